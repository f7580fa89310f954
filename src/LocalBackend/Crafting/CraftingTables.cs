using System.Text.Json;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Crafting;

/// <summary>The needs of a recipe or an upgrade level: catalog items by count, currencies by amount.</summary>
internal class ItemDependency
{
    public Dictionary<string, uint>? ItemsDependencies { get; set; }
    public Dictionary<string, uint>? CurrencyDependecies { get; set; }
}

internal sealed class ItemRecipe : ItemDependency
{
    public string? ItemIdToGraft { get; set; }
}

internal sealed class UpgradeLevel : ItemDependency
{
    public string? CustomDataClassName { get; set; }
    public string? CustomRawData { get; set; }
}

/// <summary>The title's recipes (by the recipe's catalog id) and upgrade levels (by the upgradable item's id), read
/// once from the title data the game reads too, so both sides see the same needs.</summary>
internal sealed class CraftingTables
{
    private sealed class RecipeContainer
    {
        public Dictionary<string, ItemRecipe>? Recipes { get; set; }
    }

    private sealed class UpgradesContainer
    {
        public Dictionary<string, List<UpgradeLevel>>? Upgrades { get; set; }
    }

    public CraftingTables(TitleData title)
    {
        Recipes = (title.Recipes is { } recipes ? recipes.Deserialize<RecipeContainer>(Wire.Json)?.Recipes : null) ?? [];
        Upgrades = (title.Upgrades is { } upgrades ? upgrades.Deserialize<UpgradesContainer>(Wire.Json)?.Upgrades : null) ?? [];
        foreach (var (id, recipe) in Recipes)
        {
            if (title.FindItem(TitleData.ItemsCatalog, recipe.ItemIdToGraft ?? "") is null)
                throw new InvalidDataException($"the recipe '{id}' makes '{recipe.ItemIdToGraft}', which the catalog does not hold.");
        }
    }

    public IReadOnlyDictionary<string, ItemRecipe> Recipes { get; }

    public IReadOnlyDictionary<string, List<UpgradeLevel>> Upgrades { get; }
}
