using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Tavro;

/// <summary>
/// The driver's instrument panel: speed and unit, gear, tachometer needle and fill tinted by rev band, turbo needle,
/// boost gauge and a top-down map of the wheels and engine coloured by their health.
/// </summary>
public sealed class CarStateUI : InitializePlayer
{
    public const string NeutralGear = "N";

    public const string RearGear = "R";

    /// <summary>Pause between two refreshes of the speed text, seconds.</summary>
    public float UpdateSpeedTime;

    public Text? CurrentSpeedText, CurrentGearText, MeasurementUnits;

    /// <summary>Tinted with the rev-band colour, like the gear text.</summary>
    public Image? GearCircleImage, ArrowImage;

    /// <summary>The tachometer needle.</summary>
    public Transform? ArrowRotateTransform;

    /// <summary>Needle angle at 0 and at maximum revs, degrees.</summary>
    public float ZeroRpmArrowAngle, MaxRpmArrowAnle;

    public Image? FillTachometrImage;

    /// <summary>Fill amount at 0 and at maximum revs.</summary>
    public float ZeroRpmFill, MaxRpmFill;

    public Color LowRpmColor = Color.Black, MediumRpmColor = Color.Black, HighRpmColor = Color.Black;

    /// <summary>Speed of the colour fade, fractions of the fade per second.</summary>
    public float ChangeColorSpeed = 10f;

    /// <summary>Turbo gauge, shown only for an engine with a turbo.</summary>
    public GameObject? TurboStateGO;

    public Transform? TurboArrowTransform;

    /// <summary>Turbo needle angle at no and at full turbo, degrees.</summary>
    public float ZeroTurboAngle, MaxTurboAngle = -90f;

    /// <summary>Boost gauge, shown only for an engine with boost.</summary>
    public GameObject? BoostStateGO;

    public Image? BoostFillImage;

    public float ZeroBoostFillAmount, MaxBoostFillAmount = 1f;

    /// <summary>Part colours at full health, high, low and destroyed.</summary>
    public Color FullHPPartColor = Color.Black, HightHPPartColor = Color.Black, LowHPPartColor = Color.Black, DeadPartColor = Color.Black;

    /// <summary>Map distance of the wheel farthest from the car's origin, in the panel's units.</summary>
    public float MaxLocalDistanceBetweenWheels = 20f;

    /// <summary>Template of a wheel marker; hidden once the markers are made.</summary>
    public Image? WheelImageRef;

    public Image? EngineImage;

    /// <summary>Panel anchors and position of player one in split screen.</summary>
    public Vector2 AnchorMinP1 = new(1f, 0.5f), AnchorMaxP1 = new(1f, 0.5f), AnchorPosP1 = new(-20f, 20f);

    /// <summary>Panel anchors and position of player two in split screen.</summary>
    public Vector2 AnchorMinP2 = new(1f, 0f), AnchorMaxP2 = new(1f, 0f), AnchorPosP2 = new(-20f, 20f);

    /// <summary>Panel scale in split screen.</summary>
    public float SplitScreenLocalScaleMultiplier = 0.7f;

    [NotAuthored] private readonly List<Image> _wheelImages = new();
    [NotAuthored] private readonly Dictionary<DamageableObject, Action<float>> _actions = new();
    [NotAuthored] private Routine? _colorRoutine;
    private int? _shownSpeed;

    /// <summary>The gear last shown; 0 also during a gear change.</summary>
    public int CurrentGear { get; private set; }

    public float UpdateSpeedTimer { get; private set; }

    public RpmState CurrentRpmState { get; private set; } = RpmState.Low;

    /// <summary>One marker per wheel.</summary>
    public IReadOnlyList<Image> WheelImages => _wheelImages;

    /// <summary>The text shown for a gear: "R" for reverse, "N" for neutral, else the number.</summary>
    public static string GearText(int gear) => gear <= -1 ? RearGear : gear == 0 ? NeutralGear : gear.ToString(CultureInfo.InvariantCulture);

    /// <summary>The rev band: high within 300 rpm of the cut-off, medium within 1500, else low.</summary>
    public static RpmState RpmBand(float rpm, float cutOffRpm)
        => rpm > cutOffRpm - 300f ? RpmState.High : rpm > cutOffRpm - 1500f ? RpmState.Medium : RpmState.Low;

    /// <summary>A part's colour at health <paramref name="health"/> (0..1).</summary>
    public static Color PartColor(float health, Color full, Color high, Color low, Color dead)
        => health >= 1f ? full : health <= 0f ? dead : Color.Lerp(low, high, health);

    /// <summary>The speed text: the speed rounded to the nearest integer, halves to even.</summary>
    public static string SpeedText(float speed) => speed.ToInt().ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        MeasurementUnits?.Content = B.GameSettings?.EnumMeasurementSystem == MeasurementSystem.Mile ? "mph" : "kmh";
    }

    /// <summary>Binds the panel to a car: gauges for its engine, a marker per wheel, split-screen placement.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        var result = base.Initialize(vehicle);
        TurboStateGO?.SetActive(Car is { Engine.EnableTurbo: true });
        BoostStateGO?.SetActive(Car is { Engine.EnableBoost: true });
        RemoveHandlers();
        foreach (var marker in _wheelImages)
        {
            Destroy(marker.GameObject);
        }
        _wheelImages.Clear();

        if (Vehicle is { } v && WheelImageRef is { } template)
        {
            var maxDist = 0f;
            for (var i = 0; i < v.Wheels.Length; i++)
            {
                var wheel = v.Wheels[i];
                var marker = Instantiate(template.GameObject, template.Transform.Parent).GetComponent<Image>()!;
                marker.GameObject.Name = $"{template.GameObject.Name}_{i}";
                _wheelImages.Add(marker);
                Watch(wheel, marker);
                maxDist = MathF.Max(maxDist, wheel.LocalPositionOnAwake.Length());
            }
            template.GameObject.SetActive(false);
            var k = maxDist > 0f ? MaxLocalDistanceBetweenWheels / maxDist : 0f;
            for (var i = 0; i < _wheelImages.Count; i++)
            {
                var p = v.Wheels[i].LocalPositionOnAwake;
                _wheelImages[i].Transform.LocalPosition = new Vector3(p.X * k, p.Z * k, 0f);
            }
        }
        if (Car?.EngineDamageableObject is { } engine && !IsNull(engine) && EngineImage is not null)
        {
            Watch(engine, EngineImage);
        }
        else
        {
            EngineImage?.GameObject.SetActive(false);
        }

        if (GameController.SplitScreen && Transform is RectTransform panel)
        {
            var first = ReferenceEquals(Car, GameController?.PlayerCar1);
            panel.AnchorMin = first ? AnchorMinP1 : AnchorMinP2;
            panel.AnchorMax = first ? AnchorMaxP1 : AnchorMaxP2;
            panel.AnchoredPosition = first ? AnchorPosP1 : AnchorPosP2;
            panel.LocalScale = new Vector3(SplitScreenLocalScaleMultiplier);
        }
        return result;
    }

    protected override void OnFrame()
    {
        if (Vehicle is not { } vehicle || IsNull(vehicle))
        {
            return;
        }
        if (UpdateSpeedTimer > 0f)
        {
            UpdateSpeedTimer -= Time.Delta;
        }
        else
        {
            ShowSpeed(vehicle.SpeedInHour);
            UpdateSpeedTimer = UpdateSpeedTime;
        }
        if (Car is not { } car || IsNull(car))
        {
            return;
        }
        if (car.InChangeGear)
        {
            if (CurrentGear != 0)
            {
                CurrentGearText?.Content = NeutralGear;
                CurrentGear = 0;
            }
        }
        else if (car.CurrentGear != CurrentGear)
        {
            CurrentGear = car.CurrentGear;
            CurrentGearText?.Content = GearText(CurrentGear);
        }

        var r = car.MaxRPM > 0f ? Math.Clamp(car.EngineRPM / car.MaxRPM, 0f, 1f) : 0f;
        ArrowRotateTransform?.LocalRotation = Rotations.Euler(0f, 0f, Mathx.Lerp(ZeroRpmArrowAngle, MaxRpmArrowAnle, r));
        FillTachometrImage?.FillAmount = Mathx.Lerp(ZeroRpmFill, MaxRpmFill, r);

        var band = RpmBand(car.EngineRPM, car.Engine.CutOffRPM);
        if (band != CurrentRpmState)
        {
            CurrentRpmState = band;
            if (_colorRoutine is not null)
            {
                StopRoutine(_colorRoutine);
            }
            _colorRoutine = StartRoutine(DoSetColor(band switch
            {
                RpmState.High => HighRpmColor,
                RpmState.Medium => MediumRpmColor,
                _ => LowRpmColor,
            }));
        }
        if (car.Engine.EnableTurbo)
        {
            TurboArrowTransform?.LocalRotation = Rotations.Euler(0f, 0f, Mathx.Lerp(ZeroTurboAngle, MaxTurboAngle, Math.Clamp(car.CurrentTurbo, 0f, 1f)));
        }
        if (car.Engine.EnableBoost)
        {
            var full = car.Engine.BoostAmount;
            BoostFillImage?.FillAmount = Mathx.Lerp(ZeroBoostFillAmount, MaxBoostFillAmount, full > 0f ? Math.Clamp(car.BoostAmount / full, 0f, 1f) : 0f);
        }
    }

    protected override void OnDestroyed() => RemoveHandlers();

    // The speed is formatted only when its whole number changed: the gauge refreshes every frame by default.
    private void ShowSpeed(float speed)
    {
        var whole = speed.ToInt();
        if (CurrentSpeedText is null || whole == _shownSpeed)
        {
            return;
        }
        _shownSpeed = whole;
        CurrentSpeedText.Content = SpeedText(speed);
    }

    private void Watch(DamageableObject part, Image image)
    {
        Action<float> handler = _ => image.Color = PartColor(part.HealthPercent, FullHPPartColor, HightHPPartColor, LowHPPartColor, DeadPartColor);
        handler(0f);
        part.OnChangeHealthAction += handler;
        _actions[part] = handler;
    }

    private void RemoveHandlers()
    {
        foreach (var (part, handler) in _actions)
        {
            part.OnChangeHealthAction -= handler;
        }
        _actions.Clear();
    }

    private IEnumerator DoSetColor(Color target)
    {
        var start = CurrentGearText?.Color ?? target;
        var t = 0f;
        while (t < 1f)
        {
            t += Time.Delta * ChangeColorSpeed;
            Tint(Color.Lerp(start, target, MathF.Min(t, 1f)));
            yield return null;
        }
        Tint(target);
        _colorRoutine = null;
    }

    private void Tint(Color color)
    {
        CurrentGearText?.Color = color;
        GearCircleImage?.Color = color;
        ArrowImage?.Color = color;
    }
}
