using LocalBackend.Functions.Records;

namespace LocalBackend.Title;

/// <summary>The experience at which each level begins (level 1 at the first entry) and the reward for reaching it.</summary>
internal sealed class LevelTable
{
    public float? ExpMultiply { get; init; }
    public RewardObject? RegistrationPrize { get; init; }
    public List<LevelDetail> Table { get; init; } = [];

    /// <summary>The 1-based level of <paramref name="experience"/>; 0 when the table is empty.</summary>
    public int LevelOf(long experience)
    {
        var level = 0;
        for (var i = 0; i < Table.Count && experience >= Table[i].Expirience; i++)
            level = i + 1;
        return level;
    }

    /// <summary>The level record of <paramref name="experience"/> for <paramref name="targetId"/>.</summary>
    public LevelInfo Describe(string targetId, QuorEntityType type, int experience)
    {
        var level = LevelOf(experience);
        var prev = level >= 1 ? Table[level - 1].Expirience : 0;
        var hasNext = level < Table.Count;
        return new LevelInfo
        {
            TargetID = targetId,
            Type = type,
            CurrentLevel = level,
            PrevLevelExp = prev,
            NextLevelExp = hasNext ? Table[level].Expirience : prev,
            CurrentExp = experience,
            NextLevelReward = hasNext ? Table[level].Reward : null,
        };
    }
}

/// <summary>One level: where it begins and what reaching it pays.</summary>
internal sealed record LevelDetail(int Expirience, RewardObject? Reward);
