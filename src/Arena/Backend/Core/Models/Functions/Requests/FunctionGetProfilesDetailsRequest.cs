namespace Quor.Models;

/// <summary>Profiles to read.</summary>
public sealed class FunctionGetProfilesDetailsRequest : FunctionBaseRequest
{
    /// <summary>The profiles.</summary>
    public string[]? ProfilesIDs;
    /// <summary>The constraints.</summary>
    public QuorProfileConstraints? Constraints;
}
