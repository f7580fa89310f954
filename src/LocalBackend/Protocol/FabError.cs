namespace LocalBackend.Protocol;

/// <summary>The error names and numbers of the client protocol that this backend answers with.</summary>
internal readonly record struct FabError(string Name, int Code)
{
    /// <summary>The request's parameters are invalid.</summary>
    public static readonly FabError InvalidParams = new("InvalidParams", 1000);
    /// <summary>No account matches.</summary>
    public static readonly FabError AccountNotFound = new("AccountNotFound", 1001);
    /// <summary>The account is banned.</summary>
    public static readonly FabError AccountBanned = new("AccountBanned", 1002);
    /// <summary>The title id is wrong.</summary>
    public static readonly FabError InvalidTitleId = new("InvalidTitleId", 1004);
    /// <summary>The e-mail address is not valid.</summary>
    public static readonly FabError InvalidEmailAddress = new("InvalidEmailAddress", 1005);
    /// <summary>The e-mail address already has an account.</summary>
    public static readonly FabError EmailAddressNotAvailable = new("EmailAddressNotAvailable", 1006);
    /// <summary>The password is not valid.</summary>
    public static readonly FabError InvalidPassword = new("InvalidPassword", 1008);
    /// <summary>The account is not linked to that provider.</summary>
    public static readonly FabError AccountNotLinked = new("AccountNotLinked", 1014);
    /// <summary>The catalog has no such item.</summary>
    public static readonly FabError ItemNotFound = new("ItemNotFound", 1047);
    /// <summary>The item has no price in that currency.</summary>
    public static readonly FabError WrongVirtualCurrency = new("WrongVirtualCurrency", 1052);
    /// <summary>The price is not the catalog's.</summary>
    public static readonly FabError WrongPrice = new("WrongPrice", 1053);
    /// <summary>The display name is taken or not allowed.</summary>
    public static readonly FabError NameNotAvailable = new("NameNotAvailable", 1058);
    /// <summary>The balance does not cover the price.</summary>
    public static readonly FabError InsufficientFunds = new("InsufficientFunds", 1059);
    /// <summary>The request cannot be read.</summary>
    public static readonly FabError InvalidRequest = new("InvalidRequest", 1071);
    /// <summary>No valid session accompanies the request.</summary>
    public static readonly FabError NotAuthenticated = new("NotAuthenticated", 1074);
    /// <summary>The session's player may not do this.</summary>
    public static readonly FabError NotAuthorized = new("NotAuthorized", 1089);
    /// <summary>The server failed.</summary>
    public static readonly FabError InternalServerError = new("InternalServerError", 1110);
    /// <summary>The e-mail address or password is wrong.</summary>
    public static readonly FabError InvalidEmailOrPassword = new("InvalidEmailOrPassword", 1142);
    /// <summary>The body is not JSON.</summary>
    public static readonly FabError InvalidContentType = new("InvalidContentType", 1144);
    /// <summary>Too many calls in a short time.</summary>
    public static readonly FabError RateLimitExceeded = new("APIClientRequestRateLimitExceeded", 1199);
}
