/*
 * Builds the demo's on-screen menu entirely in code and hands back the Menu component that runs
 * it. Build creates a canvas, hangs a help panel, a main panel and a frame counter on it, and
 * fills the Menu's fields as the widgets come into being. Rows of the main panel are stacked by a
 * running offset, y, which Build and Chooser both move down. The canvas is switched on last, once
 * those fields are filled.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.UI;
using Tavro;

namespace Arena.Content;

/// <summary>The drive demo's menu (Escape): scene buttons, a gamepad per player, quality and frame rate; F1 help; a frame counter.</summary>
internal static class DemoMenu
{
    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.85f);
    private static readonly Color Accent = new(0.95f, 0.6f, 0.1f, 0.9f);
    private static readonly Color Field = new(0.93f, 0.94f, 0.96f);
    /// <summary>
    /// Ink is for text straight on the dark panels, DarkInk for text on the light Field boxes.
    /// </summary>
    private static readonly Color Ink = new(0.95f, 0.96f, 0.98f);
    private static readonly Color DarkInk = new(0.15f, 0.15f, 0.18f);

    /// <summary>Scenes the menu offers.</summary>
    public static readonly string[] Scenes = [DriveDemoScene.SceneName, ArenaBuilder.SceneName, RaceDemoScene.SceneName, RenderDemoScene.SceneName, UIDemoScene.Name];

    /// <summary>
    /// Display text only: no key is bound here, so a changed binding has to be changed in this
    /// string as well.
    /// </summary>
    private const string Help =
        "W/S or arrows: throttle, brake and reverse    A/D or arrows: steer    Space: hand brake    F: boost\n" +
        "Shift/Ctrl: gear up/down    L: lights    Q/E: turn signals    X: hazards    R: reset car    C: camera\n" +
        "Hold the left mouse button to look around    N: next car    F2: new car    F3: reload    =/-: time scale    Esc: menu";

    public static Menu Build()
    {
        var canvas = UIBlocks.Canvas("DemoMenu", null, order: 30);
        // Built inactive: the menu reads its buttons and settings when it is created.
        canvas.GameObject.SetActive(false);
        var menu = canvas.GameObject.AddComponent<Menu>();

        var help = UIBlocks.Rect("Help", canvas, new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(1180, 76));
        UIBlocks.Image(help, Panel);
        UIBlocks.Label(UIBlocks.Centred("Text", help, Vector2.Zero, new Vector2(1160, 70)), Help, 14, Ink);
        menu.HelpUIParent = help.GameObject;

        // The height of 444 fits the rows exactly: 16 margin, five scenes at 44, two choosers at
        // 60, 40 for quality, 32 for frame rate and 16 margin. One more scene needs 44 more.
        var main = UIBlocks.Rect("Main", canvas, new Vector2(0f, 0.5f), new Vector2(20, -24), new Vector2(260, 444));
        UIBlocks.Image(main, Panel);
        menu.MainParent = main.GameObject;
        menu.CanHideMainMenu = true;
        var y = -16f;
        foreach (var scene in Scenes)
        {
            // The scene name serves as object name, button label and, below, the scene to load.
            var button = UIBlocks.Button(UIBlocks.Rect(scene, main, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(220, 36)), scene, Accent);
            menu.ButtonScenes.Add(new ButtonScene { Btn = button, Scene = new SceneField { SceneName = scene } });
            y -= 44f;
        }
        menu.GamepadPlayer1 = Chooser(main, "Player 1 gamepad", ref y);
        menu.GamepadPlayer2 = Chooser(main, "Player 2 gamepad", ref y);

        var quality = UIBlocks.Button(UIBlocks.Rect("Quality", main, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(220, 32)), "", Accent);
        // The canvas is still inactive here, so the label is found only because inactive children
        // are included.
        quality.GameObject.AddComponent<QualitySwitch>().CurrentFpsText = quality.GetComponentInChildren<Text>(includeInactive: true);
        y -= 40f;
        var frames = UIBlocks.Button(UIBlocks.Rect("TargetFrame", main, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(220, 32)), "", Accent);
        frames.GameObject.AddComponent<TargetFrameSwitch>().CurrentFpsText = frames.GetComponentInChildren<Text>(includeInactive: true);

        // Parented to the canvas rather than the main panel, so hiding that panel leaves the
        // counter showing.
        var fps = UIBlocks.Rect("FPS", canvas, new Vector2(0f, 1f), new Vector2(10, -8), new Vector2(80, 24));
        UIBlocks.Label(fps, "", 16, Ink, TextAnchor.MiddleLeft);
        fps.GameObject.AddComponent<FPSCounter>();
        canvas.GameObject.SetActive(true);
        return menu;
    }

    /// <summary>
    /// Adds a caption and a dropdown at y, then leaves y 60 lower (22 for the caption, 38 for the
    /// box), ready for the next row. It adds no options to the dropdown.
    /// </summary>
    private static Dropdown Chooser(RectTransform main, string caption, ref float y)
    {
        UIBlocks.Label(UIBlocks.Rect(caption, main, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(220, 20)), caption, 14, Ink, TextAnchor.MiddleLeft);
        y -= 22f;
        var box = UIBlocks.Rect(caption + " Dropdown", main, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(220, 30));
        var image = UIBlocks.Image(box, Field);
        var text = UIBlocks.Label(UIBlocks.Centred("Caption", box, Vector2.Zero, new Vector2(200, 30)), "", 16, DarkInk, TextAnchor.MiddleLeft);
        var dropdown = box.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        dropdown.CaptionText = text;
        y -= 38f;
        return dropdown;
    }
}
