namespace Quor.Models;

/// <summary>An inventory to read (the backend's own call).</summary>
public sealed class FunctionGetInventoryRequest : FunctionBaseRequest
{
    /// <summary>The specific category.</summary>
    public string? SpecificCategory;
}
