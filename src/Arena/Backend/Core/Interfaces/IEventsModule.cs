using Quor.Models;

namespace Quor;

/// <summary>The timed game events the backend schedules: lists, one event, and a category's count for a badge.</summary>
public interface IEventsModule
{
    /// <summary>Lists events, only running ones or one category when the request says so.</summary>
    void GetEvents(QuorGetEventsRequest request, Action<QuorGetEventsResult>? result = null);

    /// <summary>Reads one event.</summary>
    void GetEventByID(string? eventID, Action<QuorGetEventResult>? result = null);

    /// <summary>Counts the events of a category for a badge.</summary>
    void GetEventsBadge(string? category, Action<QuorBadgeResult>? result = null);
}
