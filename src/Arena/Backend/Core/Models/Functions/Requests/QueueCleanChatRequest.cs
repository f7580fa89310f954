namespace Quor.Models;

/// <summary>A chat clean-up (the backend's own queue).</summary>
public sealed class QueueCleanChatRequest : FunctionBaseRequest
{
    /// <summary>The access.</summary>
    public ChatAccess Access;
    /// <summary>Seconds a message lives.</summary>
    public int TTL;
    /// <summary>How many of the last messages are kept.</summary>
    public int SaveLastCount;
}
