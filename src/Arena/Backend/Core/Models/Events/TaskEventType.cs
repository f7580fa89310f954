namespace Quor.Models;

/// <summary>What a scripted task event does.</summary>
public enum TaskEventType
{
    /// <summary>Sets the profiles' experience factor.</summary>
    UPDATE_PROFILE_EXP_MULTIPLY = 0,
    /// <summary>Resets a profile leaderboard.</summary>
    RESET_PROFILE_LEADERBOARD = 1,
    /// <summary>Opens or closes a store.</summary>
    ENANLE_OR_DISABLE_STORE = 2,
    /// <summary>Sets a store item's price.</summary>
    SET_STORE_ITEM_PRICE = 3,
    /// <summary>Shows or hides a store item.</summary>
    ENABLE_OR_DISABLE_ITEM_IN_STORE = 4,
    /// <summary>Starts a special offer for all.</summary>
    START_STORE_GLOBAL_SPECIAL_OFFER = 5,
    /// <summary>Stops a special offer for all.</summary>
    STOP_STORE_GLOBAL_SPECIAL_OFFER = 6,
    /// <summary>Posts a chat message.</summary>
    SEND_MESSAGE_TO_CHAT = 7,
    /// <summary>Opens or closes a calendar.</summary>
    ENABLE_OR_DISABLE_CALENDAR = 8,
    /// <summary>Starts a battle pass.</summary>
    START_BATTLE_PASS = 9,
    /// <summary>Stops a battle pass.</summary>
    STOP_BATTLE_PASS = 10,
    /// <summary>Sends a notification.</summary>
    SEND_NOTIFICATION = 11,
    /// <summary>Rewrites a title-data entry.</summary>
    UPDATE_TITLE_DATA = 12,
    /// <summary>Runs a cloud function.</summary>
    EXECUTE_FUNCTION = 13,
    /// <summary>Rewards the members of the top clans.</summary>
    REWARD_MEMBERS_OF_TOP_CLAN = 14,
    /// <summary>Runs profile events for the members of the top clans.</summary>
    EXECUTE_EVENTS_FOR_MEMBERS_OF_TOP_CLAN = 15,
}
