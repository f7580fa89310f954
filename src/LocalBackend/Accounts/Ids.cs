using System.Security.Cryptography;
using System.Text;

namespace LocalBackend.Accounts;

/// <summary>Random identifiers and secrets, and the one-way form in which secrets are stored.</summary>
internal static class Ids
{
    /// <summary>A 16-digit upper-case hexadecimal id (player, entity, item instance).</summary>
    public static string NewId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(8));

    /// <summary>An unguessable bearer secret (session ticket, entity token, recovery code).</summary>
    public static string NewSecret() => Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>The stored form of a secret: a leaked database does not yield usable tickets.</summary>
    public static string HashSecret(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
