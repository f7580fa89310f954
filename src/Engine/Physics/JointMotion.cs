namespace Engine.Physics;

/// <summary>How a configurable joint treats one of its six degrees of freedom.</summary>
public enum JointMotion
{
    /// <summary>No motion along (or about) the axis.</summary>
    Locked = 0,

    /// <summary>Motion within the axis's limit.</summary>
    Limited = 1,

    /// <summary>Unconstrained motion.</summary>
    Free = 2,
}
