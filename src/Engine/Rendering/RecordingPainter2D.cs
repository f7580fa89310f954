using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A painter that keeps what the last frame drew, for tests that check a window headless: which texts, where and
/// in which colour, and the quads with their textures.
/// </summary>
public sealed class RecordingPainter2D : IPainter2D
{
    private readonly List<PaintedText> _texts = new();
    private readonly List<PaintedQuad> _quads = new();
    private readonly List<Texture2D> _textures = new();
    private readonly List<PaintedText> _frameTexts = new();
    private readonly List<PaintedQuad> _frameQuads = new();
    private Rect? _clip;

    /// <summary>The texts of the last frame drawn, in drawing order.</summary>
    public IReadOnlyList<PaintedText> Texts => _texts;

    /// <summary>The quads and triangles of the last frame drawn, in drawing order.</summary>
    public IReadOnlyList<PaintedQuad> Quads => _quads;

    /// <summary>Size of the screen of the last frame.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Frames drawn so far.</summary>
    public int Frames { get; private set; }

    public uint WhiteTexture => 0;

    public uint TextureOf(Texture2D texture)
    {
        var index = _textures.IndexOf(texture);
        if (index < 0)
        {
            _textures.Add(texture);
            index = _textures.Count - 1;
        }
        return (uint)index + 1;
    }

    public void Begin(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        _frameTexts.Clear();
        _frameQuads.Clear();
        _clip = null;
    }

    public void End()
    {
        _texts.Clear();
        _texts.AddRange(_frameTexts);
        _quads.Clear();
        _quads.AddRange(_frameQuads);
        Frames++;
    }

    public void SetClip(Rect? clip) => _clip = clip;

    public void Quad(uint texture, Vector2 ll, Vector2 ul, Vector2 ur, Vector2 lr,
        Vector2 uvLl, Vector2 uvUl, Vector2 uvUr, Vector2 uvLr, Color color)
        => _frameQuads.Add(new PaintedQuad(TextureFor(texture), Bounds(ll, ul, ur, lr), color, _clip));

    public void Triangle(uint texture, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color)
        => _frameQuads.Add(new PaintedQuad(TextureFor(texture), Bounds(a, b, c, c), color, _clip));

    public void Text(string text, Rect bounds, float size, Color color)
        => _frameTexts.Add(new PaintedText(text, bounds, size, color, _clip));

    /// <summary>The first text of the last frame that contains <paramref name="part"/>, or none.</summary>
    public PaintedText? FindText(string part)
    {
        foreach (var text in _texts)
        {
            if (text.Text.Contains(part, StringComparison.Ordinal))
            {
                return text;
            }
        }
        return null;
    }

    private Texture2D? TextureFor(uint id) => id == 0 || id > _textures.Count ? null : _textures[(int)id - 1];

    private static Rect Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
