namespace Quor.Models;

/// <summary>Content of a task event that runs a cloud function.</summary>
public sealed class TaskExecuteFunctionEvent : TaskEvent
{
    /// <summary>The function name.</summary>
    public string? FunctionName;
    /// <summary>The JSON of the function's parameter record.</summary>
    public string? RequestRaw;
}
