namespace Quor.Models;

/// <summary>One private dialog of the dialog list.</summary>
public sealed class ChatDialogEntry
{
    /// <summary>The other profile.</summary>
    public ChatMember? InterlocutorProfile;
    /// <summary>The last message.</summary>
    public ChatMessage? LastMessage;
    /// <summary>The dialog's unread count.</summary>
    public int BadgeCount;
}
