namespace Quor.Models;

/// <summary>The notification settings of the title (stored by the backend).</summary>
public sealed class NotificationsData
{
    /// <summary>The selector entry for every category.</summary>
    public const string ALL_CATEGORY = "ALL";
    /// <summary>The category of a notification without one.</summary>
    public const string UNDEFINED_CATEGORY = "undefined";
    /// <summary>The most notifications a list holds.</summary>
    public const int MAX_NOTIFICATIONS_LENGTH = 100;

    /// <summary>The notification categories.</summary>
    public Categories? Categories;
    /// <summary>The defined notifications; one per id.</summary>
    public List<QuorNotification>? NotificationsList;
    /// <summary>How long messages live, in seconds.</summary>
    public QuorTTL TTL;
    /// <summary>Their lifetime in seconds when they expire.</summary>
    public int? NotificationSecondsTTL;

    /// <summary>Stores the categories.</summary>
    public void SetCategories(Categories? categories) => Categories = categories;

    /// <summary>A new list: "ALL", then the category names (absent categories are created empty and kept).</summary>
    public List<string> GetCategories() => CategoryNames.After(ALL_CATEGORY, Categories ??= new Categories());

    /// <summary>A new list: "undefined", then the category names (absent categories are created empty and kept).</summary>
    public List<string> GetCategoriesToSelect() => CategoryNames.After(UNDEFINED_CATEGORY, Categories ??= new Categories());

    /// <summary>Appends a notification.</summary>
    public void AddNotification(QuorNotification notification) => GetNotifications().Add(notification);

    /// <summary>Removes that very notification record when listed.</summary>
    public void RemoveNotification(QuorNotification notification) => RecordLists.RemoveSame(NotificationsList, notification, shrink: false);

    /// <summary>The defined notifications; an absent list is created empty and kept.</summary>
    public List<QuorNotification> GetNotifications() => NotificationsList ??= new List<QuorNotification>();

    /// <summary>A new map from id to notification.</summary>
    /// <exception cref="InvalidDataException">A notification has no id, or two share one.</exception>
    public Dictionary<string, QuorNotification> GetNotificationsAsDictionary()
        => RecordLists.ById(GetNotifications(), n => n.ID, "notification settings");

    /// <summary>The lifetime in seconds when notifications expire and one is set; else -1 (they never expire).</summary>
    public int GetTTL() => TTL == QuorTTL.CUSTOM_VALUE && NotificationSecondsTTL is { } seconds ? seconds : -1;
}
