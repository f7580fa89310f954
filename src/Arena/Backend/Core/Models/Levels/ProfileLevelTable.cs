namespace Quor.Models;

/// <summary>The profiles' level table, with the events run at registration and on reaching each level.</summary>
public sealed class ProfileLevelTable : LevelTable
{
    /// <summary>Events run at registration.</summary>
    public ProfileEventContainer? RegistrationEvents;
    /// <summary>How level rewards are delivered.</summary>
    public RewardDelivery? RewardDelivery;
    /// <summary>Events run on reaching each level, parallel to <see cref="LevelTable.Table"/>.</summary>
    public List<ProfileEventContainer>? LevelEvents;

    /// <summary>Appends a level and an empty event container for it.</summary>
    public override void AddLevelDetail(LevelDetail level)
    {
        base.AddLevelDetail(level);
        LevelEvents ??= new List<ProfileEventContainer>();
        LevelEvents.Add(new ProfileEventContainer());
    }

    /// <summary>Removes the level at <paramref name="index"/> and its event container.</summary>
    public override void RemoveLevelDetailAt(int index)
    {
        base.RemoveLevelDetailAt(index);
        RemoveAt(LevelEvents, index);
    }
}
