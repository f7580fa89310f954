using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item's uses changed.</summary>
public sealed class FunctionModifyUsesResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The item instance ID.</summary>
    public string? ItemInstanceID;
    /// <summary>The updated uses count.</summary>
    public int UpdatedUsesCount;
    /// <summary>The updated instance.</summary>
    public ItemInstance? UpdatedInstance;
}
