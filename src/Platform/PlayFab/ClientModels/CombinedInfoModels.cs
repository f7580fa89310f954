namespace PlayFab.ClientModels;

/// <summary>Which parts of the player's data a login should return in its <see cref="LoginResult.InfoResultPayload"/>.</summary>
public sealed class GetPlayerCombinedInfoRequestParams
{
    /// <summary>Return the account info.</summary>
    public bool GetUserAccountInfo { get; set; }
    /// <summary>Return the player profile.</summary>
    public bool GetPlayerProfile { get; set; }
    /// <summary>Return the player statistics.</summary>
    public bool GetPlayerStatistics { get; set; }
    /// <summary>Return the inventory.</summary>
    public bool GetUserInventory { get; set; }
    /// <summary>Return the player's user data.</summary>
    public bool GetUserData { get; set; }
    /// <summary>Return the player's read-only data.</summary>
    public bool GetUserReadOnlyData { get; set; }
    /// <summary>Return the title data.</summary>
    public bool GetTitleData { get; set; }
    /// <summary>Return the virtual currency balances and recharge times.</summary>
    public bool GetUserVirtualCurrency { get; set; }
    /// <summary>Return the characters (unused by this game).</summary>
    public bool GetCharacterList { get; set; }
    /// <summary>Return the characters' inventories (unused by this game).</summary>
    public bool GetCharacterInventories { get; set; }
    /// <summary>Only these statistics; all when absent.</summary>
    public List<string>? PlayerStatisticNames { get; set; }
    /// <summary>Only these title-data keys; all when absent.</summary>
    public List<string>? TitleDataKeys { get; set; }
    /// <summary>Only these user-data keys; all when absent.</summary>
    public List<string>? UserDataKeys { get; set; }
    /// <summary>Only these read-only user-data keys; all when absent.</summary>
    public List<string>? UserReadOnlyDataKeys { get; set; }
}

/// <summary>The player's data a login returned, as asked by <see cref="GetPlayerCombinedInfoRequestParams"/>.</summary>
public sealed class GetPlayerCombinedInfoResultPayload
{
    /// <summary>The account info.</summary>
    public UserAccountInfo? AccountInfo { get; set; }
    /// <summary>The public profile.</summary>
    public PlayerProfileModel? PlayerProfile { get; set; }
    /// <summary>The statistics.</summary>
    public List<StatisticValue>? PlayerStatistics { get; set; }
    /// <summary>The inventory, every catalog.</summary>
    public List<ItemInstance>? UserInventory { get; set; }
    /// <summary>The user data by key.</summary>
    public Dictionary<string, UserDataRecord>? UserData { get; set; }
    /// <summary>The version of the user data.</summary>
    public uint UserDataVersion { get; set; }
    /// <summary>The read-only user data by key.</summary>
    public Dictionary<string, UserDataRecord>? UserReadOnlyData { get; set; }
    /// <summary>The version of the read-only user data.</summary>
    public uint UserReadOnlyDataVersion { get; set; }
    /// <summary>Title data by key.</summary>
    public Dictionary<string, string>? TitleData { get; set; }
    /// <summary>Balance per currency code.</summary>
    public Dictionary<string, int>? UserVirtualCurrency { get; set; }
    /// <summary>Recharge state per rechargeable currency code.</summary>
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes { get; set; }
}

/// <summary>A player's public profile.</summary>
public sealed class PlayerProfileModel
{
    /// <summary>The player's id.</summary>
    public string? PlayerId { get; set; }
    /// <summary>The title's id.</summary>
    public string? TitleId { get; set; }
    /// <summary>The display name.</summary>
    public string? DisplayName { get; set; }
    /// <summary>The avatar image address.</summary>
    public string? AvatarUrl { get; set; }
    /// <summary>When the account was created.</summary>
    public DateTime? Created { get; set; }
    /// <summary>When the player last signed in.</summary>
    public DateTime? LastLogin { get; set; }
}

/// <summary>One statistic of a player.</summary>
public sealed class StatisticValue
{
    /// <summary>The statistic's name.</summary>
    public string? StatisticName { get; set; }
    /// <summary>Its value.</summary>
    public int Value { get; set; }
    /// <summary>Its version.</summary>
    public uint Version { get; set; }
}

/// <summary>One entry of a player's key-value data.</summary>
public sealed class UserDataRecord
{
    /// <summary>The value.</summary>
    public string? Value { get; set; }
    /// <summary>When it was last written.</summary>
    public DateTime LastUpdated { get; set; }
    /// <summary>Who may read it; sent as its name ("Private", "Public"), as the service sends it.</summary>
    [Newtonsoft.Json.JsonConverter(typeof(Newtonsoft.Json.Converters.StringEnumConverter))]
    public UserDataPermission? Permission { get; set; }
}

/// <summary>When a rechargeable currency next grows, and up to what.</summary>
public sealed class VirtualCurrencyRechargeTime
{
    /// <summary>The balance up to which it recharges.</summary>
    public int RechargeMax { get; set; }
    /// <summary>When the next recharge happens.</summary>
    public DateTime RechargeTime { get; set; }
    /// <summary>Seconds until then.</summary>
    public int SecondsToRecharge { get; set; }
}

/// <summary>A player's data by key.</summary>
public sealed class GetUserDataResult
{
    /// <summary>The entries.</summary>
    public Dictionary<string, UserDataRecord>? Data { get; set; }
    /// <summary>The version of the player's data.</summary>
    public uint DataVersion { get; set; }
}

/// <summary>Who may read an entry of a player's data.</summary>
public enum UserDataPermission
{
    /// <summary>Only the player.</summary>
    Private,

    /// <summary>Every player.</summary>
    Public,
}
