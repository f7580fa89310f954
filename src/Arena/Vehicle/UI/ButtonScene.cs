using Engine.UI;

namespace Tavro;

/// <summary>A menu button and the scene it loads.</summary>
public sealed class ButtonScene
{
    public Button? Btn;

    public SceneField Scene = new();
}
