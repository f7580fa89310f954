/*
 * Builds the clan window, its rows and the clan card in code, with Register listing each builder
 * under its path. BuildWindow makes the hub and nine screens inside one body and hands them to a
 * ClanScreenLoader; the hub stays active, while the screens come from the shared Screen method,
 * which adds heading and back button and switches them off. Builders add the component first, then
 * store its child objects in its fields and bind buttons to its methods by name. Emblem,
 * BuildSelector and BuildCard are reused across screens, and Row, RowText and RowButtons give the
 * list rows one shape.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The clan window (its hub and screens), its list rows, the colour button of the emblem editor and the clan card
/// popup, listed in the clan and popup template tables.
/// </summary>
public static class ClanTemplates
{
    /// <summary>
    /// Registry keys: a template is found by exactly the string it was registered under.
    /// </summary>
    public const string WindowPath = "UI/Clan/Window";
    public const string InviteRowPath = "UI/Clan/InviteRow";
    public const string RequestRowPath = "UI/Clan/RequestRow";
    public const string MemberRowPath = "UI/Clan/MemberRow";
    public const string ColorButtonPath = "UI/Clan/ColorButton";
    public const string TaskRowPath = "UI/Clan/TaskRow";
    public const string ClanInfoPopupPath = "UI/Popups/ClanInfoForm";

    /// <summary>
    /// The usable width inside the window. The window adds the padding on both sides, and the
    /// lists, panels and hub columns are measured against this number.
    /// </summary>
    private const float BodyWidth = 920f;
    private const float RowHeight = 64f;
    /// <summary>
    /// Three entries and the two gaps of 25 between them fill the body exactly: 3 * 290 + 2 * 25 =
    /// 920.
    /// </summary>
    private static readonly Vector2 EntrySize = new(290, 56);
    /// <summary>
    /// Also the step between neighbouring row buttons: X plus a gap of 10.
    /// </summary>
    private static readonly Vector2 SmallButton = new(120, 40);

    /// <summary>
    /// A null registry throws before the first registration; the builders are passed on, not run.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(WindowPath, BuildWindow);
        templates.RegisterUI(InviteRowPath, BuildInviteRow);
        templates.RegisterUI(RequestRowPath, BuildRequestRow);
        templates.RegisterUI(MemberRowPath, BuildMemberRow);
        templates.RegisterUI(ColorButtonPath, BuildColorButton);
        templates.RegisterUI(TaskRowPath, BuildTaskRow);
        templates.RegisterUI(ClanInfoPopupPath, BuildClanInfoPopup);
    }

    /// <summary>
    /// The loader is added before the screens because it receives each of them as it is built. A
    /// new screen needs its builder called here and a field on the loader.
    /// </summary>
    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Clan", new Vector2(BodyWidth + 2 * Theme.Padding, 620));
        // Closing hides the root and destroys nothing, so the screens and their state stay in
        // place.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var loader = root.AddComponent<ClanScreenLoader>();
        loader.GeneralScreen = BuildHub(window.Body);
        loader.CreateScreen = BuildCreate(window.Body);
        loader.SearchScreen = BuildSearch(window.Body);
        loader.InvitationsScreen = BuildInvitations(window.Body);
        loader.RequestsScreen = BuildRequests(window.Body);
        loader.MetaScreen = BuildMeta(window.Body);
        loader.MembersScreen = BuildMembers(window.Body);
        loader.ChatScreen = BuildChat(window.Body);
        loader.InventoryScreen = BuildInventory(window.Body);
        loader.TasksScreen = BuildTasks(window.Body);
    }

    /// <summary>
    /// The hub builds an entry for every situation, in a clan or out of it, and keeps most of them
    /// in fields so that ClanGeneral can show those that apply.
    /// </summary>
    private static ClanGeneral BuildHub(RectTransform body)
    {
        var hub = WindowKit.Stretch("General", body);
        var general = hub.GameObject.AddComponent<ClanGeneral>();
        // The handler's name is also used as the name of the entry's object, so two entries with
        // the same handler would share a name.
        GameObject Entry(int slot, string caption, string handler, ButtonStyle style = ButtonStyle.Secondary)
        {
            // Slots count from left to right, three to a row: slot 7 is column 1, row 2, which
            // places it at x = 315 and y = 2 * 74 + 10 = 158.
            var (column, row) = (slot % 3, slot / 3);
            var rect = WindowKit.TopLeft(handler, hub, new Vector2(column * (EntrySize.X + 25), row * (EntrySize.Y + 18) + 10), EntrySize);
            ClickBinding.Bind(WindowKit.Button(rect, caption, style), general, handler);
            return rect.GameObject;
        }
        general.CreateIcon = Entry(0, "Create a clan", nameof(ClanGeneral.ShowCreateClan), ButtonStyle.Primary);
        // Shares slot 0 with the create button, so one of the two has to be hidden at a time.
        general.ClanMeta = Entry(0, "", nameof(ClanGeneral.ShowClanMeta), ButtonStyle.Primary);
        var metaIcon = general.ClanMeta.AddComponent<ClanMetaIcon>();
        // The button gets an empty caption and its label is looked up afterwards, for the icon to
        // fill in the text. This depends on WindowKit.Button naming that child "Caption".
        metaIcon.DisplayName = general.ClanMeta.Transform.Find("Caption")!.GameObject.GetComponent<Text>();
        // No reference is kept to this entry, so the hub has no field through which to hide it.
        Entry(1, "Find a clan", nameof(ClanGeneral.ShowSearchClan));
        var invitations = Entry(2, "Invitations", nameof(ClanGeneral.ShowInvations));
        // The same badge component serves two entries; the mode tells it what to count.
        LobbyTemplates.Badge<ClanBadge>(WindowKit.Rect(invitations)).DisplayMode = ClanBadgeMode.INVATIONS;
        general.Members = Entry(3, "Members", nameof(ClanGeneral.ShowClanMembers));
        general.RequestsIcon = Entry(4, "Join requests", nameof(ClanGeneral.ShowRequests));
        LobbyTemplates.Badge<ClanBadge>(WindowKit.Rect(general.RequestsIcon)).DisplayMode = ClanBadgeMode.REQUESTS;
        general.Chat = Entry(5, "Clan chat", nameof(ClanGeneral.ShowChat));
        general.LeaveIcon = Entry(6, "Leave the clan", nameof(ClanGeneral.LeaveClanHandler), ButtonStyle.Danger);
        general.Disband = Entry(7, "Disband the clan", nameof(ClanGeneral.DisbandClanHandler), ButtonStyle.Danger);
        general.Inventory = Entry(8, "Clan items", nameof(ClanGeneral.ShowInventory));
        general.Tasks = Entry(9, "Clan tasks", nameof(ClanGeneral.ShowTasks));
        // The note starts at 56 + 18 + 10 = 84, which is where the second row of entries starts,
        // so it has to be hidden when those entries are shown.
        var noClan = WindowKit.TopLeft("NoClanNote", hub, new Vector2(0, EntrySize.Y + 18 + 10), new Vector2(BodyWidth, 120));
        WindowKit.Label(noClan, "You are not in a clan yet. Find a clan to join, accept an invitation, or press \"Create a clan\" to found your own.",
            Theme.BodySize, Theme.TextDim);
        general.NoClanNote = noClan.GameObject;
        // Anchored to the lower right corner. The layout aligns to the right and leaves its
        // children's sizes alone, so the balances grow leftwards from that corner.
        var balances = WindowKit.Place("ClanCurrencies", hub, new Vector2(1, 0), Vector2.Zero, new Vector2(420, 56));
        var layout = balances.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Theme.Spacing;
        layout.ChildAlignment = TextAnchor.MiddleRight;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        balances.GameObject.AddComponent<ClanCurrencyPanel>();
        return general;
    }

    /// <summary>A screen filling the body: a heading and, at the lower left, the back button.</summary>
    private static (RectTransform Rect, T Screen) Screen<T>(RectTransform body, string name, string heading) where T : ClanScreenBase, new()
    {
        // The rectangle and the component are returned together, since the caller needs one to
        // place children and the other to wire them.
        var rect = WindowKit.Stretch(name, body);
        var screen = rect.GameObject.AddComponent<T>();
        WindowKit.Label(WindowKit.TopLeft("Heading", rect, Vector2.Zero, new Vector2(600, 36)), heading, Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft)
            .FontStyle = FontStyle.Bold;
        var back = WindowKit.Place("Back", rect, Vector2.Zero, Vector2.Zero, new Vector2(140, Theme.RowHeight));
        // The back handler comes from ClanScreenBase, which the constraint on T guarantees.
        ClickBinding.Bind(WindowKit.Button(back, "Back", ButtonStyle.Secondary), screen, nameof(ClanScreenBase.BackHandler));
        // A screen starts hidden; its caller goes on to fill it in that state.
        rect.GameObject.SetActive(false);
        return (rect, screen);
    }

    /// <summary>
    /// Captions stand at the left and the fields from x 160. A caption is 36 tall and a field 40,
    /// so the caption starts 2 lower and both centre on the same line: 50 + 18 = 48 + 20 = 68.
    /// </summary>
    private static CreateClanForm BuildCreate(RectTransform body)
    {
        var (rect, form) = Screen<CreateClanForm>(body, "CreateClan", "Found a clan");
        Caption(rect, "Name", 50);
        form.NameInput = WindowKit.Input(WindowKit.TopLeft("NameInput", rect, new Vector2(160, 48), new Vector2(440, 40)), "Clan name");
        Caption(rect, "Description", 100);
        form.DescriptionInput = WindowKit.Input(WindowKit.TopLeft("DescriptionInput", rect, new Vector2(160, 98), new Vector2(440, 40)), "What the clan is about");
        form.VisibilityToggle = Check(WindowKit.TopLeft("Visibility", rect, new Vector2(160, 150), new Vector2(440, 36)), "Anyone may join");
        // A new clan is open to anyone unless the founder clears the box.
        form.VisibilityToggle.IsOn = true;
        Caption(rect, "Emblem", 210);
        form.AvatarSelector = BuildSelector(WindowKit.TopLeft("AvatarSelector", rect, new Vector2(160, 200), new Vector2(740, 230)));
        var create = WindowKit.Place("Create", rect, new Vector2(1, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight));
        // The button itself is kept on the form, not just its object, so the form can reach its
        // state.
        form.CreateButton = WindowKit.Button(create, "Create");
        ClickBinding.Bind(form.CreateButton, form, nameof(CreateClanForm.CreateClan));
        return form;
    }

    /// <summary>
    /// The input spans 48 to 88 and the button 50 to 86, so they centre on one line; the card
    /// starts 16 below.
    /// </summary>
    private static ClanSearchForm BuildSearch(RectTransform body)
    {
        var (rect, form) = Screen<ClanSearchForm>(body, "SearchClan", "Find a clan by its name");
        form.SearchInput = WindowKit.Input(WindowKit.TopLeft("SearchInput", rect, new Vector2(0, 48), new Vector2(600, 40)), "Clan name");
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Search", rect, new Vector2(620, 50), new Vector2(140, 36)), "Search"), form, nameof(ClanSearchForm.OnSearch));
        var card = WindowKit.TopLeft("ClanInfo", rect, new Vector2(0, 104), new Vector2(BodyWidth, 300));
        // The card is the same as in the popup, but 920 wide instead of 720; BuildCard takes its
        // measures from the rectangle.
        form.ClanInfo = BuildCard(card);
        return form;
    }

    /// <summary>
    /// The invitations go into a plain scroll list without a pool size.
    /// </summary>
    private static ProfileInvitations BuildInvitations(RectTransform body)
    {
        var (rect, screen) = Screen<ProfileInvitations>(body, "Invitations", "Clans that invited you");
        screen.Scroller = List(rect).AddComponent<BaseScroller>();
        // The rows belong under the scroll rectangle's content, not under the list itself. The
        // component found here was put on the same object by List, which is why the lookup can be
        // taken as not null.
        screen.Scroller.Root = screen.Scroller.GetComponent<ScrollRect>()!.Content;
        return screen;
    }

    /// <summary>
    /// Built like the invitations: the scroller sits on the list's object and its root is the
    /// scrolled content.
    /// </summary>
    private static ClanRequests BuildRequests(RectTransform body)
    {
        var (rect, screen) = Screen<ClanRequests>(body, "Requests", "Players asking to join");
        screen.Scroller = List(rect).AddComponent<BaseScroller>();
        screen.Scroller.Root = screen.Scroller.GetComponent<ScrollRect>()!.Content;
        return screen;
    }

    /// <summary>
    /// A pooled list, unlike the invitations and requests: PooledList returns the scroller
    /// ready-made, so no root is assigned here.
    /// </summary>
    private static ClanMembers BuildMembers(RectTransform body)
    {
        var (rect, screen) = Screen<ClanMembers>(body, "Members", "Members");
        screen.Scroller = WindowKit.PooledList<ClanMembersScroller>(ListArea(rect), vertical: true, poolCount: 12);
        return screen;
    }

    /// <summary>
    /// Two sections of the same shape, 180 units apart: caption and hint on one line, the strip of
    /// items 40 below it.
    /// </summary>
    private static ClanInventoryScreen BuildInventory(RectTransform body)
    {
        var (rect, screen) = Screen<ClanInventoryScreen>(body, "Inventory", "Clan items");
        Caption(rect, "Yours", 56);
        WindowKit.Label(WindowKit.TopLeft("ProfileHint", rect, new Vector2(140, 56), new Vector2(600, 36)), "Press an item to give it to the clan", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        screen.ProfileInventory = ItemStrip<ProfileInventoryInsideClan>(rect, "ProfileItems", 96);
        Caption(rect, "The clan's", 236);
        WindowKit.Label(WindowKit.TopLeft("ClanHint", rect, new Vector2(140, 236), new Vector2(600, 36)), "Press an item to take it", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleLeft);
        screen.ClanInventory = ItemStrip<ClanInventoryDrawer>(rect, "ClanItems", 276);
        return screen;
    }

    /// <summary>A horizontal pooled strip of item slots at <paramref name="y"/>, and the view that fills it.</summary>
    private static T ItemStrip<T>(RectTransform screen, string name, float y) where T : ClanItemsView, new()
    {
        // The height follows the inventory's slot size with 16 to spare, so larger slots make
        // taller strips. The second strip's position in BuildInventory is a fixed number and would
        // have to move as well.
        var rect = WindowKit.TopLeft(name, screen, new Vector2(0, y), new Vector2(BodyWidth, InventoryTemplates.SlotSize.Y + 16));
        var scroller = WindowKit.PooledList<SimpleItemScroller>(rect, vertical: false, poolCount: 12, spacing: 8);
        // The view shares the strip's object with the scroller, which it gets by reference.
        var view = rect.GameObject.AddComponent<T>();
        view.Scroller = scroller;
        return view;
    }

    /// <summary>
    /// The reset date stands at the right end of the heading's line and the button at the lower
    /// right, opposite the back button.
    /// </summary>
    private static ClanTasksScreen BuildTasks(RectTransform body)
    {
        var (rect, screen) = Screen<ClanTasksScreen>(body, "Tasks", "Clan tasks");
        screen.ResetDateTitle = WindowKit.Label(WindowKit.Place("ResetDateTitle", rect, new Vector2(1, 1), new Vector2(0, -2), new Vector2(300, 32)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleRight);
        screen.Scroller = WindowKit.PooledList<ClanTasksScroller>(ListArea(rect), vertical: true, poolCount: 8);
        var reset = WindowKit.Place("ResetTasks", rect, new Vector2(1, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(reset, "New tasks", ButtonStyle.Secondary), screen, nameof(ClanTasksScreen.ResetTasksHandler));
        return screen;
    }

    /// <summary>A clan task row: the shared task row whose reward button shows what each member earns.</summary>
    private static void BuildTaskRow(GameObject root)
    {
        TaskTemplates.Row<ClanTaskSlotUI, QuorClanTask>(root);
        // The shared row has already bound its reward button to a handler of its own. The binding
        // is kept and only its method name replaced, so the press calls ShowProfileReward on the
        // same target. It relies on the shared row naming that child "RewardInfo".
        root.Transform.Find("RewardInfo")!.GameObject.GetComponent<ClickBinding>()!.Method = nameof(ClanTaskSlotUI.ShowProfileReward);
    }

    private static ClanChat BuildChat(RectTransform body)
    {
        var (rect, screen) = Screen<ClanChat>(body, "Chat", "Clan chat");
        var view = WindowKit.Stretch("ChatView", rect);
        // The bottom inset clears the back button and one spacing; the top inset of 44 clears the
        // heading, which is 36 tall.
        view.OffsetMin = new Vector2(0, Theme.RowHeight + Theme.Spacing);
        view.OffsetMax = new Vector2(0, -44);
        screen.ChatView = ChatTemplates.ChatView(view, ChatDisplayMode.BUBBLE_MODE);
        return screen;
    }

    /// <summary>
    /// The information and the emblem editor are two panels on the same rectangle, and the screen
    /// keeps both objects so that it can swap them. Neither is hidden here, so the choice between
    /// them is left to the screen.
    /// </summary>
    private static ClanMetaScreen BuildMeta(RectTransform body)
    {
        var (rect, screen) = Screen<ClanMetaScreen>(body, "ClanMeta", "Clan settings");
        var info = WindowKit.TopLeft("InfoPanel", rect, new Vector2(0, 44), new Vector2(BodyWidth, 400));
        screen.InfoPanel = info.GameObject;
        screen.Avatar = Emblem(WindowKit.TopLeft("Avatar", info, new Vector2(0, 4), new Vector2(128, 128)));
        // The button is 120 wide under the 128-wide emblem, so a left of 4 centres it; it starts 8
        // below the emblem's lower edge at 132.
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("EditAvatar", info, new Vector2(4, 140), SmallButton), "Emblem", ButtonStyle.Secondary),
            screen, nameof(ClanMetaScreen.EditAvatarHandler));
        // The left edge of the caption column. Captions are 130 wide and end at 290, values start
        // at 300 and the edit buttons at 760, all counted from this number.
        const float x = 160;
        Caption(info, "Name", 6, x);
        screen.DisplayName = Value(info, "DisplayName", 6, x + 140, 440);
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("EditName", info, new Vector2(x + 600, 4), SmallButton), "Edit", ButtonStyle.Secondary),
            screen, nameof(ClanMetaScreen.EditDisplayNameHandler));
        Caption(info, "Description", 56, x);
        screen.Description = Value(info, "Description", 56, x + 140, 440, 80);
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("EditDescription", info, new Vector2(x + 600, 54), SmallButton), "Edit", ButtonStyle.Secondary),
            screen, nameof(ClanMetaScreen.EditDescriptionHandler));
        Caption(info, "Members", 146, x);
        screen.Members = Value(info, "Members", 146, x + 140, 200);
        Caption(info, "Level", 190, x);
        screen.Level = Value(info, "Level", 190, x + 140, 200);
        Caption(info, "Experience", 234, x);
        // The bar is 14 tall and starts 12 below its caption's top, which puts it in the middle of
        // the line to within one unit. It ends at 600, and the numbers follow at 620.
        screen.ExpSlider = WindowKit.Bar(WindowKit.TopLeft("ExpSlider", info, new Vector2(x + 140, 246), new Vector2(300, 14)), Theme.BarFill);
        screen.Expirience = Value(info, "Expirience", 234, x + 460, 200);
        // The box carries no handler here, just a reference on the screen, which has to listen to
        // it or set it itself.
        screen.IsOpen = Check(WindowKit.TopLeft("IsOpen", info, new Vector2(x, 290), new Vector2(440, 36)), "Anyone may join");
        var edit = WindowKit.TopLeft("EditAvatarPanel", rect, new Vector2(0, 44), new Vector2(BodyWidth, 400));
        screen.EditAvatarPanel = edit.GameObject;
        // The same selector as on the create screen, so a change to BuildSelector shows in both
        // places.
        screen.AvatarSelector = BuildSelector(WindowKit.TopLeft("AvatarSelector", edit, new Vector2(0, 10), new Vector2(740, 230)));
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Save", edit, new Vector2(0, 300), new Vector2(160, Theme.RowHeight)), "Save"),
            screen, nameof(ClanMetaScreen.SaveAvatarHandler));
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Cancel", edit, new Vector2(180, 300), new Vector2(160, Theme.RowHeight)), "Cancel", ButtonStyle.Secondary),
            screen, nameof(ClanMetaScreen.CancelAvatarHandler));
        return screen;
    }

    /// <summary>The emblem editor: arrows around one picture in the simple form; layer tabs, the three layers and the
    /// colour buttons in the layered form.</summary>
    private static ClanAvatarSelector BuildSelector(RectTransform rt)
    {
        // Both forms are built over the same rectangle and both stay active here; the selector
        // holds them and has to show the one that applies.
        var selector = rt.GameObject.AddComponent<ClanAvatarSelector>();
        var simpleRect = WindowKit.Stretch("SimpleSelector", rt);
        var simple = simpleRect.GameObject.AddComponent<SimpleAvatarSelector>();
        // The picture spans 70 to 198. The arrows end at 56 and start at 212, so 14 units stay
        // free on either side.
        simple.AvatarHolder = Picture(WindowKit.TopLeft("AvatarHolder", simpleRect, new Vector2(70, 0), new Vector2(128, 128)));
        Arrows(simpleRect, simple, nameof(SimpleAvatarSelector.SelectLeftHandler), nameof(SimpleAvatarSelector.SelectRightHandler));
        selector.SimpleSelector = simple;

        var complexRect = WindowKit.Stretch("ComplexSelector", rt);
        var complex = complexRect.GameObject.AddComponent<ComplexAvatarSelector>();
        var holder = WindowKit.TopLeft("Layers", complexRect, new Vector2(70, 0), new Vector2(128, 128));
        // The three layers fill the same square, and the order of these lines is the order of
        // drawing: the background lowest, the emblem on top.
        complex.BackgroundHolder = Picture(WindowKit.Stretch("BackgroundHolder", holder));
        complex.ForegroundHolder = Picture(WindowKit.Stretch("ForegroundHolder", holder));
        complex.EmblemHolder = Picture(WindowKit.Stretch("EmblemHolder", holder));
        // One pair of arrows serves the three layers, so the selector must know from the tabs
        // which layer they change.
        Arrows(complexRect, complex, nameof(ComplexAvatarSelector.SelectLeftHandler), nameof(ComplexAvatarSelector.SelectRightHandler));
        var tabs = complexRect.GameObject.AddComponent<ComplexAvatarTabListener>();
        var group = complexRect.GameObject.AddComponent<ToggleGroup>();
        // The number places the tab, at 300, 440 and 580, and marks the first one as chosen at the
        // start.
        foreach (var (part, i) in new[] { (AvatarComplexPart.BACKGROUND, 0), (AvatarComplexPart.FOREGROUND, 1), (AvatarComplexPart.EMBLEM, 2) })
        {
            var tabRect = WindowKit.TopLeft(part + "Tab", complexRect, new Vector2(300 + i * 140, 0), new Vector2(130, 40));
            // The caption is made from the enum's name: the first letter stays and the rest is
            // lowered, so BACKGROUND reads "Background". Renaming an enum member changes what the
            // player sees.
            WindowKit.Tab(tabRect, part.ToString()[..1] + part.ToString()[1..].ToLowerInvariant(), group).IsOn = i == 0;
            tabRect.GameObject.AddComponent<ComplexAvatarTab>().TabType = part;
            // The listener is given each tab's object here, so a tab made outside this loop must
            // be added by hand.
            tabs.AllTabs.Add(tabRect.GameObject);
        }
        complex.TabListener = tabs;
        // Left empty for the colour buttons. They are 40 wide, so eight of them take 8 * 40 + 7 *
        // 8 = 376 of the 420 units, and a ninth would not fit.
        var colours = WindowKit.TopLeft("ColorButtonsRoot", complexRect, new Vector2(300, 60), new Vector2(420, 44));
        var layout = colours.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        complex.ColorButtonsRoot = colours;
        selector.ComplexSelector = complex;
        return selector;
    }

    /// <summary>
    /// The two arrows are centred on a 128-unit picture: 44 + 40 / 2 = 64. The names must be
    /// methods of the target, which is the simple or the layered selector.
    /// </summary>
    private static void Arrows(RectTransform rt, Component target, string left, string right)
    {
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Left", rt, new Vector2(0, 44), new Vector2(56, 40)), "<", ButtonStyle.Secondary), target, left);
        ClickBinding.Bind(WindowKit.Button(WindowKit.TopLeft("Right", rt, new Vector2(212, 44), new Vector2(56, 40)), ">", ButtonStyle.Secondary), target, right);
    }

    /// <summary>The clan card: emblem, name, members, level, description, and join or request.</summary>
    private static ClanInfoForm BuildCard(RectTransform rt)
    {
        // The measures below come from SizeDelta, so the rectangle must have a fixed size, as
        // TopLeft gives it. A stretched one would not report its real width there.
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.PanelInner);
        var card = rt.GameObject.AddComponent<ClanInfoForm>();
        card.Avatar = Emblem(WindowKit.TopLeft("Avatar", rt, new Vector2(16, 16), new Vector2(112, 112)));
        // Leaves room for the emblem on the left and the button on the right: 620 on the 920-wide
        // search card, 420 on the 720-wide popup.
        var width = rt.SizeDelta.X - 300;
        card.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(148, 14), new Vector2(width, 34)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        card.DisplayName.FontStyle = FontStyle.Bold;
        Caption(rt, "Members", 56, 148);
        card.Members = Value(rt, "Members", 56, 268, 120);
        Caption(rt, "Level", 92, 148);
        card.Level = Value(rt, "Level", 92, 268, 120);
        // The description lies below the button and may run wider than the name, to 32 units from
        // the right edge. It starts at 136 and ends 14 above the bottom: on a 300-tall card it is
        // 150 tall.
        card.Description = WindowKit.Label(WindowKit.TopLeft("Description", rt, new Vector2(148, 136), new Vector2(width + 120, rt.SizeDelta.Y - 150)), "",
            Theme.BodySize, Theme.TextDim, TextAnchor.UpperLeft);
        var join = WindowKit.Place("JoinButton", rt, new Vector2(1, 1), new Vector2(-16, -16), new Vector2(150, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(join, "Join"), card, nameof(ClanInfoForm.JoinHandler));
        card.JoinButton = join.GameObject;
        // This button has the place and size of the join button, so the card must show one of them
        // at most; its two object fields are there for that.
        var request = WindowKit.Place("RequestButton", rt, new Vector2(1, 1), new Vector2(-16, -16), new Vector2(150, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(request, "Ask to join"), card, nameof(ClanInfoForm.SendJoinRequest));
        card.RequestButton = request.GameObject;
        return card;
    }

    /// <summary>
    /// The card component is not returned or stored: it sits on the "ClanInfo" child, and whoever
    /// opens the popup has to find it there.
    /// </summary>
    private static void BuildClanInfoPopup(GameObject root)
    {
        var window = WindowKit.Window(root, "Clan", new Vector2(760, 380));
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        BuildCard(WindowKit.TopLeft("ClanInfo", window.Body, Vector2.Zero, new Vector2(720, 300)));
    }

    /// <summary>
    /// The common base of the invitation, request and member rows. The row's component is added by
    /// the caller, after this.
    /// </summary>
    private static RectTransform Row(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(BodyWidth - 30, RowHeight);
        var element = root.AddComponent<LayoutElement>();
        // The height is fixed through the layout element, so a list that controls its children's
        // size still gives the row 64 units.
        element.PreferredHeight = RowHeight;
        // The list sizes its rows' widths: without a flexible width a row would shrink to nothing.
        element.FlexibleWidth = 1;
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        return rt;
    }

    /// <summary>
    /// Places the buttons from the right edge leftwards in the order given: the first at -10, the
    /// second at -10 - 130 = -140. The first argument of a call is thus the rightmost button.
    /// </summary>
    private static void RowButtons(RectTransform rt, Component target, params (string Caption, string Handler, ButtonStyle Style)[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, handler, style) = buttons[i];
            // The object is named after its handler, and BuildMemberRow finds its buttons again by
            // that name.
            var place = WindowKit.Place(handler, rt, new Vector2(1, 0.5f), new Vector2(-10 - i * (SmallButton.X + 10), 0), SmallButton);
            ClickBinding.Bind(WindowKit.Button(place, caption, style), target, handler);
        }
    }

    /// <summary>
    /// The texts end at 380 + 220 = 600. On the row's own width of 890 the two buttons begin at
    /// 630, so the columns stay clear of them.
    /// </summary>
    private static void BuildInviteRow(GameObject root)
    {
        var rt = Row(root);
        var row = root.AddComponent<ClanInvationResult>();
        row.Avatar = Emblem(WindowKit.Place("Avatar", rt, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(52, 52)));
        row.Name = RowText(rt, "Name", 72, 300, Theme.Text);
        row.Expires = RowText(rt, "Expires", 380, 220, Theme.TextDim);
        RowButtons(rt, row, ("Decline", nameof(ClanInvationResult.OnDecline), ButtonStyle.Danger), ("Accept", nameof(ClanInvationResult.OnAccept), ButtonStyle.Primary));
    }

    /// <summary>
    /// The same columns as the invitation row, but with a player's avatar in place of a clan's
    /// emblem.
    /// </summary>
    private static void BuildRequestRow(GameObject root)
    {
        var rt = Row(root);
        var row = root.AddComponent<ClanRequestedUser>();
        row.Avatar = PlayerAvatar(rt);
        row.DisplayName = RowText(rt, "DisplayName", 72, 300, Theme.Text);
        row.Expires = RowText(rt, "Expires", 380, 220, Theme.TextDim);
        RowButtons(rt, row, ("Decline", nameof(ClanRequestedUser.OnDecline), ButtonStyle.Danger), ("Accept", nameof(ClanRequestedUser.OnAccept), ButtonStyle.Primary));
    }

    private static void BuildMemberRow(GameObject root)
    {
        var rt = Row(root);
        var row = root.AddComponent<ClanMemberUI>();
        // Built before the name button, which is bound to this very component.
        row.Avatar = PlayerAvatar(rt);
        // The name opens the player's card as the avatar does: a bigger target, and one a script can find by its text.
        var name = WindowKit.Place("NameButton", rt, new Vector2(0, 0.5f), new Vector2(72, 0), new Vector2(240, 40));
        // An invisible image, needed so that the button has something to receive the press.
        name.GameObject.AddComponent<Image>().Color = Color.Clear;
        ClickBinding.Bind(name.GameObject.AddComponent<Button>(), row.Avatar, nameof(AvatarDrawer.ClickAvatar));
        // The label is a child of the button, so its x counts from the button's left edge: 0 here
        // is 72 on the row.
        row.DisplayName = RowText(name, "DisplayName", 0, 240, Theme.Text);
        row.ClanRole = RowText(rt, "ClanRole", 320, 150, Theme.Accent);
        row.Level = RowText(rt, "Level", 480, 120, Theme.TextDim);
        RowButtons(rt, row, ("Remove", nameof(ClanMemberUI.KickHandler), ButtonStyle.Danger), ("Role", nameof(ClanMemberUI.ChangeRoleHandler), ButtonStyle.Secondary));
        // RowButtons returns nothing, so the two objects are looked up by the handler names it
        // gave them. Both names must match the ones passed above, or the lookup yields null and
        // building the row fails.
        row.KickBtn = rt.Find(nameof(ClanMemberUI.KickHandler))!.GameObject;
        row.ChangeRoleBtn = rt.Find(nameof(ClanMemberUI.ChangeRoleHandler))!.GameObject;
    }

    /// <summary>
    /// A plain round button without a handler or a colour of its own; the code that creates it must
    /// supply both.
    /// </summary>
    private static void BuildColorButton(GameObject root)
    {
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(40, 40);
        var image = root.AddComponent<Image>();
        image.Sprite = ThemeSprites.Get(ThemeSprites.Round);
        // The image is the button's target graphic, so the button's state changes act on the same
        // image that shows the colour.
        root.AddComponent<Button>().TargetGraphic = image;
    }

    /// <summary>A clan emblem over <paramref name="rt"/>; a click opens the clan's card.</summary>
    internal static ClanAvatarDrawer Emblem(RectTransform rt)
    {
        // Holds both forms of an emblem at once: one picture for the simple form and three layers
        // for the layered one, drawn in the order they are made here. The drawer gets the four
        // images and decides which to use.
        var drawer = rt.GameObject.AddComponent<ClanAvatarDrawer>();
        drawer.AvatarImage = Picture(WindowKit.Stretch("AvatarImage", rt));
        drawer.BackgroundImage = Picture(WindowKit.Stretch("BackgroundImage", rt));
        drawer.ForegroundImage = Picture(WindowKit.Stretch("ForegroundImage", rt));
        drawer.EmblemImage = Picture(WindowKit.Stretch("EmblemImage", rt));
        // The four pictures ignore presses, so this invisible image on the parent is what makes
        // the whole square clickable.
        var click = rt.GameObject.AddComponent<Image>();
        click.Color = Color.Clear;
        ClickBinding.Bind(rt.GameObject.AddComponent<Button>(), drawer, nameof(ClanAvatarDrawer.ClickAvatar));
        return drawer;
    }

    /// <summary>
    /// The counterpart of Emblem for a player, used by the request and member rows. The picture
    /// sits on the clickable object itself, so no invisible image is needed.
    /// </summary>
    private static AvatarDrawer PlayerAvatar(RectTransform row)
    {
        var rect = WindowKit.Place("Avatar", row, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(52, 52));
        var avatar = rect.GameObject.AddComponent<AvatarDrawer>();
        avatar.AvatarImage = rect.GameObject.AddComponent<Image>();
        avatar.AvatarImage.PreserveAspect = true;
        // A small dot in the avatar's lower right corner, kept on the drawer so that it can follow
        // the player's online state. It ignores presses, leaving the whole avatar to the button.
        avatar.OnlineImage = WindowKit.Sliced(WindowKit.Place("Online", rect, new Vector2(1, 0), Vector2.Zero, new Vector2(14, 14)), ThemeSprites.Round, Theme.Success, raycast: false);
        ClickBinding.Bind(rect.GameObject.AddComponent<Button>(), avatar, nameof(AvatarDrawer.ClickAvatar));
        return avatar;
    }

    /// <summary>
    /// An image that keeps its proportions and lets presses through to whatever lies under it. That
    /// matters for the stacked emblem layers, where a top layer would otherwise catch the click.
    /// </summary>
    private static Image Picture(RectTransform rt)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Returns the object and not the rectangle because the callers add their scroller to it and
    /// then read the ScrollRect that ScrollList has put there.
    /// </summary>
    private static GameObject List(RectTransform screen)
    {
        var rect = ListArea(screen);
        WindowKit.ScrollList(rect, vertical: true);
        return rect.GameObject;
    }

    /// <summary>
    /// Starts 8 units below the 36-unit heading and ends at 444, above the screen's bottom buttons.
    /// </summary>
    private static RectTransform ListArea(RectTransform screen)
        => WindowKit.TopLeft("List", screen, new Vector2(0, 44), new Vector2(BodyWidth, 400));

    /// <summary>
    /// A text column of a row, centred vertically, with x counted from the row's left edge. It
    /// starts empty for the row's component to fill.
    /// </summary>
    private static Text RowText(RectTransform row, string name, float x, float width, Color color)
        => WindowKit.Label(WindowKit.Place(name, row, new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(width, 40)), "", Theme.BodySize, color, TextAnchor.MiddleLeft);

    /// <summary>
    /// The caption's text also names its object, with "Caption" added, so it does not clash with
    /// the value of the same name beside it.
    /// </summary>
    private static void Caption(RectTransform parent, string caption, float y, float x = 0)
        => WindowKit.Label(WindowKit.TopLeft(caption + "Caption", parent, new Vector2(x, y), new Vector2(130, 36)), caption, Theme.BodySize, Theme.TextDim, TextAnchor.MiddleLeft);

    /// <summary>
    /// An empty text for a screen to fill. A height of 36 is one line, centred like its caption;
    /// anything taller starts at the top, so that a short text stays level with the caption.
    /// </summary>
    private static Text Value(RectTransform parent, string name, float y, float x, float width, float height = 36)
        => WindowKit.Label(WindowKit.TopLeft(name, parent, new Vector2(x, y), new Vector2(width, height)), "", Theme.BodySize, Theme.Text,
            height > 36 ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft);

    /// <summary>A check box: a toggle whose mark shows while it is on, captioned to its right.</summary>
    private static Toggle Check(RectTransform rt, string caption)
    {
        // The box is 30 wide and the text starts at 42, which leaves a gap of 12.
        var box = WindowKit.Place("Box", rt, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(30, 30));
        var background = WindowKit.Sliced(box, ThemeSprites.Field, Theme.Field);
        var mark = WindowKit.Sliced(WindowKit.Centre("Mark", box, Vector2.Zero, new Vector2(18, 18)), ThemeSprites.Button, Theme.Accent, raycast: false);
        // The toggle sits on the whole rectangle while the box is its target graphic, and the mark
        // follows its state.
        var toggle = rt.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        toggle.Checkmark = mark;
        // The text takes what the box leaves: 440 - 42 = 398 for both check boxes of this class.
        // The width is read from SizeDelta, so the rectangle must have a fixed size.
        WindowKit.Label(WindowKit.Place("Label", rt, new Vector2(0, 0.5f), new Vector2(42, 0), new Vector2(rt.SizeDelta.X - 42, 30)), caption, Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        return toggle;
    }
}
