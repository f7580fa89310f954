/*
 * Builds the chat's windows, rows and pickers in code and registers each under its path. ChatView
 * is the centre: both chat windows here and the clan window call it to put the same list, tag
 * strip, input and buttons into a rectangle of their choice, with the display mode deciding
 * between text and bubbles. The rows and picker slots are separate templates. Handlers are bound
 * by method name to a component, so a component is added before the buttons that call it. The
 * sticker and item pickers differ in their types, title and send handler, and share generic
 * builders.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The chat's templates: the public chat window with its tabs, the simple chat window, the chat view every chat host
/// embeds, the two message rows, and the sticker and item pickers with their slots.
/// </summary>
public static class ChatTemplates
{
    /// <summary>
    /// These strings are the registry keys, so a lookup must use the same path as Register.
    /// </summary>
    public const string ChatWindowPath = "UI/Chat/ChatWindow";
    public const string SimpleChatViewPath = "UI/Chat/SimpleChatView";
    public const string SimpleChatMessagePath = "UI/Chat/SimpleChatMessage";
    public const string BubbleChatMessagePath = "UI/Chat/BubbleChatMessage";
    public const string StickerSlotPath = "UI/Chat/StickerSlot";
    public const string ItemSlotPath = "UI/Chat/ItemSlot";
    public const string StickersPopupPath = "UI/Popups/StickersPopup";
    public const string ItemsPopupPath = "UI/Popups/ItemsPopup";
    public const string BaseTabPath = "UI/Common/BaseTab";

    private const float TextRowHeight = 26f;
    /// <summary>
    /// Used for the strip itself and for the space kept free under the message list, so both move
    /// together.
    /// </summary>
    private const float TagRowHeight = 32f;
    /// <summary>
    /// The input's right inset is computed from this width, so the three buttons and the input
    /// cannot drift apart.
    /// </summary>
    private const float SideButtonWidth = 104f;
    private static readonly Vector2 TabSize = new(170, Theme.RowHeight);
    /// <summary>
    /// One size for the slot and for the grid cell that holds it in the pickers.
    /// </summary>
    private static readonly Vector2 SlotCell = new(96, 96);

    /// <summary>
    /// Throws on a null registry before the first registration. The lambdas close the generic
    /// builders over their types, so two methods serve four templates.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(ChatWindowPath, BuildGlobalWindow);
        templates.RegisterUI(SimpleChatViewPath, BuildSimpleWindow);
        templates.RegisterUI(SimpleChatMessagePath, BuildTextRow);
        templates.RegisterUI(BubbleChatMessagePath, BuildBubbleRow);
        templates.RegisterUI(StickerSlotPath, root => BuildSlot<StickerDrawer, ChatSticker>(root));
        templates.RegisterUI(ItemSlotPath, root => BuildSlot<SimpleItemDrawer, QuorInventoryItem>(root));
        templates.RegisterUI(StickersPopupPath, root => BuildPicker<SelectStickerPopup, StickerScroller, ChatSticker, StickerDrawer>(
            root, "Send a sticker", nameof(SelectStickerPopup.SelectStickerHandler)));
        templates.RegisterUI(ItemsPopupPath, root => BuildPicker<SelectItemPopup, SimpleItemScroller, QuorInventoryItem, SimpleItemDrawer>(
            root, "Offer an item", nameof(SelectItemPopup.SelectItemHandler)));
        templates.RegisterUI(BaseTabPath, BuildTab);
    }

    /// <summary>
    /// A chat view filling <paramref name="rect"/>: the message list, the tag strip above the input, and the input with
    /// its sticker, item and send buttons along the bottom.
    /// </summary>
    public static ChatView ChatView(RectTransform rect, ChatDisplayMode mode)
    {
        // The component goes onto the given object, so a caller passes a rectangle that is free to
        // become the chat.
        ArgumentNullException.ThrowIfNull(rect);
        var view = rect.GameObject.AddComponent<ChatView>();
        view.DisplayMode = mode;
        // A wrapped line's row is as tall as its text: the spacing keeps it clear of the next line.
        view.TextModeSpacing = 6f;
        var list = WindowKit.Stretch("Messages", rect);
        // The tag strip ends at the row height plus 6 + 32. The list starts 2 * Spacing - 12 above
        // that, so a spacing of 10 would leave 8 units between them.
        list.OffsetMin = new Vector2(0, Theme.RowHeight + TagRowHeight + 2 * Theme.Spacing - 6);
        var scroller = WindowKit.PooledList<ChatScroller>(list, vertical: true, poolCount: 30);
        view.Scroller = scroller;
        view.TagDrawer = TagStrip(rect, view);
        var input = WindowKit.Place("MessageInput", rect, Vector2.Zero, Vector2.Zero, new Vector2(0, Theme.RowHeight));
        // Moving the right anchor to the parent's right edge makes the input stretch with the
        // window. Its offset then counts from that edge, so the next line keeps three buttons and
        // their gaps free.
        input.AnchorMax = new Vector2(1, 0);
        input.OffsetMax = new Vector2(-3 * (SideButtonWidth + Theme.Spacing), Theme.RowHeight);
        view.MessageInput = WindowKit.Input(input, "Write a message");
        var x = 0f;
        // The buttons are laid out from the right edge leftwards, so the first entry stands
        // rightmost: Send at 0, Item one step of width and spacing to the left, Sticker two. A
        // fourth entry also needs the factor 3 in the input's inset raised.
        foreach (var (caption, handler, style) in new[]
        {
            ("Send", nameof(Quor.UI.ChatView.SendMessage), ButtonStyle.Primary),
            ("Item", nameof(Quor.UI.ChatView.OpenItemUI), ButtonStyle.Secondary),
            ("Sticker", nameof(Quor.UI.ChatView.OpenStickerUI), ButtonStyle.Secondary),
        })
        {
            var button = WindowKit.Place(caption + "Button", rect, new Vector2(1, 0), new Vector2(x, 0), new Vector2(SideButtonWidth, Theme.RowHeight));
            ClickBinding.Bind(WindowKit.Button(button, caption, style), view, handler);
            x -= SideButtonWidth + Theme.Spacing;
        }
        return view;
    }

    /// <summary>
    /// The row is up to 600 wide and the strip takes only what it asks for. The view is needed
    /// because the remove button calls it and not the drawer.
    /// </summary>
    private static ChatTagDrawer TagStrip(RectTransform rect, ChatView view)
    {
        var row = WindowKit.Place("TagRow", rect, Vector2.Zero, new Vector2(0, Theme.RowHeight + 6), new Vector2(600, TagRowHeight));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        // The layout sets the strip's width from its layout element and does not expand it, so the
        // drawer can fit the strip to the name by changing that element.
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = true;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        var strip = WindowKit.Stretch("TagDrawer", row);
        WindowKit.Sliced(strip, ThemeSprites.Button, Theme.Secondary, raycast: false);
        var drawer = strip.GameObject.AddComponent<ChatTagDrawer>();
        drawer.DrawerLayout = strip.GameObject.AddComponent<LayoutElement>();
        var label = WindowKit.Stretch("Name", strip);
        // The strip is the name's width plus its offset: a margin before the name and the remove button after it.
        label.OffsetMin = new Vector2(6, 0);
        // Left and right insets add up to WidthOfset: 6 + (WidthOfset - 6). A strip as wide as the
        // name plus that offset therefore leaves the name exactly its own width. The value is read
        // from the drawer, which must exist by now.
        label.OffsetMax = new Vector2(-(drawer.WidthOfset - 6), 0);
        drawer.DisplayNameLabel = WindowKit.Label(label, "", Theme.SmallSize, Theme.Text, TextAnchor.MiddleLeft);
        // The name stays on one line even if the strip's width is momentarily too small for it.
        drawer.DisplayNameLabel.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // Two units from the edge and WidthOfset - 10 wide, the button ends 2 units short of the
        // label.
        var remove = WindowKit.Place("RemoveTag", strip, new Vector2(1, 0.5f), new Vector2(-2, 0), new Vector2(drawer.WidthOfset - 10, TagRowHeight - 8));
        // The type is written with its namespace because in this class the bare name ChatView also
        // means the method above.
        ClickBinding.Bind(WindowKit.Button(remove, "x", ButtonStyle.Danger), view, nameof(Quor.UI.ChatView.RemoveTag));
        // Hidden until there is a tag to show.
        strip.GameObject.SetActive(false);
        return drawer;
    }

    /// <summary>
    /// The row of titles is built empty: the window receives it as the root for its category tabs,
    /// along with the group that keeps one category chosen.
    /// </summary>
    private static void BuildGlobalWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Chat", new Vector2(900, 620));
        var window = root.AddComponent<GlobalChatWindow>();
        ClickBinding.Bind(parts.Close!, window, nameof(GlobalChatWindow.CloseWindow));
        var titles = WindowKit.TopLeft("Titles", parts.Body, Vector2.Zero, new Vector2(600, TabSize.Y));
        ListKit.Line(titles, vertical: false, TextAnchor.MiddleLeft, spacing: 10);
        window.TitlesRoot = titles;
        window.CategoryGroup = titles.GameObject.AddComponent<ToggleGroup>();
        var content = WindowKit.Stretch("ChatView", parts.Body);
        // The chat starts one spacing below the titles.
        content.OffsetMax = new Vector2(0, -(TabSize.Y + Theme.Spacing));
        window.ChatUI = ChatView(content, ChatDisplayMode.TEXT_MODE);
    }

    /// <summary>
    /// This window has no component of its own. The close button hides the root directly, and the
    /// chat view stays reachable as a component on the "ChatView" child.
    /// </summary>
    private static void BuildSimpleWindow(GameObject root)
    {
        var parts = WindowKit.Window(root, "Messages", new Vector2(820, 600));
        parts.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        ChatView(WindowKit.Stretch("ChatView", parts.Body), ChatDisplayMode.BUBBLE_MODE);
    }

    /// <summary>
    /// A tab without a caption or a group; whoever creates it must supply both.
    /// </summary>
    private static void BuildTab(GameObject root)
    {
        var rect = ListKit.Cell(root, TabSize);
        WindowKit.Tab(rect, "");
        var tab = root.AddComponent<ChatTab>();
        // The label is found by the name "Title", which WindowKit.Tab must give it. If the names
        // differ, building the tab fails on a null reference.
        tab.Title = rect.Find("Title")!.GameObject.GetComponent<Text>();
    }

    /// <summary>A message row: the list's width, a height of its own, and a press anywhere on it held for the message's popup.</summary>
    private static RectTransform Row(GameObject root, float height)
    {
        // Both row builders start here, then add their own component.
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = new Vector2(600, height);
        root.AddComponent<LayoutElement>().FlexibleWidth = 1;
        // Fully transparent, but a graphic is needed for the row to receive presses at all.
        root.AddComponent<Image>().Color = new Color(1, 1, 1, 0);
        root.AddComponent<LongClickTrigger>();
        return rt;
    }

    /// <summary>A transparent button over <paramref name="rt"/> calling <paramref name="handler"/> of the row.</summary>
    private static void ClickArea(RectTransform rt, Component row, string handler)
    {
        // The image is invisible and exists to catch the press; a button without a graphic would
        // get none.
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = new Color(1, 1, 1, 0);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        ClickBinding.Bind(button, row, handler);
    }

    /// <summary>
    /// The name's click area and the slot lie over the one body text, both starting at the top
    /// left. The row keeps their rectangles or images so that it can fit them to the message.
    /// </summary>
    private static void BuildTextRow(GameObject root)
    {
        var rt = Row(root, TextRowHeight);
        var row = root.AddComponent<SimpleChatMessage>();
        var body = WindowKit.Stretch("Body", rt);
        row.Body = WindowKit.Label(body, "", Theme.BodySize - 2, Theme.Text, TextAnchor.UpperLeft);
        row.ClickableArea = WindowKit.TopLeft("Name", rt, Vector2.Zero, new Vector2(120, TextRowHeight));
        // The handler is named through the base row type, which lets both kinds of row share it.
        ClickArea(row.ClickableArea, row, nameof(ChatMessageRow.ClickNickName));
        // The size comes from the row component, so that component is added first.
        var slot = WindowKit.TopLeft("Slot", rt, Vector2.Zero, new Vector2(row.ItemSize, row.ItemSize));
        row.SlotDrawer = slot.GameObject.AddComponent<Image>();
        row.SlotDrawer.PreserveAspect = true;
        var button = slot.GameObject.AddComponent<Button>();
        button.TargetGraphic = row.SlotDrawer;
        ClickBinding.Bind(button, row, nameof(ChatMessageRow.OnClickSlot));
        slot.GameObject.SetActive(false);
    }

    /// <summary>
    /// The bubble ends at 32 + 56 = 88, which leaves 8 below it in the 96-unit row. Its body is
    /// inset by 12 and 8: 480 - 24 = 456 wide and 56 - 16 = 40 tall. These are starting sizes for
    /// an empty row.
    /// </summary>
    private static void BuildBubbleRow(GameObject root)
    {
        var rt = Row(root, 96);
        var row = root.AddComponent<BubbleChatMessage>();
        var avatar = WindowKit.TopLeft("Avatar", rt, new Vector2(6, 4), new Vector2(44, 44));
        row.Avatar = avatar.GameObject.AddComponent<AvatarDrawer>();
        row.Avatar.AvatarImage = avatar.GameObject.AddComponent<Image>();
        row.Avatar.AvatarImage.PreserveAspect = true;
        var name = WindowKit.TopLeft("Nickname", rt, new Vector2(60, 2), new Vector2(320, 28));
        row.Nickname = WindowKit.Label(name, "", Theme.BodySize - 2, Theme.Text, TextAnchor.MiddleLeft);
        row.Nickname.FontStyle = FontStyle.Bold;
        ClickArea(name, row, nameof(ChatMessageRow.ClickNickName));
        var date = WindowKit.Place("Date", rt, new Vector2(1, 1), new Vector2(-8, -2), new Vector2(170, 28));
        row.Date = WindowKit.Label(date, "", Theme.SmallSize, Theme.TextDim, TextAnchor.MiddleRight);
        var bubble = WindowKit.TopLeft("Bubble", rt, new Vector2(60, 32), new Vector2(480, 56));
        // The image is kept on the row. It takes no presses, so a long press on the bubble still
        // reaches the row behind it.
        row.Bubble = WindowKit.Sliced(bubble, ThemeSprites.Panel, Color.White, raycast: false);
        var body = WindowKit.TopLeft("Body", bubble, new Vector2(12, 8), new Vector2(456, 40));
        row.Body = WindowKit.Label(body, "", Theme.BodySize - 2, Theme.Ink, TextAnchor.UpperLeft);
        var slot = WindowKit.Place("Slot", bubble, new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(row.SlotSize, row.SlotSize));
        row.SlotDrawer = slot.GameObject.AddComponent<Image>();
        row.SlotDrawer.PreserveAspect = true;
        var button = slot.GameObject.AddComponent<Button>();
        button.TargetGraphic = row.SlotDrawer;
        ClickBinding.Bind(button, row, nameof(ChatMessageRow.OnClickSlot));
        // Hidden at first, as a message need not carry a sticker or an item.
        slot.GameObject.SetActive(false);
    }

    /// <summary>
    /// The slot is a toggle: the panel takes the press and the accent plate marks the choice. The
    /// constraint ties the slot component to the type of data it draws.
    /// </summary>
    private static void BuildSlot<TSlot, T>(GameObject root) where TSlot : PickerSlot<T>, new() where T : class
    {
        var rt = ListKit.Cell(root, SlotCell);
        var background = WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel);
        var on = WindowKit.Sliced(WindowKit.Stretch("On", rt), ThemeSprites.Button, Theme.Accent, raycast: false);
        var toggle = root.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        toggle.Checkmark = on;
        toggle.IsOn = false;
        // Made after the plate so that the picture stays visible on a chosen slot. The insets
        // leave 76 by 76 of the 96-unit cell.
        var icon = WindowKit.Stretch("Icon", rt);
        icon.OffsetMin = new Vector2(10, 10);
        icon.OffsetMax = new Vector2(-10, -10);
        var image = icon.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        // The press must reach the toggle's panel beneath the picture.
        image.RaycastTarget = false;
        root.AddComponent<TSlot>().Icon = image;
    }

    /// <summary>
    /// The type parameters must fit together: the popup, the scroller and the slot all work on the
    /// same T, and the compiler checks it. The handler is a method name of the popup.
    /// </summary>
    private static void BuildPicker<TPopup, TScroller, T, TSlot>(GameObject root, string title, string sendHandler)
        where TPopup : ChatPicker<T, TSlot>, new() where TScroller : PreloadScroller<T>, new() where T : class where TSlot : PickerSlot<T>
    {
        var parts = WindowKit.Window(root, title, new Vector2(640, 400));
        parts.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var list = WindowKit.Stretch("List", parts.Body);
        // Keeps the bottom of the body free for the send button.
        list.OffsetMin = new Vector2(0, Theme.RowHeight + Theme.Spacing);
        var scroller = list.GameObject.AddComponent<TScroller>();
        // The slots go under the grid's content and not under the list's own rectangle.
        scroller.Root = ListKit.Grid(list, SlotCell);
        scroller.Direction = ScrollerSide.NONE;
        scroller.PoolCount = 8;
        var popup = root.AddComponent<TPopup>();
        popup.Scroller = scroller;
        var send = WindowKit.Place("SendButton", parts.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(180, Theme.RowHeight));
        ClickBinding.Bind(WindowKit.Button(send, "Send"), popup, sendHandler);
        // Kept as an object so that the popup can show or hide the whole button.
        popup.SendButton = send.GameObject;
        popup.Group = root.AddComponent<ToggleGroup>();
        // Nothing is chosen until the player picks: the group must not switch a first slot on by itself.
        popup.Group.AllowSwitchOff = true;
    }
}
