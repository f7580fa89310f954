using Engine;

namespace Arena.Hosting;

/// <summary>Registers the game's scenes and templates with a runtime.</summary>
public static class GameContent
{
    /// <summary>The scene a run starts in when none is asked for.</summary>
    public const string StartScene = SceneManager.EmptySceneName;

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(Content.UIDemoScene.Name, Content.UIDemoScene.Build);
    }
}
