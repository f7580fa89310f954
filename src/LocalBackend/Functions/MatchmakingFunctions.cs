/*
 * Answers reads about matchmaking: the configured queues, one queue by name, and a match seen by
 * the caller. Queue lookups go through Queue, which refuses unknown names, and the match itself is
 * described by MatchRoutes.
 */
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Routes;
using LocalBackend.Social;

namespace LocalBackend.Functions;

/// <summary>The queue configurations, and a match read by one of its members.</summary>
internal sealed class MatchmakingFunctions(MatchmakingQueues queues, Matchmaker matchmaker) : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetMatchmakingList", _ => new ListMatchmakingQueuesResult([.. queues.All]));
        table.AddReader("GetMatchmakingQueue", call => new GetMatchmakingQueueResult(Queue(call.Read<FunctionMatchmakingQueueRequest>().Queue)));
        table.AddReader("GetMatch", GetMatch);
    }

    private object GetMatch(FunctionCall call)
    {
        var request = call.Read<FunctionMatchRequest>();
        // The match is read with the entity id of the account, not the player id. The account must
        // exist, since a missing one would fail here.
        var entity = call.Services.Accounts.Find(call.Tx, call.PlayerId)!.EntityId;
        try
        {
            return MatchRoutes.Describe(matchmaker, call.Tx, Queue(request.Queue).Name, request.MatchID, entity, withAttributes: true);
        }
        catch (ApiException e)
        {
            // MatchRoutes reports failure as an ApiException; it is turned into a refusal with the
            // same message, the form the other functions use.
            throw FunctionRefusal.InvalidInput(e.Message);
        }
    }

    private MatchmakingQueueConfig Queue(string? name) =>
        queues.Find(name) ?? throw FunctionRefusal.InvalidInput($"There is no matchmaking queue '{name}'.");
}
