namespace Engine.UI;

/// <summary>
/// Lines and glyph positions of a parsed text at a size and, optionally, a wrapping width. Measurements and drawing
/// both come from here, so what is measured is what is drawn.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Share of a line's height above the baseline; aligns runs of different sizes on one baseline.</summary>
    private const float AscentShare = 0.797f;

    private readonly List<PlacedGlyph> _glyphs = new();
    private readonly List<TextLine> _lines = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Width of the widest line, trailing spaces left out.</summary>
    public float Width { get; private set; }

    /// <summary>Sum of the line heights.</summary>
    public float Height { get; private set; }

    public void Build(ParsedText parsed, Font font, float size, FontStyle style, float wrapWidth, float lineSpacing)
    {
        _glyphs.Clear();
        _lines.Clear();
        Width = 0f;
        Height = 0f;
        var baseBold = style is FontStyle.Bold or FontStyle.BoldAndItalic;
        var baseItalic = style is FontStyle.Italic or FontStyle.BoldAndItalic;
        var text = parsed.Text.AsSpan();
        var runs = parsed.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var face = font.Face(baseBold || run.Bold, baseItalic || run.Italic);
            var runSize = run.Size ?? size;
            var end = run.Start + run.Length;
            for (var i = run.Start; i < end; i++)
            {
                var start = i;
                var cp = Font.Codepoint(text, ref i);
                var isBreak = cp == '\n';
                if (cp == '\r')
                {
                    continue;
                }
                var glyph = isBreak ? 0 : face.GlyphOf(cp == '\t' ? ' ' : cp);
                _glyphs.Add(new PlacedGlyph
                {
                    Glyph = glyph,
                    Face = face,
                    Size = runSize,
                    Color = run.Color,
                    Advance = isBreak ? 0f : face.Advance(glyph, runSize),
                    IsSpace = cp is ' ' or '\t',
                    IsBreak = isBreak,
                    CharIndex = start,
                });
            }
        }
        BreakLines(wrapWidth, size, Math.Max(0f, lineSpacing));
    }

    private void BreakLines(float wrapWidth, float baseSize, float lineSpacing)
    {
        var wrap = float.IsFinite(wrapWidth);
        var lineStart = 0;
        var x = 0f;
        var lastSpace = -1;
        var count = _glyphs.Count;
        for (var i = 0; i < count; i++)
        {
            var g = _glyphs[i];
            if (g.IsBreak)
            {
                EndLine(lineStart, i, baseSize, lineSpacing);
                lineStart = i + 1;
                x = 0f;
                lastSpace = -1;
                continue;
            }
            if (wrap && !g.IsSpace && i > lineStart && x + g.Advance > wrapWidth + 1e-3f)
            {
                if (lastSpace >= lineStart)
                {
                    EndLine(lineStart, lastSpace + 1, baseSize, lineSpacing);
                    lineStart = lastSpace + 1;
                }
                else
                {
                    EndLine(lineStart, i, baseSize, lineSpacing);
                    lineStart = i;
                }
                lastSpace = -1;
                x = 0f;
                for (var k = lineStart; k < i; k++)
                {
                    x += _glyphs[k].Advance;
                }
            }
            x += g.Advance;
            if (g.IsSpace)
            {
                lastSpace = i;
            }
        }
        if (lineStart < count || (count > 0 && _glyphs[count - 1].IsBreak))
        {
            EndLine(lineStart, count, baseSize, lineSpacing);
        }
    }

    private void EndLine(int from, int to, float baseSize, float lineSpacing)
    {
        var x = 0f;
        var width = 0f;
        var maxSize = 0f;
        for (var i = from; i < to; i++)
        {
            var g = _glyphs[i];
            if (g.IsBreak)
            {
                continue;
            }
            g.X = x;
            g.Line = _lines.Count;
            _glyphs[i] = g;
            x += g.Advance;
            if (!g.IsSpace)
            {
                width = x;
            }
            maxSize = MathF.Max(maxSize, g.Size);
        }
        if (maxSize <= 0f)
        {
            maxSize = baseSize;
        }
        var height = maxSize * lineSpacing;
        _lines.Add(new TextLine(from, to - from, width, height, maxSize, Height));
        Width = MathF.Max(Width, width);
        Height += height;
    }

    /// <summary>Distance from a line's top to the top of a glyph box of <paramref name="size"/>, so baselines align.</summary>
    public static float GlyphDrop(in TextLine line, float size)
        => (line.Height - line.MaxSize) * 0.5f + (line.MaxSize - size) * AscentShare;
}

/// <summary>One glyph placed on a line.</summary>
internal struct PlacedGlyph
{
    public int Glyph;
    public FontFace Face;
    public float Size;
    public Color? Color;
    public float X;
    public float Advance;
    public int Line;
    public bool IsSpace;
    public bool IsBreak;
    public int CharIndex;
}

/// <summary>A line of glyphs: the range in the glyph list, its width, height, largest size and top offset.</summary>
internal readonly record struct TextLine(int First, int Count, float Width, float Height, float MaxSize, float Top);
