using LocalBackend.Functions.Records;
using LocalBackend.Protocol.Models;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>Hands out catalog items: a bundle together with its items, drop-table rolls and currencies, and the
/// contents of an opened container. The title's data was checked at start, so every id named here exists.</summary>
internal sealed class ItemGranter(TitleData title, CurrencyStore currencies, InventoryStore inventory)
{
    /// <summary>Grants one instance of <paramref name="item"/>; a bundle also grants what it holds.</summary>
    public void Grant(Tx tx, string playerId, CatalogItem item, string? unitCurrency, uint unitPrice, string annotation, GrantRewardResult into)
    {
        into.GrantedInstances.Add(inventory.Grant(tx, playerId, item, unitCurrency, unitPrice, annotation));
        if (item.Bundle is { } bundle)
            GrantContents(tx, playerId, bundle.BundledItems, bundle.BundledResultTables, bundle.BundledVirtualCurrencies, annotation, into);
    }

    /// <summary>Uses up the container instance <paramref name="box"/> and grants what it holds.</summary>
    public GrantRewardResult Open(Tx tx, string playerId, ItemInstance box, CatalogItemContainerInfo container)
    {
        inventory.Remove(tx, box.ItemInstanceId);
        var into = new GrantRewardResult();
        GrantContents(tx, playerId, container.ItemContents, container.ResultTableContents, container.VirtualCurrencyContents,
            $"Opened from {box.ItemId}", into);
        return into;
    }

    /// <summary>Adds each non-zero amount to the player's balance and to <paramref name="into"/>.</summary>
    public void AddCurrencies(Tx tx, string playerId, Dictionary<string, uint>? amounts, GrantRewardResult into)
    {
        foreach (var (code, amount) in amounts ?? [])
        {
            if (amount == 0)
                continue;
            currencies.Add(tx, playerId, code, checked((int)amount));
            into.GrantedCurrencies[code] = into.GrantedCurrencies.GetValueOrDefault(code) + amount;
        }
    }

    private void GrantContents(Tx tx, string playerId, List<string>? items, List<string>? tables, Dictionary<string, uint>? amounts,
        string annotation, GrantRewardResult into)
    {
        var drawn = (tables ?? []).Select(id => title.DropTables[id].Roll());
        foreach (var id in (items ?? []).Concat(drawn))
            Grant(tx, playerId, title.FindItem(TitleData.ItemsCatalog, id)!, null, 0, annotation, into);
        AddCurrencies(tx, playerId, amounts, into);
    }
}
