namespace Quor.Models;

/// <summary>A request about a clan's tasks.</summary>
public sealed class FunctionClanTasksRequest : FunctionBaseRequest
{
    /// <summary>The clan ID.</summary>
    public string? ClanID;
    /// <summary>The task ID.</summary>
    public string? TaskID;
    /// <summary>The tasks pool ID.</summary>
    public string? TasksPoolID;
}
