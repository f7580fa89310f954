namespace Quor.Models;

/// <summary>A number.</summary>
public sealed class FunctionIntResult
{
    /// <summary>The answer.</summary>
    public int Value;
}
