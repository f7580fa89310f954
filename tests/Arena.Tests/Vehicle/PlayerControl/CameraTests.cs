/*
 * Covers the chase camera in two layers. The preset's calculations for pose, shake and slide turn
 * are called directly with numbers. The camera itself is tested on a player made from the desktop
 * template and initialized with a car, then stepped so that it can follow, switch views and avoid
 * walls.
 */
using System.Numerics;
using Arena.Content.Player;
using Engine;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

public class CameraTests
{
    private static CameraPreset Preset() => new()
    {
        GetMinLocalPosition = new Vector3(0f, 2f, -6f),
        GetMaxLocalPosition = new Vector3(0f, 8f, -26f),
        GetMinLocalRotation = Rotations.Euler(10f, 0f, 0f),
        GetMaxLocalRotation = Rotations.Euler(30f, 0f, 0f),
    };

    [Theory]
    [InlineData(0f, -6f, 10f)]
    [InlineData(5f, -6f, 10f)]
    [InlineData(22.5f, -16f, 20f)]
    [InlineData(40f, -26f, 30f)]
    [InlineData(80f, -26f, 30f)]
    public void A_view_blends_between_its_poses_by_car_size(float size, float z, float pitch)
    {
        // Up to size 5 the near pose holds and from 40 the far one. Size 22.5 lies halfway, so z
        // is -16 and pitch 20.
        var (position, rotation) = Preset().GetPose(size);
        Assert.Equal(z, position.Z, 3);
        Assert.Equal(pitch, Rotations.ToEuler(rotation).X, 1);
    }

    /// <summary>
    /// The ramp runs from 15 to 60, so 37.5 gives (37.5 - 15) / 45 = 0.5. Speed 10 lies below the
    /// ramp and is expected to give full strength, not 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(15f, 0f)]
    [InlineData(37.5f, 0.5f)]
    [InlineData(60f, 1f)]
    [InlineData(90f, 1f)]
    public void Shake_strength_grows_over_the_speed_range(float speed, float strength)
        => Assert.Equal(strength, Preset().ShakeStrength(speed), 4);

    /// <summary>
    /// The extra turn is half the travel angle with the sign reversed. It is zero in the air, for a
    /// tiny angle such as 0.5, and for 150, where the car moves mostly backwards.
    /// </summary>
    [Theory]
    [InlineData(30f, true, -15f)]
    [InlineData(-30f, true, 15f)]
    [InlineData(150f, true, 0f)]
    [InlineData(30f, false, 0f)]
    [InlineData(0.5f, true, 0f)]
    public void The_view_turns_further_into_a_slide_on_the_ground(float velocityAngle, bool grounded, float extra)
        => Assert.Equal(extra, Preset().SlideTurn(velocityAngle, grounded), 4);

    [Fact]
    public void The_next_view_wraps_is_remembered_per_player_and_restored_for_the_next_car()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var player = EngineObject.Instantiate(Resources.Load<GameObject>(PlayerTemplates.DesktopPath)!).GetComponent<PlayerController>()!;
        Assert.True(player.Initialize(car));
        rt.Step(3);
        var camera = player.GetComponentInChildren<CameraController>()!;
        var views = camera.CameraPresets.Count;
        Assert.Equal(0, camera.ActivePresetIndex);
        Assert.Same(car.CarControl, camera.UserControl);

        rt.Keys.Press(Engine.Input.Key.C);
        rt.Step(2);
        Assert.Equal(1, camera.ActivePresetIndex);
        Assert.Equal(1, Prefs.GetInt("CameraIndex0"));
        // Starting at view 1, views - 1 further switches come to views in total, which wraps to 0.
        // The extra switch after the loop leaves view 1 stored for the next player.
        for (var i = 1; i < views; i++)
        {
            camera.SetNextCamera();
        }
        Assert.Equal(0, camera.ActivePresetIndex);
        camera.SetNextCamera();

        // Immediate destruction makes sure the old player is gone before its successor is created
        // for the same car.
        EngineObject.DestroyImmediate(player.GameObject);
        var next = EngineObject.Instantiate(Resources.Load<GameObject>(PlayerTemplates.DesktopPath)!).GetComponent<PlayerController>()!;
        next.Initialize(car);
        rt.Step(3);
        Assert.Equal(1, next.GetComponentInChildren<CameraController>()!.ActivePresetIndex);
    }

    [Fact]
    public void The_camera_follows_the_car_and_keeps_in_front_of_a_wall()
    {
        using var rt = new PlayerRuntime();
        var (car, driver) = rt.Spawn();
        var player = EngineObject.Instantiate(Resources.Load<GameObject>(PlayerTemplates.DesktopPath)!).GetComponent<PlayerController>()!;
        player.Initialize(car);
        driver.Set(1f, 0f, 0f);
        // Initialize hands the car to the player's own input, so the scripted driver has to be put
        // in after it.
        car.CarControl = driver;
        rt.Step(200);
        var camera = player.GetComponentInChildren<CameraController>()!;
        var lens = camera.MainCamera!.Transform.Position;
        var toCar = car.Transform.Position - lens;
        Assert.InRange(toCar.Length(), 3f, 20f);
        // Height is removed so that only the heading counts. A dot product above 0.8 keeps the
        // camera within about 37 degrees of straight behind.
        Assert.True(Vector3.Dot(Vector3.Normalize(toCar with { Y = 0f }), car.Transform.Forward) > 0.8f, "The camera is not behind the car.");

        // A wall across the line from the pivot to the lens: the lens stops just in front of it.
        var pivot = camera.Transform.Position;
        var wall = new GameObject("Wall") { Layer = Arena.Content.ArenaLayers.Wall };
        wall.AddComponent<Engine.Physics.BoxCollider>().Size = new Vector3(40f, 40f, 0.5f);
        wall.Transform.Position = pivot - car.Transform.Forward * 3f;
        // The wall faces the way the car does, so its forward axis points from the wall towards
        // the car.
        wall.Transform.Rotation = Rotations.LookRotation(car.Transform.Forward with { Y = 0f });
        driver.Set(0f, 1f, 0f);
        rt.Step(2);
        var lensNow = camera.CameraViewTransform!.Position;
        // Signed distance of the lens from the wall's middle plane; a positive value means it is
        // on the car's side.
        var wallPlane = Vector3.Dot(lensNow - wall.Transform.Position, wall.Transform.Forward);
        Assert.InRange(wallPlane, 0.1f, 0.6f);
    }
}
