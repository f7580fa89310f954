using PlayFab.ClientModels;

namespace Quor.Models;

/// <summary>An item moved from one owner to another.</summary>
public sealed class TransferItemResult
{
    /// <summary>The item.</summary>
    public ItemInstance? Item;
    /// <summary>The owner ID.</summary>
    public string? OwnerID;
    /// <summary>The receiver ID.</summary>
    public string? ReceiverID;
}
