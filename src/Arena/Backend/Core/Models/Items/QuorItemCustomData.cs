namespace Quor.Models;

/// <summary>Base of every item's custom data: the flags of the item and its kind.</summary>
public class QuorItemCustomData : QuorBaseCustomData
{
    /// <summary>The item can be equipped.</summary>
    public bool IsEquippable;
    /// <summary>The item is used up.</summary>
    public bool IsConsumable;
    /// <summary>Instances stack.</summary>
    public bool IsStackable;
    /// <summary>The item can be traded.</summary>
    public bool IsTradable;
    /// <summary>The item is a recipe.</summary>
    public bool IsRecipe;
    /// <summary>The item's kind.</summary>
    public ItemType ItemType;
}
