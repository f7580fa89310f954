namespace Quor.Models;

/// <summary>The event server's call of a game function for a profile.</summary>
public class ExecuteFunctionProfileArgs : FunctionBaseRequest
{
    /// <summary>The class of the arguments.</summary>
    public string? ClassName;
}
