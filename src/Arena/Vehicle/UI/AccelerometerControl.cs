using Engine;
using Engine.Input;

namespace Tavro;

/// <summary>Steering by tilting the phone: feeds -1..1 into its control, with a slide assist on a moving car.</summary>
public sealed class AccelerometerControl : OnScreenControl
{
    /// <summary>The car whose slide is added; the game controller's player-one car when none.</summary>
    public CarController? TargetCar;

    /// <summary>Tilt, in degrees, that still counts as straight.</summary>
    public float DeadZone = 5f;

    /// <summary>Tilt beyond the dead zone that gives full lock, degrees.</summary>
    public float MaxAngle = 45f;

    /// <summary>Rate at which the sent value follows the tilt, per second.</summary>
    public float AccelerometerLerpSpeed = 500f;

    /// <summary>The value sent last.</summary>
    public float HorizontalAxis { get; private set; }

    private CarController? getTargetCar => TargetCar is not null && !IsNull(TargetCar) ? TargetCar : GameController.Instance?.PlayerCar1;

    /// <summary>
    /// The steering target for a sideways acceleration (in g): the tilt beyond the dead zone over the maximum angle,
    /// as an angle of up to ±90°, plus the slide angle when assisting, clamped and scaled to -1..1.
    /// </summary>
    public static float TiltTarget(float accelerationX, float deadZone, float maxAngle, float? assistAngle)
    {
        var tilt = accelerationX * 90f;
        var angle = 0f;
        if (tilt > deadZone || tilt < -deadZone)
        {
            var a = (tilt > 0f ? tilt - deadZone : tilt + deadZone) / maxAngle;
            angle = Math.Clamp(a, -1f, 1f) * 90f;
        }
        if (assistAngle is { } slide)
        {
            angle += slide;
        }
        return Math.Clamp(angle, -90f, 90f) / 90f;
    }

    protected override void OnCreated() => Accelerometer.Current?.Enable();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Accelerometer.Current?.Enable();
        }
    }

    protected override void OnDestroyed()
    {
        if (Runtime.HasCurrent)
        {
            Accelerometer.Current?.Disable();
        }
    }

    protected override void OnFrame()
    {
        if (Accelerometer.Current is not { } sensor)
        {
            return;
        }
        float? assist = getTargetCar is { } car && !car.InHandBrake && car.CurrentSpeed > 1f && MathF.Abs(car.VelocityAngle) < 90f
            ? car.VelocityAngle
            : null;
        var target = TiltTarget(sensor.Acceleration.X, DeadZone, MaxAngle, assist);
        var h = HorizontalAxis + (target - HorizontalAxis) * Math.Clamp(Time.Delta * AccelerometerLerpSpeed, 0f, 1f);
        if (h != HorizontalAxis)
        {
            HorizontalAxis = h;
            SendValueToControl(h);
        }
    }
}
