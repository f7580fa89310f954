namespace Quor.Models;

/// <summary>Which catalog records to list.</summary>
public sealed class FunctionGetItemsRequest : FunctionBaseRequest
{
    /// <summary>The specific category.</summary>
    public string? SpecificCategory;
    /// <summary>The item type.</summary>
    public ItemType ItemType;
}
