namespace Engine.Physics;

/// <summary>A motor that drives a hinge toward a speed.</summary>
public record struct JointMotor
{
    /// <summary>Target speed in degrees per second.</summary>
    public float TargetVelocity { get; set; }

    /// <summary>Largest torque the motor may apply, in newton metres.</summary>
    public float Force { get; set; }

    /// <summary>When set the motor only accelerates and never brakes.</summary>
    public bool FreeSpin { get; set; }
}
