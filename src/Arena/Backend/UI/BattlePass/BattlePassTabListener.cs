using Engine;
using Engine.UI;
using Quor.Models;

namespace Quor.UI;

/// <summary>The tab row of the battle-pass window: passes its tabs' selections on and shows the tabs a pass has.</summary>
public class BattlePassTabListener : Component
{
    public ToggleGroup? ToggleGroup;
    public List<BattlePassTab> AllTabs = new();

    public event Action<BattlePassTab>? OnTabSelected;

    /// <summary>The first tab switched on, else the first tab.</summary>
    public BattlePassTab? ActiveTab
    {
        get
        {
            if (AllTabs.Count == 0)
            {
                Collect();
            }
            return AllTabs.FirstOrDefault(t => t.IsActive) ?? AllTabs.FirstOrDefault();
        }
    }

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

    protected override void OnCreated() => Collect();

    protected override void OnStarted()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected += Forward;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected -= Forward;
        }
    }

    private void Collect() => AllTabs = GetComponentsInChildren<BattlePassTab>(true).ToList();

    private void Forward(BattlePassTab tab) => OnTabSelected?.Invoke(tab);
}
