namespace LocalBackend.Accounts;

/// <summary>The rights beyond a player's own profile, given per account by the backend's options; nobody has any by
/// default.</summary>
internal sealed class BackendRoles(BackendOptions options)
{
    /// <summary>Moderates other players.</summary>
    public const string Moderator = "moderator";

    /// <summary>Acts as the title's own server: grants items and changes item uses.</summary>
    public const string Server = "server";

    public bool Has(string playerId, string role) =>
        options.Roles.TryGetValue(playerId, out var roles) && roles.Contains(role, StringComparer.Ordinal);
}
