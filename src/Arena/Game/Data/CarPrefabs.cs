using Engine;
using Quor.Scriptable;

namespace Varno.Data;

/// <summary>Car templates by car id, as a backend configuration asset; loaded from "CarPrefabs".</summary>
public sealed class CarPrefabs : QuorScriptable
{
    /// <summary>The cars.</summary>
    public CarInstance?[] CarInstances = [];

    /// <inheritdoc />
    public override string ResourcePath => "CarPrefabs";

    /// <summary>Logs the id, then gives the template of the first entry with that id, or none.</summary>
    public GameObject? GetCarPrefab(string? id)
    {
        Log.Info(id ?? "");
        foreach (var instance in CarInstances)
        {
            if (instance is not null && string.Equals(instance.ID, id, StringComparison.Ordinal))
            {
                return instance.Prefab;
            }
        }
        return null;
    }
}
