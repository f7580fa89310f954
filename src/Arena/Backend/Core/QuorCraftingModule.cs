/*
 * Answers whether a recipe or the next upgrade of an item can be paid for, and carries out crafts
 * and upgrades. Backend calls go through the Fab adapter with the signed-in player's id and come
 * back through FunctionAnswers, where a local Fail turns errors into a result without IsSuccess.
 * The FromCache variants send nothing: they find the recipe or instance in the items or inventory
 * cache and count holdings in DependencyState. Successful crafts and upgrades first run Spent,
 * then store the returned instance, then invoke the caller's callback and lastly raise the event.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The crafting module: recipes and item upgrades. The backend crafts and upgrades; the module applies the answer to
/// the other modules' caches (spent currencies refreshed, spent instances revoked, consumed uses subtracted, the new or
/// upgraded instance put in) before anyone is told, and can say locally from those caches how far a need is met.
/// </summary>
public class QuorCraftingModule : QuorModule, ICrafting
{
    /// <summary>"Recipe not found".</summary>
    public static QuorError RecipeNotFound => new() { QuorCode = ErrorCode.RECIPE_NOT_FOUND, FabCode = (PlayFabErrorCode)1, Message = "Recipe not found" };

    /// <summary>"Upgrate data for this item not found".</summary>
    public static QuorError UpgradeNotFound => new() { QuorCode = ErrorCode.ITEM_NOT_UPGRADABLE, FabCode = (PlayFabErrorCode)1, Message = "Upgrate data for this item not found" };

    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnItemCrafted;

    /// <inheritdoc />
    public event Action<QuorInventoryItem>? OnItemUpgraded;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabCrafting Fab => FabExecuter.Get<FabCrafting>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module whose cache the needs are counted in and the answers are applied to.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module whose cache the needs are counted in.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <summary>The catalog module whose cache holds the recipes.</summary>
    protected virtual IQuorItems Items => Get<QuorItemsModule>();

    /// <inheritdoc />
    public void GetRecipeDependencyState(string? itemID, Action<QuorGetRecipeDependencyStateResult>? result = null)
    {
        // Fail is handed over twice below, to Read and to Failed, so an error from either reaches
        // the caller in the same result shape. With a null callback the request is still sent and
        // its outcome is dropped.
        void Fail(QuorError error) => result?.Invoke(new QuorGetRecipeDependencyStateResult { Error = error });
        Fab.GetRecipeDependencyState(Profile.ProfileID, itemID, FunctionAnswers.Read<FunctionGetRecipeDepencencyState>(data =>
            result?.Invoke(new QuorGetRecipeDependencyStateResult
            {
                IsSuccess = true,
                ItemIDToCraft = data.ItemIDToCraft,
                DependencyState = data.DependencyState,
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetRecipeDependencyStateFromCache(string? itemID, Action<QuorGetRecipeDependencyStateResult>? result = null)
    {
        // One pattern covers three misses: no cached item under this id, an item that is not a
        // recipe, and a recipe without recipe data. All of them end in RecipeNotFound. The id is
        // that of the recipe, while the item it produces is named inside the recipe data.
        if (Items.GetFromCache(itemID) is not QuorItem { IsRecipe: true, RecipeData: { } recipe })
        {
            result?.Invoke(new QuorGetRecipeDependencyStateResult { Error = RecipeNotFound });
            return;
        }
        // Runs before the method returns, unlike the backend variant, and is only as current as
        // the inventory and currency caches.
        result?.Invoke(new QuorGetRecipeDependencyStateResult
        {
            IsSuccess = true,
            ItemIDToCraft = recipe.ItemIdToGraft,
            DependencyState = DependencyState(recipe),
        });
    }

    /// <inheritdoc />
    public void CraftItemFromRecipe(string? recipeInventoryID, Action<QuorCraftResult>? result = null) =>
        Craft(Fab.CraftItemFromRecipe, recipeInventoryID, result);

    /// <inheritdoc />
    public void CraftItemFromRecipeTemplate(string? recipeID, Action<QuorCraftResult>? result = null) =>
        Craft(Fab.CraftItemWithoutRecipe, recipeID, result);

    /// <inheritdoc />
    public void GetItemNextUpgradeState(string? inventoryItemID, Action<QuorGetNextUpgradeStateResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetNextUpgradeStateResult { Error = error });
        Fab.GetItemNextUpgradeState(Profile.ProfileID, inventoryItemID, FunctionAnswers.Read<FunctionGetNextUpgradeStateResult>(data =>
            result?.Invoke(new QuorGetNextUpgradeStateResult
            {
                IsSuccess = true,
                ProfileID = data.ProfileID,
                ItemID = data.ItemID,
                ItemInstanceID = data.InventoryItemID,
                IsMax = data.IsMax,
                NextUpgradeIndex = data.NextUpgradeIndex,
                CurrentUpgradeIndex = data.CurrentUpgradeIndex,
                NextUpgradeState = data.NextUpgradeState,
                DependencyState = data.DependencyState,
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetItemNextUpgradeStateFromCache(string? inventoryItemID, Action<QuorGetNextUpgradeStateResult>? result = null)
    {
        // An instance missing from the cache and one that is not upgradable give the same
        // UpgradeNotFound error, so callers can't tell them apart by it.
        if (Inventory.GetInventoryItemFromCache(inventoryItemID) is not { IsUpgradable: true } item)
        {
            result?.Invoke(new QuorGetNextUpgradeStateResult { Error = UpgradeNotFound });
            return;
        }
        var isMax = item.IsMaxUpgrade();
        var next = item.GetNextUpgradeData();
        // The next index stops at the maximum: an item at index 2 reports 3 while it can still be
        // upgraded, and 2 again once IsMax is true. Callers should therefore test IsMax rather
        // than compare the indexes. A null next state yields two empty dependency maps.
        result?.Invoke(new QuorGetNextUpgradeStateResult
        {
            IsSuccess = true,
            ProfileID = Profile.ProfileID,
            ItemID = item.ItemID,
            ItemInstanceID = inventoryItemID,
            IsMax = isMax,
            CurrentUpgradeIndex = item.UpgradeIndex,
            NextUpgradeIndex = isMax ? item.UpgradeIndex : item.UpgradeIndex + 1,
            NextUpgradeState = next,
            DependencyState = DependencyState(next),
        });
    }

    /// <inheritdoc />
    public void UpgradeItemToNextLevel(string? inventoryItemID, Action<QuorUpgradeItemResult>? result = null)
    {
        // A failure only reports the error: no cache is changed and no event is raised on that
        // path.
        void Fail(QuorError error) => result?.Invoke(new QuorUpgradeItemResult { Error = error });
        Fab.UpgradeItemWithNextState(Profile.ProfileID, inventoryItemID, FunctionAnswers.Read<FunctionUpgradeItemResult>(data =>
        {
            Spent(data.SpendedCurrencies, data.SpendedInstanesIDs, data.ConsumedItems);
            if (data.UpgradedItem is { } upgraded)
            {
                // An upgrade keeps working on an instance the player already holds, hence
                // UpdateRequest here where crafting uses AddRequest.
                Inventory.UpdateRequest(Inventory.ToInventoryItem(upgraded));
            }
            result?.Invoke(new QuorUpgradeItemResult
            {
                IsSuccess = true,
                ProfileID = data.ProfileID,
                UpgradedLevelIndex = data.UpgradedLevelIndex,
                UpgradedItem = data.UpgradedItem is null ? null : Inventory.ToInventoryItem(data.UpgradedItem),
                SpendedInstanesIDs = data.SpendedInstanesIDs,
                SpendedCurrencies = data.SpendedCurrencies,
                ConsumedItems = data.ConsumedItems,
            });
            // The event depends on the answer carrying an item, whereas the callback above reports
            // success even without one, with UpgradedItem left null.
            if (data.UpgradedItem is not null)
            {
                OnItemUpgraded?.Invoke(Inventory.ToInventoryItem(data.UpgradedItem));
            }
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>How far the cached holdings meet <paramref name="dependency"/>: a non-consumable item counts its
    /// unequipped instances, a consumable one (judged by its first instance) their remaining uses, a currency its
    /// cached balance; anything missing counts 0.</summary>
    public CraftStateContainer DependencyState(QuorItemDependency? dependency)
    {
        // Equipped instances are left out of this list, so an item in use doesn't count towards a
        // need.
        var owned = Inventory.GetInventoryFromCache().NonEquippedItems;
        var currencies = Currency.CacheCurrencies;
        var items = new Dictionary<string, ItemDependencyState>();
        foreach (var (itemID, need) in dependency?.ItemsDependencies ?? [])
        {
            // Present is not capped at the need. Two consumable stacks with counts 3 and null give
            // 3 + 0 = 3; two non-consumable instances give 2, whatever their Count holds.
            var matches = owned.FindAll(i => i.ItemID == itemID);
            var present = matches.Count == 0 ? 0
                : matches[0].IsConsumable ? matches.Sum(i => i.Count ?? 0)
                : matches.Count;
            items[itemID] = new ItemDependencyState { ID = itemID, NeedCount = (int)need, PresentCount = present, Type = ItemDependencyType.ITEM };
        }
        var money = new Dictionary<string, ItemDependencyState>();
        foreach (var (code, need) in dependency?.CurrencyDependecies ?? [])
        {
            // The balance map is null until its first fill and again after logout, so each
            // currency then counts as 0 instead of throwing.
            var present = currencies is not null && currencies.TryGetValue(code, out var currency) ? currency.Value : 0;
            money[code] = new ItemDependencyState { ID = code, NeedCount = (int)need, PresentCount = present, Type = ItemDependencyType.CURRENCY };
        }
        return new CraftStateContainer { ItemsState = items, CurrenciesState = money };
    }

    /// <summary>
    /// Shared path of both craft methods, which differ only in the adapter method passed as send
    /// and in what id means: an inventory instance of the recipe, or the recipe's catalog id.
    /// </summary>
    private void Craft(Action<string?, string?, Action<ExecuteFunctionResult>?, Action<PlayFabError>?> send, string? id,
        Action<QuorCraftResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorCraftResult { Error = error });
        send(Profile.ProfileID, id, FunctionAnswers.Read<FunctionCraftFromRecipeResult>(data =>
        {
            Spent(data.SpendedCurrencies, data.SpendedInstanesIDs, data.ConsumedItems);
            // The new instance is in the cache before anyone hears of it, so a window refreshed from the callback
            // already shows it.
            if (data.CraftedInstance is { } crafted)
            {
                Inventory.AddRequest(Inventory.ToInventoryItem(crafted));
            }
            result?.Invoke(new QuorCraftResult
            {
                IsSuccess = true,
                CraftedItemInstance = data.CraftedInstance is null ? null : Inventory.ToInventoryItem(data.CraftedInstance),
                SpendedInstancesIDs = data.SpendedInstanesIDs,
                SpendedCurrencies = data.SpendedCurrencies,
                ConsumedItems = data.ConsumedItems,
            });
            // Raised after the caller's own callback, and skipped when the answer holds no crafted
            // instance.
            if (data.CraftedInstance is not null)
            {
                OnItemCrafted?.Invoke(Inventory.ToInventoryItem(data.CraftedInstance));
            }
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <summary>
    /// Applies the costs of a craft or an upgrade to the caches, and must run before the new or
    /// upgraded instance is stored and announced.
    /// </summary>
    private void Spent(Dictionary<string, uint>? currencies, List<string>? instances, Dictionary<string, uint>? consumed)
    {
        // Only the codes are passed on, since the amounts come from a fresh fetch of all balances.
        // That fetch goes out even for an empty list, and then raises no currency event. Balances
        // change when its answer arrives, so a craft or upgrade callback may still read the old
        // ones; OnCurrencyUpdated signals the new values.
        Currency.ChangeRequest(currencies is null ? [] : [.. currencies.Keys]);
        Inventory.RevokeRequest(instances);
        Inventory.ConsumeSpendRequest(consumed);
    }
}
