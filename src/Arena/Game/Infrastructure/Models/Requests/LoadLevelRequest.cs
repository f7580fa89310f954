namespace Infrastructure.Models.Requests;

/// <summary>A scene to load and what to do once it is active.</summary>
public sealed class LoadLevelRequest
{
    public string SceneName = "";
    /// <summary>Called once the scene is active; may be absent.</summary>
    public Action? OnLoadAction;
    /// <summary>Show the loading window while the scene loads.</summary>
    public bool ShowLoadingUI;
}
