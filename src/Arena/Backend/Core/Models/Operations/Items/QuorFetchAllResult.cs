namespace Quor.Models;

/// <summary>The whole catalog with its recipes, upgrades and categories.</summary>
public sealed class QuorFetchAllResult : QuorBaseResult
{
    /// <summary>The items.</summary>
    public List<QuorItem>? Items;
    /// <summary>The packs.</summary>
    public List<QuorItemPack>? Packs;
    /// <summary>The lootboxes.</summary>
    public List<QuorLootbox>? Lootboxes;
    /// <summary>The recipes.</summary>
    public QuorRecipeContainer? Recipes;
    /// <summary>The upgrades.</summary>
    public QuorItemUpgradesContainer? Upgrades;
    /// <summary>The items categories.</summary>
    public string[]? ItemsCategories;
    /// <summary>The packs categories.</summary>
    public string[]? PacksCategories;
    /// <summary>The lootbox categories.</summary>
    public string[]? LootboxCategories;
}
