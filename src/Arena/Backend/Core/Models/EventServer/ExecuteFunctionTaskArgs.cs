namespace Quor.Models;

/// <summary>The event server's call of a game function for a task.</summary>
public sealed class ExecuteFunctionTaskArgs : FunctionBaseRequest
{
    /// <summary>The class of the arguments.</summary>
    public string? ClassName;
}
