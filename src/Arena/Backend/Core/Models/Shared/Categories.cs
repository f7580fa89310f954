namespace Quor.Models;

/// <summary>A list of category names stored under a title-data key.</summary>
public sealed class Categories
{
    /// <summary>The title-data key of the list.</summary>
    public string? TitleKey;
    /// <summary>The category names.</summary>
    public List<string>? List;
}
