using System.Numerics;

namespace Engine.Rendering;

/// <summary>The renderer of headless runs: draws nothing and needs no graphics device.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    public static NullRenderBackend Instance { get; } = new();

    public Vector2? ScreenSize => null;

    public void Draw(RenderWorld world, IReadOnlyList<Camera> cameras)
    {
    }

    public void Dispose()
    {
    }
}
