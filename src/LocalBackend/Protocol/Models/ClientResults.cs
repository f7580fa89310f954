namespace LocalBackend.Protocol.Models;

/// <summary>An entity of the backend.</summary>
internal sealed record EntityKey
{
    public string? Id { get; init; }
    public string? Type { get; init; }
}

/// <summary>An entity token with its expiry.</summary>
internal sealed record EntityTokenResponse(string EntityToken, DateTime TokenExpiration, EntityKey Entity);

/// <summary>Per-player client settings.</summary>
internal sealed record UserSettings(bool NeedsAttribution = false, bool GatherDeviceInfo = false, bool GatherFocusInfo = false);

/// <summary>The answer of a login.</summary>
internal sealed record LoginResult(
    string SessionTicket, string PlayFabId, bool NewlyCreated, DateTime? LastLoginTime,
    EntityTokenResponse EntityToken, CombinedInfoPayload? InfoResultPayload, UserSettings SettingsForUser);

/// <summary>The answer of a registration.</summary>
internal sealed record RegisterResult(string PlayFabId, string SessionTicket, EntityTokenResponse EntityToken, string? Username, UserSettings SettingsForUser);

/// <summary>The player's data a login asked for.</summary>
internal sealed class CombinedInfoPayload
{
    public UserAccountInfo? AccountInfo { get; set; }
    public PlayerProfileModel? PlayerProfile { get; set; }
    public List<StatisticValue>? PlayerStatistics { get; set; }
    public List<ItemInstance>? UserInventory { get; set; }
    public Dictionary<string, UserDataRecord>? UserData { get; set; }
    public uint UserDataVersion { get; set; }
    public Dictionary<string, UserDataRecord>? UserReadOnlyData { get; set; }
    public uint UserReadOnlyDataVersion { get; set; }
    public Dictionary<string, string>? TitleData { get; set; }
    public Dictionary<string, int>? UserVirtualCurrency { get; set; }
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes { get; set; }
}

/// <summary>A player's account; the private parts are filled only for the player's own session.</summary>
internal sealed class UserAccountInfo
{
    public required string PlayFabId { get; init; }
    public DateTime Created { get; init; }
    public string? Username { get; init; }
    public required UserTitleInfo TitleInfo { get; init; }
    public UserPrivateAccountInfo? PrivateInfo { get; init; }
    public UserCustomIdInfo? CustomIdInfo { get; init; }
    public UserAndroidDeviceInfo? AndroidDeviceInfo { get; init; }
}

/// <summary>Title-specific account info.</summary>
internal sealed record UserTitleInfo(string? DisplayName, string? AvatarUrl, DateTime Created, DateTime? FirstLogin, DateTime? LastLogin, bool isBanned, EntityKey TitlePlayerAccount);

/// <summary>The account's e-mail address.</summary>
internal sealed record UserPrivateAccountInfo(string? Email);

/// <summary>That the account has a custom id; the id itself is not kept in a form that can be shown.</summary>
internal sealed record UserCustomIdInfo(string? CustomId);

/// <summary>That the account has an Android device id; the id itself is not kept in a form that can be shown.</summary>
internal sealed record UserAndroidDeviceInfo(string? AndroidDeviceId);

/// <summary>A player's public profile.</summary>
internal sealed record PlayerProfileModel(string PlayerId, string TitleId, string? DisplayName, string? AvatarUrl, DateTime Created, DateTime? LastLogin);

/// <summary>One statistic.</summary>
internal sealed record StatisticValue(string StatisticName, int Value, uint Version);

/// <summary>One user-data entry.</summary>
/// <summary>One entry of a player's data; its permission is sent by name ("Private", "Public"), as the service does.</summary>
internal sealed record UserDataRecord(string Value, DateTime LastUpdated, string Permission)
{
    public const string Private = "Private";
    public const string Public = "Public";

    /// <summary>An entry as the store keeps it: the time in Unix milliseconds, the permission as a public flag.</summary>
    public static UserDataRecord FromStored(string value, long updatedMilliseconds, bool isPublic)
        => new(value, DateTimeOffset.FromUnixTimeMilliseconds(updatedMilliseconds).UtcDateTime, isPublic ? Public : Private);
}

/// <summary>Recharge state of a currency.</summary>
internal sealed record VirtualCurrencyRechargeTime(int RechargeMax, DateTime RechargeTime, int SecondsToRecharge);

/// <summary>The answer of an account-info lookup.</summary>
internal sealed record AccountInfoResult(UserAccountInfo AccountInfo);

/// <summary>The instances a purchase granted.</summary>
internal sealed record PurchaseResult(List<ItemInstance> Items);

/// <summary>The answer of a cloud function: its compressed result, or why it could not run.</summary>
internal sealed record ExecuteFunctionResult(string FunctionName, string? FunctionResult, bool FunctionResultTooLarge, int ExecutionTimeMilliseconds, FunctionExecutionError? Error);

/// <summary>Why a cloud function could not run or failed.</summary>
internal sealed record FunctionExecutionError(string Error, string Message, string? StackTrace = null);

/// <summary>An answer without data.</summary>
internal sealed record EmptyResult;
