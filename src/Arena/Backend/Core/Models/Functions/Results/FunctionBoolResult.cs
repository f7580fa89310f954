namespace Quor.Models;

/// <summary>A yes or no.</summary>
public sealed class FunctionBoolResult
{
    /// <summary>Whether value.</summary>
    public bool Value;
}
