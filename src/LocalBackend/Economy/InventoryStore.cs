using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>The item instances players (or clans) own, with their key-value data.</summary>
internal sealed class InventoryStore(TitleData title, TimeProvider clock, Holder holder)
{
    public InventoryStore(TitleData title, TimeProvider clock) : this(title, clock, Holder.Player)
    {
    }

    /// <summary>The key of an instance's data that marks it equipped.</summary>
    public const string EquippedKey = "IsEquipped";

    /// <summary>The key of an instance's data that marks it offered in a trade.</summary>
    public const string InTradingKey = "IsInTrading";

    /// <summary>The data key of an upgradable instance's level.</summary>
    public const string UpgradeIndexKey = "UpgradeIndex";

    /// <summary>The keys of an instance's data that only the backend's own rules write.</summary>
    public static readonly IReadOnlySet<string> ReservedKeys = new HashSet<string>(StringComparer.Ordinal) { EquippedKey, InTradingKey, UpgradeIndexKey };

    private const string Columns = "instance_id, item_id, catalog_version, purchase_date, unit_currency, unit_price, annotation, custom_data, remaining_uses";

    public List<ItemInstance> List(Tx tx, string playerId) =>
        tx.Query($"SELECT {Columns} FROM {holder.InventoryTable} WHERE {holder.OwnerColumn} = $p ORDER BY purchase_date, rowid", Map, ("$p", playerId));

    /// <summary>The instance when <paramref name="playerId"/> owns it; null otherwise.</summary>
    public ItemInstance? Get(Tx tx, string playerId, string instanceId) =>
        tx.Single($"SELECT {Columns} FROM {holder.InventoryTable} WHERE {holder.OwnerColumn} = $p AND instance_id = $i", Map, ("$p", playerId), ("$i", instanceId));

    /// <summary>The player's instances of any of <paramref name="itemIds"/>, in the order of <see cref="List"/>.</summary>
    public List<ItemInstance> ListOf(Tx tx, string playerId, IReadOnlySet<string> itemIds) =>
        [.. List(tx, playerId).Where(i => itemIds.Contains(i.ItemId))];

    /// <summary>Gives the player a new instance of a catalog item; a consumable starts with its catalog uses.</summary>
    public ItemInstance Grant(Tx tx, string playerId, CatalogItem item, string? unitCurrency, uint unitPrice, string annotation,
        Dictionary<string, string>? data = null)
    {
        var id = Ids.NewId();
        long? uses = item.Consumable?.UsageCount is > 0 and var count ? count : null;
        tx.Execute($"INSERT INTO {holder.InventoryTable} ({Columns}, {holder.OwnerColumn}) VALUES ($i, $item, $c, $d, $uc, $up, $a, $cd, $u, $p)",
            ("$i", id), ("$item", item.ItemId), ("$c", item.CatalogVersion), ("$d", clock.GetUtcNow().ToUnixTimeMilliseconds()),
            ("$uc", unitCurrency), ("$up", (long)unitPrice), ("$a", annotation),
            ("$cd", data is { Count: > 0 } ? JsonSerializer.Serialize(data, Wire.Json) : null), ("$u", uses), ("$p", playerId));
        return Get(tx, playerId, id)!;
    }

    /// <summary>Sets one key of an instance's data.</summary>
    public void SetData(Tx tx, ItemInstance instance, string key, string value)
    {
        var data = instance.CustomData is null ? new Dictionary<string, string>() : new Dictionary<string, string>(instance.CustomData);
        data[key] = value;
        WriteData(tx, instance, data);
    }

    /// <summary>Removes one key of an instance's data.</summary>
    public void RemoveData(Tx tx, ItemInstance instance, string key)
    {
        if (instance.CustomData is null || !instance.CustomData.ContainsKey(key))
            return;
        var data = new Dictionary<string, string>(instance.CustomData);
        data.Remove(key);
        WriteData(tx, instance, data);
    }

    /// <summary>Sets the remaining uses of an instance; at zero the instance is used up and removed.</summary>
    public void SetUses(Tx tx, ItemInstance instance, int uses)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(uses);
        if (uses == 0)
            Remove(tx, instance.ItemInstanceId);
        else
            tx.Execute($"UPDATE {holder.InventoryTable} SET remaining_uses = $u WHERE instance_id = $i", ("$u", uses), ("$i", instance.ItemInstanceId));
    }

    /// <summary>Moves an instance, with its data and uses, from this store's holder <paramref name="from"/> to
    /// <paramref name="to"/> of <paramref name="target"/>'s holder; false when <paramref name="from"/> does not own it.</summary>
    public bool MoveTo(Tx tx, InventoryStore target, string from, string to, string instanceId)
    {
        var moved = tx.Execute($"""
            INSERT INTO {target.Table} ({Columns}, {target.Owner})
            SELECT {Columns}, $to FROM {holder.InventoryTable} WHERE {holder.OwnerColumn} = $from AND instance_id = $i
            """, ("$to", to), ("$from", from), ("$i", instanceId));
        if (moved == 0)
            return false;
        tx.Execute($"DELETE FROM {holder.InventoryTable} WHERE {holder.OwnerColumn} = $from AND instance_id = $i", ("$from", from), ("$i", instanceId));
        return true;
    }

    /// <summary>Removes everything <paramref name="owner"/> holds.</summary>
    public void RemoveAll(Tx tx, string owner) => tx.Execute($"DELETE FROM {holder.InventoryTable} WHERE {holder.OwnerColumn} = $o", ("$o", owner));

    private string Table => holder.InventoryTable;
    private string Owner => holder.OwnerColumn;

    /// <summary>Removes an instance.</summary>
    public void Remove(Tx tx, string instanceId) => tx.Execute($"DELETE FROM {holder.InventoryTable} WHERE instance_id = $i", ("$i", instanceId));

    private void WriteData(Tx tx, ItemInstance instance, Dictionary<string, string> data) =>
        tx.Execute($"UPDATE {holder.InventoryTable} SET custom_data = $cd WHERE instance_id = $i",
            ("$cd", data.Count > 0 ? JsonSerializer.Serialize(data, Wire.Json) : null), ("$i", instance.ItemInstanceId));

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
            RemainingUses = r.IsDBNull(8) ? null : r.GetInt32(8),
        };
    }
}
