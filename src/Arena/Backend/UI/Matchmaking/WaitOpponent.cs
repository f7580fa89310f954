using Engine;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI.Matchmaking;

namespace Quor.UI;

/// <summary>
/// Shown while a search runs: a found match opens its preview, a cancelled search returns to the queue list. Made
/// once, so its subscriptions to the module last as long as the window.
/// </summary>
public sealed class WaitOpponent : Component
{
    public QuorMatchmakingQueue? Queue;
    public MatchmakingPrefabs? Prefabs;
    public IMatchmaking? Matchmaking;
    public IMatchmakingFactory? MatchmakingFactory;

    public void SetQueue(QuorMatchmakingQueue? queue) => Queue = queue;

    /// <summary>
    /// Cancels the search. The window closes once the cancel succeeded (the module's Canceled status then shows the
    /// queue list); a failed cancel leaves the search running, so the window stays and says why.
    /// </summary>
    public void OnCancel()
    {
        if (string.IsNullOrEmpty(Queue?.QueueName))
        {
            return;
        }
        Matchmaking?.CancelMatch(Queue.QueueName, result =>
        {
            if (result.IsSuccess)
            {
                GameObject.SetActive(false);
                return;
            }
            new PopupViewer().ShowFabError(result.Error);
        });
    }

    protected override void OnCreated()
    {
        Matchmaking ??= QuorModule.Get<QuorMatchmakingModule>();
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
        MatchmakingFactory ??= new MatchmakingFactory(Prefabs);
        Matchmaking.OnMatchStart += OnMatchStart;
        Matchmaking.OnStatusChanged += OnStatusChanged;
    }

    protected override void OnDestroyed()
    {
        if (Matchmaking is not null)
        {
            Matchmaking.OnMatchStart -= OnMatchStart;
            Matchmaking.OnStatusChanged -= OnStatusChanged;
        }
    }

    private void OnStatusChanged(MatchmakingStatus status)
    {
        if (status != MatchmakingStatus.Canceled)
        {
            return;
        }
        if (Prefabs?.MatchmalingWindow is { } list)
        {
            UIView.ShowWindow(list);
        }
        GameObject.SetActive(false);
    }

    private void OnMatchStart(QuorStartMatchResult result)
    {
        var preview = MatchmakingFactory?.SpawnMatchmakingResult(Queue);
        preview?.GetComponentInChildren<IMatchmakingPreview>(includeInactive: true)?.Draw(result);
        GameObject.SetActive(false);
    }
}
