using System.Numerics;

namespace Engine.Rendering;

/// <summary>The painter of a run without a window: everything is drawn as usual and nothing reaches a screen.</summary>
public sealed class NullPainter2D : IPainter2D
{
    public static readonly NullPainter2D Instance = new();

    private NullPainter2D()
    {
    }

    public uint WhiteTexture => 0;

    public uint TextureOf(Texture2D texture) => 0;

    public void Begin(Vector2 screenSize)
    {
    }

    public void End()
    {
    }

    public void SetClip(Rect? clip)
    {
    }

    public void Quad(uint texture, Vector2 ll, Vector2 ul, Vector2 ur, Vector2 lr,
        Vector2 uvLl, Vector2 uvUl, Vector2 uvUr, Vector2 uvLr, Color color)
    {
    }

    public void Triangle(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
    {
    }

    public void Text(string text, Rect bounds, float size, Color color)
    {
    }
}
