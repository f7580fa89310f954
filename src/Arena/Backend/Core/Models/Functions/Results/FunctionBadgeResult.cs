namespace Quor.Models;

/// <summary>A badge count.</summary>
public sealed class FunctionBadgeResult
{
    /// <summary>The count.</summary>
    public int Count;
}
