using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>What a granted reward produced on the backend.</summary>
public sealed class GrantRewardResult
{
    /// <summary>The reward that was asked for.</summary>
    public RewardObject? OriginReward;
    /// <summary>The item instances the backend created.</summary>
    public List<ItemInstance>? GrantedInstances;
    /// <summary>Currency code to amount granted.</summary>
    public Dictionary<string, uint>? GrantedCurrencies;
}
