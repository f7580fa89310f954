namespace Quor.UI;

/// <summary>The battle-pass frame's badge: its owner gives the pass's reward count.</summary>
public sealed class BattlePassBadge : BaseBadge
{
    public void UpdatePassBadge(int count) => UpdateCount(count);
}
