namespace Quor.Models;

/// <summary>A yes or no.</summary>
public sealed class FunctionBoolResult
{
    /// <summary>The answer.</summary>
    public bool Value;
}
