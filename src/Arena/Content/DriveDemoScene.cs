using System.Numerics;
using Engine;
using Engine.Rendering;
using Tavro;

namespace Arena.Content;

/// <summary>
/// "DriveDemo": the arena with one car to drive from the keyboard (a stand-in until the player's input exists) and a
/// camera that follows it.
/// </summary>
public static class DriveDemoScene
{
    public const string SceneName = "DriveDemo";

    /// <summary>The car driven in the demo.</summary>
    public const string Car = "muscle_1";

    public static void Build(Scene scene)
    {
        var arena = ArenaBuilder.BuildArena(scene);
        var spawn = arena.Transform.Find(ArenaBuilder.SpawnPointsName + "/Spawn0")!;
        var car = EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + Car)!, spawn.Position, spawn.Rotation);
        car.GetComponent<CarController>()!.CarControl = car.AddComponent<KeyboardCarControl>();

        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 60f;
        view.BackgroundColor = new Color(0.55f, 0.68f, 0.82f);
        camera.Transform.Position = spawn.Position + new Vector3(0f, 4f, 0f) - spawn.Forward * 9f;
        camera.AddComponent<ChaseCamera>().Target = car.Transform;
    }
}
