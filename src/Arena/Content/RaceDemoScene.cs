using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;

namespace Arena.Content;

/// <summary>
/// "RaceDemo": an oval track of two 80 m straights and two 25 m bends painted on a flat ground, a looped waypoint path
/// along its middle, and six computer cars lapping it: four race drivers that overtake in the track's lanes and two
/// drift drivers, seen from a raised camera over the infield.
/// </summary>
public static class RaceDemoScene
{
    public const string SceneName = "RaceDemo";

    /// <summary>The path's driver settings, carried by the path.</summary>
    public const string ConfigPath = "Scriptable/AIConfig/RaceDemo";

    /// <summary>The drift drivers' settings.</summary>
    public const string DriftConfigPath = "Scriptable/AIConfig/RaceDemoDrift";

    public const float StraightLength = 80f;
    public const float BendRadius = 25f;
    public const float TrackWidth = 12f;

    /// <summary>The cars on the grid, in start order, and whether each drifts.</summary>
    public static readonly (string Car, bool Drift)[] Grid =
        [("sedan1", false), ("car5", false), ("sedan2", false), ("muscle_1", true), ("sedan3", false), ("sedan2", true)];

    public static void Build(Scene scene)
    {
        var path = BuildTrack();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 60f;
        view.BackgroundColor = new Color(0.55f, 0.68f, 0.82f);
        camera.Transform.Position = new Vector3(-72f, 42f, 0f);
        camera.Transform.LocalRotation = Rotations.LookRotation(Vector3.Zero - camera.Transform.Position);

        var drift = Resources.Load<Tavro.GameBalance.BaseAIConfigAsset>(DriftConfigPath);
        for (var i = 0; i < Grid.Length; i++)
        {
            var (position, rotation) = GridSlot(path, i);
            var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + Grid[i].Car)!, position, rotation);
            car.Name = $"{Grid[i].Car} #{i + 1}";
            if (Grid[i].Drift)
            {
                car.AddComponent<DriftAIControl>().AIConfigAsset = drift;
            }
            else
            {
                car.AddComponent<RaceAIControl>();
            }
        }
        DemoMenu.Build();
    }

    /// <summary>The ground, the painted track and its path (the scene's first), under a sun; no cars and no camera.</summary>
    public static AIPath BuildTrack()
    {
        RenderWorld.Current.AmbientLight = new Color(0.42f, 0.44f, 0.48f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = new Color(1f, 0.97f, 0.9f);
        sun.Intensity = 0.85f;
        sun.Transform.LocalRotation = Rotations.Euler(55f, -30f, 0f);

        var root = new GameObject("RaceTrack");
        BuildGround(root);
        var path = WaypointPaths.Build(root.Transform, "TrackPath", Waypoints(), looped: true, ConfigPath);
        PaintTrack(root, path);
        return path;
    }

    /// <summary>Start slot <paramref name="index"/>: two abreast, 9 m between rows, on the first straight facing along the path.</summary>
    public static (Vector3 Position, Quaternion Rotation) GridSlot(AIPath path, int index)
    {
        var at = path.GetRoutePoint(index / 2 * 9f + 4f);
        var side = new Vector3(at.Direction.Z, 0f, -at.Direction.X) * (index % 2 == 0 ? -2.5f : 2.5f);
        return (at.Position with { Y = 0.05f } + side, Rotations.LookRotation(at.Direction));
    }

    /// <summary>
    /// The middle line of the oval, counter-clockwise seen from above (the right lane outward): up the straight at x = +25, round the far bend, down the
    /// straight at x = −25 and round the near bend. Lanes of 5 m either side; slower through the bends.
    /// </summary>
    public static WaypointPaths.Waypoint[] Waypoints()
    {
        var points = new List<WaypointPaths.Waypoint>();
        const float lane = TrackWidth / 2f - 1f;
        const float half = StraightLength / 2f;
        void Straight(float x, float fromZ, float toZ)
        {
            for (var k = 0; k < 4; k++)
            {
                points.Add(new WaypointPaths.Waypoint(new Vector3(x, 0.2f, fromZ + (toZ - fromZ) * k / 4f), lane, lane, 30f));
            }
        }
        void Bend(float centreZ, float startAngle)
        {
            for (var k = 0; k < 6; k++)
            {
                var a = startAngle + k * MathF.PI / 6f;
                points.Add(new WaypointPaths.Waypoint(new Vector3(MathF.Cos(a) * BendRadius, 0.2f, centreZ + MathF.Sin(a) * BendRadius), lane, lane, 16f));
            }
        }
        Straight(BendRadius, -half, half);
        Bend(half, 0f);
        Straight(-BendRadius, half, -half);
        Bend(-half, MathF.PI);
        return [.. points];
    }

    private static void BuildGround(GameObject root)
    {
        const float size = 240f;
        var ground = MeshObjects.Create(root, "Ground", MeshBuilder.Plane(size, size), new Material("Infield", new Color(0.32f, 0.44f, 0.24f)), Vector3.Zero);
        ground.Layer = ArenaLayers.Ground;
        var slab = ground.AddComponent<BoxCollider>();
        slab.Size = new Vector3(size, 1f, size);
        slab.Center = new Vector3(0f, -0.5f, 0f);
        var surfaces = new GameObject("Surfaces", root.Transform);
        ground.AddComponent<ObjectGroundEntity>().GroundConfig = GroundSurfaces.Make(surfaces, GroundSurfaces.Asphalt);
    }

    /// <summary>The asphalt ribbon along the path with white edge lines, sampled every 2 m.</summary>
    private static void PaintTrack(GameObject root, AIPath path)
    {
        var count = (int)MathF.Ceiling(path.Length / 2f);
        var asphalt = new Material("Track", new Color(0.28f, 0.28f, 0.3f));
        var line = new Material("Track line", new Color(0.92f, 0.92f, 0.9f));
        MeshObjects.Create(root, "Asphalt", Ribbon(path, count, -TrackWidth / 2f, TrackWidth / 2f, 0.02f), asphalt, Vector3.Zero);
        MeshObjects.Create(root, "LineLeft", Ribbon(path, count, -TrackWidth / 2f, -TrackWidth / 2f + 0.3f, 0.03f), line, Vector3.Zero);
        MeshObjects.Create(root, "LineRight", Ribbon(path, count, TrackWidth / 2f - 0.3f, TrackWidth / 2f, 0.03f), line, Vector3.Zero);
    }

    /// <summary>A flat strip between the offsets <paramref name="from"/> and <paramref name="to"/> (right of the path positive) at height <paramref name="y"/>.</summary>
    private static Mesh Ribbon(AIPath path, int count, float from, float to, float y)
    {
        var vertices = new Vector3[(count + 1) * 2];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        for (var k = 0; k <= count; k++)
        {
            var sample = path.GetRoutePoint(path.Length * k / count);
            var right = new Vector3(sample.Direction.Z, 0f, -sample.Direction.X);
            var centre = sample.Position with { Y = y };
            vertices[2 * k] = centre + right * from;
            vertices[2 * k + 1] = centre + right * to;
            normals[2 * k] = normals[2 * k + 1] = Vector3.UnitY;
            uv[2 * k] = new Vector2(0f, k);
            uv[2 * k + 1] = new Vector2(1f, k);
        }
        var triangles = new int[count * 6];
        for (var k = 0; k < count; k++)
        {
            int bl = 2 * k, br = 2 * k + 1, tl = 2 * k + 2, tr = 2 * k + 3;
            triangles[k * 6] = bl;
            triangles[k * 6 + 1] = tl;
            triangles[k * 6 + 2] = tr;
            triangles[k * 6 + 3] = bl;
            triangles[k * 6 + 4] = tr;
            triangles[k * 6 + 5] = br;
        }
        var mesh = new Mesh("Ribbon") { Vertices = vertices, Normals = normals, Uv = uv, Triangles = triangles };
        mesh.RecalculateBounds();
        return mesh;
    }
}
