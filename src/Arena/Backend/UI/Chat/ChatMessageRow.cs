using Engine;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// What both message rows share: the message shown, a click on the sender's name tagging them, a click on an item's
/// slot claiming the item (one request at a time), and a long press opening the message's popup, whose edit or
/// deletion the row draws at once.
/// </summary>
public abstract class ChatMessageRow : Component, Quor.Core.IScrollableItem<ChatMessage>, ITagAction
{
    public ChatMessage? Message;
    public ChatLocalConfig? ChatConfig;
    public LongClickTrigger? LongClick;
    public bool IsSlotRequest;
    public IProfile? Profile;
    public IQuorChat? QuorChat;

    public Action<ChatMember>? TagAction { get; set; }

    public abstract void Display(ChatMessage data);

    public void ClickNickName()
    {
        if (Message is null || Message.Target == ChatTarget.SYSTEM || Message.Sender is not { } sender)
        {
            return;
        }
        TagAction?.Invoke(sender);
    }

    public void OnClickSlot()
    {
        if (Message is not { ContentType: MessageContent.ITEM } message || IsSlotRequest)
        {
            return;
        }
        IsSlotRequest = true;
        QuorChat ??= QuorModule.Get<QuorChatModule>();
        QuorChat.ClaimItemFromChat(message.ChatID, message.MessageID, result =>
        {
            IsSlotRequest = false;
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            new PopupViewer().ShowItemPopup(result.GrantedItem?.ItemID ?? "", ChatUtils.ClaimItemTitle, null);
        });
    }

    /// <summary>The colour of the sender's name and line.</summary>
    protected static Color SenderColor(ChatMessage message) => ChatColorFactory.GetProfileColor(message.Sender?.ProfileID ?? "");

    /// <summary>A sticker's or an item's picture for the slot; none for other messages.</summary>
    protected static Engine.Rendering.Sprite? SlotSprite(ChatMessage message) => message.ContentType switch
    {
        MessageContent.STICKER => ChatUtils.GetSticker(message) is { } sticker ? AvatarUtils.GetSprite(sticker) : null,
        MessageContent.ITEM => ChatUtils.GetItem(message) is { } item ? AvatarUtils.GetSprite(item) : null,
        _ => null,
    };

    /// <summary>A sticker or an item that is still there: a deleted one shows only the note.</summary>
    protected static bool HasSlot(ChatMessage message)
        => message.ContentType is MessageContent.STICKER or MessageContent.ITEM && message.State != MessageState.DELETED;

    protected bool IsMine(ChatMessage message)
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        return message.Sender?.ProfileID is { } id && string.Equals(id, Profile.ProfileID, StringComparison.Ordinal);
    }

    protected override void OnCreated()
    {
        ChatConfig ??= QuorScriptable.Get<ChatLocalConfig>();
        LongClick = GetComponent<LongClickTrigger>();
        if (LongClick is not null)
        {
            LongClick.OnLongClick += OnLongClick;
        }
    }

    protected override void OnDestroyed()
    {
        if (LongClick is not null)
        {
            LongClick.OnLongClick -= OnLongClick;
        }
    }

    private void OnLongClick()
    {
        if (Message is not null)
        {
            new PopupViewer().ShowMessagePopup(Message, OnModified);
        }
    }

    private void OnModified(ChatMessage modified)
    {
        // The list's own copy takes the change too, so the row shows it again after scrolling away and back.
        GetComponentInParent<Quor.Core.ChatScroller>()?.ReplaceMessage(modified);
        Display(modified);
    }
}
