using System.Numerics;

namespace Engine.UI;

/// <summary>Projects world points onto the screen for widgets that follow world objects; the main camera supplies one.</summary>
public interface IScreenProjector
{
    /// <summary>
    /// The screen point (pixels, origin lower left, y up) of a world point; false when it is behind the camera.
    /// </summary>
    bool TryWorldToScreen(Vector3 world, out Vector2 screen);
}
