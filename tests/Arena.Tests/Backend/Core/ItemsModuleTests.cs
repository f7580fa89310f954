/*
 * Checks how the items module sorts a catalog into items, packs and loot boxes, and how its
 * grants, purchases and reads affect the caches. As a rule a test logs in through `Economy` to
 * fill the catalog cache, sets the backend's answers, calls the module and pumps until the result
 * is there. Grants and purchases also reach into the inventory and currency modules, so several
 * tests write callbacks and events into one list to pin their order. That order is what listeners
 * depend on when they read a cache inside a handler.
 */
using PlayFab.ClientModels;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class ItemsModuleTests
{
    /// <summary>
    /// Starts from a loot box entry and gives it a bundle as well, so that one catalog entry
    /// qualifies both as a pack and as a loot box.
    /// </summary>
    private static CatalogItem Both(string id)
    {
        var entry = Economy.Lootbox(id);
        entry.Bundle = new CatalogItemBundleInfo { BundledItems = ["muscle_1"] };
        return entry;
    }

    /// <summary>
    /// The entry "mystery" stands in the pack list and in the loot box list but takes one place in
    /// the dictionary: five list places, four keys. Looked up by id it comes back as a loot box.
    /// </summary>
    [Fact]
    public void The_catalog_splits_into_items_packs_and_loot_boxes_and_an_entry_with_both_is_both()
    {
        using var economy = new Economy();

        economy.Login([Economy.Car("muscle_1"), Economy.Pack("starter", "muscle_1"), Economy.Lootbox("box"), Both("mystery")]);

        var items = economy.Items;
        Assert.Equal(["muscle_1"], items.AllItems.Select(i => i.ItemID));
        Assert.Equal(["starter", "mystery"], items.AllPacks.Select(i => i.ItemID));
        Assert.Equal(["box", "mystery"], items.AllLootboxes.Select(i => i.ItemID));
        Assert.Equal(4, items.ItemsDictionary.Count);
        Assert.IsType<QuorLootbox>(items.GetFromCache("mystery"));
        Assert.Null(items.GetFromCache("nothing"));
        // One pack among the ids is enough for true: "starter" makes the first list a pack list. A
        // loot box does not count, so the second gives false.
        Assert.True(items.IsItemsFromPack(["muscle_1", "starter"]));
        Assert.False(items.IsItemsFromPack(["muscle_1", "box"]));
    }

    /// <summary>
    /// Asking for the pack categories brings an answer with item categories only. The item list is
    /// updated from it, although packs were asked for, and the pack list keeps the value from the
    /// login instead of being emptied.
    /// </summary>
    [Fact]
    public void A_category_answer_without_a_key_leaves_that_kinds_categories_as_they_were()
    {
        using var economy = new Economy();
        economy.Login(categories: new()
        {
            ["QuorCategories"] = """{"TitleKey":"QuorCategories","List":["cars"]}""",
            ["QuorPackCategories"] = """{"TitleKey":"QuorPackCategories","List":["packs"]}""",
            ["QuorLutBoxesCategories"] = "not json",
        });
        // The category value is JSON text inside JSON, hence the escaped quotes.
        economy.Answer("GetItemsCategories", """{"CategoriesData":{"QuorCategories":"{\"List\":[\"cars\",\"consumables\"]}"}}""");
        QuorGetCategoriesResult? packs = null;

        economy.Items.GetCategories(ItemType.PACKS, r => packs = r);
        economy.Backend.PumpUntil(() => packs is not null);

        Assert.Equal(["packs"], packs!.Categories!);
        Assert.Equal(["cars", "consumables"], economy.Items.ItemCategories);
        Assert.Empty(economy.Items.LootboxCategories);
    }

    /// <summary>
    /// For the player's own grant the instance is cached and announced first, then the grant event
    /// is raised, then the caller is called back, so a grant handler can already find the item in
    /// the cache. A grant to a friend leaves cache and events untouched.
    /// </summary>
    [Fact]
    public void A_grant_to_the_player_fills_the_caches_before_its_event_and_a_grant_to_another_only_calls_back()
    {
        using var economy = new Economy();
        economy.Login([Economy.Car("muscle_1"), Economy.Pack("starter", "muscle_1")]);
        // Puts the profile into the target and the instance id, giving "gfriend" and "gP1", so
        // that the cache shows whose grant reached it.
        economy.Answer("GrantItemsToProfile", p => Economy.Json(new FunctionGrantItemsResult
        {
            TargetID = (string?)p["ProfileID"],
            GrantedInstances = [Economy.Instance("g" + p["ProfileID"], "muscle_1")],
            GrantedCurrencies = new() { ["CR"] = 50 },
        }));
        var order = new List<string>();
        economy.Inventory.OnItemAdded += i => order.Add("added " + i.InstanceID);
        economy.Items.OnItemGranted += g => order.Add("granted " + g.TargetID);
        QuorGrantItemsResult? other = null, own = null;

        economy.Items.GrantItemsToProfile("friend", ["muscle_1"], r => { other = r; order.Add("callback friend"); });
        economy.Backend.PumpUntil(() => other is not null);
        economy.Items.GrantItems(["muscle_1", "starter"], r => { own = r; order.Add("callback P1"); });
        economy.Backend.PumpUntil(() => own is not null);
        // The third request is the currency refresh after the player's own grant. No callback
        // reports it, so the test waits for it to be sent.
        economy.Backend.PumpUntilSent(3);

        Assert.Equal(["callback friend", "added gP1", "granted P1", "callback P1"], order);
        Assert.Equal(["gP1"], economy.Inventory.InventoryCache.Keys);
        Assert.Equal("friend", other!.TargetID);
        var sent = economy.Backend.Sent;
        // ContainPack is worked out before sending: false for "muscle_1" alone, true once
        // "starter" is among the ids.
        Assert.Equal((false, true), ((bool)sent[0].Body["FunctionParameter"]!["ContainPack"]!, (bool)sent[1].Body["FunctionParameter"]!["ContainPack"]!));
        Assert.Equal("GetProfileVirtualCurrency", sent[2].FunctionName);
    }

    /// <summary>
    /// The entries carry the cache size at that moment: 0 in the callback and in the purchase
    /// event, 1 when the item is added. A purchase handler must therefore take the instances from
    /// its argument, since the inventory does not have them yet.
    /// </summary>
    [Fact]
    public void A_purchase_calls_back_then_announces_itself_before_the_inventory_adds_the_instances()
    {
        using var economy = new Economy();
        economy.Login([Economy.Car("muscle_1")]);
        // A purchase uses two channels: `ClientAnswer` serves the PurchaseItem call,
        // `FunctionAnswer` the currency read that follows.
        economy.Backend.FunctionAnswer = _ => """{"Currencies":{"CR":{"Code":"CR","Value":0}}}""";
        economy.Backend.ClientAnswer = _ => Newtonsoft.Json.Linq.JObject.Parse(Economy.Json(new PurchaseItemResult { Items = [Economy.Instance("bought", "muscle_1")] }));
        var order = new List<string>();
        economy.Inventory.OnItemAdded += i => order.Add($"added {economy.Inventory.InventoryCache.Count}");
        economy.Items.OnItemPurchased += p => order.Add($"purchased {economy.Inventory.InventoryCache.Count}");
        economy.Currency.OnCurrencyUpdated += c => order.Add("currency " + c.Code);
        QuorPurchaseItemWithCurrencyResult? result = null;

        economy.Items.PurchaseQuorItemWithCurrency("muscle_1", "CR", 100, r => { result = r; order.Add($"callback {economy.Inventory.InventoryCache.Count}"); });
        economy.Backend.PumpUntil(() => order.Contains("currency CR"));

        Assert.Equal(["callback 0", "purchased 0", "added 1", "currency CR"], order);
        Assert.Equal(["bought"], result!.PurchasedInstances!.Select(i => i.InstanceID));
        Assert.Equal(("muscle_1", "CR", 100), (result!.ItemID, result.PriceCode, result.PriceValue));
        // A plain item needs no post step: the purchase is followed directly by the currency
        // refresh, unlike the pack purchase below.
        Assert.Equal(["/Client/PurchaseItem", "GetProfileVirtualCurrency"], economy.Functions);
    }

    /// <summary>
    /// Without a login the catalog cache is empty, so "ghost" cannot be found. The lookup comes
    /// before any request, which is why the error arrives while `Sent` stays empty.
    /// </summary>
    [Fact]
    public void Buying_an_item_the_catalog_cache_lacks_fails_with_item_not_found_and_sends_nothing()
    {
        using var economy = new Economy();
        QuorPurchaseItemWithCurrencyResult? result = null;

        economy.Items.PurchaseQuorItemWithCurrency("ghost", "CR", 100, r => result = r);
        economy.Backend.Settle();

        Assert.Equal((false, ErrorCode.ITEM_NOT_FOUND), (result!.IsSuccess, result.Error!.QuorCode));
        Assert.Empty(economy.Backend.Sent);
    }

    /// <summary>
    /// By the time the post step fails, the purchase call has gone through. The caller gets a
    /// failure whose message says that the purchase was made, and no purchase event is raised.
    /// Inventory and currencies are read again, so that the caches catch up with what the backend
    /// holds.
    /// </summary>
    [Fact]
    public void A_pack_whose_post_step_fails_reports_the_purchase_as_made_but_unconfirmed_and_refreshes_the_caches()
    {
        using var economy = new Economy();
        economy.Login([Economy.Pack("starter", "muscle_1")]);
        // The error travels inside an answer that otherwise succeeds. Its QuorCode 10 reaches the
        // caller as ITEM_NOT_FOUND.
        economy.Answer("PostPurchaseProccess", """{"Error":{"FabCode":1000,"QuorCode":10,"Message":"not confirmed"}}""");
        QuorPurchaseItemWithCurrencyResult? result = null;
        var purchased = 0;
        economy.Items.OnItemPurchased += _ => purchased++;

        economy.Items.PurchaseQuorItemWithCurrency("starter", "GC", 30, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);
        // Four requests: the purchase, the post step and two refreshes. The callback can run
        // before the refreshes are out, hence the second wait.
        economy.Backend.PumpUntilSent(4);

        Assert.False(result!.IsSuccess);
        Assert.Equal(ErrorCode.ITEM_NOT_FOUND, result.Error!.QuorCode);
        Assert.Contains("was made", result.Error.Message);
        Assert.Equal(0, purchased);
        Assert.Equal(["/Client/PurchaseItem", "PostPurchaseProccess"], economy.Functions[..2]);
        // The two refreshes go out together, so they may arrive in either order.
        Assert.Equal(["GetProfileInventory", "GetProfileVirtualCurrency"], economy.Functions[2..].Order());
    }

    /// <summary>
    /// The answer mixes a car in with the pack, and the module drops it because packs were asked
    /// for. The lists of the other kinds are null, not empty, so callers must check before using
    /// them. The read does not fill the catalog cache either.
    /// </summary>
    [Fact]
    public void A_read_of_packs_gives_only_packs_and_leaves_out_an_entry_that_is_not_one()
    {
        using var economy = new Economy();
        economy.Answer("GetFabItems", Economy.Json(new FunctionGetItemsResult
        {
            ItemsResult = new GetCatalogItemsResult { Catalog = [Economy.Pack("starter", "muscle_1"), Economy.Car("muscle_1")] },
        }));
        QuorGetItemsResult? result = null;

        economy.Items.GetQuorItems(new QuorGetItemsRequest { ItemType = ItemType.PACKS, SpecificCategory = "packs" }, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        Assert.Equal(["starter"], result!.Packs!.Select(p => p.ItemID));
        Assert.Null(result.Items);
        Assert.Null(result.Lootboxes);
        // The item type travels as its number, 1 for PACKS, so renumbering the enum would change
        // what is sent.
        Assert.Equal("""{"SpecificCategory":"packs","ItemType":1}""", economy.Backend.Sent[0].Body["FunctionParameter"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Empty(economy.Items.ItemsDictionary);
    }

    /// <summary>
    /// One answer brings the catalog, categories, recipes and upgrades together, and the item is
    /// joined with its recipe and upgrades by its id, "muscle_1". That gives the car its graft id
    /// and makes it upgradable. After a logout the items and categories are gone, but the recipe
    /// can still be looked up.
    /// </summary>
    [Fact]
    public void Fetching_everything_refills_the_caches_and_logout_empties_all_but_recipes_and_upgrades()
    {
        using var economy = new Economy();
        economy.Answer("FetchItems", """
            {"ItemsResult":{"Catalog":[{"ItemId":"muscle_1","Tags":["cars"]}]},
             "Categories":{"QuorCategories":"{\"List\":[\"cars\"]}"},
             "Recipes":{"Recipes":{"muscle_1":{"ItemIdToGraft":"sedan3"}}},
             "Upgrades":{"Upgrades":{"muscle_1":[{"CurrencyDependecies":{"CR":10}}]}}}
            """);
        QuorFetchAllResult? result = null;

        economy.Items.FetchAll(r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        var car = Assert.Single(result!.Items!);
        Assert.Equal(("sedan3", true), (car.RecipeData!.ItemIdToGraft, car.IsUpgradable));
        Assert.Equal(["cars"], result.ItemsCategories!);
        economy.Items.OnLogout();
        Assert.Empty(economy.Items.ItemsDictionary);
        Assert.Empty(economy.Items.ItemCategories);
        Assert.NotNull(economy.Items.Recipes.GetRecipe("muscle_1"));
    }
}
