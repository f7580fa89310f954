using Engine.Rendering;
using Engine.Rendering.Raylib;

namespace Engine.UI;

/// <summary>
/// One typeface read from a TrueType file: glyph metrics for Latin and Cyrillic text read from the font's own data
/// and, on first draw, a glyph atlas rasterised into an engine texture, which the painter draws from. No window is
/// needed for either, so headless runs draw text as a window does.
/// </summary>
internal sealed class FontFace
{
    /// <summary>Pixel height the glyphs are rasterised at; drawn sizes scale from it.</summary>
    public const int BaseSize = 48;

    private const int AtlasPadding = 4;

    // Currency, numero, trademark, arrows, triangles and the check mark the game's texts use; declared before
    // Codepoints, whose initializer reads it.
    private static readonly int[] Symbols = [0x20AC, 0x20BD, 0x2116, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x25B2, 0x25BC, 0x2713];
    private static readonly int[] Codepoints = BuildCodepoints();

    // Kept so that the atlas is built only when text is first drawn.
    private readonly byte[] _fileData;
    private readonly Dictionary<int, int> _index = new();
    private readonly float[] _advance;
    private readonly float[] _offsetX;
    private readonly float[] _offsetY;
    private Rect[]? _recs;
    private Texture2D? _atlas;
    private readonly int _fallback;

    private FontFace(string name, byte[] fileData, float[] advance, float[] offsetX, float[] offsetY)
    {
        Name = name;
        _fileData = fileData;
        _advance = advance;
        _offsetX = offsetX;
        _offsetY = offsetY;
        for (var i = 0; i < Codepoints.Length; i++)
        {
            if (advance[i] > 0f || Codepoints[i] == ' ')
            {
                _index[Codepoints[i]] = i;
            }
        }
        _fallback = _index.GetValueOrDefault('?', 0);
    }

    public string Name { get; }

    /// <summary>Whether the metrics came from a real font file (false: a fixed-width stand-in after a load failure).</summary>
    public bool IsLoaded => _fileData.Length > 0;

    /// <summary>Reads a TrueType file; a missing or unreadable file gives a fixed-width stand-in and a logged error.</summary>
    public static FontFace Load(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Font '{path}' could not be read: {e.Message}. Text is measured with a fixed-width stand-in and not drawn.");
            return StandIn(name);
        }
        if (FontRasterizer.ReadMetrics(data, BaseSize, Codepoints) is not { } metrics)
        {
            Log.Error($"Font '{path}' is not a readable TrueType font. Text is measured with a fixed-width stand-in and not drawn.");
            return StandIn(name);
        }
        return new FontFace(name, data, metrics.Advance, metrics.OffsetX, metrics.OffsetY);
    }

    private static FontFace StandIn(string name)
    {
        var count = Codepoints.Length;
        var advance = Enumerable.Repeat(BaseSize * 0.55f, count).ToArray();
        return new FontFace(name, Array.Empty<byte>(), advance, new float[count], new float[count]);
    }

    /// <summary>The glyph slot for a codepoint; unknown characters use the question mark's.</summary>
    public int GlyphOf(int codepoint) => _index.TryGetValue(codepoint, out var i) ? i : _fallback;

    /// <summary>Horizontal advance of a glyph slot at <paramref name="size"/> pixels.</summary>
    public float Advance(int glyph, float size) => _advance[glyph] * size / BaseSize;

    /// <summary>
    /// The atlas rectangle and draw offsets of a glyph at <see cref="BaseSize"/>, padding included; false when the
    /// font did not load.
    /// </summary>
    public bool TryGetGlyphQuad(int glyph, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Texture2D? texture,
        out Rect source, out float offsetX, out float offsetY, out float atlasWidth, out float atlasHeight)
    {
        texture = null;
        source = default;
        offsetX = offsetY = atlasWidth = atlasHeight = 0f;
        if (!EnsureAtlas())
        {
            return false;
        }
        var r = _recs![glyph];
        source = new Rect(r.X - AtlasPadding, r.Y - AtlasPadding, r.Width + 2 * AtlasPadding, r.Height + 2 * AtlasPadding);
        offsetX = _offsetX[glyph] - AtlasPadding;
        offsetY = _offsetY[glyph] - AtlasPadding;
        texture = _atlas!;
        atlasWidth = _atlas!.Width;
        atlasHeight = _atlas.Height;
        return true;
    }

    private bool EnsureAtlas()
    {
        if (_recs is not null)
        {
            return _atlas is not null;
        }
        if (!IsLoaded)
        {
            return false;
        }
        if (FontRasterizer.BuildAtlas(_fileData, BaseSize, Codepoints, AtlasPadding) is not { } atlas)
        {
            _recs = [];
            return false;
        }
        _recs = atlas.Glyphs;
        _atlas = new Texture2D(atlas.Width, atlas.Height) { Name = Name + " atlas" };
        _atlas.SetPixels32(atlas.Pixels);
        return true;
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++)
            {
                list.Add(c);
            }
        }
        Range(0x20, 0x7E);
        Range(0xA0, 0x17F);
        Range(0x400, 0x482);
        Range(0x48A, 0x4FF);
        Range(0x2010, 0x2027);
        Range(0x2030, 0x203A);
        list.AddRange(Symbols);
        return list.ToArray();
    }
}
