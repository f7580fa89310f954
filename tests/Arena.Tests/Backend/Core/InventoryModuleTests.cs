/*
 * Runs the inventory module inside an `Economy` fixture and checks what ends up in its cache,
 * which events it raises and what its callbacks receive. A test logs in with a catalog and owned
 * instances, registers canned answers by function name, calls the module and pumps the backend
 * until the callback or event has come. The cache, keyed by instance id, is the state that login,
 * reads, local requests and server answers all write to. Handlers are attached after the login, so
 * the recorded events belong to the step under test alone.
 */
using PlayFab.ClientModels;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public class InventoryModuleTests
{
    /// <summary>
    /// One entry for each kind the module treats differently: two cars, a consumable, a pack and a
    /// loot box. The list is static and goes into many logins, so a test must not change it.
    /// </summary>
    private static readonly List<CatalogItem> Catalog =
        [Economy.Car("muscle_1"), Economy.Car("sedan1"), Economy.Consumable("repair_kit"), Economy.Pack("starter", "repair_kit"), Economy.Lootbox("box")];

    /// <summary>
    /// The flag is stored as the text "True", because instance data holds strings; the cached item
    /// shows it as a bool. Several instances share this dictionary, so it has to stay unchanged.
    /// </summary>
    private static readonly Dictionary<string, string> Equipped = new() { ["IsEquipped"] = "True" };

    /// <summary>
    /// Of the four instances, "b" drops out because it belongs to the catalog "QuorBattlePass", and
    /// "c" because it is marked as in trading. The flag is written "true" here and "True" in the
    /// category test, and both spellings count. The result has to be the same in whichever order
    /// the modules hear of the login.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the inventory made before the catalog module hears the login first
    public void The_login_caches_only_items_of_the_item_catalog_that_are_not_in_trading(bool inventoryFirst)
    {
        using var economy = new Economy(inventoryFirst);

        economy.Login(Catalog, [
            Economy.Instance("a", "muscle_1", data: Equipped),
            Economy.Instance("b", "pass_ticket", catalog: "QuorBattlePass"),
            Economy.Instance("c", "sedan1", data: new() { ["IsInTrading"] = "true" }),
            Economy.Instance("d", "repair_kit", uses: 3),
        ]);

        // The keys are instance ids, not item ids.
        Assert.Equal(["a", "d"], economy.Inventory.InventoryCache.Keys);
        var cached = economy.Inventory.GetInventoryFromCache();
        // The first record is "a". Its "IsEquipped" text has become a true flag, and the cached
        // result names the player's own profile, P1, as its target.
        Assert.Equal(("cars", true, "P1"), (cached.QuorInstances![0].Category, cached.QuorInstances[0].Equipped, cached.TargetID));
        // The quick start's car: the first equipped instance of category "cars".
        Assert.Equal("muscle_1", cached.EquippedItems.First(i => i.Category == "cars").ItemID);
    }

    /// <summary>
    /// The backend answers with the whole inventory and the category is picked out on the client.
    /// The answer holds a, d and t; the caller gets the cars a and t, while the cache takes a and
    /// d. So "d" is cached although its category was not asked for, "t" is left out as in trading,
    /// and "old" from the login is gone.
    /// </summary>
    [Fact]
    public void A_category_read_answers_that_category_and_replaces_the_whole_cache()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("old", "sedan1")]);
        economy.Answer("GetProfileInventory", Economy.Json(new FunctionGetInventoryResult
        {
            Instances = [Economy.Instance("a", "muscle_1"), Economy.Instance("d", "repair_kit", uses: 2), Economy.Instance("t", "sedan1", data: new() { ["IsInTrading"] = "True" })],
        }));
        QuorGetInventoryResult? cars = null, friend = null;

        economy.Inventory.GetInventoryByCategory("cars", r => cars = r);
        economy.Backend.PumpUntil(() => cars is not null);
        // The canned answer does not depend on the profile, so the friend's read gets the same
        // instances, and TargetID tells whose read it was.
        economy.Inventory.GetProfileInventoryByProfileID("friend", r => friend = r);
        economy.Backend.PumpUntil(() => friend is not null);

        // One result offers three views: QuorInstances has both cars, IsInTradingItems has the one
        // in trading, and AllItems leaves that one out.
        Assert.Equal(["a", "t"], cars!.QuorInstances!.Select(i => i.InstanceID));
        Assert.Equal(["t"], cars.IsInTradingItems.Select(i => i.InstanceID));
        Assert.Equal(["a"], cars.AllItems.Select(i => i.InstanceID));
        Assert.Equal(["a", "d"], economy.Inventory.InventoryCache.Keys);
        Assert.Equal("friend", friend!.TargetID);
    }

    /// <summary>
    /// Covers a read that is overtaken by local changes. The answer shows the inventory as it was
    /// before "new" was added and "a" revoked. Taken as it stands it would bring "a" back and lose
    /// "new"; the later changes must win, which leaves just "new".
    /// </summary>
    [Fact]
    public void An_own_read_that_answers_after_a_later_add_keeps_the_added_item()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("a", "muscle_1")]);
        // The hold has to be in place before the read goes out, or the answer would arrive before
        // the add and the revoke.
        economy.Backend.Hold = r => r.FunctionName == "GetProfileInventory";
        QuorGetInventoryResult? read = null;

        economy.Inventory.GetInventory(r => read = r);
        // Waits until the read has really left, so that the two changes fall between request and
        // answer. The login leaves nothing in `Sent`, which makes this read index 0.
        economy.Backend.PumpUntilSent(1);
        economy.Inventory.AddRequest(economy.Inventory.ToInventoryItem(Economy.Instance("new", "sedan1")));
        economy.Inventory.RevokeRequest("a");
        economy.Backend.Release(economy.Backend.Sent[0], Economy.Json(new FunctionGetInventoryResult { Instances = [Economy.Instance("a", "muscle_1")] }));
        economy.Backend.PumpUntil(() => read is not null);

        Assert.Equal(["new"], economy.Inventory.InventoryCache.Keys);
    }

    /// <summary>
    /// The catalog kind of the item decides the event, not whether it is cached: the instance "x"
    /// is stored in all three cases. For the pack no handler runs, so joining the empty event list
    /// gives the empty text expected there.
    /// </summary>
    [Theory]
    [InlineData("repair_kit", "added")]
    [InlineData("box", "lootbox")]
    [InlineData("starter", "")]
    public void An_add_caches_the_instance_and_announces_items_and_loot_boxes_but_not_packs(string itemId, string expected)
    {
        using var economy = new Economy();
        economy.Login(Catalog);
        var events = new List<string>();
        economy.Inventory.OnItemAdded += i => events.Add("added");
        economy.Inventory.OnLootboxAdded += i => events.Add("lootbox");

        economy.Inventory.AddRequest(economy.Inventory.ToInventoryItem(Economy.Instance("x", itemId)));

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(["x"], economy.Inventory.InventoryCache.Keys);
    }

    /// <summary>
    /// These requests act on the cache at once, with no answer to wait for, so the test never
    /// pumps. The stack starts at 5 uses, and spending 3 announces 2. The id "missing" is passed
    /// over without an event, whereas revoking an id that was never cached still announces its
    /// removal.
    /// </summary>
    [Fact]
    public void Revoke_and_spend_requests_change_the_cache_and_announce_it()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("d", "repair_kit", uses: 5)]);
        var events = new List<string>();
        economy.Inventory.OnItemRemoved += id => events.Add("removed " + id);
        economy.Inventory.OnItemUsageCountChange += c => events.Add($"uses {c.ItemInventoryID} {c.UsesLeft}");

        economy.Inventory.ConsumeSpendRequest(new Dictionary<string, uint> { ["d"] = 3, ["missing"] = 1 });
        // Asking for 9 when 2 are left takes nothing off: the event is raised again with 2 rather
        // than a count below zero.
        economy.Inventory.ConsumeSpendRequest("d", 9);
        economy.Inventory.RevokeRequest("never-cached");

        Assert.Equal(["uses d 2", "uses d 2", "removed never-cached"], events);
    }

    /// <summary>
    /// The stack starts at 5 and the request asks for 3, yet the cached count follows the answer
    /// and not the sum 5 - 3: the third row answers 4, and 4 is cached. That row also shows that
    /// the count is updated when the answer carries no instance. At 0 the record leaves the cache,
    /// and the removal is announced before the uses.
    /// </summary>
    public static TheoryData<int, bool, string, int?> ConsumeAnswers => new()
    {
        // uses left, updated instance in the answer, events, uses of the cached record afterwards (null: not cached)
        { 2, true, "uses 2 removed=False record=True", 2 },
        { 0, false, "removed d | uses 0 removed=True record=False", null },
        { 4, false, "uses 4 removed=False record=True", 4 },
    };

    [Theory]
    [MemberData(nameof(ConsumeAnswers))]
    public void A_consume_answer_updates_the_cache_and_announces_the_uses_left(int usesLeft, bool withInstance, string expected, int? cachedUses)
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("d", "repair_kit", uses: 5)]);
        economy.Answer("ConsumeItemUses", Economy.Json(new FunctionModifyUsesResult
        {
            ProfileID = "P1",
            ItemInstanceID = "d",
            UpdatedUsesCount = usesLeft,
            UpdatedInstance = withInstance ? Economy.Instance("d", "repair_kit", uses: usesLeft) : null,
        }));
        var events = new List<string>();
        economy.Inventory.OnItemRemoved += id => events.Add("removed " + id);
        // `ChangedItem` is null once the last use is gone, so a handler must not rely on it when
        // `Removed` is set.
        economy.Inventory.OnItemUsageCountChange += c => events.Add($"uses {c.UsesLeft} removed={c.Removed} record={c.ChangedItem is not null}");
        QuorConsumeInventoryItemResult? result = null;

        economy.Inventory.ConsumeItem("d", 3, r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        Assert.Equal(expected, string.Join(" | ", events));
        Assert.Equal((true, usesLeft), (result!.IsSuccess, result.CountLeft));
        // The lookup gives null for an id that is no longer cached, and `?.` turns that into the
        // null of the second row.
        Assert.Equal(cachedUses, economy.Inventory.GetInventoryItemFromCache("d")?.Count);
        // The amount asked for travels as ModifyCount and is 3 in all rows, whatever count the
        // answer reports.
        Assert.Equal(3, (int)economy.Backend.Sent[0].Body["FunctionParameter"]!["ModifyCount"]!);
    }

    /// <summary>
    /// The friend's item has the same id, "a", as the player's own. If the module did not look at
    /// the profile in the answer, the first call would drop the player's item and raise the event.
    /// Removing the player's own item then does both.
    /// </summary>
    [Fact]
    public void Removing_another_profiles_items_calls_back_with_the_ids_and_leaves_the_cache_and_events_alone()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("a", "muscle_1")]);
        // The answer is built from the request, echoing profile and ids, so one registration
        // serves the friend's call and the player's own.
        economy.Answer("RemoveInventoryItemsFromProfile", p => Economy.Json(new FunctionRevokeInventoryItemsResult
        {
            TargetID = (string?)p["ProfileID"],
            RevomedInstanceIDs = p["InstanceIDs"]!.ToObject<string[]>(),
        }));
        var removed = new List<string>();
        economy.Inventory.OnItemRemoved += removed.Add;
        QuorRemoveItemsResult? other = null, own = null;

        economy.Inventory.RemoveInventoryItemsFromProfile("friend", ["a"], r => other = r);
        economy.Backend.PumpUntil(() => other is not null);
        Assert.Equal("friend", other!.ProfileID);
        Assert.Equal(["a"], other.RemovedInstanceIDs!);
        Assert.Empty(removed);
        Assert.Single(economy.Inventory.InventoryCache);

        economy.Inventory.RemoveInventoryItem("a", r => own = r);
        economy.Backend.PumpUntil(() => own is not null);
        Assert.Equal(["a"], removed);
        Assert.Empty(economy.Inventory.InventoryCache);
    }

    /// <summary>
    /// The order is a rule for listeners: the opening is announced with its contents first, then
    /// the box leaves the cache, the contents enter it and the caller is called back. The currency
    /// read answers after that.
    /// </summary>
    [Fact]
    public void Opening_a_loot_box_announces_it_drops_the_box_then_adds_the_contents_and_refreshes_the_currencies()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("box-1", "box")]);
        economy.Answer("UnlockContainer", Economy.Json(new FunctionGrantItemsResult
        {
            TargetID = "P1",
            GrantedInstances = [Economy.Instance("k", "repair_kit", uses: 3)],
            GrantedCurrencies = new() { ["CR"] = 500 },
        }));
        // The balance of 900 differs from the granted 500 on purpose: the currency event must show
        // the value read from the backend, not the amount in the box.
        economy.Answer("GetProfileVirtualCurrency", """{"Currencies":{"CR":{"Code":"CR","Value":900}}}""");
        var order = new List<string>();
        economy.Inventory.OnLootboxOpen += b => order.Add($"open {b.GrantedItems!.Count} {b.Currencies!["CR"]}");
        economy.Inventory.OnItemRemoved += id => order.Add("removed " + id);
        economy.Inventory.OnItemAdded += i => order.Add("added " + i.InstanceID);
        economy.Currency.OnCurrencyUpdated += c => order.Add($"currency {c.Value}");
        QuorOpenLootboxResult? result = null;

        economy.Inventory.OpenLootbox("box-1", r => { result = r; order.Add("callback"); });
        // Waits for the last entry instead of the callback, because the currency answer comes in
        // after the callback has run.
        economy.Backend.PumpUntil(() => order.Contains("currency 900"));

        Assert.Equal(["open 1 500", "removed box-1", "added k", "callback", "currency 900"], order);
        Assert.Equal(["k"], economy.Inventory.InventoryCache.Keys);
        Assert.Equal("box-1", (string)economy.Backend.Sent[0].Body["FunctionParameter"]!["Key"]!);
    }

    /// <summary>
    /// The event carries the instance from the answer, with "b" equipped, but that instance is not
    /// written to the cache. The cached view therefore still lists "a" alone as equipped, and code
    /// that needs the new state must use the event or read again.
    /// </summary>
    [Fact]
    public void An_equip_raises_its_event_yet_the_cache_keeps_the_old_flags_until_the_next_read()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("a", "muscle_1", data: Equipped), Economy.Instance("b", "sedan1")]);
        economy.Answer("SetItemEquipState", Economy.Json(new FunctionEquipResult
        {
            ProfileID = "P1",
            ItemInstance = Economy.Instance("b", "sedan1", data: Equipped),
            IsEquip = true,
        }));
        QuorInventoryItem? equipped = null;
        economy.Inventory.OnItemEquiped += i => equipped = i;
        QuorChangeEquipStateResult? result = null;

        economy.Inventory.EquipItem("b", r => result = r);
        economy.Backend.PumpUntil(() => result is not null);

        Assert.Equal(("b", true), (equipped!.InstanceID, equipped.Equipped));
        Assert.True(result!.IsEquip);
        Assert.Equal(["a"], economy.Inventory.GetInventoryFromCache().EquippedItems.Select(i => i.InstanceID));
    }

    [Fact]
    public void A_failed_request_changes_nothing_and_raises_nothing()
    {
        using var economy = new Economy();
        economy.Login(Catalog, [Economy.Instance("box-1", "box")]);
        // Set after the login, so that the box is cached before requests start to fail.
        economy.Backend.Refuse = _ => true;
        var events = 0;
        economy.Inventory.OnItemRemoved += _ => events++;
        economy.Inventory.OnLootboxOpen += _ => events++;
        QuorOpenLootboxResult? result = null;

        economy.Inventory.OpenLootbox("box-1", r => result = r);
        // The callback must run on failure too; this wait depends on it.
        economy.Backend.PumpUntil(() => result is not null);

        Assert.False(result!.IsSuccess);
        Assert.Equal(1000, (int)result.Error!.FabCode);
        Assert.Equal(0, events);
        Assert.Equal(["box-1"], economy.Inventory.InventoryCache.Keys);
    }

    /// <summary>
    /// The ids come from the cached catalog and travel as a compressed JSON array. The badge is
    /// asked for before the login, when no loot box is known, and still sends "[]"; the list is
    /// asked for afterwards and sends the id of "box".
    /// </summary>
    [Fact]
    public void The_loot_box_list_sends_the_compressed_ids_of_the_catalogs_loot_boxes_even_when_there_are_none()
    {
        using var economy = new Economy();
        QuorBadgeResult? badge = null;
        economy.Answer("GetLootboxesBadge", """{"Count":0}""");

        economy.Inventory.GetLootboxesBadge(r => badge = r);
        economy.Backend.PumpUntil(() => badge is not null);
        economy.Login(Catalog);
        economy.Inventory.GetLootboxes();
        // Counts both requests, the badge and the list. The login between them adds none.
        economy.Backend.PumpUntilSent(2);

        var raw = economy.Backend.Sent.Select(s => Quor.Utils.Compressor.Decompress((string)s.Body["FunctionParameter"]!["LootBoxesIDsRaw"]!));
        Assert.Equal(["[]", """["box"]"""], raw);
    }
}
