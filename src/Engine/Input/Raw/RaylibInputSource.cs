/*
 * Copies what raylib reports into a RawInputState, translating keys, buttons and axis ranges on
 * the way. Poll handles keyboard, text, mouse and window size itself, then passes each gamepad
 * slot to PollGamepad. The lookup tables are static, built once and shared by all instances. Down
 * states are written on every poll, changed or not; the state object derives presses and releases
 * from the previous frame's copy, so its BeginFrame must run before Poll.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Engine.Input;

/// <summary>
/// Reads the open raylib window's keyboard, typed text, mouse and gamepads into the frame's input state. Use it
/// only while a window is open.
/// </summary>
public sealed class RaylibInputSource : IRawInputSource
{
    /// <summary>
    /// Poll walks only these pairs, so a key left out of the table is never written by this source.
    /// </summary>
    private static readonly (Key Key, Rl.KeyboardKey Raylib)[] KeyMap = BuildKeyMap();

    private static readonly GamepadAxis[] Axes = Enum.GetValues<GamepadAxis>();

    /// <summary>
    /// In raylib's naming the right face is the action buttons and the left face is the d-pad.
    /// LeftTrigger1 and RightTrigger1 are the shoulder buttons; the analog triggers are read as
    /// axes in PollGamepad.
    /// </summary>
    private static readonly (GamepadButton Button, Rl.GamepadButton Raylib)[] ButtonMap =
    [
        (GamepadButton.South, Rl.GamepadButton.RightFaceDown),
        (GamepadButton.East, Rl.GamepadButton.RightFaceRight),
        (GamepadButton.West, Rl.GamepadButton.RightFaceLeft),
        (GamepadButton.North, Rl.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Rl.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Rl.GamepadButton.RightTrigger1),
        (GamepadButton.Select, Rl.GamepadButton.MiddleLeft),
        (GamepadButton.Start, Rl.GamepadButton.MiddleRight),
        (GamepadButton.LeftStickPress, Rl.GamepadButton.LeftThumb),
        (GamepadButton.RightStickPress, Rl.GamepadButton.RightThumb),
        (GamepadButton.DpadUp, Rl.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Rl.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Rl.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Rl.GamepadButton.LeftFaceRight),
    ];

    public void Poll(RawInputState state)
    {
        foreach (var (key, raylib) in KeyMap)
        {
            state.SetKey(key, Rl.Raylib.IsKeyDown(raylib));
        }
        // Each call takes one code point off raylib's queue and returns 0 once it is empty, so the
        // loop collects everything typed since the last poll, in order.
        for (var c = Rl.Raylib.GetCharPressed(); c != 0; c = Rl.Raylib.GetCharPressed())
        {
            // A code point below 0x10000 fits one UTF-16 char; a larger one needs a surrogate
            // pair, so U+1F600 is added as the two chars D83D DE00.
            if (c < 0x10000)
            {
                state.AddTypedChar((char)c);
            }
            else
            {
                state.AddTypedText(char.ConvertFromUtf32(c));
            }
        }

        state.HasMouse = true;
        state.SetMousePosition(Rl.Raylib.GetMousePosition());
        state.SetMouseButton(MouseButton.Left, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Left));
        state.SetMouseButton(MouseButton.Right, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Right));
        state.SetMouseButton(MouseButton.Middle, Rl.Raylib.IsMouseButtonDown(Rl.MouseButton.Middle));
        // AddScroll adds to the frame's total instead of replacing it, and BeginFrame resets that
        // total to zero.
        var wheel = Rl.Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            state.AddScroll(wheel);
        }
        state.ScreenSize = new Vector2(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());

        var pads = state.Gamepads;
        // Disconnected slots are polled as well, which is how a newly plugged pad gets noticed.
        for (var i = 0; i < pads.Count; i++)
        {
            PollGamepad(pads[i]);
        }
    }

    private static void PollGamepad(GamepadState pad)
    {
        var connected = Rl.Raylib.IsGamepadAvailable(pad.Slot);
        // The name is fetched only when the pad goes from absent to present. The test needs the
        // old IsConnected, so it must stay ahead of the assignment below.
        if (connected && !pad.IsConnected)
        {
            pad.Name = Rl.Raylib.GetGamepadName_(pad.Slot) ?? string.Empty;
        }
        pad.IsConnected = connected;
        // Clearing everything keeps a pad unplugged mid-press from staying stuck: a held button
        // reads as released this frame, and sticks and triggers return to 0.
        if (!connected)
        {
            foreach (var (button, _) in ButtonMap)
            {
                pad.SetButton(button, false);
            }
            foreach (var axis in Axes)
            {
                pad.SetAxis(axis, 0f);
            }
            return;
        }
        foreach (var (button, raylib) in ButtonMap)
        {
            pad.SetButton(button, Rl.Raylib.IsGamepadButtonDown(pad.Slot, raylib));
        }
        pad.SetAxis(GamepadAxis.LeftX, Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.LeftX));
        // raylib reports sticks with down positive; ours is up positive.
        pad.SetAxis(GamepadAxis.LeftY, -Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.LeftY));
        pad.SetAxis(GamepadAxis.RightX, Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.RightX));
        pad.SetAxis(GamepadAxis.RightY, -Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.RightY));
        // Triggers run -1 (released) to 1 (pressed) in raylib; ours run 0 to 1.
        pad.SetAxis(GamepadAxis.LeftTrigger, Trigger(Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.LeftTrigger)));
        pad.SetAxis(GamepadAxis.RightTrigger, Trigger(Rl.Raylib.GetGamepadAxisMovement(pad.Slot, Rl.GamepadAxis.RightTrigger)));
    }

    /// <summary>
    /// Shifts and halves the range: -1 gives 0, 0 gives 0.5 and 1 gives 1. The clamp catches
    /// readings slightly outside -1 to 1.
    /// </summary>
    private static float Trigger(float raw) => Math.Clamp((raw + 1f) * 0.5f, 0f, 1f);

    /// <summary>Our keys by name where raylib uses the same name, and the rest by hand.</summary>
    private static (Key, Rl.KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, Rl.KeyboardKey)>();
        // Relies on A to Z being consecutive in Key and spelled the same in raylib; a name that
        // did not match would make Enum.Parse throw while the static table is being built.
        for (var k = Key.A; k <= Key.Z; k++)
        {
            map.Add((k, Enum.Parse<Rl.KeyboardKey>(k.ToString())));
        }
        // Ordered so that the index equals the digit, since raylib spells digits as words and
        // parsing by name would fail.
        Rl.KeyboardKey[] digits = [Rl.KeyboardKey.Zero, Rl.KeyboardKey.One, Rl.KeyboardKey.Two, Rl.KeyboardKey.Three, Rl.KeyboardKey.Four,
            Rl.KeyboardKey.Five, Rl.KeyboardKey.Six, Rl.KeyboardKey.Seven, Rl.KeyboardKey.Eight, Rl.KeyboardKey.Nine];
        for (var i = 0; i < 10; i++)
        {
            // The additions need the digit and numpad keys to be consecutive in Key: with i = 7
            // this pairs Digit7 with Seven, and the next line pairs Numpad7 with Kp7.
            map.Add((Key.Digit0 + i, digits[i]));
            map.Add((Key.Numpad0 + i, Rl.KeyboardKey.Kp0 + i));
        }
        for (var i = 0; i < 12; i++)
        {
            // Runs from F1 at i = 0 to F12 at i = 11, consecutive in both enums.
            map.Add((Key.F1 + i, Rl.KeyboardKey.F1 + i));
        }
        // Written out because several names differ, such as Quote and Apostrophe or Backquote and
        // Grave. A new Key outside the ranges above needs its own pair here.
        map.AddRange(
        [
            (Key.Space, Rl.KeyboardKey.Space), (Key.Enter, Rl.KeyboardKey.Enter), (Key.Escape, Rl.KeyboardKey.Escape),
            (Key.Tab, Rl.KeyboardKey.Tab), (Key.Backspace, Rl.KeyboardKey.Backspace), (Key.Delete, Rl.KeyboardKey.Delete),
            (Key.Insert, Rl.KeyboardKey.Insert), (Key.Home, Rl.KeyboardKey.Home), (Key.End, Rl.KeyboardKey.End),
            (Key.PageUp, Rl.KeyboardKey.PageUp), (Key.PageDown, Rl.KeyboardKey.PageDown),
            (Key.LeftArrow, Rl.KeyboardKey.Left), (Key.RightArrow, Rl.KeyboardKey.Right),
            (Key.UpArrow, Rl.KeyboardKey.Up), (Key.DownArrow, Rl.KeyboardKey.Down),
            (Key.LeftShift, Rl.KeyboardKey.LeftShift), (Key.RightShift, Rl.KeyboardKey.RightShift),
            (Key.LeftCtrl, Rl.KeyboardKey.LeftControl), (Key.RightCtrl, Rl.KeyboardKey.RightControl),
            (Key.LeftAlt, Rl.KeyboardKey.LeftAlt), (Key.RightAlt, Rl.KeyboardKey.RightAlt),
            (Key.Minus, Rl.KeyboardKey.Minus), (Key.Equals, Rl.KeyboardKey.Equal),
            (Key.LeftBracket, Rl.KeyboardKey.LeftBracket), (Key.RightBracket, Rl.KeyboardKey.RightBracket),
            (Key.Semicolon, Rl.KeyboardKey.Semicolon), (Key.Quote, Rl.KeyboardKey.Apostrophe),
            (Key.Comma, Rl.KeyboardKey.Comma), (Key.Period, Rl.KeyboardKey.Period), (Key.Slash, Rl.KeyboardKey.Slash),
            (Key.Backslash, Rl.KeyboardKey.Backslash), (Key.Backquote, Rl.KeyboardKey.Grave),
            (Key.NumpadEnter, Rl.KeyboardKey.KpEnter), (Key.NumpadPlus, Rl.KeyboardKey.KpAdd),
            (Key.NumpadMinus, Rl.KeyboardKey.KpSubtract), (Key.NumpadMultiply, Rl.KeyboardKey.KpMultiply),
            (Key.NumpadDivide, Rl.KeyboardKey.KpDivide),
        ]);
        return map.ToArray();
    }
}
