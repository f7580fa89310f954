namespace Quor.Models;

/// <summary>How a timed event is started.</summary>
public enum EventExecuteType
{
    /// <summary>By hand.</summary>
    MANUAL = 0,
    /// <summary>On a cron schedule.</summary>
    BY_CRON_EXPRESSION = 1,
}
