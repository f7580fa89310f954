using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI.Matchmaking;

/// <summary>The preview of a free-for-all match: a card for every player, in the match's order.</summary>
public sealed class SinglePreview : Component, IMatchmakingPreview
{
    public Transform? Root;
    public MatchmakingPrefabs? Prefabs;

    protected override void OnCreated() => Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();

    public void Draw(QuorStartMatchResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var root = Root ?? Transform;
        PreviewCards.Clear(root);
        // A preview may be drawn before its first showing, when it has not fetched its templates yet.
        Prefabs ??= QuorScriptable.Get<MatchmakingPrefabs>();
        PreviewCards.Spawn(Prefabs.SinglePlayer, root, result.Players ?? []);
    }

    /// <summary>Only closes the preview: the match itself is not started from here.</summary>
    public void StartMatch() => GameObject.SetActive(false);
}
