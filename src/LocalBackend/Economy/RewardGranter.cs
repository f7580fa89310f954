using LocalBackend.Functions.Records;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>Grants a reward's items, loot boxes and currencies from the title's own data.</summary>
internal sealed class RewardGranter(TitleData title, ItemGranter items)
{
    /// <summary>Grants <paramref name="reward"/>; a reward naming an item the catalog lacks is a fault of the title's
    /// data and fails the whole transaction.</summary>
    public GrantRewardResult Grant(Tx tx, string playerId, RewardObject reward, string annotation)
    {
        var result = new GrantRewardResult { OriginReward = reward };
        foreach (var itemId in (reward.BundledItems ?? []).Concat(reward.Lootboxes ?? []))
        {
            var item = title.FindItem(TitleData.ItemsCatalog, itemId)
                ?? throw new InvalidOperationException($"The reward names the item '{itemId}', which the catalog lacks.");
            items.Grant(tx, playerId, item, null, 0, annotation, result);
        }
        items.AddCurrencies(tx, playerId, reward.BundledVirtualCurrencies, result);
        return result;
    }
}
