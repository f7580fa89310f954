using System.Numerics;
using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>
/// Builders of the themed window parts: canvases, windows with a title bar and a close button, buttons, labels,
/// input fields, dropdowns, tabs, lists and bars. Positions are canvas units of the 1280x720 reference size.
/// </summary>
public static class WindowKit
{
    private static readonly Vector2 TopLeftPoint = new(0, 1);

    /// <summary>Makes <paramref name="root"/> a screen canvas scaled from the reference size.</summary>
    public static RectTransform Canvas(GameObject root, int order = 0)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvas = root.GetComponent<Canvas>() ?? root.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = Theme.ReferenceSize;
        scaler.MatchWidthOrHeight = 0.5f;
        return Rect(root);
    }

    /// <summary>The rect transform of an object made with one.</summary>
    public static RectTransform Rect(GameObject go) => (RectTransform)go.Transform;

    /// <summary>A child rect filling its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.FillParent();
        return rt;
    }

    /// <summary>A child rect whose anchor and pivot are the same point of the parent (0,0 lower left, 1,1 upper right).</summary>
    public static RectTransform Place(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A child rect hanging from the parent's top-left corner, <paramref name="position"/> right and down.</summary>
    public static RectTransform TopLeft(string name, Transform parent, Vector2 position, Vector2 size)
        => Place(name, parent, TopLeftPoint, new Vector2(position.X, -position.Y), size);

    /// <summary>A child rect centred on the parent's centre plus <paramref name="offset"/>.</summary>
    public static RectTransform Centre(string name, Transform parent, Vector2 offset, Vector2 size)
        => Place(name, parent, new Vector2(0.5f, 0.5f), offset, size);

    /// <summary>A sliced theme image over <paramref name="rt"/>.</summary>
    public static Image Sliced(RectTransform rt, string sprite, Color color, bool raycast = true)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Sprite = ThemeSprites.Get(sprite);
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A dimmed layer over the whole screen that takes every click behind a popup.</summary>
    public static Image Backdrop(Transform parent)
    {
        var image = Stretch("Backdrop", parent).GameObject.AddComponent<Image>();
        image.Color = Theme.Backdrop;
        return image;
    }

    /// <summary>
    /// A window: an optional backdrop, a centred panel of <paramref name="size"/> with a title bar and, when asked, a
    /// close button at its right end. Content goes under <see cref="WindowParts.Body"/>.
    /// </summary>
    public static WindowParts Window(GameObject root, string title, Vector2 size, bool backdrop = true, bool closeButton = true)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rootRect = Rect(root);
        rootRect.FillParent();
        if (backdrop)
        {
            Backdrop(rootRect);
        }
        var panel = Centre("Panel", rootRect, Vector2.Zero, size);
        Sliced(panel, ThemeSprites.Panel, Theme.Panel);
        var bar = Place("TitleBar", panel, TopLeftPoint, Vector2.Zero, new Vector2(size.X, Theme.TitleBarHeight));
        Sliced(bar, ThemeSprites.Panel, Theme.TitleBar, raycast: false);
        var titleWidth = size.X - 2 * Theme.Padding - (closeButton ? Theme.TitleBarHeight : 0);
        var titleLabel = Label(TopLeft("Title", bar, new Vector2(Theme.Padding, 0), new Vector2(titleWidth, Theme.TitleBarHeight)),
            title, Theme.TitleSize, Theme.Text, TextAnchor.MiddleLeft);
        titleLabel.FontStyle = FontStyle.Bold;
        Button? close = null;
        if (closeButton)
        {
            var side = Theme.TitleBarHeight - 12;
            close = Button(Place("CloseButton", bar, new Vector2(1, 1), new Vector2(-6, -6), new Vector2(side, side)), "X", ButtonStyle.Danger);
        }
        var body = (RectTransform)new GameObject("Body", panel, new RectTransform()).Transform;
        body.AnchorMin = Vector2.Zero;
        body.AnchorMax = Vector2.One;
        body.OffsetMin = new Vector2(Theme.Padding, Theme.Padding);
        body.OffsetMax = new Vector2(-Theme.Padding, -Theme.TitleBarHeight - Theme.Spacing);
        return new WindowParts(panel, body, titleLabel, close);
    }

    /// <summary>A text label over <paramref name="rt"/>; long texts wrap inside it.</summary>
    public static Text Label(RectTransform rt, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A themed button with a caption over <paramref name="rt"/>; its tints give the pressed and disabled looks.</summary>
    public static Button Button(RectTransform rt, string caption, ButtonStyle style = ButtonStyle.Primary)
    {
        var background = Sliced(rt, ThemeSprites.Button, style.Fill());
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Colors = new ColorBlock(Color.White, new Color(1.08f, 1.08f, 1.08f), new Color(0.7f, 0.7f, 0.7f),
            Color.White, new Color(0.5f, 0.5f, 0.5f, 0.55f), 0.08f);
        var label = Stretch("Caption", rt);
        Label(label, caption, Theme.BodySize, style.Ink()).FontStyle = FontStyle.Bold;
        return button;
    }

    /// <summary>A single-line input field with a placeholder; <paramref name="password"/> masks what is typed.</summary>
    public static InputField Input(RectTransform rt, string placeholder, bool password = false)
    {
        var background = Sliced(rt, ThemeSprites.Field, Theme.Field);
        // A text longer than the field scrolls inside this area and is clipped at its edges.
        var area = Stretch("TextArea", rt);
        area.OffsetMin = new Vector2(12, 4);
        area.OffsetMax = new Vector2(-12, -4);
        area.GameObject.AddComponent<RectMask>();
        var text = Label(Stretch("Text", area), "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft);
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var hintRect = Stretch("Placeholder", area);
        var hint = Label(hintRect, placeholder, Theme.BodySize, Theme.Placeholder, TextAnchor.MiddleLeft);
        hint.FontStyle = FontStyle.Italic;
        var field = rt.GameObject.AddComponent<InputField>();
        field.TargetGraphic = background;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.ContentType = password ? ContentType.Password : ContentType.Standard;
        rt.GameObject.AddComponent<Quor.UI.Utils.QuorInputField>();
        return field;
    }

    /// <summary>A dropdown showing its chosen option.</summary>
    public static Dropdown Dropdown(RectTransform rt)
    {
        var background = Sliced(rt, ThemeSprites.Field, Theme.Field);
        var captionRect = Stretch("Caption", rt);
        captionRect.OffsetMin = new Vector2(12, 0);
        captionRect.OffsetMax = new Vector2(-32, 0);
        var dropdown = rt.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = background;
        dropdown.CaptionText = Label(captionRect, "", Theme.BodySize, Theme.Ink, TextAnchor.MiddleLeft);
        dropdown.ItemHeight = Theme.RowHeight - 8;
        dropdown.ItemTextColor = Theme.Ink;
        Label(Place("Arrow", rt, new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(20, 20)), "v", Theme.BodySize, Theme.Ink);
        return dropdown;
    }

    /// <summary>A tab: a toggle whose background lights up while it is on, with a caption.</summary>
    public static Toggle Tab(RectTransform rt, string caption, ToggleGroup? group = null)
    {
        var background = Sliced(rt, ThemeSprites.Button, Theme.PanelInner);
        var on = Sliced(Stretch("On", rt), ThemeSprites.Button, Theme.Accent, raycast: false);
        var toggle = rt.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        toggle.Checkmark = on;
        toggle.Group = group;
        Label(Stretch("Title", rt), caption, Theme.BodySize, Theme.Text).FontStyle = FontStyle.Bold;
        return toggle;
    }

    /// <summary>
    /// A picture inset in a frame over <paramref name="frame"/>; it keeps its aspect and lets clicks through to what
    /// the frame sits on.
    /// </summary>
    public static Image FramedPicture(RectTransform frame, string name)
    {
        Sliced(frame, ThemeSprites.Panel, Theme.PanelInner, raycast: false);
        var picture = Stretch(name, frame);
        picture.OffsetMin = new Vector2(8, 8);
        picture.OffsetMax = new Vector2(-8, -8);
        var image = picture.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A horizontal bar with a fill image whose fill amount shows a fraction.</summary>
    public static Image Bar(RectTransform rt, Color fill)
    {
        Sliced(rt, ThemeSprites.Bar, Theme.BarBack, raycast: false);
        var image = Sliced(Stretch("Fill", rt), ThemeSprites.Bar, fill, raycast: false);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }

    /// <summary>A round counter badge; its object is the badge's back, the label its count.</summary>
    public static Text Badge(RectTransform rt)
    {
        Sliced(rt, ThemeSprites.Round, Theme.Badge, raycast: false);
        return Label(Stretch("Count", rt), "0", Theme.SmallSize, Color.White);
    }

    /// <summary>
    /// A scroll list over <paramref name="rt"/>: a masked viewport and a content rect with a vertical or horizontal
    /// layout group of fixed-size rows, and a scrollbar along the scrolling side.
    /// </summary>
    public static ScrollRect ScrollList(RectTransform rt, bool vertical, float spacing = 6f)
    {
        Sliced(rt, ThemeSprites.Panel, Theme.PanelInner);
        var viewport = Stretch("Viewport", rt);
        viewport.OffsetMin = new Vector2(6, 6);
        viewport.OffsetMax = vertical ? new Vector2(-18, -6) : new Vector2(-6, -6);
        viewport.GameObject.AddComponent<RectMask>();
        var content = (RectTransform)new GameObject("Content", viewport, new RectTransform()).Transform;
        content.AnchorMin = vertical ? new Vector2(0, 1) : Vector2.Zero;
        content.AnchorMax = vertical ? Vector2.One : new Vector2(0, 1);
        content.Pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        // A new rect's default size would widen the stretched side past the viewport; the fitter sets the other side.
        content.SizeDelta = Vector2.Zero;
        HorizontalOrVerticalLayoutGroup layout = vertical
            ? content.GameObject.AddComponent<VerticalLayoutGroup>()
            : content.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildForceExpandWidth = !vertical;
        layout.ChildForceExpandHeight = vertical;
        layout.ChildControlWidth = vertical;
        layout.ChildControlHeight = !vertical;
        var fitter = content.GameObject.AddComponent<ContentSizeFitter>();
        if (vertical)
        {
            fitter.VerticalFit = FitMode.PreferredSize;
        }
        else
        {
            fitter.HorizontalFit = FitMode.PreferredSize;
        }
        var scroll = rt.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        scroll.MovementType = MovementType.Clamped;
        if (vertical)
        {
            scroll.VerticalScrollbar = Scrollbar(rt);
        }
        return scroll;
    }

    /// <summary>
    /// A <see cref="ScrollList"/> over <paramref name="rt"/> driven by a pooled scroller of <paramref name="poolCount"/>
    /// rows that scrolls the same way as the list; the scroll view is the scroller's <c>Scroll</c>.
    /// </summary>
    public static TScroller PooledList<TScroller>(RectTransform rt, bool vertical, int poolCount, float spacing = 6f)
        where TScroller : Quor.Core.PreloadScroller, new()
    {
        var scroll = ScrollList(rt, vertical, spacing);
        var scroller = rt.GameObject.AddComponent<TScroller>();
        scroller.Root = scroll.Content;
        scroller.Direction = vertical ? Quor.Core.ScrollerSide.VERTICAL : Quor.Core.ScrollerSide.HORISONTAL;
        scroller.PoolCount = poolCount;
        return scroller;
    }

    private static Scrollbar Scrollbar(RectTransform list)
    {
        var track = Place("Scrollbar", list, new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(10, 0));
        track.AnchorMin = new Vector2(1, 0);
        track.AnchorMax = new Vector2(1, 1);
        track.SizeDelta = new Vector2(10, -12);
        Sliced(track, ThemeSprites.Bar, Theme.BarBack);
        var area = Stretch("Sliding Area", track);
        var handle = Stretch("Handle", area);
        var handleImage = Sliced(handle, ThemeSprites.Bar, Theme.TextDim);
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.TargetGraphic = handleImage;
        bar.Direction = SliderDirection.BottomToTop;
        return bar;
    }
}
