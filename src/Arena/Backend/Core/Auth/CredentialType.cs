namespace Quor.Core.Auth;

/// <summary>The kind of a stored login credential; the numbers are stored in the credential file.</summary>
public enum CredentialType
{
    /// <summary>No credential.</summary>
    NONE = 0,
    /// <summary>The device's id.</summary>
    DEVICE_ID = 1,
    /// <summary>A custom id.</summary>
    CUSTOM_ID = 2,
    /// <summary>An e-mail address and password.</summary>
    PASSWORD = 3,
    /// <summary>A Google sign-in.</summary>
    GOOGLE = 4,
    /// <summary>A Facebook sign-in.</summary>
    FACEBOOK = 5,
    /// <summary>A Steam sign-in.</summary>
    STEAM = 6,
    /// <summary>An Apple sign-in.</summary>
    APPLE = 7,
    /// <summary>An OpenID Connect sign-in.</summary>
    OPEN_ID = 8,
    /// <summary>A Google Play Games sign-in.</summary>
    GOOGLE_PLAY_GAMES_SERVICES = 9,
}
