namespace Quor.Models;

/// <summary>A chat message to send, with its custom data and the profile it tags.</summary>
public class QuorSendChatMessageRequest
{
    /// <summary>Free text the message carries.</summary>
    public string? CustomData;
    /// <summary>The profile the message tags, if any.</summary>
    public string? TaggedProfileID;
}
