namespace Quor.Models;

/// <summary>Whom a notification is for.</summary>
public enum NotificationTarget
{
    /// <summary>One profile.</summary>
    PROFILE = 0,
    /// <summary>Every profile.</summary>
    GLOBAL = 1,
}
