using LocalBackend.Economy;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Routes;

/// <summary>Purchases with a virtual currency, checked against the title's catalog and the player's balance, and
/// paid and granted in one transaction: a bundle with everything it holds, a container as one unopened instance.</summary>
internal static class PurchaseRoutes
{
    /// <summary>The annotation of an instance the player paid for.</summary>
    public const string PurchaseAnnotation = "Purchased";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<PurchaseRequest>("/Client/PurchaseItem", Access.SessionTicket, async (call, r) =>
        {
            var services = call.Http.RequestServices;
            var title = services.GetRequiredService<TitleData>();
            var version = string.IsNullOrEmpty(r.CatalogVersion) ? TitleData.ItemsCatalog : r.CatalogVersion;
            if (!title.HasCatalog(version))
                throw ApiException.InvalidField("CatalogVersion", $"The catalog '{version}' does not exist.");
            if (!string.IsNullOrEmpty(r.StoreId))
                throw ApiException.InvalidField("StoreId", "This title has no stores.");
            if (!string.IsNullOrEmpty(r.CharacterId))
                throw ApiException.InvalidField("CharacterId", "This title has no characters.");
            if (string.IsNullOrEmpty(r.ItemId))
                throw ApiException.InvalidField("ItemId", "ItemId is required.");
            var item = title.FindItem(version, r.ItemId)
                ?? throw ApiException.BadRequest(FabError.ItemNotFound, $"The catalog '{version}' has no item '{r.ItemId}'.");
            if (string.IsNullOrEmpty(r.VirtualCurrency) || item.VirtualCurrencyPrices?.TryGetValue(r.VirtualCurrency, out var price) != true)
                throw ApiException.BadRequest(FabError.WrongVirtualCurrency, $"The item '{item.ItemId}' is not sold for '{r.VirtualCurrency}'.");
            if (r.Price != price)
                throw ApiException.BadRequest(FabError.WrongPrice, $"The item '{item.ItemId}' costs {price} {r.VirtualCurrency}.");

            var currencies = services.GetRequiredService<CurrencyStore>();
            var items = services.GetRequiredService<ItemGranter>();
            var playerId = call.Player.PlayerId;
            var code = r.VirtualCurrency!;
            var granted = await services.GetRequiredService<Database>().WriteAsync(tx =>
            {
                if (price > 0 && currencies.TrySpend(tx, playerId, code, checked((int)price)) is null)
                    throw ApiException.BadRequest(FabError.InsufficientFunds, $"The balance of {code} does not cover {price}.");
                var result = new Functions.Records.GrantRewardResult();
                items.Grant(tx, playerId, item, code, price, PurchaseAnnotation, result);
                return result;
            });
            return new PurchaseResult(granted.GrantedInstances);
        });
    }
}
