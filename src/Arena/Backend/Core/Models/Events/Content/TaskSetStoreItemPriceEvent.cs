namespace Quor.Models;

/// <summary>Content of a task event that sets a store item's price.</summary>
public sealed class TaskSetStoreItemPriceEvent : TaskEvent
{
    /// <summary>The store ID.</summary>
    public string? StoreID;
    /// <summary>The item ID.</summary>
    public string? ItemID;
    /// <summary>The currency code.</summary>
    public string? CurrencyCode;
    /// <summary>The currency value.</summary>
    public int CurrencyValue;
}
