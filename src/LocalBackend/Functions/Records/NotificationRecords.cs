namespace LocalBackend.Functions.Records;

/// <summary>A notification as the game reads it; <see cref="InstanceID"/> names it in every call.</summary>
internal sealed class QuorNotification
{
    public string? ID { get; set; }
    public string? InstanceID { get; set; }
    public DateTime CreatedDate { get; set; }
    public string? Title { get; set; }
    public string? Message { get; set; }
    public string? Category { get; set; }
    public string? ExternalURL { get; set; }
    public bool Read { get; set; }
    public int Target { get; set; }
    public bool HasReward { get; set; }
    public bool Rewarded { get; set; }
    public RewardObject? Reward { get; set; }
    public string? CustomDataClassName { get; set; }
    public string? CustomRawData { get; set; }
}

/// <summary>The notification configuration (title-data entry "QuorNotifications"): the templates, of which those
/// aimed at everyone are the global notifications, and how long a notification lives.</summary>
internal sealed class NotificationsData
{
    public const string Key = "QuorNotifications";
    public const int MaxNotifications = 100;
    public const int ProfileTarget = 0;
    public const int GlobalTarget = 1;

    public List<QuorNotification>? NotificationsList { get; set; }
    public int TTL { get; set; }
    public int? NotificationSecondsTTL { get; set; }

    /// <summary>How long a notification lives; null when notifications never expire.</summary>
    public TimeSpan? Lifetime => TTL == 1 && NotificationSecondsTTL is > 0 and var seconds ? TimeSpan.FromSeconds(seconds) : null;
}

internal sealed class FunctionGetNotificationsRequest : FunctionBaseRequest
{
    public int Request { get; set; }
    public int MaxCount { get; set; }
    public string? Category { get; set; }
}

internal sealed class FunctionSendNotificationRequest : FunctionBaseRequest
{
    public string? NotificationID { get; set; }
}

internal sealed record FunctionGetNotificationsResult(List<QuorNotification> Notifications);

internal sealed record FunctionModifyNotificationResult(QuorNotification Notification);

internal sealed record FunctionClaimNotificationRewardResult(GrantRewardResult RewardResult, QuorNotification Notification);

internal sealed record FunctionSendNotificationResult(QuorNotification Notification);
