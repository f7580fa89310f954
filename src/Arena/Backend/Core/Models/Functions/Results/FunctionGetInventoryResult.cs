using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An inventory as the client library delivers it.</summary>
public sealed class FunctionGetInventoryResult
{
    /// <summary>The instances.</summary>
    public List<ItemInstance>? Instances;
}
