using System.Text.Json;
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;

namespace LocalBackend.Title;

/// <summary>The title's data as the database holds it: settings, catalogs, currencies, title data and the level
/// table. Read once at start; the handlers check prices, codes and amounts against it, never against the client.</summary>
internal sealed class TitleData
{
    /// <summary>The title-data key of the profile level table.</summary>
    public const string LevelTableKey = "QuorLevelTable";

    /// <summary>The title-data keys of the crafting recipes, the item upgrade levels and the drop tables.</summary>
    public const string RecipesKey = "QuorRecipes";
    public const string UpgradesKey = "QuorItemUpgrades";
    public const string DropTablesKey = "QuorDropTables";

    /// <summary>The title-data key of the clan rules.</summary>
    public const string ClanMetaDataKey = "QuorClanMetaData";

    /// <summary>The catalog the game's items, packs and loot boxes live in.</summary>
    public const string ItemsCatalog = "QuorItems";

    /// <summary>The title-data key of the avatar table.</summary>
    public const string AvatarTableKey = "QuorAvatarsTable";

    /// <summary>The title-data keys of the item, pack and loot-box categories.</summary>
    public static readonly string[] CategoryKeys = ["QuorCategories", "QuorPackCategories", "QuorLutBoxesCategories"];

    private readonly Dictionary<string, List<CatalogItem>> _catalogs;
    private readonly Dictionary<(string Version, string ItemId), CatalogItem> _items;
    // A match reads every pool on each experience grant; the title never changes while running, so each pool is parsed
    // once, when first asked for (a malformed one still fails only the calls that need it). Callers copy tasks before
    // changing them, so sharing one instance is safe.
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, LocalBackend.Tasks.ProfileTaskPool?> _taskPools = new(StringComparer.Ordinal);

    private TitleData(TitleSettings settings, Dictionary<string, List<CatalogItem>> catalogs, List<CurrencyType> currencies, List<TitleDataEntry> entries)
    {
        Settings = settings;
        _catalogs = catalogs;
        _items = catalogs.SelectMany(c => c.Value.Select(i => (c.Key, i))).ToDictionary(p => (p.Key, p.i.ItemId), p => p.i);
        Currencies = currencies.ToDictionary(c => c.Code, StringComparer.Ordinal);
        Entries = entries.ToDictionary(e => e.DataKey, StringComparer.Ordinal);
        CompressedEntries = Entries.ToDictionary(e => e.Key, e => CompressedText.Compress(JsonSerializer.Serialize(e.Value, Wire.Json)));
        Levels = Entries.TryGetValue(LevelTableKey, out var table)
            ? JsonSerializer.Deserialize<LevelTable>(table.CustomRawData, Wire.Json) ?? new LevelTable()
            : new LevelTable();
        Avatars = Entries.TryGetValue(AvatarTableKey, out var avatars)
            ? JsonSerializer.Deserialize<AvatarsTable>(avatars.CustomRawData, Wire.Json)
            : null;
        Categories = CategoryKeys.Where(Entries.ContainsKey).ToDictionary(k => k, k => Entries[k].CustomRawData);
        Recipes = RawEntry(RecipesKey);
        Upgrades = RawEntry(UpgradesKey);
        DropTables = (Entries.TryGetValue(DropTablesKey, out var drops)
                ? JsonSerializer.Deserialize<DropTables>(drops.CustomRawData, Wire.Json)?.Tables ?? []
                : [])
            .ToDictionary(t => t.TableId, StringComparer.Ordinal);
        Clans = Entry<ClanMetaData>(ClanMetaDataKey) ?? new ClanMetaData();
        ClanTasks = Entry<LocalBackend.Clans.ClanTaskTable>(LocalBackend.Clans.ClanTaskTable.Key);
        Achievements = Entry<LocalBackend.Tasks.AchievementTable>(LocalBackend.Tasks.AchievementTable.Key) ?? new LocalBackend.Tasks.AchievementTable();
        Friends = Entry<FriendsMetaData>(FriendsMetaData.Key) ?? new FriendsMetaData();
        Stores = Entry<LocalBackend.Store.StoreTable>(LocalBackend.Store.StoreTable.Key) ?? new LocalBackend.Store.StoreTable();
        LocalBackend.Store.StoreService.Check(this);
        Roulette = Entry<LocalBackend.Roulette.RouletteTable>(LocalBackend.Roulette.RouletteTable.Key);
        CheckRoulette();
        Events = Entry<LocalBackend.Events.EventTable>(LocalBackend.Events.EventTable.Key) ?? new LocalBackend.Events.EventTable();
        Events.Check();
        BattlePasses = Entry<LocalBackend.BattlePasses.BattlePassTable>(LocalBackend.BattlePasses.BattlePassTable.Key) ?? new LocalBackend.BattlePasses.BattlePassTable();
        Calendars = Entry<LocalBackend.Calendars.CalendarTable>(LocalBackend.Calendars.CalendarTable.Key) ?? new LocalBackend.Calendars.CalendarTable();
        CatalogRules.Check(this);
        CatalogRules.CheckClanRewards(this);
    }

    public TitleSettings Settings { get; }
    public IReadOnlyDictionary<string, CurrencyType> Currencies { get; }
    public IReadOnlyDictionary<string, TitleDataEntry> Entries { get; }

    /// <summary>Each title-data entry as the wire carries it: the compressed JSON of the entry.</summary>
    public IReadOnlyDictionary<string, string> CompressedEntries { get; }

    /// <summary>The category keys present, each with its plain JSON record.</summary>
    public Dictionary<string, string> Categories { get; }

    public LevelTable Levels { get; }

    /// <summary>The clan rules; the defaults when the title has none.</summary>
    public ClanMetaData Clans { get; }

    /// <summary>The friends limits; the defaults when the title has none.</summary>
    public FriendsMetaData Friends { get; }

    /// <summary>The clan task table, or null when clans have no tasks.</summary>
    public LocalBackend.Clans.ClanTaskTable? ClanTasks { get; }

    public LocalBackend.Tasks.AchievementTable Achievements { get; }

    /// <summary>The stores and special offers; none when the title has no store table.</summary>
    public LocalBackend.Store.StoreTable Stores { get; }

    /// <summary>The timed events; none when the title has no event table.</summary>
    public LocalBackend.Events.EventTable Events { get; }

    /// <summary>The battle passes; none when the title has no pass table.</summary>
    public LocalBackend.BattlePasses.BattlePassTable BattlePasses { get; }

    /// <summary>The reward calendars; none when the title has no calendar table.</summary>
    public LocalBackend.Calendars.CalendarTable Calendars { get; }

    /// <summary>The wheel, or null when the title has none.</summary>
    public LocalBackend.Roulette.RouletteTable? Roulette { get; }

    /// <summary>The recipe container as the game reads it, or null when the title has none.</summary>
    public JsonElement? Recipes { get; }

    /// <summary>The upgrade-level container as the game reads it, or null when the title has none.</summary>
    public JsonElement? Upgrades { get; }

    public IReadOnlyDictionary<string, DropTable> DropTables { get; }

    /// <summary>The avatars players may choose, buy or be granted; none when the title has no avatar table.</summary>
    public AvatarsTable? Avatars { get; }

    /// <summary>The entries of a catalog in catalog order; empty for an unknown version.</summary>
    public IReadOnlyList<CatalogItem> Catalog(string version) => _catalogs.TryGetValue(version, out var items) ? items : [];

    public bool HasCatalog(string version) => _catalogs.ContainsKey(version);

    public CatalogItem? FindItem(string version, string itemId) => _items.GetValueOrDefault((version, itemId));

    private void CheckRoulette()
    {
        if (Roulette is not { } wheel)
            return;
        if (wheel.Positions.Count == 0 || wheel.Positions.Any(p => p.Weight <= 0))
            throw new InvalidDataException("the roulette needs positions, each with a positive weight.");
        if (wheel.SpinPrice < 0 || (wheel.SpinPrice > 0 && !Currencies.ContainsKey(wheel.SpinCurrency)))
            throw new InvalidDataException($"the roulette's spin is priced in '{wheel.SpinCurrency}', which is no currency.");
        foreach (var id in wheel.Positions.SelectMany(p => (p.Reward?.BundledItems ?? []).Concat(p.Reward?.Lootboxes ?? [])))
        {
            if (FindItem(ItemsCatalog, id) is null)
                throw new InvalidDataException($"the roulette grants '{id}', which the catalog does not hold.");
        }
    }

    /// <summary>The profile task pool <paramref name="poolId"/>, or null when the title has none of that id. A pool a
    /// battle pass names holds that pass's tasks, not profile tasks, so its rewards cannot be earned twice.</summary>
    public LocalBackend.Tasks.ProfileTaskPool? ProfileTaskPool(string? poolId) =>
        IsPassPool(poolId) ? null : TaskPool(poolId);

    /// <summary>The ids of the profile task pools.</summary>
    public IEnumerable<string> ProfileTaskPoolIds => Entries.Keys
        .Where(k => k.StartsWith(LocalBackend.Tasks.ProfileTaskPool.KeyPrefix, StringComparison.Ordinal))
        .Select(k => k[LocalBackend.Tasks.ProfileTaskPool.KeyPrefix.Length..])
        .Where(id => !IsPassPool(id));

    /// <summary>The task pool <paramref name="poolId"/>, whoever draws from it; null when the title has none.</summary>
    public LocalBackend.Tasks.ProfileTaskPool? TaskPool(string? poolId) =>
        string.IsNullOrEmpty(poolId) ? null : _taskPools.GetOrAdd(poolId, id => Entry<LocalBackend.Tasks.ProfileTaskPool>(LocalBackend.Tasks.ProfileTaskPool.KeyPrefix + id));

    private bool IsPassPool(string? poolId) => BattlePasses.Instances.Any(p => !string.IsNullOrEmpty(p.TasksPoolID) && p.TasksPoolID == poolId);

    /// <summary>The title-data entry <paramref name="key"/> read as a <typeparamref name="T"/>, or null when the title
    /// has none.</summary>
    public T? Entry<T>(string key) where T : class =>
        Entries.TryGetValue(key, out var entry) ? JsonSerializer.Deserialize<T>(entry.CustomRawData, Wire.Json) : null;

    private JsonElement? RawEntry(string key) =>
        Entries.TryGetValue(key, out var entry) ? JsonSerializer.Deserialize<JsonElement>(entry.CustomRawData) : null;

    /// <summary>Loads the title from the database.</summary>
    /// <exception cref="InvalidDataException">The settings or a catalog row are missing or not what they should be.</exception>
    public static TitleData Load(Database database) => database.Read(tx =>
    {
        var settingsJson = tx.Scalar<string>("SELECT value FROM title_meta WHERE key = 'settings'")
            ?? throw new InvalidDataException("the database holds no title settings.");
        var settings = Parse<TitleSettings>(settingsJson, "the title settings");
        if (string.IsNullOrWhiteSpace(settings.TitleId))
            throw new InvalidDataException("the title settings name no title id.");
        var catalogs = tx.Query("SELECT catalog_version, item_id, body FROM catalog_items ORDER BY catalog_version, position",
                r => (Version: r.GetString(0), Item: Parse<CatalogItem>(r.GetString(2), $"the catalog row {r.GetString(0)}/{r.GetString(1)}")))
            .GroupBy(p => p.Version)
            .ToDictionary(g => g.Key, g => g.Select(p => p.Item).ToList());
        var currencies = tx.Query("SELECT code, display_name, initial_deposit, max_client_grant, max_client_grant_per_day FROM currency_types ORDER BY code",
            r => new CurrencyType(r.GetString(0), r.GetString(1), r.GetInt32(2), r.IsDBNull(3) ? null : r.GetInt32(3), r.IsDBNull(4) ? null : r.GetInt32(4)));
        var entries = tx.Query("SELECT key, class_name, raw_data FROM title_data ORDER BY key",
            r => new TitleDataEntry(r.GetString(0), r.GetString(1), r.GetString(2)));
        return new TitleData(settings, catalogs, currencies, entries);
    });

    private static T Parse<T>(string json, string what) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Wire.Json) ?? throw new InvalidDataException($"{what} cannot be read (it is null).");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{what} cannot be read ({e.Message})", e);
        }
    }
}
