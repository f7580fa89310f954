namespace Quor.Models;

/// <summary>How a task is completed.</summary>
public enum TaskType
{
    /// <summary>In one step.</summary>
    ONE_SHOT = 0,
    /// <summary>In a number of steps.</summary>
    STEPS = 1,
    /// <summary>Tier by tier, each with its own reward.</summary>
    TIERED = 2,
}
