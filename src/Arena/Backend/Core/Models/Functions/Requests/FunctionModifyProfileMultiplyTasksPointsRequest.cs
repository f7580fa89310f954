namespace Quor.Models;

/// <summary>A change of several profile tasks' points.</summary>
public sealed class FunctionModifyProfileMultiplyTasksPointsRequest : FunctionBaseRequest
{
    /// <summary>The tasks pool ID.</summary>
    public string? TasksPoolID;
    /// <summary>Task id to points.</summary>
    public Dictionary<string, int>? ModifyPair;
    /// <summary>The method.</summary>
    public ModifyMethod Method;
}
