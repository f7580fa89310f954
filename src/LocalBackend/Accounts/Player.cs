namespace LocalBackend.Accounts;

/// <summary>One player account as stored.</summary>
internal sealed record Player(
    string Id, string EntityId, DateTime Created, DateTime? FirstLogin, DateTime? LastLogin,
    string? DisplayName, string? AvatarUrl, string? AvatarId, int Experience)
{
    /// <summary>The entity type of a player's title account.</summary>
    public const string EntityType = "title_player_account";
}
