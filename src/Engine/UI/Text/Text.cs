using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A label: text in a font, size, style and colour, aligned in its rectangle, wrapped or not, with the rich-text
/// markup of <see cref="RichText"/> unless <see cref="SupportRichText"/> is off (use that, or
/// <see cref="RichText.Escape"/>, for text from outside). Its preferred width is the widest line unwrapped; its
/// preferred height is the height at the rectangle's current width. Text is never shrunk to fit.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextLayout _wrapped = new();
    private readonly TextLayout _unwrapped = new();
    private readonly List<GlyphQuad> _quads = new();
    [Authored]
    private string _text = string.Empty;
    [Authored]
    private Font? _font;
    [Authored]
    private float _fontSize = 14f;
    [Authored]
    private FontStyle _fontStyle;
    [Authored]
    private bool _supportRichText = true;
    [Authored]
    private float _lineSpacing = 1f;
    private ParsedText? _parsed;
    private bool _parsedValid;
    private bool _unwrappedValid;
    private float _wrappedWidth = float.NaN;
    private int _lookVersion;
    private Placement _placement = new(-1, -1, default, default, default, default);
    private Rect _placedBounds;

    /// <summary>The text, with markup when rich text is on; never null.</summary>
    public string Content
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (_text != value)
            {
                _text = value;
                Invalidate();
            }
        }
    }

    /// <summary>The font family; the engine's default font when none is set.</summary>
    public Font Font
    {
        get => _font ?? Font.Default;
        set { if (!ReferenceEquals(_font, value)) { _font = value; Invalidate(); } }
    }

    /// <summary>Size in canvas units (the height of a line at line spacing 1).</summary>
    public float FontSize
    {
        get => _fontSize;
        set { SetAndInvalidate(ref _fontSize, float.IsFinite(value) && value > 0 ? value : 1f); }
    }

    public FontStyle FontStyle
    {
        get => _fontStyle;
        set { SetAndInvalidate(ref _fontStyle, value); }
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set { if (_alignment != value) { _alignment = value; _lookVersion++; } }
    }

    [Authored]
    private TextAnchor _alignment = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow
    {
        get => _horizontalOverflow;
        set { SetAndInvalidate(ref _horizontalOverflow, value); }
    }

    [Authored]
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow
    {
        get => _verticalOverflow;
        set { if (_verticalOverflow != value) { _verticalOverflow = value; _lookVersion++; } }
    }

    [Authored]
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set { SetAndInvalidate(ref _lineSpacing, float.IsFinite(value) ? MathF.Max(0f, value) : 1f); }
    }

    /// <summary>Whether markup is interpreted; off shows every character as written.</summary>
    public bool SupportRichText
    {
        get => _supportRichText;
        set { SetAndInvalidate(ref _supportRichText, value); }
    }

    /// <summary>The characters shown, markup removed.</summary>
    public string DisplayedText => Parsed.Text;

    public float MinWidth => 0f;

    public float PreferredWidth => Unwrapped.Width;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => LayoutAt(CurrentWrapWidth()).Height;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    /// <summary>The height the text needs when wrapped at <paramref name="width"/>.</summary>
    public float PreferredHeightAt(float width) => LayoutAt(width).Height;

    /// <summary>Width of the text up to character <paramref name="index"/> of <see cref="DisplayedText"/> on its line.</summary>
    internal float OffsetOfCharacter(int index)
    {
        var layout = Unwrapped;
        var x = 0f;
        foreach (var g in layout.Glyphs)
        {
            if (g.CharIndex >= index)
            {
                return g.X;
            }
            x = g.X + g.Advance;
        }
        return x;
    }

    private ParsedText Parsed
    {
        get
        {
            if (!_parsedValid)
            {
                _parsed = RichText.Parse(_text, _supportRichText, _parsed);
                _parsedValid = true;
            }
            return _parsed!;
        }
    }

    private TextLayout Unwrapped
    {
        get
        {
            if (!_unwrappedValid)
            {
                _unwrapped.Build(Parsed, Font, _fontSize, _fontStyle, float.PositiveInfinity, _lineSpacing);
                _unwrappedValid = true;
            }
            return _unwrapped;
        }
    }

    private float CurrentWrapWidth()
        => _horizontalOverflow == HorizontalWrapMode.Wrap && RectTransform is { } rt ? rt.Rect.Width : float.PositiveInfinity;

    private TextLayout LayoutAt(float width)
    {
        if (!float.IsFinite(width))
        {
            return Unwrapped;
        }
        if (_wrappedWidth != width)
        {
            _wrapped.Build(Parsed, Font, _fontSize, _fontStyle, width, _lineSpacing);
            _wrappedWidth = width;
        }
        return _wrapped;
    }

    private void SetAndInvalidate<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        _parsedValid = false;
        _unwrappedValid = false;
        _wrappedWidth = float.NaN;
        _lookVersion++;
        CanvasMarks.Layout(this);
    }

    internal override void Draw(IPainter2D painter, Color tint)
    {
        if (RectTransform is not { } rt)
        {
            return;
        }
        var baseColor = DrawColor(tint);
        if (baseColor.A <= 0f || _text.Length == 0)
        {
            return;
        }
        var key = new Placement(_lookVersion, rt.PoseVersion, rt.Rect, tint, Color, TransitionTint);
        if (key != _placement)
        {
            Place(rt, key.Rect, tint, baseColor);
            _placement = key;
        }
        painter.Text(_text, _placedBounds, FontSize, baseColor);
        for (var i = 0; i < _quads.Count; i++)
        {
            _quads[i].Draw(painter);
        }
    }

    private void Place(RectTransform rt, Rect rect, Color tint, Color baseColor)
    {
        _quads.Clear();
        var layout = LayoutAt(CurrentWrapWidth());
        var column = (int)_alignment % 3;
        var row = (int)_alignment / 3;
        var top = rect.YMax - (rect.Height - layout.Height) * row * 0.5f;
        var matrix = rt.LocalToWorldMatrix;
        var low = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), matrix);
        var high = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), matrix);
        _placedBounds = new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        var lines = layout.Lines;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            if (_verticalOverflow == VerticalWrapMode.Truncate && l > 0 && line.Top + line.Height > rect.Height + 0.5f)
            {
                break;
            }
            var left = rect.XMin + (rect.Width - line.Width) * column * 0.5f;
            var lineTop = top - line.Top;
            for (var i = line.First; i < line.First + line.Count; i++)
            {
                var g = layout.Glyphs[i];
                if (g.IsSpace || g.IsBreak)
                {
                    continue;
                }
                var color = g.Color is { } c ? c * TransitionTint * tint * new Color(1, 1, 1, Color.A) : baseColor;
                if (GlyphQuad.TryPlace(matrix, g, left + g.X, lineTop - TextLayout.GlyphDrop(line, g.Size), color, out var quad))
                {
                    _quads.Add(quad);
                }
            }
        }
    }

    /// <summary>What the placed glyphs were made from: when any of it differs, they are placed again.</summary>
    private readonly record struct Placement(int LookVersion, int Pose, Rect Rect, Color Tint, Color Color, Color TransitionTint);
}
