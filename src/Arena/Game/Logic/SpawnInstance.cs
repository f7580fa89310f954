using System.Numerics;
using Engine;
using Varno.Logic.Spawn;

namespace Varno.Logic;

/// <summary>The spawn points of the loaded scene, handed out in the engine's listing order.</summary>
public sealed class SpawnInstance
{
    public SpawnInstance() => RefreshReferences();

    /// <summary>The scene's spawn points.</summary>
    public PlayerSpawnPoint[] PlayerPoints { get; private set; } = [];

    /// <summary>Finds the active spawn points of the loaded scenes again.</summary>
    public void RefreshReferences() => PlayerPoints = Runtime.Current.Scenes.FindObjectsByType<PlayerSpawnPoint>();

    /// <summary>Whether a point is still free.</summary>
    public bool HasFreePoint => PlayerPoints.Any(p => !p.IsBisy && !EngineObject.IsNull(p));

    /// <summary>Takes the first free point and returns its world pose.</summary>
    /// <exception cref="InvalidOperationException">Every point is taken.</exception>
    public (Vector3 Position, Quaternion Rotation) GetNextFreePosition()
    {
        foreach (var point in PlayerPoints)
        {
            if (!point.IsBisy && !EngineObject.IsNull(point))
            {
                point.MarkAsBisy();
                return (point.Transform.Position, point.Transform.Rotation);
            }
        }
        throw new InvalidOperationException($"Every one of the {PlayerPoints.Length} spawn points of the scene is taken.");
    }
}
