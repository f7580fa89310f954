using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item after a change of its data.</summary>
public sealed class FunctionUpdateItemDataResult
{
    /// <summary>The profile ID.</summary>
    public string? ProfileID;
    /// <summary>The instance.</summary>
    public ItemInstance? Instance;
}
