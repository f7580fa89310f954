namespace Quor.Models;

/// <summary>An achievement whose reward was picked up.</summary>
public sealed class QuorPickupAchievementRewardResult : QuorBaseResult
{
    /// <summary>The achievement.</summary>
    public QuorTask? Achievement;
    /// <summary>The received reward.</summary>
    public GrantRewardResult? ReceivedReward;
}
