namespace Quor.Models;

/// <summary>A request about one matchmaking queue.</summary>
public sealed class FunctionMatchmakingQueueRequest : FunctionBaseRequest
{
    /// <summary>The queue.</summary>
    public string? Queue;
}
