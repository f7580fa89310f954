using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Engine.Physics;

/// <summary>
/// Lets the body turn about <see cref="Joint.Axis"/> through <see cref="Joint.Anchor"/> only, optionally within
/// limits, pulled by a spring toward a target angle, or driven by a motor.
/// </summary>
public sealed class HingeJoint : Joint
{
    [Authored] private bool _useLimits;
    [Authored] private JointLimits _limits;
    [Authored] private bool _useMotor;
    [Authored] private JointMotor _motor;

    private JHinge? _hinge;

    /// <summary>Whether <see cref="Limits"/> bound the angle.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set
        {
            _useLimits = value;
            ApplyLimits();
        }
    }

    /// <summary>The allowed angle range in degrees.</summary>
    public JointLimits Limits
    {
        get => _limits;
        set
        {
            _limits = value;
            ApplyLimits();
        }
    }

    /// <summary>Whether <see cref="Spring"/> pulls the hinge toward its target angle.</summary>
    public bool UseSpring { get; set; }

    /// <summary>Spring (N m per radian away from the target angle, in degrees), damper (N m s per radian).</summary>
    public JointSpring Spring { get; set; }

    /// <summary>Whether <see cref="Motor"/> drives the hinge.</summary>
    public bool UseMotor
    {
        get => _useMotor;
        set
        {
            _useMotor = value;
            SettingsChanged();
        }
    }

    /// <summary>The motor's target speed (degrees per second) and largest torque.</summary>
    public JointMotor Motor
    {
        get => _motor;
        set
        {
            _motor = value;
            ApplyMotor();
        }
    }

    /// <summary>The current angle in degrees relative to the pose the joint was made in.</summary>
    public float Angle => _hinge?.HingeAngle.IsValid == true ? _hinge.HingeAngle.Angle.Degree : 0f;

    private protected override void Build(Jitter2.World world, JBody other, JBody own, in JointFrame frame, List<Constraint> constraints)
    {
        _hinge = new JHinge(world, other, own, frame.Anchor.ToJ(), frame.Axis.ToJ(), LimitOf(), _useMotor ? JointDrive.Motor : JointDrive.None);
        if (frame.ConnectedAnchor != frame.Anchor)
        {
            _hinge.BallSocket.Anchor1 = frame.ConnectedAnchor.ToJ();
            _hinge.BallSocket.Anchor2 = frame.Anchor.ToJ();
        }
        constraints.AddRange(_hinge.Constraints);
        ApplyMotor();
    }

    private protected override (Vector3 Linear, Vector3 Angular) ReadImpulses()
        => (_hinge!.BallSocket.Impulse.ToN(), _hinge.HingeAngle.Impulse.ToN());

    private protected override void Drive(float dt, RigidBody own, RigidBody? other, in JointFrame frame)
    {
        if (!UseSpring || _hinge is null)
        {
            return;
        }
        var spring = Spring;
        var relative = Vector3.Dot(own.AngularVelocity - (other?.AngularVelocity ?? Vector3.Zero), frame.Axis);
        var error = (spring.TargetPosition - Angle) * Mathx.Deg2Rad;
        var torque = spring.Spring * error - spring.Damper * relative;
        if (!float.IsFinite(torque))
        {
            return;
        }
        own.AddTorque(frame.Axis * torque);
        other?.AddTorque(-frame.Axis * torque);
    }

    private AngularLimit LimitOf()
        => _useLimits ? AngularLimit.FromDegree(_limits.Min, _limits.Max) : AngularLimit.Full;

    private void ApplyLimits()
    {
        if (_hinge?.HingeAngle is { IsValid: true } angle)
        {
            angle.Limit = LimitOf();
            GetComponent<RigidBody>()?.WakeUp();
        }
    }

    private void ApplyMotor()
    {
        if (_hinge?.Motor is { IsValid: true } motor)
        {
            motor.TargetVelocity = _motor.TargetVelocity * Mathx.Deg2Rad;
            motor.MaximumTorque = MathF.Max(0f, _motor.Force);
            GetComponent<RigidBody>()?.WakeUp();
        }
    }
}
