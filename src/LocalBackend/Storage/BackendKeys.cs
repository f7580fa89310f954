using System.Security.Cryptography;
using System.Text;

namespace LocalBackend.Storage;

/// <summary>
/// The database's own secret, kept beside it in an owner-only file: identity keys are stored as HMACs under it and
/// mail bodies sealed with it, so a copy of the database alone neither signs anyone in nor reveals a recovery code.
/// Losing the file loses the accounts, as losing the database does.
/// </summary>
internal sealed class BackendKeys
{
    /// <summary>The key file's name inside the data folder.</summary>
    public const string FileName = "backend.key";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly byte[] _identityKey;
    private readonly byte[] _mailKey;

    private BackendKeys(byte[] secret)
    {
        _identityKey = HMACSHA256.HashData(secret, "identity"u8);
        _mailKey = HMACSHA256.HashData(secret, "mail"u8);
    }

    /// <summary>Reads the key of the database in <paramref name="dataDirectory"/>; makes one when there is none and
    /// <paramref name="mayCreate"/> (no stored row depends on it yet).</summary>
    /// <exception cref="BackendDataException">The file is damaged, or missing while rows depend on it.</exception>
    public static BackendKeys Open(string dataDirectory, bool mayCreate)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (Directory.Exists(path))
            throw new BackendDataException(dataDirectory, $"{FileName} is a folder, not a key file.");
        if (!File.Exists(path))
        {
            if (!mayCreate)
                throw new BackendDataException(dataDirectory, $"{FileName} is missing, and without it no existing player can sign in.");
            Create(path);
        }
        OwnerOnly.Restrict(path);
        var secret = File.ReadAllBytes(path);
        if (secret.Length != KeyBytes)
            throw new BackendDataException(dataDirectory, $"{FileName} is damaged (it holds {secret.Length} bytes, not {KeyBytes}).");
        return new BackendKeys(secret);
    }

    /// <summary>A key that is never stored, for a database that lives in memory only.</summary>
    public static BackendKeys Transient() => new(RandomNumberGenerator.GetBytes(KeyBytes));

    /// <summary>The stored form of a sign-in identity of <paramref name="kind"/>.</summary>
    public string IdentityHash(string kind, string key) =>
        Convert.ToHexString(HMACSHA256.HashData(_identityKey, Encoding.UTF8.GetBytes(kind + "\n" + key)));

    /// <summary>Encrypts <paramref name="text"/> for storage.</summary>
    public string Seal(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var sealedBytes = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(_mailKey, TagBytes);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes));
        return Convert.ToBase64String(sealedBytes);
    }

    /// <summary>The text <see cref="Seal"/> made.</summary>
    /// <exception cref="CryptographicException">It was sealed under another key, or changed since.</exception>
    public string Open(string sealedText)
    {
        var sealedBytes = Convert.FromBase64String(sealedText);
        var plain = new byte[sealedBytes.Length - NonceBytes - TagBytes];
        using var aes = new AesGcm(_mailKey, TagBytes);
        aes.Decrypt(sealedBytes.AsSpan(0, NonceBytes), sealedBytes.AsSpan(NonceBytes + TagBytes), sealedBytes.AsSpan(NonceBytes, TagBytes), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private static void Create(string path)
    {
        // Written aside and moved into place, so a crash never leaves a half-written key where a whole one belongs.
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly.FileMode;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(RandomNumberGenerator.GetBytes(KeyBytes));
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another backend on the same folder made it first: use theirs.
            File.Delete(temporary);
        }
    }
}
