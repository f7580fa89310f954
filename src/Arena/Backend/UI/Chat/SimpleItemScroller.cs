using Quor.Models;

namespace Quor.Core;

/// <summary>The item picker's list.</summary>
public sealed class SimpleItemScroller : PreloadScroller<QuorInventoryItem>
{
    public override float DeltaToPreload => 0.7f;
}
