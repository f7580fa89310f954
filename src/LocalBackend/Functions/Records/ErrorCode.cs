namespace LocalBackend.Functions.Records;

/// <summary>The game's own error codes as they travel in a function's "Error" member; the numbers are fixed.</summary>
internal enum ErrorCode
{
    UNKNOWN = 0,
    FAILED_TO_GRANT_ITEMS = 1,
    LEVEL_TABLE_NOT_FOUND = 3,
    AVATAR_TABLE_NOT_FOUND = 4,
    AVATAR_NOT_FOUND = 5,
    AVATAR_NOT_AVAILABLE = 6,
    AVATAR_HAS_NO_PRICE = 7,
    ALREADY_PURCHASED = 8,
    INSUFFICIENT_FUNDS = 9,
    ITEM_NOT_FOUND = 10,
    ITEM_INSTANCE_NOT_FOUND = 16,
    INVALID_INPUT = 22,
    FRIENDS_LIMIT_REACHED = 26,
    TASK_ID_NOT_FOUND = 27,
    TASK_ALREADY_COMPLETED = 29,
    TASKS_POOL_NOT_FOUND = 31,
    ALREADY_REWARDED = 36,
    REWARD_NOT_FOUND = 42,
    TASKS_NOT_AVAILABLE = 46,
    TITLE_DATA_NOT_FOUND = 47,
    NOTIFICATION_NOT_FOUND = 48,
    CHAT_BAN = 49,
    STICKER_NOT_FOUND = 50,
    ACTION_BLOCKED = 51,
    ITEM_NOT_AVAILABLE = 52,
    DIALOG_NOT_FOUND = 53,
    DISPLAY_NAME_NOT_AVAILABLE = 57,
    CLAN_NOT_FOUND = 58,
    PROFILE_IS_NOT_MEMBER_OF_CLAN = 59,
    NOT_ENOUGH_RIGHTS = 60,
    MAX_MEMBER_REACHED = 61,
    CLAN_IS_CLOSED = 62,
}

/// <summary>The "Error" member of a function's answer.</summary>
internal sealed record QuorError(int FabCode, ErrorCode QuorCode, string Message);
