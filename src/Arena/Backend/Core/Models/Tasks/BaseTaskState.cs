namespace Quor;

/// <summary>A player's progress in one task.</summary>
public sealed class BaseTaskState
{
    /// <summary>The task is complete.</summary>
    public bool IsComplete;
    /// <summary>Steps done.</summary>
    public int CurrentStep;
    /// <summary>The reward was picked up.</summary>
    public bool Rewarded;
    /// <summary>The task can be worked on.</summary>
    public bool IsAvailable;
    /// <summary>Index of the current tier.</summary>
    public int TierIndex;
    /// <summary>Tier indices whose rewards were granted.</summary>
    public List<int>? GrantedRewards;

    /// <summary>Marks the tiers before the current one (and the current one too when complete) as granted; leaves
    /// the state as it is at tier 0.</summary>
    public void MarkRewardsAsGranted()
    {
        if (TierIndex == 0)
        {
            return;
        }
        var count = IsComplete ? TierIndex + 1 : TierIndex;
        GrantedRewards = Enumerable.Range(0, Math.Max(0, count)).ToList();
    }
}
