using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item equipped or unequipped.</summary>
public sealed class FunctionEquipResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The item instance.</summary>
    public ItemInstance? ItemInstance;
    /// <summary>Is equip.</summary>
    public bool IsEquip;
}
