namespace Engine;

/// <summary>
/// Game code's door to the player preferences: forwards to the <see cref="Preferences"/> the host put in use with
/// <see cref="Use"/>.
/// </summary>
public static class Prefs
{
    private static Preferences? s_current;

    /// <summary>The preferences in use.</summary>
    /// <exception cref="InvalidOperationException">The host has not called <see cref="Use"/>.</exception>
    public static Preferences Current
        => s_current ?? throw new InvalidOperationException("No preferences are in use; the host sets them with Prefs.Use at start-up.");

    /// <summary>Makes <paramref name="preferences"/> the ones every call here reaches.</summary>
    public static void Use(Preferences preferences) => s_current = preferences ?? throw new ArgumentNullException(nameof(preferences));

    /// <inheritdoc cref="Preferences.GetInt"/>
    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    /// <inheritdoc cref="Preferences.GetFloat"/>
    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    /// <inheritdoc cref="Preferences.GetString"/>
    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    /// <inheritdoc cref="Preferences.SetInt"/>
    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    /// <inheritdoc cref="Preferences.SetFloat"/>
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    /// <inheritdoc cref="Preferences.SetString"/>
    public static void SetString(string key, string value) => Current.SetString(key, value);

    /// <inheritdoc cref="Preferences.HasKey"/>
    public static bool HasKey(string key) => Current.HasKey(key);

    /// <inheritdoc cref="Preferences.DeleteKey"/>
    public static void DeleteKey(string key) => Current.DeleteKey(key);

    /// <inheritdoc cref="Preferences.DeleteAll"/>
    public static void DeleteAll() => Current.DeleteAll();

    /// <inheritdoc cref="Preferences.Save"/>
    public static void Save() => Current.Save();
}
