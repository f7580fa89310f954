using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// Shows one open chat: its history and every new message in a pooled list, an input with send, sticker and item
/// buttons, and the tag strip addressing the next message. Hiding the view disposes the chat it had bound, so a host
/// binds a chat again each time it shows the view.
/// </summary>
public sealed class ChatView : Component
{
    public InputField? MessageInput;
    public ChatTagDrawer? TagDrawer;
    public ChatScroller? Scroller;
    public int MaxMessagesToLoad = 100;
    public float UpateIntervalMiliseconds = 500f;
    public ChatDisplayMode DisplayMode;
    public float TextModeSpacing = 2f;
    public float BubbleModeSpacing = 8f;
    public IChat? Chat;
    public IProfile? Profile;
    public bool IsInited;
    public ChatPrefabs? Prefabs;
    public GameObject? MessagePrefab;

    public void Init(IChat chat)
    {
        ArgumentNullException.ThrowIfNull(chat);
        if (IsInited)
        {
            return;
        }
        Chat = chat;
        IsInited = true;
        chat.OnNewMessage += OnNewMessageAdded;
        chat.OnGetHistory += OnGetMessages;
        chat.SetUpdateIntervalMiliseconds(UpateIntervalMiliseconds);
        chat.SetMaxMessagesCount(MaxMessagesToLoad);
        chat.Load();
        RemoveTag();
    }

    public void Dispose()
    {
        Scroller?.HideAll();
        IsInited = false;
        if (Chat is { } chat)
        {
            chat.OnNewMessage -= OnNewMessageAdded;
            chat.OnGetHistory -= OnGetMessages;
            (chat as IDisposable)?.Dispose();
        }
        Chat = null;
    }

    public void SendMessage()
    {
        if (Chat is not { } chat || MessageInput is null || MessageInput.Text.Length == 0)
        {
            return;
        }
        var request = new QuorSendTextMessageRequest { MessageBody = MessageInput.Text, TaggedProfileID = TagDrawer?.TagProfileID };
        MessageInput.Text = "";
        RemoveTag();
        // A sent message arrives through polling like any other.
        chat.SendMessage(request, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }

    public void OpenItemUI() => new PopupViewer().ShowItemsPopup(item =>
        Chat?.SendItem(new QuorSendItemMessageRequest { InstanceID = item.InstanceID, TaggedProfileID = TagDrawer?.TagProfileID }, null));

    public void OpenStickerUI() => new PopupViewer().ShowStickersPopup(sticker =>
        Chat?.SendSticker(new QuorSendStickerMessageRequest { StickerID = sticker.ID, TaggedProfileID = TagDrawer?.TagProfileID }, null));

    public void RemoveTag() => TagDrawer?.GameObject.SetActive(false);

    public void TagProfile(ChatMember member)
    {
        ArgumentNullException.ThrowIfNull(member);
        Profile ??= QuorModule.Get<QuorProfileModule>();
        if (TagDrawer is null || string.Equals(member.ProfileID, Profile.ProfileID, StringComparison.Ordinal))
        {
            return;
        }
        TagDrawer.GameObject.SetActive(true);
        TagDrawer.DrawTag(member);
    }

    protected override void OnCreated()
    {
        Prefabs ??= QuorScriptable.Get<ChatPrefabs>();
        MessagePrefab = DisplayMode == ChatDisplayMode.BUBBLE_MODE ? Prefabs.BubbleChatMessage : Prefabs.SimpleChatMessage;
        if (Scroller?.Scroll?.Content?.GetComponent<HorizontalOrVerticalLayoutGroup>() is { } layout)
        {
            layout.Spacing = DisplayMode == ChatDisplayMode.BUBBLE_MODE ? BubbleModeSpacing : TextModeSpacing;
        }
    }

    protected override void OnDisabled() => Dispose();

    private void OnGetMessages(List<ChatMessage> messages)
    {
        if (Chat is null || Scroller is null || MessagePrefab is null)
        {
            return;
        }
        // Every pooled row, shown or not yet: a row a new message brings into use later tags too.
        foreach (var row in Scroller.Spawn(MessagePrefab, messages))
        {
            if (row.GetComponent<ITagAction>() is { } tagging)
            {
                tagging.TagAction = TagProfile;
            }
        }
        Scroller.SetScrollPosition(0f);
    }

    private void OnNewMessageAdded(ChatMessage message) => Scroller?.PushNewMessage(message);
}
