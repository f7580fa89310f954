using Engine.Rendering.Raylib;

namespace Engine.Rendering;

/// <summary>
/// A picture held in memory, row by row from the top. Pixel edits take effect on screen after <see cref="Apply"/>,
/// which bumps <see cref="Version"/> so the renderer re-uploads it.
/// </summary>
public sealed class Texture2D : Texture
{
    private Color32[] _pixels;
    private int _width;
    private int _height;

    /// <summary>A transparent-black texture of the given size (at least 1 x 1).</summary>
    public Texture2D(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture is at least one pixel wide and high.");
        }
        _width = width;
        _height = height;
        _pixels = new Color32[width * height];
    }

    public override int Width => _width;

    public override int Height => _height;

    /// <summary>Grows on every <see cref="Apply"/> or resize; the renderer re-uploads when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel at column x, row y (row 0 at the top); coordinates are clamped to the picture.</summary>
    public Color32 GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color32 color) => _pixels[Index(x, y)] = color;

    /// <summary>A copy of all pixels, row by row from the top.</summary>
    public Color32[] GetPixels32() => (Color32[])_pixels.Clone();

    /// <summary>Replaces all pixels; the array must hold exactly width x height pixels.</summary>
    public void SetPixels32(Color32[] pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != _pixels.Length)
        {
            throw new ArgumentException($"Expected {_pixels.Length} pixels, got {pixels.Length}.", nameof(pixels));
        }
        Array.Copy(pixels, _pixels, pixels.Length);
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(Color32 color) => Array.Fill(_pixels, color);

    /// <summary>Publishes pixel edits to the renderer.</summary>
    public void Apply() => Version++;

    /// <summary>Direct access for the renderer's upload; not a copy.</summary>
    internal Color32[] Pixels => _pixels;

    /// <summary>Decodes a PNG (or any picture format raylib reads); none, with an error logged, when it cannot.</summary>
    public static Texture2D? DecodePng(ReadOnlySpan<byte> data, string name = "") => Decode(data, ".png", name);

    /// <summary>Decodes a picture of the format its file extension names (".png", ".jpg"); none, with an error
    /// logged, when it cannot. Works without a window.</summary>
    public static Texture2D? Decode(ReadOnlySpan<byte> data, string extension, string name = "")
    {
        var decoded = ImageCodec.Decode(data, extension);
        if (decoded is null)
        {
            Log.Error($"Cannot decode the picture '{name}'.");
            return null;
        }
        var (width, height, pixels) = decoded.Value;
        var texture = new Texture2D(width, height) { Name = name };
        texture._pixels = pixels;
        texture.Apply();
        return texture;
    }

    /// <summary>Reads a PNG file; none, with an error logged, when it is missing or unreadable.</summary>
    public static Texture2D? LoadPngFile(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            return DecodePng(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));
        }
        catch (IOException e)
        {
            Log.Error($"Cannot read the picture {file}: {e.Message}", e);
            return null;
        }
    }

    /// <summary>The picture as PNG bytes.</summary>
    public byte[] EncodeToPng() => ImageCodec.EncodePng(_width, _height, _pixels);

    private int Index(int x, int y) => Math.Clamp(y, 0, _height - 1) * _width + Math.Clamp(x, 0, _width - 1);
}
