using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of a player leaderboard.</summary>
public sealed class PlayerLeaderboardScroller : PreloadScroller<ProfileLeaderboardEntry>
{
    public override float DeltaToPreload => 0.75f;
}
