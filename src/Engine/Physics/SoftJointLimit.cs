namespace Engine.Physics;

/// <summary>A joint limit: metres for the linear limit, degrees for angular ones.</summary>
public record struct SoftJointLimit
{
    public float Limit { get; set; }

    /// <summary>Bounce off the limit, 0 to 1; kept for tools, the solver stops dead at limits.</summary>
    public float Bounciness { get; set; }
}

/// <summary>Softens a limit: with a spring above 0 the limit gives like a spring of that stiffness instead of stopping dead.</summary>
public record struct SoftJointLimitSpring
{
    public float Spring { get; set; }
    public float Damper { get; set; }
}
