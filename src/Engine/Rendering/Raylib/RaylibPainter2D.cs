using System.Numerics;
using Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// Draws the 2D layer with raylib into the open window: takes screen points with the origin at the lower left and y
/// up and turns them into the window's top-left pixels. Make it only with a window open.
/// </summary>
public sealed class RaylibPainter2D : IPainter2D
{
    private readonly PainterTextureCache _textures = new();
    private float _screenHeight;
    private bool _clipping;

    public uint WhiteTexture { get; private set; }

    public uint TextureOf(Texture2D texture) => _textures.Upload(texture);

    public void Begin(Vector2 screenSize)
    {
        _screenHeight = screenSize.Y;
        WhiteTexture = Rlgl.GetTextureIdDefault();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        SetClip(null);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
    }

    public void SetClip(Rect? clip)
    {
        if (_clipping)
        {
            Raylib_cs.Raylib.EndScissorMode();
            _clipping = false;
        }
        if (clip is { } c)
        {
            var x = (int)MathF.Floor(c.XMin);
            var y = (int)MathF.Floor(_screenHeight - c.YMax);
            var w = Math.Max(0, (int)MathF.Ceiling(c.Width));
            var h = Math.Max(0, (int)MathF.Ceiling(c.Height));
            Raylib_cs.Raylib.BeginScissorMode(x, y, w, h);
            _clipping = true;
        }
    }

    public void Quad(uint texture, Vector2 ll, Vector2 ul, Vector2 ur, Vector2 lr,
        Vector2 uvLl, Vector2 uvUl, Vector2 uvUr, Vector2 uvLr, Color color)
    {
        Color32 c = color;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(ul, uvUl);
        Vertex(ll, uvLl);
        Vertex(lr, uvLr);
        Vertex(ur, uvUr);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Sent as a quad with a repeated corner: rlgl resets the texture whenever the draw mode changes.</summary>
    public void Triangle(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
        => Quad(texture, b, a, c, c, uvB, uvA, uvC, uvC, color);

    /// <summary>The glyph quads that follow draw the text.</summary>
    public void Text(string text, Rect bounds, float size, Color color)
    {
    }

    private void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, _screenHeight - p.Y);
    }
}
