namespace Quor.Models;

/// <summary>A change of a task's points of any entity (the backend's own call).</summary>
public sealed class FunctionModifyTaskPointsRequest
{
    /// <summary>The entity ID.</summary>
    public string? EntityID;
    /// <summary>The entity type.</summary>
    public QuorEntityType EntityType;
    /// <summary>The modify method.</summary>
    public ModifyMethod ModifyMethod;
    /// <summary>The points.</summary>
    public int Points;
    /// <summary>The task ID.</summary>
    public string? TaskID;
    /// <summary>The tasks title ID.</summary>
    public string? TasksTitleID;
    /// <summary>The tasks entity title ID.</summary>
    public string? TasksEntityTitleID;
}
