using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of matchmaking queues.</summary>
public sealed class MatchmakingScroller : PreloadScroller<QuorMatchmakingQueue>
{
    public override float DeltaToPreload => 0.75f;
}
