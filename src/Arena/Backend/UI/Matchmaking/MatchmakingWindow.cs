/*
 * Empties the scroller on each enable and then asks the module for the queues, so rows from the
 * last showing are gone while the answer is pending. OnCreated supplies the module and the row
 * template unless they were assigned beforehand.
 */
using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The queue list: every showing asks the backend for the queues afresh, one row per queue.</summary>
public sealed class MatchmakingWindow : Component
{
    public MatchmakingScroller? Scroller;
    public IMatchmaking? Matchmaking;
    public MatchmakingPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Matchmaking ??= QuorModule.Get<QuorMatchmakingModule>();
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
    }

    protected override void OnEnabled()
    {
        Scroller?.HideAll();
        Matchmaking?.GetMatchmakingQueuesList(result =>
        {
            if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
                return;
            }
            if (Scroller is not null && Prefabs?.MatchmalingQueue is { } row)
            {
                // A successful answer with a null list is spawned as an empty one.
                Scroller.Spawn(row, result.Queues ?? []);
            }
        });
    }
}
