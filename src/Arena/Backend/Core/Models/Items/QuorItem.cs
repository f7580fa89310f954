using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>A plain catalog item, with its recipe and upgrade levels.</summary>
public sealed class QuorItem : QuorBaseItem
{
    /// <summary>The entry's usage count is set and not 0.</summary>
    public bool IsConsumable;
    /// <summary>The catalog entry's own flag.</summary>
    public bool IsStackable;
    /// <summary>The catalog entry's own flag.</summary>
    public bool IsTradable;
    /// <summary>The entry has a usage period.</summary>
    public bool HasLifeTime;
    /// <summary>The usage count, 0 when absent.</summary>
    public int UsageCount;
    /// <summary>The usage period, 0 when absent.</summary>
    public int LifeTime;
    /// <summary>From the custom data; false without.</summary>
    public bool IsEquippable;
    /// <summary>From the custom data; false without.</summary>
    public bool IsRecipe;
    /// <summary>The item's crafting recipe.</summary>
    public QuorItemRecipe? RecipeData;
    /// <summary>The item has at least one upgrade level.</summary>
    public bool IsUpgradable;
    /// <summary>The item's upgrade levels.</summary>
    public List<QuorItemUpgradeState>? UpgradeData;

    /// <summary>The record of a catalog entry with its recipe and upgrade levels (either may be absent).</summary>
    public QuorItem(CatalogItem item, QuorItemRecipe? recipeData, List<QuorItemUpgradeState>? upgradeInfo)
    {
        ArgumentNullException.ThrowIfNull(item);
        CopyCatalogEntry(item);
        if (item.Consumable is { } consumable)
        {
            IsConsumable = consumable.UsageCount is > 0;
            UsageCount = ToInt(consumable.UsageCount);
            HasLifeTime = consumable.UsagePeriod.HasValue;
            LifeTime = ToInt(consumable.UsagePeriod);
        }
        IsStackable = item.IsStackable;
        IsTradable = item.IsTradable;
        if (ReadItemCustomData() is { } data)
        {
            IsEquippable = data.IsEquippable;
            IsRecipe = data.IsRecipe;
            Type = data.ItemType;
        }
        RecipeData = recipeData;
        UpgradeData = upgradeInfo;
        IsUpgradable = upgradeInfo is { Count: > 0 };
    }

    /// <inheritdoc />
    public override QuorItemRecipe? GetRecipeData() => RecipeData;

    /// <inheritdoc />
    public override List<QuorItemUpgradeState>? GetUpgradeList() => UpgradeData;

    private static int ToInt(uint? value) => (int)Math.Min(value ?? 0, int.MaxValue);
}
