using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Platform.Storage;

/// <summary>
/// Small text files kept encrypted at rest in one folder: AES-256-GCM under a random per-installation key held in
/// a key file that only the owner may read. Each file is bound to its own name, so a file copied over another
/// does not open. A file that is missing, damaged, tampered with or sealed under another key reads as absent.
/// </summary>
public sealed class SecureFileStore
{
    /// <summary>The key file's name inside the store's folder.</summary>
    public const string KeyFileName = "secure-storage.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private static readonly byte[] Magic = "ASF1"u8.ToArray();
    private static readonly int Header = Magic.Length + NonceSize + TagSize;

    private readonly object _gate = new();
    private byte[]? _key;

    /// <param name="folder">Where the files and the key live; created when missing.</param>
    public SecureFileStore(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
    }

    /// <summary>The store in the current data folder.</summary>
    public static SecureFileStore ForDataFolder() => new(DataFolders.Current.Root);

    /// <summary>Absolute path of the store's folder.</summary>
    public string Folder { get; }

    /// <summary>Encrypts <paramref name="text"/> into the file <paramref name="name"/>, replacing it atomically.</summary>
    /// <exception cref="ArgumentException">The name is not a plain relative path inside the folder.</exception>
    public void Write(string name, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var path = PathOf(name);
        var plain = Encoding.UTF8.GetBytes(text);
        var file = new byte[Header + plain.Length];
        Magic.CopyTo(file, 0);
        var nonce = file.AsSpan(Magic.Length, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using (var aes = new AesGcm(Key(), TagSize))
        {
            aes.Encrypt(nonce, plain, file.AsSpan(Header), file.AsSpan(Magic.Length + NonceSize, TagSize), AssociatedData(name));
        }
        CryptographicOperations.ZeroMemory(plain);
        OwnerOnlyFile.Write(path, file, overwrite: true);
    }

    /// <summary>The decrypted text of <paramref name="name"/>, or null when it is absent or cannot be decrypted.</summary>
    public string? Read(string name)
    {
        var path = PathOf(name);
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The protected file \"{name}\" could not be read: {e.Message}");
            return null;
        }
        if (bytes.Length < Header || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            Log.Warning($"The protected file \"{name}\" is not in the protected format; it reads as absent.");
            return null;
        }
        var nonce = bytes.AsSpan(Magic.Length, NonceSize);
        var tag = bytes.AsSpan(Magic.Length + NonceSize, TagSize);
        var sealedBytes = bytes.AsSpan(Header);
        var plain = new byte[sealedBytes.Length];
        try
        {
            using var aes = new AesGcm(Key(), TagSize);
            aes.Decrypt(nonce, sealedBytes, tag, plain, AssociatedData(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            Log.Warning($"The protected file \"{name}\" was changed or sealed under another key; it reads as absent.");
            return null;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    /// <summary>True when <paramref name="name"/> exists and decrypts.</summary>
    public bool Exists(string name) => Read(name) is not null;

    /// <summary>Deletes <paramref name="name"/>; nothing happens when it is absent.</summary>
    public void Delete(string name)
    {
        var path = PathOf(name);
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private byte[] Key()
    {
        lock (_gate)
        {
            return _key ??= OwnerOnlySecret.ReadOrCreate(Path.Combine(Folder, KeyFileName), KeySize);
        }
    }

    private static byte[] AssociatedData(string name) => Encoding.UTF8.GetBytes(name.Replace('\\', '/'));

    private string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var path = Path.GetFullPath(Path.Combine(Folder, name));
        var inside = Path.GetRelativePath(Folder, path);
        if (Path.IsPathRooted(name) || inside == "." || inside.StartsWith("..", StringComparison.Ordinal)
            || string.Equals(inside, KeyFileName, StringComparison.Ordinal))
        {
            throw new ArgumentException($"\"{name}\" is not a file name inside the protected folder.", nameof(name));
        }
        return path;
    }
}
