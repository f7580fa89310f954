namespace PlayFab.ClientModels;

/// <summary>Creates an account with an e-mail address and password (and signs it in).</summary>
public sealed class RegisterPlayFabUserRequest : ITitleRequest
{
    /// <summary>The e-mail address.</summary>
    public string? Email { get; set; }
    /// <summary>The password (6 to 100 characters).</summary>
    public string? Password { get; set; }
    /// <summary>An optional user name.</summary>
    public string? Username { get; set; }
    /// <summary>The display name.</summary>
    public string? DisplayName { get; set; }
    /// <summary>Whether both user name and e-mail address are required.</summary>
    public bool? RequireBothUsernameAndEmail { get; set; }
    /// <summary>What the answer should carry.</summary>
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
    /// <summary>The title; filled from the settings when empty.</summary>
    public string? TitleId { get; set; }
}

/// <summary>The answer of a registration: the new player, already signed in.</summary>
public sealed class RegisterPlayFabUserResult
{
    /// <summary>The new player's id.</summary>
    public string? PlayFabId { get; set; }
    /// <summary>The session ticket.</summary>
    public string? SessionTicket { get; set; }
    /// <summary>The entity token.</summary>
    public EntityTokenResponse? EntityToken { get; set; }
    /// <summary>The user name, when one was given.</summary>
    public string? Username { get; set; }
    /// <summary>Client settings for this player.</summary>
    public UserSettings? SettingsForUser { get; set; }
}

/// <summary>Asks for an account-recovery mail.</summary>
public sealed class SendAccountRecoveryEmailRequest : ITitleRequest
{
    /// <summary>The account's e-mail address.</summary>
    public string? Email { get; set; }
    /// <summary>The title.</summary>
    public string? TitleId { get; set; }
    /// <summary>The mail template, when not the default.</summary>
    public string? EmailTemplateId { get; set; }
}

/// <summary>The answer of a recovery-mail request (no data).</summary>
public sealed class SendAccountRecoveryEmailResult;

/// <summary>Reads a player's account info; the signed-in player's when no id is given.</summary>
public sealed class GetAccountInfoRequest
{
    /// <summary>The player's id.</summary>
    public string? PlayFabId { get; set; }
    /// <summary>Or the player's e-mail address.</summary>
    public string? Email { get; set; }
    /// <summary>Or the player's display name.</summary>
    public string? TitleDisplayName { get; set; }
    /// <summary>Or the player's user name.</summary>
    public string? Username { get; set; }
}

/// <summary>The answer of <see cref="GetAccountInfoRequest"/>.</summary>
public sealed class GetAccountInfoResult
{
    /// <summary>The account info.</summary>
    public UserAccountInfo? AccountInfo { get; set; }
}

/// <summary>A player's account: ids, title info and linked identities (private parts only for the owner).</summary>
public sealed class UserAccountInfo
{
    /// <summary>The player's id.</summary>
    public string? PlayFabId { get; set; }
    /// <summary>When the account was created.</summary>
    public DateTime Created { get; set; }
    /// <summary>The user name.</summary>
    public string? Username { get; set; }
    /// <summary>Title-specific info.</summary>
    public UserTitleInfo? TitleInfo { get; set; }
    /// <summary>The e-mail address (owner only).</summary>
    public UserPrivateAccountInfo? PrivateInfo { get; set; }
    /// <summary>The custom id (owner only).</summary>
    public UserCustomIdInfo? CustomIdInfo { get; set; }
    /// <summary>The Android device id (owner only).</summary>
    public UserAndroidDeviceInfo? AndroidDeviceInfo { get; set; }
    /// <summary>The linked Facebook account.</summary>
    public UserFacebookInfo? FacebookInfo { get; set; }
    /// <summary>The linked Google account.</summary>
    public UserGoogleInfo? GoogleInfo { get; set; }
    /// <summary>The linked Google Play Games account.</summary>
    public UserGooglePlayGamesInfo? GooglePlayGamesInfo { get; set; }
    /// <summary>The linked Steam account.</summary>
    public UserSteamInfo? SteamInfo { get; set; }
    /// <summary>The linked Apple account.</summary>
    public UserAppleIdInfo? AppleAccountInfo { get; set; }
    /// <summary>The linked OpenID Connect accounts.</summary>
    public List<UserOpenIdInfo>? OpenIdInfo { get; set; }
}

/// <summary>A player's title-specific account info.</summary>
public sealed class UserTitleInfo
{
    /// <summary>The display name.</summary>
    public string? DisplayName { get; set; }
    /// <summary>The avatar image address.</summary>
    public string? AvatarUrl { get; set; }
    /// <summary>When the player first joined the title.</summary>
    public DateTime Created { get; set; }
    /// <summary>The first login.</summary>
    public DateTime? FirstLogin { get; set; }
    /// <summary>The last login.</summary>
    public DateTime? LastLogin { get; set; }
    /// <summary>Whether the player is banned.</summary>
    public bool? isBanned { get; set; }
    /// <summary>The player's title entity.</summary>
    public EntityKey? TitlePlayerAccount { get; set; }
}

/// <summary>The account's e-mail address.</summary>
public sealed class UserPrivateAccountInfo
{
    /// <summary>The e-mail address.</summary>
    public string? Email { get; set; }
}

/// <summary>The account's custom id.</summary>
public sealed class UserCustomIdInfo
{
    /// <summary>The custom id.</summary>
    public string? CustomId { get; set; }
}

/// <summary>The account's Android device id.</summary>
public sealed class UserAndroidDeviceInfo
{
    /// <summary>The device id.</summary>
    public string? AndroidDeviceId { get; set; }
}

/// <summary>A linked Facebook account.</summary>
public sealed class UserFacebookInfo
{
    /// <summary>The Facebook id.</summary>
    public string? FacebookId { get; set; }
    /// <summary>The Facebook name.</summary>
    public string? FullName { get; set; }
}

/// <summary>A linked Google account.</summary>
public sealed class UserGoogleInfo
{
    /// <summary>The Google id.</summary>
    public string? GoogleId { get; set; }
    /// <summary>The Google e-mail address.</summary>
    public string? GoogleEmail { get; set; }
}

/// <summary>A linked Google Play Games account.</summary>
public sealed class UserGooglePlayGamesInfo
{
    /// <summary>The Play Games player id.</summary>
    public string? GooglePlayGamesPlayerId { get; set; }
    /// <summary>The Play Games display name.</summary>
    public string? GooglePlayGamesPlayerDisplayName { get; set; }
}

/// <summary>A linked Steam account.</summary>
public sealed class UserSteamInfo
{
    /// <summary>The Steam id.</summary>
    public string? SteamId { get; set; }
    /// <summary>The Steam name.</summary>
    public string? SteamName { get; set; }
}

/// <summary>A linked Apple account.</summary>
public sealed class UserAppleIdInfo
{
    /// <summary>The Apple subject id.</summary>
    public string? AppleSubjectId { get; set; }
}

/// <summary>A linked OpenID Connect account.</summary>
public sealed class UserOpenIdInfo
{
    /// <summary>The connection's id.</summary>
    public string? ConnectionId { get; set; }
    /// <summary>The issuer.</summary>
    public string? Issuer { get; set; }
    /// <summary>The subject.</summary>
    public string? Subject { get; set; }
}
