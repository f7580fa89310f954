namespace Quor.Models;

/// <summary>A clan as lists show it, with the parts its request loaded.</summary>
public class ClanEntity
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>The members count.</summary>
    public int MembersCount;
    /// <summary>The visibility.</summary>
    public ClanVisibility Visibility;
    /// <summary>The avatar.</summary>
    public ClanAvatarInfo? Avatar;
    /// <summary>The level info.</summary>
    public EntityLevelInfo? LevelInfo;
    /// <summary>The statistics.</summary>
    public StatisticsInfo? Statistics;
    /// <summary>The clan data.</summary>
    public DataInfo? ClanData;
}
