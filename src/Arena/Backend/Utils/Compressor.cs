using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quor.Utils;

/// <summary>
/// Compressed text: Base64 of the UTF-8 length of the text (signed 32-bit, little-endian) followed by the gzip stream
/// of its UTF-8 bytes. Cloud-function answers and some stored values travel in this form.
/// </summary>
public static class Compressor
{
    /// <summary>The largest text length a compressed text may state. Answers (the title data among them) stay near a
    /// megabyte; a length far beyond that is a corrupt prefix, not a text to allocate for.</summary>
    public const int MaxTextBytes = 64 * 1024 * 1024;

    private const int LengthPrefixBytes = 4;

    // The framework's gzip writer emits nothing for empty input; a complete empty member keeps every reader content.
    private static readonly byte[] EmptyGzipMember =
    {
        0x1f, 0x8b, 0x08, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x03, 0x03, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00,
    };

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The compressed text of <paramref name="text"/>.</summary>
    public static string Compress(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Utf8.GetBytes(text);
        using var buffer = new MemoryStream();
        buffer.Write(stackalloc byte[LengthPrefixBytes]);
        if (bytes.Length == 0)
        {
            buffer.Write(EmptyGzipMember);
        }
        else
        {
            using var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true);
            gzip.Write(bytes);
        }
        var packed = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
        BinaryPrimitives.WriteInt32LittleEndian(packed, bytes.Length);
        return Convert.ToBase64String(packed);
    }

    /// <summary>The text that <paramref name="compressedText"/> holds.</summary>
    /// <exception cref="InvalidDataException">The text is not Base64, its length prefix is missing, negative or beyond
    /// <see cref="MaxTextBytes"/>, its gzip stream is damaged or yields another length than stated, or the bytes are
    /// not UTF-8.</exception>
    public static string Decompress(string compressedText)
    {
        ArgumentNullException.ThrowIfNull(compressedText);
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(compressedText);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("The compressed text is not Base64.", e);
        }
        if (packed.Length < LengthPrefixBytes)
        {
            throw new InvalidDataException("The compressed text is too short to hold its length.");
        }
        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (length is < 0 or > MaxTextBytes)
        {
            throw new InvalidDataException($"The compressed text states an impossible length ({length} bytes).");
        }
        try
        {
            var text = ReadStated(packed, length);
            return Utf8.GetString(text.GetBuffer(), 0, (int)text.Length);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException("The compressed text does not hold UTF-8 text.", e);
        }
    }

    /// <summary>Inflates the stream after the prefix into a buffer that grows as data arrives, never past the stated
    /// length: a short input that states a huge length costs no more memory than its data.</summary>
    private static MemoryStream ReadStated(byte[] packed, int length)
    {
        var text = new MemoryStream(Math.Min(length, packed.Length * 4));
        using var gzip = new GZipStream(new MemoryStream(packed, LengthPrefixBytes, packed.Length - LengthPrefixBytes), CompressionMode.Decompress);
        Span<byte> chunk = stackalloc byte[4096];
        int read;
        while ((read = gzip.Read(chunk)) > 0)
        {
            if (text.Length + read > length)
            {
                throw new InvalidDataException($"The compressed text holds more than the {length} bytes it states.");
            }
            text.Write(chunk[..read]);
        }
        if (text.Length != length)
        {
            throw new InvalidDataException($"The compressed text ends before the {length} bytes it states.");
        }
        return text;
    }
}
