namespace Quor.Models;

/// <summary>The item categories.</summary>
public sealed class FunctionGetCategoriesResult
{
    /// <summary>The categories data.</summary>
    public Dictionary<string, string>? CategoriesData;
}
