using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>The whole catalog with its categories, recipes and upgrades.</summary>
public sealed class FunctionFetchItemsResult
{
    /// <summary>The items result.</summary>
    public GetCatalogItemsResult? ItemsResult;
    /// <summary>The categories.</summary>
    public Dictionary<string, string>? Categories;
    /// <summary>The recipes.</summary>
    public QuorRecipeContainer? Recipes;
    /// <summary>The upgrades.</summary>
    public QuorItemUpgradesContainer? Upgrades;
}
