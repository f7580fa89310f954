using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled list of a store's item cards.</summary>
public sealed class StoreContentScroller : PreloadScroller<QuorStoreItem>
{
    public override float DeltaToPreload => 0.75f;
}
