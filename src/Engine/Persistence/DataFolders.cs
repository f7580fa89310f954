namespace Engine;

/// <summary>
/// Where the game keeps its persistent data: an explicit folder when the host was given one (<c>--data-dir</c>),
/// else <c>$XDG_DATA_HOME/&lt;appName&gt;</c> when that variable holds an absolute path, else
/// <c>~/.local/share/&lt;appName&gt;</c>. The folder is created on first use of <see cref="Root"/>.
/// </summary>
public sealed class DataFolders
{
    private static DataFolders? s_current;
    private readonly object _gate = new();
    private readonly string _path;
    private bool _created;

    /// <summary>Resolves the folder for <paramref name="appName"/> from the process environment.</summary>
    /// <param name="appName">One folder name, no separators.</param>
    /// <param name="overridePath">The host's explicit folder, or null.</param>
    public DataFolders(string appName, string? overridePath = null)
        : this(appName, overridePath, Environment.GetEnvironmentVariable) { }

    /// <summary>Resolves the folder with the given environment lookup (for tests).</summary>
    public DataFolders(string appName, string? overridePath, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (string.IsNullOrWhiteSpace(appName) || appName is "." or ".."
            || appName.IndexOfAny([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]) >= 0)
        {
            throw new ArgumentException($"The application name \"{appName}\" must be a single folder name.", nameof(appName));
        }
        _path = Resolve(appName, overridePath, environment);
    }

    /// <summary>The data folder in use by the game; set by the host at start-up.</summary>
    /// <exception cref="InvalidOperationException">No folder was set.</exception>
    public static DataFolders Current
        => s_current ?? throw new InvalidOperationException("No data folder is in use; the host sets one with DataFolders.Use at start-up.");

    /// <summary>Makes <paramref name="folders"/> the one <see cref="Current"/> returns.</summary>
    public static void Use(DataFolders folders) => s_current = folders ?? throw new ArgumentNullException(nameof(folders));

    /// <summary>Absolute path of the data folder, created (with its parents) the first time it is read.</summary>
    public string Root
    {
        get
        {
            lock (_gate)
            {
                if (!_created)
                {
                    Directory.CreateDirectory(_path);
                    _created = true;
                }
            }
            return _path;
        }
    }

    /// <summary>
    /// Makes the folder when it is missing and checks that files can be written in it, touching none of the files it
    /// holds; the problem in one line naming the folder when it cannot be used (it is a file, it is read-only).
    /// </summary>
    public bool TryPrepare(out string? problem)
    {
        problem = null;
        if (File.Exists(_path))
        {
            problem = $"The data folder {_path} is a file, not a folder.";
            return false;
        }
        var probe = Path.Combine(_path, $".write-check-{Guid.NewGuid():N}");
        try
        {
            _ = Root;
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"The data folder {_path} cannot be written: {e.Message}";
            return false;
        }
    }

    /// <summary>The resolved path, without creating the folder.</summary>
    internal string ResolvedPath => _path;

    /// <summary>Absolute path of a file or folder inside the data folder (which is created).</summary>
    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Resolve(string appName, string? overridePath, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg)) return Path.Combine(xdg, appName);
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", appName);
    }
}
