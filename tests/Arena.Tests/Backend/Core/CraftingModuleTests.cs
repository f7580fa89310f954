/*
 * Checks a crafting module on a prepared economy: what its local queries compute from cached data,
 * and how a craft or an upgrade changes the inventory. Holding builds the shared starting state,
 * and TestCraftingModule points the module at that economy's profile, items, inventory and
 * currencies. The local queries answer without a request, so their results are read right after
 * the call. Crafting and upgrading go through the fake backend, so those tests register an answer
 * first and pump until the expected entries have arrived. The order lists then prove that the
 * cache changes before the callback and the callback comes before the event.
 */
using PlayFab.ClientModels;
using Quor;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class CraftingModuleTests
{
    private static readonly Dictionary<string, string> Equipped = new() { ["IsEquipped"] = "True" };

    /// <summary>
    /// The caller owns the returned economy and has to dispose it; the crafting module only reads
    /// from it.
    /// </summary>
    private static (Economy Economy, QuorCraftingModule Crafting) Holding(bool currencies = true)
    {
        var economy = new Economy();
        // Has to be set before Login below; with false the balances never reach the cache, and the
        // queries count 0 even though the login is given 800 CR.
        economy.AuthData.PreloadCurrency = currencies;
        // Mixes needs that are met with needs that are not: the cars, kits and CR suffice, while
        // "missing" is not held and no GC is available.
        var recipe = new QuorItemRecipe
        {
            ItemIdToGraft = "car_big",
            ItemsDependencies = new() { ["car"] = 3, ["kit"] = 10, ["missing"] = 1 },
            CurrencyDependecies = new() { ["CR"] = 500, ["GC"] = 5 },
        };
        var free = new QuorItemRecipe { ItemIdToGraft = "car_big" };
        // The position in the list is the upgrade index: index 0 costs nothing and index 1 costs
        // 50 CR, so a car at index 1 is at the top.
        var levels = new List<QuorItemUpgradeState> { new(), new() { CurrencyDependecies = new() { ["CR"] = 50 } } };
        economy.Items.ParseMetaData(
            new QuorRecipeContainer { Recipes = new() { ["recipe"] = recipe, ["free_recipe"] = free } },
            new QuorItemUpgradesContainer { Upgrades = new() { ["car"] = levels } });
        var recipeEntry = new CatalogItem { ItemId = "recipe", ItemClass = "QuorDefaultData", Tags = ["recipes"], CustomData = """{"IsRecipe":true,"ItemType":0}""" };
        var freeEntry = new CatalogItem { ItemId = "free_recipe", ItemClass = "QuorDefaultData", Tags = ["recipes"], CustomData = """{"IsRecipe":true,"ItemType":0}""" };
        // Differs from the recipes in lacking the IsRecipe mark, and has no upgrade levels, so it
        // serves both refusal cases.
        var notRecipe = new CatalogItem { ItemId = "plain", ItemClass = "QuorDefaultData", Tags = ["materials"], CustomData = """{"ItemType":0}""" };
        // Four cars are held, but c3 is equipped, so c1, c2 and top make the 3 that count. The
        // kits' remaining uses are 5 and 7, which gives 12.
        economy.Login(
            [Economy.Car("car"), Economy.Consumable("kit"), Economy.Lootbox("box"), recipeEntry, freeEntry, notRecipe],
            [
                Economy.Instance("c1", "car"), Economy.Instance("c2", "car"), Economy.Instance("c3", "car", data: Equipped),
                Economy.Instance("k1", "kit", uses: 5), Economy.Instance("k2", "kit", uses: 7),
                Economy.Instance("top", "car", data: new() { ["UpgradeIndex"] = "1" }), Economy.Instance("p1", "plain"),
            ],
            new() { ["CR"] = 800 });
        return (economy, new TestCraftingModule(economy));
    }

    [Theory]
    [InlineData(true, 800)]
    [InlineData(false, 0)]
    public void The_local_needs_count_unequipped_instances_remaining_uses_and_cached_balances(bool currencies, int credits)
    {
        var (economy, crafting) = Holding(currencies);
        using var _ = economy;
        QuorGetRecipeDependencyStateResult? result = null;

        crafting.GetRecipeDependencyStateFromCache("recipe", r => result = r);

        // No pumping is needed here: the query calls back before it returns, otherwise result
        // would still be null.
        var items = result!.DependencyState!.ItemsState!;
        var money = result.DependencyState.CurrenciesState!;
        Assert.Equal("car_big", result.ItemIDToCraft);
        // The equipped third car does not count; the uses of the two kits add up; what the player lacks counts 0.
        Assert.Equal([("car", 3, 3, ItemDependencyType.ITEM), ("kit", 10, 12, ItemDependencyType.ITEM), ("missing", 1, 0, ItemDependencyType.ITEM)],
            items.Values.Select(s => (s.ID!, s.NeedCount, s.PresentCount, s.Type)));
        Assert.Equal([("CR", credits), ("GC", 0)], money.Values.Select(s => (s.ID!, s.PresentCount)));
        // Not ready in either case: "missing" has 0 of 1 and GC 0 of 5. One unmet need is enough,
        // however well the others are covered.
        Assert.False(result.DependencyState.ReadyToGraft());
    }

    [Fact]
    public void Local_queries_refuse_what_is_no_recipe_or_not_upgradable_and_a_free_recipe_is_ready()
    {
        var (economy, crafting) = Holding();
        using var _ = economy;
        var errors = new List<ErrorCode?>();
        QuorGetRecipeDependencyStateResult? free = null;
        QuorGetNextUpgradeStateResult? top = null;
        QuorGetNextUpgradeStateResult? next = null;

        // A lootbox, an item without the recipe mark and an id absent from the catalog give the
        // same error, so a caller cannot tell an unknown id from a wrong one.
        foreach (var id in new[] { "box", "plain", "ghost" })
            crafting.GetRecipeDependencyStateFromCache(id, r => errors.Add(r.Error?.QuorCode));
        // These ids name instances, not catalog items: p1 is held but has no upgrade levels, and
        // ghost is not held at all.
        foreach (var id in new[] { "p1", "ghost" })
            crafting.GetItemNextUpgradeStateFromCache(id, r => errors.Add(r.Error?.QuorCode));
        crafting.GetRecipeDependencyStateFromCache("free_recipe", r => free = r);
        crafting.GetItemNextUpgradeStateFromCache("top", r => top = r);
        crafting.GetItemNextUpgradeStateFromCache("c1", r => next = r);

        Assert.Equal([ErrorCode.RECIPE_NOT_FOUND, ErrorCode.RECIPE_NOT_FOUND, ErrorCode.RECIPE_NOT_FOUND, ErrorCode.ITEM_NOT_UPGRADABLE, ErrorCode.ITEM_NOT_UPGRADABLE], errors);
        Assert.True(free!.DependencyState!.ReadyToGraft());
        // At the top the next index stays equal to the current one, and the state is ready because
        // nothing is left to pay. A caller has to look at IsMax before offering an upgrade.
        Assert.Equal((true, 1, 1, true), (top!.IsMax, top.CurrentUpgradeIndex, top.NextUpgradeIndex, top.DependencyState!.ReadyToGraft()));
        // c1 has no stored UpgradeIndex, which counts as index 0.
        Assert.Equal(("P1", "car", "c1", false, 0, 1), (next!.ProfileID, next.ItemID, next.ItemInstanceID, next.IsMax, next.CurrentUpgradeIndex, next.NextUpgradeIndex));
        Assert.Equal(800, next.DependencyState!.CurrenciesState!["CR"].PresentCount);
        Assert.Empty(economy.Backend.Sent);
    }

    [Fact]
    public void A_craft_applies_its_spending_and_puts_the_new_car_in_the_cache_before_the_callback_and_then_the_event()
    {
        var (economy, crafting) = Holding();
        using var _ = economy;
        economy.Answer("CraftItemWithoutRecipe", Economy.Json(new
        {
            CraftedInstance = Economy.Instance("new", "car"),
            SpendedInstanesIDs = new[] { "c1" },
            SpendedCurrencies = new Dictionary<string, uint> { ["CR"] = 500 },
            ConsumedItems = new Dictionary<string, uint> { ["k1"] = 2 },
        }));
        // After the craft the balance is asked for anew, and 300 is what remains of 800 after
        // spending 500. This second request is why the currency event comes last.
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"CR":{"Code":"CR","Value":300}}}""");
        var order = new List<string>();
        economy.Inventory.OnItemRemoved += id => order.Add("removed " + id);
        economy.Inventory.OnItemUsageCountChange += c => order.Add("uses");
        economy.Inventory.OnItemAdded += i => order.Add("added " + i.InstanceID);
        economy.Currency.OnCurrencyUpdated += c => order.Add("currency " + c.Code);
        QuorCraftResult? result = null;
        QuorInventoryItem? announced = null;
        // Keeps the announced item to compare it with the one in the callback's result.
        crafting.OnItemCrafted += i => { announced = i; order.Add("event"); };

        crafting.CraftItemFromRecipeTemplate("recipe", r => { result = r; order.Add("callback"); });
        // Waits for the last expected entry; stopping at the callback would miss the event and the
        // currency update.
        economy.Backend.PumpUntil(() => order.Contains("currency CR"));

        Assert.Equal(["removed c1", "uses", "added new", "callback", "event", "currency CR"], order);
        Assert.Equal("recipe", (string?)economy.Backend.Sent[0].Body["FunctionParameter"]!["ID"]);
        // Callback and event get two separate objects for the same instance, so a change that one
        // listener makes to its object does not replace the other's.
        Assert.NotSame(result!.CraftedItemInstance, announced);
        Assert.Equal(result.CraftedItemInstance!.InstanceID, announced!.InstanceID);
        // k1 started with 5 uses and the answer consumed 2.
        Assert.Equal(3, economy.Inventory.GetInventoryItemFromCache("k1")!.Count);
    }

    [Fact]
    public void An_upgrade_replaces_the_cached_instance_before_the_callback_and_a_refusal_touches_nothing()
    {
        var (economy, crafting) = Holding();
        using var _ = economy;
        // Answers by the requested instance: c1 is upgraded to index 1, and any other id gets the
        // refusal, whose code 18 arrives as MAX_UPGRADE_REACHED.
        economy.Answer("UpgradeItemWithNextState", p => (string?)p["ID"] == "c1"
            ? Economy.Json(new { ProfileID = "P1", UpgradedLevelIndex = 1, UpgradedItem = Economy.Instance("c1", "car", data: new() { ["UpgradeIndex"] = "1" }) })
            : """{"Error":{"FabCode":1000,"QuorCode":18,"Message":"at the top"}}""");
        var order = new List<string>();
        QuorUpgradeItemResult? refused = null;
        crafting.OnItemUpgraded += i => order.Add("event " + i.UpgradeIndex);

        // Reads the cache inside the callback, because a look at it afterwards could not prove
        // that the instance was replaced before the callback ran.
        crafting.UpgradeItemToNextLevel("c1", r => order.Add($"callback {r.UpgradedLevelIndex} cache {economy.Inventory.GetInventoryItemFromCache("c1")!.UpgradeIndex}"));
        crafting.UpgradeItemToNextLevel("top", r => refused = r);
        // Both requests are started before pumping, so the wait has to cover both. The refused one
        // adds nothing to order, and an event raised for it would break the comparison below.
        economy.Backend.PumpUntil(() => order.Count == 2 && refused is not null);

        Assert.Equal(["callback 1 cache 1", "event 1"], order);
        Assert.Equal((false, ErrorCode.MAX_UPGRADE_REACHED), (refused!.IsSuccess, refused.Error!.QuorCode));
        Assert.Equal(1, economy.Inventory.GetInventoryItemFromCache("top")!.UpgradeIndex);
    }

    /// <summary>
    /// Each override reads from the economy at the time of access, so the module works on the same
    /// caches that the tests inspect.
    /// </summary>
    private sealed class TestCraftingModule(Economy economy) : QuorCraftingModule
    {
        private readonly Economy _economy = economy;

        protected override IProfile Profile => _economy.Profile.AsProfile;
        protected override IQuorItems Items => _economy.Items;
        protected override QuorInventoryModule Inventory => _economy.Inventory;
        protected override QuorCurrencyModule Currency => _economy.Currency;
    }
}
