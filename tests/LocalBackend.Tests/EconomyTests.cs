/*
 * Runs the economy functions against a live backend: buying, equipping, opening, consuming,
 * granting, removing and reading the catalog. Each test creates its own players, calls functions
 * through the Api helpers and then reads balances or inventory back, so an answer that claims a
 * change is checked against what was stored. The expected figures rest on what a new player holds:
 * 5000 CR, 50 GC and the two cars muscle_1 and sedan1, in that order. Refusals are recognised by
 * their numeric QuorCode.
 */
using Newtonsoft.Json.Linq;

namespace LocalBackend.Tests;

public sealed class EconomyTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// The item that drops from the bronze box may be any one of these, so the test checks
    /// membership and not a fixed id.
    /// </summary>
    private static readonly string[] CommonDrops = ["repair_kit", "nitro_can", "scrap_metal"];

    [Fact]
    public async Task A_car_bought_for_credits_can_be_equipped_and_the_other_cars_are_then_unequipped()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        // The car costs 14000 and a new player has 5000, so the purchase needs this top-up: 5000 +
        // 10000 - 14000 leaves the 1000 checked below.
        await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 10000 });

        var bought = Assert.Single((await Api.PurchaseAsync(client, "sedan2", "CR", 14000)).Ok.Items!);
        var equip = await Api.RunOkAsync(client, "SetItemEquipState", new { InventoryItemID = bought.ItemInstanceId, State = true });

        Assert.True((bool)equip["IsEquip"]!);
        Assert.Equal(1000, await Api.BalanceAsync(client, "CR"));
        var equipped = (await Api.InventoryAsync(client)).ToDictionary(i => (string)i["ItemId"]!, i => (string?)i["CustomData"]?["IsEquipped"]);
        // The flag is stored as text. muscle_1 must carry "False" while sedan1 must have no
        // IsEquipped value, so equipping sedan2 may not write the flag to each car the player
        // owns.
        Assert.Equal(new Dictionary<string, string?> { ["muscle_1"] = "False", ["sedan1"] = null, ["sedan2"] = "True" }, equipped);
    }

    [Fact]
    public async Task An_opened_loot_box_grants_its_contents_once_and_is_used_up()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var box = Assert.Single((await Api.PurchaseAsync(client, "lootbox_bronze", "CR", 1500)).Ok.Items!);

        var opened = await Api.RunOkAsync(client, "UnlockContainer", new { Key = box.ItemInstanceId });
        // Opens the same instance a second time. It must be refused with 16, and the balance and
        // inventory checks below would also show a second grant.
        var again = await Api.RunAsync(client, "UnlockContainer", new { Key = box.ItemInstanceId });

        var drop = (string)Assert.Single((JArray)opened["GrantedInstances"]!)["ItemId"]!;
        Assert.Contains(drop, CommonDrops);
        Assert.Equal(500, (int)opened["GrantedCurrencies"]!["CR"]!);
        Assert.Equal(16, Api.QuorCode(again.Answer));
        // The box costs 1500 and pays back 500, which gives 4000. A second payout would make it
        // 4500.
        Assert.Equal(5000 - 1500 + 500, await Api.BalanceAsync(client, "CR"));
        // The order counts too: the two starting cars come first, the drop is last, and the opened
        // box is gone.
        Assert.Equal(["muscle_1", "sedan1", drop], (await Api.InventoryAsync(client)).Select(i => (string)i["ItemId"]!));
    }

    [Fact]
    public async Task A_pack_grants_its_contents_once_and_a_repeated_post_step_grants_nothing()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);

        var bought = (await Api.PurchaseAsync(client, "starter_pack", "GC", 30)).Ok.Items!;
        // Buying has already delivered the items, and this step reports the currency that came
        // with the pack. Calling it twice must give the same text both times without paying again.
        var first = await Api.RunOkAsync(client, "PostPurchaseProccess", new { ItemID = "starter_pack" });
        var second = await Api.RunOkAsync(client, "PostPurchaseProccess", new { ItemID = "starter_pack" });
        var notBought = await Api.RunAsync(client, "PostPurchaseProccess", new { ItemID = "garage_pack" });

        Assert.Equal(["starter_pack", "repair_kit", "nitro_can"], bought.Select(i => i.ItemId));
        Assert.Equal(3, bought[1].RemainingUses);
        Assert.Equal(2000, (int)first["PurchasedCurrencies"]!["CR"]!);
        Assert.Equal(first.ToString(), second.ToString());
        // The post step is refused with 10 for a pack that this player has not bought.
        Assert.Equal(10, Api.QuorCode(notBought.Answer));
        // One payout gives 5000 + 2000 = 7000 CR, where a second would give 9000. The price of 30
        // leaves 20 GC.
        Assert.Equal((5000 + 2000, 50 - 30), (await Api.BalanceAsync(client, "CR"), await Api.BalanceAsync(client, "GC")));
        // Two starting cars plus the pack itself, the repair kit and the nitro can: the pack stays
        // in the inventory as an item of its own.
        Assert.Equal(2 + 3, (await Api.InventoryAsync(client)).Count);
    }

    [Fact]
    public async Task Uses_go_down_only_by_consumption_and_an_item_used_up_leaves_the_inventory()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var kit = Assert.Single((await Api.PurchaseAsync(client, "repair_kit", "CR", 500)).Ok.Items!).ItemInstanceId!;
        var car = (string)(await Api.InventoryAsync(client))[0]["ItemInstanceId"]!;

        // A bought kit has three uses, so taking one leaves two, both in the count and in the
        // returned instance.
        var one = await Api.RunOkAsync(client, "ConsumeItemUses", new { ItemInstanceID = kit, ModifyCount = 1 });
        Assert.Equal((2, 2), ((int)one["UpdatedUsesCount"]!, (int)one["UpdatedInstance"]!["RemainingUses"]!));
        // With two uses left, asking for three is refused with 52, and so is any use of the car.
        // Counts of zero and below are refused with 22, so a negative count cannot be used to add
        // uses.
        foreach (var (instance, count, code) in new[] { (kit, 3, 52), (kit, 0, 22), (kit, -1, 22), (car, 1, 52) })
            Assert.Equal(code, Api.QuorCode((await Api.RunAsync(client, "ConsumeItemUses", new { ItemInstanceID = instance, ModifyCount = count })).Answer));
        // ModifyItemUses can raise the count, and a plain player is refused with 60 even for their
        // own item.
        Assert.Equal(60, Api.QuorCode((await Api.RunAsync(client, "ModifyItemUses", new { ItemInstanceID = kit, ModifyCount = 5 })).Answer));

        // Taking exactly two reaches zero only if none of the refused calls above changed the
        // count.
        var last = await Api.RunOkAsync(client, "ConsumeItemUses", new { ItemInstanceID = kit, ModifyCount = 2 });
        Assert.Equal(0, (int)last["UpdatedUsesCount"]!);
        // Passes only when the property is absent from the answer, because Json.NET returns a
        // JValue object, not a null reference, for a JSON null.
        Assert.Null(last["UpdatedInstance"]);
        Assert.DoesNotContain(await Api.InventoryAsync(client), i => (string)i["ItemInstanceId"]! == kit);
    }

    [Fact]
    public async Task Granting_items_and_changing_uses_need_the_server_role()
    {
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        var (player, playerLogin) = await Api.NewPlayerAsync(backend);
        var grant = new { ProfileID = playerLogin.PlayFabId, ItemsIDs = new[] { "starter_pack", "lootbox_bronze" }, ContainPack = false };

        // The same request is sent before and after the role is given, so the role is the only
        // difference between refusal and success. The player's two items in between show that the
        // refused call granted nothing.
        var refused = await Api.RunAsync(server, "GrantItemsToProfile", grant);
        Assert.Equal(60, Api.QuorCode(refused.Answer));
        Assert.Equal(2, (await Api.InventoryAsync(player)).Count);

        // Roles are looked up by PlayFab id, and the client that is already logged in gains the
        // role without a new login.
        backend.Roles[serverLogin.PlayFabId!] = ["server"];
        var granted = await Api.RunOkAsync(server, "GrantItemsToProfile", grant);
        var kit = ((JArray)granted["GrantedInstances"]!).Single(i => (string)i["ItemId"]! == "repair_kit");
        var modified = await Api.RunOkAsync(server, "ModifyItemUses", new { ProfileID = playerLogin.PlayFabId, ItemInstanceID = (string)kit["ItemInstanceId"]!, ModifyCount = 2 });

        Assert.Equal(playerLogin.PlayFabId, (string)granted["TargetID"]!);
        // Granting a pack also grants its contents, listed straight after the pack and before the
        // next requested item.
        Assert.Equal(["starter_pack", "repair_kit", "nitro_can", "lootbox_bronze"], ((JArray)granted["GrantedInstances"]!).Select(i => (string)i["ItemId"]!));
        // ModifyCount is a difference and not a new total: 3 uses + 2 = 5.
        Assert.Equal(5, (int)modified["UpdatedUsesCount"]!);
        // The pack's 2000 CR are credited by the grant itself, without a post-purchase call: 5000
        // + 2000.
        Assert.Equal(7000, await Api.BalanceAsync(player, "CR"));
    }

    [Theory]
    [InlineData("IsEquipped")]
    [InlineData("IsInTrading")]
    [InlineData("UpgradeIndex")]
    [InlineData("")]
    public async Task The_backends_own_item_data_keys_cannot_be_written_by_the_player(string key)
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        // Keeps the whole item as read before the attempt, so the last check catches a change to
        // any of its fields and not just to the refused key.
        var car = (JObject)(await Api.InventoryAsync(client))[1];

        var answer = (await Api.RunAsync(client, "UpdateInvertoryItemDataByKey", new { InventoryItemID = (string)car["ItemInstanceId"]!, DataKey = key, DataValue = "True" })).Answer;

        Assert.Equal(22, Api.QuorCode(answer));
        Assert.Equal(car.ToString(), (await Api.InventoryAsync(client))[1].ToString());
    }

    [Fact]
    public async Task Item_data_is_written_read_back_and_removed_by_an_empty_value()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var car = (string)(await Api.InventoryAsync(client))[1]["ItemInstanceId"]!;

        var written = await Api.RunOkAsync(client, "UpdateInvertoryItemDataByKey", new { InventoryItemID = car, DataKey = "Paint", DataValue = "red" });
        var read = await Api.RunOkAsync(client, "GetItemByInventoryID", new { Key = car });
        var removed = await Api.RunOkAsync(client, "UpdateInvertoryItemDataByKey", new { InventoryItemID = car, DataKey = "Paint", DataValue = "" });

        Assert.Equal("red", (string)written["Instance"]!["CustomData"]!["Paint"]!);
        Assert.Equal("red", (string)read["Instance"]!["CustomData"]!["Paint"]!);
        // Paint was the only key, so its removal must drop CustomData altogether. An empty object
        // or a JSON null left in its place would fail this check.
        Assert.Null(removed["Instance"]!["CustomData"]);
    }

    [Fact]
    public async Task The_loot_box_list_and_badge_count_the_owned_boxes_the_compressed_list_names()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        await Api.PurchaseAsync(client, "lootbox_bronze", "CR", 1500);

        async Task<(JObject List, JObject Badge)> Read(string raw) =>
            (await Api.RunOkAsync(client, "GetProfileLootboxes", new { LootBoxesIDsRaw = raw }),
             await Api.RunOkAsync(client, "GetLootboxesBadge", new { LootBoxesIDsRaw = raw }));

        var empty = await Read(Api.Compress("[]"));
        // Only the bronze box meets both conditions. The gold box is named but not owned, and
        // muscle_1 is owned and named but is not a loot box, so the list and the badge both come
        // to one.
        var named = await Read(Api.Compress("""["lootbox_bronze","lootbox_gold","muscle_1"]"""));

        Assert.Empty((JArray)empty.List["Instances"]!);
        Assert.Equal(0, (int)empty.Badge["Count"]!);
        Assert.Equal("lootbox_bronze", (string)Assert.Single((JArray)named.List["Instances"]!)["ItemId"]!);
        Assert.Equal(1, (int)named.Badge["Count"]!);
    }

    [Fact]
    public async Task A_loot_box_list_that_is_not_compressed_json_or_states_a_huge_length_is_refused()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var huge = Convert.FromBase64String(Api.Compress("[]"));
        // Overwrites the first four bytes of valid compressed data, where the length is stated,
        // with 2147483647. The request must be refused with 22 even though the data after them is
        // intact.
        BitConverter.GetBytes(int.MaxValue).CopyTo(huge, 0);

        // The second value decompresses well but holds a JSON object where a list is needed, so it
        // tests the check on the content and not the one on the encoding.
        foreach (var raw in new[] { "not base64!", Api.Compress("{\"a\":1}"), Convert.ToBase64String(huge), "" })
            Assert.Equal(22, Api.QuorCode((await Api.RunAsync(client, "GetProfileLootboxes", new { LootBoxesIDsRaw = raw })).Answer));
    }

    /// <summary>
    /// Item type 0 selects single items, 1 packs and 2 loot boxes. The category narrows within that
    /// type: "cars" finds five items under type 0 and none under type 2. The ids are compared as
    /// one joined string, so catalog order matters as well.
    /// </summary>
    [Theory]
    [InlineData(0, "cars", "sedan1 sedan2 sedan3 car5 muscle_1")]
    [InlineData(0, "consumables", "repair_kit nitro_can")]
    [InlineData(1, "", "starter_pack garage_pack")]
    [InlineData(2, "lootboxes", "lootbox_bronze lootbox_silver lootbox_gold")]
    [InlineData(2, "cars", "")]
    public async Task Catalog_reads_filter_by_item_kind_and_category(int itemType, string category, string expected)
    {
        var (client, _) = await Api.NewPlayerAsync(backend);

        var answer = await Api.RunOkAsync(client, "GetFabItems", new { ItemType = itemType, SpecificCategory = category });

        Assert.Equal(expected, string.Join(' ', ((JArray)answer["ItemsResult"]!["Catalog"]!).Select(i => (string)i["ItemId"]!)));
    }

    [Fact]
    public async Task The_catalog_answers_carry_recipes_upgrades_and_the_three_category_keys()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);

        var fetched = await Api.RunOkAsync(client, "FetchItems", null);
        var postAuth = await Api.RunOkAsync(client, "GetPostAuthData", new { ProfileID = login.PlayFabId });
        var unknown = await Api.RunAsync(client, "GetFabItemByID", new { ID = "no_such_item" });
        var known = await Api.RunOkAsync(client, "GetFabItemByID", new { ID = "lootbox_gold" });

        // The catalog fetch and the data sent after login must both carry the recipes and
        // upgrades, so a change to one answer has to be made in the other too.
        foreach (var answer in new[] { fetched, postAuth })
        {
            Assert.Equal("sedan3", (string)answer["Recipes"]!["Recipes"]!["recipe_sedan3"]!["ItemIdToGraft"]!);
            Assert.Equal(3, ((JArray)answer["Upgrades"]!["Upgrades"]!["muscle_1"]!).Count);
        }
        // Compares the names in sequence, so renaming or reordering a category key fails the test.
        Assert.Equal(["QuorCategories", "QuorPackCategories", "QuorLutBoxesCategories"], ((JObject)fetched["Categories"]!).Properties().Select(p => p.Name));
        Assert.Equal(10, Api.QuorCode(unknown.Answer));
        Assert.Equal(["drop_rare", "drop_epic"], ((JArray)known["FabItem"]!["Container"]!["ResultTableContents"]!).Select(t => (string)t!));
    }

    [Fact]
    public async Task A_removal_naming_an_item_the_player_does_not_own_removes_nothing()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var (other, _) = await Api.NewPlayerAsync(backend);
        var own = (await Api.InventoryAsync(client)).Select(i => (string)i["ItemInstanceId"]!).ToArray();
        var foreign = (string)(await Api.InventoryAsync(other))[0]["ItemInstanceId"]!;

        // Puts an owned item first and another player's second. The owned one must survive, so
        // ownership of the whole list has to be settled before anything is removed.
        var refused = await Api.RunAsync(client, "RemoveInventoryItemsFromProfile", new { InstanceIDs = new[] { own[0], foreign } });
        Assert.Equal(16, Api.QuorCode(refused.Answer));
        Assert.Equal(2, (await Api.InventoryAsync(client)).Count);

        var removed = await Api.RunOkAsync(client, "RemoveInventoryItemsFromProfile", new { InstanceIDs = own });
        // The key "RevomedInstanceIDs" is spelled this way in the answer. The ids come back in the
        // order they were sent.
        Assert.Equal(own, ((JArray)removed["RevomedInstanceIDs"]!).Select(i => (string)i!));
        Assert.Empty(await Api.InventoryAsync(client));
        Assert.Equal(2, (await Api.InventoryAsync(other)).Count);
    }
}
