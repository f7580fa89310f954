namespace Quor.Models;

/// <summary>A change of several tasks' points of any entity (the backend's own call).</summary>
public sealed class FunctionModifyMultiplyTaskPointsRequest
{
    /// <summary>The entity ID.</summary>
    public string? EntityID;
    /// <summary>The entity type.</summary>
    public QuorEntityType EntityType;
    /// <summary>The modify method.</summary>
    public ModifyMethod ModifyMethod;
    /// <summary>Task id to points.</summary>
    public Dictionary<string, int>? ModifyPair;
    /// <summary>The tasks title ID.</summary>
    public string? TasksTitleID;
    /// <summary>The tasks entity title ID.</summary>
    public string? TasksEntityTitleID;
}
