using System.Globalization;
using Engine;
using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>
/// One inventory instance, linked to its catalog record: its flags come from the record's custom data, its
/// equipment, trade and upgrade state from the instance's own data.
/// </summary>
public sealed class QuorInventoryItem : QuorBaseItem
{
    /// <summary>The instance id; key of the inventory cache.</summary>
    public string? InstanceID;
    /// <summary>From the catalog record's custom data.</summary>
    public bool IsEquippable;
    /// <summary>From the catalog record's custom data.</summary>
    public bool IsConsumable;
    /// <summary>From the catalog record's custom data.</summary>
    public bool IsStackable;
    /// <summary>From the catalog record's custom data.</summary>
    public bool IsTradable;
    /// <summary>From the catalog record's custom data.</summary>
    public bool IsRecipe;
    /// <summary>The catalog record has at least one upgrade level.</summary>
    public bool IsUpgradable;
    /// <summary>The instance expires.</summary>
    public bool HasLifeTime;
    /// <summary>When the instance expires.</summary>
    public DateTime? Expiration;
    /// <summary>When the instance was obtained.</summary>
    public DateTime? PurchaseDate;
    /// <summary>Remaining uses; absent when the instance has none.</summary>
    public int? Count;
    /// <summary>Unit price paid.</summary>
    public int PurchasePrice;
    /// <summary>Currency code paid.</summary>
    public string? PurchaseCurrency;
    /// <summary>How the instance was obtained.</summary>
    public PurchaseType PurchaseAction;
    /// <summary>Index of the current upgrade level.</summary>
    public int UpgradeIndex;
    /// <summary>The instance is equipped.</summary>
    public bool Equipped;
    /// <summary>The instance is offered in a trade.</summary>
    public bool IsInTrading;
    /// <summary>The catalog record of the same item id, or none.</summary>
    public QuorBaseItem? BaseItem;
    /// <summary>The instance's key-value data.</summary>
    public Dictionary<string, string>? InventoryData;

    /// <summary>The record of an instance and its catalog record (which may be absent: then every flag is false, the
    /// kind is plain item, and there is no category, price or upgrade). An instance value that is not a boolean or an
    /// integer where one is expected keeps its default, with a warning.</summary>
    public QuorInventoryItem(ItemInstance inventoryItem, QuorBaseItem? baseItem)
    {
        ArgumentNullException.ThrowIfNull(inventoryItem);
        BaseItem = baseItem;
        ItemID = inventoryItem.ItemId;
        InstanceID = inventoryItem.ItemInstanceId;
        DisplayName = inventoryItem.DisplayName;
        ItemClass = inventoryItem.ItemClass;
        Expiration = inventoryItem.Expiration;
        PurchaseDate = inventoryItem.PurchaseDate;
        Count = inventoryItem.RemainingUses;
        PurchaseCurrency = inventoryItem.UnitCurrency;
        PurchasePrice = (int)Math.Min(inventoryItem.UnitPrice, int.MaxValue);
        InventoryData = inventoryItem.CustomData;
        PurchaseAction = inventoryItem.UnitPrice == 0 && string.IsNullOrEmpty(inventoryItem.UnitCurrency)
            ? PurchaseType.GRANTED
            : PurchaseType.PURCHASED;
        HasLifeTime = inventoryItem.Expiration.HasValue;
        if (baseItem is not null)
        {
            Category = baseItem.Category;
            Description = baseItem.Description;
            ExternalIconURL = baseItem.ExternalIconURL;
            Prices = baseItem.Prices;
            CustomData = baseItem.CustomData;
            ItemClass = baseItem.ItemClass;
        }
        if (ReadItemCustomData() is { } data)
        {
            IsEquippable = data.IsEquippable;
            IsConsumable = data.IsConsumable;
            IsStackable = data.IsStackable;
            IsTradable = data.IsTradable;
            IsRecipe = data.IsRecipe;
            Type = data.ItemType;
        }
        IsUpgradable = baseItem?.GetUpgradeList() is { Count: > 0 };
        if (InventoryData is { Count: > 0 })
        {
            Equipped = ReadFlag(ItemDataKeys.InventoryEquippedKey);
            IsInTrading = ReadFlag(ItemDataKeys.InventoryTradeKey);
            UpgradeIndex = ReadIndex(ItemDataKeys.UpgradeIndexKey);
        }
    }

    /// <summary>The catalog record's custom data of that class; none without a catalog record.</summary>
    public override T? GetCustomData<T>() where T : class => BaseItem?.GetCustomData<T>();

    /// <summary>The catalog record's recipe; none without a catalog record.</summary>
    public override QuorItemRecipe? GetRecipeData() => BaseItem?.GetRecipeData();

    /// <summary>The catalog record's upgrade levels; none without a catalog record.</summary>
    public override List<QuorItemUpgradeState>? GetUpgradeList() => BaseItem?.GetUpgradeList();

    /// <summary>The instance's data, or a new empty map when it has none.</summary>
    public Dictionary<string, string> GetInventoryData() => InventoryData ?? new Dictionary<string, string>();

    /// <summary>The value of the key, or the empty text when the data or the key is absent.</summary>
    public string GetInventoryDataByKey(string key)
        => InventoryData is not null && InventoryData.TryGetValue(key, out var value) ? value ?? string.Empty : string.Empty;

    /// <summary>The JSON value of the key read into <typeparamref name="T"/>, as its fields that are not fields of
    /// <see cref="QuorItemCustomData"/>; none when the value is empty.</summary>
    /// <exception cref="InvalidDataException">The value is not JSON of <typeparamref name="T"/>.</exception>
    public Dictionary<string, object?>? GetInventoryDataAsDictionary<T>(string key) where T : class
    {
        var value = GetInventoryDataByKey(key);
        return string.IsNullOrEmpty(value) ? null : WithoutItemBaseFields(JsonPlugin.FromJson(value, typeof(T)));
    }

    /// <summary>True when upgradable and at or beyond the last level.</summary>
    public bool IsMaxUpgrade() => IsUpgradable && UpgradeIndex >= LevelCount - 1;

    /// <summary>The current level: the last one at the maximum, the level at <see cref="UpgradeIndex"/> below it;
    /// none when not upgradable, without levels or when the index is negative.</summary>
    public QuorItemUpgradeState? GetCurrentUpgradeData()
    {
        // An upgradable item whose catalog entry lists no levels (or is missing) has no current level to show.
        if (!IsUpgradable || GetUpgradeList() is not { Count: > 0 } levels)
        {
            return null;
        }
        if (IsMaxUpgrade())
        {
            return levels[^1];
        }
        return UpgradeIndex >= 0 ? levels[UpgradeIndex] : null;
    }

    /// <summary>The level after the current one; none when not upgradable or at the maximum.</summary>
    public QuorItemUpgradeState? GetNextUpgradeData()
    {
        if (!IsUpgradable || IsMaxUpgrade())
        {
            return null;
        }
        var next = UpgradeIndex + 1;
        return next >= 0 ? GetUpgradeList()![next] : null;
    }

    /// <summary>The current level's custom data as <typeparamref name="T"/>, or none.</summary>
    public T? GetCurrentUpgradeCustomData<T>() where T : QuorUpgradeItemCustomData => GetCurrentUpgradeData()?.GetCustomData<T>();

    /// <summary>The next level's custom data as <typeparamref name="T"/>, or none.</summary>
    public T? GetNextUpgradeCustomData<T>() where T : QuorUpgradeItemCustomData => GetNextUpgradeData()?.GetCustomData<T>();

    /// <summary>Every public field of the current level's custom data as name to value; none without a level, without
    /// custom data or for a class that is not a known custom-data class.</summary>
    /// <exception cref="InvalidDataException">The level's raw data is neither compressed text nor JSON of its class.</exception>
    public Dictionary<string, object?>? GetCurrentUpgradeCustomDataAsDictionary() => LevelAsDictionary(GetCurrentUpgradeData());

    /// <summary>The same for the next level.</summary>
    /// <exception cref="InvalidDataException">The level's raw data is neither compressed text nor JSON of its class.</exception>
    public Dictionary<string, object?>? GetNextUpgradeCustomDataAsDictionary() => LevelAsDictionary(GetNextUpgradeData());

    /// <summary>Sets the remaining uses.</summary>
    public void SetUsageCount(int count) => Count = count;

    /// <summary>Takes <paramref name="count"/> uses when more than that remain; a spend of all remaining uses (or
    /// more) leaves the count as it is, and an absent count stays absent.</summary>
    public void SpendCount(int count)
    {
        if (Count is { } remaining && remaining > count)
        {
            Count = remaining - count;
        }
    }

    private int LevelCount => GetUpgradeList()?.Count ?? 0;

    private Dictionary<string, object?>? LevelAsDictionary(QuorItemUpgradeState? level)
    {
        if (level is null || string.IsNullOrEmpty(level.CustomRawData))
        {
            return null;
        }
        var dataClass = CustomDataClasses.Find(level.CustomDataClassName);
        if (dataClass is null)
        {
            Log.Warning($"An upgrade level of item {ItemID} names the custom-data class '{level.CustomDataClassName}', which is not a known custom-data class.");
            return null;
        }
        return dataClass.Read(level.CustomRawData).ToDictionary();
    }

    private bool ReadFlag(string key) => Read(key, "a boolean", false, (string text, out bool flag) => bool.TryParse(text, out flag));

    private int ReadIndex(string key) => Read(key, "an integer", 0,
        (string text, out int index) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out index));

    private delegate bool Parser<T>(string text, out T value);

    // A value the game cannot read keeps the default rather than failing the whole inventory.
    private T Read<T>(string key, string kind, T fallback, Parser<T> parse)
    {
        if (!InventoryData!.TryGetValue(key, out var text))
        {
            return fallback;
        }
        if (parse(text, out var value))
        {
            return value;
        }
        Log.Warning($"The inventory instance {InstanceID} holds '{text}' under {key}, which is not {kind}; it counts as {fallback}.");
        return fallback;
    }
}
