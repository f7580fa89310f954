using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of profile tasks.</summary>
public sealed class TasksScroller : PreloadScroller<QuorProfileTask>
{
    public override float DeltaToPreload => 0.7f;
}
