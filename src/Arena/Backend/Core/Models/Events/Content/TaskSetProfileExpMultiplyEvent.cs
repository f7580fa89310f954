namespace Quor.Models;

/// <summary>Content of a task event that sets the profiles' experience factor.</summary>
public sealed class TaskSetProfileExpMultiplyEvent : TaskEvent
{
    /// <summary>The exp multiply.</summary>
    public float ExpMultiply;
}
