using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace LocalBackend.Functions;

/// <summary>The compressed text the game reads answers in (and sends a few values in): Base64 of the UTF-8 length
/// (4 bytes, little-endian) followed by the gzip stream of the UTF-8 bytes.</summary>
internal static class CompressedText
{
    public static string Compress(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var buffer = new MemoryStream(bytes.Length / 2 + 32);
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
        buffer.Write(length);
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(bytes);
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The text of compressed text from a client. The buffer grows only as data arrives, so a stated length
    /// never makes it allocate more than <paramref name="maxBytes"/>.</summary>
    /// <exception cref="InvalidDataException">Not compressed text, longer than <paramref name="maxBytes"/>, or not
    /// holding the length it states.</exception>
    public static string Decompress(string compressed, int maxBytes)
    {
        byte[] packed;
        try
        {
            packed = Convert.FromBase64String(compressed);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("The text is not Base64.", e);
        }
        if (packed.Length < 4)
            throw new InvalidDataException("The text is too short to hold its length.");
        var stated = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (stated < 0 || stated > maxBytes)
            throw new InvalidDataException($"The text states {stated} bytes; at most {maxBytes} are accepted.");
        using var text = new MemoryStream();
        // A damaged gzip stream throws InvalidDataException itself.
        using (var gzip = new GZipStream(new MemoryStream(packed, 4, packed.Length - 4), CompressionMode.Decompress))
        {
            var chunk = new byte[4096];
            int read;
            while ((read = gzip.Read(chunk)) > 0)
            {
                if (text.Length + read > stated)
                    throw new InvalidDataException($"The text holds more than the {stated} bytes it states.");
                text.Write(chunk, 0, read);
            }
        }
        if (text.Length != stated)
            throw new InvalidDataException($"The text holds {text.Length} bytes, not the {stated} it states.");
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(text.GetBuffer(), 0, (int)text.Length);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException("The text is not UTF-8.", e);
        }
    }
}
