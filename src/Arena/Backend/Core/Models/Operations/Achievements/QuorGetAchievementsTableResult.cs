namespace Quor.Models;

/// <summary>The achievements table.</summary>
public sealed class QuorGetAchievementsTableResult : QuorBaseResult
{
    /// <summary>The table.</summary>
    public AchievementsData? AchievementsData;
}
