using Quor.Models;

namespace Quor.Examples;

/// <summary>Example arguments of the event server, for trying a game function called for an event.</summary>
public class FunctionEventRequestExample2 : ExecuteFunctionEventArgs
{
    public string? Data;
    public float TestFloat;
}
