/*
 * Builds the events window with its rows, and the calendar window with its title rows and day
 * cells, as object trees with their component fields filled in. Register files five builders by
 * path; the windows and the cells of their pooled lists are separate templates, so a window
 * builder never creates a row itself. Cell, Backing, BottomMark and Mark hold the layout steps
 * that the row builders share. Several parts are stacked on one spot on purpose, such as a list
 * and its detail view or a picture and its lock, and rely on one being hidden.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The events window and row, and the calendar window with its title and day cells, listed in the events
/// and calendar template tables.</summary>
public static class ProgressionTemplates
{
    public const string EventWindowPath = "UI/Events/EventWindow";
    public const string EventSlotPath = "UI/Events/EventSlot";
    public const string CalendarWindowPath = "UI/Calendar/CalendarWindow";
    public const string CalendarTitlePath = "UI/Calendar/CalendarTitle";
    public const string CalendarSlotPath = "UI/Calendar/CalendarSlot";

    /// <summary>
    /// Row sizes are shared by layout code below: BuildCalendarWindow derives the title column's
    /// width and the day strip's height from the cell sizes, so resizing a cell resizes its list
    /// too.
    /// </summary>
    private static readonly Vector2 EventRowSize = new(680, 92);
    private static readonly Vector2 TitleRowSize = new(250, 84);
    private static readonly Vector2 DayCellSize = new(112, 168);

    /// <summary>
    /// Pairs each path with its builder, which runs when the registry asks for it. A null registry
    /// throws before anything is registered.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(EventWindowPath, BuildEventWindow);
        templates.RegisterUI(EventSlotPath, BuildEventSlot);
        templates.RegisterUI(CalendarWindowPath, BuildCalendarWindow);
        templates.RegisterUI(CalendarTitlePath, BuildCalendarTitle);
        templates.RegisterUI(CalendarSlotPath, BuildCalendarSlot);
    }

    private static void BuildEventWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Events", new Vector2(760, 560));
        // The close button needs no handler on EventsWindow: HideWindowButton is given the whole
        // root as the window to act on.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var events = root.AddComponent<EventsWindow>();
        var list = WindowKit.Stretch("List", window.Body);
        events.Scroller = WindowKit.PooledList<EventsScroller>(list, vertical: true, poolCount: 8);

        // Detail is stretched over the same area as List, with a panel behind it, so it covers the
        // list when it is shown.
        var detail = WindowKit.Stretch("Detail", window.Body);
        WindowKit.Sliced(detail, ThemeSprites.Panel, Theme.PanelInner);
        var drawer = detail.GameObject.AddComponent<EventDetailDrawer>();
        var icon = WindowKit.TopLeft("Icon", detail, new Vector2(20, 20), new Vector2(128, 128));
        drawer.Icon = icon.GameObject.AddComponent<Image>();
        drawer.Icon.PreserveAspect = true;
        // The text column starts at 168: the icon's left margin of 20, its width of 128 and
        // another 20 of space.
        drawer.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", detail, new Vector2(168, 20), new Vector2(520, 40)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        drawer.DisplayName.FontStyle = FontStyle.Bold;
        drawer.Description = WindowKit.Label(WindowKit.TopLeft("Description", detail, new Vector2(168, 68), new Vector2(520, 240)), "", Theme.BodySize, Theme.TextDim, TextAnchor.UpperLeft);
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("Back", detail, new Vector2(0, 0), new Vector2(20, 20), new Vector2(140, Theme.RowHeight)), "Back", ButtonStyle.Secondary),
            drawer, nameof(EventDetailDrawer.OnBackHandler));
        events.EventDrawer = drawer;
        // The window opens on the list. The drawer's references are set before this, so it can be
        // filled and shown later without further building.
        detail.GameObject.SetActive(false);
    }

    private static void BuildEventSlot(GameObject root)
    {
        var rt = Cell(root, EventRowSize);
        var slot = root.AddComponent<EventSlot>();
        // Both backings fill the row and are made first, ahead of the picture and texts, so that
        // they lie behind them. The slot holds each object separately and can show the one that
        // matches the event's state.
        slot.ActiveBack = Backing(rt, "ActiveBack", Theme.Secondary);
        slot.InactiveBack = Backing(rt, "InactiveBack", Theme.Panel);
        // The picture is 72 high at a margin of 10, which fills the row's height exactly: 10 + 72
        // + 10 = 92.
        var picture = WindowKit.TopLeft("BackgroundIcon", rt, new Vector2(10, 10), new Vector2(72, 72));
        slot.BackgroundIcon = picture.GameObject.AddComponent<Image>();
        slot.BackgroundIcon.PreserveAspect = true;
        slot.BackgroundIcon.RaycastTarget = false;
        // Takes the picture's exact rectangle and is created after it, so the mark covers the
        // picture of a locked event. Move or resize the two together.
        var locker = WindowKit.TopLeft("Locker", rt, new Vector2(10, 10), new Vector2(72, 72));
        WindowKit.Sliced(locker, ThemeSprites.Panel, Theme.Backdrop, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Mark", locker), "LOCK", Theme.SmallSize, Theme.TextDim).FontStyle = FontStyle.Bold;
        slot.Locker = locker.GameObject;
        slot.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(98, 12), new Vector2(420, 32)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        slot.DisplayName.FontStyle = FontStyle.Bold;
        slot.Date = WindowKit.Label(WindowKit.TopLeft("Date", rt, new Vector2(98, 48), new Vector2(420, 28)), "", Theme.SmallSize, Theme.Accent, TextAnchor.MiddleLeft);
        // Anchored to the right edge, the button spans 546 to 666 of the row's 680, clear of the
        // texts, which end at 98 + 420 = 518.
        ClickBinding.Bind(WindowKit.Button(WindowKit.Place("View", rt, new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(120, Theme.RowHeight)), "View"),
            slot, nameof(EventSlot.OnClickView));
    }

    private static void BuildCalendarWindow(GameObject root)
    {
        // Wide enough for a week of days side by side; a longer calendar scrolls.
        const float width = 1200f;
        var window = WindowKit.Window(root, "Daily Rewards", new Vector2(width, 580));
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var calendar = root.AddComponent<CalendarWindow>();
        // The column is 250 + 30 = 280 wide, with the extra 30 left around the row. The right-hand
        // part starts at 300, so 20 stays free between them.
        var titles = WindowKit.TopLeft("Titles", window.Body, Vector2.Zero, new Vector2(TitleRowSize.X + 30, 492));
        calendar.TitleScroller = WindowKit.PooledList<CalendarTitleScroller>(titles, vertical: true, poolCount: 8);
        // BuildCalendarTitle makes its tab without a group, because the cell is built apart from
        // the window. The group is kept on the window's component so that the cells can be joined
        // to it; PositionGroup does the same for the days.
        calendar.TitleGroup = titles.GameObject.AddComponent<ToggleGroup>();

        const float right = 300f;
        var icon = WindowKit.TopLeft("Icon", window.Body, new Vector2(right, 0), new Vector2(72, 72));
        calendar.Icon = icon.GameObject.AddComponent<Image>();
        calendar.Icon.PreserveAspect = true;
        calendar.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", window.Body, new Vector2(right + 86, 0), new Vector2(560, 34)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        calendar.DisplayName.FontStyle = FontStyle.Bold;
        calendar.Description = WindowKit.Label(WindowKit.TopLeft("Description", window.Body, new Vector2(right + 86, 36), new Vector2(560, 40)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.UpperLeft);
        // The width is what remains of the window after both paddings and the 300 left of this
        // column. Seven cells of 112 with six gaps of 8 need 832, so twice the padding may take at
        // most 68 of the 900 before a week stops fitting.
        var days = WindowKit.TopLeft("Days", window.Body, new Vector2(right, 88), new Vector2(width - 2 * Theme.Padding - right, DayCellSize.Y + 24));
        calendar.PositionScroller = WindowKit.PooledList<CalendarScroller>(days, vertical: false, poolCount: 31, spacing: 8);
        calendar.PositionGroup = days.GameObject.AddComponent<ToggleGroup>();

        calendar.CollectBtn = WindowKit.Button(WindowKit.Place("CollectBtn", window.Body, new Vector2(1, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight)), "Collect");
        ClickBinding.Bind(calendar.CollectBtn, calendar, nameof(CalendarWindow.OnCollectClick));
        // Shifted 200 left of Collect's place. Collect is 180 wide, so the two can show side by
        // side with 20 between them.
        var purchase = WindowKit.Place("PurchaseBtn", window.Body, new Vector2(1, 0), new Vector2(-200, 0), new Vector2(180, Theme.RowHeight));
        LobbyTemplates.PurchaseButton(purchase.GameObject);
        // Reads back the Button that LobbyTemplates.PurchaseButton is expected to leave on this
        // object, so the call above must come first.
        calendar.PurchaseBtn = purchase.GameObject.GetComponent<Button>();
    }

    private static void BuildCalendarTitle(GameObject root)
    {
        var rt = Cell(root, TitleRowSize);
        // Makes the whole row a toggle. The caption stays blank because the row has its own
        // DisplayName label, placed to leave room for the icon.
        WindowKit.Tab(rt, "");
        var title = root.AddComponent<CalendarTitle>();
        var icon = WindowKit.TopLeft("Icon", rt, new Vector2(8, 10), new Vector2(64, 64));
        title.Icon = icon.GameObject.AddComponent<Image>();
        title.Icon.PreserveAspect = true;
        title.Icon.RaycastTarget = false;
        // Ends at 80 + 130 = 210, just short of the badge, which starts at 250 - 36 = 214. The
        // notification can be wider, up to 242, because it begins at 46, below the badge's lower
        // edge at 34.
        title.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(80, 10), new Vector2(130, 34)), "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        title.DisplayName.FontStyle = FontStyle.Bold;
        title.Notification = WindowKit.Label(WindowKit.TopLeft("Notification", rt, new Vector2(80, 46), new Vector2(162, 26)), "", Theme.SmallSize, Theme.Text, TextAnchor.MiddleLeft);
        var badge = WindowKit.TopLeft("BadgeObject", rt, new Vector2(TitleRowSize.X - 36, 6), new Vector2(28, 28));
        title.Badge = WindowKit.Badge(badge);
        // The badge's content and its object are stored separately, so the row can change the one
        // and hide the other.
        title.BadgeObject = badge.GameObject;
        // Covers the icon's exact rectangle, so a locked title shows the mark in place of its
        // picture.
        var locker = WindowKit.TopLeft("LockObject", rt, new Vector2(8, 10), new Vector2(64, 64));
        WindowKit.Sliced(locker, ThemeSprites.Panel, Theme.Backdrop, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Mark", locker), "LOCK", Theme.SmallSize, Theme.TextDim).FontStyle = FontStyle.Bold;
        title.LockObject = locker.GameObject;
    }

    private static void BuildCalendarSlot(GameObject root)
    {
        var rt = Cell(root, DayCellSize);
        WindowKit.Tab(rt, "");
        var slot = root.AddComponent<CalendarSlot>();
        // Top to bottom: the day, today's tag, the reward, and whether it was collected or missed (today's may be
        // both today's and collected, so the two never share a place).
        slot.Title = WindowKit.Label(WindowKit.Place("Day", rt, new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(100, 24)), "", Theme.BodySize, Theme.Text);
        slot.Title.FontStyle = FontStyle.Bold;
        slot.Active = Mark(WindowKit.Place("Active", rt, new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(100, 20)), "Today", Theme.Secondary);
        // The cell's 168 are fully used: day 4 to 28, tag 30 to 50, reward 52 to 138, bottom mark
        // 138 to 162. Making any part taller means moving the ones below it. Inside the reward, a
        // picture of 64 and a value of 22 add up to its 86.
        var reward = WindowKit.Place("Reward", rt, new Vector2(0.5f, 1), new Vector2(0, -52), new Vector2(88, 86));
        var icon = reward.GameObject.AddComponent<SimpleIcon>();
        var picture = WindowKit.Place("Icon", reward, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(64, 64));
        icon.Icon = picture.GameObject.AddComponent<Image>();
        icon.Icon.PreserveAspect = true;
        icon.Icon.RaycastTarget = false;
        icon.Value = WindowKit.Label(WindowKit.Place("Value", reward, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(88, 22)), "", Theme.SmallSize, Theme.Text);
        slot.RewardDrawer = icon;
        // Collected and Missed share one place through BottomMark, so a day may show one of them
        // but not both.
        slot.Rewarded = Mark(BottomMark(rt, "Rewarded"), "Collected", Theme.Success);
        slot.Missed = Mark(BottomMark(rt, "Missed"), "Missed", Theme.Danger);
    }

    /// <summary>
    /// Gives a list row its size twice: SizeDelta for the rectangle itself, and the LayoutElement's
    /// preferred size for a layout group that arranges the rows. Expects a root without a
    /// LayoutElement, since it adds one.
    /// </summary>
    private static RectTransform Cell(GameObject root, Vector2 size)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = size;
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
        return rt;
    }

    /// <summary>
    /// Adds a tinted panel that fills the row and ignores the pointer, and returns its object so
    /// the caller can switch it on and off. Call it before adding the row's content, which should
    /// lie on top.
    /// </summary>
    private static GameObject Backing(RectTransform rt, string name, Color color)
    {
        var back = WindowKit.Stretch(name, rt);
        WindowKit.Sliced(back, ThemeSprites.Panel, color, raycast: false);
        return back.GameObject;
    }

    private static RectTransform BottomMark(RectTransform rt, string name) => WindowKit.Place(name, rt, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(100, 24));

    /// <summary>
    /// Turns an already placed rectangle into a coloured tag with a white bold caption. The caption
    /// is a child, so switching the returned object off hides both.
    /// </summary>
    private static GameObject Mark(RectTransform mark, string caption, Color color)
    {
        WindowKit.Sliced(mark, ThemeSprites.Button, color, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Caption", mark), caption, Theme.SmallSize, Color.White).FontStyle = FontStyle.Bold;
        return mark.GameObject;
    }
}
