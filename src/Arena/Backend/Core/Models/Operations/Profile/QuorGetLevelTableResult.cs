namespace Quor.Models;

/// <summary>The profiles' level table.</summary>
public sealed class QuorGetLevelTableResult : QuorBaseResult
{
    /// <summary>The table.</summary>
    public LevelTable? Table;
}
