using Quor.Models;

namespace Quor.UI;

/// <summary>A row of the achievements: points, rewards and a restart go through the achievements module.</summary>
public class AchievementUI : BaseTaskUI<QuorTask>
{
    public IAchievements? Achievements;

    public override string LockText => Task is null ? "" : AchievementsTXTHandler.GetLockText(Task.LockLevel, Task.LevelFilter);

    public override string NotCompleteText => AchievementsTXTHandler.NotCompleteText;

    public override string CompleteText => AchievementsTXTHandler.CompleteText;

    public override void OnInit() => Achievements = QuorModule.Get<QuorAchievementsModule>();

    public override void OnAddPoint() => Achievements?.AddAchievementPoint(Task?.ID, 1, result => ShowActionResult(result, result.Achievement));

    public override void GetRewards() => Achievements?.PickupAchievementReward(Task?.ID, result => ShowActionResult(result, result.Achievement));

    /// <summary>Starts the achievement over; a refused restart is told like the other actions' failures.</summary>
    public void ResetAchievement() => Achievements?.ResetAchievement(Task?.ID, result => ShowActionResult(result, result.Achievement));
}
