namespace Arena.Hosting;

/// <summary>
/// One running copy of the game per data folder: an exclusive lock of the operating system on a lock file in the
/// folder, held for the whole run. Two copies on one folder would share the backend's database and the log, so the
/// second is turned away before it opens either. The system lets go of the lock when the process ends, however it
/// ends, so a killed copy never leaves the folder locked; the file itself stays and means nothing without the lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "arena.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder's lock, or says in one line why it cannot: another running copy holds it, or the lock file
    /// cannot be opened.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? problem, out bool inUse)
    {
        var path = Path.Combine(folder, FileName);
        problem = null;
        inUse = false;
        try
        {
            // FileShare.None is the exclusive lock: a share lock on Windows, a whole-file flock elsewhere.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"The data folder's lock file {path} cannot be opened: {e.Message}";
            return null;
        }
        catch (IOException)
        {
            // The folder was found writable just before, so a refusal here is the other copy's lock.
            inUse = true;
            problem = $"The data folder {folder} is in use by another running copy of the game; give this one its own with --data-dir.";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
