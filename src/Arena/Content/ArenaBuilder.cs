/*
 * Builds the whole arena in code: light first, then a root object, then ground, walls, ramps,
 * pillars, props, spawn points and patrol path under that root. BuildArena runs the steps, and one
 * Surfaces instance is made ahead of them because the solid pieces take their ground config from
 * it. The steps share no other state, but their coordinates depend on one another: the asphalt
 * ring, spawn circle and patrol path overlap, and the inner pillars stand inside them. Moving one
 * therefore means checking the others. Positions are in metres with the arena's centre at the
 * origin and the ground's top at height 0.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Logic.Spawn;

namespace Arena.Content;

/// <summary>
/// The arena "DM_Arena": a walled ground of 120 x 120 m painted with asphalt, dirt, dust and grass, with metal ramps,
/// pillars and scattered crates, barrels and tyre stacks, under a low sun. Everything solid has its collider on its
/// layer (<see cref="ArenaLayers"/>) and a ground entity naming its surface; eight spawn points face the centre; the
/// computer cars' patrol path rings the centre with boost zones on it.
/// </summary>
public static class ArenaBuilder
{
    public const string SceneName = "DM_Arena";

    /// <summary>Side of the square ground, in metres.</summary>
    public const float Size = 120f;

    /// <summary>
    /// Walls are centred at half this height so their base meets the ground, and the stripe is
    /// placed from it so that its top edge stays level with the wall's.
    /// </summary>
    public const float WallHeight = 3f;

    public static void Build(Scene scene) => BuildArena(scene);

    /// <summary>Builds the arena into <paramref name="scene"/> and returns its root object "Arena".</summary>
    public static GameObject BuildArena(Scene scene)
    {
        // Ambient light belongs to the current render world and the sun is created without a
        // parent, so neither is part of the tree under the returned root. Destroying that root
        // leaves both in place.
        RenderWorld.Current.AmbientLight = new Color(0.4f, 0.42f, 0.46f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color(1f, 0.97f, 0.9f);
        sun.Intensity = 0.85f;
        sun.Transform.LocalRotation = Rotations.Euler(50f, -35f, 0f);

        var arena = new GameObject("Arena");
        // Has to exist before the first solid piece is built. Its holder hangs under the arena, so
        // it goes away with the arena's tree.
        var surfaces = new Surfaces(new GameObject("Surfaces", arena.Transform));
        BuildGround(arena, surfaces);
        BuildWalls(arena, surfaces);
        BuildRamps(arena, surfaces);
        BuildPillars(arena, surfaces);
        BuildProps(arena, surfaces);
        BuildSpawnPoints(arena);
        ArenaPatrol.Build(arena);
        return arena;
    }

    /// <summary>Name of the object holding the spawn points, each a child facing the arena's centre.</summary>
    public const string SpawnPointsName = "SpawnPoints";

    /// <summary>Number of spawn points: one per car of a match.</summary>
    public const int SpawnPointCount = 8;

    /// <summary>Tag of the spawn points, where the player set-up finds its start points.</summary>
    public const string RespawnTag = "Respawn";

    private static void BuildGround(GameObject arena, Surfaces surfaces)
    {
        var ground = new GameObject("Ground", arena.Transform) { Layer = ArenaLayers.Ground };
        // Built inactive so that the ground entity starts with its configs in place, as an authored object would.
        ground.SetActive(false);
        // The ground is laid out from its corner, 0 to 120 in local x and z, so the object is
        // moved by -60 on both axes to centre it on the origin.
        ground.Transform.LocalPosition = new Vector3(-Size / 2, 0, -Size / 2);
        var slab = ground.AddComponent<BoxCollider>();
        slab.Size = new Vector3(Size, 1f, Size);
        // Half the size brings the box back over the centre after the corner shift. At 1 m thick
        // and centred at -0.5, its top face lies exactly at height 0, which the props, ramps and
        // pillars stand on.
        slab.Center = new Vector3(Size / 2, -0.5f, Size / 2);
        var terrain = ground.AddComponent<Terrain>();
        terrain.Size = new Vector3(Size, 0, Size);
        terrain.SharedMaterial = new Material("Ground");
        // The order matters: a layer's place here is its index in the weights below and the
        // TextureIndex in the ground configs. Inserting or moving a layer means changing all three
        // together.
        TerrainLayer[] layers =
        [
            new TerrainLayer { Name = "Asphalt", Color = new Color(0.3f, 0.3f, 0.32f) },
            new TerrainLayer { Name = "Dirt", Color = new Color(0.42f, 0.36f, 0.29f) },
            new TerrainLayer { Name = "Dust", Color = new Color(0.52f, 0.49f, 0.43f) },
            new TerrainLayer { Name = "Grass", Color = new Color(0.3f, 0.42f, 0.22f) },
        ];
        // Cells per side of the weight grid; over 120 m that makes each cell 2.5 m wide.
        const int resolution = 48;
        terrain.SetLayers(layers, resolution);
        // One buffer serves the whole grid, as a stackalloc inside the loops would take new stack
        // for each cell until the method returns. All four entries are rewritten per cell, so
        // nothing carries over from the previous one.
        Span<float> weights = stackalloc float[4];
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
            {
                // Centre of the cell as a fraction of the side, measured from the arena's centre.
                // Cell 0 gives 0.5 / 48 - 0.5 = -0.49, about 58.8 m out, and cell 47 gives the
                // same on the positive side.
                var u = (x + 0.5f) / resolution - 0.5f;
                var v = (z + 0.5f) / resolution - 0.5f;
                // Distance from a circle of radius 0.28, which is 33.6 m. Asphalt is strong within
                // 0.07 (8.4 m) of it, so the paved ring runs from 25.2 to 42 m and holds both the
                // patrol path at 31 m and the spawn points at 35 m.
                var ring = MathF.Abs(MathF.Sqrt(u * u + v * v) - 0.28f);
                weights[0] = ring < 0.07f ? 1f : 0.1f;
                // Noise up to 0.3 gives no dirt. Above that it climbs steeply: 0.5 gives 0.6, just
                // over the constant 0.5 of dust, so dirt shows as patches in a dusty base.
                weights[1] = MathF.Max(0f, Perlin.Noise(x * 0.21f, z * 0.21f) - 0.3f) * 3f;
                weights[2] = 0.5f;
                // Grass grows in the corners, away from the driven ring.
                var corner = MathF.Min(MathF.Abs(u), MathF.Abs(v));
                // The smaller of the two offsets passes 0.32 only if both do, so grass needs more
                // than 38.4 m along x and along z. A cell beside the middle of a wall, say 0.45
                // and 0.1, yields 0.1 and stays bare.
                weights[3] = corner > 0.32f ? 1.5f + Perlin.Noise(x * 0.3f, z * 0.3f) : 0f;
                terrain.SetWeights(x, z, weights);
            }
        }
        var entity = ground.AddComponent<TerrainGroundEntity>();
        entity.DefaultConfig = surfaces.Asphalt;
        // Links each painted layer to the surface that cars feel there. Each TextureIndex has to
        // match the layer's position in the array given to SetLayers.
        entity.GroundConfigs =
        [
            new TerrainGroundConfig { Caption = "Asphalt", TextureIndex = 0, GroundConfig = surfaces.Asphalt },
            new TerrainGroundConfig { Caption = "Dirt", TextureIndex = 1, GroundConfig = surfaces.Dirt },
            new TerrainGroundConfig { Caption = "Dust", TextureIndex = 2, GroundConfig = surfaces.Dust },
            new TerrainGroundConfig { Caption = "Grass", TextureIndex = 3, GroundConfig = surfaces.Grass },
        ];
        // Comes after the last SetWeights call, since a cache of dominant textures can only
        // reflect weights already written, and before the object is switched on.
        entity.CacheDominantTextures();
        ground.SetActive(true);
    }

    private static void BuildWalls(GameObject arena, Surfaces surfaces)
    {
        var concrete = new Material("Wall", new Color(0.6f, 0.6f, 0.58f));
        var stripe = new Material("Wall stripe", new Color(0.75f, 0.12f, 0.1f));
        // Wall centres lie half a metre beyond the edge and walls are 1 m thick, so their inner
        // faces stand exactly at 60 m. The two walls along x are 122 m long and close the corners
        // that the 120 m side walls leave open.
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
            wall.Layer = ArenaLayers.Wall;
            wall.AddComponent<BoxCollider>().Size = walls[i].Size;
            wall.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Concrete;
            // The stripe is 0.02 m larger than the wall in x and z, so it stands 0.01 m proud and
            // does not flicker against the wall's faces. Its centre at 1.35 above the wall's
            // centre puts its top at 1.5, flush with the wall's top. It gets no collider here.
            MeshObjects.Create(wall, "Stripe", MeshBuilder.Box(walls[i].Size with { Y = 0.3f } + new Vector3(0.02f, 0, 0.02f)), stripe,
                new Vector3(0, WallHeight / 2 - 0.15f, 0));
        }
    }

    private static void BuildRamps(GameObject arena, Surfaces surfaces)
    {
        var material = new Material("Ramp", new Color(0.5f, 0.47f, 0.4f));
        // One mesh is shared by the four ramps, for drawing and for collision alike, so a change
        // to its size alters both together.
        var mesh = Wedge.Build(new Vector3(6f, 1.6f, 10f));
        (Vector3 Position, float Yaw)[] ramps =
        [
            (new Vector3(30, 0, 30), 225f), (new Vector3(-30, 0, -30), 45f),
            (new Vector3(-32, 0, 28), 135f), (new Vector3(32, 0, -28), 315f),
        ];
        for (var i = 0; i < ramps.Length; i++)
        {
            var ramp = MeshObjects.Create(arena, $"Ramp{i}", mesh, material, ramps[i].Position);
            // The yaw turns a ramp's local +Z towards the centre: at (30, 0, 30), 225 degrees
            // gives the direction (-0.71, 0, -0.71). A ramp that is moved needs its yaw worked out
            // again.
            ramp.Transform.LocalRotation = Rotations.Euler(0, ramps[i].Yaw, 0);
            ramp.Layer = ArenaLayers.Ramp;
            ramp.AddComponent<MeshCollider>().Mesh = mesh;
            ramp.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Metal;
        }
    }

    private static void BuildPillars(GameObject arena, Surfaces surfaces)
    {
        var material = new Material("Pillar", new Color(0.47f, 0.47f, 0.5f));
        var mesh = MeshBuilder.Cylinder(1.2f, 6f, 16);
        // Height 3 is half of the 6 m pillar, so the base rests on the ground. The four on the
        // axes at 22 m leave about 7.8 m between their surface and the patrol ring at 31 m; the
        // last two stand far out towards opposite corners.
        Vector3[] spots = [new(0, 3, 22), new(0, 3, -22), new(22, 3, 0), new(-22, 3, 0), new(40, 3, 42), new(-40, 3, -42)];
        for (var i = 0; i < spots.Length; i++)
        {
            var pillar = MeshObjects.Create(arena, $"Pillar{i}", mesh, material, spots[i]);
            pillar.Layer = ArenaLayers.Pillar;
            var collider = pillar.AddComponent<CapsuleCollider>();
            // Radius and height repeat the figures of the cylinder mesh by hand, so the two have
            // to be changed together.
            collider.Radius = 1.2f;
            collider.Height = 6f;
            pillar.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Concrete;
        }
    }

    private static void BuildProps(GameObject arena, Surfaces surfaces)
    {
        var wood = new Material("Crate", new Color(0.5f, 0.41f, 0.3f));
        var drum = new Material("Barrel", new Color(0.24f, 0.29f, 0.33f));
        var rubber = new Material("Tyre stack", new Color(0.08f, 0.08f, 0.08f));
        var crate = MeshBuilder.Box(new Vector3(1.2f, 1.2f, 1.2f));
        var barrel = MeshBuilder.Cylinder(0.4f, 1f, 12);
        var tyre = MeshBuilder.Cylinder(0.45f, 0.3f, 12);
        var props = new GameObject("Props", arena.Transform);
        // These are base points, and half a crate is added when placing. The third crate starts at
        // 1.2, one crate height, and so rests across the first two.
        Vector3[] crates = [new(12, 0, 40), new(13.3f, 0, 40.2f), new(12.6f, 1.2f, 40.1f), new(-45, 0, 10), new(-46.2f, 0, 11), new(48, 0, -12), new(-8, 0, -46)];
        for (var i = 0; i < crates.Length; i++)
        {
            var c = MeshObjects.Create(props, $"Crate{i}", crate, wood, crates[i] + new Vector3(0, 0.6f, 0));
            // Turns each crate by a different but fixed amount, 0, 17, 34 degrees and so on, so
            // the layout looks scattered yet is the same in every build.
            c.Transform.LocalRotation = Rotations.Euler(0, i * 17f, 0);
            c.Layer = ArenaLayers.Prop;
            c.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.2f, 1.2f);
            c.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Wood;
        }
        Vector3[] barrels = [new(-14, 0, 44), new(-13.2f, 0, 44.6f), new(-14.5f, 0, 45.2f), new(46, 0, 20), new(20, 0, -47), new(20.9f, 0, -46.5f)];
        for (var i = 0; i < barrels.Length; i++)
        {
            var b = MeshObjects.Create(props, $"Barrel{i}", barrel, drum, barrels[i] + new Vector3(0, 0.5f, 0));
            b.Layer = ArenaLayers.Prop;
            var shell = b.AddComponent<CapsuleCollider>();
            shell.Radius = 0.4f;
            shell.Height = 1f;
            // Of the props made here only the barrels get a rigid body, so they can be knocked
            // about; crates and tyre stacks are given colliders alone.
            b.AddComponent<RigidBody>().Mass = 60f;
            b.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Metal;
        }
        Vector3[] stacks = [new(52, 0, 52), new(-52, 0, 52), new(52, 0, -52), new(-52, 0, -52), new(0, 0, 50)];
        for (var i = 0; i < stacks.Length; i++)
        {
            var stack = new GameObject($"TyreStack{i}", props.Transform);
            stack.Transform.LocalPosition = stacks[i];
            stack.Layer = ArenaLayers.Barrier;
            var block = stack.AddComponent<BoxCollider>();
            block.Size = new Vector3(0.9f, 0.9f, 0.9f);
            // The stack's origin is on the ground, unlike the crates and barrels, whose origin is
            // their centre. One box stands for all three tyres: 3 x 0.3 m gives 0.9 m of height,
            // centred at 0.45, and 0.9 m is also a tyre's diameter.
            block.Center = new Vector3(0, 0.45f, 0);
            stack.AddComponent<ObjectGroundEntity>().GroundConfig = surfaces.Rubber;
            for (var level = 0; level < 3; level++)
            {
                MeshObjects.Create(stack, $"Tyre{level}", tyre, rubber, new Vector3(0, 0.15f + level * 0.3f, 0));
            }
        }
    }

    private static void BuildSpawnPoints(GameObject arena)
    {
        var holder = new GameObject(SpawnPointsName, arena.Transform);
        for (var i = 0; i < SpawnPointCount; i++)
        {
            // Eight points 45 degrees apart, starting half a step round at 22.5. The offset keeps
            // them off the axes, where pillars and boost zones stand, and off the diagonals, near
            // which the ramps lie.
            var angle = i * 360f / SpawnPointCount + 22.5f;
            var point = new GameObject($"Spawn{i}", holder.Transform) { Tag = RespawnTag };
            point.Transform.LocalPosition = Vector3.Transform(new Vector3(0, 0.1f, 35f), Rotations.Euler(0, angle, 0));
            // The half turn makes a car look back at the centre: the point at 22.5 degrees, near
            // (13.4, 0.1, 32.3), gets a yaw of 202.5.
            point.Transform.LocalRotation = Rotations.Euler(0, angle + 180f, 0);
            point.AddComponent<PlayerSpawnPoint>();
        }
    }

    /// <summary>The arena's ground configs, their particles under one holder object.</summary>
    private sealed class Surfaces(GameObject holder)
    {
        /// <summary>
        /// The initialiser runs once per Surfaces instance, so pieces with the same surface share
        /// one config and a change to it reaches them all. An expression body would make a new
        /// config at each read.
        /// </summary>
        public GroundConfig Asphalt { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Asphalt);
        public GroundConfig Dirt { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Dirt);
        public GroundConfig Dust { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Dust);
        public GroundConfig Grass { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Grass);
        public GroundConfig Metal { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Metal);
        public GroundConfig Concrete { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Concrete);
        public GroundConfig Wood { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Wood);
        public GroundConfig Rubber { get; } = GroundSurfaces.Make(holder, GroundSurfaces.Rubber);
    }
}
