using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>
/// One private dialog: the other player's name and avatar, the last message and the unread count. Its toggle, in the
/// window's dialog group, opens the dialog; the count follows the chat module's cleared badges.
/// </summary>
public sealed class DialogUI : Component, IScrollableItem<DialogSlotRequest>
{
    public Text? DisplayName;
    public Text? Message;
    public Text? BadgeCount;
    public GameObject? BadgeBody;
    public AvatarDrawer? Avatar;
    public Toggle? Toggle;
    public ChatDialogEntry? Dialog;
    public Action<string>? ClickAction;
    public Action<ChatDialogEntry>? SelectAction;
    public IQuorChat? QuorChat;

    /// <summary>What a dialog row shows for a last message that carries no text.</summary>
    public const string StickerText = "Sticker";
    public const string ItemText = "Item";

    protected override void OnCreated()
    {
        Toggle ??= GetComponent<Toggle>();
        QuorChat ??= QuorModule.Get<QuorChatModule>();
        QuorChat.OnUnreadMessageClear += OnUnreadMessageClear;
        Toggle?.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDisabled()
    {
        if (Toggle is not null)
        {
            Toggle.IsOn = false;
        }
    }

    protected override void OnDestroyed()
    {
        if (QuorChat is not null)
        {
            QuorChat.OnUnreadMessageClear -= OnUnreadMessageClear;
        }
        Toggle?.OnValueChanged.RemoveListener(OnToggle);
    }

    public void Display(DialogSlotRequest data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (Toggle is not null)
        {
            Toggle.Group = data.Group;
        }
        Dialog = data.DialogEntry;
        SelectAction = data.SelectAction;
        var other = Dialog?.InterlocutorProfile;
        PopupTexts.SetWritten(DisplayName, other?.DisplayName);
        PopupTexts.SetWritten(Message, LastMessageText(Dialog?.LastMessage));
        if (Avatar is not null)
        {
            Avatar.LoadProfileAvatar(other?.ProfileID ?? "", other?.Avatar);
            Avatar.SetClickable(other?.ProfileID ?? "");
        }
        DrawBadge();
    }

    /// <summary>The last message as a line of the row: its text, or the kind of thing it carries.</summary>
    public static string LastMessageText(ChatMessage? message) => message switch
    {
        null => "",
        { State: MessageState.DELETED } => Quor.Utils.ChatUtils.DeletedMessageText,
        { ContentType: MessageContent.STICKER } => StickerText,
        { ContentType: MessageContent.ITEM } => ItemText,
        _ => message.ContentRawData ?? "",
    };

    public void OnClickDialog()
    {
        if (Dialog?.InterlocutorProfile?.ProfileID is { } id)
        {
            ClickAction?.Invoke(id);
        }
    }

    public void SetClickAction(Action<string>? action) => ClickAction = action;

    private void DrawBadge()
    {
        var count = Dialog?.BadgeCount ?? 0;
        BadgeBody?.SetActive(count > 0);
        PopupTexts.Set(BadgeCount, count.ToString(CultureInfo.InvariantCulture));
    }

    private void OnToggle(bool isOn)
    {
        if (isOn && Dialog is not null)
        {
            SelectAction?.Invoke(Dialog);
        }
    }

    private void OnUnreadMessageClear(ChatDialogEntry entry)
    {
        var shown = Dialog?.InterlocutorProfile?.ProfileID;
        if (shown is not null && shown == entry.InterlocutorProfile?.ProfileID)
        {
            Dialog = entry;
            DrawBadge();
        }
    }
}
