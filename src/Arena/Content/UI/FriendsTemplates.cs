/*
 * Builds the friends window and its rows in code from WindowKit parts. Register ties four template
 * paths to builders, each of which is given a root object and adds components and children to it.
 * BuildWindow makes one tab per FriendsTabTitle value and three sections that start hidden, and
 * records both in lists on the FriendsWindow. BuildRequestedRow starts from the result of
 * BuildRow, so a change to the friend row reaches the request row too, while the shared row takes
 * over just the frame and the avatar.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The friends window, its sections and its rows.</summary>
public static class FriendsTemplates
{
    public const string FriendsWindowPath = "UI/Friends/FriendsWindow";
    public const string FriendUIPath = "UI/Friends/FriendUI";
    public const string RequestedFriendUIPath = "UI/Friends/RequestedFriendUI";
    public const string SharedFriendUIPath = "UI/Friends/SharedFriendUI";

    private const float RowWidth = 700;
    private const float RowHeight = 64;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(FriendsWindowPath, BuildWindow);
        // The lambda drops the row that BuildRow returns, because the registry takes builders that
        // return nothing.
        templates.RegisterUI(FriendUIPath, root => BuildRow<FriendUI>(root));
        templates.RegisterUI(RequestedFriendUIPath, BuildRequestedRow);
        templates.RegisterUI(SharedFriendUIPath, BuildSharedRow);
    }

    /// <summary>A pooled vertical list of profile rows filling <paramref name="parent"/>.</summary>
    public static FriendsListScroller ProfileList(RectTransform parent)
    {
        return WindowKit.PooledList<FriendsListScroller>(parent, vertical: true, poolCount: 12);
    }

    private static void BuildWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Friends", new Vector2(760, 560));
        var window = root.AddComponent<FriendsWindow>();
        ClickBinding.Bind(parts.Close!, window, nameof(FriendsWindow.CloseWindow));
        var group = root.AddComponent<ToggleGroup>();
        // Tabs are placed by hand: each is 170 wide and the next starts 180 further on (0, 180,
        // 360), leaving a gap of 10. A new enum value gets its tab from this loop, but sections
        // are added one by one below.
        var x = 0f;
        foreach (var title in Enum.GetValues<FriendsTabTitle>())
        {
            var rect = WindowKit.TopLeft(title + "Tab", parts.Body, new Vector2(x, 0), new Vector2(170, Theme.RowHeight));
            var toggle = WindowKit.Tab(rect, "", group);
            toggle.IsOn = title == FriendsTabTitle.FRIENDS;
            var tab = rect.GameObject.AddComponent<BaseFriendsTab>();
            tab.TabTitle = title;
            // The caption was left empty above, and its text is handed to the tab component. The
            // lookup goes by the child name "Title", so renaming that child in WindowKit.Tab would
            // make this line throw.
            tab.Title = rect.Find("Title")!.GameObject.GetComponent<Text>();
            window.AllTabes.Add(tab);
            x += 180;
        }
        var content = WindowKit.Stretch("Content", parts.Body);
        // The top edge comes down by a tab's height plus the spacing, so the sections start under
        // the tab row. The offset is negative because it is measured from the parent's top edge.
        content.OffsetMax = new Vector2(0, -(Theme.RowHeight + Theme.Spacing));
        window.AllView.Add(Section<FriendsView>(content, "Friends", (s, list) => s.Scroller = list,
            "No friends yet. Open a player's card in the leaderboards, the chat or a clan and press \"Add friend\"."));
        window.AllView.Add(Section<RequestedView>(content, "Requested", (s, list) => s.Scroller = list,
            "No friend requests yet. A request another player sends you waits here."));
        window.AllView.Add(Section<OnlineFriendsView>(content, "Online", (s, list) => s.Scroller = list,
            "None of your friends is online."));
    }

    /// <summary>
    /// The list and its note go under the section's own object, so switching that object off at the
    /// end hides them together. The wire action stores the list in the Scroller of the concrete
    /// section type.
    /// </summary>
    private static T Section<T>(RectTransform content, string name, Action<T, FriendsListScroller> wire, string empty) where T : FriendsSection, new()
    {
        var rect = WindowKit.Stretch(name, content);
        var section = rect.GameObject.AddComponent<T>();
        var list = ProfileList(rect);
        list.EmptyNote = ListKit.EmptyNote(rect, empty);
        wire(section, list);
        rect.GameObject.SetActive(false);
        return section;
    }

    /// <summary>
    /// T picks the row component while the layout stays the same, which lets BuildRequestedRow add
    /// its buttons to the same picture, name and status line. Both texts start empty.
    /// </summary>
    private static T BuildRow<T>(GameObject root) where T : FriendUI, new()
    {
        var rt = RowRect(root);
        var row = root.AddComponent<T>();
        row.Avatar = Avatar(rt, online: true);
        row.DisplayName = WindowKit.Label(WindowKit.TopLeft("Name", rt, new Vector2(72, 6), new Vector2(340, 28)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        row.DisplayName.FontStyle = FontStyle.Bold;
        row.Notification = WindowKit.Label(WindowKit.TopLeft("Status", rt, new Vector2(72, 34), new Vector2(340, 24)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        // This object is called "Info" although its caption is "Profile". BuildRequestedRow finds
        // it by that name, so the two have to change together.
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("Info", rt, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(100, 40)), "Profile", ButtonStyle.Secondary),
            row, nameof(FriendUI.ShowInfo));
        return row;
    }

    /// <summary>
    /// The offsets from the right edge are -230 for Accept, -120 for Decline and -10 for the
    /// profile button: steps of 110 for buttons 100 wide, so 10 stays free between neighbours.
    /// </summary>
    private static void BuildRequestedRow(GameObject root)
    {
        var row = BuildRow<RequestedFriendUI>(root);
        var rt = WindowKit.Rect(root);
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("Accept", rt, new Vector2(1, 0.5f), new Vector2(-230, 0), new Vector2(100, 40)), "Accept"),
            row, nameof(RequestedFriendUI.AcceptFriend));
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("Decline", rt, new Vector2(1, 0.5f), new Vector2(-120, 0), new Vector2(100, 40)), "Decline", ButtonStyle.Danger),
            row, nameof(RequestedFriendUI.DeclineFriend));
        rt.Find("Info")!.GameObject.SetActive(false);
    }

    /// <summary>
    /// With no status line under it, the name takes the full row height of 64 and MiddleLeft
    /// centres it beside the picture.
    /// </summary>
    private static void BuildSharedRow(GameObject root)
    {
        var rt = RowRect(root);
        var row = root.AddComponent<SharedFriendUI>();
        row.Avatar = Avatar(rt, online: false);
        row.DisplayName = WindowKit.Label(WindowKit.TopLeft("Name", rt, new Vector2(72, 0), new Vector2(340, RowHeight)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Runs before any child is placed, since it yields the rect they go under. The height is given
    /// twice: SizeDelta sizes the rect itself, and PreferredHeight tells a layout group what to
    /// keep.
    /// </summary>
    private static RectTransform RowRect(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(RowWidth, RowHeight);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredHeight = RowHeight;
        // The list sizes its rows' widths: without a flexible width a row would shrink to nothing, its buttons off it.
        element.FlexibleWidth = 1;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        return rt;
    }

    private static AvatarDrawer Avatar(RectTransform row, bool online)
        => PlayerAvatar(WindowKit.Place("Avatar", row, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(52, 52)), online);

    /// <summary>A player's picture over <paramref name="rect"/>, with the online dot at its lower right when asked.</summary>
    public static AvatarDrawer PlayerAvatar(RectTransform rect, bool online)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var avatar = rect.GameObject.AddComponent<AvatarDrawer>();
        avatar.AvatarImage = rect.GameObject.AddComponent<Image>();
        avatar.AvatarImage.PreserveAspect = true;
        if (online)
        {
            // OnlineImage is set in this branch alone, so a drawer made without the dot is left
            // with none. The dot takes no raycasts, so a press on it goes to what lies beneath.
            var dot = WindowKit.Place("Online", rect, new Vector2(1, 0), Vector2.Zero, new Vector2(14, 14));
            avatar.OnlineImage = WindowKit.Sliced(dot, ThemeSprites.Round, Theme.Success, raycast: false);
        }
        return avatar;
    }
}
