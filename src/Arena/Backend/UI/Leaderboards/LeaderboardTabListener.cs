using Engine;

namespace Quor.UI;

/// <summary>The row of leaderboard tabs: passes on whichever tab turns on, and knows the active one.</summary>
public sealed class LeaderboardTabListener : Component
{
    public List<LeaderboardTab> AllTabs = new();

    public event Action<LeaderboardTab>? OnTabSelected;

    /// <summary>The first tab whose toggle is on; the first tab when none is; none without tabs.</summary>
    public LeaderboardTab? ActiveTab
    {
        get
        {
            if (AllTabs.Count == 0)
            {
                CollectTabs();
            }
            return AllTabs.FirstOrDefault(t => t.IsActive) ?? AllTabs.FirstOrDefault();
        }
    }

    protected override void OnCreated() => CollectTabs();

    protected override void OnStarted()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected += PassOn;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tab in AllTabs)
        {
            tab.OnTabSelected -= PassOn;
        }
    }

    private void CollectTabs() => AllTabs = GetComponentsInChildren<LeaderboardTab>(includeInactive: true).ToList();

    private void PassOn(LeaderboardTab tab) => OnTabSelected?.Invoke(tab);
}
