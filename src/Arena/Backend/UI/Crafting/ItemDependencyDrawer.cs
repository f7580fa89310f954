using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Lists the needs of a dependency state: the items first, then the currencies.</summary>
public sealed class ItemDependencyDrawer : Component
{
    public ItemDependencyScroller? Scroller;
    public CraftPrefabs? CraftPrefabs;

    public void Draw(CraftStateContainer state)
    {
        ArgumentNullException.ThrowIfNull(state);
        CraftPrefabs ??= QuorScriptable.Get<CraftPrefabs>();
        if (Scroller is not null && CraftPrefabs.DependencySlot is { } template)
        {
            Scroller.Spawn(template, state.GetDependencyList());
        }
    }
}
