namespace PlayFab.MultiplayerModels;

/// <summary>A player's matchmaking attributes: a JSON object, or the same as escaped text.</summary>
public sealed class MatchmakingPlayerAttributes
{
    /// <summary>The attributes as a JSON object.</summary>
    public object? DataObject { get; set; }
    /// <summary>The attributes as escaped JSON text.</summary>
    public string? EscapedDataObject { get; set; }
}

/// <summary>A player taking part in matchmaking.</summary>
public sealed class MatchmakingPlayer
{
    /// <summary>The player's entity.</summary>
    public EntityKey? Entity { get; set; }
    /// <summary>The player's attributes.</summary>
    public MatchmakingPlayerAttributes? Attributes { get; set; }
}

/// <summary>A matched player with its team.</summary>
public sealed class MatchmakingPlayerWithTeamAssignment
{
    /// <summary>The player's entity.</summary>
    public EntityKey? Entity { get; set; }
    /// <summary>The player's attributes.</summary>
    public MatchmakingPlayerAttributes? Attributes { get; set; }
    /// <summary>The team the player was put in.</summary>
    public string? TeamId { get; set; }
}

/// <summary>Creates a matchmaking ticket in a queue.</summary>
public sealed class CreateMatchmakingTicketRequest
{
    /// <summary>The player creating the ticket.</summary>
    public MatchmakingPlayer? Creator { get; set; }
    /// <summary>Seconds after which the ticket gives up.</summary>
    public int GiveUpAfterSeconds { get; set; }
    /// <summary>Other players to match together with the creator.</summary>
    public List<EntityKey>? MembersToMatchWith { get; set; }
    /// <summary>The queue.</summary>
    public string? QueueName { get; set; }
}

/// <summary>The created ticket's id.</summary>
public sealed class CreateMatchmakingTicketResult
{
    /// <summary>The ticket's id.</summary>
    public string? TicketId { get; set; }
}

/// <summary>Reads a matchmaking ticket.</summary>
public sealed class GetMatchmakingTicketRequest
{
    /// <summary>The queue.</summary>
    public string? QueueName { get; set; }
    /// <summary>The ticket's id.</summary>
    public string? TicketId { get; set; }
    /// <summary>Return attributes as escaped text.</summary>
    public bool? EscapeObject { get; set; }
}

/// <summary>A matchmaking ticket's state.</summary>
public sealed class GetMatchmakingTicketResult
{
    /// <summary>The ticket's id.</summary>
    public string? TicketId { get; set; }
    /// <summary>The queue.</summary>
    public string? QueueName { get; set; }
    /// <summary>"WaitingForPlayers", "WaitingForMatch", "Matched" or "Canceled".</summary>
    public string? Status { get; set; }
    /// <summary>The match found, when matched.</summary>
    public string? MatchId { get; set; }
    /// <summary>When the ticket was created.</summary>
    public DateTime Created { get; set; }
    /// <summary>The creator.</summary>
    public EntityKey? Creator { get; set; }
    /// <summary>Seconds after which the ticket gives up.</summary>
    public int GiveUpAfterSeconds { get; set; }
    /// <summary>The players on the ticket.</summary>
    public List<MatchmakingPlayer>? Members { get; set; }
    /// <summary>Players still to join the ticket.</summary>
    public List<EntityKey>? MembersToMatchWith { get; set; }
    /// <summary>Why the ticket was canceled.</summary>
    public string? CancellationReasonString { get; set; }
}

/// <summary>Reads a match.</summary>
public sealed class GetMatchRequest
{
    /// <summary>The queue.</summary>
    public string? QueueName { get; set; }
    /// <summary>The match's id.</summary>
    public string? MatchId { get; set; }
    /// <summary>Return the members' attributes.</summary>
    public bool ReturnMemberAttributes { get; set; }
    /// <summary>Return attributes as escaped text.</summary>
    public bool? EscapeObject { get; set; }
}

/// <summary>A match: its members and where it is played.</summary>
public sealed class GetMatchResult
{
    /// <summary>The match's id.</summary>
    public string? MatchId { get; set; }
    /// <summary>The arrangement the queue's rules produced.</summary>
    public string? ArrangementString { get; set; }
    /// <summary>The matched players.</summary>
    public List<MatchmakingPlayerWithTeamAssignment>? Members { get; set; }
    /// <summary>Preferred regions, best first.</summary>
    public List<string>? RegionPreferences { get; set; }
    /// <summary>The server the match is played on, if any.</summary>
    public ServerDetails? ServerDetails { get; set; }
}

/// <summary>Where a match's server listens.</summary>
public sealed class ServerDetails
{
    /// <summary>The address.</summary>
    public string? IPV4Address { get; set; }
    /// <summary>The fully qualified domain name.</summary>
    public string? Fqdn { get; set; }
    /// <summary>The region.</summary>
    public string? Region { get; set; }
    /// <summary>The ports.</summary>
    public List<Port>? Ports { get; set; }
}

/// <summary>One port of a match server.</summary>
public sealed class Port
{
    /// <summary>The port's name.</summary>
    public string? Name { get; set; }
    /// <summary>The port number.</summary>
    public int Num { get; set; }
    /// <summary>0 TCP, 1 UDP.</summary>
    public int Protocol { get; set; }
}

/// <summary>Cancels every ticket of a player in a queue.</summary>
public sealed class CancelAllMatchmakingTicketsForPlayerRequest
{
    /// <summary>The player.</summary>
    public EntityKey? Entity { get; set; }
    /// <summary>The queue.</summary>
    public string? QueueName { get; set; }
}

/// <summary>The answer of a cancel (no data).</summary>
public sealed class CancelAllMatchmakingTicketsForPlayerResult;
