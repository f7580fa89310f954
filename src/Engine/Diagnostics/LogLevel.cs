namespace Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    /// <summary>Progress and facts worth keeping.</summary>
    Info = 0,

    /// <summary>Something went wrong but was handled (a fallback was used).</summary>
    Warning = 1,

    /// <summary>Something failed.</summary>
    Error = 2,
}
