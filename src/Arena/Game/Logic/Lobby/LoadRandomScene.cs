using Engine;
using Engine.UI;

/// <summary>A button's action: loads an arena drawn at random from its list behind the loading screen.</summary>
public class LoadRandomScene : Component
{
    public List<string> sceneNames = ["DM_Arena"];

    /// <summary>The loading screen's look.</summary>
    public string presetName = LoadingScreen.DefaultPresetName;

    public void LoadRandomMap()
    {
        LoadingScreen.PresetName = presetName;
        if (PickScene() is { } scene)
        {
            LoadingScreen.Load(scene);
        }
    }

    /// <summary>The scene to load, or none (logged) when the list is empty.</summary>
    public string? PickScene()
    {
        if (sceneNames.Count == 0)
        {
            Log.Error("No maps added to the LoadRandomScene list.");
            return null;
        }
        return sceneNames[Runtime.Current.Random.Range(0, sceneNames.Count)];
    }
}
