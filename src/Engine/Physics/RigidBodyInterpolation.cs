namespace Engine.Physics;

/// <summary>How a rigid body's drawn pose relates to its simulated one between physics steps.</summary>
public enum RigidBodyInterpolation
{
    /// <summary>The object shows the pose of the last physics step.</summary>
    None,

    /// <summary>The object is drawn between the poses of the last two physics steps.</summary>
    Interpolate,

    /// <summary>The object is drawn ahead of the last physics step along its velocity.</summary>
    Extrapolate,
}
