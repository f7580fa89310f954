namespace Engine;

/// <summary>How a runtime is set up by its host.</summary>
public sealed class RuntimeOptions
{
    /// <summary>No window: frames are stepped by the host as fast as it likes.</summary>
    public bool Headless { get; init; } = true;

    /// <summary>Folder that holds the resource files (data assets, pictures); the build copies it next to the program.</summary>
    public string ResourcesRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Name of the per-user data folder.</summary>
    public string AppName { get; init; } = "Arena";

    /// <summary>The persistent-data folder; none means the per-user default.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seed of the shared random source, for replayable runs.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The developers' keys (screenshots, pause, hiding the interface) answer; a player's run leaves them off, so
    /// a stray letter in the lobby neither freezes the game nor hides its windows.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>Wall clock for delays and the real-time clock. None: the system clock in a window, simulated time headless.</summary>
    public TimeProvider? TimeProvider { get; init; }
}
