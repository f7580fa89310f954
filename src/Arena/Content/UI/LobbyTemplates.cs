/*
 * Builds the lobby's profile badge, currency panel, feature icon grid and car slots, along with a
 * shared price button and the name plate shown in a match. Register pairs a path with a builder,
 * and the builder fills the root object it is given: it sizes the rect, adds the graphics, then
 * stores the parts in the fields of the component that drives them. Corner pins a panel to a
 * screen corner, and Badge adds a counter to an entry. Clicks are bound by method name once the
 * target component exists. The icon grid is driven by the Features table, whose captions also
 * select the art and the badge.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The meta-game's part of the lobby: the profile badge (top left), the currency panel and its items (top right),
/// listed in the profile and currency template tables.
/// </summary>
public static class LobbyTemplates
{
    /// <summary>
    /// These paths are the keys under which Register files the builders, so code that looks a
    /// template up should use the constants and not repeat the text.
    /// </summary>
    public const string ProfileIconPath = "UI/Lobby/ProfileIcon";
    public const string CurrencyPanelPath = "UI/Lobby/CurrencyPanel";
    public const string CurrencyItemPath = "UI/Lobby/CurrencyItem";
    public const string PurchaseButtonPath = "UI/Common/PurchaseButton";
    public const string IconsPanelPath = "UI/Lobby/IconsPanel";
    public const string CarSliderSlotPath = "UI/Lobby/CarSliderSlot";
    public const string GameContextPath = "UI/Common/GameContext";

    /// <summary>The feature icons of the lobby's row: caption, the operation of <see cref="IconsPanel"/> it calls, and
    /// whether that feature's window template is set (an entry without one is hidden).</summary>
    private static readonly (string Caption, string Operation, Func<bool> HasWindow)[] Features =
    [
        ("Store", nameof(IconsPanel.ShowStore), () => QuorScriptable.Get<StorePrefabs>().StoreWindows is not null),
        ("Inventory", nameof(IconsPanel.ShowInvertory), () => QuorScriptable.Get<InventoryPrefabs>().Inventory is not null),
        ("Boxes", nameof(IconsPanel.ShowLootBox), () => QuorScriptable.Get<LootboxPrefabs>().LootBoxes is not null),
        ("Forge", nameof(IconsPanel.ShowForge), () => QuorScriptable.Get<CraftPrefabs>().CraftWindow is not null),
        ("Roulette", nameof(IconsPanel.ShowRoulette), () => QuorScriptable.Get<RoulettePrefabs>().RouletteWindow is not null),
        ("Daily", nameof(IconsPanel.ShowDailyBonus), () => QuorScriptable.Get<CalendarPrefabs>().CalendarWindow is not null),
        ("Tasks", nameof(IconsPanel.ShowDailyTasks), () => QuorScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow is not null),
        ("Awards", nameof(IconsPanel.ShowAchievements), () => QuorScriptable.Get<AchievementsPrefabs>().AchievementsWindow is not null),
        ("Events", nameof(IconsPanel.ShowEvents), () => QuorScriptable.Get<EventsPrefabs>().EventWindow is not null),
        ("Friends", nameof(IconsPanel.ShowFriends), () => QuorScriptable.Get<FriendsPrefabs>().FriendsWindow is not null),
        ("Chat", nameof(IconsPanel.ShowChat), () => QuorScriptable.Get<ChatPrefabs>().ChatWindow is not null),
        ("Clan", nameof(IconsPanel.ShowClan), () => QuorScriptable.Get<ClanPrefabs>().WindowLoader is not null),
        ("Ranks", nameof(IconsPanel.ShowLeaderboards), () => QuorScriptable.Get<LeaderboardPrefabs>().LeaderboardsWindow is not null),
        ("Match", nameof(IconsPanel.ShowMatchmaking), () => QuorScriptable.Get<MatchmakingPrefabs>().MatchmalingWindow is not null),
        ("Inbox", nameof(IconsPanel.ShowNotification), () => QuorScriptable.Get<NotificationPrefabs>().NotificationWindow is not null),
    ];

    /// <summary>
    /// In anchor units x runs from left to right and y from bottom to top, so (0, 1) is top left
    /// and (1, 1) is top right. Corner uses the value as both anchor and pivot.
    /// </summary>
    private static readonly Vector2 TopLeftCorner = new(0, 1);
    private static readonly Vector2 TopRightCorner = new(1, 1);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(ProfileIconPath, BuildProfileIcon);
        templates.RegisterUI(CurrencyPanelPath, BuildCurrencyPanel);
        templates.RegisterUI(CurrencyItemPath, BuildCurrencyItem);
        // A lambda, unlike the other entries, because PurchaseButton returns its component and
        // leaves the size to its caller. A stand-alone button therefore gets its 160-unit width
        // here, before it is filled.
        templates.RegisterUI(PurchaseButtonPath, root =>
        {
            WindowKit.Rect(root).SizeDelta = new Vector2(160, Theme.RowHeight);
            PurchaseButton(root);
        });
        templates.RegisterUI(IconsPanelPath, BuildIconsPanel);
        templates.RegisterUI(CarSliderSlotPath, BuildCarSliderSlot);
        templates.RegisterUI(GameContextPath, BuildGameContext);
    }

    private static void BuildProfileIcon(GameObject root)
    {
        // The badge is 340 by 96. The avatar covers x = 12 to 84, and the text column starts at 96
        // and is 232 wide, ending at 328 with a margin of 12, so widening the avatar means moving
        // all three text rows.
        var rt = Corner(root, TopLeftCorner, new Vector2(16, -16), new Vector2(340, 96));
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var icon = root.AddComponent<ProfileIcon>();
        var avatarRect = WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(72, 72));
        var avatar = avatarRect.GameObject.AddComponent<AvatarDrawer>();
        avatar.AvatarImage = avatarRect.GameObject.AddComponent<Image>();
        avatar.AvatarImage.PreserveAspect = true;
        var dot = WindowKit.Place("Online", avatarRect, new Vector2(1, 0), Vector2.Zero, new Vector2(16, 16));
        avatar.OnlineImage = WindowKit.Sliced(dot, ThemeSprites.Round, Theme.Success, raycast: false);
        icon.Avatar = avatar;
        var level = WindowKit.Place("Level", avatarRect, new Vector2(0, 1), new Vector2(-6, 6), new Vector2(30, 30));
        WindowKit.Sliced(level, ThemeSprites.Round, Theme.Accent, raycast: false);
        icon.LevelLabel = WindowKit.Label(WindowKit.Stretch("Value", level), "1", Theme.SmallSize, Theme.Ink);
        icon.LevelLabel.FontStyle = FontStyle.Bold;
        // Offsets here count down from the badge's top edge: the name takes 12 to 42, the
        // experience bar 52 to 66 and its text 68 to 88, which leaves 8 units of the 96 below.
        icon.NickNameLabel = WindowKit.Label(WindowKit.TopLeft("Name", rt, new Vector2(96, 12), new Vector2(232, 30)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        icon.NickNameLabel.FontStyle = FontStyle.Bold;
        icon.ExpSlider = WindowKit.Bar(WindowKit.TopLeft("Experience", rt, new Vector2(96, 52), new Vector2(232, 14)), Theme.BarFill);
        icon.ExpLabel = WindowKit.Label(WindowKit.TopLeft("ExperienceText", rt, new Vector2(96, 68), new Vector2(232, 20)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        // The whole badge is the button, and the handler is found by name on the icon component;
        // nameof lets the compiler catch a renamed method.
        ClickBinding.Bind(root.AddComponent<Button>(), icon, nameof(ProfileIcon.ShowAccountInfo));
    }

    /// <summary>The match's share of the meta-game: the player's name and avatar under the match's health panel.</summary>
    private static void BuildGameContext(GameObject root)
    {
        // Neither the plate nor the avatar takes raycasts, so this display does not catch taps
        // during a match. The name starts at x = 66, clear of the avatar that ends at 54, and its
        // box is as tall as the plate, which centres the text vertically.
        var rt = Corner(root, TopLeftCorner, new Vector2(20, -136), new Vector2(320, 60));
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var icon = root.AddComponent<BattleProfileNameIcon>();
        var avatarRect = WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(46, 46));
        icon.Avatar = avatarRect.GameObject.AddComponent<AvatarDrawer>();
        icon.Avatar.AvatarImage = avatarRect.GameObject.AddComponent<Image>();
        icon.Avatar.AvatarImage.PreserveAspect = true;
        icon.Avatar.AvatarImage.RaycastTarget = false;
        icon.NickNameLabel = WindowKit.Label(WindowKit.TopLeft("Name", rt, new Vector2(66, 0), new Vector2(244, 60)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        icon.NickNameLabel.FontStyle = FontStyle.Bold;
    }

    private static void BuildCurrencyPanel(GameObject root)
    {
        var rt = Corner(root, TopRightCorner, new Vector2(-16, -16), new Vector2(400, 56));
        // The layout group sits on the same object that becomes ItemsRoot, so items parented there
        // are lined up from the right. It leaves child sizes alone, so each keeps the 180 by 48
        // set in BuildCurrencyItem; two of them take 360 of the 400 units and leave 40 for
        // spacing.
        var layout = root.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Spacing;
        layout.ChildAlignment = TextAnchor.MiddleRight;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.ReverseArrangement = false;
        root.AddComponent<CurrencyPanel>().ItemsRoot = rt;
    }

    private static void BuildCurrencyItem(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(180, 48);
        // The size is given twice: SizeDelta serves a parent that leaves child sizes alone, as the
        // currency panel does, and the preferred size serves a layout that controls them. Change
        // both together.
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = 180;
        element.PreferredHeight = 48;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var item = root.AddComponent<CurrencyItem>();
        var icon = WindowKit.Place("Icon", rt, new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(38, 38));
        item.IconImage = icon.GameObject.AddComponent<Image>();
        item.IconImage.PreserveAspect = true;
        item.IconImage.RaycastTarget = false;
        item.ValueTitle = WindowKit.Label(WindowKit.TopLeft("Value", rt, new Vector2(52, 0), new Vector2(120, 48)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        item.ValueTitle.FontStyle = FontStyle.Bold;
        // Anchored to the bottom centre and moved down by 22 with a height of 20, the timer hangs
        // below the item, outside its 48-unit plate. Anything placed directly under the currency
        // panel has to leave room for it.
        var timer = WindowKit.Place("Timer", rt, new Vector2(0.5f, 0), new Vector2(0, -22), new Vector2(120, 20));
        item.Timer = timer.GameObject.AddComponent<CurrencyRechargeTimer>();
        item.Timer.TimerLabel = WindowKit.Label(timer, "", Theme.SmallSize, Theme.TextDim);
    }

    /// <summary>Makes <paramref name="root"/> a themed price button with its icon and value label. The button keeps the
    /// rect its caller placed: a price inside a cell must not grow past the cell onto its neighbour's.</summary>
    internal static PurchaseButton PurchaseButton(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        // The button's own caption stays empty, because the price is drawn by the separate icon
        // and value label below.
        WindowKit.Button(rt, "", ButtonStyle.Success);
        var button = root.AddComponent<PurchaseButton>();
        var icon = WindowKit.Place("Icon", rt, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(30, 30));
        button.CurrencyIcon = icon.GameObject.AddComponent<Image>();
        button.CurrencyIcon.PreserveAspect = true;
        button.CurrencyIcon.RaycastTarget = false;
        var value = WindowKit.Stretch("Value", rt);
        // The icon ends at 10 + 30 = 40, so the value starts at 46 with a gap of 6. Being
        // stretched, it takes whatever width the caller's rect leaves: a 160-wide button gives it
        // 160 - 46 - 6 = 108.
        value.OffsetMin = new Vector2(46, 0);
        value.OffsetMax = new Vector2(-6, 0);
        button.CurrencyValue = WindowKit.Label(value, "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        button.CurrencyValue.FontStyle = FontStyle.Bold;
        return button;
    }

    private static void BuildIconsPanel(GameObject root)
    {
        // Two columns under the profile badge: every feature fits above the bottom edge and beside the car row.
        var rt = Corner(root, TopLeftCorner, new Vector2(16, -124), new Vector2(184, 576));
        // Two 88-wide columns with a gap of 8 fill the panel's 184 exactly. The 15 features need 8
        // rows, which take 8 * 64 + 7 * 8 = 568 of the 576 units of height, so a 17th feature
        // would start a ninth row and overflow the panel.
        var layout = root.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(88, 64);
        layout.Spacing = new Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        // One IconsPanel receives the clicks of every entry, and the operation names in Features
        // are names of its methods. It must exist before the loop binds to it.
        var panel = root.AddComponent<IconsPanel>();
        // Entries are created in the order of the Features table, so that order decides their
        // place in the grid.
        foreach (var (caption, operation, hasWindow) in Features)
        {
            // The cast holds because the object is constructed with a RectTransform as its
            // transform.
            var entry = (RectTransform)new GameObject(caption, rt, new RectTransform()).Transform;
            entry.SizeDelta = new Vector2(88, 64);
            var element = entry.GameObject.AddComponent<LayoutElement>();
            element.PreferredWidth = 88;
            element.PreferredHeight = 64;
            var button = WindowKit.Button(entry, "", ButtonStyle.Secondary);
            var glyph = WindowKit.Place("Glyph", entry, new Vector2(0.5f, 1), new Vector2(0, -3), new Vector2(38, 38)).GameObject.AddComponent<Image>();
            // The caption is more than the visible text: it also names the object, picks the art
            // here and selects the counter in AddBadge. Rewording one in Features therefore means
            // changing the art lookup and the badge case as well.
            glyph.Sprite = Resources.Load<Engine.Rendering.Sprite>(Arena.Content.Icons.LobbyArt.PathOf(caption));
            glyph.PreserveAspect = true;
            glyph.RaycastTarget = false;
            WindowKit.Label(WindowKit.Place("Title", entry, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(88, 20)), caption, Theme.SmallSize, Theme.Text);
            ClickBinding.Bind(button, panel, operation);
            AddBadge(entry, caption);
            // The template check runs now, while the panel is being built, and not when the static
            // table is initialised; that is why Features holds functions instead of ready
            // booleans. The entry is fully wired first, so a hidden one lacks nothing but its
            // active state.
            entry.GameObject.SetActive(hasWindow());
        }
        // The column's left and top repeat the (16, -124) given to Corner above, with the top
        // counted downwards as a positive number. Move both together, or the frame and the grid
        // part.
        BattlePassTemplates.FrameColumn(rt, columnLeft: 16, columnTop: 124);
        // The entries shown depend on the windows the tables name: the grid is laid out again once they have settled.
        root.AddComponent<UIReLoader>().targetRectTransform = rt;
    }

    /// <summary>The counter of waiting things on the entries that have one.</summary>
    private static void AddBadge(RectTransform entry, string caption)
    {
        // The cases must match the captions in Features letter for letter: there is no default, so
        // an unmatched caption simply gets no counter, as Store and Chat do. Friends, Clan and
        // Events also set a property on the badge returned; for the others the type alone is
        // enough.
        switch (caption)
        {
            case "Friends":
                Badge<FriendsBadge>(entry).UpdateLogic = BadgeUpdateType.UPDATE_WITH_INTERVAL;
                break;
            case "Inbox":
                Badge<NotificationBadge>(entry);
                break;
            case "Clan":
                Badge<ClanBadge>(entry).DisplayMode = ClanBadgeMode.ALL;
                break;
            case "Daily":
                Badge<CalendarBadge>(entry);
                break;
            case "Events":
                Badge<EventsBadge>(entry).Category = LobbyEventsCategory;
                break;
            case "Boxes":
                Badge<LootBoxBadge>(entry);
                break;
            case "Tasks":
                Badge<ProfileTasksBadge>(entry);
                break;
            case "Awards":
                Badge<AchievementsBadge>(entry);
                break;
        }
    }

    /// <summary>The event category whose active events the lobby's events entry counts.</summary>
    public const string LobbyEventsCategory = "bonus";

    /// <summary>A round counter in the top-right corner of <paramref name="parent"/>.</summary>
    public static T Badge<T>(RectTransform parent) where T : BaseBadge, new()
    {
        // The offset of (4, 4) from the top-right corner pushes the 24-unit circle slightly past
        // the parent's edges.
        var back = WindowKit.Place("Badge", parent, new Vector2(1, 1), new Vector2(4, 4), new Vector2(24, 24));
        var count = WindowKit.Badge(back);
        count.FontStyle = FontStyle.Bold;
        // The badge component goes on the parent and not on the circle, because the circle is
        // switched off below. On the parent it stays active and can turn Back on when there is
        // something to count.
        var badge = parent.GameObject.AddComponent<T>();
        badge.Back = back.GameObject;
        badge.Count = count;
        back.GameObject.SetActive(false);
        return badge;
    }

    private static void BuildCarSliderSlot(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(136, 112);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = 136;
        element.PreferredHeight = 112;
        var button = WindowKit.Button(rt, "", ButtonStyle.Secondary);
        // The Secondary style supplies the button's behaviour, but its background is recoloured to
        // the panel colour. This relies on WindowKit.Button having set a target graphic; without
        // one the line throws.
        button.TargetGraphic!.Color = Theme.Panel;
        var slot = root.AddComponent<CarSliderSlot>();
        // The border is created before the icon, name and tick, so as an earlier sibling it is
        // drawn beneath them.
        var border = WindowKit.Stretch("SelectedBorder", rt);
        WindowKit.Sliced(border, ThemeSprites.Frame, Theme.Accent, raycast: false);
        slot.SelectedBorder = border.GameObject;
        // Measured from the top of the 112-unit slot, the icon takes 6 to 78 and the name 82 to
        // 106, so only 4 units separate them. A taller icon would run into the name.
        var icon = WindowKit.Place("Icon", rt, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(96, 72));
        slot.Icon = icon.GameObject.AddComponent<Image>();
        slot.Icon.PreserveAspect = true;
        slot.Icon.RaycastTarget = false;
        slot.Name = WindowKit.Label(WindowKit.Place("Name", rt, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(128, 24)), "", Theme.SmallSize, Theme.Text);
        var state = WindowKit.Place("SelectedState", rt, new Vector2(1, 1), new Vector2(-6, -6), new Vector2(22, 22));
        WindowKit.Sliced(state, ThemeSprites.Round, Theme.Accent, raycast: false);
        WindowKit.Label(WindowKit.Stretch("Tick", state), "✓", Theme.SmallSize, Theme.Ink).FontStyle = FontStyle.Bold;
        slot.SelectedState = state.GameObject;
        // Called after the border, icon, name and state mark are assigned, so the slot already
        // holds its parts when the method runs. Keep it below those assignments.
        slot.Unequip();
        ClickBinding.Bind(button, slot, nameof(CarSliderSlot.ClickSlot));
    }

    /// <summary>
    /// Anchors and pivot share one corner, so the position is the distance between that corner of
    /// the panel and the same corner of its parent, and SizeDelta is the plain size. Offsets into
    /// the screen are negative from the top and from the right: (-16, -16) with size (400, 56) at
    /// the top right covers 16 to 416 units from the right edge and 16 to 72 from the top.
    /// </summary>
    private static RectTransform Corner(GameObject root, Vector2 corner, Vector2 position, Vector2 size)
    {
        var rt = WindowKit.Rect(root);
        rt.AnchorMin = corner;
        rt.AnchorMax = corner;
        rt.Pivot = corner;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }
}
