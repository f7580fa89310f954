namespace Quor.Models;

/// <summary>A notification to send (the backend's own call).</summary>
public sealed class FunctionSendNotificationRequest : FunctionBaseRequest
{
    /// <summary>The notification ID.</summary>
    public string? NotificationID;
}
