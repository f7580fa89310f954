namespace Quor.Models;

/// <summary>A task of a clan: its weight, what each member gets and its clan events.</summary>
public sealed class QuorClanTask : QuorTask
{
    /// <summary>The task's weight within its table.</summary>
    public int Weight = 1;
    /// <summary>What each member gets.</summary>
    public RewardObject? ProfileReward;
    /// <summary>Clan events of the task.</summary>
    public ClanEventContainer? ClanEvents;
}
