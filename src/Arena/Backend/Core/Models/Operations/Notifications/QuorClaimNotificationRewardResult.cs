namespace Quor.Models;

/// <summary>A notification's reward claimed.</summary>
public sealed class QuorClaimNotificationRewardResult : QuorBaseResult
{
    /// <summary>The reward result.</summary>
    public GrantRewardResult? RewardResult;
    /// <summary>The notification.</summary>
    public QuorNotification? Notification;
}
