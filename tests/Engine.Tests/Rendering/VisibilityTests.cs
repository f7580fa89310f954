/*
 * Checks which renderers a frame marks as visible, and the camera geometry behind that answer.
 * Most tests place a camera and boxes with RenderFixture, run a step, and read IsVisible, which is
 * brought up to date by the step and not by the change itself. One theory alters a box's pose or
 * mesh between two reads of its bounds, to catch a remembered box that has gone stale. The rest
 * cover several cameras, orthographic views, point conversion and the choice of the main camera.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class VisibilityTests
{
    /// <summary>
    /// The camera looks along +Z. At depth 10 a 60 degree view reaches 10 * tan(30°) = 5.77 up and
    /// 16/9 of that, 10.26, sideways. The centres at x = 11 and y = 6.4 are therefore outside, and
    /// those boxes count as visible because part of them reaches in.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]      // straight ahead
    [InlineData(0f, 0f, -10f, false)]    // behind
    [InlineData(0f, 0f, 0.1f, true)]     // box reaches past the near plane
    [InlineData(0f, 0f, 1001f, false)]   // beyond the far plane
    [InlineData(30f, 0f, 10f, false)]    // far off to the side (60 degrees tall, 16:9 wide view)
    [InlineData(11f, 0f, 10f, true)]     // at the edge of the wide view, partly inside
    [InlineData(0f, 6.4f, 10f, true)]    // near the top edge
    [InlineData(0f, 7f, 10f, false)]     // above the top edge
    public void A_renderer_is_visible_exactly_when_its_bounds_meet_the_view(float x, float y, float z, bool visible)
    {
        using var t = TestRuntime.Create();
        RenderFixture.Camera();
        var box = RenderFixture.Box(new Vector3(x, y, z));

        t.Step();

        Assert.Equal(visible, box.IsVisible);
    }

    /// <summary>Ways a mesh renderer's world box can change between two reads.</summary>
    public static TheoryData<string> BoxChanges => new() { "moved", "turned", "scaled", "parent moved", "reparented", "mesh edited", "mesh swapped", "mesh removed" };

    [Theory]
    [MemberData(nameof(BoxChanges))]
    public void A_renderers_world_box_follows_every_change_of_its_pose_and_mesh(string change)
    {
        using var t = TestRuntime.Create();
        var camera = RenderFixture.Camera();
        var box = RenderFixture.Box(new Vector3(0, 0, 10));
        var parent = new GameObject("Parent");
        var other = new GameObject("Other");
        other.Transform.Position = new Vector3(0, 0, -20);
        // The box keeps its world position here, so it starts in view at z = 10 whatever its
        // parent.
        box.Transform.SetParent(parent.Transform, worldPositionStays: true);
        var filter = box.GetComponent<MeshFilter>()!;
        var own = filter.Mesh!;
        t.Step();
        Assert.True(box.IsVisible);
        // This read gives the renderer a chance to remember its box before the change; without it
        // a stale value could go unnoticed.
        _ = box.Bounds;

        switch (change)
        {
            case "moved": box.Transform.LocalPosition = new Vector3(0, 0, -10); break;
            case "turned": box.Transform.LocalRotation = Rotations.Euler(0, 45, 0); break;
            case "scaled": box.Transform.LocalScale = new Vector3(3, 1, 1); break;
            case "parent moved": parent.Transform.Position = new Vector3(0, 0, -20); break;
            // Keeping the local pose puts the box at -20 + 10 = -10, behind the camera.
            case "reparented": box.Transform.SetParent(other.Transform, worldPositionStays: false); break;
            case "mesh edited":
                var vertices = own.Vertices;
                for (var i = 0; i < vertices.Length; i++)
                {
                    vertices[i].Z -= 30;
                }
                own.RecalculateBounds();
                break;
            case "mesh swapped": filter.SharedMesh = MeshBuilder.Box(new Vector3(2, 2, 2)); break;
            case "mesh removed": filter.SharedMesh = null; break;
        }

        var matrix = box.Transform.LocalToWorldMatrix;
        // The expected box is worked out afresh from the current mesh and matrix. With no mesh it
        // shrinks to a box of zero size at the object's position.
        var expected = filter.SharedMesh is { } drawn ? drawn.Bounds.Transform(matrix) : new Bounds(matrix.Translation, default);
        Assert.Equal(expected, box.Bounds);
        t.Step();
        // The flag left by the step must agree with a direct test against the camera's frustum,
        // whichever way the change went.
        Assert.Equal(RenderWorld.Sees(camera, camera.Frustum, box), box.IsVisible);
    }

    [Fact]
    public void Visibility_follows_the_camera_the_culling_mask_and_the_enabled_flag()
    {
        using var t = TestRuntime.Create();
        var camera = RenderFixture.Camera();
        var box = RenderFixture.Box(new Vector3(0, 0, 10));
        t.Step();
        Assert.True(box.IsVisible);

        camera.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        t.Step();
        Assert.False(box.IsVisible);

        // The camera is turned back first, so that the culling mask is the sole reason left for
        // the box to be hidden. The later steps undo the previous cause in the same way.
        camera.Transform.LocalRotation = Quaternion.Identity;
        box.GameObject.Layer = 5;
        // Clears bit 5 and leaves the other bits set, so the camera skips just the box's layer.
        camera.CullingMask = ~(1 << 5);
        t.Step();
        Assert.False(box.IsVisible);

        // -1 has all bits set, which brings layer 5 back.
        camera.CullingMask = -1;
        box.Enabled = false;
        t.Step();
        Assert.False(box.IsVisible);

        box.Enabled = true;
        camera.Enabled = false;
        t.Step();
        Assert.False(box.IsVisible);
    }

    [Fact]
    public void Any_of_several_cameras_makes_a_renderer_visible_and_each_knows_what_it_sees()
    {
        using var t = TestRuntime.Create();
        var front = RenderFixture.Camera(name: "Front");
        var back = RenderFixture.Camera(name: "Back");
        back.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        // Half the screen's height gives a viewport of 1280 by 360 pixels, and the aspect checked
        // below follows that viewport, not the whole screen.
        back.Rect = new Rect(0, 0, 1, 0.5f);
        var ahead = RenderFixture.Box(new Vector3(0, 0, 10));
        var behind = RenderFixture.Box(new Vector3(0, 0, -10));

        t.Step();

        Assert.True(ahead.IsVisible);
        Assert.True(behind.IsVisible);
        // IsVisible is true for both boxes because some camera sees them; CanSee answers for one
        // camera alone.
        Assert.True(front.CanSee(ahead.Bounds));
        Assert.False(front.CanSee(behind.Bounds));
        Assert.Equal(1280f / 360f, back.Aspect, 3);
    }

    [Fact]
    public void An_orthographic_camera_sees_its_box_and_nothing_outside()
    {
        using var t = TestRuntime.Create();
        var camera = RenderFixture.Camera();
        camera.Orthographic = true;
        // The size is half the view's height: 2 up and 2 * 16/9 = 3.56 sideways. That takes in the
        // box at (3, 1.5) and leaves out the one at y = 3, and depth 50 does not widen the view.
        camera.OrthographicSize = 2f;
        var inside = RenderFixture.Box(new Vector3(3f, 1.5f, 50f));
        var outside = RenderFixture.Box(new Vector3(0f, 3f, 50f));

        t.Step();

        Assert.True(inside.IsVisible);
        Assert.False(outside.IsVisible);
    }

    [Fact]
    public void World_points_map_to_viewport_and_screen_points_and_back()
    {
        using var t = TestRuntime.Create();
        var camera = RenderFixture.Camera(new Vector3(1, 2, 3));
        camera.Rect = new Rect(0f, 0.5f, 1f, 0.5f);

        // Viewport points are measured within the camera's own rectangle, so a point straight
        // ahead is at (0.5, 0.5) although the camera fills half the screen. Z is the distance in
        // front of the camera, 13 - 3 = 10.
        var center = camera.WorldToViewportPoint(new Vector3(1, 2, 13));
        Assert.Equal(0.5f, center.X, 4);
        Assert.Equal(0.5f, center.Y, 4);
        Assert.Equal(10f, center.Z, 4);

        var screen = camera.WorldToScreenPoint(new Vector3(1, 2, 13));
        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(180f, screen.Y, 2);

        var world = camera.ViewportToWorldPoint(new Vector3(0.8f, 0.1f, 7f));
        var back = camera.WorldToViewportPoint(world);
        Assert.Equal(0.8f, back.X, 4);
        Assert.Equal(0.1f, back.Y, 4);
        Assert.Equal(7f, back.Z, 4);
    }

    [Fact]
    public void Main_is_the_enabled_camera_tagged_as_main()
    {
        using var t = TestRuntime.Create();
        RenderFixture.Camera(name: "Other");
        var main = RenderFixture.Camera(name: "Main");
        main.Tag = Camera.MainCameraTag;
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        // The other camera is still enabled but lacks the tag, so it does not step in as main.
        Assert.Null(Camera.Main);
    }
}
