/*
 * Serves the matchmaking calls by joining request checks to the Matchmaker. Each handler goes
 * through Write, which resolves the services and runs the work in one database write transaction.
 * Inside it the queue name is resolved first, then the caller's ownership is checked, either on
 * the entity sent or on the ticket or match found. Attributes are validated and stored as JSON
 * text when a ticket is created, and parsed again when a ticket or match is shown.
 */
using System.Text.Json;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Protocol.Models;
using LocalBackend.Social;
using LocalBackend.Storage;

namespace LocalBackend.Routes;

/// <summary>The multiplayer matchmaking routes. A player creates and cancels tickets only as their own entity, and
/// reads only tickets and matches they are part of.</summary>
internal static class MatchRoutes
{
    /// <summary>
    /// Inclusive bound in seconds: 0 and 3600 are accepted, -1 and 3601 are refused.
    /// </summary>
    private const int MaxGiveUpSeconds = 3600;
    private const int MaxAttributesLength = 4000;

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapApi<CreateMatchmakingTicketRequest>("/Match/CreateMatchmakingTicket", Access.EntityToken, (call, r) => Write(call, (tx, matchmaker, queues) =>
        {
            var queue = Queue(queues, r.QueueName);
            RequireOwn(call, r.Creator?.Entity);
            if (r.GiveUpAfterSeconds is < 0 or > MaxGiveUpSeconds)
                throw ApiException.InvalidField("GiveUpAfterSeconds", $"GiveUpAfterSeconds must be 0 to {MaxGiveUpSeconds}.");
            // The entity id for the ticket comes from the session; the request's Creator supplies
            // only the attributes once RequireOwn has passed.
            var attributes = AttributesText(r.Creator?.Attributes);
            return new CreateMatchmakingTicketResult(matchmaker.Create(tx, queue, call.Player.EntityId, attributes, r.GiveUpAfterSeconds));
        }));

        routes.MapApi<GetMatchmakingTicketRequest>("/Match/GetMatchmakingTicket", Access.EntityToken, (call, r) => Write(call, (tx, matchmaker, queues) =>
        {
            var queue = Queue(queues, r.QueueName);
            // Read first expires and matches the queue's waiting tickets, so this very poll can be
            // the one that turns the ticket to Matched and fills its MatchId.
            var ticket = matchmaker.Read(tx, queue, r.TicketId ?? "");
            // An unknown ticket and another player's ticket get the same answer, so the reply does
            // not reveal that an id exists.
            if (ticket is null || ticket.EntityId != call.Player.EntityId)
                throw ApiException.InvalidField("TicketId", "There is no such ticket of yours in this queue.");
            return new GetMatchmakingTicketResult(ticket.Id, ticket.Queue, ticket.Status, ticket.MatchId, ticket.Created, ticket.Entity,
                ticket.GiveUpSeconds, [new MatchmakingPlayer { Entity = ticket.Entity, Attributes = Attributes(ticket.Attributes) }], ticket.Cancellation);
        }));

        routes.MapApi<GetMatchRequest>("/Match/GetMatch", Access.EntityToken, (call, r) => Write(call, (tx, matchmaker, queues) =>
            Describe(matchmaker, tx, Queue(queues, r.QueueName).Name, r.MatchId, call.Player.EntityId, r.ReturnMemberAttributes)));

        routes.MapApi<CancelAllMatchmakingTicketsForPlayerRequest>("/Match/CancelAllMatchmakingTicketsForPlayer", Access.EntityToken,
            (call, r) => Write(call, (tx, matchmaker, queues) =>
            {
                var queue = Queue(queues, r.QueueName);
                RequireOwn(call, r.Entity);
                // Only tickets still waiting in this queue change; a matched one keeps its status.
                // Having none to cancel is still a success.
                matchmaker.CancelAll(tx, queue.Name, call.Player.EntityId);
                return new { };
            }));
    }

    /// <summary>A match as its members see it; refused to anyone else.</summary>
    public static GetMatchResult Describe(Matchmaker matchmaker, Tx tx, string queue, string? matchId, string entityId, bool withAttributes)
    {
        // A null id is looked up as empty text, and a match without the caller among its members
        // is refused with the same message as a missing one.
        var match = matchmaker.FindMatch(tx, queue, matchId ?? "");
        if (match is null || match.Members.All(m => m.EntityId != entityId))
            throw ApiException.InvalidField("MatchId", "There is no such match of yours in this queue.");
        // The second argument lists the distinct team names in member order: teams red, blue, red
        // give "red,blue". Members without a team count as an empty name, so a match without teams
        // gives an empty string.
        return new GetMatchResult(match.Id, string.Join(",", match.Members.Select(m => m.TeamId ?? "").Distinct()),
            [.. match.Members.Select(m => new MatchmakingPlayerWithTeamAssignment(new EntityKey { Id = m.EntityId, Type = Player.EntityType },
                withAttributes ? Attributes(m.Attributes) : null, m.TeamId))], []);
    }

    /// <summary>
    /// Reads use the write transaction too, because reading a ticket also updates the tickets of
    /// its queue. The work runs synchronously inside it, and its checks refuse by throwing.
    /// </summary>
    private static async Task<object> Write(ApiCall call, Func<Tx, Matchmaker, MatchmakingQueues, object> work)
    {
        var services = call.Http.RequestServices;
        var (matchmaker, queues) = (services.GetRequiredService<Matchmaker>(), services.GetRequiredService<MatchmakingQueues>());
        return await services.GetRequiredService<Database>().WriteAsync(tx => work(tx, matchmaker, queues));
    }

    private static MatchmakingQueueConfig Queue(MatchmakingQueues queues, string? name) =>
        queues.Find(name) ?? throw ApiException.InvalidField("QueueName", $"There is no matchmaking queue '{name}'.");

    private static void RequireOwn(ApiCall call, EntityKey? entity)
    {
        // The entity is mandatory here: a missing one yields a null id, which differs from the
        // caller's, and the short circuit then keeps entity.Type from being read on null. An
        // omitted Type counts as Player.EntityType.
        if (entity?.Id != call.Player.EntityId || (entity.Type ?? Player.EntityType) != Player.EntityType)
            throw new ApiException(403, FabError.NotAuthorized, "A player matches only as their own entity.");
    }

    private static string AttributesText(MatchmakingPlayerAttributes? attributes)
    {
        // A DataObject that is a JSON object wins and is kept as its raw text. Otherwise the
        // EscapedDataObject string is used, and with neither the attributes are "{}".
        var text = attributes?.DataObject is { ValueKind: JsonValueKind.Object } data ? data.GetRawText() : attributes?.EscapedDataObject ?? "{}";
        if (text.Length > MaxAttributesLength)
            throw ApiException.InvalidField("Attributes", $"A player's attributes may have at most {MaxAttributesLength} characters.");
        // Both ways of failing give one message: "[1]" parses but is not an object, while "{"
        // raises JsonException. The check must precede storing, because Attributes later parses
        // the text with no handling of its own.
        try
        {
            if (JsonSerializer.Deserialize<JsonElement>(text).ValueKind != JsonValueKind.Object)
                throw ApiException.InvalidField("Attributes", "A player's attributes must be a JSON object.");
        }
        catch (JsonException)
        {
            throw ApiException.InvalidField("Attributes", "A player's attributes must be a JSON object.");
        }
        return text;
    }

    private static MatchmakingPlayerAttributes Attributes(string text) =>
        new() { DataObject = JsonSerializer.Deserialize<JsonElement>(text) };
}
