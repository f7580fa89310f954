/*
 * Turns per-axis locked, limited or free settings into solver constraints between two bodies.
 * Build derives a world-space frame, creates the linear constraints, then has BuildAngular add the
 * angular ones, and hands both lists to the caller while keeping its own references. Drive
 * compares the authored linear limit and spring with the values applied last and rewrites the live
 * constraints when they differ, so that limit can move without a rebuild. The other settings take
 * effect through SettingsChanged. ReadImpulses sums what the kept constraints report.
 */
using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A joint whose six degrees of freedom are each locked, limited or free, in a frame made of
/// <see cref="Joint.Axis"/> (x), <see cref="SecondaryAxis"/> (y) and their cross product (z). Limited linear axes
/// share one limit, a distance from the connected anchor: along a single limited axis it bounds the travel both
/// ways, over several it bounds the distance (a disc or a ball), except that with a free axis as well each limited
/// axis is bounded on its own. The linear limit may change every step.
/// </summary>
public sealed class ConfigurableJoint : Joint
{
    /// <summary>
    /// Given in the object's local space. Its length does not matter because Axes normalises it,
    /// and a near-zero vector falls back to y.
    /// </summary>
    [Authored] private Vector3 _secondaryAxis = Vector3.UnitY;
    [Authored] private JointMotion _xMotion;
    [Authored] private JointMotion _yMotion;
    [Authored] private JointMotion _zMotion;
    [Authored] private JointMotion _angularXMotion;
    [Authored] private JointMotion _angularYMotion;
    [Authored] private JointMotion _angularZMotion;
    [Authored] private SoftJointLimit _linearLimit;
    [Authored] private SoftJointLimitSpring _linearLimitSpring;
    /// <summary>
    /// The order of the low and high limits does not matter, since TwistRange sorts them.
    /// </summary>
    [Authored] private SoftJointLimit _lowAngularXLimit;
    [Authored] private SoftJointLimit _highAngularXLimit;
    [Authored] private SoftJointLimit _angularYLimit;
    [Authored] private SoftJointLimit _angularZLimit;

    /// <summary>
    /// Holds the planes of limited axes only. ApplyLinearLimit rewrites each entry's range, so a
    /// locked axis listed here would come loose.
    /// </summary>
    private readonly List<PointOnPlane> _planes = new();
    private readonly List<Constraint> _linear = new();
    private readonly List<Constraint> _angular = new();
    /// <summary>
    /// Set only when one distance limit stands in for the planes of two or three limited axes.
    /// </summary>
    private DistanceLimit? _distance;
    /// <summary>
    /// Step length used to turn a spring into softness; the default serves a Build that runs before
    /// the first Drive.
    /// </summary>
    private float _stepSeconds = FrameClock.DefaultFixedDelta;
    /// <summary>
    /// Limit and spring last written to the constraints, which Drive compares with the authored
    /// ones.
    /// </summary>
    private SoftJointLimit _appliedLimit;
    private SoftJointLimitSpring _appliedSpring;

    public Vector3 SecondaryAxis { get => _secondaryAxis; set { _secondaryAxis = value; SettingsChanged(); } }
    public JointMotion XMotion { get => _xMotion; set { _xMotion = value; SettingsChanged(); } }
    public JointMotion YMotion { get => _yMotion; set { _yMotion = value; SettingsChanged(); } }
    public JointMotion ZMotion { get => _zMotion; set { _zMotion = value; SettingsChanged(); } }
    public JointMotion AngularXMotion { get => _angularXMotion; set { _angularXMotion = value; SettingsChanged(); } }
    public JointMotion AngularYMotion { get => _angularYMotion; set { _angularYMotion = value; SettingsChanged(); } }
    public JointMotion AngularZMotion { get => _angularZMotion; set { _angularZMotion = value; SettingsChanged(); } }

    /// <summary>The distance limited linear axes may travel from the connected anchor, in metres; applied at the next step.</summary>
    public SoftJointLimit LinearLimit { get => _linearLimit; set => _linearLimit = value; }

    /// <summary>Softness of the linear limit.</summary>
    public SoftJointLimitSpring LinearLimitSpring { get => _linearLimitSpring; set => _linearLimitSpring = value; }

    /// <summary>Lower bound of the twist about x, degrees.</summary>
    public SoftJointLimit LowAngularXLimit { get => _lowAngularXLimit; set { _lowAngularXLimit = value; SettingsChanged(); } }

    /// <summary>Upper bound of the twist about x, degrees.</summary>
    public SoftJointLimit HighAngularXLimit { get => _highAngularXLimit; set { _highAngularXLimit = value; SettingsChanged(); } }

    /// <summary>Swing about y either way, degrees.</summary>
    public SoftJointLimit AngularYLimit { get => _angularYLimit; set { _angularYLimit = value; SettingsChanged(); } }

    /// <summary>Swing about z either way, degrees.</summary>
    public SoftJointLimit AngularZLimit { get => _angularZLimit; set { _angularZLimit = value; SettingsChanged(); } }

    private protected override void Build(Jitter2.World world, JBody other, JBody own, in JointFrame frame, List<Constraint> constraints)
    {
        // References from an earlier build must go first, or ReadImpulses and ApplyLinearLimit
        // would still reach the old constraints.
        _planes.Clear();
        _linear.Clear();
        _angular.Clear();
        _distance = null;
        var (x, y, z) = Axes(frame);
        var anchor = frame.Anchor.ToJ();
        var connected = frame.ConnectedAnchor.ToJ();
        JointMotion[] linear = [_xMotion, _yMotion, _zMotion];
        Vector3[] axes = [x, y, z];
        var limited = linear.Count(m => m == JointMotion.Limited);
        var free = linear.Count(m => m == JointMotion.Free);

        // With all three axes locked, a single ball socket holds the point instead of three
        // planes.
        if (limited == 0 && free == 0)
        {
            var socket = world.CreateConstraint<BallSocket>(other, own);
            socket.Initialize(connected);
            // Initialize places both anchors at the connected point. Moving the second to this
            // body's own anchor lets the solver pull the two together when they start apart.
            socket.Anchor2 = anchor;
            _linear.Add(socket);
        }
        else
        {
            // A distance limit bounds travel in every direction, so it would also hold a free
            // axis. Limited, limited, locked gives one fixed plane plus the distance, a disc;
            // limited, limited, free gives two separate ranges and no distance.
            var radial = limited >= 2 && free == 0;
            for (var i = 0; i < 3; i++)
            {
                if (linear[i] == JointMotion.Free || (linear[i] == JointMotion.Limited && radial))
                {
                    continue;
                }
                var plane = world.CreateConstraint<PointOnPlane>(other, own);
                var limit = linear[i] == JointMotion.Locked ? Jitter2.Dynamics.Constraints.LinearLimit.Fixed : LinearRange();
                plane.Initialize(axes[i].ToJ(), connected, anchor, limit);
                if (linear[i] == JointMotion.Limited)
                {
                    _planes.Add(plane);
                }
                _linear.Add(plane);
            }
            if (radial)
            {
                _distance = world.CreateConstraint<DistanceLimit>(other, own);
                _distance.Initialize(connected, anchor, new Jitter2.Dynamics.Constraints.LinearLimit(0f, MathF.Max(0f, _linearLimit.Limit)));
                _linear.Add(_distance);
            }
        }

        BuildAngular(world, other, own, x, y);
        constraints.AddRange(_linear);
        constraints.AddRange(_angular);
        // Runs once the constraints exist: it sets their softness and records the applied values,
        // so the next Drive sees no change.
        ApplyLinearLimit();
    }

    private void BuildAngular(Jitter2.World world, JBody other, JBody own, Vector3 x, Vector3 y)
    {
        var swingLocked = _angularYMotion == JointMotion.Locked && _angularZMotion == JointMotion.Locked;
        if (swingLocked && _angularXMotion == JointMotion.Locked)
        {
            // Holds the relative orientation the bodies have at this moment.
            var fixedAngle = world.CreateConstraint<FixedAngle>(other, own);
            fixedAngle.Initialize();
            _angular.Add(fixedAngle);
            return;
        }
        // Only twist is left to move, so one hinge both blocks the swing and bounds the twist; a
        // free twist gets the full range.
        if (swingLocked)
        {
            var hinge = world.CreateConstraint<HingeAngle>(other, own);
            hinge.Initialize(x.ToJ(), TwistRange());
            _angular.Add(hinge);
            return;
        }
        if (_angularXMotion != JointMotion.Free)
        {
            var twist = world.CreateConstraint<TwistAngle>(other, own);
            twist.Initialize(x.ToJ(), x.ToJ(), _angularXMotion == JointMotion.Locked ? AngularLimit.Fixed : TwistRange());
            _angular.Add(twist);
        }
        // One cone covers both swing axes, so a free axis beside a restricted one still needs a
        // range. With y limited to 30 and z free, the cone allows 30 degrees toward z and 179
        // toward y.
        if (_angularYMotion != JointMotion.Free || _angularZMotion != JointMotion.Free)
        {
            var cone = world.CreateConstraint<EllipticalConeLimit>(other, own);
            // Swinging about z moves x toward y (the reference), swinging about y moves it toward z.
            cone.Initialize(x.ToJ(), y.ToJ(), SwingRange(_angularZMotion, _angularZLimit), SwingRange(_angularYMotion, _angularYLimit));
            _angular.Add(cone);
        }
    }

    private protected override void Drive(float dt, RigidBody own, RigidBody? other, in JointFrame frame)
    {
        // Stored before the comparison because ApplyLinearLimit divides by it.
        _stepSeconds = dt;
        if (_appliedLimit != _linearLimit || _appliedSpring != _linearLimitSpring)
        {
            ApplyLinearLimit();
            // A resting pair sleeps and would not notice its new limit.
            own.WakeUp();
            other?.WakeUp();
        }
    }

    private protected override (Vector3 Linear, Vector3 Angular) ReadImpulses()
    {
        var linear = Vector3.Zero;
        foreach (var c in _linear)
        {
            // Planes and the distance limit report a single number, which is put on x whichever
            // axis they act along.
            linear += c switch
            {
                BallSocket b => b.Impulse.ToN(),
                PointOnPlane p => Vector3.UnitX * p.Impulse,
                DistanceLimit d => Vector3.UnitX * d.Impulse,
                _ => Vector3.Zero,
            };
        }
        var angular = Vector3.Zero;
        foreach (var c in _angular)
        {
            angular += c switch
            {
                FixedAngle f => f.Impulse.ToN(),
                HingeAngle h => h.Impulse.ToN(),
                TwistAngle tw => Vector3.UnitX * tw.Impulse,
                EllipticalConeLimit e => Vector3.UnitY * e.Impulse,
                _ => Vector3.Zero,
            };
        }
        return (linear, angular);
    }

    private void ApplyLinearLimit()
    {
        _appliedLimit = _linearLimit;
        _appliedSpring = _linearLimitSpring;
        var limit = MathF.Max(0f, _linearLimit.Limit);
        // A stiffer spring or a longer step gives less softness: spring 1000 at 0.02 s gives 1 /
        // 20 = 0.05. A spring of zero or less uses the library's default.
        var softness = _linearLimitSpring.Spring > 0f ? 1f / (_linearLimitSpring.Spring * _stepSeconds) : Constraint.DefaultLinearLimitSoftness;
        foreach (var plane in _planes)
        {
            if (plane.IsValid)
            {
                // Taken by reference so the writes reach the live constraint; a copy would be
                // lost.
                ref var data = ref plane.Data;
                data.Min = -limit;
                data.Max = limit;
                plane.Softness = softness;
            }
        }
        if (_distance is { IsValid: true } distance)
        {
            ref var data = ref distance.Data;
            data.LimitMin = 0f;
            data.LimitMax = limit;
            distance.Softness = softness;
        }
    }

    private Jitter2.Dynamics.Constraints.LinearLimit LinearRange()
    {
        var limit = MathF.Max(0f, _linearLimit.Limit);
        return new Jitter2.Dynamics.Constraints.LinearLimit(-limit, limit);
    }

    /// <summary>
    /// Sorted, so low 40 and high -10 still give -10 to 40.
    /// </summary>
    private AngularLimit TwistRange() => _angularXMotion == JointMotion.Free
        ? AngularLimit.Full
        : AngularLimit.FromDegree(Math.Min(_lowAngularXLimit.Limit, _highAngularXLimit.Limit), Math.Max(_lowAngularXLimit.Limit, _highAngularXLimit.Limit));

    /// <summary>
    /// The sign of a limit is dropped and the result kept between 0.01 and 179: -30 becomes 30, 0
    /// becomes 0.01 and 200 becomes 179.
    /// </summary>
    private static AngularLimit SwingRange(JointMotion motion, SoftJointLimit limit)
    {
        var degrees = motion switch
        {
            JointMotion.Locked => 0.01f,
            JointMotion.Free => 179f,
            _ => Math.Clamp(MathF.Abs(limit.Limit), 0.01f, 179f),
        };
        // The cone measures its tilt as an unsigned angle from the axis: the range runs from 0 to the limit.
        return AngularLimit.FromDegree(0f, degrees);
    }

    private (Vector3 X, Vector3 Y, Vector3 Z) Axes(in JointFrame frame)
    {
        // Used as it stands, so y and z come out as unit vectors only if the frame's axis is one.
        var x = frame.Axis;
        var secondary = Vector3.Transform(_secondaryAxis.LengthSquared() > 1e-12f ? Vector3.Normalize(_secondaryAxis) : Vector3.UnitY, frame.OwnRotation);
        var y = Vectors.ProjectOnPlane(secondary, x);
        // The secondary axis is almost parallel to x and leaves no usable direction. World y
        // replaces it, or world z when x itself points mostly along y: x = (0,1,0) gives y =
        // (0,0,1) and z = (1,0,0).
        if (y.LengthSquared() < 1e-8f)
        {
            y = Vectors.ProjectOnPlane(MathF.Abs(x.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, x);
        }
        y = Vector3.Normalize(y);
        return (x, y, Vector3.Cross(x, y));
    }
}
