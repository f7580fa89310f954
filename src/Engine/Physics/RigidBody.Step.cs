/*
 * Carries a body through each physics step. PrepareStep comes first: it looks for changed or moved
 * colliders, rebuilds the shapes or follows an edited transform, then turns pending forces, or a
 * kinematic target, into velocity. FinishStep comes after the solver and writes the pose back.
 * Both compare the transform's version with _writtenPoseVersion to tell an edit by game code from
 * the pose the body wrote itself. The velocity, damping and constraint helpers below also serve
 * the public members.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

// Step integration: what a body does before and after each physics step, and the impulses and damping it applies.
public sealed partial class RigidBody
{
    /// <summary>Before a step: picks up edits to the transform and to the colliders' places, and applies pending forces.</summary>
    internal void PrepareStep(float dt)
    {
        // The body must exist by now; there is no null check here.
        var body = _body!;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.SourceChanged)
            {
                _shapesDirty = true;
                continue;
            }
            // A collider on the body's own object cannot move relative to it.
            if (ReferenceEquals(c.Transform, Transform))
            {
                continue;
            }
            if (!RelativePose.TryCompose(c.Transform, Transform, out var pose))
            {
                PhysicsWorld.Existing?.Reattach(c);
                // Reattach is expected to take the collider out of this list, which moves the next
                // one into slot i; without the step back that one would be skipped.
                i--;
                continue;
            }
            if (pose != c.BuiltPose)
            {
                _shapesDirty = true;
            }
        }
        // A rebuild also places the body from an edited transform, so the sync is needed only when
        // there is none.
        if (_shapesDirty)
        {
            RebuildShapes();
        }
        else if (Transform.PoseVersion != _writtenPoseVersion)
        {
            SyncFromTransform();
        }

        if (_isKinematic)
        {
            PrepareKinematicMove(body, dt);
            return;
        }

        // Force is divided by mass, acceleration is not. Force 10 on mass 2 over 0.02 s adds 0.1
        // m/s; acceleration 3 adds 0.06 m/s whatever the mass.
        var dv = _force * (dt / _mass) + _acceleration * dt;
        var dw = ApplyInverseInertia(_torque * dt) + _angularAcceleration * dt;
        // Cleared so that a force acts for one step only.
        _force = _torque = _acceleration = _angularAcceleration = Vector3.Zero;
        // A zero change is skipped because ChangeVelocity wakes the body, and a resting body would
        // then never stay asleep.
        if (dv != Vector3.Zero)
        {
            ChangeVelocity(dv);
        }
        if (dw != Vector3.Zero)
        {
            ChangeAngularVelocity(MaskAngular(dw));
        }
    }

    internal void SnapshotVelocity() => PreStepVelocity = _body!.Velocity.ToN();

    /// <summary>After a step: writes the simulated pose into the transform.</summary>
    internal void FinishStep()
    {
        var body = _body!;
        // A target lasts one step. Without the reset the body would keep the velocity that brought
        // it there and run past it.
        if (_isKinematic && (_moveTarget.HasValue || _rotateTarget.HasValue))
        {
            _moveTarget = null;
            _rotateTarget = null;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
        }
        // A resting body with an unedited transform has nothing new to write.
        if (Transform.PoseVersion == _writtenPoseVersion && !body.IsActive)
        {
            return;
        }
        var rotation = body.Orientation.ToN();
        // From centre of mass back to the object's origin: a body at y = 5 with its centre 1 above
        // the origin, unrotated, puts the object at y = 4.
        var position = body.Position.ToN() - Vector3.Transform(_centerOfMass, rotation);
        var t = Transform;
        if (t.Parent is null)
        {
            t.SetLocalPositionAndRotation(position, rotation);
        }
        else
        {
            t.SetPositionAndRotation(position, rotation);
        }
        // Read after the write; otherwise the next PrepareStep would take this pose for an edit,
        // sync from it and wake the body.
        _writtenPoseVersion = t.PoseVersion;
    }

    /// <summary>Puts the body where the transform is (a teleport).</summary>
    internal void SyncFromTransform()
    {
        if (_body is null)
        {
            return;
        }
        var rotation = Transform.Rotation;
        _body.Orientation = rotation.ToJ();
        // Uses the centre of mass from the last rebuild. Velocities are left as they are.
        _body.Position = (Transform.Position + Vector3.Transform(_centerOfMass, rotation)).ToJ();
        _writtenPoseVersion = Transform.PoseVersion;
        Wake();
    }

    private void PrepareKinematicMove(JBody body, float dt)
    {
        if (_moveTarget is { } target)
        {
            var current = Position;
            // The speed that covers the whole way in one step: 2 m in 0.02 s is 100 m/s. dt must
            // not be zero.
            body.Velocity = ((target - current) / dt).ToJ();
        }
        if (_rotateTarget is { } targetRotation)
        {
            var delta = Quaternion.Normalize(targetRotation * Quaternion.Inverse(body.Orientation.ToN()));
            // A quaternion and its negative are the same rotation, and a positive W gives the
            // shorter way: W = -0.5 means 240 degrees, flipped to 0.5 it means 120 the other way.
            if (delta.W < 0f)
            {
                delta = -delta;
            }
            // The clamp keeps a rounding error just above 1 from making Acos return NaN.
            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            // With almost no turn left the axis is too short to normalise.
            body.AngularVelocity = axis.LengthSquared() > 1e-12f
                ? (Vector3.Normalize(axis) * (angle / dt)).ToJ()
                : JVector.Zero;
        }
    }

    private void ChangeVelocity(Vector3 delta)
    {
        delta = MaskLinear(delta);
        if (_body is null)
        {
            // Kept until CreateBody hands it to the new body.
            _velocity += delta;
            return;
        }
        if (_isKinematic)
        {
            return;
        }
        _body.Velocity = (_body.Velocity.ToN() + delta).ToJ();
        Wake();
    }

    private void ChangeAngularVelocity(Vector3 delta)
    {
        // Masked after the inertia was applied, since a torque about a free axis can still produce
        // a turn about a frozen one.
        delta = MaskAngular(delta);
        if (_body is null)
        {
            _angularVelocity += delta;
            return;
        }
        if (_isKinematic)
        {
            return;
        }
        _body.AngularVelocity = (_body.AngularVelocity.ToN() + delta).ToJ();
        Wake();
    }

    /// <summary>Adds an impulse at a world point at once (wheel and joint forces).</summary>
    internal void ApplyImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (_body is null || _isKinematic || !JitterMath.IsFinite(impulse))
        {
            return;
        }
        ChangeVelocity(impulse / _mass);
        // The body's position is its centre of mass, so the difference is the lever arm of the
        // impulse.
        ChangeAngularVelocity(ApplyInverseInertia(Vector3.Cross(point - _body.Position.ToN(), impulse)));
    }

    private Vector3 ApplyInverseInertia(Vector3 angularImpulse)
    {
        if (_body is null)
        {
            // No inertia is known without a body, so the mass alone divides the impulse.
            return angularImpulse / _mass;
        }
        var j = angularImpulse.ToJ();
        ref var data = ref _body.Data;
        // The world-space inverse inertia fits an impulse given in world axes.
        return JVector.Transform(in j, in data.InverseInertiaWorld).ToN();
    }

    private void Wake()
    {
        if (_body is not null && !_body.IsActive)
        {
            _body.SetActivationState(true);
        }
    }

    private static float FixedStep => Runtime.HasCurrent ? Runtime.Current.Clock.FixedDelta : FrameClock.DefaultFixedDelta;

    /// <summary>How fast a body that must not pass through others moves now; zero for any other body.</summary>
    internal float SweptSpeed => _continuousCollision && !_isKinematic && _body is { IsActive: true } body ? body.Velocity.Length() : 0f;

    /// <summary>Sets the library's per-step damping for steps of <paramref name="dt"/> seconds, so a split step
    /// loses what a whole one would.</summary>
    internal void ApplyDamping(float dt)
    {
        // Nothing is lost without a body, as CreateBody applies the stored drag.
        if (_body is null)
        {
            return;
        }
        _body.Damping = (DampingPerStep(_drag, dt), DampingPerStep(_angularDrag, dt));
    }

    /// <summary>
    /// The share of velocity lost in a step: drag 1 over 0.02 s gives 1 - 1 / 1.02, about 0.0196.
    /// However large the drag, the share stays at most 1, so damping cannot reverse the motion.
    /// </summary>
    private static float DampingPerStep(float drag, float dt) => Mathx.Clamp01(1f - 1f / (1f + drag * dt));

    private void ApplyConstraints()
    {
        if (_body is null)
        {
            return;
        }
        // The constraints name frozen axes while Jitter wants the free ones, so each missing
        // freeze flag adds its axis.
        var allowed = MotionAxes.None;
        if ((_constraints & RigidBodyConstraints.FreezePositionX) == 0) allowed |= MotionAxes.LinearX;
        if ((_constraints & RigidBodyConstraints.FreezePositionY) == 0) allowed |= MotionAxes.LinearY;
        if ((_constraints & RigidBodyConstraints.FreezePositionZ) == 0) allowed |= MotionAxes.LinearZ;
        if ((_constraints & RigidBodyConstraints.FreezeRotationX) == 0) allowed |= MotionAxes.AngularX;
        if ((_constraints & RigidBodyConstraints.FreezeRotationY) == 0) allowed |= MotionAxes.AngularY;
        if ((_constraints & RigidBodyConstraints.FreezeRotationZ) == 0) allowed |= MotionAxes.AngularZ;
        _body.AllowedMotion = allowed;
    }

    private Vector3 MaskLinear(Vector3 v)
    {
        if ((_constraints & RigidBodyConstraints.FreezePosition) == 0)
        {
            return v;
        }
        // With only Y frozen, (1, 2, 3) becomes (1, 0, 3).
        return new Vector3(
            (_constraints & RigidBodyConstraints.FreezePositionX) != 0 ? 0f : v.X,
            (_constraints & RigidBodyConstraints.FreezePositionY) != 0 ? 0f : v.Y,
            (_constraints & RigidBodyConstraints.FreezePositionZ) != 0 ? 0f : v.Z);
    }

    private Vector3 MaskAngular(Vector3 v)
    {
        if ((_constraints & RigidBodyConstraints.FreezeRotation) == 0)
        {
            return v;
        }
        return new Vector3(
            (_constraints & RigidBodyConstraints.FreezeRotationX) != 0 ? 0f : v.X,
            (_constraints & RigidBodyConstraints.FreezeRotationY) != 0 ? 0f : v.Y,
            (_constraints & RigidBodyConstraints.FreezeRotationZ) != 0 ? 0f : v.Z);
    }

    /// <summary>
    /// True tells the caller to return without changing anything; the warning has then been logged.
    /// </summary>
    private bool Rejected(Vector3 v, string what)
    {
        if (JitterMath.IsFinite(v))
        {
            return false;
        }
        Log.Warning($"{what} on '{Name}' ignored: {v} is not finite.");
        return true;
    }

    /// <summary>
    /// Makes a scale usable as a divisor: (2, 0, 3) becomes (2, 1, 3), so CenterOfMass does not
    /// divide by zero on a flattened object.
    /// </summary>
    private static Vector3 NonZero(Vector3 v) => new(v.X == 0f ? 1f : v.X, v.Y == 0f ? 1f : v.Y, v.Z == 0f ? 1f : v.Z);
}
