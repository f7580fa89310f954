/*
 * Simulates engine, turbo, boost and gearbox for one step. UpdateEngine turns the pedals into
 * acceleration and brake, lets the engine speed follow the drive wheels and starts a rev cut at
 * the limit. UpdateTransmission turns the result into wheel torque and then chooses the gear. They
 * share CurrentAcceleration, EngineRPM, CurrentGear and ChangeGearTimer, so running the
 * transmission first would drive the wheels with the previous step's engine values.
 */
using Engine;

namespace Tavro;

public partial class CarController
{
    /// <summary>
    /// The torque factor of this moment: the torque curve at the engine speed (in thousands of rpm), raised by the
    /// turbo and, while boosting, by the boost.
    /// </summary>
    public float CurrentMotorTorque
        => Engine.MotorTorqueFromRpmCurve.Evaluate(EngineRPM * 0.001f)
            * (1f + CurrentTurbo * Engine.TurboAdditionalTorque)
            * (InBoost ? 1f + Engine.BoostAdditionalPower : 1f);

    /// <summary>Shifts up unless a gear change runs or the car is in its top gear; may backfire.</summary>
    public void NextGear()
    {
        if (ChangeGearTimer > 0f || CurrentGear >= ForwardGears)
        {
            return;
        }
        CurrentGear++;
        ChangeGearTimer = Gearbox.ChangeUpGearTime;
        RaiseBackfireChance();
    }

    /// <summary>Shifts down unless a gear change runs or the car is already in reverse.</summary>
    public void PrevGear()
    {
        // Neutral passes this test, so a shift down from gear 0 engages reverse.
        if (ChangeGearTimer > 0f || CurrentGear < 0)
        {
            return;
        }
        CurrentGear--;
        ChangeGearTimer = Gearbox.ChangeDownGearTime;
    }

    private void UpdateEngine(float dt)
    {
        ReadPedals();
        var cut = Engine;
        if (InCutOff)
        {
            if (CutOffTimer > 0f)
            {
                CutOffTimer -= dt;
                // The clamp keeps a long step from overshooting the target.
                EngineRPM += (cut.TargetCutOffRPM - EngineRPM) * Math.Clamp(cut.RPMEngineToRPMWheelsFast * dt, 0f, 1f);
            }
            else
            {
                InCutOff = false;
                EngineRPM = cut.TargetCutOffRPM;
            }
        }
        UpdateEngineSpeed(dt);
        // Tested during a cut as well, so the timer restarts while the speed is still at or above
        // the limit, and CutOffTime counts from the drop below it. TargetCutOffRPM must therefore
        // lie below CutOffRPM for the cut to end.
        if (EngineRPM >= cut.CutOffRPM)
        {
            RaiseBackfireChance();
            InCutOff = true;
            CutOffTimer = cut.CutOffTime;
        }
        UpdateTurboAndBoost(dt);
    }

    private void ReadPedals()
    {
        // This test also guards the CarControl accesses in the branches below.
        if (!HasDriver)
        {
            CurrentAcceleration = 0f;
            CurrentBrake = 0f;
        }
        else if (Gearbox.AutomaticGearBox && CurrentGear < 0)
        {
            // In reverse the pedals swap roles.
            CurrentAcceleration = CarControl!.BrakeReverse;
            CurrentBrake = CarControl.Acceleration;
        }
        else
        {
            CurrentAcceleration = CarControl!.Acceleration;
            CurrentBrake = CarControl.BrakeReverse;
        }
        // Applied after the swap, so engine damage weakens whichever pedal drives, while the brake
        // keeps its full value.
        CurrentAcceleration *= EngineHealth;
    }

    private void UpdateEngineSpeed(float dt)
    {
        var wheelRpm = 0f;
        var counted = 0;
        foreach (var wheel in DriveWheels)
        {
            // Lost or disabled wheels are left out of the average so they don't drag the engine
            // speed down; with none left, Engine.MinRPM stands in.
            if (wheel is not null && !IsNull(wheel) && wheel.Enabled)
            {
                wheelRpm += wheel.RPM;
                counted++;
            }
        }
        wheelRpm = counted > 0 ? wheelRpm / counted : Engine.MinRPM;
        // Cleared before the return below, so the engine shows no load during a rev cut.
        EngineLoad = 0f;
        if (InCutOff)
        {
            return;
        }

        float raw;
        if (!Gearbox.HasRGear && CurrentGear == -1)
        {
            // Without a real reverse gear the engine idles, as the clamp below lifts 0 to MinRPM;
            // the car is then not pushed by its drive wheels.
            raw = 0f;
        }
        else if (wheelRpm * CurrentGear > 0f || InHandBrake)
        {
            // Wheel speed times ratio: wheels at 600 rpm in a gear of ratio 5 ask for 3000 rpm.
            raw = MathF.Abs(wheelRpm) * MathF.Abs(GearRatio(CurrentGear));
        }
        else
        {
            // Neutral, or wheels turning against the gear: the engine revs freely.
            raw = (EngineRPM + 1000f) * CurrentAcceleration;
        }
        TargetRPM = Math.Clamp(raw, MinRPM, MaxRPM);
        var rate = MathF.Abs(CurrentAcceleration) > 0.1f && TargetRPM > EngineRPM
            ? Engine.RPMEngineToRPMWheelsFast
            : Engine.RPMEngineToRPMWheelsSlow;
        // Taken before EngineRPM moves, as it measures the gap still to close: a target of 3000 at
        // 2850 rpm under full throttle gives 150 / 300 = 0.5. It turns negative when the engine is
        // slowing under throttle.
        EngineLoad = Math.Clamp(TargetRPM - EngineRPM, -300f, 300f) / 300f * CurrentAcceleration;
        EngineRPM += (TargetRPM - EngineRPM) * Math.Clamp(rate * dt, 0f, 1f);
    }

    private void UpdateTurboAndBoost(float dt)
    {
        if (Engine.EnableTurbo)
        {
            var r = Math.Clamp(EngineRPM / Engine.CutOffRPM, 0f, 1f);
            // A gear change or a throttle below 0.2 lets the turbo run down. Building up is scaled
            // by r, so pressure grows slowly at low revs.
            var target = InChangeGear || CurrentAcceleration < 0.2f ? 0f : r;
            var rate = target > CurrentTurbo ? r * Engine.TurboIncreaseSpeed : Engine.TurboDecreaseSpeed;
            CurrentTurbo += (target - CurrentTurbo) * Math.Clamp(rate * dt, 0f, 1f);
        }
        InBoost = Engine.EnableBoost && HasDriver && CarControl!.Boost && BoostAmount > 0f;
        if (InBoost)
        {
            // BoostAmount is counted in seconds of boost and stops at zero.
            BoostAmount = MathF.Max(0f, BoostAmount - dt);
        }
    }

    private void UpdateTransmission(float dt)
    {
        // Torque goes out before the gear is chosen, so a shift made in this step reaches the
        // wheels in the next one.
        ApplyDriveTorque();
        if (ChangeGearTimer > 0f)
        {
            ChangeGearTimer -= dt;
        }
        // A manual gearbox stops here, so the automatic moves between neutral, first and reverse
        // don't apply to it.
        if (ChangeGearTimer > 0f || !Gearbox.AutomaticGearBox)
        {
            return;
        }
        ShiftAutomatically();
    }

    private void ApplyDriveTorque()
    {
        if (IsZero(CurrentAcceleration) || (!Gearbox.HasRGear && CurrentGear < 0))
        {
            foreach (var wheel in DriveWheels)
            {
                // Coasting sends an explicit zero, so no torque from an earlier step is left
                // standing.
                wheel.SetMotorTorque(0f, false);
            }
            return;
        }
        var k = GearRatio(CurrentGear);
        var torque = InChangeGear ? 0f : CurrentAcceleration * CurrentMotorTorque * MaxMotorTorque * k;
        // The wheel speed that fits the engine: 4000 rpm at ratio 10 gives 400 rpm, with a margin
        // of 40. Neutral gives 0, which WheelDriveTorque reads as no limit.
        var matching = k != 0f ? EngineRPM / k : 0f;
        var margin = k != 0f ? MathF.Abs(400f / k) : 0f;
        foreach (var wheel in DriveWheels)
        {
            wheel.SetMotorTorque(WheelDriveTorque(torque, matching, margin, wheel.RPM), false);
        }
    }

    /// <summary>
    /// The torque of one drive wheel turning at <paramref name="wheelRpm"/>: <paramref name="torque"/>, except that a
    /// wheel turning the engine's way faster than <paramref name="matching"/> + <paramref name="margin"/> rpm gets a
    /// torque against its rotation that grows with the excess.
    /// </summary>
    internal static float WheelDriveTorque(float torque, float matching, float margin, float wheelRpm)
    {
        if (matching == 0f || matching * wheelRpm < 0f)
        {
            return torque;
        }
        // With a matching speed of 400 and a margin of 40, a wheel at 550 rpm gives x = 1.25, so a
        // torque of 1000 becomes -250. At exactly 440 rpm the torque is 0.
        var x = MathF.Abs(wheelRpm) / (margin + MathF.Abs(matching));
        return x >= 1f ? torque * (1f - x) : torque;
    }

    private void ShiftAutomatically()
    {
        var slipping = false;
        var grounded = false;
        var rpmSum = 0f;
        foreach (var wheel in DriveWheels)
        {
            slipping |= wheel.CurrentForwardSlip > Gearbox.MaxForwardSlipToBlockChangeGear;
            grounded |= wheel.IsGrounded;
            rpmSum += wheel.RPM;
        }

        var gear = CurrentGear;
        // One slipping drive wheel blocks the shift up, since its spin raises the engine speed
        // without the car going faster; a single grounded one is enough to allow it.
        if (grounded && !slipping && EngineRPM > Engine.RPMToNextGear && gear >= 0 && gear < ForwardGears)
        {
            NextGear();
        }
        else if (gear >= 1 && (gear > 1 || EngineRPM + 10f <= MinRPM)
            && Engine.RPMToNextGear > Engine.RPMToPrevGearDiff + EngineRPM / GearRatio(gear) * GearRatio(gear - 1))
        {
            // Reached only if the lower gear would leave the engine more than RPMToPrevGearDiff
            // short of the shift-up point, which stops it hunting between gears. At 3000 rpm,
            // going from ratio 2 to 3 gives 4500; with a difference of 500 that is 5000, below a
            // shift-up point of 6000, so it shifts.
            PrevGear();
        }

        if (CurrentGear == 0)
        {
            // The brake is tested first, so both pedals together select reverse. The gear is set
            // directly, without starting ChangeGearTimer, so pulling away has no shift delay.
            if (CurrentBrake > 0f)
            {
                CurrentGear = -1;
                return;
            }
            if (CurrentAcceleration > 0f)
            {
                CurrentGear = 1;
                return;
            }
        }
        // In reverse, CurrentAcceleration is the brake pedal, so letting go of it drops to neutral
        // once the wheels no longer roll backwards.
        if (IsZero(CurrentAcceleration) && (VehicleDirection == 0 || (CurrentGear == -1 && rpmSum >= 0f)))
        {
            CurrentGear = 0;
        }
    }
}
