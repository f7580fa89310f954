/*
 * Loads two built scenes in a headless runtime and checks what they contain: the arena's ground,
 * walls, ramps, props and spawn points, and the demo scene's eight cars as its camera sees them.
 * Each test makes its own ContentRuntime and loads a scene by name before it searches, because the
 * lookups go through engine-wide statics. Objects are recognised by the start of their names, so
 * renaming one in a builder changes these counts.
 */
using Arena.Content;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Content;

public class ArenaSceneTests
{
    [Fact]
    public void The_arena_is_a_walled_ground_of_120_metres_with_ramps_pillars_and_props()
    {
        using var content = new ContentRuntime();
        content.Runtime.Scenes.Load(ArenaBuilder.SceneName);

        var terrain = EngineObject.FindFirst<Terrain>()!;
        Assert.Equal(120f, terrain.Size.X);
        Assert.Equal(120f, terrain.Size.Z);
        // The position is a corner: from -60 a size of 120 reaches +60, which centres the ground
        // on the origin and gives the 60 metre limit used for the spawn points below.
        Assert.Equal(new System.Numerics.Vector3(-60, 0, -60), terrain.Position);
        Assert.Equal(4, terrain.LayerCount);
        var names = EngineObject.FindAll<MeshRenderer>().Select(r => r.GameObject.Name).ToArray();
        // Names that contain "Stripe" also begin with "Wall", so they are left out to count the
        // four walls alone.
        Assert.Equal(4, names.Count(n => n.StartsWith("Wall", StringComparison.Ordinal) && !n.Contains("Stripe")));
        Assert.Equal(4, names.Count(n => n.StartsWith("Ramp", StringComparison.Ordinal)));
        Assert.True(names.Count(n => n.StartsWith("Pillar", StringComparison.Ordinal)) >= 4);
        Assert.True(names.Count(n => n.StartsWith("Crate", StringComparison.Ordinal) || n.StartsWith("Barrel", StringComparison.Ordinal)) >= 8);
        Assert.NotNull(RenderWorld.Current.Sun);
        // Eight cars start a match, each on a spawn point of its own inside the walls.
        var spawns = GameObject.Find("Arena")!.Transform.Find(ArenaBuilder.SpawnPointsName)!;
        var points = Enumerable.Range(0, spawns.ChildCount).Select(i => spawns.GetChild(i).Position).ToList();
        Assert.Equal(8, points.Count);
        Assert.Equal(8, points.Distinct().Count());
        Assert.All(points, p => Assert.True(MathF.Abs(p.X) < 60f && MathF.Abs(p.Z) < 60f, $"{p} is outside the walls."));
    }

    [Fact]
    public void The_demo_camera_sees_all_eight_cars()
    {
        using var content = new ContentRuntime();
        content.Runtime.Scenes.Load(RenderDemoScene.SceneName);
        // Ten frames, about 0.17 seconds, give the exhausts time to emit before their particles
        // are counted.
        content.Runtime.StepFrames(10, 1f / 60f);

        var bodies = EngineObject.FindAll<MeshRenderer>().Where(r => r.GameObject.Name == "Body").ToArray();
        Assert.Equal(8, bodies.Length);
        Assert.All(bodies, b => Assert.True(b.IsVisible, $"{b.Transform.Parent!.GameObject.Name} is out of view"));
        Assert.NotNull(Camera.Main);
        Assert.True(EngineObject.FindAll<ParticleSystem>().Where(p => p.GameObject.Name == "Exhaust").All(p => p.ParticleCount > 0));
    }
}
