/*
 * Answers crafting and upgrade calls by resolving the named recipe or held item, then letting the
 * shared crafter weigh or spend its needs while the inventory store grants, removes or rewrites
 * the instance. Both crafting routes meet in Craft: one starts from a recipe instance the player
 * holds, the other from a recipe id alone. Both upgrade routes start from Upgradable, which works
 * out the current level. The two state calls only report, while the writers spend first and change
 * the item afterwards.
 */
using System.Globalization;
using LocalBackend.Crafting;
using LocalBackend.Economy;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions;

/// <summary>Crafting from recipes and upgrading items: each craft or upgrade spends its needs and grants or raises the
/// item in one transaction, so a refusal on any need leaves everything as it was.</summary>
internal sealed class CraftingFunctions(CraftingTables tables, Crafter crafter) : IFunctionGroup
{
    /// <summary>The annotation of a crafted instance.</summary>
    public const string CraftedAnnotation = "Crafted";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetRecipeDependencyState", RecipeState);
        table.AddWriter("CraftItemFromRecipe", CraftFromOwned);
        table.AddWriter("CraftItemWithoutRecipe", CraftFromTemplate);
        table.AddReader("GetItemNextUpgradeState", NextUpgradeState);
        table.AddWriter("UpgradeItemWithNextState", Upgrade);
    }

    /// <summary>
    /// A missing id and an unknown one end in the same refusal, so callers can use the returned
    /// recipe without a null check.
    /// </summary>
    private ItemRecipe Recipe(string? id) => id is not null && tables.Recipes.TryGetValue(id, out var recipe)
        ? recipe
        : throw new FunctionRefusal(ErrorCode.RECIPE_NOT_FOUND, FabError.ItemNotFound, "Recipe not found");

    /// <summary>
    /// The recipe is looked up by its id in the tables, so the player need not hold it to see how
    /// far their materials reach.
    /// </summary>
    private object RecipeState(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var recipe = Recipe(request.ID);
        return new FunctionGetRecipeDepencencyState(recipe.ItemIdToGraft!, crafter.State(call.Tx, call.PlayerId, recipe));
    }

    private object CraftFromOwned(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var owned = call.Services.Inventory.Get(call.Tx, call.PlayerId, request.ID ?? "")
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player holds no such recipe.");
        // The request's ID names an inventory instance here, so the recipe is found through that
        // instance's item id; CraftFromTemplate takes the recipe id directly.
        var recipe = Recipe(owned.ItemId);
        // The recipe itself is used up by the craft, and never counts as one of its own materials.
        var result = Craft(call, recipe, owned.ItemInstanceId);
        // Spend was told to leave this instance out, so it is removed here and then added to the
        // spent instances the caller is told about.
        call.Services.Inventory.Remove(call.Tx, owned.ItemInstanceId);
        result.SpendedInstanesIDs.Add(owned.ItemInstanceId);
        return result;
    }

    private object CraftFromTemplate(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        return Craft(call, Recipe(request.ID), null);
    }

    /// <summary>
    /// Spending comes before the grant: a need that is not met throws out of Spend, and no item is
    /// created.
    /// </summary>
    private FunctionCraftFromRecipeResult Craft(FunctionCall call, ItemRecipe recipe, string? recipeInstance)
    {
        var spent = crafter.Spend(call.Tx, call.PlayerId, recipe, recipeInstance);
        var crafted = call.Services.Inventory.Grant(call.Tx, call.PlayerId, crafter.Result(recipe), null, 0, CraftedAnnotation);
        return new FunctionCraftFromRecipeResult(crafted, spent.Instances, spent.Currencies, spent.Uses);
    }

    private (ItemInstance Instance, List<UpgradeLevel> Levels, int Index) Upgradable(FunctionCall call, string? instanceId)
    {
        var instance = call.Services.Inventory.Get(call.Tx, call.PlayerId, instanceId ?? "")
            ?? throw new FunctionRefusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, FabError.ItemNotFound, "The player holds no such item.");
        if (!tables.Upgrades.TryGetValue(instance.ItemId, out var levels) || levels.Count == 0)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_UPGRADABLE, FabError.InvalidRequest, "Upgrate data for this item not found");
        // Absent data, an absent key or text that is not a whole number gives level 0, and a
        // negative number is raised to 0: "2" gives 2, "-3" gives 0. There is no upper clamp, so
        // callers compare with >= against the last index.
        var index = instance.CustomData?.TryGetValue(InventoryStore.UpgradeIndexKey, out var text) == true
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored) ? Math.Max(0, stored) : 0;
        return (instance, levels, index);
    }

    private object NextUpgradeState(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var (instance, levels, index) = Upgradable(call, request.ID);
        // With three levels, index 0 leads to level 1, and index 2 is the maximum with no next
        // level. A list of one entry is at its maximum from the start.
        var isMax = index >= levels.Count - 1;
        var next = isMax ? null : levels[index + 1];
        return new FunctionGetNextUpgradeStateResult(call.PlayerId, instance.ItemId, instance.ItemInstanceId, isMax,
            isMax ? index : index + 1, index, next, crafter.State(call.Tx, call.PlayerId, next, instance.ItemInstanceId));
    }

    private object Upgrade(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var (instance, levels, index) = Upgradable(call, request.ID);
        // This must precede the read of levels[index + 1], which would run past the end of the
        // list at the last level.
        if (index >= levels.Count - 1)
            throw new FunctionRefusal(ErrorCode.MAX_UPGRADE_REACHED, FabError.InvalidRequest, "The item is at its last level.");
        // Entry 0 is the starting level, so a first upgrade spends the needs of entry 1. The
        // item's own instance id is passed so that it is not used as material for itself.
        var spent = crafter.Spend(call.Tx, call.PlayerId, levels[index + 1], instance.ItemInstanceId);
        call.Services.Inventory.SetData(call.Tx, instance, InventoryStore.UpgradeIndexKey, (index + 1).ToString(CultureInfo.InvariantCulture));
        // Read again after SetData, so the answer carries the instance as stored with its new
        // level.
        var upgraded = call.Services.Inventory.Get(call.Tx, call.PlayerId, instance.ItemInstanceId)!;
        return new FunctionUpgradeItemResult(call.PlayerId, index + 1, upgraded, spent.Instances, spent.Currencies, spent.Uses);
    }
}
