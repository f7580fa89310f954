using LocalBackend.Functions.Records;

namespace LocalBackend.Functions;

/// <summary>Combining rewards.</summary>
internal static class RewardObjects
{
    /// <summary>A new reward holding both rewards' items and loot boxes, their currencies summed per code and their
    /// experience summed.</summary>
    public static RewardObject? Merge(RewardObject? a, RewardObject? b)
    {
        if (a is null || b is null)
            return a ?? b;
        var currencies = (a.BundledVirtualCurrencies ?? []).Concat(b.BundledVirtualCurrencies ?? [])
            .GroupBy(p => p.Key).ToDictionary(g => g.Key, g => (uint)g.Sum(p => (long)p.Value));
        return new RewardObject
        {
            BundledItems = [.. a.BundledItems ?? [], .. b.BundledItems ?? []],
            Lootboxes = [.. a.Lootboxes ?? [], .. b.Lootboxes ?? []],
            BundledVirtualCurrencies = currencies,
            AddExpirience = a.AddExpirience || b.AddExpirience,
            ExpirienceValue = (a.AddExpirience ? a.ExpirienceValue : 0) + (b.AddExpirience ? b.ExpirienceValue : 0),
        };
    }

    /// <summary>Whether the reward pays nothing: no item, loot box or currency and no experience.</summary>
    public static bool IsEmpty(this RewardObject? reward) =>
        reward is null || ((reward.BundledItems?.Count ?? 0) == 0 && (reward.Lootboxes?.Count ?? 0) == 0
            && (reward.BundledVirtualCurrencies?.Count ?? 0) == 0 && (!reward.AddExpirience || reward.ExpirienceValue <= 0));

    /// <summary>Adds what <paramref name="next"/> granted to <paramref name="into"/> (which may be null).</summary>
    public static GrantRewardResult MergeGranted(GrantRewardResult? into, GrantRewardResult next)
    {
        if (into is null)
            return next;
        into.OriginReward = Merge(into.OriginReward, next.OriginReward);
        into.GrantedInstances.AddRange(next.GrantedInstances);
        foreach (var (code, amount) in next.GrantedCurrencies)
            into.GrantedCurrencies[code] = into.GrantedCurrencies.GetValueOrDefault(code) + amount;
        return into;
    }
}
