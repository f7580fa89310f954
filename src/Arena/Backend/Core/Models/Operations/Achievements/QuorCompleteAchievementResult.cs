namespace Quor.Models;

/// <summary>A completed achievement and its reward.</summary>
public sealed class QuorCompleteAchievementResult : QuorBaseResult
{
    /// <summary>The achievement.</summary>
    public QuorTask? Achievement;
    /// <summary>The received reward.</summary>
    public RewardObject? ReceivedReward;
}
