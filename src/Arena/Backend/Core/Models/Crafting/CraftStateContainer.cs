namespace Quor.Models;

/// <summary>The state of every dependency of one craft or upgrade for one profile.</summary>
public sealed class CraftStateContainer
{
    /// <summary>States by item id.</summary>
    public Dictionary<string, ItemDependencyState>? ItemsState;
    /// <summary>States by currency code.</summary>
    public Dictionary<string, ItemDependencyState>? CurrenciesState;

    /// <summary>True when no item dependency lacks anything.</summary>
    public bool IsItemsReady() => AllMet(ItemsState);

    /// <summary>True when no currency dependency lacks anything.</summary>
    public bool IsCurrenciesReady() => AllMet(CurrenciesState);

    /// <summary>True when there is no dependency at all.</summary>
    public bool IsFreeToCraft() => ItemsState is not { Count: > 0 } && CurrenciesState is not { Count: > 0 };

    /// <summary>True when every dependency is met, or there is none.</summary>
    public bool ReadyToGraft() => (IsItemsReady() && IsCurrenciesReady()) || IsFreeToCraft();

    /// <summary>A new list: the item states in map order, then the currency states in map order.</summary>
    public List<ItemDependencyState> GetDependencyList()
    {
        var list = new List<ItemDependencyState>();
        if (ItemsState is not null) list.AddRange(ItemsState.Values);
        if (CurrenciesState is not null) list.AddRange(CurrenciesState.Values);
        return list;
    }

    private static bool AllMet(Dictionary<string, ItemDependencyState>? states)
        => states is null || states.Values.All(state => state.PresentCount >= state.NeedCount);
}
