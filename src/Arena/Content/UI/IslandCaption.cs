using System.Numerics;
using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>
/// A lobby island's name on the screen, kept under the island as it bobs and as the garage camera turns; hidden
/// while the island is behind the camera.
/// </summary>
public sealed class IslandCaption : Component
{
    public Transform? Island;

    /// <summary>How far below the island's centre the caption sits, in world units.</summary>
    public float Drop;

    /// <summary>What is shown; the follower itself stays active to keep following.</summary>
    public GameObject? View;

    protected override void OnLateFrame()
    {
        if (Island is null || EngineObject.IsNull(Island) || View is null)
        {
            return;
        }
        var shown = UISystem.Current.TryWorldToScreen(Island.Position - new Vector3(0f, Drop, 0f), out var screen);
        if (View.ActiveSelf != shown)
        {
            View.SetActive(shown);
        }
        if (shown)
        {
            Transform.Position = new Vector3(screen, 0f);
        }
    }
}
