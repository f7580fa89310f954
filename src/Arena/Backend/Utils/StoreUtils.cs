using Quor.Models;

namespace Quor.Utils;

/// <summary>Helpers of the stores.</summary>
public static class StoreUtils
{
    /// <summary>The key of an item's slot in a store: the store id followed by the item id, blanks removed.</summary>
    public static string GetStoreItemID(string? storeID, string? itemID) => StoresContainer.StoreItemKey(storeID, itemID);
}
