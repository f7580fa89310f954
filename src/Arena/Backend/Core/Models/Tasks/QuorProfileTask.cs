namespace Quor.Models;

/// <summary>A profile task with its weight within its pool.</summary>
public sealed class QuorProfileTask : QuorTask
{
    /// <summary>The task's weight within its pool.</summary>
    public int Weight = 1;
}
