namespace Quor.Models;

/// <summary>What a scripted profile event does.</summary>
public enum ProfileEventType
{
    /// <summary>Sets a profile data key.</summary>
    SET_CUSTOM_DATA = 0,
    /// <summary>Sets a statistic.</summary>
    UPDATE_STATISTIC_VALUE = 1,
    /// <summary>Adds to a statistic.</summary>
    ADD_STATISTIC_VALUE = 2,
    /// <summary>Grants a special offer.</summary>
    GRANT_SPECIAL_OFFER = 3,
    /// <summary>Runs a cloud function.</summary>
    EXECUTE_FUNCTION = 4,
    /// <summary>Adds achievement points.</summary>
    ADD_ACHIEVEMENT_POINT = 5,
    /// <summary>Grants a calendar.</summary>
    GRANT_CALENDAR_INSTANCE = 6,
    /// <summary>Sends a notification.</summary>
    SEND_NOTIFICATION = 7,
    /// <summary>Grants an avatar.</summary>
    GRANT_AVATAR = 8,
}
