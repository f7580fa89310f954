/*
 * Builds the input bindings for two players. Create picks one of two builders by name; each first
 * calls Skeleton, which declares the schemes, the map and its actions, and then attaches device
 * paths to the actions it looks up by name. Keys and Axis shorten the repeated keyboard bindings.
 * ActionNames drives the declaration, so a builder can bind only names listed there. Nothing is
 * cached: a second call builds another asset with its own actions.
 */
using Engine.Input;

namespace Tavro;

/// <summary>
/// The players' action sets "P1Input" and "P2Input": one map "Input" of sixteen actions and the schemes "Gamepad"
/// and "Keyboard". Every call makes a new set, so each player object owns one of its own.
/// </summary>
public static class PlayerInputActions
{
    /// <summary>
    /// Serves both as the key matched in Create, case included, and as the name given to the asset.
    /// </summary>
    public const string Player1 = "P1Input";

    public const string Player2 = "P2Input";

    public const string MapName = "Input";

    /// <summary>
    /// Names the declared scheme and also tags the bindings, so both uses must keep the same string
    /// for a binding to belong to its scheme.
    /// </summary>
    public const string GamepadScheme = "Gamepad";

    public const string KeyboardScheme = "Keyboard";

    /// <summary>
    /// Two scheme names joined by a semicolon, "Keyboard;Gamepad", so that a single binding is
    /// listed under both.
    /// </summary>
    private const string Both = KeyboardScheme + ";" + GamepadScheme;

    /// <summary>The action names, in the order the driver subscribes to them.</summary>
    public static readonly IReadOnlyList<string> ActionNames =
    [
        "Acceleration", "BrakeReverse", "Steer", "Pitch", "HandBrake", "NextGear", "PrevGear", "Lights",
        "LeftTurnSignal", "RightTurnSignal", "Alarm", "ResetCar", "ChangeView", "ViewDelta", "ConnectTrailer", "Boost",
    ];

    /// <summary>A new action set of that name ("P1Input" or "P2Input").</summary>
    /// <exception cref="ArgumentException">No action set has that name.</exception>
    public static InputActionAsset Create(string name) => name switch
    {
        Player1 => CreatePlayer1(),
        Player2 => CreatePlayer2(),
        _ => throw new ArgumentException($"There is no action set \"{name}\"; there are \"{Player1}\" and \"{Player2}\".", nameof(name)),
    };

    private static InputActionAsset CreatePlayer1()
    {
        var (asset, a) = Skeleton(Player1);
        // Keys returns the action it was given, so the chained call adds the trigger to that same
        // action: Acceleration ends up with three bindings, W, up arrow and right trigger.
        Keys(a["Acceleration"], "w", "upArrow").AddBinding("<Gamepad>/rightTrigger", GamepadScheme);
        Keys(a["BrakeReverse"], "s", "downArrow").AddBinding("<Gamepad>/leftTrigger", GamepadScheme);
        // Each Axis call adds a separate composite, so A pairs with D and the left arrow with the
        // right arrow.
        Axis(a["Steer"], "<Keyboard>/a", "<Keyboard>/d", KeyboardScheme);
        Axis(a["Steer"], "<Keyboard>/leftArrow", "<Keyboard>/rightArrow", KeyboardScheme);
        a["Steer"].AddBinding("<Gamepad>/leftStick/x", Both);
        // Unlike Steer, this is one composite holding two parts per direction, and each part names
        // its own scheme because the composite is given none.
        a["Pitch"].AddComposite(new AxisComposite())
            .With("negative", "<Keyboard>/numpad2", KeyboardScheme)
            .With("positive", "<Keyboard>/numpad8", KeyboardScheme)
            .With("negative", "<Gamepad>/leftStick/down", GamepadScheme, StickDeadZone())
            .With("positive", "<Gamepad>/leftStick/up", GamepadScheme, StickDeadZone());
        Keys(a["HandBrake"], "space").AddBinding("<Gamepad>/buttonEast", GamepadScheme);
        Keys(a["NextGear"], "leftShift", "rightShift").AddBinding("<Gamepad>/rightShoulder", GamepadScheme);
        Keys(a["PrevGear"], "leftCtrl", "rightCtrl").AddBinding("<Gamepad>/leftShoulder", GamepadScheme);
        Keys(a["Lights"], "l").AddBinding("<Gamepad>/leftStickPress", GamepadScheme);
        Keys(a["LeftTurnSignal"], "q").AddBinding("<Gamepad>/dpad/left", GamepadScheme);
        Keys(a["RightTurnSignal"], "e").AddBinding("<Gamepad>/dpad/right", GamepadScheme);
        Keys(a["Alarm"], "x").AddBinding("<Gamepad>/dpad/up", GamepadScheme);
        Keys(a["ResetCar"], "r").AddBinding("<Gamepad>/buttonWest", GamepadScheme);
        Keys(a["ChangeView"], "c").AddBinding("<Gamepad>/buttonNorth", GamepadScheme);
        // The factors differ by device because a pointer delta counts movement while a stick
        // reports a deflection: a delta of 10 becomes 5, as does a stick value of 1.
        a["ViewDelta"].AddBinding("<Mouse>/delta", KeyboardScheme, new ScaleProcessor(0.5f));
        a["ViewDelta"].AddBinding("<Touchscreen>/delta", KeyboardScheme, new ScaleProcessor(0.5f));
        a["ViewDelta"].AddBinding("<Gamepad>/rightStick", GamepadScheme, new ScaleProcessor(5f));
        Keys(a["ConnectTrailer"], "t").AddBinding("<Gamepad>/dpad/down", GamepadScheme);
        a["Boost"].AddBinding("<Keyboard>/f");
        a["Boost"].AddBinding("<Gamepad>/buttonSouth");
        return asset;
    }

    /// <summary>
    /// The keyboard bindings keep to the number pad, while the gamepad paths repeat those of player
    /// one. A path names a kind of device, not a particular pad, so the two sets do not by
    /// themselves tell two pads apart.
    /// </summary>
    private static InputActionAsset CreatePlayer2()
    {
        var (asset, a) = Skeleton(Player2);
        Keys(a["Acceleration"], "numpad8").AddBinding("<Gamepad>/rightTrigger", GamepadScheme);
        Keys(a["BrakeReverse"], "numpad5").AddBinding("<Gamepad>/leftTrigger", GamepadScheme);
        Axis(a["Steer"], "<Keyboard>/numpad4", "<Keyboard>/numpad6", KeyboardScheme);
        a["Steer"].AddBinding("<Gamepad>/leftStick/x", Both);
        a["Pitch"].AddComposite(new AxisComposite())
            .With("negative", "<Gamepad>/leftStick/down", GamepadScheme, StickDeadZone())
            .With("positive", "<Gamepad>/leftStick/up", null, StickDeadZone());
        Keys(a["HandBrake"], "numpad0").AddBinding("<Gamepad>/buttonEast", GamepadScheme);
        Keys(a["NextGear"], "numpadPlus").AddBinding("<Gamepad>/rightShoulder", GamepadScheme);
        Keys(a["PrevGear"], "numpadMinus").AddBinding("<Gamepad>/leftShoulder", GamepadScheme);
        Keys(a["Lights"], "numpadMultiply").AddBinding("<Gamepad>/leftStickPress", GamepadScheme);
        Keys(a["LeftTurnSignal"], "numpad7").AddBinding("<Gamepad>/dpad/left", GamepadScheme);
        Keys(a["RightTurnSignal"], "numpad9").AddBinding("<Gamepad>/dpad/right", GamepadScheme);
        Keys(a["Alarm"], "numpad2").AddBinding("<Gamepad>/dpad/up", GamepadScheme);
        Keys(a["ResetCar"], "numpadDivide").AddBinding("<Gamepad>/buttonWest", GamepadScheme);
        Keys(a["ChangeView"], "numpad1").AddBinding("<Gamepad>/buttonNorth", GamepadScheme);
        a["ViewDelta"].AddBinding("<Gamepad>/rightStick", GamepadScheme, new ScaleProcessor(5f));
        Keys(a["ConnectTrailer"], "numpadEnter").AddBinding("<Gamepad>/dpad/down", GamepadScheme);
        a["Boost"].AddBinding("<Keyboard>/numpad3");
        a["Boost"].AddBinding("<Gamepad>/buttonSouth");
        return asset;
    }

    /// <summary>The set with its map, schemes and unbound actions, and the actions by name.</summary>
    private static (InputActionAsset Asset, Dictionary<string, InputAction> Actions) Skeleton(string name)
    {
        // The name passed in becomes the asset's name.
        var asset = new InputActionAsset(name);
        asset.AddControlScheme(GamepadScheme).WithRequiredDevice("<Gamepad>");
        asset.AddControlScheme(KeyboardScheme).WithRequiredDevice("<Keyboard>").WithRequiredDevice("<Mouse>");
        var map = asset.AddActionMap(MapName);
        // Ordinal comparison makes lookups case-sensitive; a builder that asks for a name absent
        // from ActionNames gets a KeyNotFoundException.
        var actions = new Dictionary<string, InputAction>(StringComparer.Ordinal);
        foreach (var action in ActionNames)
        {
            // A name added to ActionNames without an arm here becomes a button, so a new analogue
            // action needs its own case.
            actions[action] = action switch
            {
                "Acceleration" or "BrakeReverse" or "Steer" => map.AddAction(action, InputActionType.Value, InputControlKind.Axis),
                "ViewDelta" => map.AddAction(action, InputActionType.Value, InputControlKind.Vector2),
                _ => map.AddAction(action, InputActionType.Button, InputControlKind.Button),
            };
        }
        return (asset, actions);
    }

    /// <summary>Binds keyboard keys in the keyboard scheme; returns the action for the gamepad binding.</summary>
    private static InputAction Keys(InputAction action, params string[] keys)
    {
        foreach (var key in keys)
        {
            // Callers pass bare key names; "w" becomes "<Keyboard>/w".
            action.AddBinding("<Keyboard>/" + key, KeyboardScheme);
        }
        return action;
    }

    /// <summary>
    /// The groups string goes to the composite and to both of its parts.
    /// </summary>
    private static void Axis(InputAction action, string negative, string positive, string groups)
        => action.AddComposite(new AxisComposite(), groups).With("negative", negative, groups).With("positive", positive, groups);

    /// <summary>
    /// Makes a new processor per call, so no two stick bindings share an instance.
    /// </summary>
    private static AxisDeadZoneProcessor StickDeadZone() => new(0.3f, 0.6f);
}
