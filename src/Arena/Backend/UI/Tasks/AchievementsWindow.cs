/*
 * Showing the window or choosing a tab leads to `Load`, which clears the rows and requests the
 * table matching the tab. All three requests answer to `OnTable`, which spawns the rows or, on
 * failure, shows the error and closes the window.
 */
using Engine;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The achievements in three tabs: all of them, those still running and those completed. Every showing and every tab
/// change asks for that part of the table again.
/// </summary>
public class AchievementsWindow : Component
{
    public AchievementScroller? Scroller;
    public AchievementsTabListener? TabListener;
    public IAchievements? Achievements;
    public AchievementsPrefabs? Prefabs;

    protected override void OnCreated()
    {
        Achievements ??= QuorModule.Get<QuorAchievementsModule>();
        Prefabs ??= QuorScriptable.Get<AchievementsPrefabs>();
        if (TabListener is not null)
        {
            // Held from creation to destruction rather than per showing, so hiding and reopening
            // the window never doubles the handler.
            TabListener.OnTabSelected += Load;
        }
    }

    protected override void OnDestroyed()
    {
        if (TabListener is not null)
        {
            TabListener.OnTabSelected -= Load;
        }
    }

    /// <summary>
    /// Reopening keeps the last chosen tab, since the listener remembers it; without a listener the
    /// full table is loaded.
    /// </summary>
    protected override void OnEnabled() => Load(TabListener?.ActiveTab ?? TasksState.ALL);

    private void Load(TasksState tab)
    {
        // Rows of the previous tab go before the request, so they are not shown under the new tab
        // while the answer is pending.
        Scroller?.HideAll();
        if (Achievements is not { } achievements)
        {
            return;
        }
        switch (tab)
        {
            case TasksState.ACTIVE:
                achievements.GetActiveAchievementsTable(OnTable);
                break;
            case TasksState.COMPLETED:
                achievements.GetCompletedAchievementsTable(OnTable);
                break;
            default:
                achievements.GetAchievementsTable(OnTable);
                break;
        }
    }

    private void OnTable(QuorGetAchievementsTableResult result)
    {
        // The answer may arrive after the window was destroyed; it is then dropped.
        if (IsNull(this))
        {
            return;
        }
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            GameObject.SetActive(false);
            return;
        }
        if (Scroller is not null && Prefabs?.AchievementsSlot is { } template)
        {
            Scroller.Spawn(template, result.AchievementsData?.Tasks ?? new List<QuorTask>());
        }
    }
}
