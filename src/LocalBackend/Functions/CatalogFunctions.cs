/*
 * Registers six functions that answer from the title's item catalog or hand out its items. The
 * handlers are static and keep nothing between calls: what they need comes from the FunctionCall,
 * and bad input ends in a thrown FunctionRefusal. FindItem is the shared way from an item id to a
 * catalog entry, and KindOf sorts entries into types for filtering. Only GrantItems changes data,
 * and it demands the server role before reading its request. PostPurchase depends on an earlier
 * purchase having left the pack in the caller's inventory.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Routes;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>The item catalog: reads of the catalog and its categories, grants by the title's server, and the report
/// that follows a pack purchase.</summary>
internal sealed class CatalogFunctions : IFunctionGroup
{
    private const int MaxItemsPerGrant = 50;

    public void Register(FunctionTable table)
    {
        table.AddReader("FetchItems", FetchItems);
        table.AddReader("GetItemsCategories", GetCategories);
        table.AddReader("GetFabItems", GetItems);
        table.AddReader("GetFabItemByID", GetItemById);
        table.AddWriter("GrantItemsToProfile", GrantItems);
        table.AddReader("PostPurchaseProccess", PostPurchase);
    }

    private static object FetchItems(FunctionCall call)
    {
        var title = call.Services.Title;
        return new FunctionFetchItemsResult(new GetCatalogItemsResult([.. title.Catalog(TitleData.ItemsCatalog)]), title.Categories,
            title.Recipes, title.Upgrades);
    }

    private static object GetCategories(FunctionCall call) => new FunctionGetCategoriesResult(call.Services.Title.Categories);

    /// <summary>
    /// An undefined ItemType is refused rather than answered with an empty list. An empty
    /// SpecificCategory switches the category filter off; otherwise the match is exact, including
    /// case.
    /// </summary>
    private static object GetItems(FunctionCall call)
    {
        var request = call.Read<FunctionGetItemsRequest>();
        if (!Enum.IsDefined(request.ItemType))
            throw FunctionRefusal.InvalidInput($"There is no item type {(int)request.ItemType}.");
        var items = call.Services.Title.Catalog(TitleData.ItemsCatalog)
            .Where(i => KindOf(i) == request.ItemType)
            .Where(i => string.IsNullOrEmpty(request.SpecificCategory) || i.Category() == request.SpecificCategory);
        return new FunctionGetItemsResult(new GetCatalogItemsResult([.. items]));
    }

    private static object GetItemById(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        return new FunctionGetItemByIDResult(FindItem(call, request.ID));
    }

    private static object GrantItems(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<GrantItemsToProfileRequest>();
        // Without a ProfileID the grant goes to the caller.
        var target = string.IsNullOrEmpty(request.ProfileID) ? call.PlayerId : request.ProfileID;
        if (call.Services.Accounts.Find(call.Tx, target) is null)
            throw new FunctionRefusal(ErrorCode.INVALID_INPUT, FabError.AccountNotFound, "No such profile.");
        // A missing list counts as empty, so null, 0 and 51 ids are refused while 1 and 50 pass.
        var ids = request.ItemsIDs ?? [];
        if (ids.Count is 0 or > MaxItemsPerGrant)
            throw FunctionRefusal.InvalidInput($"A grant names 1 to {MaxItemsPerGrant} items.");
        // Whether the ids hold a pack is the catalog's to say; the request's ContainPack is only the client's guess.
        var granted = new GrantRewardResult();
        // ToList looks up all ids before the first grant, so an unknown id refuses the call with
        // nothing granted yet. An id listed twice is granted twice, and the grants all add to the
        // one result object.
        foreach (var item in ids.Select(id => FindItem(call, id)).ToList())
            call.Services.Items.Grant(call.Tx, target, item, null, 0, "Granted", granted);
        return new FunctionGrantItemsResult(target, granted.GrantedInstances, granted.GrantedCurrencies);
    }

    // The purchase itself granted the pack's items and currencies; this step only reports the currencies, so running
    // it again never grants anything twice.
    private static object PostPurchase(FunctionCall call)
    {
        var request = call.Read<FunctionPostPurchaseRequest>();
        call.RequireSelf(request.ProfileID);
        var item = FindItem(call, request.ItemID);
        if (item.Bundle is not { } bundle)
            throw FunctionRefusal.InvalidInput($"The item '{item.ItemId}' is not a pack.");
        // Owning the pack is not enough: an instance counts only if it carries the annotation of a
        // purchase.
        var bought = call.Services.Inventory.ListOf(call.Tx, call.PlayerId, new HashSet<string> { item.ItemId })
            .Any(i => i.Annotation == PurchaseRoutes.PurchaseAnnotation);
        if (!bought)
            throw new FunctionRefusal(ErrorCode.ITEM_NOT_FOUND, FabError.ItemNotFound, $"The player has not bought the pack '{item.ItemId}'.");
        // A pack without currencies gives an empty dictionary, not null.
        return new FunctionPostPurchaseResult(new Dictionary<string, uint>(bundle.BundledVirtualCurrencies ?? [], StringComparer.Ordinal));
    }

    /// <summary>
    /// The container is tested first, so an item with both a container and a bundle counts as a
    /// loot box.
    /// </summary>
    private static ItemType KindOf(CatalogItem item) =>
        item.Container is not null ? ItemType.LOOT_BOXES : item.Bundle is not null ? ItemType.PACKS : ItemType.ITEMS;

    /// <summary>
    /// A null or empty id skips the lookup and ends in the same refusal as an unknown one, so
    /// callers never receive null.
    /// </summary>
    private static CatalogItem FindItem(FunctionCall call, string? itemId) =>
        (string.IsNullOrEmpty(itemId) ? null : call.Services.Title.FindItem(TitleData.ItemsCatalog, itemId))
        ?? throw new FunctionRefusal(ErrorCode.ITEM_NOT_FOUND, FabError.ItemNotFound, $"The catalog has no item '{itemId}'.");
}
