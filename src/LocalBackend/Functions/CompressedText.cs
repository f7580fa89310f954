using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace LocalBackend.Functions;

/// <summary>The compressed text the game reads answers in: Base64 of the UTF-8 length (4 bytes, little-endian)
/// followed by the gzip stream of the UTF-8 bytes.</summary>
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
}
