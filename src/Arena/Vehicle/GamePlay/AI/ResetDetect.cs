using Engine;
using Engine.Reactive;
using Tavro;
using Varno.Enemy;

namespace Varno.Logic.Gameplay;

/// <summary>
/// Puts a computer car back on its wheels after more than 12 s off the ground, at most every 20 s while it stays
/// off the ground; a wrecked car is never reset.
/// </summary>
public sealed class ResetDetect : Component
{
    [NotAuthored] private IDisposable? _lateUpdate;

    /// <summary>The car watched.</summary>
    public CarController? Car { get; private set; }

    /// <summary>The car's control component, which knows whether it is wrecked.</summary>
    public BaseCarControll? CarControll { get; private set; }

    /// <summary>Game time the car last had a wheel on the ground.</summary>
    public float LastGroundedTime { get; private set; }

    /// <summary>Game time of the last reset.</summary>
    public float LastRestoreTime { get; private set; }

    protected override void OnStarted()
    {
        Car = GetComponent<CarController>();
        CarControll = GetComponent<BaseCarControll>();
        _lateUpdate = FrameStream.EveryLateUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled)
            {
                Check(Time.Elapsed, Car is not null && !IsNull(Car) && Car.VehicleIsGrounded);
            }
        });
    }

    protected override void OnDestroyed() => _lateUpdate?.Dispose();

    /// <summary>One end-of-frame check at game time <paramref name="t"/>.</summary>
    internal void Check(float t, bool grounded)
    {
        if (grounded)
        {
            LastGroundedTime = t;
            return;
        }
        if (t - LastGroundedTime > PlayerResetDetect.AutoResetAfter && t - LastRestoreTime > PlayerResetDetect.AutoResetInterval
            && CarControll is not { IsDead: true })
        {
            LastRestoreTime = t;
            if (Car is not null && !IsNull(Car))
            {
                Car.ResetVehicle();
            }
        }
    }
}
