/*
 * Checks crafting and upgrading by comparing what the functions answer with the player's balance
 * and inventory. Each test creates a new player on the backend shared by the class, adds credits,
 * buys scrap from the workshop store, and then calls a state query before the function that
 * spends. The expected balances are written as sums of the single costs, so a price changed in the
 * title data shows up in the term it belongs to.
 */
using Newtonsoft.Json.Linq;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class CraftingTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// Buys the scrap one piece at a time at 240 CR, so three pieces cost 720; the store function
    /// is called once for the whole batch.
    /// </summary>
    private static async Task BuyScrapAsync(PlayFab.PlayFabClient client, int count)
    {
        await Api.RunOkAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_workshop", ItemID = "scrap_metal", TimeZoneOffset = 0 });
        for (var i = 0; i < count; i++)
        {
            var bought = await Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem, new PurchaseItemRequest
            {
                ItemId = "scrap_metal", VirtualCurrency = "CR", Price = 240, CatalogVersion = "QuorItems", StoreId = "store_workshop",
            });
            Assert.NotNull(bought.Result);
        }
    }

    private static JToken State(JObject answer, string group, string id) => answer["DependencyState"]![group]![id]!;

    [Fact]
    public async Task A_recipe_is_crafted_only_when_every_need_is_met_and_then_spends_them_and_grants_the_car_in_one_go()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 15000 });
        Assert.NotNull((await Api.PurchaseAsync(client, "sedan1", "CR", 8000)).Result);

        var before = await Api.RunOkAsync(client, "GetRecipeDependencyState", new { ID = "recipe_sedan3" });
        // At this point the scrap is missing, so the craft must be refused with code 10 although
        // the credits would cover it.
        var (_, refused) = await Api.RunAsync(client, "CraftItemWithoutRecipe", new { ID = "recipe_sedan3" });
        var balance = await Api.BalanceAsync(client, "CR");
        var items = (await Api.InventoryAsync(client)).Count;
        await BuyScrapAsync(client, 3);
        var ready = await Api.RunOkAsync(client, "GetRecipeDependencyState", new { ID = "recipe_sedan3" });
        var crafted = await Api.RunOkAsync(client, "CraftItemWithoutRecipe", new { ID = "recipe_sedan3" });
        // sedan1 is an item the player could buy, not a recipe, which gives code 15 instead of the
        // code 10 for unmet needs.
        var (_, unknown) = await Api.RunAsync(client, "CraftItemWithoutRecipe", new { ID = "sedan1" });

        Assert.Equal("sedan3", (string?)before["ItemIDToCraft"]);
        Assert.Equal((3, 0), ((int)State(before, "ItemsState", "scrap_metal")["NeedCount"]!, (int)State(before, "ItemsState", "scrap_metal")["PresentCount"]!));
        Assert.Equal(10, Api.QuorCode(refused));
        // The balance was read after the refused craft and before the scrap was bought, so it
        // drops by 720 for the scrap and 2000 for the craft.
        Assert.Equal(balance - 3 * 240 - 2000, await Api.BalanceAsync(client, "CR"));
        Assert.Equal(3, (int)State(ready, "ItemsState", "scrap_metal")["PresentCount"]!);
        Assert.Equal("sedan3", (string?)crafted["CraftedInstance"]!["ItemId"]);
        Assert.Equal(2000, (int)crafted["SpendedCurrencies"]!["CR"]!);
        // Four instances are spent: the three pieces of scrap and one instance more.
        Assert.Equal(4, crafted["SpendedInstanesIDs"]!.Count());
        var inventory = await Api.InventoryAsync(client);
        // Three scraps came in, four instances went out and one car was added, so the count ends
        // where it stood before the scrap was bought.
        Assert.Equal(items + 3 - 4 + 1, inventory.Count);
        Assert.DoesNotContain(inventory, i => (string?)i["ItemId"] == "scrap_metal");
        Assert.Equal(15, Api.QuorCode(unknown));
    }

    [Fact]
    public async Task An_upgrade_spends_the_next_levels_needs_and_raises_the_level_until_the_last()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "CR", Amount = 15000 });
        await BuyScrapAsync(client, 3);
        // The car is not bought here: a new player must already own a muscle_1, otherwise First
        // throws.
        var car = (string)(await Api.InventoryAsync(client)).First(i => (string?)i["ItemId"] == "muscle_1")["ItemInstanceId"]!;

        var next = await Api.RunOkAsync(client, "GetItemNextUpgradeState", new { ID = car });
        var first = await Api.RunOkAsync(client, "UpgradeItemWithNextState", new { ID = car });
        var second = await Api.RunOkAsync(client, "UpgradeItemWithNextState", new { ID = car });
        var top = await Api.RunOkAsync(client, "GetItemNextUpgradeState", new { ID = car });
        var (_, beyond) = await Api.RunAsync(client, "UpgradeItemWithNextState", new { ID = car });

        Assert.Equal((0, 1, false), ((int)next["CurrentUpgradeIndex"]!, (int)next["NextUpgradeIndex"]!, (bool)next["IsMax"]!));
        Assert.Equal(4000, (int)next["NextUpgradeState"]!["CurrencyDependecies"]!["CR"]!);
        Assert.Equal((1, "1"), ((int)first["UpgradedLevelIndex"]!, (string?)first["UpgradedItem"]!["CustomData"]!["UpgradeIndex"]));
        // The first step spends one instance and the second two, which together use up the three
        // scraps bought above.
        Assert.Equal((1, 2, 2), (first["SpendedInstanesIDs"]!.Count(), (int)second["UpgradedLevelIndex"]!, second["SpendedInstanesIDs"]!.Count()));
        // At the last level the next index stays at 2 instead of moving on to 3, so a reader has
        // to look at IsMax to know that no step is left.
        Assert.Equal((true, 2), ((bool)top["IsMax"]!, (int)top["NextUpgradeIndex"]!));
        Assert.Equal(18, Api.QuorCode(beyond));
        // A new player's 5000 CR plus the 15000 added make 20000; less 720 for scrap, 4000 for
        // level 1 and 8000 for level 2, 7280 remain, so the refused third upgrade took nothing.
        Assert.Equal(20000 - 720 - 4000 - 8000, await Api.BalanceAsync(client, "CR"));
    }
}
