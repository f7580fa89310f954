namespace Quor.Models;

/// <summary>A badge count.</summary>
public sealed class QuorBadgeResult : QuorBaseResult
{
    /// <summary>The number the badge shows.</summary>
    public int Count;
}
