namespace Quor.Models;

/// <summary>The clans' level table, with the events run at registration and on reaching each level.</summary>
public sealed class ClanLevelTable : LevelTable
{
    /// <summary>Events run when a clan is created.</summary>
    public ClanEventContainer? RegistrationEvents;
    /// <summary>How level rewards are delivered.</summary>
    public RewardDelivery? RewardDelivery;
    /// <summary>Events run on reaching each level, parallel to <see cref="LevelTable.Table"/>.</summary>
    public List<ClanEventContainer>? LevelEvents;

    /// <summary>Appends a level and an empty event container for it.</summary>
    public override void AddLevelDetail(LevelDetail level)
    {
        base.AddLevelDetail(level);
        LevelEvents ??= new List<ClanEventContainer>();
        LevelEvents.Add(new ClanEventContainer());
    }

    /// <summary>Removes the level at <paramref name="index"/> and its event container.</summary>
    public override void RemoveLevelDetailAt(int index)
    {
        base.RemoveLevelDetailAt(index);
        RemoveAt(LevelEvents, index);
    }
}
