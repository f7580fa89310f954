namespace Quor.Models;

/// <summary>When the notifications last changed.</summary>
public sealed class FunctionGetNotificationLastUpdateResult
{
    /// <summary>The last update ticks.</summary>
    public long? LastUpdateTicks;
}
