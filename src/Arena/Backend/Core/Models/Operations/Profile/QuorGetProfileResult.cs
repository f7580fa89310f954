namespace Quor.Models;

/// <summary>A profile with the parts its request loaded.</summary>
public sealed class QuorGetProfileResult : QuorBaseResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The avatar.</summary>
    public AvatarInfo? Avatar;
    /// <summary>The level.</summary>
    public EntityLevelInfo? Level;
    /// <summary>The statistics.</summary>
    public StatisticsInfo? Statistics;
    /// <summary>The profile data.</summary>
    public DataInfo? ProfileData;
    /// <summary>The online status.</summary>
    public OnlineStatusData? OnlineStatus;
    /// <summary>The clan entity.</summary>
    public ClanEntity? ClanEntity;
}
