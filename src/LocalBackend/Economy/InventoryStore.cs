using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>The item instances players own, with their key-value data.</summary>
internal sealed class InventoryStore(TitleData title, TimeProvider clock)
{
    /// <summary>The key of an instance's data that marks it equipped.</summary>
    public const string EquippedKey = "IsEquipped";

    private const string Columns = "instance_id, item_id, catalog_version, purchase_date, unit_currency, unit_price, annotation, custom_data";

    public List<ItemInstance> List(Tx tx, string playerId) =>
        tx.Query($"SELECT {Columns} FROM inventory WHERE player_id = $p ORDER BY purchase_date, instance_id", Map, ("$p", playerId));

    /// <summary>The instance when <paramref name="playerId"/> owns it; null otherwise.</summary>
    public ItemInstance? Get(Tx tx, string playerId, string instanceId) =>
        tx.Single($"SELECT {Columns} FROM inventory WHERE player_id = $p AND instance_id = $i", Map, ("$p", playerId), ("$i", instanceId));

    /// <summary>Gives the player a new instance of a catalog item.</summary>
    public ItemInstance Grant(Tx tx, string playerId, CatalogItem item, string? unitCurrency, uint unitPrice, string annotation,
        Dictionary<string, string>? data = null)
    {
        var id = Ids.NewId();
        tx.Execute($"INSERT INTO inventory ({Columns}, player_id) VALUES ($i, $item, $c, $d, $uc, $up, $a, $cd, $p)",
            ("$i", id), ("$item", item.ItemId), ("$c", item.CatalogVersion), ("$d", clock.GetUtcNow().ToUnixTimeMilliseconds()),
            ("$uc", unitCurrency), ("$up", (long)unitPrice), ("$a", annotation),
            ("$cd", data is { Count: > 0 } ? JsonSerializer.Serialize(data, Wire.Json) : null), ("$p", playerId));
        return Get(tx, playerId, id)!;
    }

    /// <summary>Sets one key of an instance's data.</summary>
    public void SetData(Tx tx, ItemInstance instance, string key, string value)
    {
        var data = instance.CustomData is null ? new Dictionary<string, string>() : new Dictionary<string, string>(instance.CustomData);
        data[key] = value;
        tx.Execute("UPDATE inventory SET custom_data = $cd WHERE instance_id = $i",
            ("$cd", JsonSerializer.Serialize(data, Wire.Json)), ("$i", instance.ItemInstanceId));
    }

    private ItemInstance Map(Microsoft.Data.Sqlite.SqliteDataReader r)
    {
        var itemId = r.GetString(1);
        var version = r.GetString(2);
        var catalogItem = title.FindItem(version, itemId);
        return new ItemInstance
        {
            ItemInstanceId = r.GetString(0),
            ItemId = itemId,
            CatalogVersion = version,
            ItemClass = catalogItem?.ItemClass,
            DisplayName = catalogItem?.DisplayName,
            PurchaseDate = DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(3)).UtcDateTime,
            UnitCurrency = r.IsDBNull(4) ? null : r.GetString(4),
            UnitPrice = (uint)r.GetInt64(5),
            Annotation = r.IsDBNull(6) ? null : r.GetString(6),
            CustomData = r.IsDBNull(7) ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(r.GetString(7), Wire.Json),
        };
    }
}
