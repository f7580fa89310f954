namespace PlayFab;

/// <summary>Names one entity of the backend, e.g. a player's title account ("title_player_account").</summary>
public sealed class EntityKey
{
    /// <summary>The entity's id.</summary>
    public string? Id { get; set; }

    /// <summary>The entity's type.</summary>
    public string? Type { get; set; }
}
