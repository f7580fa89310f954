namespace PlayFab.ClientModels;

/// <summary>Links an outside account to the signed-in player (LinkFacebookAccount).</summary>
public sealed class LinkFacebookAccountRequest
{
    /// <summary>The Facebook access token.</summary>
    public string? AccessToken { get; set; }
    /// <summary>Take the outside account over from another player when it is linked there.</summary>
    public bool? ForceLink { get; set; }
}

/// <summary>The answer of LinkFacebookAccount (no data).</summary>
public sealed class LinkFacebookAccountResult;

/// <summary>Links an outside account to the signed-in player (LinkApple).</summary>
public sealed class LinkAppleRequest
{
    /// <summary>The Apple identity token.</summary>
    public string? IdentityToken { get; set; }
    /// <summary>Take the outside account over from another player when it is linked there.</summary>
    public bool? ForceLink { get; set; }
}

/// <summary>Links an outside account to the signed-in player (LinkGoogleAccount).</summary>
public sealed class LinkGoogleAccountRequest
{
    /// <summary>The Google server auth code.</summary>
    public string? ServerAuthCode { get; set; }
    /// <summary>Take the outside account over from another player when it is linked there.</summary>
    public bool? ForceLink { get; set; }
}

/// <summary>The answer of LinkGoogleAccount (no data).</summary>
public sealed class LinkGoogleAccountResult;

/// <summary>Links an outside account to the signed-in player (LinkGooglePlayGamesServicesAccount).</summary>
public sealed class LinkGooglePlayGamesServicesAccountRequest
{
    /// <summary>The Play Games server auth code.</summary>
    public string? ServerAuthCode { get; set; }
    /// <summary>Take the outside account over from another player when it is linked there.</summary>
    public bool? ForceLink { get; set; }
}

/// <summary>The answer of LinkGooglePlayGamesServicesAccount (no data).</summary>
public sealed class LinkGooglePlayGamesServicesAccountResult;

/// <summary>Links an outside account to the signed-in player (LinkSteamAccount).</summary>
public sealed class LinkSteamAccountRequest
{
    /// <summary>The Steam ticket.</summary>
    public string? SteamTicket { get; set; }
    /// <summary>Whether the ticket was made for this service.</summary>
    public bool? TicketIsServiceSpecific { get; set; }
    /// <summary>Take the outside account over from another player when it is linked there.</summary>
    public bool? ForceLink { get; set; }
}

/// <summary>The answer of LinkSteamAccount (no data).</summary>
public sealed class LinkSteamAccountResult;

/// <summary>Removes the linked outside account from the signed-in player (UnlinkFacebookAccount).</summary>
public sealed class UnlinkFacebookAccountRequest;

/// <summary>The answer of UnlinkFacebookAccount (no data).</summary>
public sealed class UnlinkFacebookAccountResult;

/// <summary>Removes the linked outside account from the signed-in player (UnlinkApple).</summary>
public sealed class UnlinkAppleRequest;

/// <summary>Removes the linked outside account from the signed-in player (UnlinkGoogleAccount).</summary>
public sealed class UnlinkGoogleAccountRequest;

/// <summary>The answer of UnlinkGoogleAccount (no data).</summary>
public sealed class UnlinkGoogleAccountResult;

/// <summary>Removes the linked outside account from the signed-in player (UnlinkGooglePlayGamesServicesAccount).</summary>
public sealed class UnlinkGooglePlayGamesServicesAccountRequest;

/// <summary>The answer of UnlinkGooglePlayGamesServicesAccount (no data).</summary>
public sealed class UnlinkGooglePlayGamesServicesAccountResult;

/// <summary>Removes the linked outside account from the signed-in player (UnlinkSteamAccount).</summary>
public sealed class UnlinkSteamAccountRequest;

/// <summary>The answer of UnlinkSteamAccount (no data).</summary>
public sealed class UnlinkSteamAccountResult;

/// <summary>An answer that carries no data (the Apple unlink call).</summary>
public sealed class EmptyResponse;

/// <summary>An answer that carries no data (the Apple link call).</summary>
public sealed class EmptyResult;
