using Engine;

namespace Arena.Hosting;

/// <summary>
/// The game's launch settings, kept as "settings.json" in the data folder; the command line overrides them.
/// A missing file gives the defaults; an unreadable one, or a folder in its place, gives the defaults with a warning
/// and is left as it is. A backend address that is neither "local" nor an http or https address is reported and the
/// default used.
/// </summary>
public sealed class LaunchSettings
{
    public const string FileName = "settings.json";

    /// <summary>"local" for the built-in backend, or the address of a backend server.</summary>
    public string Backend = PlayFab.PlayFabSettings.LocalServerAddress;

    /// <summary>The title id a remote backend expects; the local backend supplies its own.</summary>
    public string TitleId = "";

    /// <summary>The news site's address (its posts are read from its WordPress posts path); the built-in backend's
    /// news when empty and the backend is local.</summary>
    public string NewsSite = "";

    public static LaunchSettings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        if (Directory.Exists(file))
        {
            Log.Warning($"The settings file {file} is a folder; using the defaults.");
            return new LaunchSettings();
        }
        if (!File.Exists(file))
        {
            return new LaunchSettings();
        }
        LaunchSettings settings;
        try
        {
            settings = FieldJson.DeserializeFile<LaunchSettings>(file) ?? new LaunchSettings();
        }
        catch (Exception e) when (e is DataFormatException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings file {file} cannot be read ({e.Message}); using the defaults.");
            return new LaunchSettings();
        }
        if (PlayFab.BackendAddress.Problem(settings.Backend) is { } problem)
        {
            Log.Warning($"The settings file {file}: Backend: {problem} Using \"{PlayFab.BackendAddress.Local}\".");
            settings.Backend = PlayFab.BackendAddress.Local;
        }
        return settings;
    }
}
