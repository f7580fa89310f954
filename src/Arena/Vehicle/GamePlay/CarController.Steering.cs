/*
 * Turns the driver's input into brake torque, a shared steer angle and changes to the body's yaw
 * rate. SetUpSteering caches the steering wheels, which UpdateSteering then uses each step. When
 * the car slides forwards at speed, the angle starts from the direction of travel and the yaw
 * assist acts on the body; otherwise it starts from straight ahead. UpdateSteerWheel only shows
 * the resulting angle in the cockpit.
 */
using Engine;

namespace Tavro;

public partial class CarController
{
    [NotAuthored] private Wheel[] _steeringWheels = [];

    /// <summary>The wheels that steer, in <see cref="VehicleController.Wheels"/> order.</summary>
    public Wheel[] SteeringWheels => _steeringWheels;

    /// <summary>Largest |steer share| among the steering wheels.</summary>
    public float WheelMaxSteerAngle { get; private set; }

    /// <summary>The steer angle of the previous step, degrees.</summary>
    public float PrevSteerAngle { get; private set; }

    /// <summary>The steer angle now, degrees (each wheel applies its own share).</summary>
    public float CurrentSteerAngle { get; private set; }

    /// <summary>
    /// Needs Wheels to be filled, and must run again if a wheel is added or changes its steering
    /// role, because the steps below use only this cached list.
    /// </summary>
    private void SetUpSteering()
    {
        _steeringWheels = Array.FindAll(Wheels, w => w is not null && w.IsSteeringWheel);
        WheelMaxSteerAngle = 0f;
        foreach (var wheel in _steeringWheels)
        {
            // The absolute value lets wheels that steer the other way count: a share of -0.3
            // enters as 0.3.
            WheelMaxSteerAngle = MathF.Max(WheelMaxSteerAngle, MathF.Abs(wheel.SteerPercent));
        }
    }

    /// <summary>
    /// Uses the values ReadPedals has already swapped, so in automatic reverse the accelerator
    /// brakes.
    /// </summary>
    private void UpdateBrakes()
    {
        if (InHandBrake)
        {
            foreach (var wheel in Wheels)
            {
                wheel.SetHandBrake(true);
            }
        }
        else if (CurrentAcceleration > 0f && CurrentBrake > 0f)
        {
            // Both pedals: the drive wheels are free to spin against the held brakes.
            foreach (var wheel in Wheels)
            {
                wheel.SetBrakeTorque(wheel.DriveWheel ? 0f : CurrentBrake);
            }
        }
        else
        {
            foreach (var wheel in Wheels)
            {
                wheel.SetBrakeTorque(CurrentBrake);
            }
        }
    }

    private void UpdateSteering(float dt)
    {
        var v = VelocityAngle;
        var s = CurrentSpeed;
        var steer = Steer;
        // No help when the car goes almost straight, has slid round too far, is slow, or is in
        // neutral or reverse.
        var help = MathF.Abs(v) > 0.001f && MathF.Abs(v) < steer.MaxVelocityAngleForHelp && s > steer.MinSpeedForHelp && CurrentGear >= 1;
        float baseAngle;
        if (help)
        {
            if (AnySteeringWheelGrounded())
            {
                HelpAngularVelocity();
            }
            // Steers into the slide without any input: a velocity angle of 20° at an intensity of
            // 0.5 gives 10°, and the driver's steering is added to it. Unlike the yaw assist, this
            // needs no wheel on the ground.
            baseAngle = Math.Clamp(v * steer.HelpDriftIntensity, -steer.MaxSteerAngle, steer.MaxSteerAngle);
        }
        else
        {
            if (s < steer.MinSpeedForHelp && CurrentAcceleration > 0f && CurrentBrake > 0f)
            {
                // Spin on the spot: both pedals at a standstill turn the car with the steering.
                var angular = RB.AngularVelocity;
                // Replaces the yaw rate instead of adding to it, so centred steering stops the
                // spin.
                angular.Y = steer.HandBrakeAngularHelpCurve.Evaluate(MathF.Abs(angular.Y)) * HorizontalControl * 5f;
                RB.AngularVelocity = angular;
            }
            baseAngle = 0f;
        }

        var limit = steer.SteerLimitCurve.Evaluate(s);
        var range = steer.EnableSteerLimit && VehicleDirection == 1 ? limit : 1f;
        // With a maximum of 40°, a range of 0.5, a base of 10° and full input, this gives 10 + 20
        // = 30°.
        var desired = Math.Clamp(baseAngle + HorizontalControl * steer.MaxSteerAngle * range, -steer.MaxSteerAngle, steer.MaxSteerAngle);
        var current = CurrentSteerAngle;
        // True if the last step moved the angle toward the direction of travel without reaching
        // it, such as 5° then 8° with travel at 15°. PrevSteerAngle must therefore be stored
        // before the angle moves below.
        var towardTravel = (PrevSteerAngle > current && current > v) || (PrevSteerAngle < current && current < v);
        var curve = !help || towardTravel ? steer.SteerChangeSpeedToVelocity : steer.SteerChangeSpeedFromVelocity;
        var rate = curve.Evaluate(MathF.Abs(v - current));
        PrevSteerAngle = current;
        // The speed limit curve also slows the turning of the wheels, even when it does not narrow
        // their range.
        CurrentSteerAngle = Mathx.MoveTowards(current, desired, limit * rate * dt);
        foreach (var wheel in _steeringWheels)
        {
            wheel.SetSteerAngle(CurrentSteerAngle);
        }
    }

    /// <summary>The yaw assist: nudges the yaw rate with the steering, harder with the hand brake at speed.</summary>
    private void HelpAngularVelocity()
    {
        var steer = Steer;
        var angular = RB.AngularVelocity;
        var yaw = angular.Y;
        var h = HorizontalControl;
        var gain = steer.AngularHelperCurve.Evaluate(MathF.Abs(VelocityAngle));
        // Steering against the present rotation has its own curve, so catching a slide can be
        // tuned apart from turning in.
        var intensity = (h * yaw < 0f ? steer.OppositeChangeIntensity : steer.PositiveChangeIntensity).Evaluate(MathF.Abs(yaw));
        var newYaw = yaw + gain * h * intensity;
        if (InHandBrake)
        {
            // Reads the curve at negative yaw rates, while the spin on the spot reads it at
            // positive ones, so each half of the curve tunes one effect. The effect grows with
            // speed: half at 15, full from 30.
            newYaw += steer.HandBrakeAngularHelpCurve.Evaluate(-MathF.Abs(newYaw)) * h * Math.Clamp(CurrentSpeed / 30f, 0f, 1f);
        }
        angular.Y = newYaw;
        RB.AngularVelocity = angular;
    }

    private bool AnySteeringWheelGrounded()
    {
        foreach (var wheel in _steeringWheels)
        {
            if (wheel.IsGrounded)
            {
                return true;
            }
        }
        return false;
    }

    private void UpdateSteerWheel()
    {
        if (SteerWheel is null)
        {
            return;
        }
        var turn = Steer.MaxSteerAngle != 0f ? CurrentSteerAngle / Steer.MaxSteerAngle * SteerWheelMaxAngle : 0f;
        // The fixed tilt comes first, so the turn is made about the tilted column and not the
        // car's vertical. An angle of 20° out of 40° with SteerWheelMaxAngle at 400 turns it by
        // 200°.
        SteerWheel.LocalRotation = Rotations.Euler(SteerWheelStartXAngle, 0f, 0f) * Rotations.AngleAxis(turn, System.Numerics.Vector3.UnitY);
    }
}
