/*
 * Runs the economy modules against a backend that answers over HTTP inside the test process, and
 * checks that their caches agree with its answers. Each test starts a headless runtime on its own
 * temporary folder, opens a connection, signs in and then awaits one callback at a time through
 * `Until` and `Run`, which are given the runtime. The first test logs in with the raw client and
 * hands the result to an `Economy` by raising the login itself. The second logs in through the
 * authentication module and reads the modules that `QuorModule.Get` returns, so it must log out at
 * the end.
 */
using Arena.Hosting;
using Engine;
using PlayFab;
using PlayFab.ClientModels;
using Quor.Models;
using static Arena.Tests.Backend.LoopbackAnswers;

namespace Arena.Tests.Backend.Core;

/// <summary>The economy modules against the in-process local backend, over real HTTP.</summary>
public class EconomyOverHttpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test gets a fresh directory
    /// and no saved accounts or balances carry over from the other one.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("arena-economy-").FullName;

    /// <summary>
    /// Runs after the test body, when its `using` declarations have already disposed the connection
    /// and the runtime that worked in this folder. An `IOException`, such as from a file still held
    /// open, is swallowed so that a leftover folder can't fail a test that passed; other exceptions
    /// still surface.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(_data, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public async Task A_player_buys_equips_opens_a_loot_box_and_buys_a_pack_and_the_caches_follow_the_backend()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(_data));
        LoginResult? login = null;
        // The random id together with `CreateAccount` gives a new player, so the balances below
        // start from known values. The inventory and currencies are requested with the login
        // because the caches are filled from this result further down.
        connection.Client.LoginWithCustomID(new LoginWithCustomIDRequest
        {
            CustomId = "economy-" + Guid.NewGuid().ToString("N"),
            CreateAccount = true,
            InfoRequestParameters = new GetPlayerCombinedInfoRequestParams { GetUserInventory = true, GetUserVirtualCurrency = true },
        }, r => login = r, e => Assert.Fail(e.ErrorMessage));
        await Until(runtime, () => login is not null);
        using var economy = Economy.OverTheAdaptersClient(login!.PlayFabId!);

        QuorFetchAllResult? catalog = null;
        economy.Items.FetchAll(r => catalog = r);
        await Until(runtime, () => catalog is not null);
        // Nothing is awaited between this call and the two asserts, so raising the login has to
        // fill the inventory and currency caches synchronously from the login payload.
        economy.Auth.Raise(new QuorLoginResult { IsSuccess = true, ProfileID = login.PlayFabId, Result = login });
        Assert.Equal(["muscle_1", "sedan1"], economy.Inventory.GetInventoryFromCache().AllItems.Select(i => i.ItemID));
        Assert.Equal(5000, economy.Currency.GetFromCache("CR").Value);

        // A car bought for credits, then equipped: the other cars are unequipped.
        // One grant pays at most what a match can earn, so the 20,000 come in two.
        await Run<QuorUpdateCurrencyResult>(runtime, r => economy.Currency.AddCurrencyToProfile("CR", 10000, r));
        // The balance is now 5000 + 10000 + 10000 = 25000, which is the value this second answer
        // must report.
        var credits = await Run<QuorUpdateCurrencyResult>(runtime, r => economy.Currency.AddCurrencyToProfile("CR", 10000, r));
        var car = await Run<QuorPurchaseItemWithCurrencyResult>(runtime, r => economy.Items.PurchaseQuorItemWithCurrency("sedan2", "CR", 14000, r));
        // After the sedan2 purchase 25000 - 14000 = 11000 is left, less than the 22000 asked here,
        // so the purchase is refused. The balance check at the end of the test also shows that
        // nothing was deducted for it.
        var refused = await Run<QuorPurchaseItemWithCurrencyResult>(runtime, r => economy.Items.PurchaseQuorItemWithCurrency("sedan3", "CR", 22000, r));
        var carID = Assert.Single(car.PurchasedInstances!).InstanceID;
        await Run<QuorChangeEquipStateResult>(runtime, r => economy.Inventory.EquipItem(carID, r));
        // Read only after the equip has been answered. The two cars from the login must both be
        // listed as unequipped, which shows that equipping sedan2 displaced the car equipped
        // before it.
        var cars = await Run<QuorGetInventoryResult>(runtime, r => economy.Inventory.GetInventoryByCategory("cars", r));
        Assert.Equal(25000, credits.UpdatedCurrency!.Value);
        Assert.False(refused.IsSuccess);
        Assert.Equal(["sedan2"], cars.EquippedItems.Select(i => i.ItemID));
        Assert.Equal(["muscle_1", "sedan1"], cars.NonEquippedItems.Select(i => i.ItemID));

        // A loot box opened once: its drop enters the cache, the box leaves it.
        var box = await Run<QuorPurchaseItemWithCurrencyResult>(runtime, r => economy.Items.PurchaseQuorItemWithCurrency("lootbox_bronze", "CR", 1500, r));
        var badge = await Run<QuorBadgeResult>(runtime, r => economy.Inventory.GetLootboxesBadge(r));
        var boxID = Assert.Single(box.PurchasedInstances!).InstanceID;
        var opened = await Run<QuorOpenLootboxResult>(runtime, r => economy.Inventory.OpenLootbox(boxID, r));
        // Opens the same instance a second time on purpose. The first opening used it up, so the
        // answer must be an item-not-found error and not a second drop.
        var again = await Run<QuorOpenLootboxResult>(runtime, r => economy.Inventory.OpenLootbox(boxID, r));
        var drop = Assert.Single(opened.GrantedItems!);
        Assert.Equal(1, badge.Count);
        Assert.Equal(500u, opened.Currencies!["CR"]);
        Assert.Equal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, again.Error!.QuorCode);
        Assert.Null(economy.Inventory.GetInventoryItemFromCache(boxID));
        // Compares references, not values: the cache must hold the very object handed to the
        // callback.
        Assert.Same(drop, economy.Inventory.GetInventoryItemFromCache(drop.InstanceID));

        // A pack: its contents granted once, its currencies reported by the post step.
        var pack = await Run<QuorPurchaseItemWithCurrencyResult>(runtime, r => economy.Items.PurchaseQuorItemWithCurrency("starter_pack", "GC", 30, r));
        // The pack itself comes first and its contents follow, an order the last assert relies on
        // when it takes index 1 as the repair kit.
        Assert.Equal(["starter_pack", "repair_kit", "nitro_can"], pack.PurchasedInstances!.Select(i => i.ItemID));
        Assert.Equal(2000u, pack.PurchasedCurrencies!["CR"]);
        var balances = await Run<QuorGetCurrenciesResult>(runtime, r => economy.Currency.GetProfileCurrencies(r));
        // Follows the whole test: 25000 - 14000 for the car - 1500 for the box + 500 from the box
        // + 2000 from the pack = 12000 CR, and 50 - 30 = 20 GC. A fee charged twice, or a grant
        // paid twice, would break the sum.
        Assert.Equal((25000 - 14000 - 1500 + 500 + 2000, 50 - 30), (balances.Currencies!["CR"].Value, balances.Currencies["GC"].Value));
        Assert.Equal(3, economy.Inventory.GetInventoryItemFromCache(pack.PurchasedInstances![1].InstanceID)!.Count);
    }

    [Fact]
    public async Task Signing_in_fills_the_catalog_inventory_and_currency_caches_that_the_garage_and_the_match_read()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        await using var connection = await BackendConnection.OpenAsync(runtime, LaunchSettings.Load(_data));
        var auth = Quor.QuorModule.Get<Quor.QuorAuthModule>();
        try
        {
            // The result passed on here arrives with the login callback, and the caches are read
            // below without another wait, so they have to be filled before that callback runs.
            var login = await Run<QuorLoginResult>(runtime, r => auth.LoginWithCustomID("garage-" + Guid.NewGuid().ToString("N"), r));
            Assert.True(login.IsSuccess, login.Error?.Message);

            var items = Quor.QuorModule.Get<Quor.QuorItemsModule>();
            var cached = Quor.QuorModule.Get<Quor.QuorInventoryModule>().GetInventoryFromCache();
            // The category filter allows for equipped items that are not cars. The unequipped list
            // is checked unfiltered, so sedan1 must be the only item in it.
            Assert.Equal(["muscle_1"], cached.EquippedItems.Where(i => i.Category == "cars").Select(i => i.ItemID));
            Assert.Equal(["sedan1"], cached.NonEquippedItems.Select(i => i.ItemID));
            Assert.Equal(5000, Quor.QuorModule.Get<Quor.QuorCurrencyModule>().GetFromCache("CR").Value);
            Assert.Equal(["lootbox_bronze", "lootbox_silver", "lootbox_gold"], items.AllLootboxes.Select(l => l.ItemID));
            Assert.Equal(["packs"], items.PackCategories);
            Assert.Equal("sedan3", items.Recipes.GetRecipe("recipe_sedan3")!.ItemIdToGraft);
            Assert.True(((QuorItem)items.GetFromCache("muscle_1")!).IsUpgradable);
            // Every seeded record names a custom-data class the game knows, so the windows can show its values.
            foreach (var item in items.ItemsDictionary.Values)
                Assert.True(CustomDataClasses.Find(item.ItemClass) is not null, $"{item.ItemID} names the unknown class {item.ItemClass}");
            var upgrades = cached.EquippedItems[0].GetCurrentUpgradeCustomDataAsDictionary()!;
            // The keys are sorted before comparing, so the test doesn't depend on the order in
            // which the dictionary yields them.
            Assert.Equal(["DamageMultiplayer", "MaxHealth"], upgrades.Keys.Order());
        }
        finally
        {
            // The `finally` block runs before the `using` variables are disposed, so the logout
            // still has a live connection and runtime. It also runs when an assert fails, so the
            // shared modules aren't left signed in.
            await Run<BaseAuthResult>(runtime, r => auth.Logout(r));
        }
    }
}
