using Engine;
using Engine.Reactive;
using Engine.UI;
using Tavro;
using Varno.Enemy;

namespace Varno.Logic.Gameplay;

/// <summary>
/// Puts the human player's car back on its wheels: automatically after more than 12 s off the ground (and more
/// than 20 s since the last reset), or from the on-screen reset button, shown after 4 s off the ground (and 7 s
/// since the last reset). A wrecked car is never reset.
/// </summary>
public sealed class PlayerResetDetect : Component
{
    /// <summary>Seconds off the ground before the automatic reset, and since the last reset.</summary>
    public const float AutoResetAfter = 12f, AutoResetInterval = 20f;

    /// <summary>Seconds off the ground before the button shows, and since the last reset.</summary>
    public const float ButtonAfter = 4f, ButtonInterval = 7f;

    [NotAuthored] private IDisposable? _lateUpdate;
    [NotAuthored] private Button? _restoreCarButton;

    /// <summary>The car watched.</summary>
    public CarController? Car { get; private set; }

    /// <summary>The car's control component, which knows whether it is wrecked.</summary>
    public BaseCarControll? CarControll { get; private set; }

    /// <summary>Game time the car last had a wheel on the ground.</summary>
    public float LastGroundedTime { get; private set; }

    /// <summary>Game time of the last reset.</summary>
    public float LastRestoreTime { get; private set; }

    /// <summary>The scene's touch layout, whose reset button this detector drives; none on a desktop.</summary>
    public MobileUI? mobileUI { get; private set; }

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
        mobileUI = FindFirst<MobileUI>();
        _restoreCarButton = mobileUI?.GetPlayerResetCarButton();
        _restoreCarButton?.OnClick.AddListener(RestoreCar);
    }

    protected override void OnDestroyed()
    {
        _lateUpdate?.Dispose();
        _restoreCarButton?.OnClick.RemoveListener(RestoreCar);
    }

    /// <summary>Resets the car now and hides the button (the button's click).</summary>
    public void RestoreCar() => Restore(Time.Elapsed);

    private void Restore(float now)
    {
        LastRestoreTime = now;
        LastGroundedTime = now;
        ShowButton(false);
        if (Car is not null && !IsNull(Car))
        {
            Car.ResetVehicle();
        }
    }

    /// <summary>One end-of-frame check at game time <paramref name="t"/>.</summary>
    internal void Check(float t, bool grounded)
    {
        var g = LastGroundedTime;
        var r = LastRestoreTime;
        if (grounded)
        {
            LastGroundedTime = t;
            ShowButton(false);
            return;
        }
        var wrecked = CarControll is { IsDead: true };
        if (t - g > AutoResetAfter && t - r > AutoResetInterval && !wrecked)
        {
            Restore(t);
        }
        // Judged on the times read before a reset of this frame, as the button has always been.
        ShowButton(t - g > ButtonAfter && t - r > ButtonInterval && !wrecked);
    }

    private void ShowButton(bool show)
    {
        if (_restoreCarButton is not null && !IsNull(_restoreCarButton) && _restoreCarButton.GameObject.ActiveSelf != show)
        {
            _restoreCarButton.GameObject.SetActive(show);
        }
    }
}
