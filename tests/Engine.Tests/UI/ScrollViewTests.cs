/*
 * Drives a vertical ScrollRect through code, touch and mouse wheel, and checks where its content
 * ends up and what it reports. Build makes the view and collects two logs: normalized positions
 * from OnValueChanged and pointer events from an EventRecorder. The tests change something, step
 * the fixture so the change is processed, then compare the content's anchored position with the
 * logs. The content can travel 1000 - 200 = 800 units, which is the divisor behind the expected
 * normalized values.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 200-unit-high viewport over a 1000-unit-high list anchored at its top.</summary>
    private static (ScrollRect Scroll, RectTransform Content, List<Vector2> Changes, List<string> Journal) Build(UIFixture ui)
    {
        // Covers x 100 to 400 and y 100 to 300 on the canvas, so the pointer positions used by the
        // tests fall inside it.
        var view = ui.Panel("View", ui.CanvasRect, new Vector2(100, 100), new Vector2(300, 200));
        view.GameObject.AddComponent<RectMask>();
        var content = (RectTransform)new GameObject("Content", view.Transform, new RectTransform()).Transform;
        // Stretched across the view and pinned to its top edge. With the pivot at the top as well,
        // AnchoredPosition.Y is 0 at the start of the list and grows to 800 at its end.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 1000);
        content.GameObject.AddComponent<Image>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        var journal = new List<string>();
        view.GameObject.AddComponent<EventRecorder>().Journal = journal;
        var changes = new List<Vector2>();
        // Attached before the first step, so a report made while the view settles would show up in
        // the log.
        scroll.OnValueChanged.AddListener(changes.Add);
        ui.Step();
        return (scroll, content, changes, journal);
    }

    [Fact]
    public void Code_moves_report_the_normalized_position_with_one_at_the_top()
    {
        using var ui = new UIFixture();
        var (scroll, content, changes, _) = Build(ui);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);
        Assert.Empty(changes);

        scroll.VerticalNormalizedPosition = 0f;
        ui.Step();
        Assert.Equal(800f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 4);
        Assert.Single(changes);
        Assert.Equal(0f, changes[0].Y, 4);

        // Moving the content directly counts too.
        content.AnchoredPosition = new Vector2(0, 200);
        ui.Step();
        Assert.Equal(2, changes.Count);
        // 200 of 800 units down from the top: 1 - 200 / 800 = 0.75.
        Assert.Equal(0.75f, changes[1].Y, 4);

        // A frame without movement reports nothing.
        ui.Step();
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void Dragging_moves_the_content_reports_changes_coasts_after_release_and_forwards_drag_begin_and_end()
    {
        using var ui = new UIFixture();
        var (scroll, content, changes, journal) = Build(ui);
        ui.Events.Touches.Begin(1, new Vector2(200, 150));
        ui.Step();
        for (var y = 170; y <= 250; y += 20)
        {
            // Five moves of 20 units, from 150 to 250, one per frame; the content must follow the
            // whole 100, including the first move.
            ui.Events.Touches.Move(1, new Vector2(200, y));
            ui.Step();
        }
        Assert.True(scroll.IsDragging);
        Assert.Equal(100f, content.AnchoredPosition.Y, 2);
        Assert.Equal(1f - 100f / 800f, scroll.VerticalNormalizedPosition, 3);
        Assert.NotEmpty(changes);
        Assert.Contains("begin:View", journal);

        ui.Events.Touches.End(1);
        ui.Step();
        Assert.False(scroll.IsDragging);
        Assert.Contains("end:View", journal);
        Assert.True(scroll.Velocity.Y > 0, "the list keeps moving after a flick");
        // Taken after the release frame, so what follows can only come from coasting.
        var released = content.AnchoredPosition.Y;
        var reported = changes.Count;
        ui.Step(10);
        Assert.True(content.AnchoredPosition.Y > released);
        Assert.True(changes.Count > reported, "coasting is reported as it happens");

        // Pulled past the top, an elastic list springs back to it.
        scroll.StopMovement();
        // The content's top now sits 150 below the view's top. MovementType is left at its default
        // here, and the 120 frames give the spring time to settle.
        content.AnchoredPosition = new Vector2(0, -150);
        ui.Step(120);
        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_wheel_scrolls_and_a_clamped_list_stops_at_its_ends()
    {
        using var ui = new UIFixture();
        var (scroll, content, changes, _) = Build(ui);
        scroll.MovementType = MovementType.Clamped;
        // The pointer has to be over the view before the wheel turns; this also steps a frame,
        // which must not report a change.
        ui.MoveMouse(new Vector2(200, 200));
        ui.Mouse.Scroll(new Vector2(0, -2));
        ui.Step();
        Assert.Equal(2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 2);
        Assert.Single(changes);
        // Ten notches back against two forward would overshoot the top; clamping holds the content
        // at 0.
        ui.Mouse.Scroll(new Vector2(0, 10));
        ui.Step();
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }
}
