namespace Engine.Physics;

/// <summary>A spring and damper pulling toward a target: a hinge's angle in degrees, or a wheel's suspension travel.</summary>
public record struct JointSpring
{
    /// <summary>Force (or torque) per unit of distance from the target.</summary>
    public float Spring { get; set; }

    /// <summary>Force (or torque) per unit of speed, against the motion.</summary>
    public float Damper { get; set; }

    /// <summary>
    /// Where the spring rests: a hinge's angle in degrees; for a wheel the share of the suspension travel
    /// compressed at rest, 0 fully extended to 1 fully compressed.
    /// </summary>
    public float TargetPosition { get; set; }
}
