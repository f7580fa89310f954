namespace Quor.Models;

/// <summary>Experience to add to a clan.</summary>
public sealed class FunctionAddClanExpRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The exp to add.</summary>
    public int ExpToAdd;
}
