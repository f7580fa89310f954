namespace Quor.Models;

/// <summary>A profile as others see it; which optional parts are filled depends on the request's constraints.</summary>
public class ProfileEntity
{
    /// <summary>The profile id.</summary>
    public string? ProfileID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The picture.</summary>
    public AvatarInfo? Avatar;
    /// <summary>The profile's clan, if any.</summary>
    public string? ClanID;
    /// <summary>The level.</summary>
    public EntityLevelInfo? Level;
    /// <summary>The statistics.</summary>
    public StatisticsInfo? Statistics;
    /// <summary>The key-value data.</summary>
    public DataInfo? ProfileData;
    /// <summary>The online status.</summary>
    public OnlineStatusData? OnlineStatus;
    /// <summary>The clan.</summary>
    public ClanEntity? ClanEntity;

    /// <summary>Whether an online status is loaded and says online.</summary>
    public bool IsOnline() => OnlineStatus is { IsOnline: true };
}
