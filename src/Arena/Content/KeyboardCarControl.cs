using Engine;
using Engine.Input;
using Tavro;

namespace Arena.Content;

/// <summary>
/// The drive demo's stand-in for the player's input: W/S or the arrow keys for the pedals, A/D or the arrows to
/// steer, Space for the hand brake, Left Shift for boost, R to put the car back on its wheels.
/// </summary>
public sealed class KeyboardCarControl : Component, ICarControl
{
    private const float SteerSpeed = 4f;

    private float _horizontal;

    public float Acceleration => Down(Key.W, Key.UpArrow) ? 1f : 0f;

    public float BrakeReverse => Down(Key.S, Key.DownArrow) ? 1f : 0f;

    public float Horizontal => _horizontal;

    public float Pitch => 0f;

    public bool HandBrake => RawInput.Current.State.IsDown(Key.Space);

    public bool Boost => RawInput.Current.State.IsDown(Key.LeftShift);

    protected override void OnFrame()
    {
        var target = (Down(Key.D, Key.RightArrow) ? 1f : 0f) - (Down(Key.A, Key.LeftArrow) ? 1f : 0f);
        _horizontal = Mathx.MoveTowards(_horizontal, target, SteerSpeed * Time.Delta);
        if (RawInput.Current.State.WasPressed(Key.R) && GetComponent<CarController>() is { } car)
        {
            car.ResetVehicle();
        }
    }

    private static bool Down(Key a, Key b) => RawInput.Current.State.IsDown(a) || RawInput.Current.State.IsDown(b);
}
