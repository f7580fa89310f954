using Engine;

namespace Quor.UI;

/// <summary>A button target that loads a named scene.</summary>
#pragma warning disable IDE1006 // the component keeps the name the scenes' buttons know it by
public sealed class defaultSceneLoader : Component
#pragma warning restore IDE1006
{
    public string SceneName = "";

    public void LoadScene() => Runtime.Current.Scenes.Load(SceneName);
}
