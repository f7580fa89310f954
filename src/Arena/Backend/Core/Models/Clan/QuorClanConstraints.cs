namespace Quor.Models;

/// <summary>Which parts of a clan a request loads.</summary>
public sealed class QuorClanConstraints
{
    /// <summary>Whether the emblem is loaded.</summary>
    public bool LoadAvatar;
    /// <summary>Whether the level is loaded.</summary>
    public bool LoadLevel;
    /// <summary>Whether the statistics are loaded.</summary>
    public bool LoadStatistics;
    /// <summary>Whether the key-value data is loaded.</summary>
    public bool LoadClanData;
    /// <summary>Whether the member count is loaded.</summary>
    public bool LoadMembersCount;
    /// <summary>Whether the visibility is loaded.</summary>
    public bool LoadVisibility;
    /// <summary>Whether the description is loaded.</summary>
    public bool LoadDescription;

    /// <summary>Every part.</summary>
    public static QuorClanConstraints Full() => new()
    {
        LoadAvatar = true, LoadLevel = true, LoadStatistics = true, LoadClanData = true, LoadMembersCount = true, LoadVisibility = true,
        LoadDescription = true,
    };

    /// <summary>Emblem, member count and visibility.</summary>
    public static QuorClanConstraints Default() => new() { LoadAvatar = true, LoadMembersCount = true, LoadVisibility = true };
}
