using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    // anchorMin, anchorMax, pivot, anchored position, size delta; expected lower-left corner and size in the parent's
    // rectangle (origin at its lower left) at 400x300 and again after the parent grows to 800x600.
    public static TheoryData<float[], float[], float[]> Placements => new()
    {
        // Point anchor at the centre, pivot at the centre: fixed size, stays centred.
        { new float[] { .5f, .5f, .5f, .5f, .5f, .5f, 10, 20, 100, 50 }, new float[] { 160, 145, 100, 50 }, new float[] { 360, 295, 100, 50 } },
        // Stretch over the whole parent with 10-unit insets.
        { new float[] { 0, 0, 1, 1, .5f, .5f, 0, 0, -20, -20 }, new float[] { 10, 10, 380, 280 }, new float[] { 10, 10, 780, 580 } },
        // Top-right corner anchor, pivot top right, offset inwards.
        { new float[] { 1, 1, 1, 1, 1, 1, -5, -5, 60, 40 }, new float[] { 335, 255, 60, 40 }, new float[] { 735, 555, 60, 40 } },
        // Horizontal stretch along the bottom, pivot lower left, fixed height.
        { new float[] { 0, 0, 1, 0, 0, 0, 0, 8, 0, 30 }, new float[] { 0, 8, 400, 30 }, new float[] { 0, 8, 800, 30 } },
        // Anchors spanning the right half, pivot at the right edge.
        { new float[] { .5f, 0, 1, 1, 1, .5f, 0, 0, 0, 0 }, new float[] { 200, 0, 200, 300 }, new float[] { 400, 0, 400, 600 } },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_place_the_rect_as_the_parent_resizes(float[] setup, float[] small, float[] large)
    {
        using var ui = new UIFixture();
        var parent = UIFixture.Rect("Parent", ui.CanvasRect, Vector2.Zero, new Vector2(400, 300));
        var child = (RectTransform)new GameObject("Child", parent, new RectTransform()).Transform;
        child.AnchorMin = new Vector2(setup[0], setup[1]);
        child.AnchorMax = new Vector2(setup[2], setup[3]);
        child.Pivot = new Vector2(setup[4], setup[5]);
        child.AnchoredPosition = new Vector2(setup[6], setup[7]);
        child.SizeDelta = new Vector2(setup[8], setup[9]);

        AssertPlaced(child, small);
        parent.SizeDelta = new Vector2(800, 600);
        AssertPlaced(child, large);
        Assert.Equal(new Vector2(setup[6], setup[7]), child.AnchoredPosition);
    }

    private static void AssertPlaced(RectTransform child, float[] expected)
    {
        // The parent's pivot is its lower left, so parent-local coordinates start at its corner.
        var rect = child.Rect;
        var min = new Vector2(child.LocalPosition.X, child.LocalPosition.Y) + rect.Min;
        Assert.Equal(expected[0], min.X, 3);
        Assert.Equal(expected[1], min.Y, 3);
        Assert.Equal(expected[2], rect.Width, 3);
        Assert.Equal(expected[3], rect.Height, 3);
    }

    [Fact]
    public void Screen_points_map_to_local_points_through_scale_rotation_and_the_canvas_scaler()
    {
        using var ui = new UIFixture();
        var scaler = ui.Canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(400, 300);
        var box = UIFixture.Rect("Box", ui.CanvasRect, new Vector2(100, 100), new Vector2(40, 20), new Vector2(0.5f, 0.5f));
        box.LocalRotation = Rotations.Euler(0, 0, 90);
        ui.Step();

        Assert.Equal(2f, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(400, 300), ui.CanvasRect.Rect.Size);
        // The box's centre sits at canvas (100, 100), which is screen (200, 200) at scale 2.
        Assert.True(box.ScreenToLocal(new Vector2(200, 200), out var centre));
        Assert.Equal(0f, centre.Length(), 3);
        // Turned a quarter, the long side runs up the screen: 40 units tall on screen at scale 2 is 80 pixels.
        Assert.True(box.ContainsScreenPoint(new Vector2(200, 238)));
        Assert.False(box.ContainsScreenPoint(new Vector2(230, 200)));
        var back = box.LocalToScreen(new Vector2(20, 0));
        Assert.Equal(200f, back.X, 3);
        Assert.Equal(240f, back.Y, 3);
    }
}
