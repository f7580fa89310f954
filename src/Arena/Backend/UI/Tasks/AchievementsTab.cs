using Quor.Models;

namespace Quor.UI;

/// <summary>One tab of the achievements window: the part of the table it shows.</summary>
public class AchievementsTab : TabValue<TasksState>
{
    public TasksState TabType
    {
        get => Tab;
        set => Tab = value;
    }

    public TasksState GetTabType() => TabType;
}
