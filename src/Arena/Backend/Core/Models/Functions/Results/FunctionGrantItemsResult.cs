using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>Items granted to a profile or clan.</summary>
public sealed class FunctionGrantItemsResult
{
    /// <summary>The target ID.</summary>
    public string? TargetID;
    /// <summary>The granted instances.</summary>
    public List<ItemInstance>? GrantedInstances;
    /// <summary>The granted currencies.</summary>
    public Dictionary<string, uint>? GrantedCurrencies;
}
