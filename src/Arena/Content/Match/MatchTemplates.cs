/*
 * Registers builder methods under asset paths and lets them put together the windows, widgets and
 * labels in code. A builder receives a root object, hangs rectangles, images and texts beneath it,
 * and hands the parts that change to a component through its public fields, so the order is create
 * first, assign after. Window, Caption, Bar, Row and SetCaption are the shared steps, resting on
 * UIBlocks for the bare objects. No state is kept here between builds; the wiring lives in the
 * objects themselves.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.UI;
using Infrastructure.EngineContext.UI;
using Varno.Enemy;
using Varno.Game;
using Varno.Game.UI;
using Varno.Logic.UI;

namespace Arena.Content.Match;

/// <summary>The templates of the shell's and the match's windows and widgets, listed in the <c>UIData</c> asset.
/// Windows are full-size rectangles laid under the scene's root canvas; labels and damage numbers carry a canvas of
/// their own, as they follow points of the world.</summary>
public static class MatchTemplates
{
    /// <summary>
    /// The paths are the keys Register files the builders under. Their spelling is part of the key,
    /// so a change here must be matched wherever a path is written out as text.
    /// </summary>
    public const string TargetLabelPath = "UI/TargetLabelUI";
    public const string EnemyRowPath = "UI/TargetHeealthbarUI";
    public const string GameUIPath = "UI/GameUI";
    public const string PlayerInputPath = "UI/PlayerInputUI";
    public const string LobbyPath = "UI/LobbyUI";
    public const string LoadingPath = "UI/LoadingUI";
    public const string DamagePopupPath = "UI/DamagePopup";
    public const string GameEndPath = "UI/GameEnd";

    /// <summary>Height of a car's label above the car's origin, in world units.</summary>
    public const float LabelHeight = 2.4f;

    /// <summary>
    /// Builders that cast the root's transform to RectTransform, directly or through Window, go
    /// through RegisterUI. The target label goes through Register: it needs just a position on its
    /// root and makes a canvas beneath it.
    /// </summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(UIView.CanvasPath, BuildRootCanvas);
        templates.Register(TargetLabelPath, BuildTargetLabel);
        templates.RegisterUI(EnemyRowPath, BuildEnemyRow);
        templates.RegisterUI(GameUIPath, BuildGameUI);
        templates.RegisterUI(PlayerInputPath, BuildPlayerInput);
        templates.RegisterUI(LobbyPath, BuildLobby);
        templates.RegisterUI(LoadingPath, BuildLoading);
        // Sorting order 8 lies above the target labels' 5 and below the root canvas's 10.
        templates.Register(DamagePopupPath, root => DamageNumber.Build(root, 30f, MatchStyle.Score, sortingOrder: 8));
        templates.RegisterUI(GameEndPath, BuildGameEnd);
    }

    /// <summary>Adds the scene's root canvas, tagged for the window manager.</summary>
    public static GameObject AddRootCanvas(Transform? parent = null)
    {
        // Gives the same order and scaling as BuildRootCanvas, but on a new object with an
        // optional parent. Keep the two in step, or a scene would look different depending on
        // which way its canvas came about.
        var canvas = UIBlocks.Canvas("CanvasMain", parent, order: 10).GameObject;
        canvas.Tag = UIView.CanvasTag;
        return canvas;
    }

    /// <summary>
    /// Repeats the set-up of UIBlocks.Canvas by hand, because that helper creates its own object
    /// while here the root already exists and must itself become the canvas.
    /// </summary>
    private static void BuildRootCanvas(GameObject root)
    {
        root.Tag = UIView.CanvasTag;
        root.AddComponent<Canvas>().SortingOrder = 10;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280, 720);
        scaler.MatchWidthOrHeight = 0.5f;
    }

    /// <summary>
    /// Stretches the root over its parent: anchors at opposite corners with a zero SizeDelta make
    /// the size equal to the parent's, whatever that is. The cast fails on a root without a
    /// RectTransform.
    /// </summary>
    private static RectTransform Window(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }

    /// <summary>
    /// Places a text that ignores the pointer, so it can't take clicks meant for what lies under
    /// it. The anchor is also the pivot, which sets how the position reads: anchor (1, 0.5) with
    /// position (-8, 0) puts the text's right edge 8 units inside the parent's right edge.
    /// </summary>
    private static Text Caption(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string content, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UIBlocks.Label(UIBlocks.Rect(name, parent, anchor, position, size), content, fontSize, color, alignment);
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// Builds a track with a horizontally filled image on it and returns the fill, whose amount the
    /// owner changes. The track comes out separately so that a caller can lay text over the bar or
    /// hide bar and text together.
    /// </summary>
    private static Image Bar(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill, out RectTransform track)
    {
        track = UIBlocks.Rect(name, parent, anchor, position, size);
        UIBlocks.Image(track, MatchStyle.Track).RaycastTarget = false;
        // Taking 4 off both dimensions of a centred fill leaves a 2-unit rim of track on each
        // side: a 120 by 18 bar gets a 116 by 14 fill.
        var image = UIBlocks.Image(UIBlocks.Centred("Fill", track, Vector2.Zero, size - new Vector2(4, 4)), fill);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        return image;
    }

    private static void BuildTargetLabel(GameObject root)
    {
        // The offset is local to whatever the label is attached to, so the label rises by
        // LabelHeight along the parent's own up axis and follows it without further code.
        root.Transform.LocalPosition = new Vector3(0f, LabelHeight, 0f);
        var view = root.AddComponent<GUIViewComponent>();
        var canvas = UIBlocks.Canvas("Canvas", root.Transform, order: 5);
        var rootView = UIBlocks.Rect("RootView", canvas, Vector2.Zero, Vector2.Zero, new Vector2(150, 44));
        // Must follow Rect, which sets the pivot equal to the anchor. With the pivot at the bottom
        // centre, the label spreads evenly to both sides of its point and grows upwards from it.
        rootView.Pivot = new Vector2(0.5f, 0f);
        view.m_RootView = rootView.GameObject;
        view.m_NameText = Caption(rootView, "Name", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(150, 22), "", MatchStyle.Small, MatchStyle.Ink);
        view.m_NameText.FontStyle = FontStyle.Bold;
        view.m_HealthSlider = Bar(rootView, "HealthContainer", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(120, 18), MatchStyle.EnemyHealth, out var health);
        // The container is the track, and the health text below is parented to it, so switching
        // this one object off hides the track, the fill and the figure at once.
        view.HealthContainer = health.GameObject;
        view.m_HealthText = Caption(health, "HealthText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 18), "", 13f, MatchStyle.Ink);
    }

    private static void BuildEnemyRow(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        // The row has a fixed size because the opponents' column in BuildGameUI doesn't size its
        // children. The width matches that column's 300 units.
        rect.SizeDelta = new Vector2(300, 34);
        UIBlocks.Image(UIBlocks.Centred("Background", rect, Vector2.Zero, new Vector2(300, 34)), MatchStyle.Panel).RaycastTarget = false;
        var row = root.AddComponent<EnemyUI>();
        // Columns are measured from the left edge: the name runs from 10 to 128, the bar from 132
        // to 212 and the percentage from 214 to 256. The score is measured from the right edge
        // instead. Widening one column means moving its neighbours.
        row.m_NameTitle = Caption(rect, "Name", new Vector2(0f, 0.5f), new Vector2(10, 0), new Vector2(118, 26), "", MatchStyle.Small, MatchStyle.Ink, TextAnchor.MiddleLeft);
        row.m_Slider = Bar(rect, "Health", new Vector2(0f, 0.5f), new Vector2(132, 0), new Vector2(80, 12), MatchStyle.EnemyHealth, out _);
        row.m_CountHealth = Caption(rect, "Percent", new Vector2(0f, 0.5f), new Vector2(214, 0), new Vector2(42, 26), "100%", 14f, MatchStyle.MutedInk, TextAnchor.MiddleRight);
        row.m_ScoreLabel = Caption(rect, "Score", new Vector2(1f, 0.5f), new Vector2(-8, 0), new Vector2(38, 26), "0", MatchStyle.Small, MatchStyle.Score, TextAnchor.MiddleRight);
        // Runs from 130 to 258 and so covers both the bar and the percentage. It is created after
        // them, which draws it on top; moving it earlier would let them show through the WRECKED
        // plate.
        var death = UIBlocks.Rect("DeathIcon", rect, new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(128, 24));
        UIBlocks.Image(death, MatchStyle.Lose).RaycastTarget = false;
        Caption(death, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128, 24), "WRECKED", 14f, MatchStyle.Ink).FontStyle = FontStyle.Bold;
        row.DeathIcon = death.GameObject;
    }

    private static void BuildGameUI(GameObject root)
    {
        var window = Window(root);
        var hud = root.AddComponent<GameUserInterface>();
        // Positions count upwards in y, so a panel anchored to the top edge needs a negative y to
        // move into the screen.
        var panel = UIBlocks.Rect("Player", window, new Vector2(0f, 1f), new Vector2(20, -20), new Vector2(320, 104));
        UIBlocks.Image(panel, MatchStyle.Panel).RaycastTarget = false;
        panel.GameObject.AddComponent<HudPanel>();
        Caption(panel, "HealthCaption", new Vector2(0f, 1f), new Vector2(14, -8), new Vector2(120, 22), "HEALTH", MatchStyle.Small, MatchStyle.MutedInk, TextAnchor.MiddleLeft);
        // The track comes back as bar, and the health figure is centred on it, so the text stays
        // on the bar if the bar is moved.
        hud.m_ProgressBarHealth = Bar(panel, "HealthBar", new Vector2(0f, 1f), new Vector2(14, -32), new Vector2(292, 24), MatchStyle.Health, out var bar);
        hud.m_CountHealth = Caption(bar, "HealthText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(292, 24), "", MatchStyle.Body, MatchStyle.Ink);
        hud.m_CountHealth.FontStyle = FontStyle.Bold;
        Caption(panel, "ScoreCaption", new Vector2(0f, 0f), new Vector2(14, 10), new Vector2(120, 34), "DAMAGE DEALT", MatchStyle.Small, MatchStyle.MutedInk, TextAnchor.MiddleLeft);
        hud.m_DamageInfo = Caption(panel, "Score", new Vector2(1f, 0f), new Vector2(-14, 8), new Vector2(160, 38), "0", 30f, MatchStyle.Score, TextAnchor.MiddleRight);
        hud.m_DamageInfo.FontStyle = FontStyle.Bold;

        // An empty column for rows built by BuildEnemyRow. Seven rows of 34 units with six gaps of
        // 6 take 274 units, which fits the height of 300.
        var list = UIBlocks.Rect("Opponents", window, new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(300, 300));
        list.GameObject.AddComponent<HudPanel>();
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6f;
        // With control and expansion switched off on both axes, the group just stacks the rows and
        // leaves them the size their own template gave them.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        hud.m_EnemyUIContainer = list;
    }

    private static void BuildPlayerInput(GameObject root)
    {
        var window = Window(root);
        // A fixed hint line: the text never changes, so no component gets a reference to it. The
        // 548-unit caption leaves 6 units free at both ends of the strip.
        var strip = UIBlocks.Rect("Keys", window, new Vector2(0f, 0f), new Vector2(20, 20), new Vector2(560, 30));
        UIBlocks.Image(strip, MatchStyle.Panel).RaycastTarget = false;
        strip.GameObject.AddComponent<HudPanel>();
        Caption(strip, "Text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(548, 30),
            "W/S drive   A/D steer   Space handbrake   F boost   R reset   C camera", 14f, MatchStyle.MutedInk);
    }

    // The lobby's shell layer over the garage: the game's name at the top and the large play button at the lower
    // right, clear of the profile badge, the balances, the car and its slots.
    private static void BuildLobby(GameObject root)
    {
        var window = Window(root);
        root.AddComponent<LobbyUIEvents>();
        Caption(window, "Title", new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(400, 56), "ARENA", 44f, MatchStyle.Ink).FontStyle = FontStyle.Bold;
        Caption(window, "Subtitle", new Vector2(0.5f, 1f), new Vector2(0, -78), new Vector2(500, 26), "One car against seven. The last car driving wins.", MatchStyle.Body, MatchStyle.MutedInk);
        var play = UIBlocks.Rect("PlayButton", window, new Vector2(1f, 0f), new Vector2(-24, 28), new Vector2(240, 84));
        // The caption is left empty here and filled by SetCaption, since UIBlocks.Button has a
        // fixed font size and style for its label.
        UIBlocks.Button(play, "", MatchStyle.Accent);
        SetCaption(play, "PLAY", 34f);
        play.GameObject.AddComponent<SinglePlayButton>();
        // Fetches the Button that UIBlocks.Button added above, so this line has to stay after that
        // call.
        play.GameObject.AddComponent<PulseButton>().button = play.GameObject.GetComponent<Button>();
    }

    /// <summary>
    /// Finds the label by the child name "Caption", which UIBlocks.Button gives it. If that name
    /// differs or the child has no Text, nothing happens and the button keeps its old caption,
    /// without an error.
    /// </summary>
    private static void SetCaption(RectTransform button, string content, float size)
    {
        if (button.Find("Caption")?.GameObject.GetComponent<Text>() is { } caption)
        {
            caption.Content = content;
            caption.FontSize = size;
            caption.FontStyle = FontStyle.Bold;
        }
    }

    private static void BuildLoading(GameObject root)
    {
        var window = Window(root);
        // The shade is far larger than the 1280 by 720 reference, so it still reaches the edges
        // when the screen's proportions stretch the canvas beyond that size.
        UIBlocks.Image(UIBlocks.Centred("Shade", window, Vector2.Zero, new Vector2(4000, 4000)), new Color(0.04f, 0.05f, 0.07f, 1f));
        // One of the cars, drawn at random each time the screen shows.
        var car = UIBlocks.Centred("Car", window, new Vector2(0, 130), new Vector2(240, 120));
        var picture = car.GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Folder and style name are joined without a separator, so the folder constant must end
        // with its own. OfType drops the nulls of icons that didn't load, which leaves an array of
        // usable sprites, possibly an empty one.
        car.GameObject.AddComponent<ZerrikRandomIcon>().sprites =
            [.. CarStyles.All.Select(s => Resources.Load<Engine.Rendering.Sprite>(Arena.Content.Icons.IconArt.ItemsFolder + s.Name)).OfType<Engine.Rendering.Sprite>()];
        Caption(window, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(600, 40), "Loading the arena…", MatchStyle.Heading, MatchStyle.Ink);
        var track = UIBlocks.Centred("Progress", window, new Vector2(0, -10), new Vector2(480, 18));
        UIBlocks.Image(track, MatchStyle.Track);
        var fill = UIBlocks.Rect("Fill", track, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // Anchors from 0 to 0 across and 0 to 1 upwards give the fill no width at the track's full
        // height: an empty bar. Its zero SizeDelta adds nothing, so the width comes from the
        // anchors alone.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0f, 1f);
        UIBlocks.Image(fill, MatchStyle.Accent);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        // The slider serves as a display here, so the player must not be able to drag it.
        slider.Interactable = false;
        root.AddComponent<LoadingBar>().SliderBar = slider;
    }

    private static void BuildGameEnd(GameObject root)
    {
        var window = Window(root);
        var end = root.AddComponent<GameEndUI>();
        // Comes before the panel so that it's drawn beneath it. At 0.55 opacity the match stays
        // visible, darkened.
        UIBlocks.Image(UIBlocks.Centred("Shade", window, Vector2.Zero, new Vector2(4000, 4000)), new Color(0f, 0f, 0f, 0.55f));
        var panel = UIBlocks.Centred("Panel", window, Vector2.Zero, new Vector2(520, 420));
        UIBlocks.Image(panel, new Color(0.09f, 0.1f, 0.14f, 0.96f));

        // This strip and the lose strip fill the same 520 by 8 units along the panel's top edge,
        // so they are alternatives. GameEndUI gets both objects.
        var win = UIBlocks.Rect("WinLabel", panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(520, 8));
        UIBlocks.Image(win, MatchStyle.Win);
        end.WinLabel = win.GameObject;
        var lose = UIBlocks.Rect("LoseLabel", panel, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(520, 8));
        UIBlocks.Image(lose, MatchStyle.Lose);
        end.LoseLabel = lose.GameObject;
        end.ResultLabel = Caption(panel, "Result", new Vector2(0.5f, 1f), new Vector2(0, -26), new Vector2(480, 52), "", MatchStyle.Title, MatchStyle.Ink);
        end.ResultLabel.FontStyle = FontStyle.Bold;

        var stars = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            // The index is shifted by one to centre the three: x is -64, 0 and 64, leaving 20
            // units between holders 44 wide.
            var holder = UIBlocks.Rect($"Star{i}", panel, new Vector2(0.5f, 1f), new Vector2((i - 1) * 64, -104), new Vector2(44, 44));
            var star = UIBlocks.Centred("Shape", holder, Vector2.Zero, new Vector2(30, 30));
            // A 45 degree turn makes the 30-unit square a diamond about 42.4 units across, which
            // still fits the holder. The list stores the unturned holder, so changes to it don't
            // disturb the shape's rotation.
            star.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            UIBlocks.Image(star, MatchStyle.StarOn);
            stars.Add(holder.GameObject);
        }
        end.Stars = stars.ToArray();

        // Rows are 30 high and 40 apart, so they leave gaps of 10; the last one ends at -280, just
        // above the failure message at -282.
        end.ScoreLabel = Row(panel, "Score", "Damage dealt", -170);
        end.ExpLabel = Row(panel, "Exp", "Experience", -210);
        end.CreditsLabel = Row(panel, "Credits", "Credits", -250);
        end.GrantFailedLabel = Caption(panel, "GrantFailed", new Vector2(0.5f, 1f), new Vector2(0, -282), new Vector2(480, 44), "", 15f, MatchStyle.Lose);

        // Measured from the panel's centre, unlike the rows: the button's top edge is at -133,
        // which is 343 below the panel's top and 17 below the end of the failure message.
        var next = UIBlocks.Centred("Continue", panel, new Vector2(0, -160), new Vector2(220, 54));
        end.ContinueButton = UIBlocks.Button(next, "", MatchStyle.Accent);
        SetCaption(next, "Continue", MatchStyle.Heading);
    }

    /// <summary>
    /// Lays out two halves of 220 units centred at -110 and 110, which together span 440 of the
    /// panel's 520 units. Returns the right-hand value, as the caption on the left stays fixed.
    /// </summary>
    private static Text Row(RectTransform panel, string name, string caption, float y)
    {
        Caption(panel, name + "Caption", new Vector2(0.5f, 1f), new Vector2(-110, y), new Vector2(220, 30), caption, MatchStyle.Body, MatchStyle.MutedInk, TextAnchor.MiddleLeft);
        var value = Caption(panel, name, new Vector2(0.5f, 1f), new Vector2(110, y), new Vector2(220, 30), "0", MatchStyle.Heading, MatchStyle.Ink, TextAnchor.MiddleRight);
        value.FontStyle = FontStyle.Bold;
        return value;
    }
}
