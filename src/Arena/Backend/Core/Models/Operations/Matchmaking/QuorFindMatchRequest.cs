namespace Quor.Models;

/// <summary>A ticket to create in a queue.</summary>
public sealed class QuorFindMatchRequest
{
    /// <summary>The queue name.</summary>
    public string? QueueName;
    /// <summary>Seconds to wait for a match; absent for the default.</summary>
    public int? WaitTime;
    /// <summary>The text players must share.</summary>
    public string? StringEqualityValue;
    /// <summary>The value compared within a difference rule.</summary>
    public double DifferenceValue;
}
