using Quor.Models;

namespace Quor.Utils;

/// <summary>What every module does with a reward the backend granted: the currency cache refreshes the granted
/// codes, the inventory cache takes the granted instances.</summary>
public static class GrantedRewards
{
    /// <summary>Refreshes every currency code of the reward, when it names any map, and <paramref name="paidWith"/>,
    /// the currency the reward was paid for with, when there is one.</summary>
    public static void RefreshCurrencies(QuorCurrencyModule currency, GrantRewardResult? reward, string? paidWith = null)
    {
        ArgumentNullException.ThrowIfNull(currency);
        var granted = reward?.GrantedCurrencies?.Keys;
        if (granted is null && paidWith is null)
        {
            return;
        }
        currency.ChangeRequest([.. (granted ?? Enumerable.Empty<string>()).Append(paidWith).OfType<string>().Distinct()]);
    }

    /// <summary>Adds the granted instances to the inventory cache, when there are any.</summary>
    public static void AddInstances(QuorInventoryModule inventory, GrantRewardResult? reward)
    {
        ArgumentNullException.ThrowIfNull(inventory);
        if (reward?.GrantedInstances is { Count: > 0 } instances)
        {
            inventory.AddRequest(instances.Select(inventory.ToInventoryItem).ToList());
        }
    }
}
