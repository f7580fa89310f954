namespace Quor.Models;

/// <summary>The profile's loot boxes to read.</summary>
public sealed class FunctionGetLootboxesRequest : FunctionBaseRequest
{
    /// <summary>The compressed text of the JSON array of the catalog ids of every loot box.</summary>
    public string? LootBoxesIDsRaw;
}
