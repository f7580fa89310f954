namespace Quor.Models;

/// <summary>The event server's call of a game function for an event.</summary>
public class ExecuteFunctionEventArgs
{
    /// <summary>The class of the arguments.</summary>
    public string? ClassName;
    /// <summary>The event ID.</summary>
    public string? EventID;
}
