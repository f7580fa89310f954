using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled row of store headings.</summary>
public sealed class StoreTitleScroller : PreloadScroller<QuorStoreTitle>
{
    public override float DeltaToPreload => 0.75f;
}
