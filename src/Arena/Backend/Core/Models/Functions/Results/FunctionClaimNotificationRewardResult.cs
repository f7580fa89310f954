namespace Quor.Models;

/// <summary>A notification's reward claimed.</summary>
public sealed class FunctionClaimNotificationRewardResult
{
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>The notification.</summary>
    public QuorNotification? Notification;
}
