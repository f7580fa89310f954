using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of a pass's tasks.</summary>
public sealed class BattlePassTasksScroller : PreloadScroller<QuorProfileTask>
{
    public override float DeltaToPreload => 0.7f;
}
