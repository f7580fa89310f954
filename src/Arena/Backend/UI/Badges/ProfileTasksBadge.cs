/*
 * Shows the count the tasks module gives for a single task pool, named by TasksPoolID. OnCreated
 * takes that ID from the profile-tasks window's template, so badge and window refer to the same
 * pool. A completed task or tier, a granted reward, a reset and each showing lead to Refresh.
 */
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>Finished tasks of the pool the profile-tasks window shows; listens to the tasks for as long as it lives.</summary>
public sealed class ProfileTasksBadge : BaseBadge
{
    public IProfileTasks? ProfileTasks;
    public string TasksPoolID = "";

    /// <summary>The pool the profile-tasks window's template shows; empty without one.</summary>
    public static string WindowPoolID() =>
        QuorScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow?.GetComponent<ProfileTasksWindow>()?.TasksPoolID ?? "";

    protected override void OnCreated()
    {
        ProfileTasks ??= QuorModule.Get<QuorProfileTasksModule>();
        // Replaces whatever ID was set on the badge before, and must come before the first
        // Refresh, which sends the ID with its request.
        TasksPoolID = WindowPoolID();
        ProfileTasks.OnCompleteTask += OnTaskChanged;
        ProfileTasks.OnRewardGranted += OnRewardGranted;
        ProfileTasks.OnTasksReseted += OnTasksReseted;
        ProfileTasks.OnCompleteTaskTier += OnTaskChanged;
        UpdateCount(0);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        ProfileTasks!.OnCompleteTask -= OnTaskChanged;
        ProfileTasks.OnRewardGranted -= OnRewardGranted;
        ProfileTasks.OnTasksReseted -= OnTasksReseted;
        ProfileTasks.OnCompleteTaskTier -= OnTaskChanged;
        base.OnDestroyed();
    }

    private void OnTaskChanged(QuorTask? task) => Refresh();

    private void OnRewardGranted(GrantRewardResult reward) => Refresh();

    private void OnTasksReseted(List<QuorProfileTask>? tasks) => Refresh();

    private void Refresh() => ProfileTasks!.GetTasksBadge(TasksPoolID, ShowAnswer);
}
