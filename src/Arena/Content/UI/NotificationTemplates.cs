/*
 * Builds the notification window and the rows for its two lists. The window has tabs on top, a
 * list column on the left and a detail panel on the right. Both lists fill the same column, and
 * the notification drawer and the chat view share the detail panel, so visibility decides what the
 * player sees: at the start only the notification list is active. BuildWindow hands these parts to
 * NotificationWindow and the tabs to NotificationTabListener, and the row builders fill the fields
 * of their own row components.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The notification window with its MESSAGES and PRIVATE tabs, the notification row and the dialog row.</summary>
public static class NotificationTemplates
{
    public const string NotificationWindowPath = "UI/Notification/NotificationWindow";
    public const string NotificationTitlePath = "UI/Notification/NotificationTitle";
    public const string DialogSlotPath = "UI/Chat/DialogSlot";

    /// <summary>
    /// Width of the list column. The rows and their labels are computed from it, so they follow
    /// when it changes.
    /// </summary>
    private const float ListWidth = 380;
    private const float RowHeight = 64;
    private static readonly Vector2 WindowSize = new(1040, 620);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(NotificationWindowPath, BuildWindow);
        templates.RegisterUI(NotificationTitlePath, BuildNotificationRow);
        templates.RegisterUI(DialogSlotPath, BuildDialogRow);
    }

    private static void BuildWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Notifications", WindowSize);
        var window = root.AddComponent<NotificationWindow>();
        // The title's own notifications (news, gifts for every player) are the inbox's content; a notification the
        // server sends to one player alone is rare and comes with its own delivery.
        window.Query = Quor.Models.NotificationRequest.GLOBAL;
        // Closing goes through the window component's own handler, so the component has to be
        // added before this line.
        ClickBinding.Bind(parts.Close!, window, nameof(NotificationWindow.CloseWindow));
        var listener = root.AddComponent<NotificationTabListener>();
        window.TabListener = listener;
        // One group for all the tabs, so that turning one on turns the others off.
        var tabs = root.AddComponent<ToggleGroup>();
        var x = 0f;
        // Runs over the enum in order of its values, so a new member gets a tab without further
        // work here, though it takes the unread message badge of the else branch.
        foreach (var menu in Enum.GetValues<NotificationMenu>())
        {
            var rect = WindowKit.TopLeft(menu + "Tab", parts.Body, new Vector2(x, 0), new Vector2(170, Theme.RowHeight));
            var toggle = WindowKit.Tab(rect, menu.ToString(), tabs);
            // The tab that starts on must agree with the list left active below, which is the
            // notification list.
            toggle.IsOn = menu == NotificationMenu.MESSAGES;
            var tab = rect.GameObject.AddComponent<NotificationTab>();
            tab.TabType = menu;
            // Depends on WindowKit.Tab naming its caption child "Title"; another name there would
            // make this lookup fail.
            tab.Title = rect.Find("Title")!.GameObject.GetComponent<Text>();
            tab.ActiveColor = Theme.Ink;
            tab.DisableColor = Theme.Text;
            listener.AllTabs.Add(rect.GameObject);
            if (menu == NotificationMenu.MESSAGES)
            {
                // The window keeps this badge in a field, while the badge of the other branch is
                // added without a reference being stored.
                window.MessageBadge = LobbyTemplates.Badge<ManualUpdateBadge>(rect);
            }
            else
            {
                LobbyTemplates.Badge<UnreadMessageBadge>(rect);
            }
            // A tab is 170 wide, so a step of 180 leaves a gap of 10: the first starts at 0, the
            // second at 180.
            x += 180;
        }

        var top = Theme.RowHeight + Theme.Spacing;
        // What remains of the window's 620 after the title bar, a gap, the padding above and
        // below, and the tab strip. The lists and the detail panel both use it, so their bottom
        // edges line up.
        var height = WindowSize.Y - Theme.TitleBarHeight - Theme.Spacing - 2 * Theme.Padding - top;
        var lists = WindowKit.TopLeft("Lists", parts.Body, new Vector2(0, top), new Vector2(ListWidth, height));
        // Both lists are stretched over the same parent and would overlap if they were active
        // together.
        window.NotificationScroller = List<NotificationTitleScroller, NotificationSlotRequest>(lists, "Notifications");
        window.DialogScroller = List<MessageDialogScroller, DialogSlotRequest>(lists, "Dialogs");
        window.DialogScroller.GameObject.SetActive(false);
        // Off at the start and when cleared: no dialog opens before the player picks one.
        window.DialogGroup = window.DialogScroller.GameObject.AddComponent<ToggleGroup>();
        window.DialogGroup.AllowSwitchOff = true;

        // Starts one gap right of the list column and takes the remaining width, so its right edge
        // falls at 1040 - 2 * Theme.Padding.
        var detail = WindowKit.TopLeft("Detail", parts.Body, new Vector2(ListWidth + Theme.Spacing, top),
            new Vector2(WindowSize.X - 2 * Theme.Padding - ListWidth - Theme.Spacing, height));
        WindowKit.Sliced(detail, ThemeSprites.Panel, Theme.PanelInner, raycast: false);
        window.NotificationDrawer = BuildDrawer(detail);
        var chat = WindowKit.Stretch("ChatView", detail);
        chat.OffsetMin = new Vector2(Theme.Spacing, Theme.Spacing);
        chat.OffsetMax = new Vector2(-Theme.Spacing, -Theme.Spacing);
        window.ChatView = ChatTemplates.ChatView(chat, ChatDisplayMode.BUBBLE_MODE);
        // Hidden only after it is fully built; it covers the same panel as the drawer, which
        // BuildDrawer also leaves inactive.
        chat.GameObject.SetActive(false);
    }

    /// <summary>
    /// TData appears only in the constraint, so it cannot be inferred and callers must name both
    /// type arguments.
    /// </summary>
    private static T List<T, TData>(RectTransform parent, string name) where T : PreloadScroller<TData>, new()
    {
        var rect = WindowKit.Stretch(name, parent);
        return WindowKit.PooledList<T>(rect, vertical: true, poolCount: 12);
    }

    private static NotificationDrawer BuildDrawer(RectTransform detail)
    {
        var rect = WindowKit.Stretch("NotificationDrawer", detail);
        rect.OffsetMin = new Vector2(Theme.Padding, Theme.Padding);
        rect.OffsetMax = new Vector2(-Theme.Padding, -Theme.Padding);
        // SizeDelta is the real width here because the detail panel was placed with a fixed size;
        // for a stretched rect it would be the difference from its parent.
        var width = detail.SizeDelta.X - 2 * Theme.Padding;
        var drawer = rect.GameObject.AddComponent<NotificationDrawer>();
        // The parts are stacked by hand with gaps of 10: title 0 to 36, body 46 to 246, reward 256
        // to 356. A taller part means moving those below it.
        drawer.Title = WindowKit.Label(WindowKit.TopLeft("Title", rect, Vector2.Zero, new Vector2(width, 36)), "", Theme.HeadingSize, Theme.Text,
            TextAnchor.MiddleLeft);
        drawer.Title.FontStyle = FontStyle.Bold;
        drawer.Body = WindowKit.Label(WindowKit.TopLeft("Body", rect, new Vector2(0, 46), new Vector2(width, 200)), "", Theme.BodySize, Theme.TextDim,
            TextAnchor.UpperLeft);
        var bundle = WindowKit.TopLeft("Reward", rect, new Vector2(0, 256), new Vector2(width, 100));
        ListKit.Line(bundle, vertical: false, TextAnchor.MiddleLeft);
        drawer.RewardDrawer = bundle.GameObject.AddComponent<RewardDrawer>();
        drawer.RewardDrawer.BundleRoot = bundle;
        // With a width of 180, centres at -100 and 100 leave 20 between the two buttons.
        drawer.ClaimButtom = Action(rect, "Claim", -100, drawer, nameof(NotificationDrawer.ClaimHandler), ButtonStyle.Success);
        drawer.RemoveButtom = Action(rect, "Remove", 100, drawer, nameof(NotificationDrawer.RemoveHandler), ButtonStyle.Danger);
        rect.GameObject.SetActive(false);
        return drawer;
    }

    /// <summary>
    /// Builds one drawer button and returns its object rather than the Button, since it starts
    /// hidden and the drawer needs the object to show it. The caption also names it: "Claim" gives
    /// "ClaimButton".
    /// </summary>
    private static GameObject Action(RectTransform parent, string caption, float x, Component target, string handler, ButtonStyle style)
    {
        var rect = WindowKit.Place(caption + "Button", parent, new Vector2(0.5f, 0), new Vector2(x, 0), new Vector2(180, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(rect, caption, style), target, handler);
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static RectTransform Row(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        // Rows are 380 - 30 = 350 wide before layout. The LayoutElement below repeats the height
        // for a layout group to read and lets the width stretch.
        rt.SizeDelta = new Vector2(ListWidth - 30, RowHeight);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredHeight = RowHeight;
        element.FlexibleWidth = 1;
        return rt;
    }

    private static void BuildNotificationRow(GameObject root)
    {
        var rt = Row(root);
        var background = WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var row = root.AddComponent<NotificationSlot>();
        row.Button = root.AddComponent<Button>();
        row.Button.TargetGraphic = background;
        // Created before the dot and the labels so that it is drawn beneath them. It ignores the
        // pointer, which leaves clicks to the button's background.
        var select = WindowKit.Stretch("SelectView", rt);
        WindowKit.Sliced(select, ThemeSprites.Panel, Theme.Secondary, raycast: false);
        select.GameObject.SetActive(false);
        row.SelectView = select.GameObject;
        var dot = WindowKit.Place("UnreadDot", rt, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(12, 12));
        WindowKit.Sliced(dot, ThemeSprites.Round, Theme.Accent, raycast: false);
        row.UnreadDot = dot.GameObject;
        // Starts at 30, clear of the dot that ends at 10 + 12 = 22, and ends at 30 + 310 = 340
        // within the 350 row.
        row.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(30, 6), new Vector2(ListWidth - 70, 28)), "", Theme.BodySize,
            Theme.Text, TextAnchor.MiddleLeft);
        row.DisplayName.FontStyle = FontStyle.Bold;
        row.DateTitle = WindowKit.Label(WindowKit.TopLeft("DateTitle", rt, new Vector2(30, 36), new Vector2(ListWidth - 70, 22)), "", Theme.SmallSize,
            Theme.TextDim, TextAnchor.MiddleLeft);
    }

    private static void BuildDialogRow(GameObject root)
    {
        var rt = Row(root);
        var background = WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var on = WindowKit.Sliced(WindowKit.Stretch("Selected", rt), ThemeSprites.Panel, Theme.Secondary, raycast: false);
        var toggle = root.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        // The toggle shows this graphic while it is on, so a dialog row needs no separate
        // selection object as the notification row does.
        toggle.Checkmark = on;
        var row = root.AddComponent<DialogUI>();
        row.Toggle = toggle;
        row.Avatar = FriendsTemplates.PlayerAvatar(WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(48, 48)), online: false);
        // The row's 350 less 68 for the avatar side and 44 for the badge side gives 238. Text then
        // ends at 306, just before the badge, which spans 310 to 338.
        var textWidth = ListWidth - 30 - 68 - 44;
        row.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(68, 6), new Vector2(textWidth, 28)), "", Theme.BodySize, Theme.Text,
            TextAnchor.MiddleLeft);
        row.DisplayName.FontStyle = FontStyle.Bold;
        row.Message = WindowKit.Label(WindowKit.TopLeft("Message", rt, new Vector2(68, 36), new Vector2(textWidth, 22)), "", Theme.SmallSize, Theme.TextDim,
            TextAnchor.MiddleLeft);
        var badge = WindowKit.Place("BadgeBody", rt, new Vector2(1, 0.5f), new Vector2(-12, 0), new Vector2(28, 28));
        row.BadgeCount = WindowKit.Badge(badge);
        row.BadgeCount.FontStyle = FontStyle.Bold;
        // The whole badge is hidden, not just its number, so the row keeps both the body to switch
        // and the count to write.
        badge.GameObject.SetActive(false);
        row.BadgeBody = badge.GameObject;
    }
}
