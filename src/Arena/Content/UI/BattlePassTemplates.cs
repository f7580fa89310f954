/*
 * Builds the battle-pass objects in code: Register hands the registry a path and a builder for
 * each template, and a builder receives a root object, then adds rectangles, graphics and
 * components to it. Each builder stores the child objects it makes in the fields of the component
 * that drives them, so that component needs no lookup by name. BuildWindow lays out the tab row
 * and then calls the four tab methods, whose drawers it keeps on the window. Half, Mark, Tag, Cell
 * and Text are the shared pieces. FrameColumn stands outside the registry and is called directly
 * with the position of the lobby's icon column.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The battle-pass window with its four tabs, the level slot, the pass's reward icon, the bank, ticket and task
/// rows and the lobby's pass frame, listed in the battle-pass template table; and the lobby's row of pass frames.
/// </summary>
public static class BattlePassTemplates
{
    /// <summary>
    /// The paths are the registry keys, so a template is found by the exact string registered for
    /// it; code that asks for one should use the constant.
    /// </summary>
    public const string WindowPath = "UI/BattlePass/BattlePassWindow";
    public const string FramePath = "UI/BattlePass/BattlePassFrame";
    public const string LevelPath = "UI/BattlePass/LevelDrawer";
    public const string RewardIconPath = "UI/BattlePass/RewardDrawer";
    public const string BankSlotPath = "UI/BattlePass/BankSlot";
    public const string TicketSlotPath = "UI/BattlePass/TicketSlot";
    public const string TaskSlotPath = "UI/BattlePass/TaskSlot";

    /// <summary>
    /// The width also sets the width of the tab row in BuildWindow, less the padding on both sides.
    /// </summary>
    private static readonly Vector2 WindowSize = new(1180, 640);
    /// <summary>
    /// Half and BuildLevel derive their widths from X, but their vertical positions are plain
    /// numbers: the free half ends at 388 of the 420, so a shorter slot needs those numbers changed
    /// too.
    /// </summary>
    private static readonly Vector2 LevelSize = new(200, 420);
    /// <summary>
    /// Shared by the frame and by FrameColumn, which reserves room for three frames of this size.
    /// </summary>
    private static readonly Vector2 FrameSize = new(260, 96);

    /// <summary>
    /// A null registry throws before anything is registered. The builders are passed as delegates
    /// and this method calls none of them itself.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(WindowPath, BuildWindow);
        templates.RegisterUI(FramePath, BuildFrame);
        templates.RegisterUI(LevelPath, BuildLevel);
        templates.RegisterUI(RewardIconPath, BuildRewardIcon);
        templates.RegisterUI(BankSlotPath, BuildBankSlot);
        templates.RegisterUI(TicketSlotPath, BuildTicketSlot);
        // The task row has no builder of its own here: the generic row of TaskTemplates is closed
        // over the battle pass's row and task types, as the clan's task row does with its own
        // types.
        templates.RegisterUI(TaskSlotPath, root => TaskTemplates.Row<BattlePassTaskUI, QuorProfileTask>(root));
    }

    /// <summary>
    /// The window component is added before the tabs and drawers because they are stored in its
    /// fields as they are made.
    /// </summary>
    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Battle Pass", WindowSize);
        var pass = root.AddComponent<BattlePassWindow>();
        // The handler is bound by name to the component on the root; nameof makes a rename of the
        // method follow through here at compile time.
        ClickBinding.Bind(window.Close!, pass, nameof(BattlePassWindow.CloseWindow));
        var row = WindowKit.TopLeft("Tabs", window.Body, Vector2.Zero, new Vector2(WindowSize.X - 2 * Theme.Padding, Theme.RowHeight));
        var listener = row.GameObject.AddComponent<BattlePassTabListener>();
        // One group is shared by the four tabs, so switching one on switches the others off.
        listener.ToggleGroup = row.GameObject.AddComponent<ToggleGroup>();
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        // With size control and expansion off, the layout positions the tabs but leaves them the
        // 160-wide size set in the loop below.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The order of this array is the order of the tabs from left to right: at 160 wide with a
        // spacing of 10 they start at 0, 170, 340 and 510.
        foreach (var (title, caption) in new[] { (BattlePassTitle.LEVELS, "Levels"), (BattlePassTitle.BANK, "Bank"), (BattlePassTitle.TASKS, "Tasks"), (BattlePassTitle.TICKETS, "Tickets") })
        {
            // The RectTransform is passed to the constructor as the object's transform, and the
            // cast depends on that.
            var rt = (RectTransform)new GameObject(caption + "Tab", row, new RectTransform()).Transform;
            rt.SizeDelta = new Vector2(160, Theme.RowHeight);
            // Levels is the tab that starts on. This must agree with the tab methods below, where
            // the levels page stays active and the other three switch themselves off.
            WindowKit.Tab(rt, caption, listener.ToggleGroup).IsOn = title == BattlePassTitle.LEVELS;
            rt.GameObject.AddComponent<BattlePassTab>().TabType = title;
        }
        pass.TabListener = listener;
        var content = WindowKit.Stretch("Content", window.Body);
        // Content is stretched over the body, so a negative Y moves its top edge down, past the
        // tab row and one spacing; without it the pages would lie over the tabs.
        content.OffsetMax = new Vector2(0, -(Theme.RowHeight + Theme.Spacing));
        pass.LevelDrawer = BuildLevels(content);
        pass.BankDrawer = BuildBank(content);
        pass.TasksDrawer = BuildTasks(content);
        pass.TicketsDrawer = BuildTickets(content);
    }

    /// <summary>
    /// The page that is visible from the start, so unlike the other three it is not set inactive.
    /// The name and description stand at the left of the header, the level and the timer from x
    /// 760.
    /// </summary>
    private static BattlePassLevelTreeDrawer BuildLevels(RectTransform content)
    {
        var tab = WindowKit.Stretch("Levels", content);
        var drawer = tab.GameObject.AddComponent<BattlePassLevelTreeDrawer>();
        drawer.DisplayName = Text(tab, "DisplayName", new Vector2(0, 0), new Vector2(520, 32), Theme.HeadingSize, Theme.Text);
        drawer.DisplayName.FontStyle = FontStyle.Bold;
        drawer.Description = Text(tab, "Description", new Vector2(0, 34), new Vector2(700, 24), Theme.SmallSize, Theme.TextDim);
        WindowKit.Label(WindowKit.TopLeft("LevelCaption", tab, new Vector2(760, 0), new Vector2(70, 32)), "Level", Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);
        // The level starts where its caption ends: 760 + 70 = 830.
        drawer.Level = Text(tab, "Level", new Vector2(830, 0), new Vector2(60, 32), Theme.HeadingSize, Theme.Accent);
        drawer.Timer = Text(tab, "Timer", new Vector2(760, 34), new Vector2(360, 24), Theme.SmallSize, Theme.Accent);
        var track = WindowKit.Stretch("Track", tab);
        // The header's lower line ends at 34 + 24 = 58, so the track begins 8 units below it.
        track.OffsetMax = new Vector2(0, -66);
        // The one horizontal list among the four pages.
        drawer.Scroller = WindowKit.PooledList<BattlePassScroller>(track, vertical: false, poolCount: 60, spacing: 8);
        return drawer;
    }

    /// <summary>
    /// The bank has no header, so its list takes the whole page.
    /// </summary>
    private static BattlePassBankDrawer BuildBank(RectTransform content)
    {
        var tab = WindowKit.Stretch("Bank", content);
        var drawer = tab.GameObject.AddComponent<BattlePassBankDrawer>();
        drawer.Scroller = WindowKit.PooledList<BattlePassBankScroller>(tab, vertical: true, poolCount: 20);
        // Hidden last, when the drawer is wired. The window still reaches the drawer through the
        // returned reference, so a later switch of tabs can show it.
        tab.GameObject.SetActive(false);
        return drawer;
    }

    /// <summary>
    /// Two lines of text over a list: the reset date at 0 to 28 and the notification at 40 to 68.
    /// </summary>
    private static BattlePassTaskDrawer BuildTasks(RectTransform content)
    {
        var tab = WindowKit.Stretch("Tasks", content);
        var drawer = tab.GameObject.AddComponent<BattlePassTaskDrawer>();
        drawer.ResetDateLabel = Text(tab, "ResetDate", Vector2.Zero, new Vector2(400, 28), Theme.BodySize, Theme.Accent);
        drawer.NotificationLabel = Text(tab, "Notification", new Vector2(0, 40), new Vector2(1100, 28), Theme.BodySize, Theme.Text);
        var list = WindowKit.Stretch("List", tab);
        // The list starts 8 units below the notification, at 76; a taller label above needs a
        // larger inset here.
        list.OffsetMax = new Vector2(0, -76);
        drawer.Scroller = WindowKit.PooledList<BattlePassTasksScroller>(list, vertical: true, poolCount: 12);
        tab.GameObject.SetActive(false);
        return drawer;
    }

    private static BattlePassTicketsDrawer BuildTickets(RectTransform content)
    {
        var tab = WindowKit.Stretch("Tickets", content);
        var drawer = tab.GameObject.AddComponent<BattlePassTicketsDrawer>();
        drawer.TicketScroller = WindowKit.PooledList<TicketScroller>(tab, vertical: true, poolCount: 10);
        tab.GameObject.SetActive(false);
        return drawer;
    }

    /// <summary>
    /// The slot stacks three bands: the premium half at 8 to 172, the line with the level and
    /// progress at 176 to 220, and the free half at 224 to 388, with 4 units between neighbours.
    /// </summary>
    private static void BuildLevel(GameObject root)
    {
        var rt = Cell(root, LevelSize);
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var slot = root.AddComponent<BattlePassLevelSlot>();
        // The line colours tint the slider's track, under its fill: dark, and for an extra level a dark amber.
        slot.DefaultLineColor = Theme.BarBack;
        // Scaling the three channels by the same factor darkens the accent and keeps its hue: a
        // channel of 0.8 becomes 0.36.
        slot.ExtraLineColor = new Color(Theme.Accent.R * 0.45f, Theme.Accent.G * 0.45f, Theme.Accent.B * 0.45f);
        var extra = WindowKit.Stretch("ExtraLevelFrame", rt);
        // The frame covers the whole slot, so it must not take presses meant for the Collect
        // buttons. A quarter of full opacity leaves the panel under it visible.
        WindowKit.Sliced(extra, ThemeSprites.Panel, new Color(Theme.Accent.R, Theme.Accent.G, Theme.Accent.B, 0.25f), raycast: false);
        slot.ExtraLevelFrame = extra.GameObject;
        (slot.PremuimGroup, slot.PremiumRewardDrawer, slot.CollectPremiumButton) = Half(rt, slot, "Premium", 34f, nameof(BattlePassLevelSlot.GrantPremiumReward));
        // The line is 184 wide. The level takes 40 at its left and the bar 200 - 64 = 136 at its
        // right, which leaves 8 between them.
        var line = WindowKit.Place("Line", rt, new Vector2(0.5f, 1), new Vector2(0, -176), new Vector2(LevelSize.X - 16, 44));
        slot.LevelLabel = WindowKit.Label(WindowKit.Place("LevelLabel", line, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(40, 40)), "", Theme.HeadingSize, Theme.Text);
        slot.LevelLabel.FontStyle = FontStyle.Bold;
        var bar = WindowKit.Place("ExpSlider", line, new Vector2(1, 0.5f), new Vector2(0, 6), new Vector2(LevelSize.X - 64, 12));
        // The track's image is kept on the slot because the line colours set above are meant for
        // it.
        slot.SliderBackground = WindowKit.Sliced(bar, ThemeSprites.Bar, Theme.BarBack, raycast: false);
        var fill = WindowKit.Stretch("Fill", bar);
        WindowKit.Sliced(fill, ThemeSprites.Bar, Theme.BarFill, raycast: false);
        slot.ExpSlider = bar.GameObject.AddComponent<Slider>();
        // The slider shows its value through this rectangle, so the fill must be a child of the
        // bar.
        slot.ExpSlider.FillRect = fill;
        // The slider reports experience and must not be dragged by the player.
        slot.ExpSlider.Interactable = false;
        // The bar sits 6 above the middle of the line and this text 12 below it, so the two do not
        // overlap: the bar spans 0 to 12 and the text -21 to -3.
        slot.ExpToNextLevel = WindowKit.Label(WindowKit.Place("ExpToNextLevel", line, new Vector2(1, 0.5f), new Vector2(0, -12), new Vector2(LevelSize.X - 64, 18)), "", Theme.SmallSize, Theme.TextDim);
        (slot.DefaultGroup, slot.DefaultRewardDrawer, slot.CollectDefaultButton) = Half(rt, slot, "Free", 250f, nameof(BattlePassLevelSlot.GrantDefaultReward));
        // Made after both halves so that it is drawn over them, and switched off at the end: a
        // slot starts without its time lock.
        var locker = WindowKit.Stretch("TimeLocker", rt);
        WindowKit.Sliced(locker, ThemeSprites.Panel, Theme.Backdrop, raycast: false);
        slot.TimeLablel = WindowKit.Label(WindowKit.Centre("TimeLablel", locker, Vector2.Zero, new Vector2(LevelSize.X - 16, 60)), "", Theme.SmallSize, Theme.Text);
        slot.TimeLocker = locker.GameObject;
        locker.GameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one reward half and returns what the slot must keep: the group, the reward drawer and
    /// the Collect button's object. The half begins 26 above the given top, so 34 places it at 8
    /// and 250 at 224. The collect argument must name a method of BattlePassLevelSlot, as the
    /// button is bound to the slot and not to the drawer.
    /// </summary>
    private static (CanvasGroup, BattlePassRewardDrawer, GameObject) Half(RectTransform rt, BattlePassLevelSlot slot, string name, float top, string collect)
    {
        var half = WindowKit.TopLeft(name, rt, new Vector2(8, top - 26), new Vector2(LevelSize.X - 16, 164));
        // The group lets the slot change the look of the whole half at once, for instance its
        // opacity.
        var group = half.GameObject.AddComponent<CanvasGroup>();
        // The name is both the visible caption and the test for the accent colour, so a different
        // word for "Premium" in BuildLevel must be changed here too.
        WindowKit.Label(WindowKit.TopLeft("Caption", half, Vector2.Zero, new Vector2(LevelSize.X - 16, 22)), name, Theme.SmallSize, name == "Premium" ? Theme.Accent : Theme.TextDim);
        // The strip is as tall as a reward icon's cell. Two icons take 84 + 4 + 84 = 172 of its
        // 184 units; a third would run past the edge.
        var icons = WindowKit.TopLeft("Rewards", half, new Vector2(0, 22), new Vector2(LevelSize.X - 16, 96));
        var iconLayout = icons.GameObject.AddComponent<HorizontalLayoutGroup>();
        iconLayout.Spacing = 4;
        iconLayout.ChildControlWidth = false;
        iconLayout.ChildControlHeight = false;
        iconLayout.ChildForceExpandWidth = false;
        iconLayout.ChildForceExpandHeight = false;
        var drawer = half.GameObject.AddComponent<BattlePassRewardDrawer>();
        // The drawer sits on the half, but its icons belong under the strip, so the strip is given
        // as their root.
        drawer.BundleRoot = icons;
        // The button is 144 wide with 20 free on either side. It ends at 122 + 38 = 160, inside
        // the half's 164.
        var button = WindowKit.Button(WindowKit.TopLeft("Collect", half, new Vector2(20, 122), new Vector2(LevelSize.X - 56, 38)), "Collect");
        ClickBinding.Bind(button, slot, collect);
        return (group, drawer, button.GameObject);
    }

    /// <summary>
    /// The cell's height is used up exactly: 76 for the frame from the top and 20 for the value
    /// from the bottom make 96.
    /// </summary>
    private static void BuildRewardIcon(GameObject root)
    {
        var rt = Cell(root, new Vector2(84, 96));
        var frame = WindowKit.Place("Frame", rt, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(76, 76));
        WindowKit.Sliced(frame, ThemeSprites.Panel, Theme.PanelInner, raycast: false);
        var icon = root.AddComponent<BattlePassRewardIcon>();
        var picture = WindowKit.Stretch("Icon", frame);
        // Six units are taken off each side of the 76-unit frame, which leaves 64 by 64 for the
        // picture.
        picture.OffsetMin = new Vector2(6, 6);
        picture.OffsetMax = new Vector2(-6, -6);
        icon.Icon = picture.GameObject.AddComponent<Image>();
        icon.Icon.PreserveAspect = true;
        icon.Icon.RaycastTarget = false;
        icon.Value = WindowKit.Label(WindowKit.Place("Value", rt, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(84, 20)), "", Theme.SmallSize, Theme.Text);
        // The marks come after the picture among the frame's children, so they cover it when
        // shown.
        icon.RewardedObject = Mark(frame, "Rewarded", "OK", Theme.Success);
        icon.LockObject = Mark(frame, "Lock", "LOCK", Theme.Backdrop);
    }

    /// <summary>
    /// A captioned cover over the icon's frame, returned switched off for the icon to show when it
    /// applies. The colour's own opacity is replaced by 0.7, so the picture stays visible through
    /// it.
    /// </summary>
    private static GameObject Mark(RectTransform frame, string name, string caption, Color color)
    {
        var mark = WindowKit.Stretch(name, frame);
        WindowKit.Sliced(mark, ThemeSprites.Panel, new Color(color.R, color.G, color.B, 0.7f), raycast: false);
        WindowKit.Label(WindowKit.Stretch("Caption", mark), caption, Theme.SmallSize, Color.White).FontStyle = FontStyle.Bold;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    /// <summary>
    /// The title is centred by its numbers: 40 + 32 / 2 = 56, half of the row's 112. A change of
    /// the row's height must be carried into it and into the reward strip, which has 8 above and
    /// below.
    /// </summary>
    private static void BuildBankSlot(GameObject root)
    {
        var rt = Cell(root, new Vector2(1100, 112));
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var slot = root.AddComponent<BattlePassBankSlot>();
        slot.Title = Text(rt, "Title", new Vector2(16, 40), new Vector2(260, 32), Theme.BodySize, Theme.Text);
        var icons = WindowKit.TopLeft("Rewards", rt, new Vector2(300, 8), new Vector2(600, 96));
        var layout = icons.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        slot.RewardDrawer = icons.GameObject.AddComponent<RewardDrawer>();
        // Here the drawer and the root of its icons are the same object, unlike in Half, where the
        // strip is a child of the drawer's object.
        slot.RewardDrawer.BundleRoot = icons;
        slot.Passed = Tag(rt, "Passed", "Reached", Theme.Success);
        // Both tags are 140 wide. Reached lies 16 to 156 from the right edge and Locked 170 to
        // 310, so they stand side by side. Neither is hidden here: both start active.
        slot.Locked = Tag(rt, "Locked", "Locked", Theme.PanelInner, -170);
    }

    /// <summary>
    /// The text keeps 12 units free above the name and below the description: 48 + 36 = 84 of the
    /// row's 96.
    /// </summary>
    private static void BuildTicketSlot(GameObject root)
    {
        var rt = Cell(root, new Vector2(1100, 96));
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var slot = root.AddComponent<TicketSlot>();
        slot.DisplayName = Text(rt, "DisplayName", new Vector2(16, 12), new Vector2(700, 30), Theme.BodySize, Theme.Text);
        slot.DisplayName.FontStyle = FontStyle.Bold;
        slot.Description = Text(rt, "Description", new Vector2(16, 48), new Vector2(700, 36), Theme.SmallSize, Theme.TextDim);
        var price = WindowKit.Place("Button", rt, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(180, Theme.RowHeight));
        // The lobby's purchase button is built onto this placed object, and the slot keeps the
        // result.
        slot.Button = LobbyTemplates.PurchaseButton(price.GameObject);
    }

    /// <summary>
    /// The whole frame is one button without a caption, and the texts lie over it in three lines,
    /// at 6, 34 and 62.
    /// </summary>
    private static void BuildFrame(GameObject root)
    {
        var rt = Cell(root, FrameSize);
        var button = WindowKit.Button(rt, "", ButtonStyle.Secondary);
        var frame = root.AddComponent<BattlePassFrame>();
        ClickBinding.Bind(button, frame, nameof(BattlePassFrame.OpenPassWindow));
        frame.Title = Text(rt, "Title", new Vector2(12, 6), new Vector2(200, 26), Theme.BodySize, Theme.Text);
        frame.Title.FontStyle = FontStyle.Bold;
        WindowKit.Label(WindowKit.TopLeft("LevelCaption", rt, new Vector2(12, 34), new Vector2(50, 24)), "Level", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        frame.CurrentLevel = Text(rt, "CurrentLevel", new Vector2(62, 34), new Vector2(40, 24), Theme.BodySize, Theme.Accent);
        frame.CurrentExp = Text(rt, "CurrentExp", new Vector2(110, 34), new Vector2(130, 24), Theme.SmallSize, Theme.Text);
        frame.Time = Text(rt, "Time", new Vector2(12, 62), new Vector2(236, 24), Theme.SmallSize, Theme.TextDim);
        // The badge spans 226 to 254 of the 260 units, clear of the title, which ends at 212.
        var badge = WindowKit.TopLeft("Badge", rt, new Vector2(FrameSize.X - 34, 6), new Vector2(28, 28));
        var count = WindowKit.Badge(badge);
        frame.Badge = badge.GameObject.AddComponent<BattlePassBadge>();
        frame.Badge.Count = count;
        // The back is the very object that carries the badge component, not a child of it.
        frame.Badge.Back = badge.GameObject;
        // The cover is made last so that it lies over the texts, and it is left active: a new
        // frame reads "Inactive" until its lock block is switched off.
        var locker = WindowKit.Stretch("LockBlock", rt);
        WindowKit.Sliced(locker, ThemeSprites.Panel, Theme.Backdrop, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Caption", locker), "Inactive", Theme.BodySize, Theme.TextDim).FontStyle = FontStyle.Bold;
        frame.LockBlock = locker.GameObject;
    }

    /// <summary>
    /// The column of pass frames, carried by the lobby's icon column but outside its layout: it stands at the
    /// screen's right edge, under the news and advert buttons and the first special-offer frame, above the buttons at
    /// the bottom. <paramref name="columnLeft"/> and <paramref name="columnTop"/> are where the icon column stands on
    /// the reference screen.
    /// </summary>
    internal static void FrameColumn(RectTransform iconColumn, float columnLeft, float columnTop)
    {
        // Measured from the top of the reference screen, hence the subtraction of the icon
        // column's own top below.
        const float top = 304f;
        // The target is 16 units from the right edge of the reference screen. The parent is the
        // icon column, so its left is taken off: a column at 20 gives the screen's width less 296.
        var x = Theme.ReferenceSize.X - 16 - FrameSize.X - columnLeft;
        // Room for three frames and the two gaps of 8 between them: 3 * 96 + 16 = 304.
        var rt = WindowKit.TopLeft("BattlePasses", iconColumn, new Vector2(x, top - columnTop), new Vector2(FrameSize.X, 3 * FrameSize.Y + 16));
        var root = rt.GameObject;
        // Without this the icon column's layout would treat the rectangle as one more icon and
        // overwrite the position computed above.
        root.AddComponent<LayoutElement>().IgnoreLayout = true;
        var layout = root.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The column starts empty; the loader is given the rectangle under which the frames
        // belong.
        root.AddComponent<BattlePassFrameLoader>().Root = rt;
    }

    /// <summary>
    /// The size is written twice on purpose: SizeDelta serves a parent that leaves its children's
    /// size alone, the preferred size one that controls it.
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
    /// An empty, left-aligned label for a component to fill. The position counts from the parent's
    /// top left corner, with Y growing downwards. The method shares its name with the Text type it
    /// returns.
    /// </summary>
    private static Text Text(RectTransform parent, string name, Vector2 at, Vector2 size, float fontSize, Color color)
        => WindowKit.Label(WindowKit.TopLeft(name, parent, at, size), "", fontSize, color, TextAnchor.MiddleLeft);

    /// <summary>
    /// A captioned plate at the right edge, centred vertically. A more negative x moves it further
    /// left, which is how two tags share a row.
    /// </summary>
    private static GameObject Tag(RectTransform rt, string name, string caption, Color color, float x = -16)
    {
        var tag = WindowKit.Place(name, rt, new Vector2(1, 0.5f), new Vector2(x, 0), new Vector2(140, 36));
        WindowKit.Sliced(tag, ThemeSprites.Button, color, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Caption", tag), caption, Theme.BodySize, Theme.Text).FontStyle = FontStyle.Bold;
        return tag.GameObject;
    }
}
