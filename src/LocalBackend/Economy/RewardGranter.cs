using LocalBackend.Functions.Records;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>Grants a reward's items, loot boxes and currencies from the title's own data.</summary>
internal sealed class RewardGranter(TitleData title, CurrencyStore currencies, InventoryStore inventory)
{
    /// <summary>The catalog rewards draw their items from.</summary>
    public const string ItemsCatalog = "QuorItems";

    /// <summary>Grants <paramref name="reward"/>; a reward naming an item the catalog lacks is a fault of the title's
    /// data and fails the whole transaction.</summary>
    public GrantRewardResult Grant(Tx tx, string playerId, RewardObject reward, string annotation)
    {
        var result = new GrantRewardResult { OriginReward = reward };
        foreach (var itemId in (reward.BundledItems ?? []).Concat(reward.Lootboxes ?? []))
        {
            var item = title.FindItem(ItemsCatalog, itemId)
                ?? throw new InvalidOperationException($"The reward names the item '{itemId}', which the catalog lacks.");
            result.GrantedInstances.Add(inventory.Grant(tx, playerId, item, null, 0, annotation));
        }
        foreach (var (code, amount) in reward.BundledVirtualCurrencies ?? [])
        {
            if (amount == 0)
                continue;
            currencies.Add(tx, playerId, code, checked((int)amount));
            result.GrantedCurrencies[code] = result.GrantedCurrencies.GetValueOrDefault(code) + amount;
        }
        return result;
    }
}
