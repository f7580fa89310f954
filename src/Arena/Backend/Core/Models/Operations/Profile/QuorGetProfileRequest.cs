namespace Quor.Models;

/// <summary>A profile to read.</summary>
public sealed class QuorGetProfileRequest : QuorBaseRequest
{
    /// <summary>What parts of the profile are loaded.</summary>
    public QuorProfileConstraints? Constraints;
}
