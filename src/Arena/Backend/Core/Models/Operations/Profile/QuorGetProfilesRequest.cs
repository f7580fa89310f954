namespace Quor.Models;

/// <summary>Profiles to read.</summary>
public sealed class QuorGetProfilesRequest
{
    /// <summary>The profiles.</summary>
    public string[]? ProfilesIDs;
    /// <summary>What parts of each profile are loaded.</summary>
    public QuorProfileConstraints? Constraints;
}
