using Quor.Models;

namespace Quor.UI;

/// <summary>What one notification row shows: its notification, the one selected in the window, and what a click does.</summary>
public sealed record NotificationSlotRequest
{
    public QuorNotification? Notification { get; init; }
    /// <summary>The notification of the selected row, or none.</summary>
    public QuorNotification? Active { get; init; }
    public Action<NotificationSlot>? SelectAction { get; init; }
}
