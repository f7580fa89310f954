/*
 * Carries matchmaking from queue configuration through tickets to the finished match. Creating a
 * ticket yields a TicketId, which together with the queue name reads the ticket back; once that
 * answer holds a MatchId, the same queue name and the MatchId read the match. The ticket and match
 * requests stand alone and some name players by EntityKey, while the requests with the Function
 * prefix derive from FunctionBaseRequest and so carry a ProfileID.
 */
using System.Text.Json;
using LocalBackend.Protocol.Models;

namespace LocalBackend.Functions.Records;

/// <summary>A matchmaking queue: how many players a match takes, its teams and the rules tickets must meet.</summary>
internal sealed record MatchmakingQueueConfig(string Name, uint MinMatchSize, uint MaxMatchSize, List<MatchmakingQueueTeam>? Teams,
    List<StringEqualityRule>? StringEqualityRules, List<DifferenceRule>? DifferenceRules);

internal sealed record MatchmakingQueueTeam(string Name, uint MinTeamSize, uint MaxTeamSize);

internal sealed record StringEqualityRule(string Name, string AttributePath);

/// <summary>
/// Difference is a double, so the limit can be fractional, unlike the whole-number match and team
/// sizes.
/// </summary>
internal sealed record DifferenceRule(string Name, string AttributePath, double Difference);

internal sealed class MatchmakingPlayerAttributes
{
    /// <summary>
    /// Attributes can arrive as JSON here or as a string in EscapedDataObject; both are nullable,
    /// so code that reads them has to handle either one or neither being present.
    /// </summary>
    public JsonElement? DataObject { get; set; }
    public string? EscapedDataObject { get; set; }
}

internal sealed class MatchmakingPlayer
{
    public EntityKey? Entity { get; set; }
    public MatchmakingPlayerAttributes? Attributes { get; set; }
}

/// <summary>
/// Unlike MatchmakingPlayer, Entity is not nullable here, while TeamId may be null for a player
/// without a team.
/// </summary>
internal sealed record MatchmakingPlayerWithTeamAssignment(EntityKey Entity, MatchmakingPlayerAttributes? Attributes, string? TeamId);

internal sealed class CreateMatchmakingTicketRequest
{
    public MatchmakingPlayer? Creator { get; set; }
    public int GiveUpAfterSeconds { get; set; }
    public string? QueueName { get; set; }
}

internal sealed record CreateMatchmakingTicketResult(string TicketId);

internal sealed class GetMatchmakingTicketRequest
{
    public string? QueueName { get; set; }
    public string? TicketId { get; set; }
}

/// <summary>
/// MatchId and CancellationReasonString are nullable because a ticket can exist with neither a
/// match nor a cancellation.
/// </summary>
internal sealed record GetMatchmakingTicketResult(string TicketId, string QueueName, string Status, string? MatchId, DateTime Created,
    EntityKey Creator, int GiveUpAfterSeconds, List<MatchmakingPlayer> Members, string? CancellationReasonString);

internal sealed class GetMatchRequest
{
    public string? QueueName { get; set; }
    public string? MatchId { get; set; }
    /// <summary>
    /// Reads as false when omitted, so a caller has to ask for attributes explicitly.
    /// </summary>
    public bool ReturnMemberAttributes { get; set; }
}

internal sealed record GetMatchResult(string MatchId, string ArrangementString, List<MatchmakingPlayerWithTeamAssignment> Members,
    List<string> RegionPreferences);

internal sealed class CancelAllMatchmakingTicketsForPlayerRequest
{
    public EntityKey? Entity { get; set; }
    public string? QueueName { get; set; }
}

internal sealed class FunctionMatchmakingQueueRequest : FunctionBaseRequest
{
    public string? Queue { get; set; }
}

internal sealed class FunctionMatchRequest : FunctionBaseRequest
{
    public string? Queue { get; set; }
    public string? MatchID { get; set; }
}

internal sealed record ListMatchmakingQueuesResult(List<MatchmakingQueueConfig> MatchMakingQueues);

internal sealed record GetMatchmakingQueueResult(MatchmakingQueueConfig MatchmakingQueue);
