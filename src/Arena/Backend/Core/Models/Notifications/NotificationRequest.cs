namespace Quor.Models;

/// <summary>Which notifications a query lists.</summary>
public enum NotificationRequest
{
    /// <summary>The profile's own.</summary>
    PROFILE = 0,
    /// <summary>The global ones.</summary>
    GLOBAL = 1,
}
