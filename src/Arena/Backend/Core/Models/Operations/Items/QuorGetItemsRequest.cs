namespace Quor.Models;

/// <summary>Which catalog records to list.</summary>
public sealed class QuorGetItemsRequest
{
    /// <summary>The category; empty for all.</summary>
    public string? SpecificCategory;
    /// <summary>The kind of record.</summary>
    public ItemType ItemType;
}
