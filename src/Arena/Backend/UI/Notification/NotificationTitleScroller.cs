using Quor.Core;

namespace Quor.UI;

/// <summary>The pooled list of the notification window's rows.</summary>
public sealed class NotificationTitleScroller : PreloadScroller<NotificationSlotRequest>
{
    public override float DeltaToPreload => 0.7f;
}
