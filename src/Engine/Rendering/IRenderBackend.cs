using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// What draws a frame of the render world. The window has a raylib one; headless runs use
/// <see cref="NullRenderBackend"/>, which touches no graphics device.
/// </summary>
public interface IRenderBackend : IDisposable
{
    /// <summary>Size of the screen in pixels, or none when there is no screen.</summary>
    Vector2? ScreenSize { get; }

    /// <summary>Draws the cameras (already in depth order) of <paramref name="world"/>; visibility is already known.</summary>
    void Draw(RenderWorld world, IReadOnlyList<Camera> cameras);
}
