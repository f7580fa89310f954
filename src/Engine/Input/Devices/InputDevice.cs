namespace Engine.Input;

/// <summary>
/// A keyboard, mouse, gamepad, touch screen or accelerometer: a set of controls found by path. A virtual device is
/// fed by on-screen controls instead of hardware; it reads exactly like a real one of its layout.
/// </summary>
public abstract class InputDevice
{
    private readonly Dictionary<string, InputControl> _byPath = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<InputControl> _controls = new();

    protected InputDevice(string layout, string displayName, bool isVirtual)
    {
        Layout = layout;
        DisplayName = displayName;
        IsVirtual = isVirtual;
    }

    /// <summary>Unique while the runtime lives; never 0.</summary>
    public int Id { get; internal set; }

    /// <summary>The layout name that control paths use between angle brackets ("Gamepad").</summary>
    public string Layout { get; }

    /// <summary>The name to show a player (a gamepad's product name).</summary>
    public string DisplayName { get; internal set; }

    public bool IsVirtual { get; }

    /// <summary>Whether the device is in the input system's device list now.</summary>
    public bool IsAdded { get; internal set; }

    public IReadOnlyList<InputControl> Controls => _controls;

    /// <summary>The control at a path inside this device ("leftStick/x"), matched ignoring case; none when missing.</summary>
    public InputControl? TryGetControl(string path) => _byPath.GetValueOrDefault(path);

    public override string ToString() => $"{Layout}:{DisplayName}";

    private protected InputControl AddControl(string path, InputControlKind kind)
    {
        var control = new InputControl(this, path, kind);
        _controls.Add(control);
        _byPath.Add(path, control);
        return control;
    }

    internal void BeginFrame()
    {
        foreach (var control in _controls)
        {
            control.BeginFrame();
        }
    }

    /// <summary>Takes this frame's values from the raw state (or, for a virtual device, from what was fed to it).</summary>
    internal abstract void Read(RawInputState raw);

    /// <summary>Stores a value fed by an on-screen control; read at the next update. False for a control that cannot be fed.</summary>
    internal virtual bool Feed(InputControl control, float value) => false;
}
