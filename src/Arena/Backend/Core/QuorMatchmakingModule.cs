using System.Collections;
using Engine;
using Newtonsoft.Json.Linq;
using PlayFab;
using PlayFab.MultiplayerModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The matchmaking module: a search creates a ticket with the player's attributes for the queue's rules and polls it
/// every six seconds until the backend matches, cancels or gives it up. Only one ticket is polled: every poll answer
/// is checked against the ticket and the polling chain it was asked for, so a stale answer starts nothing.
/// </summary>
public class QuorMatchmakingModule : QuorModule, IMatchmaking
{
    // Counts the polling chains; a poll answer of an earlier chain is dropped.
    private int _chain;

    // The entity the current ticket searches for: at logout the profile may already have forgotten it.
    private string? _ticketEntityID;

    /// <inheritdoc />
    public event Action<MatchmakingStatus>? OnStatusChanged;

    /// <inheritdoc />
    public event Action<QuorStartMatchResult>? OnMatchStart;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabMatchmaking FabMatchmaking => FabExecuter.Get<FabMatchmaking>();

    /// <summary>The module the player's ids and cached level come from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <inheritdoc />
    public string ActiveQueue { get; private set; } = string.Empty;

    /// <inheritdoc />
    public string ActiveTicketID { get; private set; } = string.Empty;

    /// <inheritdoc />
    public MatchmakingStatus Status { get; private set; }

    /// <summary>Whether the ticket is being polled.</summary>
    public bool CompareIsRunning { get; private set; }

    /// <summary>The last polling routine started.</summary>
    public Routine? CompareCoroutine { get; private set; }

    /// <summary>Cancels the search on the backend too, so the ticket left behind matches nobody into a game this
    /// player has left; then clears the state.</summary>
    public override void OnLogout()
    {
        if (!string.IsNullOrEmpty(ActiveQueue) && Status != MatchmakingStatus.Matched)
        {
            FabMatchmaking.CancelMatchForPlayer(ActiveQueue, _ticketEntityID, null, null);
        }
        ClearInternalProcess();
    }

    /// <inheritdoc />
    public void GetMatchmakingQueuesList(Action<QuorGetMatchmakingListResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetMatchmakingListResult { Error = error });
        FabMatchmaking.GetMatchmakingList(FunctionAnswers.Read<ListMatchmakingQueuesResult>(data =>
            result?.Invoke(new QuorGetMatchmakingListResult
            {
                IsSuccess = true,
                Queues = [.. (data.MatchMakingQueues ?? []).Select(QuorMatchmakingQueue.FromMatchConfig)],
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetMatchmakingQueue(string? queueName, Action<QuorGetQueueResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetQueueResult { Error = error });
        FabMatchmaking.GetQueue(queueName, FunctionAnswers.Read<GetMatchmakingQueueResult>(data =>
        {
            if (data.MatchmakingQueue is not { } config)
            {
                Fail(new QuorError { Message = $"The queue '{queueName}' has no configuration." });
                return;
            }
            result?.Invoke(new QuorGetQueueResult { IsSuccess = true, Queue = QuorMatchmakingQueue.FromMatchConfig(config) });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetMatch(string? queueName, string? matchID, Action<QuorGetMatchResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetMatchResult { Error = error });
        FabMatchmaking.GetMatch(queueName, matchID, FunctionAnswers.Read<GetMatchResult>(data =>
            result?.Invoke(new QuorGetMatchResult
            {
                IsSuccess = true,
                ArrangementString = data.ArrangementString,
                MatchId = data.MatchId,
                Members = [.. (data.Members ?? []).Select(QuorMatchmakingPlayer.FromFabModel)],
                RegionPreferences = data.RegionPreferences,
                ServerDetails = data.ServerDetails,
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void CancelMatch(string? queueName, Action<QuorBaseResult>? result) =>
        FabMatchmaking.CancelMatchForPlayer(queueName, Profile.EntityID, _ =>
        {
            result?.Invoke(new QuorBaseResult { IsSuccess = true });
            if (Status != MatchmakingStatus.None)
            {
                SetStatus(MatchmakingStatus.Canceled);
            }
            ClearInternalProcess();
        }, failure => result?.Invoke(new QuorBaseResult { Error = QuorError.FromTemplate(failure) }));

    /// <inheritdoc />
    public void FindMatch(QuorFindMatchRequest request, Action<QuorFindMatchResult>? result)
    {
        ArgumentNullException.ThrowIfNull(request);
        var (entityID, profileID, queueName) = (Profile.EntityID, Profile.ProfileID, request.QueueName);
        var wait = request.WaitTime ?? QuorConstants.MatchmakingDefaultWaitTime;
        var level = Profile.CachedLevelInfo?.CurrentLevel ?? 0;
        void Fail(QuorError? error) => result?.Invoke(new QuorFindMatchResult { Error = error });

        CancelMatch(queueName, cancelled =>
        {
            if (!cancelled.IsSuccess)
            {
                Fail(cancelled.Error);
                return;
            }
            GetMatchmakingQueue(queueName, found =>
            {
                if (!found.IsSuccess || found.Queue is not { } queue)
                {
                    Fail(found.Error);
                    return;
                }
                var attributes = Attributes(queue, profileID, level, request);
                FabMatchmaking.CreateTicket(queueName, wait, entityID, attributes,
                    created => OnTicketCreated(queueName ?? string.Empty, created.TicketId ?? string.Empty, entityID, queue, result),
                    failure => Fail(QuorError.FromTemplate(failure)));
            });
        });
    }

    /// <summary>The attributes the queue's rules read: only those of the rules the queue has carry a value.</summary>
    public static MatchmakingPlayerAttributes Attributes(QuorMatchmakingQueue queue, string? profileID, int level, QuorFindMatchRequest request)
    {
        ArgumentNullException.ThrowIfNull(queue);
        ArgumentNullException.ThrowIfNull(request);
        var attributes = new QuorPlayerAttributes
        {
            ProfileID = profileID,
            LevelEquality = queue.IsLevelEquality ? level.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty,
            MatchmakingStringEquality = queue.IsStringEquality ? request.StringEqualityValue : string.Empty,
            LevelDifference = queue.IsLevelDifference ? level : null,
            ValueDifference = queue.IsValueDifference ? request.DifferenceValue : null,
        };
        return new MatchmakingPlayerAttributes { DataObject = JToken.Parse(JsonPlugin.ToJson(attributes)) };
    }

    // A ticket that cannot be read even once is cancelled, so it does not wait in the queue unseen until it gives up.
    private void OnTicketCreated(string queueName, string ticketID, string? entityID, QuorMatchmakingQueue queue, Action<QuorFindMatchResult>? result)
    {
        ActiveQueue = queueName;
        ActiveTicketID = ticketID;
        _ticketEntityID = entityID;
        FabMatchmaking.GetMatchmakingTicket(queueName, ticketID, ticket =>
        {
            result?.Invoke(new QuorFindMatchResult { IsSuccess = true, TicketID = ticketID, CreatedDate = ticket.Created, Queue = queue });
            SetStatus(MatchmakingStatus.CreateTicket);
            CompareIsRunning = true;
            CompareWorkTask(++_chain);
        }, failure =>
        {
            result?.Invoke(new QuorFindMatchResult { Error = QuorError.FromTemplate(failure) });
            CancelMatch(queueName, null);
        });
    }

    private void CompareWorkTask(int chain) => CompareCoroutine = CoroutineRunner.StartCoroutine(Compare(chain));

    private IEnumerator Compare(int chain)
    {
        yield return new WaitForSeconds(QuorConstants.MatchmakingRefreshTime);
        if (!CompareIsRunning || chain != _chain)
        {
            yield break;
        }
        var (queueName, ticketID) = (ActiveQueue, ActiveTicketID);
        FabMatchmaking.GetMatchmakingTicket(queueName, ticketID, ticket =>
        {
            if (IsCurrent(chain, ticketID))
            {
                OnTicket(ticket);
                ScheduleNext(chain, ticketID);
            }
        }, _ => ScheduleNext(chain, ticketID));
    }

    private bool IsCurrent(int chain, string ticketID) => CompareIsRunning && chain == _chain && ticketID == ActiveTicketID;

    private void ScheduleNext(int chain, string ticketID)
    {
        if (IsCurrent(chain, ticketID))
        {
            CompareWorkTask(chain);
        }
    }

    private void OnTicket(GetMatchmakingTicketResult ticket)
    {
        switch (ticket.Status)
        {
            case MatchmakingUtils.StatusCanceled:
                SetStatus(MatchmakingStatus.Canceled);
                ClearInternalProcess();
                break;
            case MatchmakingUtils.StatusMatched:
                StartMatch(ticket);
                StopRefreshTask();
                break;
            case MatchmakingUtils.StatusWaitingForMatch:
                SetStatus(MatchmakingStatus.WaitingForMatch);
                break;
            case MatchmakingUtils.StatusWaitingForPlayers:
                SetStatus(MatchmakingStatus.WaitingForPlayers);
                break;
        }
    }

    private void StartMatch(GetMatchmakingTicketResult ticket)
    {
        var ticketID = ActiveTicketID;
        FabMatchmaking.GetMatch(ticket.QueueName, ticket.MatchId, match =>
        {
            var players = (match.Members ?? []).Select(QuorMatchmakingPlayer.FromFabModel).ToList();
            SetStatus(MatchmakingStatus.Matched);
            OnMatchStart?.Invoke(new QuorStartMatchResult { MatchID = match.MatchId, TicketID = ticketID, QueueName = ticket.QueueName, Players = players });
        }, _ => CancelMatch(ticket.QueueName, _ => ClearInternalProcess()));
    }

    private void StopRefreshTask()
    {
        CompareIsRunning = false;
        _chain++;
        // A stopped routine is forgotten, so later stops (every logout) leave the runner alone.
        if (CompareCoroutine is not null)
        {
            CoroutineRunner.StopCoroutine(CompareCoroutine);
            CompareCoroutine = null;
        }
    }

    private void ClearInternalProcess()
    {
        ActiveQueue = string.Empty;
        ActiveTicketID = string.Empty;
        _ticketEntityID = null;
        StopRefreshTask();
        SetStatus(MatchmakingStatus.None);
    }

    // Handlers see the previous status while the event runs.
    private void SetStatus(MatchmakingStatus status)
    {
        if (status == Status)
        {
            return;
        }
        OnStatusChanged?.Invoke(status);
        Status = status;
    }
}
