using Quor.Models;

namespace Quor.UI;

/// <summary>One clan task: any member adds a point to it; what each member earns shows on request.</summary>
public sealed class ClanTaskSlotUI : BaseTaskUI<QuorClanTask>
{
    public IClanTasks? ClanTasks;

    public override string LockText => Task is { } task ? TasksTXTHandler.GetLockText(task.LockLevel, task.LevelFilter) : "";

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    public override void OnInit()
    {
        base.OnInit();
        ClanTasks ??= QuorModule.Get<QuorClanModule>();
    }

    /// <summary>Clan tasks pay out by themselves, so there is never a reward to collect here.</summary>
    public override void DrawButtons(bool isLocked, bool isCompleted, bool rewardAvailable)
    {
        AddPointBt?.SetActive(!isLocked && !isCompleted);
        LockBtn?.SetActive(isLocked && !isCompleted);
        RewardBt?.SetActive(false);
        CompleteBtn?.SetActive(isCompleted && !isLocked);
        LevelIcon?.SetActive(Task?.Type == TaskType.TIERED);
    }

    public override void OnAddPoint()
    {
        if (Task?.ID is not { } id)
        {
            return;
        }
        ClanTasks?.AddTaskPoint(id, result =>
        {
            if (result.IsSuccess && result.Task is { } task)
            {
                Display(task);
            }
            else if (!result.IsSuccess)
            {
                new PopupViewer().ShowFabError(result.Error);
            }
        });
    }

    public void ShowProfileReward()
    {
        if (Task?.ProfileReward is { } reward)
        {
            new PopupViewer().ShowRewardPopup(reward);
        }
    }
}
