namespace Quor.Models;

/// <summary>Profiles by id.</summary>
public sealed class QuorGetProfilesResult : QuorBaseResult
{
    /// <summary>The profiles.</summary>
    public Dictionary<string, ProfileEntity>? Profiles;
}
