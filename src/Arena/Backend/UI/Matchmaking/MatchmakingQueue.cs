/*
 * Draws one row of the queue list and, on StartMatchmaking, sends a search for that row's queue to
 * the matchmaking module. Display has to run first, because it stores the Queue whose name goes
 * into the request. An accepted search swaps the queue list window for the waiting window, while a
 * failed one shows the error and leaves the list open.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>One queue of the list: its mode, size and name, and the button that starts a search in it.</summary>
public sealed class MatchmakingQueue : Component, IScrollableItem<QuorMatchmakingQueue>
{
    /// <summary>The text every searching player shares, so a string-equality queue matches them all.</summary>
    public const string StringEqualityValue = "val";

    public Text? TeamLabel;
    public Text? CountLabel;
    public Text? NameLabel;
    public IMatchmaking? Matchmaking;
    public QuorMatchmakingQueue? Queue;
    public MatchmakingPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Matchmaking ??= QuorModule.Get<QuorMatchmakingModule>();
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
    }

    public void Display(QuorMatchmakingQueue queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        Queue = queue;
        PopupTexts.Set(CountLabel, queue.PlayersCount.ToString(CultureInfo.InvariantCulture));
        PopupTexts.Set(TeamLabel, queue.Mode.ToString());
        PopupTexts.Set(NameLabel, queue.QueueName ?? "");
    }

    public void StartMatchmaking()
    {
        // The upper bound of Next is exclusive, so DifferenceValue is 0, 1, 2, 3 or 4, drawn anew
        // for each search.
        var request = new QuorFindMatchRequest
        {
            QueueName = Queue?.QueueName,
            StringEqualityValue = StringEqualityValue,
            DifferenceValue = Random.Shared.Next(0, 5),
        };
        Matchmaking?.FindMatch(request, result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            if (Prefabs?.MatchmalingWindow is { } list)
            {
                UIView.HideWindow(list);
            }
            if (Prefabs?.WaitOpponentWindow is { } wait)
            {
                // WaitOpponent needs this queue: its OnCancel does nothing without a queue name.
                // Inactive children are searched too, so it is found even while its object is
                // switched off.
                UIView.ShowWindow(wait).GetComponentInChildren<WaitOpponent>(includeInactive: true)?.SetQueue(result.Queue);
            }
        });
    }
}
