/*
 * Drives the stores over the client API the way a game does: a cloud function prepares the
 * purchase, PurchaseItem pays for it, and a second function reports what is left of the limit. The
 * tests share one backend through the class fixture, so each signs in new players and counts on
 * their untouched balances and limits. Refusals come in two forms: PurchaseItem answers with a
 * PlayFab error name, the cloud functions with a numeric code read by Api.QuorCode.
 */
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class StoreTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// Hands back the outcome without asserting on it, because the tests need the refusals as much
    /// as the sales. The request has no field for a time zone, so the zone has to reach the backend
    /// through the cloud functions.
    /// </summary>
    private static Task<Outcome<PurchaseItemResult>> BuyAsync(PlayFab.PlayFabClient client, string storeId, string itemId, string currency, int price) =>
        Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem, new PurchaseItemRequest
        {
            ItemId = itemId, VirtualCurrency = currency, Price = price, CatalogVersion = "QuorItems", StoreId = storeId,
        });

    /// <summary>
    /// The limit has to behave alike in zones from UTC−10 to UTC+14, so the list of the time zone
    /// tests is reused.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimeZoneTests.RealZones), MemberType = typeof(TimeZoneTests))]
    public async Task A_store_item_sells_at_its_discounted_price_until_its_daily_limit_and_the_post_step_reports_what_is_left(long zone)
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        var slot = await Api.RunOkAsync(client, "GetStoreItemByID", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });
        // The slot gives the listed price and the discount in percent: 1500 less 20 percent is
        // 1500 − 300 = 1200, the price paid below.
        Assert.Equal((1500, 20, 3), ((int)slot["Prices"]!["CR"]!, (int)slot["Discounts"]!["CR"]!, (int)slot["Limitation"]!["LeftQuantity"]!));

        // The pre step comes before the purchases because it carries the player's zone, and the
        // zone decides when the daily limit turns.
        await Api.RunOkAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });
        // 1300 is neither the listed 1500 nor the discounted 1200. The next call offers the right
        // price but names a store without this item, so the two refusals have different causes,
        // and the balance below shows that neither cost anything.
        var wrong = await BuyAsync(client, "store_boxes", "lootbox_bronze", "CR", 1300);
        var outside = await BuyAsync(client, "store_workshop", "lootbox_bronze", "CR", 1200);
        Assert.Equal("WrongPrice", wrong.Error?.ErrorName);
        Assert.Equal("ItemNotFound", outside.Error?.ErrorName);
        Assert.Equal(5000, await Api.BalanceAsync(client, "CR"));

        // The listed price, as the store window sends it, is charged after the discount like the discounted one.
        var bought = new List<Outcome<PurchaseItemResult>> { await BuyAsync(client, "store_boxes", "lootbox_bronze", "CR", 1500) };
        Assert.Equal(5000 - 1200, await Api.BalanceAsync(client, "CR"));
        // One purchase was made above, so these three are the second, third and fourth of a limit
        // of three; the last lands at index 3 of the list and is the one refused.
        for (var i = 0; i < 3; i++)
            bought.Add(await BuyAsync(client, "store_boxes", "lootbox_bronze", "CR", 1200));
        var post = await Api.RunOkAsync(client, "PostStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });
        // The post step is asked twice to show that it merely reports: a repeated call must not
        // count as another purchase or change the answer.
        var again = await Api.RunOkAsync(client, "PostStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });
        var (_, pre) = await Api.RunAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = zone });

        Assert.Equal(3, bought.Count(b => b.Result is not null));
        Assert.Equal("InvalidRequest", bought[3].Error?.ErrorName);
        // Three sales leave 5000 − 3600 = 1400, still enough for a fourth at 1200, so the refusal
        // comes from the limit and not from a lack of credits.
        Assert.Equal(5000 - 3 * 1200, await Api.BalanceAsync(client, "CR"));
        Assert.Equal((0, 3), ((int)post["Limitation"]!["LeftQuantity"]!, (int)post["Limitation"]!["MaxQuantity"]!));
        Assert.Equal(post.ToString(), again.ToString());
        // Once nothing is left, the pre step refuses as well, before the client tries to pay.
        Assert.Equal(21, Api.QuorCode(pre));
    }

    [Fact]
    public async Task The_stores_list_what_each_player_has_left_of_a_limit_and_when_it_resets()
    {
        var (client, _) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(client, "PreStorePurchaseProccess", new { StoreID = "store_boxes", ItemID = "lootbox_bronze", TimeZoneOffset = 0 });
        Assert.NotNull((await BuyAsync(client, "store_boxes", "lootbox_bronze", "CR", 1200)).Result);

        var stores = await Api.RunOkAsync(client, "GetAllStores", new { TimeZoneOffset = 0 });
        var titles = await Api.RunOkAsync(client, "GetAllStoreTitles", new { TimeZoneOffset = 0 });
        // The second player signs in after the first has bought, so the untouched 3 at the end
        // shows that the limit is counted per player, against the first one's 2.
        var (other, _) = await Api.NewPlayerAsync(backend);
        var theirs = await Api.RunOkAsync(other, "GetStoreByID", new { StoreID = "store_boxes", TimeZoneOffset = 0 });

        var bronze = stores["Stores"]!.Single(s => (string?)s["ID"] == "store_boxes")["Items"]!.Single(i => (string?)i["ItemID"] == "lootbox_bronze");
        Assert.Equal(2, (int)bronze["Limitation"]!["LeftQuantity"]!);
        // The zone sent was 0, so the reset must be a UTC midnight, at most one day ahead of the
        // machine's clock.
        var reset = ((DateTime)bronze["Limitation"]!["ResetLimitDate"]!).ToUniversalTime();
        Assert.Equal(TimeSpan.Zero, reset.TimeOfDay);
        Assert.InRange(reset - DateTime.UtcNow, TimeSpan.Zero, TimeSpan.FromDays(1));
        Assert.Equal(["store_garage", "store_workshop", "store_boxes"], titles["StoreTitles"]!.Select(t => (string?)t["ID"]));
        Assert.Equal(3, (int)theirs["Items"]!.Single(i => (string?)i["ItemID"] == "lootbox_bronze")["Limitation"]!["LeftQuantity"]!);
    }

    [Fact]
    public async Task Special_offers_open_on_their_schedule_profile_offers_and_lifted_limits_need_the_server_role()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        // Roles are looked up by player id. The first player gets none, which lets the same
        // functions be tried with and without the role.
        backend.Roles[serverLogin.PlayFabId!] = ["server"];

        var offers = await Api.RunOkAsync(client, "GetSpecialOffers", new { });
        var (_, refused) = await Api.RunAsync(client, "GrantSpecialOfferToProfile", new { ID = "garage_pack" });
        var granted = await Api.RunOkAsync(server, "GrantSpecialOfferToProfile", new { ProfileID = login.PlayFabId, ID = "garage_pack" });
        // The player already holds the offer from the call before, so a repeated grant is refused
        // with 25 rather than adding a second one.
        var (_, twice) = await Api.RunAsync(server, "GrantSpecialOfferToProfile", new { ProfileID = login.PlayFabId, ID = "garage_pack" });
        var withGrant = await Api.RunOkAsync(client, "GetSpecialOffers", new { });

        // Before the grant the player sees the scheduled offer alone; the list read after it must
        // hold the granted one too, in second place.
        var daily = Assert.Single(offers["Offers"]!);
        Assert.Equal(("starter_pack", "QuorStoreGlobalOffer", true), ((string?)daily["ItemID"], (string?)daily["StoreID"], (bool)daily["HasTimeLimit"]!));
        Assert.Equal(60, Api.QuorCode(refused));
        Assert.Equal(("garage_pack", "QuorStoreProfileOffer"), ((string?)granted["Offer"]!["ItemID"], (string?)granted["Offer"]!["StoreID"]));
        Assert.Equal(25, Api.QuorCode(twice));
        Assert.Equal(["starter_pack", "garage_pack"], withGrant["Offers"]!.Select(o => (string?)o["ItemID"]));

        // The daily deal: 30 gold at half price, once a day; a lifted limit sells it again.
        Assert.NotNull((await BuyAsync(client, "QuorStoreGlobalOffer", "starter_pack", "GC", 15)).Result);
        Assert.Equal("InvalidRequest", (await BuyAsync(client, "QuorStoreGlobalOffer", "starter_pack", "GC", 15)).Error?.ErrorName);
        // The player's own attempt to lift the limit is refused with 60, the same code as the
        // attempt to grant an offer above.
        var (_, notLifted) = await Api.RunAsync(client, "RevokeStoreItemLimitation", new { StoreID = "QuorStoreGlobalOffer", ItemID = "starter_pack" });
        Assert.Equal(60, Api.QuorCode(notLifted));
        var post = await Api.RunOkAsync(client, "PostStorePurchaseProccess", new { StoreID = "QuorStoreGlobalOffer", ItemID = "starter_pack", IsPack = false });
        Assert.NotNull(post["PurchasedCurrencies"]);
    }

    [Fact]
    public async Task The_server_lifts_a_players_limit_and_the_answer_names_the_slot()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        var (server, serverLogin) = await Api.NewPlayerAsync(backend);
        backend.Roles[serverLogin.PlayFabId!] = ["server"];
        // The two purchases that go through cost 80 gold together, so these 50 are added to what a
        // new player starts with.
        await Api.RunOkAsync(client, "AddProfileVirtualCurrency", new { Code = "GC", Amount = 50 });
        Assert.NotNull((await BuyAsync(client, "store_workshop", "recipe_sedan3", "GC", 40)).Result);
        Assert.Equal("InvalidRequest", (await BuyAsync(client, "store_workshop", "recipe_sedan3", "GC", 40)).Error?.ErrorName);

        // The server player makes the call, so ProfileID has to name the player whose limit is
        // lifted. The same purchase was refused just before and goes through just after, with
        // nothing else changed in between.
        var lifted = await Api.RunOkAsync(server, "RevokeStoreItemLimitation", new { ProfileID = login.PlayFabId, StoreID = "store_workshop", ItemID = "recipe_sedan3" });

        Assert.Equal((login.PlayFabId, "store_workshop", "recipe_sedan3"), ((string?)lifted["ProfileID"], (string?)lifted["StoreID"], (string?)lifted["ItemID"]));
        Assert.NotNull((await BuyAsync(client, "store_workshop", "recipe_sedan3", "GC", 40)).Result);
    }
}
