namespace Quor.Models;

/// <summary>A profile to read by display name.</summary>
public sealed class FunctionGetProfileDetailRequest : FunctionBaseRequest
{
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The constraints.</summary>
    public QuorProfileConstraints? Constraints;
}
