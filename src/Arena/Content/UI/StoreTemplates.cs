/*
 * Builds the store window, its headings, cards and price buttons, the special offer frame and
 * window, and the lobby's strip of offers. Register files six builders by path, while
 * BuildOfferStrip is called directly with the lobby's canvas. Windows, cards and offers leave an
 * empty root or scroller for their contents, and the heading, card, price button and frame
 * templates are built separately with sizes chosen to fit them. BuildFrame and BuildOfferWindow
 * share OfferIcon, since the offer window's component is also a SpecialOfferFrame.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>
/// The store templates listed in the store table: the window with its heading row and card list, a heading, a card,
/// a price button with its discount badge, an offer's frame and an offer's window; and the lobby's offer strip.
/// </summary>
public static class StoreTemplates
{
    public const string StoreWindowPath = "UI/Store/StoreWindow";
    public const string StoreTitlePath = "UI/Store/StoreTitle";
    public const string StoreItemPath = "UI/Store/StoreItem";
    public const string PurchaseButtonPath = "UI/Store/PurchaseButton";
    public const string SpecialOfferFramePath = "UI/Store/SpecialOfferFrame";
    public const string SpecialOfferWindowPath = "UI/Store/SpecialOfferWindow";

    // The card list's width inside the window: the window less its padding, the viewport's margins and the scrollbar.
    private static readonly Vector2 CardSize = new(896, 132);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(StoreWindowPath, BuildWindow);
        templates.RegisterUI(StoreTitlePath, BuildTitle);
        templates.RegisterUI(StoreItemPath, BuildItem);
        templates.RegisterUI(PurchaseButtonPath, BuildPurchaseButton);
        // BuildFrame returns its component, while the registry takes builders that return nothing,
        // so a lambda drops the result.
        templates.RegisterUI(SpecialOfferFramePath, root => BuildFrame(root));
        templates.RegisterUI(SpecialOfferWindowPath, BuildOfferWindow);
    }

    /// <summary>The lobby's strip of offer frames along the right edge, under the lobby's own buttons there.</summary>
    public static SpecialOfferFrameLoader BuildOfferStrip(Transform canvas)
    {
        var strip = WindowKit.Place("SpecialOffers", canvas, new Vector2(1, 1), new Vector2(-16, -200), new Vector2(180, 320));
        ListKit.Line(strip, vertical: true, TextAnchor.UpperRight, spacing: 8);
        // Switched off while the loader is added and given its Root, then on again. Start-up code
        // that runs when the object becomes active thus finds Root already set; adding the loader
        // to an active object could run it too early.
        strip.GameObject.SetActive(false);
        var loader = strip.GameObject.AddComponent<SpecialOfferFrameLoader>();
        loader.Root = strip;
        strip.GameObject.SetActive(true);
        return loader;
    }

    private static void BuildWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Store", new Vector2(960, 620));
        var store = root.AddComponent<StoreWindow>();
        ClickBinding.Bind(window.Close!, store, nameof(StoreWindow.CloseStore));
        // Headings are built apart from the window and without a group, so the group is kept here
        // for them to join. It lets one heading be selected at a time.
        store.TitleGroup = root.AddComponent<ToggleGroup>();
        var titles = WindowKit.Stretch("Titles", window.Body);
        // Turns a full stretch into a band along the top: both vertical anchors now lie on the
        // upper edge, and the lower offset on the next line gives the band its height of one row
        // plus 12.
        titles.AnchorMin = new Vector2(0, 1);
        titles.OffsetMin = new Vector2(0, -Theme.RowHeight - 12);
        var titleScroll = WindowKit.ScrollList(titles, vertical: false, spacing: 8);
        titleScroll.Content!.SizeDelta = Vector2.Zero;
        // The layout group leaves the headings' widths alone, so that each keeps the width set on
        // its own rectangle.
        titleScroll.Content.GetComponent<HorizontalOrVerticalLayoutGroup>()!.ChildControlWidth = false;
        store.TitleScroller = titles.GameObject.AddComponent<StoreTitleScroller>();
        // This row is wired by hand from a plain ScrollList, so its root and direction must be set
        // here. The card list below gets its scroller ready-made from PooledList.
        store.TitleScroller.Root = titleScroll.Content;
        store.TitleScroller.Direction = ScrollerSide.HORISONTAL;
        var content = WindowKit.Stretch("Items", window.Body);
        // Starts the cards below the heading band: the same row height plus 12, then normal
        // spacing. A change to the band's height has to be repeated here.
        content.OffsetMax = new Vector2(0, -Theme.RowHeight - 12 - Theme.Spacing);
        store.ContentScroller = WindowKit.PooledList<StoreContentScroller>(content, vertical: true, poolCount: 12, spacing: 8);
        store.ContentScroller.Scroll!.Content!.SizeDelta = Vector2.Zero;
    }

    private static void BuildTitle(GameObject root)
    {
        var rt = ListKit.Cell(root, new Vector2(160, Theme.RowHeight));
        var toggle = WindowKit.Tab(rt, "");
        var title = root.AddComponent<StoreTitle>();
        title.Toggle = toggle;
        // Picks up the Text that WindowKit.Tab created. Inactive children are searched as well, so
        // the label is found even if it is hidden. With no Text the result is null and the next
        // line throws.
        title.Title = root.GetComponentInChildren<Text>(includeInactive: true);
        // Lets a long heading run on in one line instead of wrapping inside the row's height.
        title.Title!.HorizontalOverflow = HorizontalWrapMode.Overflow;
    }

    private static void BuildItem(GameObject root)
    {
        var rt = ListKit.Cell(root, CardSize);
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.Panel, raycast: false);
        var card = root.AddComponent<StoreItem>();
        // The frame of 112 with margins of 10 fills the card's height of 132.
        card.Icon = WindowKit.FramedPicture(WindowKit.TopLeft("IconFrame", rt, new Vector2(10, 10), new Vector2(112, 112)), "Icon");
        // The three texts share a column from 136 to 536, at 10 to 40, 44 to 92 and 96 to 122. The
        // price area starts at 896 - 10 - 340 = 546, so the two do not meet.
        card.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", rt, new Vector2(136, 10), new Vector2(400, 30)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        card.DisplayName.FontStyle = FontStyle.Bold;
        card.Description = WindowKit.Label(WindowKit.TopLeft("Description", rt, new Vector2(136, 44), new Vector2(400, 48)), "", Theme.SmallSize, Theme.TextDim, TextAnchor.UpperLeft);
        card.Notification = WindowKit.Label(WindowKit.TopLeft("Notification", rt, new Vector2(136, 96), new Vector2(400, 26)), "", Theme.SmallSize, Theme.Accent, TextAnchor.MiddleLeft);
        // Holds two price buttons of 164 with a gap of 8, 336 in all. A third would not fit in
        // 340. The row is empty here, and PriceRoot is where the buttons go.
        var prices = WindowKit.Place("Prices", rt, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(340, Theme.RowHeight));
        ListKit.Line(prices, vertical: false, TextAnchor.MiddleRight, spacing: 8);
        card.PriceRoot = prices;
    }

    private static void BuildPurchaseButton(GameObject root)
    {
        var rt = ListKit.Cell(root, new Vector2(164, Theme.RowHeight));
        WindowKit.Button(rt, "", ButtonStyle.Success);
        // The button's built-in caption is blank and must not take a place in the line added next,
        // or it would push the icon and price off centre. It is looked up by the name
        // WindowKit.Button is expected to give it.
        rt.Find("Caption")!.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var layout = ListKit.Line(rt, vertical: false, TextAnchor.MiddleCenter, spacing: 6);
        // Keeps 8 free at the left and right, leaving 148 of the 164. Icon, gap and price need 28
        // + 6 + 80 = 114.
        layout.Padding = new Padding(8, 8, 0, 0);
        var button = root.AddComponent<StorePurchaseButton>();
        var icon = ListKit.Cell(new GameObject("Icon", rt, new RectTransform()), new Vector2(28, 28));
        button.CurrencyIcon = icon.GameObject.AddComponent<Image>();
        button.CurrencyIcon.PreserveAspect = true;
        button.CurrencyIcon.RaycastTarget = false;
        var value = WindowKit.Rect(new GameObject("Value", rt, new RectTransform()));
        value.SizeDelta = new Vector2(80, Theme.RowHeight);
        button.CurrencyValue = WindowKit.Label(value, "", Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        button.CurrencyValue.FontStyle = FontStyle.Bold;
        // A long price spills past its 80 instead of wrapping onto a second line that the button
        // has no height for.
        button.CurrencyValue.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var badge = WindowKit.Place("Discount", rt, new Vector2(0, 1), new Vector2(-6, 8), new Vector2(52, 24));
        // Without this the line would lay the badge out as a third item beside icon and price.
        // Ignored by the layout, it keeps its place at the top left corner, 6 and 8 beyond the
        // button's edges.
        badge.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        WindowKit.Sliced(badge, ThemeSprites.Round, Theme.Badge, raycast: false);
        button.DiscountLabel = WindowKit.Label(WindowKit.Stretch("Label", badge), "", Theme.SmallSize, Color.White);
        button.DiscountLabel.FontStyle = FontStyle.Bold;
        // Panel and label hang on this one object, so a price without a discount can hide both at
        // once.
        button.DiscountObject = badge.GameObject;
    }

    private static SpecialOfferFrame BuildFrame(GameObject root)
    {
        var rt = ListKit.Cell(root, new Vector2(180, 96));
        var button = WindowKit.Button(rt, "", ButtonStyle.Secondary);
        // Replaces the background colour that the button style set, so the frame looks like a
        // panel but still reacts as a button.
        button.TargetGraphic!.Color = Theme.Panel;
        var frame = root.AddComponent<SpecialOfferFrame>();
        OfferIcon(frame, WindowKit.Place("Icon", rt, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(64, 64)));
        // Begins at 80, after the icon's 10 to 74, and ends at 174 within the frame's 180.
        frame.Label = WindowKit.Label(WindowKit.Place("Label", rt, new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(94, 80)), "", Theme.SmallSize, Theme.Text, TextAnchor.MiddleLeft);
        WindowKit.Label(WindowKit.Place("Tag", rt, new Vector2(0, 1), new Vector2(6, -2), new Vector2(80, 18)), "OFFER", 12f, Theme.Accent, TextAnchor.MiddleLeft).FontStyle = FontStyle.Bold;
        ClickBinding.Bind(button, frame, nameof(SpecialOfferFrame.ShowOfferWindow));
        return frame;
    }

    private static void BuildOfferWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Special offer", new Vector2(620, 420));
        var offer = root.AddComponent<SpecialOfferWindow>();
        ClickBinding.Bind(window.Close!, offer, nameof(SpecialOfferWindow.CloseWindow));
        // The window's component is accepted here as a SpecialOfferFrame, so its icon is set up by
        // the same code as the strip's frame. The icon ends at 140, and the texts start at 160.
        OfferIcon(offer, WindowKit.TopLeft("Icon", window.Body, Vector2.Zero, new Vector2(140, 140)));
        offer.DisplayName = WindowKit.Label(WindowKit.TopLeft("DisplayName", window.Body, new Vector2(160, 0), new Vector2(420, 34)), "", Theme.HeadingSize, Theme.Text, TextAnchor.MiddleLeft);
        offer.DisplayName.FontStyle = FontStyle.Bold;
        offer.Descrition = WindowKit.Label(WindowKit.TopLeft("Description", window.Body, new Vector2(160, 40), new Vector2(420, 90)), "", Theme.BodySize, Theme.TextDim, TextAnchor.UpperLeft);
        offer.Label = WindowKit.Label(WindowKit.TopLeft("EndsIn", window.Body, new Vector2(160, 136), new Vector2(420, 30)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleLeft);
        // Wide enough for three price buttons: 3 * 164 + 2 * 8 = 508 of 560. Four would need 680.
        var prices = WindowKit.Place("Prices", window.Body, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(560, Theme.RowHeight));
        ListKit.Line(prices, vertical: false, TextAnchor.MiddleCenter, spacing: 8);
        offer.PriceRoot = prices;
    }

    /// <summary>
    /// Adds the Image to an already placed rectangle and stores it on the frame. The picture keeps
    /// its proportions and lets clicks through, which matters in the strip, where the whole frame
    /// is the button.
    /// </summary>
    private static void OfferIcon(SpecialOfferFrame frame, RectTransform icon)
    {
        frame.Icon = icon.GameObject.AddComponent<Image>();
        frame.Icon.PreserveAspect = true;
        frame.Icon.RaycastTarget = false;
    }
}
