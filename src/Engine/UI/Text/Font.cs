namespace Engine.UI;

/// <summary>
/// A font family with regular, bold and italic faces. <see cref="Default"/> is the engine's own DejaVu Sans, shipped
/// next to the program with its licence. Measurements come from the font files, so they are the same with or
/// without a window. Shared, never cloned.
/// </summary>
public sealed class Font : ISharedResource
{
    private static Font? _default;

    private Font(string name, FontFace regular, FontFace bold, FontFace italic)
    {
        Name = name;
        Regular = regular;
        Bold = bold;
        Italic = italic;
    }

    public string Name { get; }

    /// <summary>DejaVu Sans from the program's Fonts folder, loaded on first use.</summary>
    public static Font Default => _default ??= FromFiles("DejaVu Sans",
        Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf"),
        Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf"),
        Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Oblique.ttf"));

    internal FontFace Regular { get; }

    internal FontFace Bold { get; }

    internal FontFace Italic { get; }

    /// <summary>
    /// Loads a family from TrueType files; a missing bold or italic face falls back to the regular one. A file that
    /// cannot be read is logged and measured with a fixed-width stand-in.
    /// </summary>
    public static Font FromFiles(string name, string regularPath, string? boldPath = null, string? italicPath = null)
    {
        var regular = FontFace.Load(regularPath);
        var bold = boldPath is null ? regular : FontFace.Load(boldPath);
        var italic = italicPath is null ? regular : FontFace.Load(italicPath);
        return new Font(name, regular, bold, italic);
    }

    /// <summary>Whether the regular face came from a real font file.</summary>
    public bool IsLoaded => Regular.IsLoaded;

    /// <summary>Width of one line of plain text at <paramref name="size"/> pixels (line breaks are not interpreted).</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontStyle style = FontStyle.Normal)
    {
        var face = Face(style == FontStyle.Bold || style == FontStyle.BoldAndItalic, style == FontStyle.Italic);
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            width += face.Advance(face.GlyphOf(Codepoint(text, ref i)), size);
        }
        return width;
    }

    /// <summary>The face for a style; bold wins over italic, as the family has no bold-italic face.</summary>
    internal FontFace Face(bool bold, bool italic) => bold ? Bold : italic ? Italic : Regular;

    /// <summary>The codepoint at <paramref name="i"/>, stepping over the low half of a surrogate pair.</summary>
    internal static int Codepoint(ReadOnlySpan<char> text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }
        return c;
    }
}
