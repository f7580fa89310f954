namespace Quor.Models;

/// <summary>Points to add to a battle-pass task.</summary>
public sealed class FunctionBattlePassAddTaskPointsRequest : FunctionBattlePassTasksRequest
{
    /// <summary>The points.</summary>
    public int Points;
}
