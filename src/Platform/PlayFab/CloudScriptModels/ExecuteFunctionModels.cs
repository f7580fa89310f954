namespace PlayFab.CloudScriptModels;

/// <summary>Runs one cloud function with one parameter record, on behalf of the signed-in player's entity unless
/// <see cref="Entity"/> names another.</summary>
public sealed class ExecuteFunctionRequest
{
    /// <summary>The function's name.</summary>
    public string? FunctionName { get; set; }
    /// <summary>The parameter record, written as JSON by the serializer.</summary>
    public object? FunctionParameter { get; set; }
    /// <summary>The entity the function runs for; the signed-in player's when absent.</summary>
    public EntityKey? Entity { get; set; }
    /// <summary>Whether the server should record an event for the call.</summary>
    public bool? GeneratePlayStreamEvent { get; set; }
}

/// <summary>The answer of a cloud function: its result value, or the error of a failed execution.</summary>
public sealed class ExecuteFunctionResult
{
    /// <summary>The function's name.</summary>
    public string? FunctionName { get; set; }
    /// <summary>The function's result value (for this title's functions, a JSON string of compressed text).</summary>
    public object? FunctionResult { get; set; }
    /// <summary>Whether the result was too large to return.</summary>
    public bool? FunctionResultTooLarge { get; set; }
    /// <summary>How long the function ran.</summary>
    public int ExecutionTimeMilliseconds { get; set; }
    /// <summary>Set when the function could not run or failed.</summary>
    public FunctionExecutionError? Error { get; set; }
}

/// <summary>Why a cloud function's execution failed.</summary>
public sealed class FunctionExecutionError
{
    /// <summary>The error's name.</summary>
    public string? Error { get; set; }
    /// <summary>Human-readable text.</summary>
    public string? Message { get; set; }
    /// <summary>Where it failed, when the server reveals it.</summary>
    public string? StackTrace { get; set; }
}
