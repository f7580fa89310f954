using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>An inventory with read-only views of its instances; every view is a new list in the order of
/// <see cref="QuorInstances"/> and is empty when there are no instances.</summary>
public sealed class QuorGetInventoryResult : QuorBaseResult
{
    /// <summary>Builds an empty result.</summary>
    public QuorGetInventoryResult()
    {
    }

    /// <summary>Builds the inventory of <paramref name="profileID"/> from its instances.</summary>
    public QuorGetInventoryResult(List<QuorInventoryItem>? items, string? profileID)
    {
        QuorInstances = items;
        TargetID = profileID;
    }

    /// <summary>The profile whose inventory this is.</summary>
    public string? TargetID;
    /// <summary>The inventory's instances.</summary>
    public List<QuorInventoryItem>? QuorInstances;

    /// <summary>The plain items that are not in trading.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> AllItems => Where(i => i.Type == ItemType.ITEMS && !i.IsInTrading);

    /// <summary>The loot boxes, in trading or not.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> Lootboxes => Where(i => i.Type == ItemType.LOOT_BOXES);

    /// <summary>Every instance in trading, of any kind.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> IsInTradingItems => Where(i => i.IsInTrading);

    /// <summary>The members of <see cref="AllItems"/> that are equipped.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> EquippedItems => AllItems.FindAll(i => i.Equipped);

    /// <summary>The members of <see cref="AllItems"/> that are not equipped.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> NonEquippedItems => AllItems.FindAll(i => !i.Equipped);

    /// <summary>The members of <see cref="AllItems"/> that can be equipped.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> EquippableItems => AllItems.FindAll(i => i.IsEquippable);

    /// <summary>The members of <see cref="AllItems"/> that can be traded.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> TradableItems => AllItems.FindAll(i => i.IsTradable);

    /// <summary>The members of <see cref="AllItems"/> that are consumed by use.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> ConsumableItems => AllItems.FindAll(i => i.IsConsumable);

    /// <summary>The members of <see cref="AllItems"/> that are recipes.</summary>
    [JsonIgnore]
    public List<QuorInventoryItem> RecipeItems => AllItems.FindAll(i => i.IsRecipe);

    private List<QuorInventoryItem> Where(Predicate<QuorInventoryItem> match)
        => QuorInstances?.FindAll(match) ?? new List<QuorInventoryItem>();
}
