using System.Globalization;
using LocalBackend.Storage;

namespace LocalBackend.Accounts;

/// <summary>
/// Delivers outgoing mail on this machine: each mail becomes a file in the "mail" folder of the backend's data folder,
/// readable by its owner only, since a recovery mail carries a code that sets the account's password.
/// </summary>
internal sealed class MailDrop(BackendOptions options, TimeProvider clock)
{
    /// <summary>The folder's name inside the data folder.</summary>
    public const string FolderName = "mail";

    public string Folder => Path.Combine(options.DataDirectory, FolderName);

    /// <summary>Writes one mail; returns the file's path.</summary>
    public string Deliver(long mailId, string address, string subject, string body)
    {
        OwnerOnly.CreateFolder(Folder);
        var now = clock.GetUtcNow();
        var path = Path.Combine(Folder, $"{now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}-{mailId}.eml");
        var file = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            file.UnixCreateMode = OwnerOnly.FileMode;
        using var writer = new StreamWriter(new FileStream(path, file));
        writer.NewLine = "\r\n";
        writer.WriteLine($"Date: {now.ToString("r", CultureInfo.InvariantCulture)}");
        writer.WriteLine($"To: {address}");
        writer.WriteLine($"Subject: {subject}");
        writer.WriteLine("Content-Type: text/plain; charset=utf-8");
        writer.WriteLine();
        writer.Write(body.ReplaceLineEndings("\r\n"));
        writer.WriteLine();
        return path;
    }
}
