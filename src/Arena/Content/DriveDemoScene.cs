using Engine;
using Tavro;
using Varno.Data;
using Infrastructure.Data.Scriptable;

namespace Arena.Content;

/// <summary>
/// "DriveDemo": the arena with the five cars on their spawn points and the player set-up on the first: drive with
/// the keyboard or a gamepad, N for the next car (the bike after the cars), T to hitch the trailer when backed up to
/// it, F1 for help, Escape for the menu (scenes and gamepad choice).
/// </summary>
public static class DriveDemoScene
{
    public const string SceneName = "DriveDemo";

    /// <summary>The car driven at the start.</summary>
    public const string FirstCar = "muscle_1";

    /// <summary>Every car of the game, <see cref="FirstCar"/> first.</summary>
    public static readonly string[] Cars = [FirstCar, .. CarStyles.All.Select(s => s.Name).Where(n => n != FirstCar)];

    public static void Build(Scene scene)
    {
        var arena = ArenaBuilder.BuildArena(scene);
        for (var i = 0; i < Cars.Length; i++)
        {
            var spawn = arena.Transform.Find($"{ArenaBuilder.SpawnPointsName}/Spawn{i}")!;
            EngineObject.Instantiate(Resources.Load<GameObject>(CarStyles.TemplateFolder + Cars[i])!, spawn.Position, spawn.Rotation);
        }
        Place(arena, TowTemplates.BikePath, Cars.Length);
        Place(arena, TowTemplates.TrailerPath, Cars.Length + 1);
        var template = ScriptableData.Get<GeneralData>()?.TavroPlayerController;
        if (template is null)
        {
            Log.Error("DriveDemo: GeneralData names no game-controller template; the cars have no driver.");
        }
        else
        {
            EngineObject.Instantiate(template).AddComponent<InitControllerOnStart>();
        }
        DemoMenu.Build();
    }

    private static void Place(GameObject arena, string template, int spawnIndex)
    {
        var spawn = arena.Transform.Find($"{ArenaBuilder.SpawnPointsName}/Spawn{spawnIndex}")!;
        EngineObject.Instantiate(Resources.Load<GameObject>(template)!, spawn.Position, spawn.Rotation);
    }
}
