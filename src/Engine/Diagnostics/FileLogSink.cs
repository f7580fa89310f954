using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Appends entries, each with a UTC time stamp, to a log file and flushes every line so nothing is lost when the
/// process dies. Other processes may read the file while it is open.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly StreamWriter _writer;

    /// <summary>Opens (or creates, with its folder) the file at <paramref name="path"/> for appending. The log can
    /// carry player ids and addresses, so the file is its owner's only.</summary>
    /// <exception cref="IOException">The file cannot be opened (a folder stands where it belongs, the disk fails).</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be written.</exception>
    public FileLogSink(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite | FileShare.Delete,
        };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }
        var stream = new FileStream(Path, options);
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(stream.SafeFileHandle) & ~OwnerOnly) != 0)
        {
            File.SetUnixFileMode(stream.SafeFileHandle, File.GetUnixFileMode(stream.SafeFileHandle) & OwnerOnly);
        }
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    /// <summary>Full path of the log file.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public void Write(LogEntry entry)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        _writer.WriteLine($"{stamp} {entry.Format()}");
    }

    /// <summary>Flushes and closes the file.</summary>
    public void Dispose() => _writer.Dispose();
}
