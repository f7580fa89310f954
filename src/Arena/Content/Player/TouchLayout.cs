/*
 * Builds the on-screen driving controls as three alternative layouts on one canvas, each a
 * full-size object with its own steering and its own set of pedals. The controls feed input
 * through control paths, so the driving input reads them as if a gamepad or keyboard were used.
 * Build hands the layouts, the switch button, the layout's name and the reset button to MobileUI.
 * Hold makes a single pad, and Pedals repeats the four pads that the layouts share.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.UI;
using Tavro;

namespace Arena.Content.Player;

/// <summary>
/// The phone's driving layouts: pedals with left and right buttons, pedals with an on-screen wheel, and pedals with
/// tilt steering; a layout switch and the reset-car button.
/// </summary>
internal static class TouchLayout
{
    private const string Throttle = "<Gamepad>/rightTrigger";
    private const string Brake = "<Gamepad>/leftTrigger";
    private const string HandBrake = "<Gamepad>/buttonEast";
    private const string Boost = "<Gamepad>/buttonSouth";
    // Buttons feed buttons: the arrow keys are the controls of "Steer"'s left-right axis; the stick's halves are
    // parts of its x axis, which only the stick itself sets.
    private const string SteerLeft = "<Keyboard>/leftArrow";
    private const string SteerRight = "<Keyboard>/rightArrow";
    /// <summary>
    /// The wheel and the tilt control both give a graded value, so they drive the whole axis
    /// instead of a pair of keys.
    /// </summary>
    private const string Steer = "<Gamepad>/leftStick/x";

    private static readonly Color Pad = new(1f, 1f, 1f, 0.25f);
    private static readonly Color Ink = new(0.95f, 0.96f, 0.98f);

    public static MobileUI Build(Transform parent)
    {
        var canvas = UIBlocks.Canvas("MobileUI", parent, order: 15);
        var ui = canvas.GameObject.AddComponent<MobileUI>();

        var buttons = Layout(canvas, "Buttons");
        // The pads are 150 wide, so Left covers 30 to 180 and Right 200 to 350.
        Hold<OnScreenTriggerEnterExit>(buttons, "Left", new Vector2(0f, 0f), new Vector2(30, 30), SteerLeft);
        Hold<OnScreenTriggerEnterExit>(buttons, "Right", new Vector2(0f, 0f), new Vector2(200, 30), SteerRight);
        Pedals(buttons);

        var wheelLayout = Layout(canvas, "Wheel");
        var wheel = UIBlocks.Rect("SteerWheel", wheelLayout, new Vector2(0f, 0f), new Vector2(150, 150), new Vector2(220, 220));
        // The wheel turns about its pivot: its centre.
        wheel.Pivot = new Vector2(0.5f, 0.5f);
        // With its pivot now central, the position (150, 150) is the wheel's middle, and its 220
        // units reach from 40 to 260 on both axes.
        UIBlocks.Image(wheel, Pad);
        wheel.GameObject.AddComponent<SteerWheelControlUI>().ControlPath = Steer;
        Pedals(wheelLayout);

        var tilt = Layout(canvas, "Tilt");
        tilt.GameObject.AddComponent<AccelerometerControl>().ControlPath = Steer;
        Pedals(tilt);

        // The switch button, the name and the reset button are parented to the canvas and not to a
        // layout, so they remain when a layout is switched off.
        ui.AllControls = [buttons.GameObject, wheelLayout.GameObject, tilt.GameObject];
        ui.SelectNextControl = UIBlocks.Button(UIBlocks.Rect("NextLayout", canvas, new Vector2(0.5f, 1f), new Vector2(0, -12), new Vector2(180, 40)), "Controls", Pad);
        ui.CurrentControlText = UIBlocks.Label(UIBlocks.Rect("LayoutName", canvas, new Vector2(0.5f, 1f), new Vector2(0, -56), new Vector2(180, 24)), "", 16, Ink);
        var reset = UIBlocks.Button(UIBlocks.Rect("ResetCar", canvas, new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(220, 56)), "Reset car", new Color(0.9f, 0.4f, 0.1f, 0.8f));
        // Starts hidden; MobileUI gets the reference through which it can be shown.
        reset.GameObject.SetActive(false);
        ui.playerResetCar = reset;
        return ui;
    }

    /// <summary>
    /// The cast holds because the object is created with a RectTransform of its own.
    /// </summary>
    private static RectTransform Layout(RectTransform canvas, string name)
    {
        var rt = (RectTransform)new GameObject(name, canvas, new RectTransform()).Transform;
        rt.FillParent();
        return rt;
    }

    /// <summary>
    /// Four pads in a two by two block at the lower right. Steps of 170 between pads of 150 leave
    /// 20 units, so a thumb on one doesn't touch the next.
    /// </summary>
    private static void Pedals(RectTransform layout)
    {
        Hold<OnScreenButtonCustom>(layout, "Throttle", new Vector2(1f, 0f), new Vector2(-30, 30), Throttle);
        Hold<OnScreenButtonCustom>(layout, "Brake", new Vector2(1f, 0f), new Vector2(-200, 30), Brake);
        Hold<OnScreenButtonCustom>(layout, "HandBrake", new Vector2(1f, 0f), new Vector2(-200, 200), HandBrake);
        Hold<OnScreenButtonCustom>(layout, "Boost", new Vector2(1f, 0f), new Vector2(-30, 200), Boost);
    }

    /// <summary>
    /// The name is both the object's name and the caption the player reads, so renaming a pad
    /// changes the screen. T decides how touches are followed, the path which control they move.
    /// </summary>
    private static void Hold<T>(RectTransform layout, string name, Vector2 anchor, Vector2 position, string path) where T : Engine.Input.OnScreenControl, new()
    {
        var rt = UIBlocks.Rect(name, layout, anchor, position, new Vector2(150, 150));
        UIBlocks.Image(rt, Pad);
        UIBlocks.Label(UIBlocks.Centred("Caption", rt, Vector2.Zero, new Vector2(150, 40)), name, 18, Ink);
        rt.GameObject.AddComponent<T>().ControlPath = path;
    }
}
