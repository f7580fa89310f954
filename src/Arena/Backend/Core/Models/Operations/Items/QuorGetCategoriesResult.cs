namespace Quor.Models;

/// <summary>Category names.</summary>
public sealed class QuorGetCategoriesResult : QuorBaseResult
{
    /// <summary>The categories.</summary>
    public string[]? Categories;
}
