namespace Engine.Input;

/// <summary>
/// Base of the controls drawn on the screen (buttons, a wheel, tilt): it feeds a value into the control at
/// <see cref="ControlPath"/> ("&lt;Gamepad&gt;/rightTrigger") of a virtual device that all on-screen controls of
/// that layout share, so actions read it like a real device. A value sent now is read at the next input update.
/// Disabling the control sends 0 first; the virtual device goes away with the last enabled control of its layout.
/// </summary>
public abstract class OnScreenControl : Component
{
    [NotAuthored]
    private InputDevice? _device;

    [NotAuthored]
    private InputControl? _control;

    [NotAuthored]
    private string? _resolvedPath;

    /// <summary>The control this one feeds, as a control path of a Gamepad, Keyboard or Mouse.</summary>
    public string ControlPath { get; set; } = string.Empty;

    /// <summary>The virtual device's control being fed; none while disabled or when the path names no control.</summary>
    public InputControl? Control => _control;

    /// <summary>Feeds a value (1 or 0 for buttons) into the control; an unusable path is logged and nothing is fed.</summary>
    protected void SendValueToControl(float value)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        if (!string.Equals(_resolvedPath, ControlPath, StringComparison.Ordinal))
        {
            Release();
            Acquire();
        }
        if (_control is not null && !_control.Device.Feed(_control, value))
        {
            Log.Error($"The on-screen control {GameObject.Name} cannot feed {ControlPath}: that control takes no value.");
        }
    }

    protected void SendDefaultValueToControl() => SendValueToControl(0f);

    protected internal override void OnEnabled() => Acquire();

    protected internal override void OnDisabled()
    {
        SendDefaultValueToControl();
        Release();
    }

    private void Acquire()
    {
        _resolvedPath = ControlPath;
        if (string.IsNullOrEmpty(ControlPath))
        {
            return;
        }
        Input.ControlPath path;
        try
        {
            path = Input.ControlPath.Parse(ControlPath);
            _device = InputSystem.Current.AcquireVirtualDevice(path.Layout);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Log.Error($"The on-screen control {GameObject.Name} has an unusable control path: {e.Message}");
            return;
        }
        _control = _device.TryGetControl(path.Control);
        if (_control is null)
        {
            Log.Error($"The on-screen control {GameObject.Name} names no control: a {path.Layout} has no \"{path.Control}\".");
        }
    }

    private void Release()
    {
        if (_device is not null && Runtime.HasCurrent)
        {
            InputSystem.Current.ReleaseVirtualDevice(_device);
        }
        _device = null;
        _control = null;
        _resolvedPath = null;
    }
}
