namespace Quor.Models;

/// <summary>Which achievements to list.</summary>
public sealed class FunctionGetAchievementsRequest : FunctionBaseRequest
{
    /// <summary>The state.</summary>
    public TasksState State;
}
