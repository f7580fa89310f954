using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Team queues preview teams, two-player queues a duel, any other single queue every player in a row.</summary>
public sealed class MatchmakingFactory : IMatchmakingFactory
{
    public readonly MatchmakingPrefabs Prefabs;

    public MatchmakingFactory(MatchmakingPrefabs prefabs) => Prefabs = prefabs ?? throw new ArgumentNullException(nameof(prefabs));

    /// <summary>The template of the preview for <paramref name="queue"/>; none for a mode without a preview.</summary>
    public GameObject? PreviewTemplate(QuorMatchmakingQueue? queue) => queue?.Mode switch
    {
        MatchmakingMode.Team => Prefabs.TeamPreview,
        MatchmakingMode.Single => queue.IsDuel ? Prefabs.DuelPreview : Prefabs.SinglePreview,
        _ => null,
    };

    public GameObject? SpawnMatchmakingResult(QuorMatchmakingQueue? queue)
        => PreviewTemplate(queue) is { } template ? UIView.ShowWindow(template) : null;
}
