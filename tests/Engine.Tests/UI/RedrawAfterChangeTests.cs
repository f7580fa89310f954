using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// The interface lays out and lists a canvas again only when something marked it: after each kind of change, a
/// screen that was already up must draw exactly what a copy of it laid out, listed and drawn from scratch draws.
/// </summary>
public sealed class RedrawAfterChangeTests
{
    private static readonly Dictionary<string, Action<Screen>> Changes = new()
    {
        ["anchored position"] = s => s.Free.AnchoredPosition += new Vector2(30, -20),
        ["size delta"] = s => s.Column.SizeDelta += new Vector2(40, 60),
        ["anchors"] = s => (s.Free.AnchorMin, s.Free.AnchorMax) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)),
        ["pivot"] = s => s.Free.Pivot = new Vector2(1f, 1f),
        ["position written through the transform"] = s => s.Free.LocalPosition += new Vector3(15, 0, 0),
        [UndoneByLayout] = s => s.RowA.LocalPosition += new Vector3(15, 0, 0),
        ["rotation and scale"] = s => (s.Free.LocalRotation, s.Free.LocalScale) = (Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f), new Vector3(1.5f)),
        ["reparent"] = s => s.RowC.SetParent(s.Grouped, worldPositionStays: false),
        ["moved to another canvas"] = s => s.RowC.SetParent(s.Side, worldPositionStays: false),
        ["sibling order"] = s => s.RowA.SetAsLastSibling(),
        ["deactivate"] = s => s.RowB.GameObject.SetActive(false),
        ["reactivate"] = s => s.Hidden.GameObject.SetActive(true),
        ["deactivate an empty row"] = s => s.Column.Find("Spacer")!.GameObject.SetActive(false),
        ["disable a layout element"] = s => s.RowA.GameObject.GetComponent<LayoutElement>()!.Enabled = false,
        ["disable a graphic"] = s => s.RowA.GameObject.GetComponent<Image>()!.Enabled = false,
        ["disable a layout group"] = s => s.Column.GameObject.GetComponent<VerticalLayoutGroup>()!.Enabled = false,
        ["destroy"] = s => EngineObject.Destroy(s.RowA.GameObject),
        ["instantiate into the group"] = s => EngineObject.Instantiate(s.RowC.GameObject, s.Column),
        ["child added to the group"] = s => Row(s.Column, "RowD", 25f, Color.Cyan),
        ["layout element added"] = s => s.RowB.GameObject.AddComponent<LayoutElement>().PreferredHeight = 70f,
        ["layout element setting"] = s => s.RowA.GameObject.GetComponent<LayoutElement>()!.PreferredHeight = 55f,
        ["group spacing"] = s => s.Column.GameObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 12f,
        ["group padding"] = s => s.Column.GameObject.GetComponent<VerticalLayoutGroup>()!.Padding = Padding.All(9f),
        ["group child control"] = s => s.Column.GameObject.GetComponent<VerticalLayoutGroup>()!.ChildControlWidth = false,
        ["text"] = s => s.Label.Content = "A longer line that now wraps over two lines",
        ["font size"] = s => s.Label.FontSize = 22f,
        ["font style"] = s => s.Label.FontStyle = FontStyle.Bold,
        ["text alignment"] = s => s.Caption.Alignment = TextAnchor.LowerRight,
        ["text overflow"] = s => s.Caption.VerticalOverflow = VerticalWrapMode.Overflow,
        ["text colour"] = s => s.Caption.Color = Color.Yellow,
        ["image colour"] = s => s.RowA.GameObject.GetComponent<Image>()!.Color = Color.Magenta,
        ["sprite"] = s => s.Picture.Sprite = Sprite.Create(new Texture2D(32, 8) { Name = "wide" }),
        ["fill"] = s => s.Picture.FillAmount = 0.25f,
        ["canvas group alpha"] = s => s.Grouped.GetComponent<CanvasGroup>()!.Alpha = 0.2f,
        ["mask graphic hidden"] = s => s.Masked.GetComponent<Mask>()!.ShowMaskGraphic = false,
        ["mask moved"] = s => s.Masked.Transform.LocalPosition += new Vector3(0, 25, 0),
        ["sorting order"] = s => s.Overlay.SortingOrder = -1,
        ["override sorting"] = s => s.Overlay.OverrideSorting = false,
        ["screen size"] = _ => RawInput.Current.State.ScreenSize = new Vector2(1024, 700),
        ["canvas scale"] = s => s.Scaler.ScaleFactor = 1.25f,
    };

    // The group puts the row back where it was: what shows that the canvas was laid out again is that nothing moved.
    private const string UndoneByLayout = "position written under a layout group";

    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_screen_changed_after_it_was_drawn_draws_what_a_copy_drawn_from_scratch_draws(string change)
    {
        using var ui = new UIFixture();
        var screen = Screen.Build(ui);
        ui.Step(2);
        Changes[change](screen);
        ui.Step(2);
        var (texts, quads) = Drawn(ui);

        // The copies have new canvases, new layouts and labels that never placed a glyph; the originals stop drawing.
        foreach (var root in new[] { ui.Canvas.GameObject, screen.Side.Root.GameObject })
        {
            EngineObject.Instantiate(root);
            root.SetActive(false);
        }
        ui.Step(2);
        var (scratchTexts, scratchQuads) = Drawn(ui);

        Assert.Equal(scratchTexts, texts);
        Assert.Equal(scratchQuads, quads);
    }

    [Fact]
    public void Every_change_of_the_table_changes_the_drawing()
    {
        var (texts, quads) = DrawnFromTheStart(change: null);
        foreach (var change in Changes.Keys.Where(c => c != UndoneByLayout))
        {
            var (changedTexts, changedQuads) = DrawnFromTheStart(change);
            Assert.False(texts.SequenceEqual(changedTexts) && quads.SequenceEqual(changedQuads), $"'{change}' draws as before");
        }
    }

    [Fact]
    public void A_screen_left_alone_is_neither_laid_out_nor_listed_again()
    {
        using var ui = new UIFixture();
        var screen = Screen.Build(ui);
        ui.Step(2);
        Assert.False(ui.Canvas.LayoutStale);
        Assert.False(ui.Canvas.DrawListStale);

        ui.Step(3);

        Assert.False(ui.Canvas.LayoutStale);
        Assert.False(ui.Canvas.DrawListStale);
        screen.Label.Content = "changed";
        Assert.True(ui.Canvas.LayoutStale);
    }

    /// <summary>What the screen draws with <paramref name="change"/> made before its first frame.</summary>
    private static (List<string> Texts, List<string> Quads) DrawnFromTheStart(string? change)
    {
        using var ui = new UIFixture();
        var screen = Screen.Build(ui);
        if (change is not null)
        {
            Changes[change](screen);
        }
        ui.Step(2);
        return Drawn(ui);
    }

    /// <summary>The last frame's texts and quads, a texture told by its name (each run makes its own).</summary>
    private static (List<string> Texts, List<string> Quads) Drawn(UIFixture ui)
    {
        return (ui.Painter.Texts.Select(t => $"{t.Text}|{Round(t.Bounds)}|{t.Size}|{t.Color}|{Round(t.Clip)}").ToList(),
            ui.Painter.Quads.Select(q => $"{q.Texture?.Name}|{Round(q.Bounds)}|{q.Color}|{Round(q.Clip)}").ToList());
    }

    // Positions reached through other layouts on the way may differ in the last bits.
    private static string Round(Rect? r) => r is { } v ? $"{v.X:F3},{v.Y:F3},{v.Width:F3},{v.Height:F3}" : "-";

    private static RectTransform Row(Transform parent, string name, float height, Color color)
    {
        var row = UIFixture.Rect(name, parent, Vector2.Zero, new Vector2(50, 10));
        row.GameObject.AddComponent<Image>().Color = color;
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// <summary>A screen with a bit of everything a change can reach: a laid-out column, free text, a mask, a group
    /// with alpha, a hidden panel, a filled picture and a nested canvas drawn in its own order.</summary>
    private sealed record Screen(
        RectTransform Column, RectTransform RowA, RectTransform RowB, RectTransform RowC, Text Label,
        RectTransform Free, Text Caption, GameObject Masked, Transform Grouped, Image Hidden, Image Picture,
        Canvas Overlay, CanvasScaler Scaler, RectTransform Side)
    {
        public static Screen Build(UIFixture ui)
        {
            var scaler = ui.Canvas.GameObject.AddComponent<CanvasScaler>();
            // First in the tree: only its own sorting draws it over the rest.
            var overlayRect = UIFixture.Rect("Overlay", ui.CanvasRect, new Vector2(10, 10), new Vector2(700, 80));
            var overlay = overlayRect.GameObject.AddComponent<Canvas>();
            overlay.OverrideSorting = true;
            overlay.SortingOrder = 5;
            ui.Panel("OverlayPanel", overlayRect, Vector2.Zero, new Vector2(700, 80)).Color = new Color(0f, 0f, 1f, 0.5f);
            var column = UIFixture.Rect("Column", ui.CanvasRect, new Vector2(20, 100), new Vector2(300, 400));
            column.GameObject.AddComponent<Image>().Color = new Color(0.1f, 0.1f, 0.1f);
            var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
            group.Padding = Padding.All(4f);
            group.Spacing = 3f;
            group.ChildForceExpandHeight = false;
            var rowA = Row(column, "RowA", 40f, Color.Red);
            // Nothing but its place in the column: only its spacing shows.
            UIFixture.Rect("Spacer", column, Vector2.Zero, new Vector2(50, 10));
            var rowB = UIFixture.Rect("RowB", column, Vector2.Zero, new Vector2(50, 10));
            var label = rowB.GameObject.AddComponent<Text>();
            label.Content = "Hello world";
            label.FontSize = 16f;
            var rowC = Row(column, "RowC", 30f, Color.Blue);

            // Held to the upper right corner: it moves with the screen's size.
            var free = UIFixture.Rect("Free", ui.CanvasRect, new Vector2(-400, -300), new Vector2(200, 60));
            (free.AnchorMin, free.AnchorMax) = (Vector2.One, Vector2.One);
            var caption = free.GameObject.AddComponent<Text>();
            caption.Content = "One\nTwo\nThree\nFour\nFive";
            caption.Alignment = TextAnchor.MiddleCenter;

            var masked = ui.Panel("Masked", ui.CanvasRect, new Vector2(400, 100), new Vector2(100, 100));
            masked.Color = Color.Gray;
            masked.GameObject.AddComponent<Mask>();
            ui.Panel("Spill", masked.Transform, new Vector2(50, 50), new Vector2(100, 100)).Color = Color.Green;

            var grouped = UIFixture.Rect("Grouped", ui.CanvasRect, new Vector2(600, 400), new Vector2(150, 150));
            grouped.GameObject.AddComponent<CanvasGroup>().Alpha = 0.6f;
            ui.Panel("InGroup", grouped, new Vector2(10, 10), new Vector2(60, 60)).Color = Color.White;

            var hidden = ui.Panel("Hidden", ui.CanvasRect, new Vector2(650, 50), new Vector2(40, 40));
            hidden.Color = new Color(1f, 0.5f, 0f);
            hidden.GameObject.SetActive(false);

            var picture = ui.Panel("Picture", ui.CanvasRect, new Vector2(500, 500), new Vector2(80, 40));
            picture.Sprite = Sprite.Create(new Texture2D(8, 8) { Name = "square" });
            picture.Type = ImageType.Filled;

            // A second screen canvas whose column lays out what moves into it.
            var side = (RectTransform)new GameObject("Side", null, new RectTransform()).Transform;
            side.GameObject.AddComponent<Canvas>().SortingOrder = 2;
            var sideColumn = UIFixture.Rect("SideColumn", side, new Vector2(700, 300), new Vector2(90, 200));
            sideColumn.GameObject.AddComponent<VerticalLayoutGroup>();

            return new Screen(column, rowA, rowB, rowC, label, free, caption, masked.GameObject, grouped, hidden, picture,
                overlay, scaler, sideColumn);
        }
    }
}
