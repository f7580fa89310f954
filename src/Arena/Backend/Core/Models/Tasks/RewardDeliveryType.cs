namespace Quor;

/// <summary>How a reward reaches the player.</summary>
public enum RewardDeliveryType
{
    /// <summary>Granted at once.</summary>
    GRANT_IMMEDIATELY = 0,
    /// <summary>Sent as an inbox notification.</summary>
    SEND_TO_INBOX = 1,
}
