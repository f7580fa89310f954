/*
 * Asks the achievements module for the badge count whenever the badge is shown, an achievement or
 * tier completes, or a reward is granted, and passes the answer to the base class's ShowAnswer,
 * which skips failed ones.
 */
using Quor.Models;

namespace Quor.UI;

/// <summary>Achievements completed and not yet rewarded; listens to the achievements for as long as it lives.</summary>
public sealed class AchievementsBadge : BaseBadge
{
    public IAchievements? Achievements;

    protected override void OnCreated()
    {
        Achievements ??= QuorModule.Get<QuorAchievementsModule>();
        Achievements.OnCompleteAchievement += OnAchievementChanged;
        Achievements.OnProfileRewarded += OnProfileRewarded;
        Achievements.OnCompleteAchievementTier += OnAchievementChanged;
        UpdateCount(0);
    }

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Removes the handlers added in OnCreated, then lets the base cancel its pending wait; without
    /// the removal the module would go on calling Refresh on a destroyed badge.
    /// </summary>
    protected override void OnDestroyed()
    {
        Achievements!.OnCompleteAchievement -= OnAchievementChanged;
        Achievements.OnProfileRewarded -= OnProfileRewarded;
        Achievements.OnCompleteAchievementTier -= OnAchievementChanged;
        base.OnDestroyed();
    }

    private void OnAchievementChanged(QuorTask? achievement) => Refresh();

    private void OnProfileRewarded(GrantRewardResult reward) => Refresh();

    private void Refresh() => Achievements!.GetAchievementsBadge(ShowAnswer);
}
