using Quor.Models;

namespace Quor.Utils;

/// <summary>What every module does with a reward the backend granted: the currency cache refreshes the granted
/// codes, the inventory cache takes the granted instances.</summary>
public static class GrantedRewards
{
    /// <summary>Refreshes every currency code of the reward, when it names any map.</summary>
    public static void RefreshCurrencies(QuorCurrencyModule currency, GrantRewardResult? reward)
    {
        ArgumentNullException.ThrowIfNull(currency);
        if (reward?.GrantedCurrencies is { } currencies)
        {
            currency.ChangeRequest([.. currencies.Keys]);
        }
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
