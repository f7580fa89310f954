namespace PlayFab;

/// <summary>The credentials of the signed-in player that the client attaches to its requests.</summary>
public sealed class PlayFabAuthenticationContext
{
    /// <summary>The session ticket of the client API (header X-Authorization).</summary>
    public string? ClientSessionTicket { get; set; }

    /// <summary>The entity token of the entity APIs (header X-EntityToken).</summary>
    public string? EntityToken { get; set; }

    /// <summary>The signed-in player's id.</summary>
    public string? PlayFabId { get; set; }

    /// <summary>The signed-in player's entity id.</summary>
    public string? EntityId { get; set; }

    /// <summary>The signed-in player's entity type.</summary>
    public string? EntityType { get; set; }

    /// <summary>True while a session ticket is held.</summary>
    public bool IsClientLoggedIn() => !string.IsNullOrEmpty(ClientSessionTicket);

    /// <summary>True while an entity token is held.</summary>
    public bool IsEntityLoggedIn() => !string.IsNullOrEmpty(EntityToken);

    /// <summary>Drops every credential.</summary>
    public void ForgetAllCredentials()
    {
        ClientSessionTicket = null;
        EntityToken = null;
        PlayFabId = null;
        EntityId = null;
        EntityType = null;
    }
}
