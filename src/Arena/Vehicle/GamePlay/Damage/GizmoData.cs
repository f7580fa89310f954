using System.Numerics;

namespace Tavro;

/// <summary>One recent contact kept for debugging.</summary>
public struct GizmoData
{
    /// <summary>World point of the contact.</summary>
    public Vector3 ContactPoint;
    /// <summary>The contact normal.</summary>
    public Vector3 Normal;
    /// <summary>The force counted for the contact.</summary>
    public Vector3 Force;
}
