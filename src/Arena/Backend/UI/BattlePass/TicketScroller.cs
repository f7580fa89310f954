using Quor.Core;

namespace Quor.UI;

/// <summary>The pooled list of a pass's paid tickets.</summary>
public sealed class TicketScroller : PreloadScroller<TicketUIRequest>
{
    public override float DeltaToPreload => 0.7f;
}
