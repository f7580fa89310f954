/*
 * Builds two popups about another player: a card with profile, clan and shared friends, and a set
 * of actions on a chat message. Register files both builders by path, and each fills the fields of
 * one component on the root, UserInfoForm or MessagePopup. The bottom row of each popup comes from
 * Action, which makes a button, binds it to a method of that component and returns its object so
 * the component can show or hide it. Parts that replace one another share a place, and the
 * alternatives start inactive.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The popups about other players listed in the popup table: the user card and a chat message's actions.</summary>
public static class SocialPopupTemplates
{
    public const string UserInfoFormPath = "UI/Popups/UserInfoForm";
    public const string MessagePopupPath = "UI/Popups/MessagePopup";

    /// <summary>
    /// Five such buttons with gaps of 10 need 5 * 134 + 4 * 10 = 710 and fit the 720 wide action
    /// rows. A sixth visible one would need 854, so a row with more actions depends on some being
    /// hidden.
    /// </summary>
    private static readonly Vector2 ActionButton = new(134, Theme.RowHeight);

    /// <summary>
    /// Throws on a null registry before registering either popup. The builders run later, when a
    /// popup is made from its path.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(UserInfoFormPath, BuildUserInfo);
        templates.RegisterUI(MessagePopupPath, BuildMessagePopup);
    }

    private static void BuildUserInfo(GameObject root)
    {
        var window = WindowKit.Window(root, "Player", new Vector2(760, 580));
        // Closing acts on the root as a whole and needs no method on UserInfoForm, unlike the
        // message popup, which binds its own ClosePopup.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var body = window.Body;
        var card = root.AddComponent<UserInfoForm>();
        card.AvatarDrawer = FriendsTemplates.PlayerAvatar(WindowKit.TopLeft("Avatar", body, Vector2.Zero, new Vector2(120, 120)), online: true);
        card.DisplayName = NameLabel(WindowKit.TopLeft("DisplayName", body, new Vector2(140, 0), new Vector2(580, 36)), Theme.HeadingSize, Theme.Text);
        card.DisplayName.FontStyle = FontStyle.Bold;
        card.Notification = WindowKit.Label(WindowKit.TopLeft("Notification", body, new Vector2(140, 38), new Vector2(580, 24)), "", Theme.SmallSize,
            Theme.TextDim, TextAnchor.MiddleLeft);
        // Level, the experience caption and its value share a line: 140 to 340, 360 to 490, and
        // 490 to 720, the body's full working width.
        card.Level = WindowKit.Label(WindowKit.TopLeft("Level", body, new Vector2(140, 66), new Vector2(200, 30)), "", Theme.BodySize, Theme.Accent,
            TextAnchor.MiddleLeft);
        WindowKit.Label(WindowKit.TopLeft("ExpCaption", body, new Vector2(360, 66), new Vector2(130, 30)), "Experience", Theme.BodySize, Theme.TextDim,
            TextAnchor.MiddleLeft);
        card.Exp = WindowKit.Label(WindowKit.TopLeft("Exp", body, new Vector2(490, 66), new Vector2(230, 30)), "", Theme.BodySize, Theme.Text,
            TextAnchor.MiddleLeft);

        // Caption, clan name and View button are arranged by a line layout instead of fixed
        // positions. Their widths of 56, 200 and 110 add up to 366, which leaves ample room for
        // the gaps within 580.
        var clanRow = WindowKit.TopLeft("ClanRow", body, new Vector2(140, 100), new Vector2(580, 40));
        ListKit.Line(clanRow, vertical: false, TextAnchor.MiddleLeft);
        WindowKit.Label(ListKit.Cell(new GameObject("ClanCaption", clanRow, new RectTransform()), new Vector2(56, 40)), "Clan", Theme.BodySize, Theme.TextDim,
            TextAnchor.MiddleLeft);
        card.Clan = NameLabel(WindowKit.Rect(new GameObject("Clan", clanRow, new RectTransform())), Theme.BodySize, Theme.Text);
        ((RectTransform)card.Clan.Transform).SizeDelta = new Vector2(200, 40);
        var view = ListKit.Cell(new GameObject("ViewClanBtn", clanRow, new RectTransform()), new Vector2(110, 36));
        ClickBinding.Bind(WindowKit.Button(view, "View", ButtonStyle.Secondary), card, nameof(UserInfoForm.ShowClanInfo));
        // Keeps the object rather than the Button, so the card can hide the whole control, for
        // example when there is no clan to view.
        card.ViewClanBtn = view.GameObject;

        WindowKit.Label(WindowKit.TopLeft("SharedCaption", body, new Vector2(0, 150), new Vector2(720, 28)), "Friends in common", Theme.BodySize,
            Theme.TextDim, TextAnchor.MiddleLeft);
        var shared = WindowKit.TopLeft("SharedFriends", body, new Vector2(0, 182), new Vector2(720, 230));
        // The loader shares its object with the list it fills, and the card gets the loader as its
        // handle on both.
        var loader = shared.GameObject.AddComponent<SharedFriendsLoader>();
        loader.Scroller = FriendsTemplates.ProfileList(shared);
        card.FriendsLoader = loader;

        var actions = WindowKit.Place("Actions", body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(720, Theme.RowHeight));
        ListKit.Line(actions, vertical: false, TextAnchor.MiddleCenter, spacing: 10);
        // The friend and clan buttons are kept in fields because which of them apply depends on
        // the player shown. Message has no field, so it stays part of the row.
        card.AddToFriendBtn = Action(actions, "Add friend", card, nameof(UserInfoForm.SendFriendsRequest), ButtonStyle.Primary);
        card.RemoveFriendBtn = Action(actions, "Remove friend", card, nameof(UserInfoForm.RemoveFriend), ButtonStyle.Danger);
        card.DeclineFriendBtn = Action(actions, "Decline", card, nameof(UserInfoForm.DeclineFriendRequest), ButtonStyle.Danger);
        Action(actions, "Message", card, nameof(UserInfoForm.SendDirectMessage), ButtonStyle.Primary);
        card.InviteToClanBtn = Action(actions, "Invite to clan", card, nameof(UserInfoForm.InviteToClan), ButtonStyle.Secondary);
    }

    private static void BuildMessagePopup(GameObject root)
    {
        var window = WindowKit.Window(root, "Message", new Vector2(760, 420));
        var body = window.Body;
        var popup = root.AddComponent<MessagePopup>();
        // Close goes through the popup's own method, so the component takes part in closing
        // instead of the root merely being hidden.
        ClickBinding.Bind(window.Close!, popup, nameof(MessagePopup.ClosePopup));
        popup.Avatar = FriendsTemplates.PlayerAvatar(WindowKit.TopLeft("Avatar", body, Vector2.Zero, new Vector2(80, 80)), online: false);
        popup.DisplayName = NameLabel(WindowKit.TopLeft("DisplayName", body, new Vector2(100, 0), new Vector2(620, 36)), Theme.HeadingSize, Theme.Text);
        popup.DisplayName.FontStyle = FontStyle.Bold;
        var content = WindowKit.TopLeft("MessageContent", body, new Vector2(100, 44), new Vector2(620, 200));
        popup.MessageContent = NameLabel(content, Theme.BodySize, Theme.Text);
        // NameLabel centres text vertically, which suits a single line. The message box is 200
        // tall, so its text has to start at the top.
        popup.MessageContent.Alignment = TextAnchor.UpperLeft;
        popup.EditField = WindowKit.Input(WindowKit.TopLeft("EditField", body, new Vector2(100, 44), new Vector2(620, Theme.RowHeight)), "Message text");
        // The edit field starts at the same corner as the message text and must replace it, not
        // join it, so it is hidden until editing begins.
        popup.EditField.GameObject.SetActive(false);

        // A third occupant of the place used by the message and the edit field. The hours and
        // reason fields both start at 110, after captions of 100, and the reason field runs to 110
        // + 510 = 620, the panel's full width.
        var ban = WindowKit.TopLeft("BanPanel", body, new Vector2(100, 44), new Vector2(620, 100));
        WindowKit.Label(WindowKit.TopLeft("HoursCaption", ban, Vector2.Zero, new Vector2(100, Theme.RowHeight)), "Hours", Theme.BodySize, Theme.TextDim,
            TextAnchor.MiddleLeft);
        popup.HoursField = WindowKit.Input(WindowKit.TopLeft("HoursField", ban, new Vector2(110, 0), new Vector2(140, Theme.RowHeight)), "Hours");
        WindowKit.Label(WindowKit.TopLeft("ReasonCaption", ban, new Vector2(0, 54), new Vector2(100, Theme.RowHeight)), "Reason", Theme.BodySize, Theme.TextDim,
            TextAnchor.MiddleLeft);
        popup.ReasonField = WindowKit.Input(WindowKit.TopLeft("ReasonField", ban, new Vector2(110, 54), new Vector2(510, Theme.RowHeight)), "Reason");
        // Hiding the panel takes both captions and both fields with it. HoursField and ReasonField
        // are assigned already, so the popup can use them once the panel is shown.
        ban.GameObject.SetActive(false);
        popup.BanPanel = ban.GameObject;

        var actions = WindowKit.Place("Actions", body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(720, Theme.RowHeight));
        ListKit.Line(actions, vertical: false, TextAnchor.MiddleCenter, spacing: 10);
        // Edit and Save, and Ban and Confirm ban, are the two steps of one task each. The builder
        // leaves the six buttons active, and since six do not fit the row, the popup has to pick
        // the ones for its current state.
        popup.ViewProfileButton = Action(actions, "Profile", popup, nameof(MessagePopup.ViewProfile), ButtonStyle.Secondary);
        popup.EditButton = Action(actions, "Edit", popup, nameof(MessagePopup.EditRequest), ButtonStyle.Secondary);
        popup.SaveButton = Action(actions, "Save", popup, nameof(MessagePopup.SaveRequest), ButtonStyle.Primary);
        popup.DeleteButton = Action(actions, "Delete", popup, nameof(MessagePopup.DeleteRequest), ButtonStyle.Danger);
        popup.BanButton = Action(actions, "Ban", popup, nameof(MessagePopup.BanRequest), ButtonStyle.Danger);
        popup.ConfirmBanButton = Action(actions, "Confirm ban", popup, nameof(MessagePopup.ConfirmBan), ButtonStyle.Danger);
    }

    /// <summary>
    /// Makes an empty, left-aligned label to be filled at run time. It also serves for clan names
    /// and message text, not just player names.
    /// </summary>
    private static Text NameLabel(RectTransform rt, float size, Color color) => WindowKit.Label(rt, "", size, color, TextAnchor.MiddleLeft);

    /// <summary>
    /// Names the new object after its handler, so the Save button's object is called "SaveRequest".
    /// Two actions on one line should therefore use different handlers if they are to be told apart
    /// by name. The handler must be a method of the target component.
    /// </summary>
    private static GameObject Action(RectTransform line, string caption, Component target, string handler, ButtonStyle style)
    {
        var rect = ListKit.Cell(new GameObject(handler, line, new RectTransform()), ActionButton);
        ClickBinding.Bind(WindowKit.Button(rect, caption, style), target, handler);
        return rect.GameObject;
    }
}
