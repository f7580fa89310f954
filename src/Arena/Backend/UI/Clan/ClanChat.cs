namespace Quor.UI;

/// <summary>The clan's chat: each showing binds a new instance of the clan's group chat to the view.</summary>
public sealed class ClanChat : ClanScreenBase
{
    public ChatView? ChatView;
    public IProfile? Profile;
    public IQuorChat? Chat;

    public override void Show()
    {
        base.Show();
        LoadChat();
    }

    public void LoadChat()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        Chat ??= QuorModule.Get<QuorChatModule>();
        ChatView?.Init(Chat.GetOrCreateGroupChatByID(Profile.ClanID));
    }

    public override void BackHandler()
    {
        ChatView?.Dispose();
        base.BackHandler();
    }
}
