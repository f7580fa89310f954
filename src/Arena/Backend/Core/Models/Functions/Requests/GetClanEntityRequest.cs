namespace Quor.Models;

/// <summary>A clan to read.</summary>
public sealed class GetClanEntityRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The constraints.</summary>
    public QuorClanConstraints? Constraints;
}
