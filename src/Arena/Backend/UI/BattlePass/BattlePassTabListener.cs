using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>The tab row of the battle-pass window: passes its tabs' selections on and shows the tabs a pass has.</summary>
public class BattlePassTabListener : ToggleTabRow<BattlePassTab>
{
    public ToggleGroup? ToggleGroup;

    public void HideAll()
    {
        foreach (var tab in AllTabs)
        {
            tab.GameObject.SetActive(false);
        }
    }

    /// <summary>LEVELS and TICKETS always; BANK and TASKS only when the pass has them.</summary>
    public void SetActiveTitles(BattlePassInstance instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        foreach (var tab in AllTabs)
        {
            tab.GameObject.SetActive(tab.TabType switch
            {
                BattlePassTitle.BANK => instance.BankEnabled,
                BattlePassTitle.TASKS => instance.TasksEnabled,
                _ => true,
            });
        }
    }

    /// <summary>All toggles off and the first tab on, unannounced: the next showing starts on the first tab.</summary>
    public void ResetToFirst()
    {
        foreach (var tab in AllTabs)
        {
            tab.Toggle?.SetIsOnWithoutNotify(false);
        }
        AllTabs.FirstOrDefault()?.Activate();
    }
}
