namespace Quor.Models;

/// <summary>A clan on a leaderboard, with its position and value.</summary>
public sealed class ClanLeaderboardEntry : ClanEntity
{
    /// <summary>The position on the leaderboard.</summary>
    public int StatisticPosition;
    /// <summary>The statistic's value.</summary>
    public int StatisticValue;

    /// <summary>An entry holding a deep copy of every field of <paramref name="clan"/> (an empty entry for none) at
    /// that position and value.</summary>
    public static ClanLeaderboardEntry FromClanEntity(ClanEntity? clan, int position, int value)
    {
        var entry = clan is null ? new ClanLeaderboardEntry() : JsonPlugin.FromJson<ClanLeaderboardEntry>(JsonPlugin.ToJson(clan))!;
        entry.StatisticPosition = position;
        entry.StatisticValue = value;
        return entry;
    }
}
