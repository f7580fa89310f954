using Quor.Models;

namespace Quor.UI;

/// <summary>The tab row of the achievements window; <see cref="TabListener{T}.ActiveTab"/> is ALL until a tab is chosen.</summary>
public class AchievementsTabListener : TabListener<TasksState>
{
}
