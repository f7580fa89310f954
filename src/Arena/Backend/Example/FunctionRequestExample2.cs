using Quor.Models;

namespace Quor.Examples;

/// <summary>Example arguments of the event server, for trying a game function called for a profile.</summary>
public class FunctionRequestExample2 : ExecuteFunctionProfileArgs
{
    public string? Data;
    public float TestFloat;
}
