/*
 * Plain mutable settings for a trailer's hitch joint, whose defaults lock two linear axes and
 * leave the rest limited.
 */
using System.Numerics;
using Engine.Physics;

namespace Tavro;

/// <summary>How a trailer's hitch joint is set up.</summary>
public sealed class ConfigurableJointConfig
{
    public Vector3 Axis = new(0f, 1f, 0f);
    public JointMotion XMotion = JointMotion.Locked;
    /// <summary>
    /// The only linear axis not locked; no distance limit for it is held here.
    /// </summary>
    public JointMotion YMotion = JointMotion.Limited;
    public JointMotion ZMotion = JointMotion.Locked;
    public JointMotion AngularXMotion = JointMotion.Limited;
    public JointMotion AngularYMotion = JointMotion.Limited;
    public JointMotion AngularZMotion = JointMotion.Limited;
    public float HighAngularXLimit = 100f;
    public float LowAngularXLimit = -100f;
    /// <summary>
    /// Y and Z take one number each, where X has separate low and high bounds.
    /// </summary>
    public float AngularYLimit = 20f;
    public float AngularZLimit = 13f;

    /// <summary>Break force of the joint.</summary>
    public float BrakeForce = 5000000f;

    public float BreakTorque = 5000000f;
}
