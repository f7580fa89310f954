/*
 * Runs the two-wheeler's physics step on top of the car's. The base simulation goes first, then
 * the local velocity is compared with that of the previous step to detect a crash. If there is
 * none, the step works out a target lean, lets the rider shift the centre of mass or add air
 * rotation, applies reverse and writes the roll rate last. InCrash gates all of this: once set,
 * balancing stops until ResetVehicle clears it. The rest poses taken in OnCreated are what
 * ReactiveLateUpdate poses the handlebar and forks against.
 */
using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>
/// A two-wheeler on the car's drivetrain with an arcade balance: it leans into turns by driving the roll rate toward
/// a target lean, shifts its centre of mass when the rider pitches, steers in the air, reverses at walking speed and
/// crashes on hard impacts until it is reset.
/// </summary>
public class BikeController : CarController
{
    public BikeConfig Bike = new();

    public Transform? Handlebar, FrontFork, RearForkParent, RearFork, FrontComPosition, RearComPosition;

    /// <summary>The bike crashed: the rider lost control until the next reset.</summary>
    public event Action? OnCrashAction;

    public bool InCrash { get; private set; }

    public Quaternion HandlebarAwakeRotation { get; private set; } = Quaternion.Identity;

    public Vector3 FrontForkAwakePosition { get; private set; }

    public Quaternion RearForkAwakeLockRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The body's local velocity of the previous physics step.</summary>
    public Vector3 PrevVelocity { get; private set; }

    /// <summary>Extra pitch and yaw rates, rad/s, from the rider's input in the air.</summary>
    public float AdditionalPitchAngular { get; private set; }

    public float AdditionalYawAngular { get; private set; }

    /// <summary>
    /// The order of Wheels matters: index 0 is the front and 1 the rear, and the lean, pitch and
    /// fork code relies on it.
    /// </summary>
    public Wheel FrontWheel => Wheels[0];

    public Wheel RearWheel => Wheels[1];

    protected override void OnCreated()
    {
        base.OnCreated();
        // A component that is disabled after the base set-up takes no rest poses, so they keep
        // their identity and zero defaults.
        if (!Enabled)
        {
            return;
        }
        // The inserted parent sits where the fork sits but never turns with it. The late update
        // measures the wheel in that frame; measured from the fork itself, the fork's own rotation
        // would feed back into its aim.
        if (RearForkParent is null && RearFork is not null)
        {
            var parent = new GameObject(RearFork.GameObject.Name + "_Parent", RearFork.Parent);
            parent.Transform.LocalPosition = RearFork.LocalPosition;
            parent.Transform.LocalRotation = Quaternion.Identity;
            RearFork.SetParent(parent.Transform);
            RearForkParent = parent.Transform;
        }
        HandlebarAwakeRotation = Handlebar?.LocalRotation ?? Quaternion.Identity;
        FrontForkAwakePosition = FrontFork?.LocalPosition ?? Vector3.Zero;
        if (RearFork is not null && Wheels.Length > 1)
        {
            // Negated like the direction in the late update, so both aim away from the wheel. Only
            // the pitch is then reversed, which makes the stored rotation a correction to multiply
            // onto the later aim: a rest pitch of 10° is kept as -10°.
            var towardWheel = -RearFork.InverseTransformPoint(RearWheel.Transform.Position);
            var euler = Rotations.ToEuler(Rotations.LookRotation(towardWheel));
            RearForkAwakeLockRotation = Rotations.Euler(-euler.X, euler.Y, euler.Z);
        }
    }

    protected override void ReactiveFixedUpdate()
    {
        base.ReactiveFixedUpdate();
        var local = Transform.InverseTransformDirection(RB.Velocity);
        var previous = PrevVelocity;
        // Stored before any early return, so the value stays exactly one step old even while the
        // bike is crashed or has lost a wheel.
        PrevVelocity = local;
        if (InCrash || FrontWheel.IsDead || RearWheel.IsDead)
        {
            return;
        }
        // The limit is squared: at the default 100, a change of more than 10 m/s in one step
        // crashes, such as 12 m/s falling to 1 m/s (11² = 121).
        if ((previous - local).LengthSquared() > Bike.MaxSqrGForceForCrash
            || (local.Z < -Bike.MaxReverseSpeedForCrash && VehicleIsGrounded))
        {
            Crash();
            return;
        }

        var lean = CurrentLean();
        var steerShare = Steer.EnableSteerLimit ? Steer.SteerLimitCurve.Evaluate(CurrentSpeed) : 1f;
        // Dividing by the limit's share turns the angle into a fraction of the steering available
        // at this speed. With a maximum of 30°, a share of 0.5 and an angle of 15°, that is 15 /
        // 0.5 / 30 = 1, so the curve is read at the full speed.
        var targetLean = Bike.SpeedRollAngle.Evaluate(CurrentSpeed * CurrentSteerAngle / steerShare / Steer.MaxSteerAngle);

        if (CarControl is { } driver && !BlockControl)
        {
            BalanceRider(driver);
        }
        if (CurrentGear == -1)
        {
            Reverse(local);
        }
        // Must follow BalanceRider, whose extra pitch and yaw rates are added here.
        ControlRoll(targetLean - lean);
    }

    private void Crash()
    {
        // Set before the event so that handlers already see the crash, while BlockControl still
        // has its earlier value at that point.
        InCrash = true;
        OnCrashAction?.Invoke();
        BlockControl = true;
        if (COM is not null)
        {
            RB.CenterOfMass = COM.LocalPosition;
        }
    }

    /// <summary>The bike's lean in degrees: the angle of its right vector from the horizontal, signed by its height.</summary>
    private float CurrentLean()
    {
        var up = Transform.Up;
        var forward = Transform.Forward;
        var right = Transform.Right;
        // Flipping the heading when the bike is upside down keeps the reference on the nearer
        // side, so the lean stays within ±90°: a roll of 150° reads as 30°.
        var flatForward = new Vector3(forward.X, 0f, forward.Z) * (up.Y >= 0f ? 1f : -1f);
        var horizontalRight = Vector3.Cross(Vector3.UnitY, flatForward);
        // With the nose straight up or down there is no horizontal heading to measure from, so the
        // bike counts as upright.
        if (horizontalRight.Length() < 1e-5f)
        {
            return 0f;
        }
        return Vectors.Angle(Vector3.Normalize(horizontalRight), right) * Mathx.Sign(right.Y);
    }

    private void BalanceRider(ICarControl driver)
    {
        // Yaw needs only the front wheel off the ground, so it also works in a wheelie; pitch
        // waits until the whole bike is in the air.
        AdditionalYawAngular = FrontWheel.IsGrounded ? 0f : Bike.MaxYawAngularInAir * driver.Horizontal;
        if (!VehicleIsGrounded)
        {
            AdditionalPitchAngular = Bike.MaxPitchAngularInAir * driver.Pitch;
            return;
        }
        var com = COM?.LocalPosition ?? RB.CenterOfMass;
        // Positive when the front wheel is higher. The rider's shift fades as the bike already
        // tips the way he leans: with pitch forward, a 1 m range and the front 0.4 m lower, h is
        // -0.4 and the centre lies 40% of the way back to neutral. With the front higher, the
        // shift is full.
        var h = (FrontWheel.Transform.Position.Y - RearWheel.Transform.Position.Y) / Bike.MaxHeightDiffWheelsForChangeCom;
        if (driver.Pitch > 0f && FrontComPosition is not null)
        {
            com = Vector3.Lerp(FrontComPosition.LocalPosition, com, Mathx.Clamp01(-h));
        }
        else if (driver.Pitch < 0f && RearComPosition is not null)
        {
            com = Vector3.Lerp(RearComPosition.LocalPosition, com, Mathx.Clamp01(h));
        }
        RB.CenterOfMass = com;
        AdditionalPitchAngular = 0f;
    }

    /// <summary>Reverse gear rolls the bike back at walking speed as long as the rider holds the brake.</summary>
    private void Reverse(Vector3 local)
    {
        // The motion comes from the velocity written below; the motor only gives a standing wheel
        // a trace of backward torque.
        RearWheel.SetMotorTorque(RearWheel.RPM == 0f ? -0.001f : 0f, true);
        var target = -(Bike.TargetReverseSpeed * (CarControl?.BrakeReverse ?? 0f));
        // Approaches the target at 5 m/s², so the default 3 m/s takes 0.6 s from rest. With the
        // brake released the target is 0 and the bike slows to a stop.
        local.Z = Mathx.MoveTowards(local.Z, target, 5f * Time.FixedDelta);
        RB.Velocity = Transform.TransformDirection(local);
    }

    private void ControlRoll(float error)
    {
        // The lean error in degrees is used directly as a roll rate in rad/s, so this curve sets
        // how fast the bike rights itself. It must not go below zero, because Math.Clamp throws
        // when its minimum exceeds its maximum.
        var limit = Bike.RollAngualrLimit.Evaluate(MathF.Abs(error));
        error = Math.Clamp(error, -limit, limit);
        var angular = Transform.InverseTransformDirection(RB.AngularVelocity);
        // Roll is replaced, so it cannot build up, while pitch is added again each step the input
        // is held. The yaw below is added in world space, about the true vertical whatever the
        // lean.
        angular = new Vector3(angular.X + AdditionalPitchAngular, angular.Y, error);
        var world = Transform.TransformDirection(angular);
        world.Y += AdditionalYawAngular;
        RB.AngularVelocity = world;
    }

    protected override void ReactiveLateUpdate()
    {
        base.ReactiveLateUpdate();
        if (!VehicleIsVisible)
        {
            return;
        }
        if (Handlebar is not null)
        {
            Handlebar.LocalRotation = HandlebarAwakeRotation * Rotations.AngleAxis(CurrentSteerAngle, Vector3.UnitY);
        }
        if (FrontFork is not null && !FrontWheel.IsDead)
        {
            FrontWheel.WheelCollider.GetWorldPose(out var pose, out _);
            // The collider's offset from the wheel object is the suspension travel, added to the
            // fork's rest position. The 0.5 blend closes half the remaining gap each frame.
            var target = FrontWheel.Transform.InverseTransformPoint(pose) + FrontForkAwakePosition;
            FrontFork.LocalPosition = Vector3.Lerp(FrontFork.LocalPosition, target, 0.5f);
        }
        if (RearFork is not null && RearForkParent is not null && !RearWheel.IsDead)
        {
            RearWheel.WheelCollider.GetWorldPose(out var pose, out _);
            var look = Rotations.LookRotation(-RearForkParent.InverseTransformPoint(pose), Vector3.UnitY);
            RearFork.LocalRotation = Rotations.Slerp(RearFork.LocalRotation, look * RearForkAwakeLockRotation, 0.5f);
        }
    }

    public override void ResetVehicle()
    {
        base.ResetVehicle();
        BlockControl = false;
        InCrash = false;
        // The next step measures its velocity change from rest, not from the speed before the
        // reset; with the default limit, a speed above 10 m/s at that step would count as a new
        // crash.
        PrevVelocity = Vector3.Zero;
    }
}
