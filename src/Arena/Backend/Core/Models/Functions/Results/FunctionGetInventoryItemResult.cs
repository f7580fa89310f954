using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>One inventory item as the client library delivers it.</summary>
public sealed class FunctionGetInventoryItemResult
{
    /// <summary>The instance.</summary>
    public ItemInstance? Instance;
}
