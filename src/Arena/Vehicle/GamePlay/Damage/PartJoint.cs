using System.Numerics;

namespace Tavro;

/// <summary>One way a loose part may hang on its car: a hinge with optional limits and spring.</summary>
public struct PartJoint
{
    /// <summary>Hinge anchor in the part's space.</summary>
    public Vector3 hingeAnchor;
    /// <summary>Hinge axis in the part's space.</summary>
    public Vector3 hingeAxis;
    /// <summary>Whether the angle is limited.</summary>
    public bool useLimits;
    /// <summary>Lower angle limit, degrees.</summary>
    public float minLimit;
    /// <summary>Upper angle limit, degrees.</summary>
    public float maxLimit;
    /// <summary>Bounciness at the limits.</summary>
    public float bounciness;
    /// <summary>Whether a spring pulls the hinge.</summary>
    public bool useSpring;
    /// <summary>The spring's target angle, degrees.</summary>
    public float springTargetPosition;
    /// <summary>The spring's strength.</summary>
    public float springForce;
    /// <summary>The spring's damper.</summary>
    public float springDamper;
}
