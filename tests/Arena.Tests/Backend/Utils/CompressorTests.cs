/*
 * Fixes the format of compressed text: Base64 around a four-byte little-endian length of the UTF-8
 * text, followed by a gzip stream. Round trips cover short and long text, and a table of altered
 * inputs must each be refused with InvalidDataException. A last test bounds the memory spent on an
 * input that claims a huge length. WithLength, Flip and Pack build the altered inputs from valid
 * bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Quor.Utils;

namespace Arena.Tests.Backend.Utils;

public class CompressorTests
{
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("Гонка — ✓ 🚗 ü")]
    public void Compressed_text_round_trips_and_states_its_utf8_byte_length(string text)
    {
        var compressed = Compressor.Compress(text);

        var packed = Convert.FromBase64String(compressed);
        // The prefix counts bytes, not characters: "abc" states 3, while each Cyrillic letter adds
        // 2.
        Assert.Equal(Encoding.UTF8.GetByteCount(text), BinaryPrimitives.ReadInt32LittleEndian(packed));
        // The two bytes after the prefix are the gzip signature, so the stream starts at offset 4.
        Assert.Equal(0x1f, packed[4]);
        Assert.Equal(0x8b, packed[5]);
        Assert.Equal(text, Compressor.Decompress(compressed));
    }

    [Fact]
    public void A_long_text_whose_stream_takes_many_reads_comes_back_whole()
    {
        // A fixed seed gives the same text on each run, and random digits compress poorly, which
        // keeps the stream long enough to need many reads.
        var random = new Random(7);
        var builder = new StringBuilder();
        while (builder.Length < 1_500_000)
        {
            builder.Append(random.Next()).Append("ёж,");
        }
        var text = builder.ToString();

        Assert.Equal(text, Compressor.Decompress(Compressor.Compress(text)));
    }

    public static TheoryData<string, string> CorruptTexts()
    {
        var abc = Convert.FromBase64String(Compressor.Compress("abc"));
        var longer = Convert.FromBase64String(Compressor.Compress(string.Concat(Enumerable.Range(0, 2000).Select(i => i.ToString(CultureInfo.InvariantCulture)))));
        // The true length of "abc" is 3, so 10 and 2 miss it on either side. Four prefix bytes and
        // a ten-byte gzip header put index 15 inside the compressed data. Gzip ends with a
        // four-byte checksum and a four-byte size, so the sixth byte from the end belongs to the
        // checksum. The last row is validly packed, and only its payload fails to decode.
        return new TheoryData<string, string>
        {
            { "not Base64", "%%% not base64 %%%" },
            { "no length prefix", Convert.ToBase64String(new byte[] { 3, 0 }) },
            { "negative length", WithLength(abc, -1) },
            { "length far beyond any answer", WithLength(abc, Compressor.MaxTextBytes + 1) },
            { "length larger than the stream", WithLength(abc, 10) },
            { "length smaller than the stream", WithLength(abc, 2) },
            { "stream cut short", Convert.ToBase64String(longer[..(longer.Length / 2)]) },
            { "damaged data", Convert.ToBase64String(Flip(abc, 15)) },
            { "damaged checksum", Convert.ToBase64String(Flip(abc, abc.Length - 6)) },
            { "not UTF-8", Pack(new byte[] { 0xC3, 0x28 }) },
        };
    }

    [Theory]
    [MemberData(nameof(CorruptTexts))]
    public void Corrupt_compressed_text_is_refused(string why, string compressed)
    {
        // Assert.Throws accepts this exact type only, so a Base64 or text decoding exception must
        // not escape in its own type.
        var error = Assert.Throws<InvalidDataException>(() => Compressor.Decompress(compressed));
        Assert.False(string.IsNullOrEmpty(error.Message), why);
    }

    [Fact]
    public void A_short_text_stating_the_largest_length_costs_no_more_memory_than_its_data()
    {
        var claim = WithLength(Convert.FromBase64String(Compressor.Compress("abc")), Compressor.MaxTextBytes);
        // A first call takes the one-time allocations, which would otherwise be counted below.
        Compressor.Decompress(Compressor.Compress("warm up"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => Compressor.Decompress(claim));
        // The counter covers this thread only, so tests running in parallel do not disturb it. The
        // limit is 262,144 bytes.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 256 * 1024, $"{allocated} bytes allocated for a {claim.Length}-character input");
    }

    private static string WithLength(byte[] packed, int length)
    {
        // Works on a copy because several rows are built from the same array.
        var copy = (byte[])packed.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(copy, length);
        return Convert.ToBase64String(copy);
    }

    private static byte[] Flip(byte[] packed, int index)
    {
        var copy = (byte[])packed.Clone();
        // Inverts all eight bits, so the byte is certain to change whatever its value.
        copy[index] ^= 0xFF;
        return copy;
    }

    /// <summary>
    /// Compress takes a string and so cannot carry invalid UTF-8; this packs raw bytes in the same
    /// layout.
    /// </summary>
    private static string Pack(byte[] payload)
    {
        using var buffer = new MemoryStream();
        buffer.Write(BitConverter.GetBytes(payload.Length));
        // The gzip stream must be closed before the buffer is read, since closing writes its final
        // data; leaveOpen keeps the buffer usable afterwards.
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(payload);
        }
        return Convert.ToBase64String(buffer.ToArray());
    }
}
