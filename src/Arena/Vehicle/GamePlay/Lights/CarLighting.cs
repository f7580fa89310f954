using System.Collections;
using Engine;

namespace Tavro;

/// <summary>
/// Drives a car's lamps by group: head lights toggled by the player, brake lights following the brake, reverse lights
/// following the gear, and blinking turn signals and hazard lights. Every command is repeated on
/// <see cref="AdditionalLighting"/> (a towed trailer's lighting) when one is set.
/// </summary>
public class CarLighting : Component
{
    /// <summary>Seconds a blinking lamp stays on, and then off.</summary>
    public float TurnsSwitchHalfRepeatTime = 0.5f;

    /// <summary>The lamps of each group; filled at start from the lamps on the car, in the order found.</summary>
    public List<LightObject> MainLights = new();
    public List<LightObject> LeftTurnLights = new();
    public List<LightObject> RightTurnLights = new();
    public List<LightObject> BrakeLights = new();
    public List<LightObject> ReverseLights = new();

    [NotAuthored] private CarController? _Car;

    /// <summary>The running blink routine, or none.</summary>
    [NotAuthored] public Routine? TurnsCotoutine;

    /// <summary>The lamps the running blink routine switches.</summary>
    [NotAuthored] public List<LightObject> ActiveTurns = new();

    /// <summary>Raised with the group and its new state whenever a group is switched.</summary>
    public event Action<CarLightType, bool>? OnSetActiveLight;

    /// <summary>Brake lights currently requested.</summary>
    public bool InBrake { get; private set; }

    /// <summary>Head lights currently requested.</summary>
    public bool MainLightsIsOn { get; private set; }

    /// <summary>The signal state; starts <see cref="TurnsStates.Off"/>.</summary>
    public TurnsStates CurrentTurnsState { get; private set; } = TurnsStates.Off;

    /// <summary>Chained lighting that repeats every command (a connected trailer's), or none.</summary>
    public CarLighting? AdditionalLighting { get; set; }

    /// <summary>
    /// The car whose brake and gear the lamps follow. Re-targeting leaves the previous car's gear event and switches
    /// the reverse lights off.
    /// </summary>
    public CarController? Car
    {
        get => _Car;
        set
        {
            if (_Car is { } previous)
            {
                previous.OnChangeGearAction -= OnChangeGear;
                SetActiveReverse(false);
            }
            _Car = value;
            if (value is not null)
            {
                value.OnChangeGearAction += OnChangeGear;
            }
        }
    }

    protected override void OnStarted()
    {
        foreach (var lamp in GetComponentsInChildren<LightObject>())
        {
            GroupOf(lamp.CarLightType).Add(lamp);
        }
        Car = GetComponent<CarController>();
        foreach (var group in new[] { MainLights, ReverseLights, BrakeLights, LeftTurnLights, RightTurnLights })
        {
            foreach (var lamp in group)
            {
                lamp.TryInitSoftSwitch();
            }
        }
    }

    protected override void OnFrame()
    {
        if (_Car is not { } car || IsNull(car))
        {
            return;
        }
        var request = car.CurrentBrake > 0f;
        if (request != InBrake)
        {
            InBrake = request;
            SetActiveBrake(request);
        }
    }

    protected override void OnDestroyed()
    {
        if (_Car is { } car)
        {
            car.OnChangeGearAction -= OnChangeGear;
        }
    }

    /// <summary>Toggles the head lights; a car without head lamps ignores it.</summary>
    public void SwitchMainLights()
    {
        if (MainLights.Count == 0)
        {
            return;
        }
        MainLightsIsOn = !MainLightsIsOn;
        SetActiveMainLights(MainLightsIsOn);
    }

    /// <summary>Switches the head lamps, reports it and repeats it on the chained lighting; likewise the two below.</summary>
    public void SetActiveMainLights(bool value)
    {
        SwitchGroup(MainLights, value);
        OnSetActiveLight?.Invoke(CarLightType.Main, value);
        AdditionalLighting?.SetActiveMainLights(value);
    }

    public void SetActiveBrake(bool value)
    {
        SwitchGroup(BrakeLights, value);
        OnSetActiveLight?.Invoke(CarLightType.Brake, value);
        AdditionalLighting?.SetActiveBrake(value);
    }

    public void SetActiveReverse(bool value)
    {
        SwitchGroup(ReverseLights, value);
        OnSetActiveLight?.Invoke(CarLightType.Reverse, value);
        AdditionalLighting?.SetActiveReverse(value);
    }

    /// <summary>Reverse lights are on exactly in reverse gear.</summary>
    public void OnChangeGear(int gear) => SetActiveReverse(gear < 0);

    /// <summary>
    /// Starts blinking <paramref name="state"/>'s lamps, stopping any other blink; the same state again stops it.
    /// Hazard lights report themselves as <see cref="CarLightType.TurnRight"/>.
    /// </summary>
    public void TurnsEnable(TurnsStates state)
    {
        StopRoutine(TurnsCotoutine);
        TurnsCotoutine = null;
        SwitchGroup(ActiveTurns, false);
        if (state == CurrentTurnsState)
        {
            if (state != TurnsStates.Off)
            {
                OnSetActiveLight?.Invoke(TurnTypeOf(state), false);
            }
            CurrentTurnsState = TurnsStates.Off;
        }
        else
        {
            CurrentTurnsState = state;
            TurnsCotoutine = StartRoutine(Blink(state));
        }
        AdditionalLighting?.TurnsEnable(state);
    }

    /// <summary>Every group off and the signals stopped.</summary>
    public void SwithOffAllLights()
    {
        SetActiveMainLights(false);
        SetActiveBrake(false);
        SetActiveReverse(false);
        TurnsEnable(TurnsStates.Off);
    }

    private IEnumerator Blink(TurnsStates state)
    {
        ActiveTurns = state switch
        {
            TurnsStates.Left => LeftTurnLights,
            TurnsStates.Right => RightTurnLights,
            TurnsStates.Alarm => [.. LeftTurnLights, .. RightTurnLights],
            _ => new List<LightObject>(),
        };
        if (state != TurnsStates.Off)
        {
            OnSetActiveLight?.Invoke(TurnTypeOf(state), true);
        }
        var half = new WaitForSeconds(TurnsSwitchHalfRepeatTime);
        while (true)
        {
            SwitchGroup(ActiveTurns, true);
            yield return half;
            SwitchGroup(ActiveTurns, false);
            yield return half;
        }
    }

    private static CarLightType TurnTypeOf(TurnsStates state)
        => state == TurnsStates.Left ? CarLightType.TurnLeft : CarLightType.TurnRight;

    private static void SwitchGroup(List<LightObject> lamps, bool value)
    {
        foreach (var lamp in lamps)
        {
            if (!IsNull(lamp))
            {
                lamp.Switch(value, false);
            }
        }
    }

    private List<LightObject> GroupOf(CarLightType type) => type switch
    {
        CarLightType.Brake => BrakeLights,
        CarLightType.TurnLeft => LeftTurnLights,
        CarLightType.TurnRight => RightTurnLights,
        CarLightType.Reverse => ReverseLights,
        _ => MainLights,
    };
}
