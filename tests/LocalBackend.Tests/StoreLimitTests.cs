using LocalBackend.Economy;
using LocalBackend.Storage;
using LocalBackend.Store;
using Microsoft.Extensions.DependencyInjection;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

/// <summary>A store's limit and an offer's holders bind every way of buying the item: naming its store, naming no
/// store (the plain catalog purchase) or naming another store. The clock stands at noon, far from a day's turn.</summary>
public sealed class StoreLimitTests : IAsyncLifetime
{
    private const string Catalog = "catalog";

    private readonly ClockedBackend _backend = new(new DateTimeOffset(2030, 5, 14, 12, 0, 0, TimeSpan.Zero));

    public Task InitializeAsync() => _backend.InitializeAsync();

    public Task DisposeAsync() => _backend.DisposeAsync();

    // Each row: the item, its currency, whether the player holds its profile offer, the routes of the purchases in
    // turn (a store id, or the catalog naming none) and which of them go through.
    public static TheoryData<string, string, bool, string, string> Routes => new()
    {
        // lootbox_bronze: three a day in store_boxes.
        { "lootbox_bronze", "CR", false, "catalog catalog catalog catalog", "yes yes yes no" },
        { "lootbox_bronze", "CR", false, "store_boxes store_boxes catalog catalog", "yes yes yes no" },
        { "lootbox_bronze", "CR", false, "catalog store_garage", "yes no" },
        // recipe_sedan3: one for all time in store_workshop.
        { "recipe_sedan3", "GC", false, "catalog catalog store_workshop", "yes no no" },
        { "recipe_sedan3", "GC", false, "store_workshop catalog", "yes no" },
        // starter_pack: the daily offer everybody holds while it runs, once a day.
        { "starter_pack", "GC", false, "catalog catalog QuorStoreGlobalOffer", "yes no no" },
        { "starter_pack", "GC", false, "store_boxes QuorStoreProfileOffer", "no no" },
        // garage_pack: a profile offer, once for all time, only for a player it was granted to.
        { "garage_pack", "GC", false, "catalog QuorStoreProfileOffer", "no no" },
        { "garage_pack", "GC", true, "catalog catalog QuorStoreProfileOffer", "yes no no" },
        { "garage_pack", "GC", true, "QuorStoreGlobalOffer QuorStoreProfileOffer", "no yes" },
        // lootbox_silver: sold without a limit, so the catalog sells it freely.
        { "lootbox_silver", "GC", false, "catalog catalog catalog catalog store_boxes", "yes yes yes yes yes" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public async Task A_limited_or_offered_item_is_bought_within_its_limit_by_every_route(string item, string currency, bool holdsOffer, string routes, string expected)
    {
        var client = _backend.NewClient();
        var player = (await Api.LoginAsync(client, "buyer-" + Guid.NewGuid().ToString("N"))).PlayFabId!;
        var database = _backend.Host.Services.GetRequiredService<Database>();
        var stores = _backend.Host.Services.GetRequiredService<StoreService>();
        await database.WriteAsync(tx =>
        {
            _backend.Host.Services.GetRequiredService<CurrencyStore>().Add(tx, player, currency, 5000);
            return holdsOffer ? stores.GrantOffer(tx, player, item).InstanceId : "";
        });
        var price = (int)_backend.Host.Services.GetRequiredService<Title.TitleData>().FindItem(Title.TitleData.ItemsCatalog, item)!.VirtualCurrencyPrices![currency];

        var outcomes = new List<string>();
        foreach (var route in routes.Split(' '))
        {
            var bought = await Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem, new PurchaseItemRequest
            {
                ItemId = item, VirtualCurrency = currency, Price = price, CatalogVersion = "QuorItems", StoreId = route == Catalog ? null : route,
            });
            outcomes.Add(bought.Result is not null ? "yes" : "no");
        }

        Assert.Equal(expected, string.Join(' ', outcomes));
        var held = (await Api.InventoryAsync(client)).Count(i => (string?)i["ItemId"] == item);
        Assert.Equal(outcomes.Count(o => o == "yes"), held);
    }

    [Fact]
    public async Task An_item_two_stores_limit_is_sold_only_by_naming_one_of_them()
    {
        _backend.Host.Services.GetRequiredService<StoreService>().Table.FindStore("store_garage")!.Items.Add(
            new StoreSlot { ItemID = "lootbox_bronze", HasQuantityLimit = true, LimitPeriod = DatePeriod.Week, MaxQuantity = 1 });
        var client = _backend.NewClient();
        await Api.LoginAsync(client, "buyer-" + Guid.NewGuid().ToString("N"));

        var fromCatalog = await Api.PurchaseAsync(client, "lootbox_bronze", "CR", 1500);
        var fromStore = await Api.Call<PurchaseItemRequest, PurchaseItemResult>(client.PurchaseItem, new PurchaseItemRequest
        {
            ItemId = "lootbox_bronze", VirtualCurrency = "CR", Price = 1500, CatalogVersion = "QuorItems", StoreId = "store_garage",
        });

        Assert.Equal("InvalidRequest", fromCatalog.Error?.ErrorName);
        Assert.Contains("store_garage", fromCatalog.Error?.ErrorMessage, StringComparison.Ordinal);
        Assert.NotNull(fromStore.Result);
    }
}
