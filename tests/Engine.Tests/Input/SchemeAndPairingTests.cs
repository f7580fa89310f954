/*
 * Checks two ways of narrowing what an action set reads: the control scheme chosen on the asset,
 * and the devices paired with the user that owns it. Driving builds the asset for the scheme and
 * pairing tests, while InputFixture supplies scripted devices. A test scripts device changes,
 * calls Step so that the input system takes them in, and then reads actions, device lists or
 * recorded events. Held keys and axes carry over from one step to the next, so later checks in a
 * test depend on what was pressed earlier.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class SchemeAndPairingTests
{
    /// <summary>Two schemes: throttle on W (Keyboard) or the right trigger (Gamepad); boost on F in no scheme.</summary>
    private static InputActionAsset Driving(string name)
    {
        var asset = new InputActionAsset(name);
        asset.AddControlScheme("Gamepad").WithRequiredDevice("<Gamepad>");
        // This scheme needs two devices, so a user paired with the keyboard alone does not meet
        // it.
        asset.AddControlScheme("Keyboard").WithRequiredDevice("<Keyboard>").WithRequiredDevice("<Mouse>");
        var map = asset.AddActionMap("Input");
        var throttle = map.AddAction("Acceleration", InputActionType.Value, InputControlKind.Axis);
        throttle.AddBinding("<Keyboard>/w", "Keyboard");
        throttle.AddBinding("<Gamepad>/rightTrigger", "Gamepad");
        // With no group given, this binding stays live whichever scheme is chosen.
        map.AddAction("Boost", InputActionType.Button).AddBinding("<Keyboard>/f");
        // The semicolon puts one binding in both groups, so it survives a switch to either.
        map.AddAction("Brake", InputActionType.Button).AddBinding("<Gamepad>/buttonEast", "Keyboard;Gamepad");
        return asset;
    }

    [Fact]
    public void Switching_the_scheme_keeps_only_its_bindings_and_those_of_no_scheme()
    {
        using var input = new InputFixture();
        var asset = Driving("P1Input");
        var throttle = asset.FindAction("Acceleration")!;
        asset.Enable();
        // W gives 1 and the trigger 0.5 while both are held, so the value read tells which
        // throttle binding is live.
        input.Script.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightTrigger, 0.5f).Press(Key.W).Press(Key.F).Press(0, GamepadButton.East);
        input.Step();
        Assert.Equal(1f, throttle.ReadValue<float>());

        asset.SwitchControlScheme("Gamepad");
        input.Step();
        Assert.Equal(0.5f, throttle.ReadValue<float>());
        Assert.True(asset.FindAction("Boost")!.ReadValue<bool>());
        Assert.True(asset.FindAction("Brake")!.ReadValue<bool>());

        asset.SwitchControlScheme("Keyboard");
        input.Step();
        Assert.Equal(1f, throttle.ReadValue<float>());

        // With W up, only the trigger can give 0.5. Clearing the scheme straight after choosing
        // one must leave the trigger's binding live.
        input.Script.Release(Key.W);
        asset.SwitchControlScheme("Gamepad");
        asset.ClearControlScheme();
        input.Step();
        Assert.Equal(0.5f, throttle.ReadValue<float>());
        // An unknown scheme name throws instead of being ignored.
        Assert.Throws<ArgumentException>(() => asset.SwitchControlScheme("Wheel"));
    }

    [Fact]
    public void A_user_activates_a_scheme_only_when_its_devices_meet_the_requirements()
    {
        using var input = new InputFixture();
        // The pad is connected but never paired, so the refusal of "Gamepad" below shows that
        // pairing counts, not mere presence.
        input.Script.ConnectGamepad(0, "Pad");
        input.Step();
        var asset = Driving("P1Input");
        var user = InputUser.PairWithDevice(input.Input.Keyboard!);
        user.AssociateActions(asset);

        Assert.False(user.ActivateControlScheme("Keyboard"));
        Assert.Null(asset.CurrentControlScheme);
        // Passing the user adds the mouse to it; the overload without a user returned a new one.
        InputUser.PairWithDevice(input.Input.Mouse!, user);
        Assert.True(user.ActivateControlScheme("Keyboard"));
        // A refused activation leaves the scheme already in force, as the name check below shows.
        Assert.False(user.ActivateControlScheme("Gamepad"));
        Assert.Equal("Keyboard", asset.CurrentControlScheme!.Name);
    }

    [Fact]
    public void Paired_action_sets_see_only_their_users_devices_and_unpaired_ones_see_all()
    {
        using var input = new InputFixture();
        input.Script.ConnectGamepad(0, "Pad A").ConnectGamepad(1, "Pad B");
        input.Step();
        var pads = Gamepad.All;
        Assert.Equal(["Pad A", "Pad B"], pads.Select(p => p.DisplayName));

        var p1 = Driving("P1Input");
        var p2 = Driving("P2Input");
        var everyone = Driving("Free");
        var first = InputUser.PairWithDevice(input.Input.Keyboard!);
        Assert.True(first.IsValid);
        InputUser.PairWithDevice(pads[0], first);
        first.AssociateActions(p1);
        // The keyboard already belongs to the first user, yet this makes a second user that shares
        // it.
        var second = InputUser.PairWithDevice(input.Input.Keyboard!);
        InputUser.PairWithDevice(pads[1], second);
        second.AssociateActions(p2);
        Assert.NotEqual(first, second);
        foreach (var asset in new[] { p1, p2, everyone })
        {
            asset.Enable();
        }

        // Only the second pad moves: p1 is paired with the first pad and reads 0, while p2 and the
        // unpaired asset read 0.75.
        input.Script.Axis(1, GamepadAxis.RightTrigger, 0.75f);
        input.Step();
        Assert.Equal(0f, p1.FindAction("Acceleration")!.ReadValue<float>());
        Assert.Equal(0.75f, p2.FindAction("Acceleration")!.ReadValue<float>());
        Assert.Equal(0.75f, everyone.FindAction("Acceleration")!.ReadValue<float>());

        input.Script.Press(Key.F);
        input.Step();
        Assert.True(p1.FindAction("Boost")!.ReadValue<bool>());
        Assert.True(p2.FindAction("Boost")!.ReadValue<bool>());

        var boosts = new PhaseRecorder().Watch(p2.FindAction("Boost")!);
        // F is still held, so losing the keyboard is what ends the boost, with one Cancelled event
        // of value 0 at the next step.
        second.UnpairDevice(input.Input.Keyboard!);
        input.Step();
        Assert.Equal(["Boost:Cancelled=0"], boosts.Take());
        Assert.Equal([pads[1]], second.PairedDevices);

        // Removing the user frees its asset to see all devices again, so the F that is still held
        // reads as pressed.
        second.Remove();
        Assert.False(second.IsValid);
        Assert.False(p2.User.IsValid);
        input.Step();
        Assert.True(p2.FindAction("Boost")!.ReadValue<bool>());
    }

    [Fact]
    public void A_gamepad_that_reconnects_is_the_same_device_and_stays_paired()
    {
        using var input = new InputFixture();
        var changes = new List<string>();
        input.Input.DeviceChanged += (d, c) => changes.Add($"{d.DisplayName}:{c}");
        input.Script.ConnectGamepad(2, "Pad C");
        input.Step();
        var pad = Gamepad.All.Single();
        var user = InputUser.PairWithDevice(pad);

        input.Script.DisconnectGamepad(2);
        input.Step();
        Assert.Empty(Gamepad.All);
        Assert.Null(Gamepad.Current);
        input.Script.ConnectGamepad(2, "Pad C");
        input.Step();

        // The pad must be the same object, not just one of equal name, because the user's pairing
        // was made with the first one.
        Assert.Same(pad, Gamepad.All.Single());
        Assert.True(user.HasDevice(pad));
        Assert.Equal(["Pad C:Added", "Pad C:Removed", "Pad C:Added"], changes);
    }
}
