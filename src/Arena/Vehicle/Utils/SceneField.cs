namespace Tavro;

/// <summary>A scene chosen in the authoring view; code reads its name.</summary>
public sealed class SceneField
{
    /// <summary>The authoring view's handle of the scene; not read at run time.</summary>
    public object? SceneAsset;

    public string SceneName = "";

    public static implicit operator string(SceneField field) => field.SceneName;
}
