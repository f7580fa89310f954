using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of calendar days.</summary>
public sealed class CalendarScroller : PreloadScroller<CalendarPosition>
{
    public override float DeltaToPreload => 0.7f;
}
