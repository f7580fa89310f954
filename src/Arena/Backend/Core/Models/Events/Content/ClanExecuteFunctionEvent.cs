namespace Quor.Models;

/// <summary>Content of a clan event that runs a cloud function.</summary>
public sealed class ClanExecuteFunctionEvent : ClanEvent
{
    /// <summary>The function name.</summary>
    public string? FunctionName;
    /// <summary>The JSON of the function's parameter record.</summary>
    public string? RequestRaw;
}
