namespace Quor.Models;

/// <summary>What a scripted clan event does.</summary>
public enum ClanEventType
{
    /// <summary>Sets a clan data key.</summary>
    SET_CUSTOM_DATA = 0,
    /// <summary>Sets a statistic.</summary>
    UPDATE_STATISTIC_VALUE = 1,
    /// <summary>Adds to a statistic.</summary>
    ADD_STATISTIC_VALUE = 2,
    /// <summary>Runs a cloud function.</summary>
    EXECUTE_FUNCTION = 3,
}
