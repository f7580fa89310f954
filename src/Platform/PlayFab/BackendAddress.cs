namespace PlayFab;

/// <summary>
/// The one check of a backend address, wherever one is given (the command line, the settings file, the client):
/// the word "local" for the backend inside the game's own process, or an absolute http or https address.
/// </summary>
public static class BackendAddress
{
    /// <summary>The address that means the backend hosted inside the game's own process.</summary>
    public const string Local = "local";

    /// <summary>True for the word "local", in any case.</summary>
    public static bool IsLocal(string? address) => string.Equals(address?.Trim(), Local, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Checks an address. A remote one comes back as its base URL, always ending in "/" so that a path prefix in
    /// the address ("https://host/api") is kept when request paths are added to it; "local" comes back as null.
    /// </summary>
    /// <param name="address">The address as the player or the settings give it.</param>
    /// <param name="baseUrl">The remote base URL; null for "local" or a refused address.</param>
    /// <param name="problem">Why the address is refused, in words for a player; null when it is good.</param>
    public static bool TryParse(string? address, out Uri? baseUrl, out string? problem)
    {
        baseUrl = null;
        problem = null;
        if (IsLocal(address))
        {
            return true;
        }
        var text = address?.Trim() ?? "";
        if (text.Length == 0)
        {
            problem = "The backend address is empty: give \"local\" or an http or https address.";
            return false;
        }
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Host.Length == 0)
        {
            problem = $"The backend address '{text}' is neither \"local\" nor an http or https address (such as http://127.0.0.1:5080).";
            return false;
        }
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
        {
            problem = $"The backend address '{text}' may not carry a user name, a query or a fragment.";
            return false;
        }
        baseUrl = uri.AbsolutePath.EndsWith('/') ? uri : new Uri(uri.GetLeftPart(UriPartial.Path) + "/");
        return true;
    }

    /// <summary>Why an address is refused, or null when it is good.</summary>
    public static string? Problem(string? address) => TryParse(address, out _, out var problem) ? null : problem;
}
