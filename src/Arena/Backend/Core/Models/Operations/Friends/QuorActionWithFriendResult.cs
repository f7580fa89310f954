namespace Quor.Models;

/// <summary>A friend accepted, declined or removed.</summary>
public sealed class QuorActionWithFriendResult : QuorBaseResult
{
    /// <summary>The friend ID.</summary>
    public string? FriendID;
}
