using System.Net;
using System.Net.Sockets;
using LocalBackend.Accounts;

namespace LocalBackend.Profiles;

/// <summary>
/// Which addresses a player's picture may have. Every other player's game downloads the picture, so an address must
/// not reveal the viewers to a machine of their own network or reach into it: only https to a public host, no
/// credentials, no characters a reader cannot see. The backend keeps the rule when a player sets the address and the
/// game's avatar loader keeps it again before it downloads, for addresses that come from any backend.
/// </summary>
public static class PictureAddressRule
{
    public const int MaxLength = 1024;

    /// <summary>Why <paramref name="url"/> cannot be a picture's address, or null when it can.
    /// <paramref name="allowLoopback"/> also lets through addresses of this machine (http or https), for tests that
    /// serve pictures from a server of their own.</summary>
    public static string? Problem(string url, bool allowLoopback = false)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (url.Length > MaxLength)
            return $"The picture's address may have at most {MaxLength} characters.";
        if (url.Any(char.IsWhiteSpace) || PlayerText.Problem(url) is not null)
            return "The picture's address contains blanks, control or invisible characters.";
        // A backslash reads as a slash to some parsers and as part of the user name to others.
        if (url.Contains('\\'))
            return "The picture's address contains a backslash.";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            return "The picture's address must be an https address.";
        if (Authority(url).Contains('@'))
            return "The picture's address must not carry a user name or password.";

        var loopback = IsLoopback(address);
        if (loopback && allowLoopback)
            return null;
        if (address.Scheme != "https")
            return "The picture's address must be an https address.";
        return address.HostNameType switch
        {
            UriHostNameType.Dns when loopback || !address.IdnHost.TrimEnd('.').Contains('.') =>
                $"The picture's host \"{address.Host}\" is not a public host name.",
            UriHostNameType.Dns => null,
            UriHostNameType.IPv4 or UriHostNameType.IPv6 when IsPublic(IPAddress.Parse(address.IdnHost.Trim('[', ']'))) => null,
            UriHostNameType.IPv4 or UriHostNameType.IPv6 =>
                $"The picture's host {address.Host} is an address of this machine or of a private network.",
            _ => $"The picture's host \"{address.Host}\" is not a host name.",
        };
    }

    /// <summary>The address's authority as written (between "//" and the path, query or fragment), where a user name
    /// would stand, including an empty one ("https://@host").</summary>
    private static string Authority(string url)
    {
        var start = url.IndexOf("//", StringComparison.Ordinal);
        if (start < 0)
            return "";
        start += 2;
        var end = url.IndexOfAny(['/', '?', '#'], start);
        return end < 0 ? url[start..] : url[start..end];
    }

    private static bool IsLoopback(Uri address)
    {
        if (address.HostNameType == UriHostNameType.Dns)
        {
            var host = address.IdnHost.TrimEnd('.');
            return host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
                || host.EndsWith(".localhost", StringComparison.OrdinalIgnoreCase);
        }
        return address.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
            && IPAddress.TryParse(address.IdnHost.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(Embedded(ip) ?? ip);
    }

    /// <summary>False for this machine, private and shared networks, link-local (cloud metadata lies there),
    /// multicast, reserved and unspecified addresses, also when an IPv6 address carries one of those IPv4 addresses.</summary>
    private static bool IsPublic(IPAddress ip)
    {
        if (Embedded(ip) is { } inner)
            return IsPublic(inner);
        var b = ip.GetAddressBytes();
        if (ip.AddressFamily == AddressFamily.InterNetwork)
        {
            return !(b[0] is 0 or 10 or 127 or >= 224
                || (b[0] == 100 && (b[1] & 0xC0) == 64)
                || (b[0] == 169 && b[1] == 254)
                || (b[0] == 172 && (b[1] & 0xF0) == 16)
                || (b[0] == 192 && b[1] == 168)
                || (b[0] == 192 && b[1] == 0 && b[2] is 0 or 2)
                || (b[0] == 198 && (b[1] & 0xFE) == 18));
        }
        return !(ip.Equals(IPAddress.IPv6Any) || ip.Equals(IPAddress.IPv6Loopback)
            || (b[0] & 0xFE) == 0xFC                    // unique local fc00::/7
            || (b[0] == 0xFE && (b[1] & 0xC0) is 0x80 or 0xC0) // link-local fe80::/10, old site-local fec0::/10
            || b[0] == 0xFF                             // multicast
            || (b[0] == 0x20 && b[1] == 0x01 && b[2] == 0x0D && b[3] == 0xB8)); // documentation
    }

    /// <summary>The IPv4 address inside an IPv4-mapped (::ffff:a.b.c.d), IPv4-compatible (::a.b.c.d), NAT64
    /// (64:ff9b::a.b.c.d) or 6to4 (2002:aabb:ccdd::) address; null for any other.</summary>
    private static IPAddress? Embedded(IPAddress ip)
    {
        if (ip.AddressFamily != AddressFamily.InterNetworkV6)
            return null;
        if (ip.IsIPv4MappedToIPv6)
            return ip.MapToIPv4();
        var b = ip.GetAddressBytes();
        if (b[0] == 0x20 && b[1] == 0x02)
            return new IPAddress(b.AsSpan(2, 4));
        var nat64 = b[0] == 0x00 && b[1] == 0x64 && b[2] == 0xFF && b[3] == 0x9B && b.AsSpan(4, 8).IndexOfAnyExcept((byte)0) < 0;
        var compatible = b.AsSpan(0, 12).IndexOfAnyExcept((byte)0) < 0 && !(b[12] == 0 && b[13] == 0 && b[14] == 0 && b[15] <= 1);
        return nat64 || compatible ? new IPAddress(b.AsSpan(12, 4)) : null;
    }
}
