namespace Quor.Models;

/// <summary>A profile on a leaderboard, with its position and value.</summary>
public class ProfileLeaderboardEntry : ProfileEntity
{
    /// <summary>The position on the leaderboard.</summary>
    public int StatisticPosition;
    /// <summary>The statistic's value.</summary>
    public int StatisticValue;

    /// <summary>An entry holding a deep copy of every field of <paramref name="profile"/> (an empty entry for none) at
    /// that position and value.</summary>
    public static ProfileLeaderboardEntry FromProfileEntity(ProfileEntity? profile, int position, int value)
    {
        var entry = profile is null ? new ProfileLeaderboardEntry() : JsonPlugin.FromJson<ProfileLeaderboardEntry>(JsonPlugin.ToJson(profile))!;
        entry.StatisticPosition = position;
        entry.StatisticValue = value;
        return entry;
    }
}
