using Engine;

namespace Arena.Hosting;

/// <summary>
/// The game's launch settings, kept as "settings.json" in the data folder; the command line overrides them.
/// A missing file gives the defaults; an unreadable one gives the defaults with a warning and is left as it is.
/// </summary>
public sealed class LaunchSettings
{
    public const string FileName = "settings.json";

    /// <summary>"local" for the built-in backend, or the address of a backend server.</summary>
    public string Backend = PlayFab.PlayFabSettings.LocalServerAddress;

    /// <summary>The title id a remote backend expects; the local backend supplies its own.</summary>
    public string TitleId = "";

    public static LaunchSettings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, FileName);
        if (!File.Exists(file))
        {
            return new LaunchSettings();
        }
        try
        {
            return FieldJson.DeserializeFile<LaunchSettings>(file) ?? new LaunchSettings();
        }
        catch (Exception e) when (e is DataFormatException or IOException)
        {
            Log.Warning($"The settings file {file} cannot be read ({e.Message}); using the defaults.");
            return new LaunchSettings();
        }
    }
}
