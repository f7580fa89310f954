using System.Net;

namespace Platform.Http;

/// <summary>
/// Which addresses the game fetches: any https address, and http only to this machine (a loopback address or
/// "localhost"), since addresses also come from other players and from downloaded posts.
/// </summary>
public static class AddressRule
{
    /// <summary>True when <paramref name="uri"/> may be fetched; otherwise <paramref name="reason"/> says why not.</summary>
    public static bool IsAllowed(Uri uri, out string reason)
    {
        ArgumentNullException.ThrowIfNull(uri);
        if (!uri.IsAbsoluteUri)
        {
            reason = $"\"{uri}\" is not an absolute address.";
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttps)
        {
            reason = "";
            return true;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri))
        {
            reason = "";
            return true;
        }
        reason = uri.Scheme == Uri.UriSchemeHttp
            ? $"Plain http is allowed only to this machine, not to \"{uri.Host}\"; use https."
            : $"The scheme \"{uri.Scheme}\" is not allowed; use https.";
        return false;
    }

    private static bool IsLoopback(Uri uri)
    {
        if (uri.IsLoopback && string.Equals(uri.IdnHost, "localhost", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        return IPAddress.TryParse(uri.IdnHost.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);
    }
}
