using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The accelerometer: "acceleration" (a 3-vector in units of gravity, device axes). It reads zero until enabled;
/// desktops have none, so it exists only where the platform (or a test) feeds one.
/// </summary>
public sealed class Accelerometer : InputDevice
{
    private readonly InputControl _acceleration;

    internal Accelerometer()
        : base("Accelerometer", "Accelerometer", isVirtual: false)
    {
        _acceleration = AddControl("acceleration", InputControlKind.Vector3);
    }

    /// <summary>The current runtime's accelerometer, or none.</summary>
    public static Accelerometer? Current => InputSystem.Current.Accelerometer;

    public bool IsEnabled { get; private set; }

    public Vector3 Acceleration => _acceleration.ReadVector3();

    /// <summary>Starts reading the sensor from the next update.</summary>
    public void Enable() => IsEnabled = true;

    /// <summary>Stops reading the sensor; the acceleration reads zero from the next update.</summary>
    public void Disable() => IsEnabled = false;

    internal override void Read(RawInputState raw) => _acceleration.Set(IsEnabled ? raw.Acceleration : Vector3.Zero);
}
