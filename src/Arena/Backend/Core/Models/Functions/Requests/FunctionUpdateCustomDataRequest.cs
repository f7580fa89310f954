namespace Quor.Models;

/// <summary>Clan data keys to set.</summary>
public sealed class FunctionUpdateCustomDataRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>Key to new value.</summary>
    public Dictionary<string, string>? UpdateRequest;
}
