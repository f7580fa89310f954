/*
 * Creates and removes the Jitter body and rebuilds its shapes, mass and inertia from the attached
 * colliders. Later changes only mark the shapes dirty, so several edits cost one rebuild. A
 * rebuild takes the old shapes off, builds new ones around the object's origin, shifts them so
 * that the body's position is the centre of mass, then adds them and sets the mass. While no body
 * exists the velocities live in fields, which are copied over on creation and filled again on
 * removal.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

// The Jitter body behind the component and its shapes, rebuilt from the attached colliders when they change.
public sealed partial class RigidBody
{
    internal void CreateBody(Jitter2.World world)
    {
        _body = world.CreateRigidBody();
        _body.Tag = this;
        _body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        _body.AffectedByGravity = _useGravity;
        ApplyDamping(FixedStep);
        ApplyConstraints();
        _shapesDirty = true;
        RebuildShapes();
        _body.Velocity = _velocity.ToJ();
        _body.AngularVelocity = _angularVelocity.ToJ();
    }

    internal void DestroyBody(Jitter2.World world)
    {
        if (_body is null)
        {
            return;
        }
        // Read before the body goes, so the velocity getters keep answering and CreateBody can
        // restore the motion.
        _velocity = _body.Velocity.ToN();
        _angularVelocity = _body.AngularVelocity.ToN();
        foreach (var c in _colliders)
        {
            PhysicsWorld.Existing?.ForgetShapes(c);
            c.Body = null;
            c.InWorld = false;
        }
        _colliders.Clear();
        world.Remove(_body);
        _body = null;
        // Back to the field's starting value, so the next body takes its pose from the transform.
        _writtenPoseVersion = -1;
    }

    internal void Attach(Collider collider)
    {
        collider.Body = this;
        collider.InWorld = true;
        _colliders.Add(collider);
        MarkShapesDirty();
    }

    internal void Detach(Collider collider)
    {
        // A collider that is not in the list is left untouched, so a second call does nothing.
        if (!_colliders.Remove(collider))
        {
            return;
        }
        if (_body is not null)
        {
            foreach (var s in collider.Shapes)
            {
                // Preserve skips a mass update per shape; the rebuild sets mass and inertia once
                // for the whole body.
                _body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            }
        }
        PhysicsWorld.Existing?.ForgetShapes(collider);
        collider.Body = null;
        collider.InWorld = false;
        MarkShapesDirty();
    }

    internal void MarkShapesDirty()
    {
        _shapesDirty = true;
        // Without a body the flag is enough, since CreateBody rebuilds anyway.
        if (_body is not null)
        {
            PhysicsWorld.Existing?.MarkDirty(this);
        }
    }

    internal void RefreshMaterial()
    {
        if (_body is null)
        {
            return;
        }
        PhysicMaterial? material = null;
        foreach (var c in _colliders)
        {
            // One material serves the whole body: the first one found in attach order wins, and
            // null is passed on when no collider has one.
            if (c.Material is not null)
            {
                material = c.Material;
                break;
            }
        }
        Collider.ApplyMaterial(_body, material);
    }

    /// <summary>Rebuilds the shapes, the centre of mass and the inertia when something asked for it.</summary>
    internal void RebuildShapesIfDirty()
    {
        if (_shapesDirty)
        {
            RebuildShapes();
        }
    }

    private void RebuildShapes()
    {
        if (_body is null)
        {
            return;
        }
        var profile = Runtime.Current.Profile;
        var started = profile.Start();
        BuildShapes(_body);
        if (profile.Enabled)
        {
            profile.RebuildTicks += StepProfile.Since(started);
            profile.Rebuilds++;
        }
    }

    private void BuildShapes(Jitter2.Dynamics.RigidBody body)
    {
        // Cleared first, so a mark set while the build runs survives for the next one.
        _shapesDirty = false;
        var world = PhysicsWorld.Existing;
        var bodyScale = Transform.LossyScale;
        // CenterOfMass divides by this scale to get back to local units.
        _builtScale = bodyScale;
        foreach (var c in _colliders)
        {
            foreach (var s in c.Shapes)
            {
                body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            }
            world?.ForgetShapes(c);
        }

        // First place every shape around the object's origin to find the centre of mass, then shift by it.
        var fromTransform = Transform.PoseVersion != _writtenPoseVersion;
        var rotation = fromTransform ? Transform.Rotation : body.Orientation.ToN();
        // Position still uses the old centre of mass, so it must be read before _centerOfMass
        // changes below. An unedited transform leaves the body where the simulation has it.
        var objectPosition = fromTransform ? Transform.Position : Position;
        _shapeBuffer.Clear();
        var massSum = 0f;
        var weighted = Vector3.Zero;
        foreach (var c in _colliders)
        {
            RelativePose.TryCompose(c.Transform, Transform, out var pose);
            // PrepareStep compares against this pose to notice a collider that moved relative to
            // the body.
            c.BuiltPose = pose;
            var start = _shapeBuffer.Count;
            c.BuildShapes(_shapeBuffer, pose.ToFrame(bodyScale, Vector3.Zero));
            for (var i = start; i < _shapeBuffer.Count; i++)
            {
                c.Shapes.Add(_shapeBuffer[i]);
                // Triggers get shapes but add no weight, as in SetMassAndInertia.
                if (!c.IsTrigger)
                {
                    _shapeBuffer[i].CalculateMassInertia(out _, out var com, out var m);
                    massSum += m;
                    weighted += com.ToN() * m;
                }
            }
        }
        // An explicit centre is in local units and needs scaling; the computed one comes from
        // shapes already built at that scale. Masses 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3.
        _centerOfMass = _hasExplicitCenterOfMass
            ? _explicitCenterOfMass * bodyScale
            : massSum > 0f ? weighted / massSum : Vector3.Zero;
        if (_centerOfMass != Vector3.Zero)
        {
            foreach (var s in _shapeBuffer)
            {
                ((TransformedShape)s).Translation -= _centerOfMass.ToJ();
            }
        }
        // Placed before the shapes join, so their tree boxes start where they are.
        body.Orientation = rotation.ToJ();
        // The body sits at the centre of mass, so the offset is turned into world axes and added;
        // the Position getter takes it off again.
        body.Position = (objectPosition + Vector3.Transform(_centerOfMass, rotation)).ToJ();
        foreach (var c in _colliders)
        {
            foreach (var s in c.Shapes)
            {
                body.AddShape(s, MassInertiaUpdateMode.Preserve);
                world?.RegisterShape(s, c);
            }
        }
        // Must follow the shift, because the inertia is taken from the shapes as placed around the
        // centre of mass.
        SetMassAndInertia();
        RefreshMaterial();
        _writtenPoseVersion = Transform.PoseVersion;
        _shapeBuffer.Clear();
    }

    private void SetMassAndInertia()
    {
        var inertia = JSymmetricMatrix.Zero;
        var massSum = 0f;
        foreach (var c in _colliders)
        {
            if (c.IsTrigger)
            {
                continue;
            }
            foreach (var s in c.Shapes)
            {
                s.CalculateMassInertia(out var shapeInertia, out _, out var m);
                JSymmetricMatrix.Add(in inertia, in shapeInertia, out inertia);
                massSum += m;
            }
        }
        if (massSum > 0f)
        {
            // The shapes' own masses only give proportions. With a sum of 8 and _mass 2, the
            // inertia is scaled by 0.25.
            JSymmetricMatrix.Multiply(in inertia, _mass / massSum, out inertia);
            try
            {
                _body!.SetMassInertia(in inertia, _mass, false);
                return;
            }
            catch (ArgumentException)
            {
                Log.Warning($"The colliders of '{Name}' give no usable inertia; a sphere-like inertia is used.");
            }
        }
        // Reached with no solid shape or after a refused inertia. 0.4 × mass is a solid sphere of
        // radius 1: mass 5 gives 2 about each axis.
        var fallback = JSymmetricMatrix.Identity;
        JSymmetricMatrix.Multiply(in fallback, _mass * 0.4f, out fallback);
        _body!.SetMassInertia(in fallback, _mass, false);
    }
}
