/*
 * Follows one finger from the raw input layer through the UI's touch list, checking its phase and
 * position after each step and the click that results. A step must follow each raw change, since
 * that is when the UI touch is updated.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class PlatformTouchTests
{
    [Fact]
    public void Fingers_of_the_raw_input_layer_begin_move_and_end_as_ui_touches_with_a_lower_left_origin()
    {
        using var ui = new UIFixture();
        var journal = new List<string>();
        var button = ui.Panel("Button", ui.CanvasRect, new Vector2(100, 100), new Vector2(100, 50));
        button.GameObject.AddComponent<EventRecorder>().Journal = journal;
        ui.Step();

        // Raw positions are from the top left: y 480 of a 600-pixel screen is 120 from the bottom.
        ui.Mouse.Touch(3, new Vector2(120, 480));
        ui.Step();
        Assert.True(ui.Events.Touches.TryGet(3, out var began));
        Assert.Equal(TouchPhase.Began, began.Phase);
        Assert.Equal(new Vector2(120, 120), began.Position);

        ui.Mouse.Touch(3, new Vector2(125, 478));
        ui.Step();
        Assert.True(ui.Events.Touches.TryGet(3, out var moved));
        Assert.Equal(TouchPhase.Moved, moved.Phase);

        // The finger last stood at (125, 122) from the lower left, still on the button, so lifting
        // it counts as a click.
        ui.Mouse.LiftTouch(3);
        ui.Step();
        Assert.True(ui.Events.Touches.TryGet(3, out var ended));
        Assert.Equal(TouchPhase.Ended, ended.Phase);
        Assert.Contains("click:Button", journal);
        // An ended touch can be read for one step only; the next removes it.
        ui.Step();
        Assert.False(ui.Events.Touches.TryGet(3, out _));
    }
}
