using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Rendering;

/// <summary>
/// A picture held in memory, row by row from the top. Decoding works without a window. Pixel edits take effect on
/// screen after <see cref="Apply"/>, which bumps <see cref="Version"/> so that drawers upload it again. Shared, never
/// cloned.
/// </summary>
public sealed class Texture2D : ISharedResource
{
    private Color32[] _pixels;

    /// <summary>A transparent-black texture of the given size (at least 1 x 1).</summary>
    public Texture2D(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture is at least one pixel wide and high.");
        }
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    /// <summary>Name for logs and tools.</summary>
    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Grows on every <see cref="Apply"/>; drawers upload again when it changes.</summary>
    public int Version { get; private set; }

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

    /// <summary>Publishes pixel edits to the drawers.</summary>
    public void Apply() => Version++;

    /// <summary>Decodes PNG or JPEG bytes; none, with an error logged, when they are not a readable picture.</summary>
    public static Texture2D? DecodePng(ReadOnlySpan<byte> data, string name = "")
    {
        var type = data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF ? ".jpg" : ".png";
        var image = Raylib.LoadImageFromMemory(type, data.ToArray());
        unsafe
        {
            if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            {
                Log.Error($"Cannot decode the picture '{name}'.");
                return null;
            }
            try
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var texture = new Texture2D(image.Width, image.Height) { Name = name };
                var bytes = MemoryMarshal.AsBytes(texture._pixels.AsSpan());
                new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
                texture.Apply();
                return texture;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }
}
