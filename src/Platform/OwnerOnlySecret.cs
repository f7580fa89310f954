using System.Security.Cryptography;
using Engine;

namespace Platform;

/// <summary>
/// A per-installation random secret kept in a file that only the owner may read or write (mode 0600). Made on
/// first use; a file of the wrong length is replaced, since nothing sealed under it can be opened anyway.
/// </summary>
internal static class OwnerOnlySecret
{
    /// <summary>The secret stored at <paramref name="path"/>, made (with its folder) when missing.</summary>
    public static byte[] ReadOrCreate(string path, int length)
    {
        if (Directory.Exists(path))
        {
            Log.Warning($"\"{path}\" is a folder where a secret file belongs; this run uses a secret of its own, so what it protects is not kept for the next run.");
            return RandomNumberGenerator.GetBytes(length);
        }
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (TryRead(path, length, out var existing))
            {
                return existing;
            }
            if (TryCreate(path, length, replace: File.Exists(path), out var created))
            {
                return created;
            }
            // Another process made the file between our read and our write: read theirs.
        }
        throw new IOException($"The secret file \"{path}\" could not be read or made.");
    }

    private static bool TryRead(string path, int length, out byte[] secret)
    {
        secret = [];
        if (!File.Exists(path))
        {
            return false;
        }
        Tighten(path);
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length != length)
        {
            Log.Warning($"The secret file \"{path}\" is damaged; a new one is made and what it protected reads as absent.");
            return false;
        }
        secret = bytes;
        return true;
    }

    private static bool TryCreate(string path, int length, bool replace, out byte[] secret)
    {
        secret = RandomNumberGenerator.GetBytes(length);
        return OwnerOnlyFile.Write(path, secret, overwrite: replace);
    }

    private static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerOnlyFile.Mode) != 0)
        {
            File.SetUnixFileMode(path, mode & OwnerOnlyFile.Mode);
            Log.Warning($"The secret file \"{path}\" was readable by others; its access is now the owner's only.");
        }
    }
}
