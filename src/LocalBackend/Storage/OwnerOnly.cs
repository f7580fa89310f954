namespace LocalBackend.Storage;

/// <summary>Folders and files that hold players' secrets: readable and writable by their owner only.</summary>
internal static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes <paramref name="path"/> (owner-only when it is new).</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, FolderMode);
    }

    /// <summary>Makes an empty owner-only file at <paramref name="path"/> unless something is there already.</summary>
    public static void CreateEmptyFile(string path)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        try
        {
            using var _ = new FileStream(path, options);
        }
        catch (IOException) when (Path.Exists(path))
        {
            // Made by someone else meanwhile, or already there: Restrict deals with its mode.
        }
    }

    /// <summary>Takes every access but the owner's away from the file at <paramref name="path"/>, when it exists.</summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
            return;
        var mode = File.GetUnixFileMode(path);
        if ((mode & ~FileMode) != 0)
            File.SetUnixFileMode(path, mode & FileMode);
    }
}
