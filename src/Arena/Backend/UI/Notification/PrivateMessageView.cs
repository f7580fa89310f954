using Engine;

namespace Quor.UI;

/// <summary>A chat view bound to the private chat with one player; the dialog counts as read when it opens and again
/// when it closes.</summary>
public sealed class PrivateMessageView : Component
{
    private IQuorChat? quorChat;

    public ChatView? ChatView;
    public string UserID = "";

    /// <summary>The chat module; fetched on first use unless set.</summary>
    public IQuorChat QuorChat
    {
        get => quorChat ??= QuorModule.Get<QuorChatModule>();
        set => quorChat = value;
    }

    public void Setup(string userID)
    {
        UserID = userID ?? "";
        ChatView?.Init(QuorChat.GetOrCreatePrivateChatWithProfile(UserID));
        QuorChat.ClearDialogBadgeWithProfile(UserID, _ => { });
    }

    protected override void OnDisabled()
    {
        if (UserID.Length > 0)
        {
            QuorChat.ClearDialogBadgeWithProfile(UserID, _ => { });
        }
    }
}
