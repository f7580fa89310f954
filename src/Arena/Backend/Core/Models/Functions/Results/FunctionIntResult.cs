namespace Quor.Models;

/// <summary>A number.</summary>
public sealed class FunctionIntResult
{
    /// <summary>The value.</summary>
    public int Value;
}
