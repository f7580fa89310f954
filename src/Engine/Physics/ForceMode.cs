namespace Engine.Physics;

/// <summary>How a force or torque given to a rigid body is turned into a change of its motion.</summary>
public enum ForceMode
{
    /// <summary>A continuous force in newtons, applied over the physics step and divided by the mass.</summary>
    Force,

    /// <summary>A continuous acceleration, applied over the physics step whatever the mass.</summary>
    Acceleration,

    /// <summary>An instant impulse in newton seconds, divided by the mass.</summary>
    Impulse,

    /// <summary>An instant change of velocity whatever the mass.</summary>
    VelocityChange,
}
