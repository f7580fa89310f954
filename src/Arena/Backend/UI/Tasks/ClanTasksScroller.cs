using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of clan tasks.</summary>
public sealed class ClanTasksScroller : PreloadScroller<QuorClanTask>
{
    public override float DeltaToPreload => 0.7f;
}
