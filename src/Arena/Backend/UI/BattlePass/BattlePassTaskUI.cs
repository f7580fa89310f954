/*
 * Sends a task row's two actions, adding one point and collecting the reward, to the battle-pass
 * module under the pass ID and the task ID. OnInit looks up the module, and the tasks tab hands in
 * the pass ID after spawning the row. Both answers return through OnTaskChanged, which passes the
 * changed task to ShowActionResult.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>A task row of a battle pass: points and rewards go through the pass it belongs to.</summary>
public class BattlePassTaskUI : BaseTaskUI<QuorProfileTask>
{
    public IBattlePass? BattlePass;
    public string? BattlePassID;

    public override string LockText => Task is null ? "" : TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    public void SetBattlePassID(string? battlePassID) => BattlePassID = battlePassID;

    public override void OnInit() => BattlePass = QuorModule.Get<QuorBattlePassModule>();

    public override void OnAddPoint() => BattlePass?.AddBattlePassTaskPoints(BattlePassID, Task?.ID, 1, OnTaskChanged);

    public override void GetRewards() => BattlePass?.PickupBattlePassTaskReward(BattlePassID, Task?.ID, OnTaskChanged);

    private void OnTaskChanged(QuorModifyProfileTaskPointsResult result) => ShowActionResult(result, result.Task);
}
