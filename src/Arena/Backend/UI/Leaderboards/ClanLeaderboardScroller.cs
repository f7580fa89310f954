using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of a clan leaderboard.</summary>
public sealed class ClanLeaderboardScroller : PreloadScroller<ClanLeaderboardEntry>
{
    public override float DeltaToPreload => 0.75f;
}
