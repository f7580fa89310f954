/*
 * Checks which pointer events reach UI objects, and in what order, for a mouse click, a touch drag
 * onto a target and a drag that starts on a button inside a list. The Recorder helper places
 * panels that write into one journal per test, which the asserts compare with the expected
 * sequence. Touch changes are each followed by a step, so that every one is handled in a frame of
 * its own.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class EventSequenceTests
{
    private static EventRecorder Recorder(UIFixture ui, string name, Transform parent, Vector2 position, Vector2 size, List<string> journal)
    {
        var image = ui.Panel(name, parent, position, size);
        var recorder = image.GameObject.AddComponent<EventRecorder>();
        recorder.Journal = journal;
        return recorder;
    }

    [Fact]
    public void A_mouse_click_sends_enter_down_up_click_once_each_although_the_mouse_also_stands_for_a_touch()
    {
        using var ui = new UIFixture();
        var journal = new List<string>();
        Recorder(ui, "Button", ui.CanvasRect, new Vector2(100, 100), new Vector2(100, 50), journal);
        ui.Step();

        ui.Click(new Vector2(120, 120));
        Assert.Equal(new[] { "enter:Button", "down:Button", "potential:Button", "up:Button", "click:Button" }, journal);
        // The mouse is also present as an emulated touch, yet the journal above holds each event
        // once, so the two routes must not both deliver.
        Assert.True(ui.Events.Touches.TryGet(TouchInput.MouseFingerId, out var touch) && touch.IsEmulated);

        ui.MoveMouse(new Vector2(400, 400));
        Assert.Equal("exit:Button", journal[^1]);

        // Pressing on the button and releasing elsewhere is no click.
        journal.Clear();
        ui.MoveMouse(new Vector2(120, 120));
        ui.Press(new Vector2(120, 120));
        ui.Release(new Vector2(300, 300));
        Assert.DoesNotContain("click:Button", journal);
        Assert.Contains("up:Button", journal);
    }

    [Fact]
    public void A_drag_and_drop_onto_a_target_runs_begin_drag_drop_end_drag_and_finds_the_target_by_ray_cast()
    {
        using var ui = new UIFixture();
        var journal = new List<string>();
        var slot = Recorder(ui, "Slot", ui.CanvasRect, new Vector2(0, 0), new Vector2(50, 50), journal);
        Recorder(ui, "Target", ui.CanvasRect, new Vector2(300, 300), new Vector2(100, 100), journal);
        ui.Step();

        ui.Events.Touches.Begin(7, new Vector2(25, 25));
        ui.Step();
        // Moves by only (3, 1), about 3.2 pixels: the expected journal has no entry for this step,
        // so a press survives small jitter without becoming a drag.
        ui.Events.Touches.Move(7, new Vector2(28, 26));
        ui.Step();
        // Outside both Slot (0 to 50) and Target (300 to 400), so the exit from Slot comes before
        // begin and the first drag.
        ui.Events.Touches.Move(7, new Vector2(150, 150));
        ui.Step();
        ui.Events.Touches.Move(7, new Vector2(350, 350));
        ui.Step();
        var under = new List<RaycastResult>();
        ui.Events.RaycastAll(new Vector2(350, 350), under);
        ui.Events.Touches.End(7);
        ui.Step();

        Assert.Equal(new[]
        {
            "enter:Slot", "down:Slot", "potential:Slot",
            "exit:Slot", "begin:Slot", "drag:Slot",
            "enter:Target", "drag:Slot",
            "up:Slot", "drop:Target", "end:Slot", "exit:Target",
        }, journal);
        Assert.Equal("Target", under[0].GameObject.Name);
        Assert.All(slot.Received, d => Assert.Equal(7, d.PointerId));
        Assert.All(slot.Received, d => Assert.True(d.IsTouch));
        Assert.DoesNotContain("click:Slot", journal);
    }

    [Fact]
    public void A_drag_taken_by_a_list_cancels_the_press_on_the_button_inside_it()
    {
        using var ui = new UIFixture();
        var journal = new List<string>();
        var list = Recorder(ui, "List", ui.CanvasRect, new Vector2(0, 0), new Vector2(300, 300), journal);
        var button = ui.Panel("Item", list.Transform, new Vector2(10, 10), new Vector2(100, 30));
        var clicks = 0;
        button.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        ui.Step();

        ui.MoveMouse(new Vector2(20, 20));
        ui.Press(new Vector2(20, 20));
        // y 60 is above Item, which ends at 40, but still inside List. The 40-pixel move hands the
        // gesture to List, so releasing back over the button must not click it.
        ui.MoveMouse(new Vector2(20, 60));
        ui.Release(new Vector2(20, 20));
        Assert.Equal(0, clicks);
        // No down or up for List: the press belonged to the button. Drop goes to List because it
        // is also what lies under the release point.
        Assert.Equal(new[] { "enter:List", "potential:List", "begin:List", "drag:List", "drag:List", "drop:List", "end:List" }, journal);

        ui.Click(new Vector2(20, 20));
        Assert.Equal(1, clicks);
    }
}
