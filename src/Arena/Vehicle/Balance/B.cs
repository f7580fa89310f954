using Tavro.GameBalance;

namespace Tavro;

/// <summary>The vehicle package's settings, loaded from the resource path "Settings" on first read and kept.</summary>
public static class B
{
    /// <summary>Resource path of the settings asset.</summary>
    public const string SettingsPath = "Settings";

    private static Settings? s_settings;
    private static Engine.Runtime? s_loadedBy;

    /// <summary>
    /// The settings asset; loaded again only while the kept one is missing (none when there is no asset) or was
    /// loaded by an earlier runtime of the process.
    /// </summary>
    public static Settings? Settings
    {
        get
        {
            var runtime = Engine.Runtime.Current;
            if (s_settings is null || Engine.EngineObject.IsNull(s_settings) || !ReferenceEquals(s_loadedBy, runtime))
            {
                s_settings = Engine.Resources.Load<Settings>(SettingsPath);
                s_loadedBy = runtime;
            }
            return s_settings;
        }
    }

    public static GameSettings? GameSettings => Settings?.GameSettings;

    public static ResourcesSettings? ResourcesSettings => Settings?.ResourcesSettings;
}
