namespace Quor.Models;

/// <summary>Which notifications to list.</summary>
public sealed class QuorGetNotificationsRequest
{
    /// <summary>The profile's own or the global ones.</summary>
    public NotificationRequest Request;
    /// <summary>The category; empty for all.</summary>
    public string? SpecificCategory;
}
