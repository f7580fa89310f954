namespace Quor.Models;

/// <summary>A profile's request to join a clan.</summary>
public sealed class ClanRequestInfo
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>When the request lapses.</summary>
    public DateTime Expires;
    /// <summary>The profile entity.</summary>
    public ProfileEntity? ProfileEntity;
}
