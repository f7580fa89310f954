/*
 * Asks the battle-pass module for a pass's tasks when the tab is switched on and draws the answer
 * as pooled rows, or shows a notice or an error popup. Draw only stores the pass ID; the request
 * leaves from OnEnabled, so the ID has to be there before the object is activated. The answer
 * comes back to OnTasks, which also stores the reset time that OnLateFrame turns into the running
 * countdown.
 */
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The TASKS tab: the pass's tasks and the time to their reset. A player whose pass has no tasks for them
/// reads why instead of an error.</summary>
public class BattlePassTaskDrawer : Component
{
    public BattlePassTasksScroller? Scroller;
    public Text? NotificationLabel;
    public Text? ResetDateLabel;
    public BattlePassPrefabs? PassPrefabs;
    public string BattlePassID = "";
    public IBattlePass? BattlePass;
    public DateTime? ResetDate;

    public void Draw(BattlePassInstance instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        BattlePassID = instance.ID ?? "";
    }

    protected override void OnCreated()
    {
        BattlePass = QuorModule.Get<QuorBattlePassModule>();
        PassPrefabs = QuorScriptable.Get<BattlePassPrefabs>();
    }

    protected override void OnEnabled()
    {
        if (BattlePassID.Length == 0 || BattlePass is null)
        {
            // Without an ID nothing is cleared or asked. This happens when the window switches the
            // tab on for layout, before it has called Draw.
            return;
        }
        // Cleared before asking, so that an answer given at once is not wiped.
        PopupTexts.Set(NotificationLabel, "");
        PopupTexts.Set(ResetDateLabel, "");
        Scroller?.HideAll();
        BattlePass.GetBattlePassTasksForProfile(BattlePassID, OnTasks);
    }

    protected override void OnDisabled()
    {
        ResetDate = null;
        BattlePassID = "";
    }

    protected override void OnLateFrame()
    {
        if (ResetDate is { } reset && ResetDateLabel is not null)
        {
            ResetDateLabel.Content = TasksTXTHandler.GetNextResetDateNotification(reset);
        }
    }

    private void OnTasks(QuorGetTasksForProfileResult result)
    {
        if (IsNull(this))
        {
            return;
        }
        if (!result.IsSuccess)
        {
            if (result.Error?.QuorCode == ErrorCode.TASKS_NOT_AVAILABLE)
            {
                PopupTexts.Set(NotificationLabel, BattlePassTXTHandler.TasksNotEnableTitle);
            }
            else
            {
                new PopupViewer().ShowFabError(result.Error);
            }
            return;
        }
        ResetDate = result.ResetDate;
        if (Scroller is null || PassPrefabs?.TaskSlot is not { } template)
        {
            return;
        }
        // Tasks missing from a successful answer count as an empty list. Inactive pooled rows are
        // skipped; the others need the pass ID for their own requests.
        foreach (var row in Scroller.Spawn(template, result.Tasks ?? new List<QuorProfileTask>()).Where(r => r.ActiveSelf))
        {
            row.GetComponent<BattlePassTaskUI>()?.SetBattlePassID(BattlePassID);
        }
    }
}
