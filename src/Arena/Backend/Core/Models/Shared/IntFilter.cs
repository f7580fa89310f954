namespace Quor.Models;

/// <summary>How a value is compared with a limit.</summary>
public enum IntFilter
{
    /// <summary>The value must be at least the limit.</summary>
    EQUAL_OR_GREATER = 0,
    /// <summary>The value must equal the limit.</summary>
    EQUAL = 1,
    /// <summary>The value must be at most the limit.</summary>
    EQUAL_OR_LESS = 2,
}
