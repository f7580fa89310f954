namespace Quor.Models;

/// <summary>A match of a queue.</summary>
public sealed class FunctionMatchRequest : FunctionBaseRequest
{
    /// <summary>The queue.</summary>
    public string? Queue;
    /// <summary>The match ID.</summary>
    public string? MatchID;
}
