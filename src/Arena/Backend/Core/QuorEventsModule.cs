using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The events module: reads the backend's timed events. The calls carry no profile id, so it needs no other
/// module, and it keeps nothing between calls.</summary>
public class QuorEventsModule : QuorModule, IEventsModule
{
    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabEvents Fab => FabExecuter.Get<FabEvents>();

    /// <inheritdoc />
    public void GetEvents(QuorGetEventsRequest request, Action<QuorGetEventsResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetEventsResult { Error = error });
        // The request's fields are what is sent: without it there is nothing to ask.
        if (request is null)
        {
            Fail(new QuorError { QuorCode = ErrorCode.INVALID_INPUT, FabCode = PlayFab.PlayFabErrorCode.InvalidParams, Message = "An events request is needed." });
            return;
        }
        Fab.GetEventsList(request.ActiveOnly, request.ByCategory, FunctionAnswers.Read<FunctionGetQuorEventsResult>(
            data => result?.Invoke(new QuorGetEventsResult { IsSuccess = true, Events = data.Events }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetEventByID(string? eventID, Action<QuorGetEventResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetEventResult { Error = error });
        Fab.GetEventByID(eventID, FunctionAnswers.Read<FunctionGetQuorEventResult>(
            data => result?.Invoke(new QuorGetEventResult { IsSuccess = true, Event = data.Event }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetEventsBadge(string? category, Action<QuorBadgeResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        Fab.GetEventsBadge(category, FunctionAnswers.Read<FunctionBadgeResult>(
            data => result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }
}
