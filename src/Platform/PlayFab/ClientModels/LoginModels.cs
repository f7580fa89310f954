namespace PlayFab.ClientModels;

/// <summary>Signs in with a custom id.</summary>
public sealed class LoginWithCustomIDRequest : ITitleRequest
{
    /// <summary>The custom id.</summary>
    public string? CustomId { get; set; }
    /// <summary>Create the account when the id is new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with an e-mail address and password.</summary>
public sealed class LoginWithEmailAddressRequest : ITitleRequest
{
    /// <summary>The e-mail address.</summary>
    public string? Email { get; set; }
    /// <summary>The password.</summary>
    public string? Password { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with an Android device id.</summary>
public sealed class LoginWithAndroidDeviceIDRequest : ITitleRequest
{
    /// <summary>The device id.</summary>
    public string? AndroidDeviceId { get; set; }
    /// <summary>The device model.</summary>
    public string? AndroidDevice { get; set; }
    /// <summary>The operating system version.</summary>
    public string? OS { get; set; }
    /// <summary>Create the account when the id is new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with a Google server auth code.</summary>
public sealed class LoginWithGoogleAccountRequest : ITitleRequest
{
    /// <summary>The server auth code.</summary>
    public string? ServerAuthCode { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with a Google Play Games server auth code.</summary>
public sealed class LoginWithGooglePlayGamesServicesRequest : ITitleRequest
{
    /// <summary>The server auth code.</summary>
    public string? ServerAuthCode { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with a Steam ticket.</summary>
public sealed class LoginWithSteamRequest : ITitleRequest
{
    /// <summary>The Steam ticket.</summary>
    public string? SteamTicket { get; set; }
    /// <summary>Whether the ticket was made for this service.</summary>
    public bool? TicketIsServiceSpecific { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with an OpenID Connect id token.</summary>
public sealed class LoginWithOpenIdConnectRequest : ITitleRequest
{
    /// <summary>The configured connection's id.</summary>
    public string? ConnectionId { get; set; }
    /// <summary>The id token.</summary>
    public string? IdToken { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with a Facebook access token.</summary>
public sealed class LoginWithFacebookRequest : ITitleRequest
{
    /// <summary>The access token.</summary>
    public string? AccessToken { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>Signs in with an Apple identity token.</summary>
public sealed class LoginWithAppleRequest : ITitleRequest
{
    /// <summary>The identity token.</summary>
    public string? IdentityToken { get; set; }
    /// <summary>Create the account when new.</summary>
    public bool? CreateAccount { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>The answer of every login.</summary>
public sealed class LoginResult
{
    /// <summary>The session ticket for the client API.</summary>
    public string? SessionTicket { get; set; }
    /// <summary>The player's id.</summary>
    public string? PlayFabId { get; set; }
    /// <summary>True when this login created the account.</summary>
    public bool NewlyCreated { get; set; }
    /// <summary>The previous login's time.</summary>
    public DateTime? LastLoginTime { get; set; }
    /// <summary>The entity token for the entity APIs.</summary>
    public EntityTokenResponse? EntityToken { get; set; }
    /// <summary>The player's data the login asked for.</summary>
    public GetPlayerCombinedInfoResultPayload? InfoResultPayload { get; set; }
    /// <summary>Client settings for this player.</summary>
    public UserSettings? SettingsForUser { get; set; }
}

/// <summary>An entity token, its expiry and its entity.</summary>
public sealed class EntityTokenResponse
{
    /// <summary>The token.</summary>
    public string? EntityToken { get; set; }
    /// <summary>When it stops being accepted.</summary>
    public DateTime? TokenExpiration { get; set; }
    /// <summary>The entity it signs for.</summary>
    public EntityKey? Entity { get; set; }
}

/// <summary>Per-player client settings.</summary>
public sealed class UserSettings
{
    /// <summary>Whether the client should gather device info.</summary>
    public bool GatherDeviceInfo { get; set; }
    /// <summary>Whether the client should gather focus info.</summary>
    public bool GatherFocusInfo { get; set; }
    /// <summary>Whether attribution is needed.</summary>
    public bool NeedsAttribution { get; set; }
}
