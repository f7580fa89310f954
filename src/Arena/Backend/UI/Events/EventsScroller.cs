using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of events.</summary>
public sealed class EventsScroller : PreloadScroller<QuorEvent>
{
    public override float DeltaToPreload => 0.7f;
}
