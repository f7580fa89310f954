using System.Numerics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>Projects world points through the current main camera, for widgets that follow world objects.</summary>
public sealed class MainCameraProjector : IScreenProjector
{
    /// <inheritdoc />
    public bool TryWorldToScreen(Vector3 world, out Vector2 screen)
    {
        screen = default;
        if (Camera.Main is not { } camera)
        {
            return false;
        }
        var viewport = camera.WorldToViewportPoint(world);
        if (!(viewport.Z > 0f))
        {
            return false;
        }
        var pixels = camera.PixelRect;
        screen = new Vector2(pixels.X + viewport.X * pixels.Width, pixels.Y + viewport.Y * pixels.Height);
        return true;
    }
}
