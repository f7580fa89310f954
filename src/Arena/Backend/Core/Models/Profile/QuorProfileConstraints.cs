namespace Quor.Models;

/// <summary>Which parts of a profile a request loads.</summary>
public sealed class QuorProfileConstraints
{
    /// <summary>Whether the picture is loaded.</summary>
    public bool LoadAvatar;
    /// <summary>Whether the clan is loaded.</summary>
    public bool LoadClan;
    /// <summary>Whether the level is loaded.</summary>
    public bool LoadLevel;
    /// <summary>Whether the statistics are loaded.</summary>
    public bool LoadStatistics;
    /// <summary>Whether the online status is loaded.</summary>
    public bool LoadOnlineStatus;
    /// <summary>Whether the key-value data is loaded.</summary>
    public bool LoadProfileData;

    /// <summary>Every part.</summary>
    public static QuorProfileConstraints Full() => new()
    {
        LoadAvatar = true, LoadClan = true, LoadLevel = true, LoadStatistics = true, LoadOnlineStatus = true, LoadProfileData = true,
    };

    /// <summary>Picture, clan, level and online status.</summary>
    public static QuorProfileConstraints Default() => new() { LoadAvatar = true, LoadClan = true, LoadLevel = true, LoadOnlineStatus = true };
}
