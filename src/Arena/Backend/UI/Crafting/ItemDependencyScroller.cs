using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of what a craft or an upgrade needs.</summary>
public sealed class ItemDependencyScroller : PreloadScroller<ItemDependencyState>
{
    public override float DeltaToPreload => 0.75f;
}
