namespace Platform.Analytics;

/// <summary>The outcome of the analytics dependency check.</summary>
public enum DependencyStatus
{
    /// <summary>Events can be recorded.</summary>
    Available = 0,

    /// <summary>The events file cannot be written; events are dropped with a warning.</summary>
    Unavailable = 1,
}
