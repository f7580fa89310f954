namespace Quor;

/// <summary>How a reward is delivered, with the inbox notification's texts.</summary>
public sealed class RewardDelivery
{
    /// <summary>Granted at once or sent to the inbox.</summary>
    public RewardDeliveryType DeliveryType;
    /// <summary>Title of the inbox notification.</summary>
    public string? NotificationTitle;
    /// <summary>Message of the inbox notification.</summary>
    public string? NotificationMessage;
}
