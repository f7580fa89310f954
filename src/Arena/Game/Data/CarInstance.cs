using Engine;

namespace Varno.Data;

/// <summary>A car id with its template.</summary>
public sealed class CarInstance
{
    /// <summary>The car id.</summary>
    public string ID = "";
    /// <summary>The car's template.</summary>
    public GameObject? Prefab;
}
