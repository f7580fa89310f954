/*
 * Checks which UI objects a ray cast at a screen point returns, and in what order, front to back.
 * Hits reduces the results to object names, so each assert reads as the stack under that point.
 * Hierarchy, sorting or blocking changes are followed by a step before the next query, and some
 * checks also ask the event system whether the mouse is over any object.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class HitTestTests
{
    private static string[] Hits(UIFixture ui, Vector2 point)
    {
        var results = new List<RaycastResult>();
        ui.Events.RaycastAll(point, results);
        return results.Select(r => r.GameObject.Name).ToArray();
    }

    [Fact]
    public void Later_siblings_and_higher_sorting_canvases_are_hit_first()
    {
        using var ui = new UIFixture();
        var back = ui.Panel("Back", ui.CanvasRect, new Vector2(0, 0), new Vector2(200, 200));
        ui.Panel("Front", ui.CanvasRect, new Vector2(50, 50), new Vector2(100, 100));
        ui.Panel("Child", back.Transform, new Vector2(10, 10), new Vector2(50, 50));
        // The last sibling covers the same area as Back and would come ahead of Back and Front,
        // but it is no ray cast target and so is missing from the lists below.
        ui.Panel("Decor", ui.CanvasRect, new Vector2(0, 0), new Vector2(200, 200)).RaycastTarget = false;
        var popup = ui.Panel("Popup", back.Transform, new Vector2(90, 90), new Vector2(30, 30));
        var popupCanvas = popup.GameObject.AddComponent<Canvas>();
        popupCanvas.OverrideSorting = true;
        popupCanvas.SortingOrder = 5;
        ui.Step();

        // (20, 20) lies in Child, which spans 10 to 60, and in its parent Back; a child is hit
        // before its parent. (70, 70) is past Child but inside Front, which spans 50 to 150.
        Assert.Equal(new[] { "Child", "Back" }, Hits(ui, new Vector2(20, 20)));
        Assert.Equal(new[] { "Front", "Back" }, Hits(ui, new Vector2(70, 70)));
        // The nested canvas sorts above its parent's canvas although its object lies under Back.
        Assert.Equal(new[] { "Popup", "Front", "Back" }, Hits(ui, new Vector2(100, 100)));
        Assert.Empty(Hits(ui, new Vector2(300, 300)));

        // Bringing Back to the front reorders the hits.
        back.Transform.SetAsLastSibling();
        ui.Step();
        Assert.Equal(new[] { "Popup", "Back", "Front" }, Hits(ui, new Vector2(100, 100)));
    }

    [Fact]
    public void Canvas_groups_that_do_not_block_and_masks_let_hits_through_to_what_lies_beneath()
    {
        using var ui = new UIFixture();
        var under = ui.Panel("Under", ui.CanvasRect, new Vector2(0, 0), new Vector2(300, 300));
        var overlay = ui.Panel("Overlay", ui.CanvasRect, new Vector2(0, 0), new Vector2(300, 300));
        var group = overlay.GameObject.AddComponent<CanvasGroup>();
        var button = ui.Panel("Inner", overlay.Transform, new Vector2(10, 10), new Vector2(50, 50));
        var view = UIFixture.Rect("View", ui.CanvasRect, new Vector2(400, 0), new Vector2(100, 100));
        view.GameObject.AddComponent<RectMask>();
        // Spans x 450 to 650 and y 50 to 250 on screen, while View ends at (500, 100), so only the
        // corner from (450, 50) to (500, 100) can be hit.
        ui.Panel("Clipped", view, new Vector2(50, 50), new Vector2(200, 200));
        ui.Step();

        Assert.Equal(new[] { "Inner", "Overlay", "Under" }, Hits(ui, new Vector2(20, 20)));
        ui.MoveMouse(new Vector2(20, 20));
        Assert.True(ui.Events.IsPointerOverGameObject());

        // The group covers Overlay and its child Inner, so both drop out of the hits.
        group.BlocksRaycasts = false;
        ui.Step();
        Assert.Equal(new[] { "Under" }, Hits(ui, new Vector2(20, 20)));

        // A nested group that ignores its parents blocks again.
        var inner = button.GameObject.AddComponent<CanvasGroup>();
        inner.IgnoreParentGroups = true;
        ui.Step();
        Assert.Equal(new[] { "Inner", "Under" }, Hits(ui, new Vector2(20, 20)));

        // The mask clips: the clipped panel is hit only inside the view.
        Assert.Equal(new[] { "Clipped" }, Hits(ui, new Vector2(470, 70)));
        // Inside the panel's own rectangle but outside the mask.
        Assert.Empty(Hits(ui, new Vector2(550, 120)));
        ui.MoveMouse(new Vector2(550, 120));
        Assert.False(ui.Events.IsPointerOverGameObject());
    }
}
