namespace Quor;

/// <summary>A reward: catalog items, loot boxes, currencies and experience.</summary>
public sealed class RewardObject
{
    /// <summary>Catalog item ids.</summary>
    public List<string>? BundledItems;
    /// <summary>Loot-box item ids.</summary>
    public List<string>? Lootboxes;
    /// <summary>Currency code to amount.</summary>
    public Dictionary<string, uint>? BundledVirtualCurrencies;
    /// <summary>Whether experience is granted.</summary>
    public bool AddExpirience;
    /// <summary>The experience granted when <see cref="AddExpirience"/> is set.</summary>
    public int ExpirienceValue;

    /// <summary>True when there is no item, loot box or currency and no experience above 0.</summary>
    public bool IsEmpty()
        => BundledItems is not { Count: > 0 } && Lootboxes is not { Count: > 0 } && BundledVirtualCurrencies is not { Count: > 0 }
           && !(AddExpirience && ExpirienceValue > 0);

    /// <summary>Items plus loot boxes plus currencies.</summary>
    public int GetPositionCount() => (BundledItems?.Count ?? 0) + (Lootboxes?.Count ?? 0) + (BundledVirtualCurrencies?.Count ?? 0);

    /// <summary>
    /// A new reward of both: items and loot boxes of this one then the other's, currencies summed per code (a sum
    /// beyond the 32-bit range stays at its largest value), experience of the sides whose flag is set. A list or map
    /// only one side has is shared, not copied. An absent <paramref name="other"/> gives this reward itself.
    /// </summary>
    public RewardObject MergeReward(RewardObject? other)
    {
        if (other is null)
        {
            return this;
        }
        return new RewardObject
        {
            BundledItems = Concat(BundledItems, other.BundledItems),
            Lootboxes = Concat(Lootboxes, other.Lootboxes),
            BundledVirtualCurrencies = Sum(BundledVirtualCurrencies, other.BundledVirtualCurrencies),
            AddExpirience = AddExpirience || other.AddExpirience,
            ExpirienceValue = (AddExpirience ? ExpirienceValue : 0) + (other.AddExpirience ? other.ExpirienceValue : 0),
        };
    }

    private static List<string>? Concat(List<string>? first, List<string>? second)
    {
        if (first is null || second is null)
        {
            return first ?? second;
        }
        var both = new List<string>(first.Count + second.Count);
        both.AddRange(first);
        both.AddRange(second);
        return both;
    }

    private static Dictionary<string, uint>? Sum(Dictionary<string, uint>? first, Dictionary<string, uint>? second)
    {
        if (first is null || second is null)
        {
            return first ?? second;
        }
        var sum = new Dictionary<string, uint>(first);
        foreach (var (code, amount) in second)
        {
            sum[code] = sum.TryGetValue(code, out var present) ? (uint)Math.Min((ulong)present + amount, uint.MaxValue) : amount;
        }
        return sum;
    }
}
