using System.Buffers.Binary;
using Engine.Rendering;

namespace Platform.Imaging;

/// <summary>
/// Decodes PNG and JPEG pictures to textures. The format is told by the bytes, never by a file name, and the
/// picture's size is read from its header before decoding, so a small file that would unpack to a huge picture is
/// refused without being unpacked. Works without a window; safe to call from any thread.
/// </summary>
public static class ImageDecoder
{
    /// <summary>The largest picture decoded by default: 4096 × 4096 pixels.</summary>
    public const long DefaultMaxPixels = 4096L * 4096L;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture held by <paramref name="bytes"/>.</summary>
    /// <exception cref="InvalidDataException">Not a PNG or JPEG picture, damaged, or larger than <paramref name="maxPixels"/>.</exception>
    public static Texture2D Decode(byte[] bytes, long maxPixels = DefaultMaxPixels)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var (fileType, width, height) = ReadHeader(bytes);
        if ((long)width * height > maxPixels)
        {
            throw new InvalidDataException($"The picture is {width}x{height} pixels, more than the {maxPixels} allowed.");
        }
        return DecodePixels(bytes, fileType, width, height);
    }

    private static (string FileType, int Width, int Height) ReadHeader(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(PngSignature))
        {
            // The first chunk is IHDR: length, "IHDR", then width and height as big-endian 32-bit numbers.
            if (bytes.Length < 24 || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8))
            {
                throw new InvalidDataException("The PNG picture has no header.");
            }
            return (".png", Positive(BinaryPrimitives.ReadInt32BigEndian(bytes[16..])), Positive(BinaryPrimitives.ReadInt32BigEndian(bytes[20..])));
        }
        if (bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF)
        {
            var (width, height) = ReadJpegSize(bytes);
            return (".jpg", width, height);
        }
        throw new InvalidDataException("The data is not a PNG or JPEG picture.");
    }

    private static (int Width, int Height) ReadJpegSize(ReadOnlySpan<byte> bytes)
    {
        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF)
            {
                break;
            }
            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            if (marker is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7))
            {
                at += 2;
                continue;
            }
            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            // Start-of-frame markers carry precision, height and width; C4, C8 and CC are other tables.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (at + 9 > bytes.Length)
                {
                    break;
                }
                var height = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]);
                var width = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]);
                return (Positive(width), Positive(height));
            }
            if (length < 2)
            {
                break;
            }
            at += 2 + length;
        }
        throw new InvalidDataException("The JPEG picture has no frame header.");
    }

    private static int Positive(int value)
        => value > 0 ? value : throw new InvalidDataException("The picture's header gives an empty size.");

    private static Texture2D DecodePixels(byte[] bytes, string fileType, int width, int height)
    {
        var texture = Texture2D.Decode(bytes, fileType);
        if (texture is null || texture.Width != width || texture.Height != height)
        {
            throw new InvalidDataException("The picture is damaged and could not be decoded.");
        }
        return texture;
    }
}
