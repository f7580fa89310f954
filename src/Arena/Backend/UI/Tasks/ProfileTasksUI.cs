/*
 * Supplies the texts and button actions that the base row leaves open. Adding a point and
 * collecting a reward both answer to `OnTaskChanged`, which has the base redraw the row from the
 * returned task or show the error.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>A row of the player's periodic tasks: points and rewards go through the profile-tasks module.</summary>
public class ProfileTasksUI : BaseTaskUI<QuorProfileTask>
{
    public IProfileTasks? ProfileTask;

    public override string LockText => Task is null ? "" : TasksTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => TasksTXTHandler.NotCompleteText;

    public override string CompleteText => TasksTXTHandler.CompleteText;

    public override void OnInit() => ProfileTask = QuorModule.Get<QuorProfileTasksModule>();

    public override void OnAddPoint()
    {
        // This call takes the whole task rather than its ids, so an empty row must stop here.
        if (Task is not null)
        {
            ProfileTask?.AddTaskPoints(Task, 1, OnTaskChanged);
        }
    }

    public override void GetRewards() => ProfileTask?.PickupTaskReward(Task?.PoolID, Task?.ID, OnTaskChanged);

    private void OnTaskChanged(QuorModifyProfileTaskPointsResult result) => ShowActionResult(result, result.Task);
}
