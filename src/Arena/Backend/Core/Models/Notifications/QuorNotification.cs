using Newtonsoft.Json;

namespace Quor.Models;

/// <summary>A notification of the profile's inbox, possibly with a reward; its custom data is stored compressed.</summary>
public sealed class QuorNotification : ICustomData<QuorNotificationCustomData>
{
    /// <summary>The notification id.</summary>
    public string? ID;
    /// <summary>The id of this copy in the inbox.</summary>
    public string? InstanceID;
    /// <summary>When it was sent.</summary>
    public DateTime CreatedDate;
    /// <summary>The title.</summary>
    public string? Title;
    /// <summary>The text.</summary>
    public string? Message;
    /// <summary>The category.</summary>
    public string? Category;
    /// <summary>An address the notification links to.</summary>
    public string? ExternalURL;
    /// <summary>Whether it was read.</summary>
    public bool Read;
    /// <summary>Whether it is for one profile or every profile.</summary>
    public NotificationTarget Target;
    /// <summary>Whether it carries a reward.</summary>
    public bool HasReward;
    /// <summary>Whether the reward was claimed.</summary>
    public bool Rewarded;
    /// <summary>The reward.</summary>
    public RewardObject? Reward;
    /// <inheritdoc />
    public string? CustomDataClassName { get; set; }
    /// <inheritdoc />
    public string? CustomRawData { get; set; }

    /// <inheritdoc />
    [JsonIgnore]
    public bool CompressCustomData => true;

    /// <inheritdoc />
    public T? GetCustomData<T>() where T : QuorNotificationCustomData => CustomDataReader.Read<T>(CustomRawData, CompressCustomData);

    /// <summary>Whether nothing is left to do: read, and rewarded when it has a reward.</summary>
    public bool ReadAndRewarded() => HasReward ? Read && Rewarded : Read;

    /// <summary>A new notification with a new id that carries <paramref name="reward"/> under the delivery's title and message.</summary>
    public static QuorNotification FromRewardDelivery(RewardDelivery? delivery, RewardObject? reward) => new()
    {
        ID = Guid.NewGuid().ToString("D"),
        Title = delivery?.NotificationTitle,
        Message = delivery?.NotificationMessage,
        HasReward = true,
        Reward = reward,
    };
}
