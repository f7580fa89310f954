namespace Engine.Physics;

/// <summary>A hinge's allowed angle range in degrees, relative to the pose the joint was made in.</summary>
public record struct JointLimits
{
    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>How much the hinge bounces off a limit, 0 to 1; kept for tools, the solver stops dead at limits.</summary>
    public float Bounciness { get; set; }
}
