using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The reward of one half of a level, drawn with the pass's own icons, which carry collected and locked
/// marks.</summary>
public class BattlePassRewardDrawer : RewardDrawer
{
    public override GameObject? RewardPrefab => QuorScriptable.Get<BattlePassPrefabs>().RewardDrawer;

    public void MarkAsRewarded(bool rewarded)
    {
        foreach (var icon in ShownIcons())
        {
            icon.MarkAsRewarded(rewarded);
        }
    }

    public void MarkAsLocked(bool locked)
    {
        foreach (var icon in ShownIcons())
        {
            icon.MarkAsLocked(locked);
        }
    }

    private IEnumerable<BattlePassRewardIcon> ShownIcons()
        => LootPool.Where(o => o.ActiveSelf).Select(o => o.GetComponent<BattlePassRewardIcon>()).OfType<BattlePassRewardIcon>();
}
