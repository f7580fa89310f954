namespace Quor.Models;

/// <summary>The members of a clan to read.</summary>
public sealed class FunctionGetClanProfilesRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The constraints.</summary>
    public QuorProfileConstraints? Constraints;
}
