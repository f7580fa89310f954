using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Rendering;

/// <summary>
/// A picture in memory: RGBA pixels, 8 bits a channel, rows from the top. Decoding works without a window; the copy
/// on the graphics card is made on first draw and refreshed after <see cref="MarkModified"/>. Shared, never cloned.
/// </summary>
public sealed class Texture2D : ISharedResource
{
    private Raylib_cs.Texture2D _gpu;
    private int _uploadedVersion = -1;

    /// <summary>Makes a texture from RGBA pixels (4 bytes a pixel, rows from the top); the array is taken, not copied.</summary>
    public Texture2D(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        }
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} texture needs {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, rows from the top; call <see cref="MarkModified"/> after changing them.</summary>
    public byte[] Pixels { get; }

    public string Name { get; set; } = string.Empty;

    /// <summary>Bumped by <see cref="MarkModified"/>.</summary>
    public int Version { get; private set; }

    /// <summary>A texture of one colour.</summary>
    public static Texture2D Solid(int width, int height, Color color)
    {
        Color32 c = color;
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = c.R;
            pixels[i + 1] = c.G;
            pixels[i + 2] = c.B;
            pixels[i + 3] = c.A;
        }
        return new Texture2D(width, height, pixels);
    }

    /// <summary>
    /// Decodes PNG or JPEG bytes. False, with a reason, for anything that is not a picture of those kinds.
    /// </summary>
    public static bool TryDecode(byte[]? encoded, out Texture2D? texture, out string error)
    {
        texture = null;
        if (encoded is null || encoded.Length < 8)
        {
            error = "The picture data is empty or too short.";
            return false;
        }
        var type = SniffType(encoded);
        if (type is null)
        {
            error = "The picture is neither PNG nor JPEG.";
            return false;
        }
        var image = Raylib.LoadImageFromMemory(type, encoded);
        unsafe
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            {
                error = $"The {type[1..].ToUpperInvariant()} data could not be decoded.";
                return false;
            }
            try
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var pixels = new byte[image.Width * image.Height * 4];
                Marshal.Copy((IntPtr)image.Data, pixels, 0, pixels.Length);
                texture = new Texture2D(image.Width, image.Height, pixels);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        error = string.Empty;
        return true;
    }

    /// <summary>Decodes PNG or JPEG bytes.</summary>
    /// <exception cref="FormatException">The bytes are not a readable PNG or JPEG picture.</exception>
    public static Texture2D Decode(byte[] encoded)
        => TryDecode(encoded, out var texture, out var error) ? texture! : throw new FormatException(error);

    /// <summary>Marks the pixels as changed, so that the next draw uploads them again.</summary>
    public void MarkModified() => Version++;

    /// <summary>The texture on the graphics card, uploaded or refreshed as needed; only with a window open.</summary>
    internal Raylib_cs.Texture2D Upload()
    {
        if (_uploadedVersion == Version && _gpu.Id != 0)
        {
            return _gpu;
        }
        unsafe
        {
            fixed (byte* data = Pixels)
            {
                if (_gpu.Id != 0 && _gpu.Width == Width && _gpu.Height == Height)
                {
                    Raylib.UpdateTexture(_gpu, data);
                }
                else
                {
                    var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    _gpu = Raylib.LoadTextureFromImage(image);
                    Raylib.SetTextureFilter(_gpu, TextureFilter.Bilinear);
                }
            }
        }
        _uploadedVersion = Version;
        return _gpu;
    }

    private static string? SniffType(byte[] b)
    {
        if (b[0] == 0x89 && b[1] == 0x50 && b[2] == 0x4E && b[3] == 0x47)
        {
            return ".png";
        }
        if (b[0] == 0xFF && b[1] == 0xD8 && b[2] == 0xFF)
        {
            return ".jpg";
        }
        return null;
    }
}
