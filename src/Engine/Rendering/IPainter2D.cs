using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Draws the 2D layer over the 3D view: the user interface and every overlay. Points are screen pixels with the
/// origin at the lower left and y up. A window draws through the raylib painter; headless runs through the null
/// painter, and tests through the recording one, which keeps what was drawn.
/// </summary>
public interface IPainter2D
{
    /// <summary>The texture of one white pixel, for flat colour.</summary>
    uint WhiteTexture { get; }

    /// <summary>The painter's texture for an engine texture, made on first use and refreshed when it changes.</summary>
    uint TextureOf(Texture2D texture);

    /// <summary>Starts a frame's 2D drawing over a screen of <paramref name="screenSize"/> pixels.</summary>
    void Begin(Vector2 screenSize);

    void End();

    /// <summary>Limits drawing to a screen rectangle, or lifts the limit.</summary>
    void SetClip(Rect? clip);

    /// <summary>A textured quad given lower-left, upper-left, upper-right and lower-right corners.</summary>
    void Quad(uint texture, Vector2 ll, Vector2 ul, Vector2 ur, Vector2 lr,
        Vector2 uvLl, Vector2 uvUl, Vector2 uvUr, Vector2 uvLr, Color color);

    /// <summary>A textured triangle.</summary>
    void Triangle(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color);

    /// <summary>
    /// Says that <paramref name="text"/> is drawn in <paramref name="bounds"/>; its glyphs follow as quads. Only a
    /// painter that keeps what was drawn needs it.
    /// </summary>
    void Text(string text, Rect bounds, float size, Color color);
}
