namespace Quor.Models;

/// <summary>An item claimed from a chat message.</summary>
public sealed class QuorClaimItemFromMessageResult : QuorBaseResult
{
    /// <summary>The profile that offered the item.</summary>
    public string? SenderProfileID;
    /// <summary>The granted item.</summary>
    public QuorInventoryItem? GrantedItem;
}
