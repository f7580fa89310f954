namespace Quor.Models;

/// <summary>One tier of a tiered task.</summary>
public sealed class TaskTier
{
    /// <summary>The tier's index.</summary>
    public int Index;
    /// <summary>Steps that complete the tier.</summary>
    public int StepsToComplete;
    /// <summary>Steps done in the tier.</summary>
    public int CurrentSteps;
    /// <summary>Whether <see cref="Description"/> replaces the task's description.</summary>
    public bool OverrideDescription;
    /// <summary>The tier's description.</summary>
    public string? Description;
    /// <summary>The tier's reward.</summary>
    public RewardObject? Reward;
    /// <summary>Profile events of the tier.</summary>
    public ProfileEventContainer? Events;
    /// <summary>The reward each clan member gets for a clan task's tier.</summary>
    public RewardObject? AdditionalReward;
    /// <summary>Clan events of the tier.</summary>
    public ClanEventContainer? ClanEvents;

    /// <summary>Whether the tier would be complete after adding <paramref name="points"/> to
    /// <paramref name="currentSteps"/>; the tier is not changed.</summary>
    public bool AddPoints(int points, int currentSteps) => (long)points + currentSteps >= StepsToComplete;
}
