/*
 * Pairs four template paths with builders that fill a given root: two windows and the rows they
 * list. Both windows are built in the same order: WindowKit.Window makes the frame, the window
 * component goes on the root, a top line of controls goes into the body, and List fills the rest
 * with a pooled scroller that is handed to the component. Rows come from TaskTemplates.Row, to
 * which the achievements slot adds a restart button.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quor;
using Quor.Core;
using Quor.Models;
using Quor.UI;

namespace Arena.Content.UI;

/// <summary>The profile-tasks window and the achievements window with their rows, listed in the profile-tasks and
/// achievements template tables.</summary>
public static class TaskWindowTemplates
{
    public const string ProfileTasksWindowPath = "UI/Tasks/ProfileTasksWindow";
    public const string TaskSlotPath = "UI/Tasks/TaskSlot";
    public const string AchievementsWindowPath = "UI/Achievements/AchievementsWindow";
    public const string AchievementsSlotPath = "UI/Achievements/AchievementsSlot";

    /// <summary>The task pool of the lobby's daily tasks, as the backend's title names it.</summary>
    public const string DailyPoolID = "Daily";

    /// <summary>
    /// Width is 700 + 40 + 30 = 770. The body loses 40 to padding and the list's viewport another
    /// 24 to its margins and scrollbar, leaving 706 for a 700-wide row.
    /// </summary>
    private static readonly Vector2 WindowSize = new(TaskTemplates.RowSize.X + 2 * Theme.Padding + 30, 600);

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.RegisterUI(ProfileTasksWindowPath, BuildProfileTasksWindow);
        // The lambda fixes the row types and drops the component that Row returns.
        templates.RegisterUI(TaskSlotPath, root => TaskTemplates.Row<ProfileTasksUI, QuorProfileTask>(root));
        templates.RegisterUI(AchievementsWindowPath, BuildAchievementsWindow);
        templates.RegisterUI(AchievementsSlotPath, BuildAchievementsSlot);
    }

    private static void BuildProfileTasksWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Daily Tasks", WindowSize);
        // Close is non-null because Window adds a close button by default. The target is the root,
        // not the panel, so the backdrop is hidden with the window.
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var tasks = root.AddComponent<ProfileTasksWindow>();
        tasks.TasksPoolID = DailyPoolID;
        tasks.ResetDateTitle = WindowKit.Label(WindowKit.TopLeft("ResetDate", window.Body, Vector2.Zero, new Vector2(420, Theme.RowHeight)), "", Theme.BodySize, Theme.Accent, TextAnchor.MiddleLeft);
        var reset = WindowKit.Button(WindowKit.Place("ResetButton", window.Body, new Vector2(1, 1), Vector2.Zero, new Vector2(200, Theme.RowHeight)), "New Tasks", ButtonStyle.Secondary);
        ClickBinding.Bind(reset, tasks, nameof(ProfileTasksWindow.ResetTasks));
        tasks.Scroller = List<TasksScroller, QuorProfileTask>(window.Body);
    }

    private static void BuildAchievementsWindow(GameObject root)
    {
        var window = WindowKit.Window(root, "Achievements", WindowSize);
        window.Close!.GameObject.AddComponent<HideWindowButton>().Window = root;
        var achievements = root.AddComponent<AchievementsWindow>();
        var row = WindowKit.TopLeft("Tabs", window.Body, Vector2.Zero, new Vector2(WindowSize.X - 2 * Theme.Padding, Theme.RowHeight));
        var group = row.GameObject.AddComponent<ToggleGroup>();
        var listener = row.GameObject.AddComponent<AchievementsTabListener>();
        var tabs = new List<GameObject>();
        // Each tab's offset uses the count before it is added: 0, 170, 340, with 10 units between
        // tabs.
        foreach (var (state, caption) in new[] { (TasksState.ALL, Quor.Utils.UIUtils.ALL_MENU_TITLE), (TasksState.ACTIVE, "Active"), (TasksState.COMPLETED, "Completed") })
        {
            var tab = WindowKit.TopLeft(caption + "Tab", row, new Vector2(tabs.Count * 170, 0), new Vector2(160, Theme.RowHeight));
            // Tab has already joined the toggle to the group, so the window starts with just the
            // ALL tab on.
            WindowKit.Tab(tab, caption, group).IsOn = state == TasksState.ALL;
            tab.GameObject.AddComponent<AchievementsTab>().TabType = state;
            tabs.Add(tab.GameObject);
        }
        // ToArray takes a copy, so this has to follow the loop.
        listener.AllTabs = tabs.ToArray();
        achievements.TabListener = listener;
        achievements.Scroller = List<AchievementScroller, QuorTask>(window.Body);
    }

    private static void BuildAchievementsSlot(GameObject root)
    {
        var row = TaskTemplates.Row<AchievementUI, QuorTask>(root);
        // Restarting keeps every paid reward paid, so it sits small under the row's main action.
        var rt = WindowKit.Rect(root);
        // Anchored at the lower right, it spans 6 to 30 units above the row's bottom edge; the
        // main action starts at 34, so the two stay 4 units apart.
        var restart = WindowKit.Button(WindowKit.Place("ResetButton", rt, new Vector2(1, 0), new Vector2(-14, 6), new Vector2(132, 24)), "Restart", ButtonStyle.Secondary);
        // Finds the caption that WindowKit.Button creates as a child and shrinks it to suit the
        // 24-unit height.
        restart.GetComponentInChildren<Text>()!.FontSize = Theme.SmallSize;
        ClickBinding.Bind(restart, row, nameof(AchievementUI.ResetAchievement));
    }

    /// <summary>The vertical list of rows under the window's top line.</summary>
    private static TScroller List<TScroller, T>(RectTransform body) where TScroller : PreloadScroller<T>, new()
    {
        var list = WindowKit.Stretch("List", body);
        // Lowers the top edge by 44 + 12 = 56 units to clear the line of controls.
        list.OffsetMax = new Vector2(0, -(Theme.RowHeight + Theme.Spacing));
        // The viewport is 452 units high and rows repeat every 118, so at most five are in view at
        // once, fewer than the pool of 8.
        return WindowKit.PooledList<TScroller>(list, vertical: true, poolCount: 8);
    }
}
