namespace Quor.Models;

/// <summary>How long a timed event runs.</summary>
public enum EventDurationType
{
    /// <summary>It runs once and ends.</summary>
    ONE_SHOT = 0,
    /// <summary>It runs for a set duration.</summary>
    DURABLE = 1,
}
