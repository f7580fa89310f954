using Engine;
using Platform.Storage;
using Quor.Utils;

namespace Quor.Core.Auth;

/// <summary>
/// The credential of the last login, kept in "Credential.json" of the persistent-data folder for automatic login. The
/// file holds the credential's JSON ("Type" first, then the kind's fields) encrypted at rest, because it may carry an
/// e-mail address with its password or a sign-in token; a file that cannot be read or decrypted counts as absent.
/// </summary>
public static class Credential
{
    /// <summary>The credential file's name.</summary>
    public const string FileName = "Credential.json";

    private static SecureFileStore Store => new(DeviceStorage.LocalFolderAbsolutePath);

    /// <summary>Stores <paramref name="credential"/>, replacing the stored one.</summary>
    public static void Save<T>(T credential) where T : BaseCredential
    {
        ArgumentNullException.ThrowIfNull(credential);
        Store.Write(FileName, FieldJson.Serialize(credential));
    }

    /// <summary>The stored credential read as <typeparamref name="T"/>, or none when there is no readable one.</summary>
    public static T? Get<T>() where T : BaseCredential
    {
        var text = Store.Read(FileName);
        if (text is null)
        {
            return null;
        }
        try
        {
            return FieldJson.Deserialize<T>(text);
        }
        catch (DataFormatException)
        {
            Log.Warning($"The stored {FileName} is not a credential; it counts as absent.");
            return null;
        }
    }

    /// <summary>True when a credential is stored and readable.</summary>
    public static bool Exist() => Get<BaseCredential>() is not null;

    /// <summary>Deletes the stored credential, if any.</summary>
    public static void Clear() => Store.Delete(FileName);
}
