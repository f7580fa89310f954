namespace Quor.Models;

/// <summary>The recipes and upgrades of the catalog.</summary>
public sealed class FunctionGetItemsMetaData
{
    /// <summary>The recipes.</summary>
    public QuorRecipeContainer? Recipes;
    /// <summary>The upgrades.</summary>
    public QuorItemUpgradesContainer? Upgrades;
}
