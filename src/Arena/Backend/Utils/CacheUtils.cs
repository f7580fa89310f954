using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Rendering;
using Platform.Imaging;

namespace Quor.Utils;

/// <summary>The device's cache of downloaded pictures: one file per address, named by the address's MD5 digest, in
/// the local folder of <see cref="DeviceStorage"/>. Addresses are hashed exactly as given.</summary>
public static class CacheUtils
{
    /// <summary>The MD5 digest of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    // MD5 only names a cache file here; nothing depends on it resisting collisions.
#pragma warning disable CA5351
    public static string GetMd5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
#pragma warning restore CA5351

    /// <summary>Whether a picture of <paramref name="url"/> is cached.</summary>
    public static bool IsInCache(string url) => DeviceStorage.FileExists(GetMd5Hash(url));

    /// <summary>Caches <paramref name="bytes"/> for <paramref name="url"/>, replacing what was there.</summary>
    public static void Save(string url, byte[] bytes) => DeviceStorage.WriteFile(GetMd5Hash(url), bytes);

    /// <summary>The cached bytes of <paramref name="url"/>, or none.</summary>
    public static byte[]? Get(string url) => DeviceStorage.ReadFile(GetMd5Hash(url));

    /// <summary>The cached picture of <paramref name="url"/> as a texture; none when nothing is cached or the file is
    /// not a PNG or JPEG picture.</summary>
    public static Texture2D? GetTexture(string url)
    {
        if (Get(url) is not { } bytes)
        {
            return null;
        }
        try
        {
            return ImageDecoder.Decode(bytes);
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The cached picture of an address is not readable ({e.Message}); it is ignored.");
            return null;
        }
    }
}
