using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The BANK tab: the pass's extra rewards by the level they open at.</summary>
public class BattlePassBankDrawer : Component
{
    public BattlePassBankScroller? Scroller;
    public BattlePassPrefabs? PassPrefabs;

    public void Draw(List<BattlePassBankLevel> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        PassPrefabs ??= QuorScriptable.Get<BattlePassPrefabs>();
        Scroller?.HideAll();
        if (PassPrefabs.BankSlot is { } template)
        {
            Scroller?.Spawn(template, levels);
        }
    }
}
