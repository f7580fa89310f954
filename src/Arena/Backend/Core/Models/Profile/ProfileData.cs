namespace Quor.Models;

/// <summary>A profile as the backend stores it (stored by the backend).</summary>
public sealed class ProfileData
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The avatar url.</summary>
    public string? AvatarUrl;
    /// <summary>The profile's level record.</summary>
    public object? LevelData;
    /// <summary>The profile's clan record.</summary>
    public object? ClanData;
    /// <summary>The entity ID.</summary>
    public string? EntityID;
}
