using Quor.Core;

namespace Quor.UI;

/// <summary>The pooled list of the player's private dialogs.</summary>
public sealed class MessageDialogScroller : PreloadScroller<DialogSlotRequest>
{
    public override float DeltaToPreload => 0.7f;
}
