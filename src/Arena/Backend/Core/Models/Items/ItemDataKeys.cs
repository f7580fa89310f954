namespace Quor.Models;

/// <summary>Keys of an inventory instance's data.</summary>
public static class ItemDataKeys
{
    /// <summary>Whether the instance is equipped ("True"/"False").</summary>
    public const string InventoryEquippedKey = "IsEquipped";
    /// <summary>Whether the instance is offered in a trade ("True"/"False").</summary>
    public const string InventoryTradeKey = "IsInTrading";
    /// <summary>The index of the instance's upgrade level (a decimal integer).</summary>
    public const string UpgradeIndexKey = "UpgradeIndex";
    /// <summary>The instance's base data.</summary>
    public const string InventoryBaseDataKey = "InventoryBaseData";

    /// <summary>Keys the backend does not copy to a new instance.</summary>
    public static readonly IReadOnlyList<string> DontCopyProperties = new[] { InventoryEquippedKey };
}
