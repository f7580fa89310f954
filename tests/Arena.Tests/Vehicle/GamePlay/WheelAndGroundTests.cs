/*
 * Tests how wheels slip, heat up and lose contact, and how they learn which surface lies beneath
 * them. The wheel tests spawn a car in a simulated world and advance it in fixed steps, 50 of them
 * making about one second. The terrain tests call the lookup directly with world positions, first
 * on a small hand-made grid and then on the arena scene.
 */
using System.Numerics;
using Arena.Tests.Content;
using Engine;
using Engine.Rendering;
using Tavro;

namespace Arena.Tests.Vehicle.GamePlay;

public class WheelAndGroundTests
{
    [Theory]
    // Forward share: from the extremum (0.3) to the asymptote (0.8).
    [InlineData(0.5f, 0.3f, 0.3f, 0.8f, 0.4f)]
    [InlineData(0.2f, 0.3f, 0.3f, 0.8f, 0f)]
    [InlineData(0.9f, 0.3f, 0.3f, 0.8f, 1f)]
    // Sideways share: starts at the asymptote (0.45), full at twice the asymptote minus the extremum (0.75).
    [InlineData(0.3f, 0.45f, 0.15f, 0.45f, 0f)]
    [InlineData(0.6f, 0.45f, 0.15f, 0.45f, 0.5f)]
    // A curve whose two slips coincide steps instead of dividing by zero.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f)]
    [InlineData(0.51f, 0.5f, 0.5f, 0.5f, 1f)]
    public void Slip_shares_ramp_between_the_curve_slips(float slip, float start, float extremum, float asymptote, float expected)
    {
        // The ramp begins at start and is as wide as asymptote minus extremum: (0.5 - 0.3) / (0.8
        // - 0.3) = 0.4, and sideways (0.6 - 0.45) / (0.45 - 0.15) = 0.5.
        var share = Wheel.SlipShare(slip, start, extremum, asymptote);
        // With a width of zero, a slip equal to the start would divide 0 by 0, which gives NaN in
        // floating point.
        Assert.False(float.IsNaN(share));
        Assert.Equal(expected, share, 4);
    }

    [Fact]
    public void A_spinning_wheel_heats_up_and_in_the_air_drops_its_slip_at_once_but_cools_slowly()
    {
        using var vehicles = new VehicleRuntime();
        var (car, driver) = vehicles.Spawn();
        vehicles.Step(30);
        // The automatic gearbox goes off before the gear is set, so that it cannot shift out of
        // first while the wheels spin.
        car.Gearbox.AutomaticGearBox = false;
        car.CurrentGear = 1;
        driver.Set(1f, 1f, 0f);
        vehicles.Step(150);
        var rear = car.Wheels[2];
        Assert.True(rear.HasForwardSlip, $"rear forward slip {rear.CurrentForwardSlip}");
        Assert.True(rear.SlipNormalized > 0.5f);
        Assert.InRange(rear.WheelTemperature, 0.2f, 0.31f);

        var hot = rear.WheelTemperature;
        // The lift is high enough that the car is still falling after the 50 steps that follow.
        car.RB.Position += new Vector3(0f, 20f, 0f);
        vehicles.Step(50);
        Assert.False(rear.IsGrounded);
        Assert.Equal(0f, rear.CurrentForwardSlip);
        Assert.Equal(0f, rear.SlipNormalized);
        // About one second in the air at 0.1 per second.
        Assert.InRange(hot - rear.WheelTemperature, 0.08f, 0.12f);
    }

    [Fact]
    public void A_dead_wheel_is_not_grounded()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        vehicles.Step(20);
        Assert.True(car.VehicleIsGrounded);
        foreach (var wheel in car.Wheels)
        {
            wheel.Kill();
        }
        // No step runs after the kills, so the car's grounded state has to reflect them at once.
        Assert.False(car.VehicleIsGrounded);
    }

    [Fact]
    public void Wheels_take_the_surface_of_the_ground_under_them_looking_each_ground_object_up_once()
    {
        using var vehicles = new VehicleRuntime();
        var (car, _) = vehicles.Spawn();
        vehicles.Step(10);
        var detection = GroundDetection.Instance!;
        // All the wheels stand on the same ground object, so they must share one cached entry, and
        // that entry must hold a found ground rather than null.
        Assert.NotNull(Assert.Single(detection.GroundsDictionary).Value);
        Assert.Equal("Asphalt", car.Wheels[0].CurrentGroundConfig!.Caption);
        Assert.Equal(1f, car.Wheels[0].WheelCollider.SidewaysFriction.Stiffness);
    }

    [Fact]
    public void The_terrain_gives_the_surface_of_the_heaviest_layer_and_the_default_off_its_grid()
    {
        using var content = new ContentRuntime();
        var go = new GameObject("Terrain");
        // The object stays inactive while it is filled in, so the ground entity starts up with its
        // layers and configs already present.
        go.SetActive(false);
        go.Transform.Position = new Vector3(-10f, 0f, -10f);
        var terrain = go.AddComponent<Terrain>();
        terrain.Size = new Vector3(20f, 0f, 20f);
        terrain.SetLayers([new TerrainLayer { Name = "A" }, new TerrainLayer { Name = "B" }], 4);
        // Four cells over 20 units make each cell 5 wide, starting at -10. Cell (3, 0) therefore
        // covers x from 5 to 10 and z from -10 to -5.
        terrain.SetWeights(3, 0, [0.2f, 0.8f]);
        terrain.SetWeights(1, 1, [0.5f, 0.5f]);
        var a = new GroundConfig { Caption = "A" };
        var b = new GroundConfig { Caption = "B" };
        var fallback = new GroundConfig { Caption = "Default" };
        var entity = go.AddComponent<TerrainGroundEntity>();
        entity.DefaultConfig = fallback;
        // Texture index 1 appears twice. The first entry, b, must win and the repeat must be
        // logged on activation, which is why the log capture starts before that.
        entity.GroundConfigs = [new() { TextureIndex = 0, GroundConfig = a }, new() { TextureIndex = 1, GroundConfig = b }, new() { TextureIndex = 1, GroundConfig = a }];
        entity.CacheDominantTextures();
        using var log = Log.Capture();
        go.SetActive(true);

        Assert.Contains(log.Entries, e => e.Message == "[TerrainGroundDetection.GroundConfigs] The value [1] is already in the dictionary");
        Assert.Same(b, entity.GetGroundConfig(new Vector3(7f, 0f, -9f)));
        // Position -3 falls in cell (1, 1), where the weights tie at 0.5 and the lower layer wins.
        // The next check hits cell (0, 3), which was given no weights and also yields the first
        // layer.
        Assert.Same(a, entity.GetGroundConfig(new Vector3(-3f, 0f, -3f)));
        Assert.Same(a, entity.GetGroundConfig(new Vector3(-9f, 0f, 9f)));
        Assert.Same(fallback, entity.GetGroundConfig(new Vector3(10.5f, 0f, 0f)));
        Assert.Same(fallback, entity.GetGroundConfig(new Vector3(0f, 0f, -10.5f)));
        Assert.Same(fallback, entity.GetGroundConfig(new Vector3(500f, 0f, 500f)));
    }

    [Fact]
    public void The_arena_ground_names_its_surfaces()
    {
        using var content = new ContentRuntime();
        content.Runtime.Scenes.Load(Arena.Content.ArenaBuilder.SceneName);
        var ground = GameObject.Find("Ground")!.GetComponent<TerrainGroundEntity>()!;
        Assert.Equal(4, ground.GroundConfigsDictionary.Count);
        // The ground picks its surface by position, whereas the ramp below has one config for the
        // whole object.
        Assert.Equal("Asphalt", ground.GetGroundConfig(new Vector3(-60f * 0.28f * 2f, 0f, 0f))!.Caption);
        Assert.Equal("Grass", ground.GetGroundConfig(new Vector3(57f, 0f, 57f))!.Caption);
        Assert.Equal("Metal", GameObject.Find("Ramp0")!.GetComponent<ObjectGroundEntity>()!.GroundConfig!.Caption);
    }
}
