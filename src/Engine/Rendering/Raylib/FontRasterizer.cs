using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>TrueType glyph metrics and glyph atlases through raylib's font code, which needs no window.</summary>
internal static unsafe class FontRasterizer
{
    /// <summary>Advance and draw offsets of each codepoint at <paramref name="size"/> pixels; none when the data is
    /// no readable font.</summary>
    public static (float[] Advance, float[] OffsetX, float[] OffsetY)? ReadMetrics(ReadOnlySpan<byte> font, int size, int[] codepoints)
    {
        var glyphs = LoadGlyphs(font, size, codepoints);
        if (glyphs == null)
        {
            return null;
        }
        var count = codepoints.Length;
        var advance = new float[count];
        var offsetX = new float[count];
        var offsetY = new float[count];
        for (var i = 0; i < count; i++)
        {
            advance[i] = glyphs[i].AdvanceX;
            offsetX[i] = glyphs[i].OffsetX;
            offsetY[i] = glyphs[i].OffsetY;
        }
        Rl.Raylib.UnloadFontData(glyphs, count);
        return (advance, offsetX, offsetY);
    }

    /// <summary>
    /// Rasterises every codepoint at <paramref name="size"/> pixels into one atlas with <paramref name="padding"/>
    /// pixels round each glyph: its pixels (rows from the top) and each glyph's rectangle in them, padding excluded,
    /// X and Y counted from the top-left corner. None when the data is no readable font.
    /// </summary>
    public static (int Width, int Height, Color32[] Pixels, Rect[] Glyphs)? BuildAtlas(ReadOnlySpan<byte> font, int size, int[] codepoints, int padding)
    {
        var glyphs = LoadGlyphs(font, size, codepoints);
        if (glyphs == null)
        {
            return null;
        }
        var count = codepoints.Length;
        Rl.Rectangle* recs = null;
        var image = Rl.Raylib.GenImageFontAtlas(glyphs, &recs, count, size, padding, 0);
        try
        {
            var rects = new Rect[count];
            for (var i = 0; i < count; i++)
            {
                rects[i] = new Rect(recs[i].X, recs[i].Y, recs[i].Width, recs[i].Height);
            }
            Rl.Raylib.ImageFormat(&image, Rl.PixelFormat.UncompressedR8G8B8A8);
            var pixels = new Color32[image.Width * image.Height];
            new ReadOnlySpan<Color32>(image.Data, pixels.Length).CopyTo(pixels);
            return (image.Width, image.Height, pixels, rects);
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
            Rl.Raylib.MemFree(recs);
            Rl.Raylib.UnloadFontData(glyphs, count);
        }
    }

    private static Rl.GlyphInfo* LoadGlyphs(ReadOnlySpan<byte> font, int size, int[] codepoints)
    {
        if (font.IsEmpty)
        {
            return null;
        }
        RaylibLog.Install();
        fixed (byte* bytes = font)
        fixed (int* points = codepoints)
        {
            return Rl.Raylib.LoadFontData(bytes, font.Length, size, points, codepoints.Length, Rl.FontType.Default);
        }
    }
}
