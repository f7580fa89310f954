using System.Numerics;
using Arena.Content;
using Engine;
using Tavro;

namespace Arena.Scenarios;

/// <summary>Puts the scenarios' cars into the scene from their templates.</summary>
internal static class ScenarioCars
{
    /// <summary>A car of <paramref name="carId"/> at the pose, without a driver.</summary>
    /// <exception cref="ArgumentException">No drivable template has that id.</exception>
    public static CarController Spawn(string carId, (Vector3 Position, Quaternion Rotation) pose)
    {
        var template = Resources.Load<GameObject>(CarStyles.TemplateFolder + carId);
        if (template is null || EngineObject.Instantiate(template, pose.Position, pose.Rotation).GetComponent<CarController>() is not { } car)
        {
            throw new ArgumentException($"Unknown car '{carId}'. Cars: {string.Join(", ", DriveScenario.CarIds)}.");
        }
        return car;
    }
}
