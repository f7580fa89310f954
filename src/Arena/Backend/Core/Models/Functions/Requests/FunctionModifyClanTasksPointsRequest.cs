namespace Quor.Models;

/// <summary>A change of a clan task's points.</summary>
public sealed class FunctionModifyClanTasksPointsRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The tasks pool ID.</summary>
    public string? TasksPoolID;
    /// <summary>The task ID.</summary>
    public string? TaskID;
    /// <summary>The points.</summary>
    public int Points;
    /// <summary>The method.</summary>
    public ModifyMethod Method;
}
