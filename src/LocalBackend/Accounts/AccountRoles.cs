namespace LocalBackend.Accounts;

/// <summary>The rights beyond a player's own profile, given per account by the backend's options; none by default.</summary>
internal sealed class AccountRoles(BackendOptions options)
{
    /// <summary>May ban and unban players and grant avatars.</summary>
    public const string Moderator = "moderator";

    /// <summary>A game server or tool acting for the title.</summary>
    public const string Server = "server";

    public bool Has(string playerId, string role) =>
        options.Roles.TryGetValue(playerId, out var roles) && roles.Contains(role, StringComparer.Ordinal);

    /// <summary>Whether the account holds either of the roles that may act on other players.</summary>
    public bool IsModeratorOrServer(string playerId) => Has(playerId, Moderator) || Has(playerId, Server);
}
