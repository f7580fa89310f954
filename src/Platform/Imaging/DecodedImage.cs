namespace Platform.Imaging;

/// <summary>
/// A decoded picture: <see cref="Width"/> × <see cref="Height"/> pixels of four bytes (red, green, blue, alpha),
/// row by row from the top left. Ready to be uploaded as a texture.
/// </summary>
public sealed class DecodedImage
{
    public DecodedImage(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != (long)width * height * 4)
        {
            throw new ArgumentException($"A {width}x{height} picture needs {(long)width * height * 4} bytes of pixels, not {rgba.Length}.", nameof(rgba));
        }
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, four bytes each.</summary>
    public byte[] Rgba { get; }
}
