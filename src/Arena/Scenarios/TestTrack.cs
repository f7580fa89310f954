using System.Numerics;
using Arena.Content;
using Engine;
using Engine.Physics;
using Tavro;

namespace Arena.Scenarios;

/// <summary>
/// A flat asphalt strip, 60 m wide, running along z from the origin for a given length: room to reach top speed,
/// brake and turn.
/// </summary>
public static class TestTrack
{
    public const string SceneName = "TestTrack";

    public const float Width = 60f;

    public static void Build(float length)
    {
        var track = new GameObject("Track") { Layer = ArenaLayers.Ground };
        var slab = track.AddComponent<BoxCollider>();
        slab.Size = new Vector3(Width, 1f, length);
        slab.Center = new Vector3(0f, -0.5f, length / 2f - 50f);
        var surfaces = new GameObject("Surfaces", track.Transform);
        track.AddComponent<ObjectGroundEntity>().GroundConfig = GroundSurfaces.Make(surfaces, GroundSurfaces.Asphalt);
    }
}
