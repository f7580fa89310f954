/*
 * Keeps the client's copy of the item catalog and sends lookup, purchase and grant requests
 * through the Fab adapter. Init hooks the login event, which leads through TakeLoginCatalog to
 * ParseCatalog and ParseCategories; FetchAll feeds the same two parsers from its own request.
 * ParseMetaData has to run before ParseCatalog, because ToItem looks up Recipes and Upgrades while
 * the records are being built. A purchase needs the item's record in ItemsDictionary before
 * anything is sent, and a grant checks its ids against AllPacks. GetQuorItems and GetQuorItemByID
 * build fresh records for their answers and leave the cached ones alone.
 */
using Engine;
using PlayFab.ClientModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The catalog module: catalog "QuorItems" split into plain items, packs (bundles) and loot boxes (containers), all
/// three by item id, the recipes and upgrade levels, and the category names of each kind. Filled at login and by
/// <see cref="FetchAll"/>; purchases and grants bring the inventory and currency caches in step.
/// </summary>
public class QuorItemsModule : QuorModule, IQuorItems
{
    /// <inheritdoc />
    public event Action<QuorPurchaseItemWithCurrencyResult>? OnItemPurchased;
    /// <inheritdoc />
    public event Action<QuorGrantItemsResult>? OnItemGranted;

    /// <inheritdoc />
    public List<QuorItem> AllItems { get; private set; } = new();
    /// <inheritdoc />
    public List<QuorItemPack> AllPacks { get; private set; } = new();
    /// <inheritdoc />
    public List<QuorLootbox> AllLootboxes { get; private set; } = new();
    /// <inheritdoc />
    public QuorRecipeContainer Recipes { get; private set; } = new();
    /// <inheritdoc />
    public QuorItemUpgradesContainer Upgrades { get; private set; } = new();
    /// <inheritdoc />
    public Dictionary<string, QuorBaseItem> ItemsDictionary { get; private set; } = new();
    /// <inheritdoc />
    public string[] ItemCategories { get; private set; } = [];
    /// <inheritdoc />
    public string[] PackCategories { get; private set; } = [];
    /// <inheritdoc />
    public string[] LootboxCategories { get; private set; } = [];

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabItems Fab => FabExecuter.Get<FabItems>();

    /// <summary>The module whose login event fills the caches.</summary>
    protected virtual IAuth Auth => Get<QuorAuthModule>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The cache that receives bought and granted instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The cache told of spent and granted currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    protected override void Init() => Auth.OnLoginEvent += OnLogin;

    /// <inheritdoc />
    public override void OnLogout()
    {
        // New collections are assigned instead of clearing the old ones, so a list already handed
        // out by FetchAll keeps its content. Recipes and Upgrades are not touched here; they hold
        // until the next ParseMetaData.
        AllItems = new List<QuorItem>();
        AllPacks = new List<QuorItemPack>();
        AllLootboxes = new List<QuorLootbox>();
        ItemsDictionary = new Dictionary<string, QuorBaseItem>();
        ItemCategories = [];
        PackCategories = [];
        LootboxCategories = [];
    }

    /// <summary>Takes the recipes and upgrade levels the login delivered; absent ones read as empty.</summary>
    public void ParseMetaData(QuorRecipeContainer? recipes, QuorItemUpgradesContainer? upgrades)
    {
        // Records built earlier are not rebuilt here, so new recipes and upgrade levels reach
        // AllItems only with the next ParseCatalog.
        Recipes = recipes ?? new QuorRecipeContainer();
        Upgrades = upgrades ?? new QuorItemUpgradesContainer();
    }

    /// <summary>Whether any of the ids is the id of a cached pack.</summary>
    public bool IsItemsFromPack(IEnumerable<string?>? itemsIDs) =>
        (itemsIDs ?? []).Any(id => id is not null && AllPacks.Any(p => p.ItemID == id));

    /// <summary>The cached record of the item id, or none.</summary>
    public QuorBaseItem? GetFromDictionary(string? itemID) =>
        itemID is not null && ItemsDictionary.TryGetValue(itemID, out var item) ? item : null;

    /// <inheritdoc />
    public QuorBaseItem? GetFromCache(string? itemID) => GetFromDictionary(itemID);

    /// <inheritdoc />
    public void FetchAll(Action<QuorFetchAllResult>? result = null)
    {
        // Shared by both error paths below, so an answer that Read rejects and a request that
        // fails reach the caller in the same form. Without a callback the error is dropped.
        void Fail(QuorError error) => result?.Invoke(new QuorFetchAllResult { Error = error });
        Fab.FetchItems(FunctionAnswers.Read<FunctionFetchItemsResult>(data =>
        {
            // The order matters: the metadata goes in first because ParseCatalog builds each plain
            // item from it. Swapped, the items would carry the recipes and upgrade levels of the
            // previous fetch or login.
            ParseMetaData(data.Recipes, data.Upgrades);
            ParseCatalog(data.ItemsResult);
            ParseCategories(data.Categories);
            // Built after the parsing, so it reports the module's state and not the raw answer:
            // entries left out by Build are missing here too, and categories absent from the
            // answer show their previous values.
            result?.Invoke(new QuorFetchAllResult
            {
                IsSuccess = true,
                Items = AllItems,
                Packs = AllPacks,
                Lootboxes = AllLootboxes,
                Recipes = Recipes,
                Upgrades = Upgrades,
                ItemsCategories = ItemCategories,
                PacksCategories = PackCategories,
                LootboxCategories = LootboxCategories,
            });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetCategories(ItemType type, Action<QuorGetCategoriesResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetCategoriesResult { Error = error });
        Fab.GetCategories(FunctionAnswers.Read<FunctionGetCategoriesResult>(data =>
        {
            // The answer may carry the categories of several kinds; those found are cached, while
            // the caller gets only the kind asked for. If that kind is absent from the answer, the
            // caller gets the cached names and still a success.
            ParseCategories(data.CategoriesData);
            result?.Invoke(new QuorGetCategoriesResult { IsSuccess = true, Categories = GetCategoryFromType(type) });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetQuorItems(QuorGetItemsRequest request, Action<QuorGetItemsResult>? result = null)
    {
        // A missing request is a programming error and throws at once, unlike backend errors,
        // which arrive through the callback.
        ArgumentNullException.ThrowIfNull(request);
        void Fail(QuorError error) => result?.Invoke(new QuorGetItemsResult { Error = error });
        Fab.GetItems(request.ItemType, request.SpecificCategory, FunctionAnswers.Read<FunctionGetItemsResult>(data =>
        {
            // An answer without a catalog counts as an empty one: the caller gets a success with
            // an empty list.
            var entries = data.ItemsResult?.Catalog ?? [];
            var answer = new QuorGetItemsResult { IsSuccess = true };
            // Only the list of the requested kind is set. The entries are not filtered by kind
            // here as in ParseCatalog; the request's type alone decides which record is made of
            // them.
            switch (request.ItemType)
            {
                case ItemType.ITEMS:
                    answer.Items = Build(entries, ToItem);
                    break;
                case ItemType.PACKS:
                    answer.Packs = Build(entries, e => new QuorItemPack(e));
                    break;
                case ItemType.LOOT_BOXES:
                    answer.Lootboxes = Build(entries, e => new QuorLootbox(e));
                    break;
            }
            result?.Invoke(answer);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetQuorItemByID(string? itemID, Action<QuorGetItemResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetItemResult { Error = error });
        Fab.GetItemByID(itemID, FunctionAnswers.Read<FunctionGetItemByIDResult>(data =>
        {
            // The request can succeed and still bring no entry, which is reported as an error so
            // that a success carries a record.
            if (data.FabItem is not { } entry)
            {
                Fail(QuorError.UnreadableAnswer("the answer holds no catalog entry."));
                return;
            }
            var answer = new QuorGetItemResult { IsSuccess = true };
            // The container is tested before the bundle, so an entry with both becomes a loot box.
            // This agrees with ItemsDictionary, where ParseCatalog stores loot boxes last and they
            // win for the same id.
            if (entry.Container is not null)
            {
                answer.Lootbox = new QuorLootbox(entry);
            }
            else if (entry.Bundle is not null)
            {
                answer.Pack = new QuorItemPack(entry);
            }
            else
            {
                answer.Item = ToItem(entry);
            }
            result?.Invoke(answer);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void PurchaseQuorItemWithCurrency(string? itemID, string? currencyCode, int currencyValue,
        Action<QuorPurchaseItemWithCurrencyResult>? result = null)
    {
        // Only a catalog item may be bought: without its record the item's kind, and so the purchase's steps, are unknown.
        if (GetFromCache(itemID) is not { } cached)
        {
            // Nothing is sent in this case, and the callback runs before the method returns.
            result?.Invoke(new QuorPurchaseItemWithCurrencyResult
            {
                Error = new QuorError { FabCode = PlayFab.PlayFabErrorCode.ItemNotFound, QuorCode = ErrorCode.ITEM_NOT_FOUND, Message = $"The catalog has no item '{itemID}'." },
            });
            return;
        }
        var request = new FabPurchaseRequest
        {
            ProfileID = Profile.ProfileID,
            ItemID = itemID,
            CurrencyCode = currencyCode,
            CurrencyValue = currencyValue,
            ItemType = cached.Type,
        };
        // Decides in the failure handler below whether a failed call may still have cost the
        // player money.
        var isPack = cached.Type == ItemType.PACKS;
        Fab.PurchaseItem(request, (purchase, record, postError) =>
        {
            // The purchase went through but its follow-up step failed. The caller gets an error,
            // OnItemPurchased is not raised, and the caches are refreshed because the bought
            // instances are not taken from this answer.
            if (postError is not null)
            {
                Unconfirmed(currencyCode, result, new QuorError
                {
                    FabCode = postError.FabCode,
                    QuorCode = postError.QuorCode,
                    Message = $"The purchase of '{itemID}' was made, but it could not be confirmed: {postError.Message}",
                });
                return;
            }
            // ToList runs the conversion once, so the result, the event and the inventory share
            // the same instance objects. A lazy query would convert again on each pass.
            var instances = (purchase.Items ?? []).Select(Inventory.ToInventoryItem).ToList();
            var bought = new QuorPurchaseItemWithCurrencyResult
            {
                IsSuccess = true,
                ItemID = itemID,
                PurchasedInstances = instances,
                PurchasedCurrencies = record?.PurchasedCurrencies,
                PriceCode = currencyCode,
                PriceValue = currencyValue,
            };
            // The callback and the event run before the caches are told, so a handler that reads
            // the inventory or currency cache here can still find the state from before the
            // purchase. Grants do it the other way round.
            result?.Invoke(bought);
            OnItemPurchased?.Invoke(bought);
            Inventory.AddRequest(instances);
            Currency.ChangeRequest(currencyCode);
            // Currencies that came with the purchase are reported apart from the price. For
            // example, paying with GD for a pack that yields GD and GM first reports GD for the
            // price, then GD and GM together. A missing or empty record adds no second call.
            if (record?.PurchasedCurrencies is { Count: > 0 } currencies)
            {
                Currency.ChangeRequest([.. currencies.Keys]);
            }
        }, failure =>
        {
            var error = QuorError.FromTemplate(failure);
            // A pack's post step may be what failed, after the purchase itself went through.
            if (isPack)
            {
                Unconfirmed(currencyCode, result, error);
            }
            else
            {
                // For anything but a pack the failure is taken as the purchase not having
                // happened, so no cache is refreshed.
                result?.Invoke(new QuorPurchaseItemWithCurrencyResult { Error = error });
            }
        });
    }

    /// <inheritdoc />
    public void GrantItem(string? itemID, Action<QuorGrantItemsResult>? result = null) =>
        InternalGrantItemsToProfile(Profile.ProfileID, [itemID], result);

    /// <inheritdoc />
    public void GrantItems(string[]? itemsIDs, Action<QuorGrantItemsResult>? result = null) =>
        InternalGrantItemsToProfile(Profile.ProfileID, itemsIDs, result);

    /// <inheritdoc />
    public void GrantItemToProfile(string? profileID, string? itemID, Action<QuorGrantItemsResult>? result = null) =>
        InternalGrantItemsToProfile(profileID, [itemID], result);

    /// <inheritdoc />
    public void GrantItemsToProfile(string? profileID, string[]? itemsIDs, Action<QuorGrantItemsResult>? result = null) =>
        InternalGrantItemsToProfile(profileID, itemsIDs, result);

    /// <summary>
    /// The four public grant methods end here; those for a single item wrap its id in an array of
    /// one.
    /// </summary>
    private void InternalGrantItemsToProfile(string? profileID, string?[]? itemsIDs, Action<QuorGrantItemsResult>? result)
    {
        // Read before the request is sent, so the answer is compared with the player signed in at
        // the time of the call, even if the profile changes while it is under way.
        var signedIn = Profile.ProfileID;
        void Fail(QuorError error) => result?.Invoke(new QuorGrantItemsResult { Error = error });
        // Null ids are dropped, and one cached pack among the ids sets the pack flag for the whole
        // request. For example, null, "sword" and "starter", with "starter" a cached pack, send
        // "sword" and "starter" with the flag true. Before a catalog is cached the flag is false.
        Fab.GrantItems(profileID, itemsIDs?.OfType<string>(), IsItemsFromPack(itemsIDs), FunctionAnswers.Read<FunctionGrantItemsResult>(data =>
        {
            var granted = new QuorGrantItemsResult
            {
                IsSuccess = true,
                TargetID = profileID,
                GrantedInstances = (data.GrantedInstances ?? []).Select(Inventory.ToInventoryItem).ToList(),
                GrantedCurrencies = data.GrantedCurrencies,
            };
            // Caches and event belong to the signed-in player. A grant to another profile only
            // reaches the callback, since adding its instances here would show this player items
            // they do not own.
            if (signedIn == profileID)
            {
                Inventory.AddRequest(granted.GrantedInstances);
                Currency.ChangeRequest(data.GrantedCurrencies is null ? [] : [.. data.GrantedCurrencies.Keys]);
                OnItemGranted?.Invoke(granted);
            }
            result?.Invoke(granted);
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    // The money may have moved although the answer says otherwise: refresh what the purchase touched.
    private void Unconfirmed(string? currencyCode, Action<QuorPurchaseItemWithCurrencyResult>? result, QuorError error)
    {
        // Both refreshes are started before the caller hears of the error. The inventory is
        // requested as a whole because the caller of this method passes on no list of new
        // instances.
        Currency.ChangeRequest(currencyCode);
        Inventory.GetInventory();
        result?.Invoke(new QuorPurchaseItemWithCurrencyResult { Error = error });
    }

    private void OnLogin(QuorLoginResult result) => TakeLoginCatalog(result);

    /// <summary>Takes the catalog and categories a login carries; taking the same login twice changes nothing more.
    /// The inventory calls it before linking its instances, whichever module heard the login first.</summary>
    internal void TakeLoginCatalog(QuorLoginResult result)
    {
        // A part the login lacks leaves its cache as it was. Recipes are not read from the login
        // here, so ParseMetaData must have run before for the items to carry them.
        if (result.ItemsResult is not null)
        {
            ParseCatalog(result.ItemsResult);
        }
        if (result.ItemsCategoryData is not null)
        {
            ParseCategories(result.ItemsCategoryData);
        }
    }

    /// <summary>
    /// Replaces the three lists but only adds to or overwrites ItemsDictionary. A null catalog
    /// therefore empties the lists, while GetFromCache still finds the earlier records.
    /// </summary>
    private void ParseCatalog(GetCatalogItemsResult? catalog)
    {
        var entries = catalog?.Catalog ?? [];
        // Plain items are the entries with neither bundle nor container. The two filters below do
        // not exclude each other, so an entry with both can appear as a pack and as a loot box.
        AllItems = Build(entries.Where(e => e.Bundle is null && e.Container is null), ToItem);
        AllPacks = Build(entries.Where(e => e.Bundle is not null), e => new QuorItemPack(e));
        AllLootboxes = Build(entries.Where(e => e.Container is not null), e => new QuorLootbox(e));
        // Records whose ids left the catalog stay until logout; a later record of an id replaces an earlier one.
        foreach (var record in AllItems.Concat<QuorBaseItem>(AllPacks).Concat(AllLootboxes))
        {
            // A record without an id stays in its list but cannot be looked up, as the dictionary
            // takes no null key.
            if (record.ItemID is { } id)
            {
                ItemsDictionary[id] = record;
            }
        }
    }

    private void ParseCategories(Dictionary<string, string>? data)
    {
        if (data is null)
        {
            return;
        }
        // ReadCategories gives null for a missing or unreadable key, and the fallback then keeps
        // the names already cached for that kind.
        ItemCategories = ReadCategories(data, TitleKeys.ItemsCategoriesKey) ?? ItemCategories;
        PackCategories = ReadCategories(data, TitleKeys.PackCategoriesKey) ?? PackCategories;
        LootboxCategories = ReadCategories(data, TitleKeys.LootboxesCategoriesKey) ?? LootboxCategories;
    }

    private static string[]? ReadCategories(Dictionary<string, string> data, string key)
    {
        if (!data.TryGetValue(key, out var json))
        {
            return null;
        }
        try
        {
            // Readable text without a list gives an empty array, not null, so it clears the cached
            // names of its kind instead of keeping them.
            return [.. JsonPlugin.FromJson<Categories>(json)?.List ?? []];
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The categories under '{key}' cannot be read and are left as they were: {e.Message}");
            return null;
        }
    }

    private string[] GetCategoryFromType(ItemType type) => type switch
    {
        ItemType.ITEMS => ItemCategories,
        ItemType.PACKS => PackCategories,
        ItemType.LOOT_BOXES => LootboxCategories,
        _ => [],
    };

    /// <summary>
    /// The recipe and upgrade levels are looked up once, at building time. An entry without an id
    /// gets neither.
    /// </summary>
    private QuorItem ToItem(CatalogItem entry) =>
        new(entry, entry.ItemId is { } id ? Recipes.GetRecipe(id) : null, entry.ItemId is { } key ? Upgrades.GetUpdgrades(key) : null);

    // An entry that cannot be made into the kind asked for (a pack without a bundle, unreadable custom data) is left
    // out with a warning instead of failing the whole answer.
    private static List<T> Build<T>(IEnumerable<CatalogItem> entries, Func<CatalogItem, T> make)
    {
        // Each entry is made on its own, so one bad entry among five still gives four records, in
        // catalog order. Exceptions of other types are not caught and end the whole build.
        var built = new List<T>();
        foreach (var entry in entries)
        {
            try
            {
                built.Add(make(entry));
            }
            catch (Exception e) when (e is ArgumentException or InvalidDataException)
            {
                Log.Warning($"The catalog entry '{entry.ItemId}' is not a valid {typeof(T).Name} and is left out: {e.Message}");
            }
        }
        return built;
    }
}
