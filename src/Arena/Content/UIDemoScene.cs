/*
 * Builds a ready-made canvas that shows the UI toolkit's widgets side by side, laid out in fixed
 * 1280x720 units. Build makes the canvas, then hands its root to one helper per area: a left
 * column of input rows, a scroll list, a panel of pictures and a grid. The column helpers go
 * through Row or CaptionedBox, which leave stacking and spacing to layout groups, while the other
 * areas are placed by explicit offsets from the top left. Rounded graphics share one cached sprite
 * that is drawn in code on first use.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Arena.Content;

/// <summary>A canvas with one of every widget, for looking at the toolkit and for the windowed screenshot check.</summary>
public static class UIDemoScene
{
    public const string Name = "UIDemo";

    /// <summary>
    /// Palette shared by the areas: Panel backs the blocks, Field is the light fill of input boxes,
    /// Accent marks active parts, and Ink is the dark text for use on Field and Accent. Captions
    /// that lie straight on Panel use white instead, so changing one of these means checking the
    /// text placed on it.
    /// </summary>
    private static readonly Color Panel = new(0.16f, 0.18f, 0.23f);
    private static readonly Color Field = new(0.93f, 0.94f, 0.96f);
    private static readonly Color Accent = new(0.95f, 0.6f, 0.1f);
    private static readonly Color Ink = new(0.15f, 0.15f, 0.18f);

    /// <summary>
    /// The areas are placed by hand and must not overlap: the column covers x 40 to 420, the list
    /// and the grid 460 to 820, the pictures 860 to 1240. The list ends at y -520 and the grid runs
    /// from -540 to -680, level with the bottom of the column, which leaves a margin of 40 on a
    /// height of 720.
    /// </summary>
    public static void Build(Scene scene)
    {
        var canvasObject = new GameObject("Canvas", null, new RectTransform());
        canvasObject.AddComponent<Canvas>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        // Offsets and sizes in this class are in these reference units, not screen pixels. On a
        // 2560x1440 screen the scale is 2; for another aspect ratio the 0.5 match weighs width and
        // height equally.
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;
        // The cast holds because the object was constructed with a RectTransform as its transform.
        var root = (RectTransform)canvasObject.Transform;

        var background = UIBlocks.Box("Background", root, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        background.GameObject.AddComponent<Image>().Color = new Color(0.09f, 0.1f, 0.13f);

        // One string takes in bold, colour, italic and size tags as well as Cyrillic letters, so a
        // glance at the title checks both tag parsing and non-Latin glyphs.
        Label(root, "Title", new Vector2(40, -30), new Vector2(900, 50),
            "<b>UI toolkit</b> demo: <color=#F39C12>every widget</color>, <i>rich</i> <size=24>text</size> and Кириллица", 30, Color.White);

        var left = Column(root, "Left", new Vector2(40, -100), new Vector2(380, 580));
        Buttons(left);
        Toggles(left);
        SliderRow(left);
        Input(left);
        DropdownRow(left);

        ScrollList(root, new Vector2(460, -100), new Vector2(360, 420));
        Pictures(root, new Vector2(860, -100));
        Grid(root, new Vector2(460, -540));
    }

    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize, Color color)
        => UIBlocks.Label(UIBlocks.TopLeft(name, parent, position, size), content, fontSize, color, TextAnchor.MiddleLeft);

    /// <summary>
    /// Rows added to the returned transform are stacked from its layout group, so their own
    /// positions do not matter. The five rows take 44 + 32 + 28 + 36 + 36 = 176, plus four gaps of
    /// 14 and padding of 16 at both ends, 264 in all out of a height of 580.
    /// </summary>
    private static RectTransform Column(RectTransform root, string name, Vector2 position, Vector2 size)
    {
        var column = UIBlocks.TopLeft(name, root, position, size);
        column.GameObject.AddComponent<Image>().Color = Panel;
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = Padding.All(16);
        layout.Spacing = 14;
        // Without this the spare height of the column would be shared out among the rows and pull
        // them apart.
        layout.ChildForceExpandHeight = false;
        return column;
    }

    private static RectTransform Row(RectTransform parent, string name, float height)
    {
        // Width zero is a placeholder, since the column's layout decides it. The height is given
        // twice: as the rect's size and as the preferred height that the column's layout reads.
        var row = UIBlocks.TopLeft(name, parent, Vector2.Zero, new Vector2(0, height));
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        // The row leaves child heights alone, so a 30-high label and a 40-high button keep their
        // own sizes and are only aligned to the middle.
        layout.ChildControlHeight = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return row;
    }

    private static void Buttons(RectTransform column)
    {
        var row = Row(column, "Buttons", 44);
        var count = Label(row, "Count", Vector2.Zero, new Vector2(0, 30), "Clicks: 0", 18, Color.White);
        count.RaycastTarget = false;
        // The listener captures this local, so the count lives as long as the button's listener
        // and starts again at zero with each Build. The increment comes before the text is formed,
        // so the first click shows 1.
        var clicks = 0;
        var button = MakeButton(row, "Button", "Press me");
        button.OnClick.AddListener(() => count.Content = $"Clicks: {++clicks}");
        var off = MakeButton(row, "Disabled", "Disabled");
        off.Interactable = false;
    }

    private static Button MakeButton(Transform parent, string name, string caption)
    {
        var rt = UIBlocks.TopLeft(name, parent, Vector2.Zero, new Vector2(120, 40));
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = Accent;
        image.Sprite = RoundedSprite();
        // Slicing keeps the sprite's 10-pixel corners in shape while its middle stretches to the
        // 120x40 button.
        image.Type = ImageType.Sliced;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        UIBlocks.FillLabel(rt, caption, 18, Ink);
        return button;
    }

    private static void Toggles(RectTransform column)
    {
        var row = Row(column, "Toggles", 32);
        var group = row.GameObject.AddComponent<ToggleGroup>();
        for (var i = 0; i < 3; i++)
        {
            var rt = UIBlocks.TopLeft($"Toggle {i}", row, Vector2.Zero, new Vector2(100, 32));
            var back = rt.GameObject.AddComponent<Image>();
            back.Color = Field;
            var mark = UIBlocks.Box("Checkmark", rt, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(18, 18));
            var markImage = mark.GameObject.AddComponent<Image>();
            markImage.Color = Accent;
            var toggle = rt.GameObject.AddComponent<Toggle>();
            toggle.TargetGraphic = back;
            toggle.Checkmark = markImage;
            // The group is assigned before IsOn, so each toggle is already a member when its state
            // is set. Only Toggle 0 starts on, which gives the group exactly one selected tab.
            toggle.Group = group;
            toggle.IsOn = i == 0;
            var label = UIBlocks.FillLabel(rt, $"Tab {i + 1}", 16, Ink, TextAnchor.MiddleRight);
            // The caption fills the whole toggle, so its left edge is moved in by 30 to keep it
            // clear of the checkmark near x 16.
            label.RectTransform!.OffsetMin = new Vector2(30, 0);
        }
    }

    private static void SliderRow(RectTransform column)
    {
        var row = Row(column, "Slider row", 28);
        // The text is written by hand and has to agree with the starting slider value of 40,
        // because the listener that rewrites it is added only after that value is set.
        var value = Label(row, "Value", Vector2.Zero, new Vector2(0, 30), "Volume 40", 16, Color.White);
        var track = UIBlocks.TopLeft("Slider", row, Vector2.Zero, new Vector2(200, 28));
        var trackImage = track.GameObject.AddComponent<Image>();
        trackImage.Color = new Color(0.3f, 0.32f, 0.38f);
        var fill = UIBlocks.Box("Fill", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        fill.GameObject.AddComponent<Image>().Color = Accent;
        var handle = UIBlocks.Box("Handle", track, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(12, 8));
        handle.GameObject.AddComponent<Image>().Color = Color.White;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = trackImage;
        // The maximum is set ahead of the value, so that 40 is within range when it is assigned.
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Value = 40;
        slider.OnValueChanged.AddListener(v => value.Content = $"Volume {v}");
    }

    private static void Input(RectTransform column)
    {
        var (box, image) = CaptionedBox(column, "Input", "Password");
        var text = UIBlocks.FillLabel(box, string.Empty, 18, Ink, TextAnchor.MiddleLeft);
        var placeholder = UIBlocks.FillLabel(box, "<i>Enter password</i>", 18, new Color(0.5f, 0.5f, 0.55f), TextAnchor.MiddleLeft);
        var field = box.GameObject.AddComponent<InputField>();
        field.TargetGraphic = image;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.ContentType = ContentType.Password;
        field.CharacterLimit = 24;
        // The text is set last, once the text component, content type and limit are in place; its
        // seven characters are well under the limit of 24.
        field.Text = "hunter2";
    }

    /// <summary>A row with a caption on the left and a light box for a widget on the right.</summary>
    private static (RectTransform Box, Image Image) CaptionedBox(RectTransform column, string name, string caption)
    {
        // The row takes a suffixed name so that the plain name stays with the box, which is the
        // object that carries the widget. The image is returned too, because callers need it as
        // the widget's target graphic.
        var row = Row(column, name + " row", 36);
        Label(row, "Caption", Vector2.Zero, new Vector2(0, 30), caption, 16, Color.White);
        var box = UIBlocks.TopLeft(name, row, Vector2.Zero, new Vector2(200, 36));
        var image = box.GameObject.AddComponent<Image>();
        image.Color = Field;
        return (box, image);
    }

    private static void DropdownRow(RectTransform column)
    {
        var (box, image) = CaptionedBox(column, "Dropdown", "Quality");
        var caption = UIBlocks.FillLabel(box, string.Empty, 18, Ink, TextAnchor.MiddleLeft);
        var dropdown = box.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.CaptionText = caption;
        // Options go in before the value, so that the index has something to point at: counting
        // from zero, 1 picks Medium. The last option carries a tag to show rich text in the list.
        dropdown.AddOptions(["Low", "Medium", "High", "<b>Ultra</b>"]);
        dropdown.Value = 1;
    }

    private static void ScrollList(RectTransform root, Vector2 position, Vector2 size)
    {
        var view = UIBlocks.TopLeft("Scroll View", root, position, size);
        view.GameObject.AddComponent<Image>().Color = Panel;
        view.GameObject.AddComponent<RectMask>();
        // Anchored to the top edge and stretched across the view, with the pivot at the top so
        // that it grows downwards. The width is 360 - 24 = 336, and the shift of -12 below makes
        // it span 0 to 336, leaving 24 on the right for the 16-wide scrollbar and a gap of 8.
        var content = UIBlocks.Box("Content", view, new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(-24, 0), new Vector2(0.5f, 1));
        content.AnchoredPosition = new Vector2(-12, 0);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = Padding.All(8);
        layout.Spacing = 6;
        layout.ChildForceExpandHeight = false;
        // The content takes its height from its items: 30 x 36, 29 gaps of 6 and padding of 16
        // make 1270. That exceeds the view's 420, so there is something to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 30; i++)
        {
            var item = UIBlocks.TopLeft($"Item {i}", content, Vector2.Zero, new Vector2(0, 36));
            item.GameObject.AddComponent<LayoutElement>().PreferredHeight = 36;
            item.GameObject.AddComponent<Image>().Color = i % 2 == 0 ? new Color(0.24f, 0.27f, 0.34f) : new Color(0.21f, 0.23f, 0.29f);
            // Scores fall in steps of 150, from 4500 for Player 1 to 150 for Player 30, so the
            // list reads as ranked.
            UIBlocks.FillLabel(item, $"Player {i + 1}  <color=#F39C12>{(30 - i) * 150}</color>", 17, Color.White, TextAnchor.MiddleLeft);
        }
        // Both anchors and the pivot sit on the right edge, so the 16-wide bar lies inside the
        // view and follows its full height.
        var bar = UIBlocks.Box("Scrollbar", view, new Vector2(1, 0), Vector2.One, Vector2.Zero, new Vector2(16, 0), new Vector2(1, 0.5f));
        bar.GameObject.AddComponent<Image>().Color = new Color(0.12f, 0.13f, 0.17f);
        var handle = UIBlocks.Box("Handle", bar, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        handle.GameObject.AddComponent<Image>().Color = new Color(0.5f, 0.53f, 0.6f);
        var scrollbar = bar.GameObject.AddComponent<Scrollbar>();
        scrollbar.Direction = SliderDirection.BottomToTop;
        scrollbar.HandleRect = handle;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.VerticalScrollbar = scrollbar;
    }

    private static void Pictures(RectTransform root, Vector2 position)
    {
        var panel = UIBlocks.TopLeft("Pictures", root, position, new Vector2(380, 420));
        panel.GameObject.AddComponent<Image>().Color = Panel;

        var ring = UIBlocks.TopLeft("Radial fill", panel, new Vector2(20, -20), new Vector2(150, 150)).GameObject.AddComponent<Image>();
        ring.Color = Accent;
        ring.Sprite = Arena.Content.UI.UIBlocks.RingSprite();
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        // Seven tenths of the circle, an arc of 252 degrees.
        ring.FillAmount = 0.7f;

        var bar = UIBlocks.TopLeft("Health bar", panel, new Vector2(190, -20), new Vector2(170, 26));
        bar.GameObject.AddComponent<Image>().Color = new Color(0.3f, 0.1f, 0.1f);
        var fill = UIBlocks.Box("Fill", bar, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
        fill.Color = new Color(0.3f, 0.85f, 0.3f);
        fill.Sprite = RoundedSprite();
        fill.Type = ImageType.Filled;
        // Matches the "60/100" caption by hand; nothing links the two, so change them together.
        fill.FillAmount = 0.6f;
        UIBlocks.FillLabel(bar, "60/100", 16, Color.White);

        var checker = UIBlocks.TopLeft("Raw image", panel, new Vector2(190, -60), new Vector2(110, 110)).GameObject.AddComponent<RawImage>();
        checker.Texture = Checker();

        var faded = UIBlocks.TopLeft("Canvas group", panel, new Vector2(20, -190), new Vector2(340, 60));
        faded.GameObject.AddComponent<Image>().Color = new Color(0.3f, 0.6f, 0.95f);
        // The alpha belongs to the group, so it fades the blue image and the caption below it
        // together.
        faded.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        UIBlocks.FillLabel(faded, "Half-transparent group", 18, Color.White);

        var masked = UIBlocks.TopLeft("Mask", panel, new Vector2(20, -270), new Vector2(340, 130));
        masked.GameObject.AddComponent<Image>().Color = new Color(0.2f, 0.22f, 0.28f);
        masked.GameObject.AddComponent<Mask>();
        // The text rect is 300 high inside a mask of 130, so the mask has something to cut. Its
        // width of 324 leaves 8 on either side of the 340-wide mask.
        var text = UIBlocks.TopLeft("Long text", masked, new Vector2(8, 0), new Vector2(324, 300)).GameObject.AddComponent<Text>();
        text.Content = "A masked paragraph that wraps over several lines and is cut off at the edge of its mask, "
            + "so only the first lines show. Escaped outside text stays literal: " + RichText.Escape("<b>not bold</b>");
        text.FontSize = 17;
        text.Color = Color.White;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
    }

    private static void Grid(RectTransform root, Vector2 position)
    {
        var grid = UIBlocks.TopLeft("Grid", root, position, new Vector2(360, 140));
        grid.GameObject.AddComponent<Image>().Color = Panel;
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Inside the padding 344 units remain: five cells with four gaps take 312, while six would
        // need 376. Ten cells therefore make two rows, and these need 56 + 8 + 56 + 16 = 136 of
        // the 140 height.
        layout.CellSize = new Vector2(56, 56);
        layout.Spacing = new Vector2(8, 8);
        layout.Padding = Padding.All(8);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < 10; i++)
        {
            // The size of one unit is a placeholder, because the grid layout gives each cell its
            // CellSize.
            var cell = UIBlocks.TopLeft($"Cell {i}", grid, Vector2.Zero, Vector2.One);
            var image = cell.GameObject.AddComponent<Image>();
            // Dividing by 9, the last index, makes the blend run exactly from Accent at cell 0 to
            // blue at cell 9.
            image.Color = Color.Lerp(Accent, new Color(0.3f, 0.6f, 0.95f), i / 9f);
            image.Sprite = RoundedSprite();
            image.Type = ImageType.Sliced;
            UIBlocks.FillLabel(cell, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 20, Ink);
        }
    }

    /// <summary>
    /// Null until RoundedSprite first runs, then kept for the process. Buttons, the health bar and
    /// the grid cells share this one instance, so a change to it shows in all of them.
    /// </summary>
    private static Sprite? _rounded;

    /// <summary>A white 32x32 square with rounded corners, sliced 10 pixels in.</summary>
    private static Sprite RoundedSprite()
    {
        if (_rounded is not null)
        {
            return _rounded;
        }
        const int size = 32;
        const float radius = 10f;
        var texture = new Texture2D(size, size) { Name = "Rounded" };
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // How far the pixel's centre lies beyond the straight middle part, and zero for x
                // from 10 to 21. With dy it gives the distance to the nearest corner's centre, so
                // one formula serves all four corners.
                var dx = MathF.Max(0, MathF.Max(radius - x - 0.5f, x + 0.5f - (size - radius)));
                var dy = MathF.Max(0, MathF.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                // The added half pixel softens the rim. At (0, 0) the distance is about 13.4 and
                // alpha clamps to 0; at (3, 2) it is about 9.92, which gives 0.575 and a byte of
                // 146; at (0, 16) it is 9.5, which gives a full 1.
                var alpha = Mathx.Clamp01(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f);
                pixels[y * size + x] = new Color32(255, 255, 255, (byte)(alpha * 255));
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        // The border equals the corner radius on all four sides, so only the straight 12-pixel
        // middle is stretched; a new radius carries over to it by itself.
        return _rounded = Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(radius));
    }

    private static Texture2D Checker()
    {
        const int size = 8;
        var texture = new Texture2D(size, size) { Name = "Checker" };
        var pixels = new Color32[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The index splits into column and row, and their sum is even on light squares. Adding
            // the row shifts the pattern by one each line: index 0 is light, 1 is dark, and 8, the
            // start of the second row, is dark again.
            pixels[i] = ((i % size) + (i / size)) % 2 == 0 ? new Color32(240, 240, 240, 255) : new Color32(60, 60, 70, 255);
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
