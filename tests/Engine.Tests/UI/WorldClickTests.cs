/*
 * Sends mouse clicks through a camera's PhysicsRaycaster to a box collider and reads the result
 * from an EventRecorder's journal. A corner click has to miss, a centre click has to hit, and a
 * panel laid over the centre has to keep the click from the box.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class WorldClickTests
{
    [Fact]
    public void A_click_reaches_the_collider_under_the_pointer_through_the_cameras_physics_raycaster()
    {
        using var ui = new UIFixture();
        var eye = new GameObject("Eye");
        // Same height as the box and 10 units in front of it, so the centre ray runs straight
        // along +Z into it.
        eye.Transform.Position = new Vector3(0, 1, -10);
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<PhysicsRaycaster>();

        var island = new GameObject("Island");
        island.Transform.Position = new Vector3(0, 1, 0);
        island.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
        var journal = new List<string>();
        island.AddComponent<EventRecorder>().Journal = journal;
        ui.Step();

        var pixels = camera.PixelRect;
        var centre = new Vector2(pixels.X + pixels.Width / 2, pixels.Y + pixels.Height / 2);
        Assert.True(PhysicsRaycaster.TryScreenRay(camera, centre, out _, out var direction));
        Assert.True(Vector3.Distance(Vector3.UnitZ, direction) < 1e-3f, $"the centre ray points {direction}");

        // Near the corner the ray passes beside the box, which shows that hits depend on position.
        ui.Click(new Vector2(pixels.X + 5, pixels.Y + 5));
        Assert.DoesNotContain("click:Island", journal);
        ui.Click(centre);
        Assert.Contains("click:Island", journal);

        // A widget over the object takes the click first.
        journal.Clear();
        ui.Panel("Cover", ui.CanvasRect, centre - new Vector2(20, 20), new Vector2(40, 40));
        ui.Step();
        ui.Click(centre);
        Assert.DoesNotContain("click:Island", journal);
    }
}
