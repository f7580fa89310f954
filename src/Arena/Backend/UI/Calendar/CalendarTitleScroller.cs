using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of calendars.</summary>
public sealed class CalendarTitleScroller : PreloadScroller<CalendarInstance>
{
    public override float DeltaToPreload => 0.7f;
}
