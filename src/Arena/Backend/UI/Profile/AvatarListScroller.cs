using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of avatars.</summary>
public sealed class AvatarListScroller : PreloadScroller<QuorAvatarState>
{
    public override float DeltaToPreload => 0.7f;
}
