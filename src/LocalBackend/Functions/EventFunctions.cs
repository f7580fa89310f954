/*
 * Answers queries about the title's timed events by combining each definition with the current UTC
 * time through EventTable.State. The list and the badge share Select, so they agree on category
 * and running state, while the lookup by id goes to the definitions directly. No profile is
 * checked, as the answers do not depend on the player.
 */
using LocalBackend.Events;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>The timed events, read at the server's clock; nothing here is per player.</summary>
internal sealed class EventFunctions(TitleData title) : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetQuorEventsMethod", List);
        table.AddReader("GetQuorEventByID", ByID);
        table.AddReader("GetEventBadge", Badge);
    }

    private sealed class EventsRequest : FunctionBaseRequest
    {
        /// <summary>
        /// Left out of a request, this is false, and the list then includes events that are not
        /// running. The badge ignores it.
        /// </summary>
        public bool ActiveOnly { get; set; }
        public string? ByCategory { get; set; }
    }

    private sealed class EventRequest : FunctionBaseRequest
    {
        public string? EventID { get; set; }
    }

    private sealed record EventsResult(List<EventRecord> Events);

    private sealed record EventResult(EventRecord Event);

    private sealed record BadgeResult(int Count);

    /// <summary>
    /// The time is read once, so all events in one answer are judged at the same instant. The
    /// category is matched exactly, including case, on the definitions; the running filter must
    /// come after State, which supplies IsRunning.
    /// </summary>
    private List<EventRecord> Select(FunctionCall call, bool activeOnly, string? category)
    {
        var now = call.Services.Clock.GetUtcNow().UtcDateTime;
        return title.Events.Events
            .Where(e => string.IsNullOrEmpty(category) || e.Category == category)
            .Select(e => EventTable.State(e, now))
            .Where(e => !activeOnly || e.IsRunning)
            .ToList();
    }

    private object List(FunctionCall call)
    {
        var request = call.Read<EventsRequest>();
        return new EventsResult(Select(call, request.ActiveOnly, request.ByCategory));
    }

    /// <summary>
    /// An event is returned whether or not it is running; only an id without a definition is
    /// refused.
    /// </summary>
    private object ByID(FunctionCall call)
    {
        var request = call.Read<EventRequest>();
        var definition = title.Events.Events.FirstOrDefault(e => e.ID == request.EventID)
            ?? throw new FunctionRefusal(ErrorCode.EVENT_NOT_FOUND, FabError.InvalidParams, $"There is no event '{request.EventID}'.");
        return new EventResult(EventTable.State(definition, call.Services.Clock.GetUtcNow().UtcDateTime));
    }

    // The badge counts what a player can take part in now.
    private object Badge(FunctionCall call) => new BadgeResult(Select(call, activeOnly: true, call.Read<EventsRequest>().ByCategory).Count);
}
