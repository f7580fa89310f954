using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Tavro;

/// <summary>
/// An on-screen steering wheel turned by a finger (or the mouse): up to <see cref="MaxSteerWheelAngle"/> either
/// way, springing back when let go; feeds -1..1 into its control, with a slide assist on a moving car.
/// </summary>
public sealed class SteerWheelControlUI : OnScreenControl, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The car whose slide is added; the game controller's player-one car when none.</summary>
    public CarController? TargetCar;

    /// <summary>Largest turn of the wheel either way, degrees.</summary>
    public float MaxSteerWheelAngle = 180f;

    /// <summary>Speed at which the released wheel returns, degrees per second.</summary>
    public float SteerWheelToDefaultSpeed = 360f;

    [NotAuthored] private int? _steerTouchId;

    /// <summary>The value sent last.</summary>
    public float HorizontalAxis { get; private set; }

    /// <summary>The wheel's turn, degrees (counter-clockwise positive).</summary>
    public float CurrentSteerAngle { get; private set; }

    /// <summary>The finger holding the wheel, as it is this frame; none when not held by a touch.</summary>
    public TouchPoint? SteerTouch => _steerTouchId is { } id ? Touchscreen.Current?.FindTouch(id) : null;

    /// <summary>The wheel's centre minus the pointer at the last turn.</summary>
    public Vector2 PrevTouchPos { get; private set; }

    private CarController? getTargetCar => TargetCar is not null && !IsNull(TargetCar) ? TargetCar : GameController.Instance?.PlayerCar1;

    /// <summary>The signed angle in degrees from <paramref name="from"/> to <paramref name="to"/>, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        var angle = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * 57.29578f;
        return from.X * to.Y - from.Y * to.X >= 0f ? angle : -angle;
    }

    /// <summary>The value a wheel turned <paramref name="steerAngle"/> sends (counter-clockwise negative), plus the assist.</summary>
    public static float WheelValue(float steerAngle, float maxAngle, float? assist)
        => Math.Clamp(-steerAngle / maxAngle + (assist ?? 0f), -1f, 1f);

    /// <summary>Where the released wheel comes to rest: the assist's share of full turn, or straight.</summary>
    public static float RestAngle(float? assist, float maxAngle) => (assist ?? 0f) * maxAngle;

    public void OnPointerDown(PointerEventData data)
    {
        PrevTouchPos = Centre() - data.Position;
        if (Touchscreen.Current is { } screen)
        {
            foreach (var touch in screen.Touches)
            {
                if (touch.BeganThisFrame)
                {
                    _steerTouchId = touch.Id;
                    break;
                }
            }
        }
    }

    public void OnPointerUp(PointerEventData data) => _steerTouchId = null;

    protected override void OnFrame()
    {
        float? assist = getTargetCar is { } car && car.CurrentSpeed > 1f && MathF.Abs(car.VelocityAngle) < 90f
            ? car.VelocityAngle / 90f
            : null;
        if (SteerTouch is { IsInProgress: true } touch)
        {
            var pointer = GameController.IsMobilePlatform ? touch.Position : Mouse.Current?.Position ?? Vector2.Zero;
            var v = Centre() - pointer;
            var angle = SignedAngle(PrevTouchPos, v);
            PrevTouchPos = v;
            CurrentSteerAngle = Math.Clamp(CurrentSteerAngle + angle, -MaxSteerWheelAngle, MaxSteerWheelAngle);
        }
        else
        {
            CurrentSteerAngle = Mathx.MoveTowards(CurrentSteerAngle, RestAngle(assist, MaxSteerWheelAngle), Time.Delta * SteerWheelToDefaultSpeed);
            _steerTouchId = null;
        }
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, CurrentSteerAngle * Mathx.Deg2Rad);
        var value = WheelValue(CurrentSteerAngle, MaxSteerWheelAngle, assist);
        if (value != HorizontalAxis)
        {
            HorizontalAxis = value;
            SendValueToControl(value);
        }
    }

    /// <summary>The wheel's centre on the screen; it stays put however the wheel is turned.</summary>
    private Vector2 Centre() => Transform is RectTransform rect ? rect.LocalToScreen(rect.Rect.Center) : new Vector2(Transform.Position.X, Transform.Position.Y);
}
