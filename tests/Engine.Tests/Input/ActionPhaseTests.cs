/*
 * Checks which callbacks an input action raises, and in what order, as its control changes. Each
 * test binds an action, attaches a PhaseRecorder, enables the asset, then queues device changes on
 * the script and calls Step to run them through a frame. Recorded calls read as "Act:Phase=value",
 * and Take returns them and empties the list, so each assertion sees only what happened since the
 * last one.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class ActionPhaseTests
{
    [Fact]
    public void A_button_press_starts_and_performs_and_its_release_cancels()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Button);
        action.AddBinding("<Keyboard>/space");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();

        input.Script.Press(Key.Space);
        input.Step();
        // A key jumps from 0 to 1, so it starts and passes the press point in the same frame.
        Assert.Equal(["Act:Started=1", "Act:Performed=1"], calls.Take());
        Assert.Equal(InputActionPhase.Performed, action.Phase);

        // Holding the key for three more frames raises nothing: a button action reports changes,
        // not the held state.
        input.Step(3);
        Assert.Empty(calls.Take());

        input.Script.Release(Key.Space);
        input.Step();
        Assert.Equal(["Act:Cancelled=0"], calls.Take());
        Assert.Equal(InputActionPhase.Waiting, action.Phase);
    }

    [Fact]
    public void A_trigger_button_starts_when_touched_and_performs_at_the_press_point()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Button);
        action.AddBinding("<Gamepad>/rightTrigger");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();
        // At 0.2 the action only starts, and at 0.9 it performs, so the press point lies above the
        // first value and no higher than the second.
        input.Script.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.RightTrigger, 0.2f);
        input.Step();
        input.Script.Axis(0, GamepadAxis.RightTrigger, 0.9f);
        input.Step();
        input.Script.Axis(0, GamepadAxis.RightTrigger, 0f);
        input.Step();
        Assert.Equal(["Act:Started=0.2", "Act:Performed=0.9", "Act:Cancelled=0"], calls.Take());
    }

    [Fact]
    public void A_value_action_performs_on_each_change_and_cancels_at_rest()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Value, InputControlKind.Axis);
        action.AddBinding("<Gamepad>/leftStick/x");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();
        input.Script.ConnectGamepad(0, "Pad").Axis(0, GamepadAxis.LeftX, 0.5f);
        input.Step();
        // The second frame with an unchanged 0.5 adds no call. Going to -0.25 performs again
        // without a new start, and returning to 0 cancels.
        input.Step();
        input.Script.Axis(0, GamepadAxis.LeftX, -0.25f);
        input.Step();
        input.Script.Axis(0, GamepadAxis.LeftX, 0f);
        input.Step();
        Assert.Equal(["Act:Started=0.5", "Act:Performed=0.5", "Act:Performed=-0.25", "Act:Cancelled=0"], calls.Take());
    }

    [Fact]
    public void A_pass_through_action_performs_every_change_including_rest()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.PassThrough);
        action.AddBinding("<Keyboard>/a");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();
        input.Script.Press(Key.A);
        input.Step(2);
        input.Script.Release(Key.A);
        input.Step();
        // A pass-through action has no start or cancel: the release arrives as Performed with 0,
        // and the second held frame adds nothing.
        Assert.Equal(["Act:Performed=1", "Act:Performed=0"], calls.Take());
    }

    [Fact]
    public void Disabling_a_held_action_cancels_it_and_a_disabled_map_hears_nothing()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Button);
        action.AddBinding("<Keyboard>/space");
        var calls = new PhaseRecorder().Watch(action);
        asset.Enable();
        input.Script.Press(Key.Space);
        input.Step();
        // Drops the start and perform calls so that the next check sees only the effect of
        // disabling.
        calls.Take();

        // The cancel is raised inside Disable itself; no frame is stepped before the check.
        asset.ActionMaps[0].Disable();
        Assert.Equal(["Act:Cancelled=0"], calls.Take());
        Assert.Equal(InputActionPhase.Disabled, action.Phase);
        input.Script.Release(Key.Space);
        input.Step();
        // The key is left held while the map is off, which sets up the enable below.
        input.Script.Press(Key.Space);
        input.Step();
        Assert.Empty(calls.Take());

        // The key was pressed before this call and is not pressed again, yet the next frame starts
        // and performs the action.
        action.Enable();
        input.Step();
        Assert.Equal(["Act:Started=1", "Act:Performed=1"], calls.Take());
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_later_actions_still_run()
    {
        using var input = new InputFixture();
        // Built by hand because OneAction gives a single action, and this case needs two on the
        // same key.
        var asset = new InputActionAsset("Test");
        var map = asset.AddActionMap("Input");
        var first = map.AddAction("First", InputActionType.Button);
        first.AddBinding("<Keyboard>/space");
        var second = map.AddAction("Second", InputActionType.Button);
        second.AddBinding("<Keyboard>/space");
        // The fault is in First, which was added before Second, so Second's calls show that
        // processing went on past it.
        first.Started += _ => throw new InvalidOperationException("handler fault");
        var calls = new PhaseRecorder().Watch(second);
        asset.Enable();
        using var log = Log.Capture();

        input.Script.Press(Key.Space);
        input.Step();

        // The logged message names the action by map and name, which lets a reader find the faulty
        // handler.
        Assert.Contains(log.OfLevel(LogLevel.Error), e => e.Message.Contains("Input/First"));
        Assert.Equal(["Second:Started=1", "Second:Performed=1"], calls.Take());
    }

    [Fact]
    public void Actions_are_found_by_exact_name()
    {
        using var input = new InputFixture();
        var (asset, action) = InputFixture.OneAction(InputActionType.Button);
        Assert.Same(action, asset.FindAction("Act"));
        Assert.Same(action, asset.FindAction("Input/Act"));
        // Lookup is case-sensitive, unlike key names in binding paths. Both the bare name and the
        // map-qualified one worked above.
        Assert.Null(asset.FindAction("act"));
        // A name must be unique within its map, even when the new action has another type.
        Assert.Throws<ArgumentException>(() => asset.ActionMaps[0].AddAction("Act", InputActionType.Value));
    }
}
