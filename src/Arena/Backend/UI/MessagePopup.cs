/*
 * Shows one message and switches its buttons and fields between the three modes, with Message as
 * the state that the methods read. Show stores the message and its callback, and DisplayPopup then
 * resets everything to view mode from them. EditRequest and BanRequest only change what is
 * visible; SaveRequest, DeleteRequest and ConfirmBan send the change to the chat module and act on
 * its answer. A failed answer shows the error and leaves the popup in its current mode, so the
 * player can try again.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Utils;
using Content = Quor.Models.MessageContent;

namespace Quor.UI;

/// <summary>
/// A chat message held long: its sender and text, with the actions the player has on it: view the sender's card,
/// edit or delete an own message, and for a moderator delete or ban. It runs in three modes: view, edit and ban;
/// edit and ban switch through view.
/// </summary>
public sealed class MessagePopup : Component
{
    public AvatarDrawer? Avatar;
    public Text? DisplayName;
    public Text? MessageContent;
    public InputField? EditField;
    public InputField? HoursField;
    public InputField? ReasonField;
    public GameObject? ViewProfileButton;
    public GameObject? EditButton;
    public GameObject? SaveButton;
    public GameObject? DeleteButton;
    public GameObject? BanButton;
    public GameObject? ConfirmBanButton;
    public GameObject? BanPanel;
    public ChatMessage? Message;
    /// <summary>
    /// Receives the message as the backend returned it, not the one passed to Show.
    /// </summary>
    public Action<ChatMessage>? ModifyAction;
    public IProfile? Profile;
    public IQuorChat? QuorChat;
    /// <summary>
    /// The methods here keep at most one of the two mode flags set: entering a mode first leaves
    /// the other, and DisplayPopup clears both.
    /// </summary>
    public bool IsEditMode;
    public bool IsBanMode;

    protected override void OnCreated()
    {
        Profile ??= QuorModule.Get<QuorProfileModule>();
        QuorChat ??= QuorModule.Get<QuorChatModule>();
    }

    /// <summary>Shows <paramref name="message"/> in view mode; <paramref name="onModify"/> gets the message after an
    /// edit or a deletion.</summary>
    public void Show(ChatMessage message, Action<ChatMessage>? onModify)
    {
        Message = message;
        ModifyAction = onModify;
        DisplayPopup();
    }

    /// <summary>Whether the shown message is the player's own (a system message never is).</summary>
    public bool IsMine => Message is { Target: not ChatTarget.SYSTEM, Sender: { } sender }
        && string.Equals(sender.ProfileID, Profile?.ProfileID, StringComparison.Ordinal);

    /// <summary>
    /// Starts the edit from the message's raw content rather than from the label, which is hidden
    /// while the field is open.
    /// </summary>
    public void EditRequest()
    {
        if (IsBanMode)
        {
            LeaveBanMode();
        }
        IsEditMode = true;
        EditButton?.SetActive(false);
        MessageContent?.GameObject.SetActive(false);
        SaveButton?.SetActive(true);
        if (EditField is not null)
        {
            EditField.GameObject.SetActive(true);
            EditField.Text = Message?.ContentRawData ?? "";
        }
    }

    public void SaveRequest()
    {
        if (Message is null || QuorChat is null)
        {
            return;
        }
        // An empty or missing field is sent as an empty text. Until the answer arrives the popup
        // stays in edit mode, and a failure keeps what the player typed.
        QuorChat.ChangeMessageText(Message.MessageID, Message.ChatID, EditField?.Text ?? "", result =>
        {
            if (!result.IsSuccess || result.ModifiedMessage is not { } modified)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            // Message has to be replaced before DisplayPopup, which draws from it and returns to
            // view mode. The callback comes last and gets the same new message.
            Message = modified;
            DisplayPopup();
            ModifyAction?.Invoke(modified);
        });
    }

    public void DeleteRequest()
    {
        if (Message is null || QuorChat is null)
        {
            return;
        }
        // A deletion also answers with a modified message, which goes to ModifyAction just as an
        // edit does; the popup then closes instead of redrawing.
        QuorChat.DeleteChatMessage(Message.MessageID, Message.ChatID, result =>
        {
            if (!result.IsSuccess || result.ModifiedMessage is not { } modified)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            Message = modified;
            ModifyAction?.Invoke(modified);
            ClosePopup();
        });
    }

    /// <summary>
    /// Each entry into ban mode writes the default hours and reason again, so values left from an
    /// earlier attempt are overwritten.
    /// </summary>
    public void BanRequest()
    {
        if (IsEditMode)
        {
            LeaveEditMode();
        }
        IsBanMode = true;
        BanButton?.SetActive(false);
        MessageContent?.GameObject.SetActive(false);
        ConfirmBanButton?.SetActive(true);
        BanPanel?.SetActive(true);
        SetField(HoursField, ChatUtils.DefaultBanHours.ToString(CultureInfo.InvariantCulture));
        SetField(ReasonField, ChatUtils.DefaultBanReason);
    }

    public void ConfirmBan()
    {
        if (Message?.Sender is not { } sender || QuorChat is null)
        {
            return;
        }
        // Parsing ignores the player's culture: "12" gives 12, while an empty field, "abc", "1.5"
        // or a number too large for an int gives 0.
        var hours = int.TryParse(HoursField?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        // The ban names the chat of the shown message along with the sender, so both come from the
        // same message.
        QuorChat.BanProfile(sender.ProfileID, Message.ChatID, ReasonField?.Text ?? "", hours, result =>
        {
            if (result.IsSuccess)
            {
                ClosePopup();
            }
            else
            {
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }

    public void ViewProfile()
    {
        // Own messages are refused here as well as by the hidden button, so a direct call does
        // nothing for them either.
        if (Message?.Sender is not { } sender || IsMine)
        {
            return;
        }
        new PopupViewer().ShowUserInfo(sender.ProfileID);
        ClosePopup();
    }

    public void ClosePopup() => GameObject.SetActive(false);

    private void DisplayPopup()
    {
        IsEditMode = false;
        IsBanMode = false;
        if (EditField is not null)
        {
            EditField.Text = "";
            EditField.GameObject.SetActive(false);
        }
        BanPanel?.SetActive(false);
        MessageContent?.GameObject.SetActive(true);
        // Ownership and the moderator role decide the buttons together. An own text message offers
        // a plain player edit and delete; another player's DEFAULT message offers a plain player
        // only the profile, and a moderator the profile, delete and ban.
        var mine = IsMine;
        var moderator = QuorChat?.IsModerator == true;
        ViewProfileButton?.SetActive(!mine && Message is { Target: ChatTarget.DEFAULT, Sender: not null });
        SaveButton?.SetActive(false);
        ConfirmBanButton?.SetActive(false);
        EditButton?.SetActive(mine && Message?.ContentType == Content.MESSAGE);
        DeleteButton?.SetActive(mine || moderator);
        BanButton?.SetActive(moderator && !mine);
        // A system message gets the fixed title and any other message without a sender an empty
        // name, both with the default avatar. The other branch can therefore read Sender without a
        // null check.
        if (Message?.Target == ChatTarget.SYSTEM || Message?.Sender is null)
        {
            PopupTexts.Set(DisplayName, Message?.Target == ChatTarget.SYSTEM ? ChatUtils.SystemMessageTitle : "");
            Avatar?.DisplayDefaultAvatar();
        }
        else
        {
            PopupTexts.SetWritten(DisplayName, Message.Sender.DisplayName);
            Avatar?.LoadProfileAvatar(Message.Sender.ProfileID ?? "", Message.Sender.Avatar);
        }
        // Content of a type other than MESSAGE leaves the text label empty.
        PopupTexts.SetWritten(MessageContent, Message?.ContentType == Content.MESSAGE ? Message.ContentRawData : "");
    }

    /// <summary>
    /// Leaves MessageContent hidden, since EditRequest, the caller, hides it anyway to make room
    /// for the edit field. A caller that wants to return to view mode would have to show it again.
    /// </summary>
    private void LeaveBanMode()
    {
        ConfirmBanButton?.SetActive(false);
        BanButton?.SetActive(true);
        BanPanel?.SetActive(false);
        IsBanMode = false;
    }

    /// <summary>
    /// Drops the unsaved text and shows the message label again; BanRequest, the caller, then hides
    /// that label for the ban panel.
    /// </summary>
    private void LeaveEditMode()
    {
        IsEditMode = false;
        if (EditField is not null)
        {
            EditField.Text = "";
            EditField.GameObject.SetActive(false);
        }
        MessageContent?.GameObject.SetActive(true);
        SaveButton?.SetActive(false);
        EditButton?.SetActive(true);
    }

    private static void SetField(InputField? field, string text)
    {
        if (field is not null)
        {
            field.Text = text;
        }
    }
}
