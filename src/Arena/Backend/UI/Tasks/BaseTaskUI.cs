using System.Globalization;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// One row of a task list (profile tasks, achievements, battle-pass and clan tasks): title, description, icon, lock
/// state, step progress, tier level and the action buttons, all drawn from the task and its state. What the buttons
/// do is left to the subclass, which knows which module owns the task.
/// </summary>
public abstract class BaseTaskUI<T> : Component, IScrollableItem<T> where T : QuorTask
{
    public Text? Title;
    public Text? Description;
    public Text? StepsLabel;
    public Text? NotifyLabel;
    public Image? IconImage;
    public Slider? StepsSlider;
    public Text? LevelTitle;
    public GameObject? IconLock;
    public GameObject? CompleteBtn;
    public GameObject? LockBtn;
    public GameObject? AddPointBt;
    public GameObject? RewardBt;
    public GameObject? LevelIcon;
    public T? Task;

    /// <summary>The notice of a locked task; each kind of row words its own.</summary>
    public virtual string LockText => "";

    public virtual string NotCompleteText => "";

    public virtual string CompleteText => "";

    /// <summary>Draws the row completely from <paramref name="task"/>; a reused row keeps nothing of its last task.</summary>
    public virtual void Display(T task)
    {
        ArgumentNullException.ThrowIfNull(task);
        Task = task;
        var isCompleted = task.IsComplete;
        var rewardAvailable = task.IsRewardAvailable();

        PopupTexts.Set(Title, "");
        PopupTexts.Set(Description, "");
        PopupTexts.Set(StepsLabel, "");
        PopupTexts.Set(NotifyLabel, "");
        IconImage?.GameObject.SetActive(false);
        StepsSlider?.GameObject.SetActive(false);
        IconLock?.SetActive(false);
        CompleteBtn?.SetActive(false);
        LockBtn?.SetActive(false);
        AddPointBt?.SetActive(false);

        PopupTexts.Set(Title, task.Title ?? "");
        PopupTexts.Set(Description, task.Description ?? "");
        var sprite = AvatarUtils.GetSprite(task);
        if (IconImage is not null)
        {
            IconImage.GameObject.SetActive(sprite is not null);
            IconImage.Sprite = sprite;
        }

        var isLocked = !task.IsAvailable;
        LockBtn?.SetActive(isLocked);
        IconLock?.SetActive(isLocked);
        if (isLocked)
        {
            PopupTexts.Set(NotifyLabel, LockText);
        }
        else if (task.Type == TaskType.ONE_SHOT)
        {
            PopupTexts.Set(NotifyLabel, NotCompleteText);
        }
        else if (task.Type is TaskType.STEPS or TaskType.TIERED)
        {
            if (StepsSlider is not null)
            {
                StepsSlider.GameObject.SetActive(true);
                StepsSlider.MaxValue = task.Steps;
                StepsSlider.Value = task.CurrentStep;
                StepsSlider.GameObject.SetActive(!isCompleted);
            }
            PopupTexts.Set(StepsLabel, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", task.CurrentStep, task.Steps));
        }
        if (isCompleted)
        {
            PopupTexts.Set(NotifyLabel, CompleteText);
        }
        if (task.Type == TaskType.TIERED)
        {
            PopupTexts.Set(LevelTitle, task.TierIndex.ToString(CultureInfo.InvariantCulture));
        }
        DrawButtons(isLocked, isCompleted, rewardAvailable);
    }

    /// <summary>Hook for subclasses to fetch their module; called when the row is made.</summary>
    public virtual void OnInit()
    {
    }

    /// <summary>Shows exactly the buttons that fit the task's state.</summary>
    public virtual void DrawButtons(bool isLocked, bool isCompleted, bool rewardAvailable)
    {
        var tiered = Task?.Type == TaskType.TIERED;
        AddPointBt?.SetActive(!isCompleted && !isLocked);
        LockBtn?.SetActive(isLocked && !isCompleted);
        RewardBt?.SetActive(!isLocked && rewardAvailable && (isCompleted || tiered));
        CompleteBtn?.SetActive(isCompleted && !isLocked && !rewardAvailable);
        LevelIcon?.SetActive(tiered);
    }

    /// <summary>The add-point button's handler.</summary>
    public virtual void OnAddPoint()
    {
    }

    /// <summary>The reward button's handler.</summary>
    public virtual void GetRewards()
    {
    }

    /// <summary>The reward popup for the task's reward.</summary>
    public void ShowRewards()
    {
        if (Task?.Reward is { } reward)
        {
            new PopupViewer().ShowRewardPopup(reward);
        }
    }

    protected override void OnCreated() => OnInit();

    /// <summary>Redraws the row from the task an action's answer carries, or shows why the action failed and keeps
    /// the row as it was. An answer arriving after the row is gone is dropped.</summary>
    protected void ShowActionResult(QuorBaseResult result, T? task)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (IsNull(this))
        {
            return;
        }
        if (!result.IsSuccess || task is null)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        Display(task);
    }
}
