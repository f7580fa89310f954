using Engine;
using PlayFab.ClientModels;
using Quor.Scriptable;

namespace Quor.Models;

/// <summary>
/// Base of the catalog and inventory records of items: identity, texts, category, kind, prices and the catalog entry's
/// custom data, which names its class in <see cref="ItemClass"/>.
/// </summary>
public abstract class QuorBaseItem
{
    /// <summary>Builds a record with empty prices.</summary>
    protected QuorBaseItem()
    {
        Prices = new Dictionary<string, uint>();
    }

    /// <summary>The catalog item id; for cars, the car id of the car database.</summary>
    public string? ItemID;
    /// <summary>The display name.</summary>
    public string? DisplayName;
    /// <summary>The description.</summary>
    public string? Description;
    /// <summary>The catalog entry's first tag, or "undefined".</summary>
    public string? Category;
    /// <summary>The catalog item class; names the custom-data class.</summary>
    public string? ItemClass;
    /// <summary>The catalog entry's image address.</summary>
    public string? ExternalIconURL;
    /// <summary>The item's kind.</summary>
    public ItemType Type;
    /// <summary>Price per currency code.</summary>
    public Dictionary<string, uint>? Prices;
    /// <summary>The catalog entry's custom data as stored: compressed text or plain JSON.</summary>
    public string? CustomData;

    /// <summary>The custom data read as <typeparamref name="T"/>: as compressed text, or as plain JSON when it is not;
    /// none when there is no custom data.</summary>
    /// <exception cref="InvalidDataException">The custom data is neither.</exception>
    public virtual T? GetCustomData<T>() where T : class
    {
        if (string.IsNullOrEmpty(CustomData))
        {
            return null;
        }
        try
        {
            return JsonPlugin.FromJsonDecompress<T>(CustomData);
        }
        catch (InvalidDataException)
        {
            return JsonPlugin.FromJson<T>(CustomData);
        }
    }

    /// <summary>The item's crafting recipe, or none.</summary>
    public abstract QuorItemRecipe? GetRecipeData();

    /// <summary>The item's upgrade levels, or none.</summary>
    public abstract List<QuorItemUpgradeState>? GetUpgradeList();

    /// <summary>
    /// The item's own custom-data fields (those of <see cref="QuorItemCustomData"/> left out) as name to value, read
    /// into the known custom-data class named by <see cref="ItemClass"/>; none when there is no custom data or the
    /// class is not a known custom-data class.
    /// </summary>
    /// <exception cref="InvalidDataException">The custom data is neither compressed text nor JSON of the class.</exception>
    public Dictionary<string, object?>? GetCustomDataAsDictionary()
    {
        if (string.IsNullOrEmpty(CustomData))
        {
            return null;
        }
        var dataClass = CustomDataClasses.Find(ItemClass);
        if (dataClass is null)
        {
            Log.Warning($"The item {ItemID} names the custom-data class '{ItemClass}', which is not a known custom-data class.");
            return null;
        }
        return WithoutItemBaseFields(dataClass.Read(CustomData));
    }

    /// <summary>The template linked to <see cref="ItemID"/> in the linked-template table, or none.</summary>
    public GameObject? GetLinkedPrefab() => QuorScriptable.Get<LinkedPrefabData>().GetLinkedData(ItemID);

    /// <summary>The asset linked to <see cref="ItemID"/> in the linked-asset table as a <typeparamref name="T"/>, or none.</summary>
    /// <exception cref="InvalidCastException">The linked asset is of another class.</exception>
    public T? GetLinkedScriptable<T>() where T : DataAsset => QuorScriptable.Get<LinkedScriptableData>().GetScriptableData<T>(ItemID);

    /// <summary>The public fields of <paramref name="data"/> whose names are not fields of <see cref="QuorItemCustomData"/>.</summary>
    protected static Dictionary<string, object?> WithoutItemBaseFields(object data)
    {
        var baseNames = CustomDataClass.FieldsOf(typeof(QuorItemCustomData)).Select(f => f.Name).ToHashSet(StringComparer.Ordinal);
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var field in CustomDataClass.FieldsOf(data.GetType()))
        {
            if (!baseNames.Contains(field.Name))
            {
                map.TryAdd(field.Name, field.GetValue(data));
            }
        }
        return map;
    }

    /// <summary>The item custom data for a constructor: a record that cannot be read gives none and a warning, so a
    /// damaged catalog entry still yields a record with default flags.</summary>
    protected QuorItemCustomData? ReadItemCustomData()
    {
        try
        {
            return GetCustomData<QuorItemCustomData>();
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The custom data of item {ItemID} cannot be read; its flags keep their defaults. {e.Message}");
            return null;
        }
    }

    /// <summary>Copies what every catalog record takes from its catalog entry: identity, texts, category (the first tag,
    /// or "undefined"), image address, prices, class and custom data.</summary>
    protected void CopyCatalogEntry(CatalogItem item)
    {
        ItemID = item.ItemId;
        DisplayName = item.DisplayName;
        Description = item.Description;
        Category = item.Tags is { Count: > 0 } tags ? tags[0] : QuorConstants.UndefinedCategory;
        ExternalIconURL = item.ItemImageUrl;
        Prices = item.VirtualCurrencyPrices ?? Prices;
        ItemClass = item.ItemClass;
        CustomData = item.CustomData;
    }
}
