/*
 * Checks the input action sets of the two players: their structure, and the values their bindings
 * deliver. The value tests enable a set, simulate keys, sticks or mouse, step the runtime so that
 * the input is processed, and then read the action by name.
 */
using System.Numerics;
using Engine.Input;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

public class ActionSetTests
{
    [Theory]
    [InlineData(PlayerInputActions.Player1)]
    [InlineData(PlayerInputActions.Player2)]
    public void Both_sets_have_the_map_the_sixteen_actions_in_order_and_the_two_schemes(string name)
    {
        var asset = PlayerInputActions.Create(name);
        Assert.Equal(name, asset.Name);
        var map = Assert.Single(asset.ActionMaps);
        Assert.Equal("Input", map.Name);
        // This compares sequences, so a changed order of actions fails just as a missing one does.
        Assert.Equal(PlayerInputActions.ActionNames, map.Actions.Select(a => a.Name));
        Assert.Equal(["Gamepad", "Keyboard"], asset.ControlSchemes.Select(s => s.Name));
        Assert.All(map.Actions, a => Assert.NotEmpty(a.Bindings));
    }

    /// <summary>Keys held (by name), gamepad left stick y and right stick x; the float or x value expected of an action.</summary>
    [Theory]
    [InlineData(PlayerInputActions.Player1, "Steer", "A", 0f, 0f, -1f)]
    [InlineData(PlayerInputActions.Player1, "Steer", "D", 0f, 0f, 1f)]
    [InlineData(PlayerInputActions.Player1, "Steer", "A D", 0f, 0f, 0f)]
    [InlineData(PlayerInputActions.Player1, "Steer", "LeftArrow", 0f, 0f, -1f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "Numpad8", 0f, 0f, 1f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "Numpad2", 0f, 0f, -1f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "", 0.2f, 0f, 0f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "", 0.45f, 0f, 0.5f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "", 0.8f, 0f, 1f)]
    [InlineData(PlayerInputActions.Player1, "Pitch", "", -0.45f, 0f, -0.5f)]
    [InlineData(PlayerInputActions.Player1, "ViewDelta", "", 0f, 0.5f, 2.5f)]
    [InlineData(PlayerInputActions.Player1, "Acceleration", "UpArrow", 0f, 0f, 1f)]
    [InlineData(PlayerInputActions.Player2, "Acceleration", "Numpad8", 0f, 0f, 1f)]
    [InlineData(PlayerInputActions.Player2, "Steer", "Numpad4", 0f, 0f, -1f)]
    [InlineData(PlayerInputActions.Player2, "Steer", "A", 0f, 0f, 0f)]
    [InlineData(PlayerInputActions.Player2, "Pitch", "Numpad8", 0f, 0f, 0f)]
    [InlineData(PlayerInputActions.Player2, "ViewDelta", "", 0f, -0.5f, -2.5f)]
    public void Bindings_read_composites_dead_zones_and_scales(string set, string action, string keys, float leftY, float rightX, float expected)
    {
        using var rt = new PlayerRuntime();
        var asset = PlayerInputActions.Create(set);
        asset.Enable();
        rt.Keys.ConnectGamepad(0, "Pad");
        // Rows that use only the gamepad pass an empty key string. Without RemoveEmptyEntries it
        // would yield one empty name, which Enum.Parse rejects.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rt.Keys.Press(Enum.Parse<Key>(key));
        }
        rt.Keys.Axis(0, GamepadAxis.LeftY, leftY).Axis(0, GamepadAxis.RightX, rightX);
        rt.Step(2);
        var found = asset.FindAction(action)!;
        // ViewDelta is a two-axis action and has to be read as a vector, while the others are read
        // as a float.
        var value = action == "ViewDelta" ? found.ReadValue<Vector2>().X : found.ReadValue<float>();
        // Opposite keys cancel out (A and D give 0). On the stick, 0.2 is still dead, 0.45 gives
        // 0.5 and 0.8 is already full, with the sign kept. The view multiplies the stick by five:
        // 0.5 becomes 2.5. Numpad8 pitches player one but accelerates player two.
        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void The_mouse_moves_the_view_at_half_scale()
    {
        using var rt = new PlayerRuntime();
        var asset = PlayerInputActions.Create(PlayerInputActions.Player1);
        asset.Enable();
        // The first move sets a known starting position. The second then travels 40 pixels within
        // one step, and 40 * 0.5 = 20.
        rt.Keys.MoveMouse(new Vector2(100, 100));
        rt.Step(1);
        rt.Keys.MoveMouse(new Vector2(140, 100));
        rt.Step(1);
        Assert.Equal(20f, asset.FindAction("ViewDelta")!.ReadValue<Vector2>().X, 3);
    }
}
