using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content;

/// <summary>
/// The arena "DM_Arena": a walled ground of 120 x 120 m painted with asphalt, dirt and dust, with ramps, pillars and
/// scattered crates, barrels and tyre stacks, under a low sun. Geometry and look only; the car issue adds colliders,
/// layers and spawn points.
/// </summary>
public static class ArenaBuilder
{
    public const string SceneName = "DM_Arena";

    /// <summary>Side of the square ground, in metres.</summary>
    public const float Size = 120f;

    public const float WallHeight = 3f;

    public static void Build(Scene scene)
    {
        RenderWorld.Current.AmbientLight = new Color(0.4f, 0.42f, 0.46f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color(1f, 0.97f, 0.9f);
        sun.Intensity = 0.85f;
        sun.Transform.LocalRotation = Rotations.Euler(50f, -35f, 0f);

        var arena = new GameObject("Arena");
        BuildGround(arena);
        BuildWalls(arena);
        BuildRamps(arena);
        BuildPillars(arena);
        BuildProps(arena);
    }

    private static void BuildGround(GameObject arena)
    {
        var ground = new GameObject("Ground", arena.Transform);
        ground.Transform.LocalPosition = new Vector3(-Size / 2, 0, -Size / 2);
        var terrain = ground.AddComponent<Terrain>();
        terrain.Size = new Vector3(Size, 0, Size);
        terrain.SharedMaterial = new Material("Ground");
        TerrainLayer[] layers =
        [
            new TerrainLayer { Name = "Asphalt", Color = new Color(0.3f, 0.3f, 0.32f) },
            new TerrainLayer { Name = "Dirt", Color = new Color(0.42f, 0.36f, 0.29f) },
            new TerrainLayer { Name = "Dust", Color = new Color(0.52f, 0.49f, 0.43f) },
        ];
        const int resolution = 48;
        terrain.SetLayers(layers, resolution);
        Span<float> weights = stackalloc float[3];
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
            {
                var u = (x + 0.5f) / resolution - 0.5f;
                var v = (z + 0.5f) / resolution - 0.5f;
                var ring = MathF.Abs(MathF.Sqrt(u * u + v * v) - 0.28f);
                weights[0] = ring < 0.07f ? 1f : 0.1f;
                weights[1] = MathF.Max(0f, Perlin.Noise(x * 0.21f, z * 0.21f) - 0.3f) * 3f;
                weights[2] = 0.5f;
                terrain.SetWeights(x, z, weights);
            }
        }
    }

    private static void BuildWalls(GameObject arena)
    {
        var concrete = new Material("Wall", new Color(0.6f, 0.6f, 0.58f));
        var stripe = new Material("Wall stripe", new Color(0.75f, 0.12f, 0.1f));
        var half = Size / 2;
        (Vector3 Position, Vector3 Size)[] walls =
        [
            (new Vector3(0, WallHeight / 2, half + 0.5f), new Vector3(Size + 2, WallHeight, 1)),
            (new Vector3(0, WallHeight / 2, -half - 0.5f), new Vector3(Size + 2, WallHeight, 1)),
            (new Vector3(half + 0.5f, WallHeight / 2, 0), new Vector3(1, WallHeight, Size)),
            (new Vector3(-half - 0.5f, WallHeight / 2, 0), new Vector3(1, WallHeight, Size)),
        ];
        for (var i = 0; i < walls.Length; i++)
        {
            var wall = MeshObjects.Create(arena, $"Wall{i}", MeshBuilder.Box(walls[i].Size), concrete, walls[i].Position);
            MeshObjects.Create(wall, "Stripe", MeshBuilder.Box(walls[i].Size with { Y = 0.3f } + new Vector3(0.02f, 0, 0.02f)), stripe,
                new Vector3(0, WallHeight / 2 - 0.15f, 0));
        }
    }

    private static void BuildRamps(GameObject arena)
    {
        var material = new Material("Ramp", new Color(0.5f, 0.47f, 0.4f));
        var mesh = Wedge.Build(new Vector3(6f, 1.6f, 10f));
        (Vector3 Position, float Yaw)[] ramps =
        [
            (new Vector3(30, 0, 30), 225f), (new Vector3(-30, 0, -30), 45f),
            (new Vector3(-32, 0, 28), 135f), (new Vector3(32, 0, -28), 315f),
        ];
        for (var i = 0; i < ramps.Length; i++)
        {
            var ramp = MeshObjects.Create(arena, $"Ramp{i}", mesh, material, ramps[i].Position);
            ramp.Transform.LocalRotation = Rotations.Euler(0, ramps[i].Yaw, 0);
        }
    }

    private static void BuildPillars(GameObject arena)
    {
        var material = new Material("Pillar", new Color(0.47f, 0.47f, 0.5f));
        var mesh = MeshBuilder.Cylinder(1.2f, 6f, 16);
        Vector3[] spots = [new(0, 3, 22), new(0, 3, -22), new(22, 3, 0), new(-22, 3, 0), new(40, 3, 42), new(-40, 3, -42)];
        for (var i = 0; i < spots.Length; i++)
        {
            MeshObjects.Create(arena, $"Pillar{i}", mesh, material, spots[i]);
        }
    }

    private static void BuildProps(GameObject arena)
    {
        var wood = new Material("Crate", new Color(0.5f, 0.41f, 0.3f));
        var drum = new Material("Barrel", new Color(0.24f, 0.29f, 0.33f));
        var rubber = new Material("Tyre stack", new Color(0.08f, 0.08f, 0.08f));
        var crate = MeshBuilder.Box(new Vector3(1.2f, 1.2f, 1.2f));
        var barrel = MeshBuilder.Cylinder(0.4f, 1f, 12);
        var tyre = MeshBuilder.Cylinder(0.45f, 0.3f, 12);
        var props = new GameObject("Props", arena.Transform);
        Vector3[] crates = [new(12, 0, 40), new(13.3f, 0, 40.2f), new(12.6f, 1.2f, 40.1f), new(-45, 0, 10), new(-46.2f, 0, 11), new(48, 0, -12), new(-8, 0, -46)];
        for (var i = 0; i < crates.Length; i++)
        {
            var c = MeshObjects.Create(props, $"Crate{i}", crate, wood, crates[i] + new Vector3(0, 0.6f, 0));
            c.Transform.LocalRotation = Rotations.Euler(0, i * 17f, 0);
        }
        Vector3[] barrels = [new(-14, 0, 44), new(-13.2f, 0, 44.6f), new(-14.5f, 0, 45.2f), new(46, 0, 20), new(20, 0, -47), new(20.9f, 0, -46.5f)];
        for (var i = 0; i < barrels.Length; i++)
        {
            MeshObjects.Create(props, $"Barrel{i}", barrel, drum, barrels[i] + new Vector3(0, 0.5f, 0));
        }
        Vector3[] stacks = [new(52, 0, 52), new(-52, 0, 52), new(52, 0, -52), new(-52, 0, -52), new(0, 0, 50)];
        for (var i = 0; i < stacks.Length; i++)
        {
            var stack = new GameObject($"TyreStack{i}", props.Transform);
            stack.Transform.LocalPosition = stacks[i];
            for (var level = 0; level < 3; level++)
            {
                MeshObjects.Create(stack, $"Tyre{level}", tyre, rubber, new Vector3(0, 0.15f + level * 0.3f, 0));
            }
        }
    }
}
