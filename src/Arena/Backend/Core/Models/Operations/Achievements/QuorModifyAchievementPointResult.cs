namespace Quor.Models;

/// <summary>An achievement after a change of its points.</summary>
public sealed class QuorModifyAchievementPointResult : QuorBaseResult
{
    /// <summary>The achievement.</summary>
    public QuorTask? Achievement;
    /// <summary>Whether the change completed the achievement.</summary>
    public bool CompleteAchievement;
    /// <summary>Whether the change completed a tier.</summary>
    public bool CompleteTier;
    /// <summary>What the completion granted, if anything.</summary>
    public GrantRewardResult? ReceivedReward;
}
