namespace Quor.Models;

/// <summary>An achievement after its reset.</summary>
public sealed class QuorResetAchievementResult : QuorBaseResult
{
    /// <summary>The achievement.</summary>
    public QuorTask? Achievement;
}
