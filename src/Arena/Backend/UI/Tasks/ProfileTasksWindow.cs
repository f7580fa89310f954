using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The player's tasks of one pool with the time left until they change. Every showing loads the list again; the last
/// reset date is kept between showings, its countdown is drawn only while the window is open.
/// </summary>
public class ProfileTasksWindow : Component
{
    /// <summary>The pool shown; the lobby's tasks badge counts the same pool.</summary>
    public string TasksPoolID = "";
    public TasksScroller? Scroller;
    public Text? ResetDateTitle;
    public IProfileTasks? DailyTasks;
    public ProfileTasksPrefabs? Prefab;
    public DateTime? ResetDate;

    public string GetPoolID() => TasksPoolID;

    /// <summary>Draws new tasks in place of the current ones; a refused reset keeps the window open.</summary>
    public void ResetTasks()
    {
        Scroller?.HideAll();
        DailyTasks?.ResetAndGetNewTasks(TasksPoolID, result => OnTasks(result, closeOnFailure: false));
    }

    protected override void OnCreated()
    {
        DailyTasks ??= QuorModule.Get<QuorProfileTasksModule>();
        Prefab ??= QuorScriptable.Get<ProfileTasksPrefabs>();
    }

    protected override void OnEnabled()
    {
        Scroller?.HideAll();
        DailyTasks?.GetTasksForProfile(TasksPoolID, result => OnTasks(result, closeOnFailure: true));
    }

    protected override void OnDisabled()
    {
        if (ResetDateTitle is not null)
        {
            ResetDateTitle.Content = "";
        }
    }

    protected override void OnLateFrame()
    {
        if (ResetDate is { } reset && ResetDateTitle is not null)
        {
            ResetDateTitle.Content = TasksTXTHandler.GetNextResetUTCDateNotification(reset);
        }
    }

    private void OnTasks(QuorGetTasksForProfileResult result, bool closeOnFailure)
    {
        // An answer that comes back after the window is gone has no one to tell.
        if (IsNull(this))
        {
            return;
        }
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            if (closeOnFailure)
            {
                GameObject.SetActive(false);
            }
            return;
        }
        ResetDate = result.ResetDate;
        if (Scroller is not null && Prefab?.TaskSlot is { } template)
        {
            Scroller.Spawn(template, result.Tasks ?? new List<QuorProfileTask>());
        }
    }
}
