namespace Quor.Models;

/// <summary>A chat message that offers an inventory item.</summary>
public sealed class QuorSendItemMessageRequest : QuorSendChatMessageRequest
{
    /// <summary>The offered item instance.</summary>
    public string? InstanceID;
}
