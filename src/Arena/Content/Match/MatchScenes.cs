using Engine;
using Engine.Rendering;
using Infrastructure.EngineContext;
using Infrastructure.Utils;
using Quor.Context;
using Quor.UI;
using Varno.Logic.Gameplay.Debug;

namespace Arena.Content.Match;

/// <summary>The scenes of the game's main road: the first scene with the shell's initializer, the shell's lobby, the
/// arena the lobby's matches play in, and the same arena with the quick start.</summary>
public static class MatchScenes
{
    public static void Register(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneDefinitions.InitializerScene, BuildLauncher);
        scenes.Register(SceneDefinitions.LobbyScene, BuildLobby);
        scenes.Register(SceneDefinitions.DefaultGameScene, BuildGame);
        scenes.Register(QuickGameInitializer.SceneName, BuildQuickArena);
    }

    private static void BuildLauncher(Scene scene)
    {
        Backdrop();
        new GameObject("Initializer").AddComponent<Initializer>();
    }

    // The lobby carries an initializer as well, so that arriving here from the sign-in scene without the first
    // scene still starts the shell; when one already runs, this one stands down.
    private static void BuildLobby(Scene scene)
    {
        var camera = Backdrop();
        MatchTemplates.AddRootCanvas();
        new GameObject("Initializer").AddComponent<Initializer>();
        new GameObject("LobbyContext").AddComponent<Quor.Context.LobbyContext>().LoginScene = Windows.LoginScene.SceneName;
        Arena.Content.UI.LobbyGarage.Build(camera);
        var offers = new GameObject("OffersCanvas", null, new Engine.UI.RectTransform());
        Arena.Content.UI.StoreTemplates.BuildOfferStrip(Arena.Content.UI.WindowKit.Canvas(offers, order: 5));
        Arena.Content.UI.LobbyPeriphery.Build(camera);
        Arena.Content.UI.LobbyIslands.Build(camera);
    }

    private static void BuildGame(Scene scene)
    {
        ArenaBuilder.BuildArena(scene);
        MatchTemplates.AddRootCanvas();
        new GameObject("GameContext").AddComponent<GameContext>();
        // Q and E signal turns while driving: the arena's developer keys keep clear of the driving keys.
        var keys = new GameObject("ScreenCapture").AddComponent<ScreenCaptureScript>();
        keys.screenshotKey = Engine.Input.Key.F12;
        keys.pauseKey = Engine.Input.Key.P;
        keys.toggleUIKey = Engine.Input.Key.F10;
    }

    private static void BuildQuickArena(Scene scene)
    {
        BuildGame(scene);
        new GameObject("QuickGame").AddComponent<QuickGameInitializer>();
    }

    private static Camera Backdrop()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.12f, 0.17f);
        return camera;
    }
}
