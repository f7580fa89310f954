/*
 * Shows the clan's tasks and a countdown to their reset. Show and ResetTasksHandler make different
 * requests, but both answers go to OnTasks, which stores ResetDate and refills the list.
 * OnLateFrame rewrites the title while ResetDate is set, so that field switches the countdown on
 * and off.
 */
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The clan's shared tasks with the time to their reset; a member may draw the next tasks once they are due.</summary>
public sealed class ClanTasksScreen : ClanScreenBase
{
    public ClanTasksScroller? Scroller;
    public Text? ResetDateTitle;
    public IClanTasks? TaskModule;
    public ClanPrefabs? Prefabs;
    public DateTime? ResetDate;

    public override void Show()
    {
        base.Show();
        PopupTexts.Set(ResetDateTitle, "");
        TaskModule?.GetTasksForClan(OnTasks);
    }

    public override void Hide()
    {
        // Without a date OnLateFrame leaves the title alone, so the countdown stops here.
        ResetDate = null;
        base.Hide();
    }

    public void ResetTasksHandler() => TaskModule?.ResetTasksForClan(OnTasks);

    protected override void OnCreated()
    {
        TaskModule ??= QuorModule.Get<QuorClanModule>();
        Prefabs ??= QuorScriptable.Get<ClanPrefabs>();
    }

    protected override void OnLateFrame()
    {
        if (ResetDate is { } reset)
        {
            PopupTexts.Set(ResetDateTitle, TasksTXTHandler.GetNextResetUTCDateNotification(reset));
        }
    }

    private void OnTasks(QuorGetTasksForClanResult result)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        ResetDate = result.ResetDate;
        if (Scroller is not null && Prefabs?.ClanTask is { } row)
        {
            // Old rows are hidden before the new ones are spawned; a null task list counts as an
            // empty one.
            Scroller.HideAll();
            Scroller.Spawn(row, result.Tasks ?? []);
        }
    }
}
