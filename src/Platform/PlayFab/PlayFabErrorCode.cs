namespace PlayFab;

/// <summary>Error codes of the backend protocol; the numbers travel on the wire and are fixed. The first three are
/// raised by this client itself.</summary>
public enum PlayFabErrorCode
{
    /// <summary>No error.</summary>
    Success = 0,
    /// <summary>An error of unknown cause.</summary>
    Unknown = 1,
    /// <summary>The server could not be reached or did not answer in time.</summary>
    ConnectionError = 2,
    /// <summary>The answer could not be read.</summary>
    JsonParseError = 3,
    /// <summary>The request's parameters are invalid.</summary>
    InvalidParams = 1000,
    /// <summary>No account matches the request.</summary>
    AccountNotFound = 1001,
    /// <summary>The account is banned.</summary>
    AccountBanned = 1002,
    /// <summary>The user name or the password is wrong.</summary>
    InvalidUsernameOrPassword = 1003,
    /// <summary>The title id is wrong.</summary>
    InvalidTitleId = 1004,
    /// <summary>The e-mail address is not valid.</summary>
    InvalidEmailAddress = 1005,
    /// <summary>The e-mail address already belongs to an account.</summary>
    EmailAddressNotAvailable = 1006,
    /// <summary>The user name is not valid.</summary>
    InvalidUsername = 1007,
    /// <summary>The password is not valid.</summary>
    InvalidPassword = 1008,
    /// <summary>The user name is taken.</summary>
    UsernameNotAvailable = 1009,
    /// <summary>The Steam ticket is not valid.</summary>
    InvalidSteamTicket = 1010,
    /// <summary>The account is already linked.</summary>
    AccountAlreadyLinked = 1011,
    /// <summary>The outside account is already linked to another account.</summary>
    LinkedAccountAlreadyClaimed = 1012,
    /// <summary>The Facebook token is not valid.</summary>
    InvalidFacebookToken = 1013,
    /// <summary>The account is not linked.</summary>
    AccountNotLinked = 1014,
    /// <summary>The Google token is not valid.</summary>
    InvalidGoogleToken = 1026,
    /// <summary>The catalog has no such item.</summary>
    ItemNotFound = 1047,
    /// <summary>The item cannot be bought with this currency.</summary>
    WrongVirtualCurrency = 1052,
    /// <summary>The price does not match the catalog.</summary>
    WrongPrice = 1053,
    /// <summary>The display name is taken.</summary>
    NameNotAvailable = 1058,
    /// <summary>The balance does not cover the price.</summary>
    InsufficientFunds = 1059,
    /// <summary>The request is malformed.</summary>
    InvalidRequest = 1071,
    /// <summary>The call needs a signed-in player.</summary>
    NotAuthenticated = 1074,
    /// <summary>The signed-in player may not do this.</summary>
    NotAuthorized = 1089,
    /// <summary>The server failed.</summary>
    InternalServerError = 1110,
    /// <summary>The service is temporarily unavailable.</summary>
    ServiceUnavailable = 1123,
    /// <summary>The e-mail address or the password is wrong.</summary>
    InvalidEmailOrPassword = 1142,
    /// <summary>The body is not JSON.</summary>
    InvalidContentType = 1144,
    /// <summary>Too many calls in a short time.</summary>
    APIClientRequestRateLimitExceeded = 1199,
}
