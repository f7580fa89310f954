namespace Quor.Models;

/// <summary>One timed event.</summary>
public sealed class QuorGetEventResult : QuorBaseResult
{
    /// <summary>The event.</summary>
    public QuorEvent? Event;
}
