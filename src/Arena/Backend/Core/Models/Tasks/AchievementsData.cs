using Quor.Models;

namespace Quor;

/// <summary>The achievements table.</summary>
public sealed class AchievementsData : QuorBaseTasksData<QuorTask>
{
}
