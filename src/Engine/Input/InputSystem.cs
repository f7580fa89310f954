using UserRecord = Engine.Input.InputUser.UserRecord;

namespace Engine.Input;

/// <summary>
/// The input library: keeps the device list in step with the raw input layer (a keyboard while any raw source
/// exists, the mouse, each connected gamepad, the touch screen, which the mouse also drives on a desktop, and an
/// accelerometer where the platform has one), reads the devices once a frame right after the raw input, and then
/// evaluates the enabled actions, raising their callbacks. Devices that go away keep their object and come back as
/// the same device.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    private readonly RawInput _raw;
    private readonly List<InputDevice> _devices = new();
    private readonly List<Gamepad> _gamepads = new();
    private readonly Gamepad?[] _gamepadSlots = new Gamepad?[RawInputState.MaxGamepads];
    private readonly List<InputAction> _actions = new();
    private readonly List<UserRecord> _users = new();
    private readonly List<InputUser> _userHandles = new();
    private readonly Dictionary<string, (InputDevice Device, int Uses)> _virtualDevices = new(StringComparer.OrdinalIgnoreCase);
    private InputAction[] _evaluating = [];
    private bool _actionsChanged;
    private int _nextDeviceId = 1;
    private int _nextUserId = 1;
    private Keyboard? _keyboard;
    private Mouse? _mouse;
    private Touchscreen? _touchscreen;
    private Accelerometer? _accelerometer;

    public InputSystem(RawInput raw) => _raw = raw;

    public override int Order => -900;

    /// <summary>The current runtime's input system.</summary>
    public static InputSystem Current => Runtime.Current.RequireSystem<InputSystem>();

    /// <summary>Raised when a device is added or removed, during the input update.</summary>
    public event Action<InputDevice, InputDeviceChange>? DeviceChanged;

    /// <summary>Every device present, in the order they were added (virtual ones included).</summary>
    public IReadOnlyList<InputDevice> Devices => _devices;

    public Keyboard? Keyboard => _keyboard is { IsAdded: true } ? _keyboard : null;

    public Mouse? Mouse => _mouse is { IsAdded: true } ? _mouse : null;

    public Touchscreen? Touchscreen => _touchscreen is { IsAdded: true } ? _touchscreen : null;

    public Accelerometer? Accelerometer => _accelerometer is { IsAdded: true } ? _accelerometer : null;

    /// <summary>The connected gamepads (not the virtual ones), in slot order.</summary>
    public IReadOnlyList<Gamepad> Gamepads => _gamepads;

    /// <summary>The gamepad used last, else the first connected one.</summary>
    public Gamepad? CurrentGamepad { get; private set; }

    /// <summary>Whether the mouse's left button makes a touch on the touch screen (on by default, for desktops).</summary>
    public bool MouseDrivesTouchscreen { get; set; } = true;

    internal IReadOnlyList<InputUser> Users => _userHandles;

    /// <summary>Bumped whenever what bindings resolve to may change: devices, pairing, schemes.</summary>
    internal int Version { get; private set; }

    public override void BeginFrame()
    {
        ReadDevices();

        if (_actionsChanged)
        {
            _evaluating = _actions.ToArray();
            _actionsChanged = false;
        }
        foreach (var action in _evaluating)
        {
            action.Evaluate(this);
        }
    }

    internal void Invalidate() => Version++;

    /// <summary>Brings the device list in step with the raw state and reads every device.</summary>
    internal void ReadDevices()
    {
        var raw = _raw.State;
        SyncDevices(raw);
        foreach (var device in _devices)
        {
            device.BeginFrame();
            device.Read(raw);
        }
        foreach (var pad in _gamepads)
        {
            if (pad.HadActivity)
            {
                CurrentGamepad = pad;
            }
        }
    }

    internal void Register(InputAction action)
    {
        _actions.Add(action);
        _actionsChanged = true;
    }

    internal void Unregister(InputAction action)
    {
        _actions.Remove(action);
        _actionsChanged = true;
    }

    internal UserRecord? FindUser(int id) => _users.Find(u => u.Id == id);

    internal UserRecord CreateUser()
    {
        var record = new UserRecord(_nextUserId++);
        _users.Add(record);
        _userHandles.Add(new InputUser(record.Id));
        return record;
    }

    internal void RemoveUser(UserRecord record)
    {
        _users.Remove(record);
        _userHandles.Remove(new InputUser(record.Id));
        Invalidate();
    }

    /// <summary>The virtual device of a layout that on-screen controls share, made on the first use.</summary>
    /// <exception cref="ArgumentException">No virtual device of that layout can be made.</exception>
    internal InputDevice AcquireVirtualDevice(string layout)
    {
        if (_virtualDevices.TryGetValue(layout, out var entry))
        {
            _virtualDevices[layout] = (entry.Device, entry.Uses + 1);
            return entry.Device;
        }
        InputDevice device = layout.ToLowerInvariant() switch
        {
            "gamepad" => new Gamepad(-1, "On-screen gamepad", isVirtual: true),
            "keyboard" => new Keyboard(isVirtual: true),
            "mouse" => new Mouse(isVirtual: true),
            _ => throw new ArgumentException($"On-screen controls can feed a Gamepad, Keyboard or Mouse, not a {layout}.", nameof(layout)),
        };
        _virtualDevices[layout] = (device, 1);
        Add(device);
        return device;
    }

    internal void ReleaseVirtualDevice(InputDevice device)
    {
        if (!_virtualDevices.TryGetValue(device.Layout, out var entry) || !ReferenceEquals(entry.Device, device))
        {
            return;
        }
        if (entry.Uses > 1)
        {
            _virtualDevices[device.Layout] = (device, entry.Uses - 1);
            return;
        }
        _virtualDevices.Remove(device.Layout);
        Remove(device);
    }

    private void SyncDevices(RawInputState raw)
    {
        _keyboard = Keep(_keyboard, _raw.Source is not null, () => new Keyboard(isVirtual: false));
        _mouse = Keep(_mouse, raw.HasMouse, () => new Mouse(isVirtual: false));
        var touch = raw.HasTouchscreen || (MouseDrivesTouchscreen && raw.HasMouse);
        _touchscreen = Keep(_touchscreen, touch, () => new Touchscreen());
        _touchscreen?.MouseDrives = MouseDrivesTouchscreen;
        _accelerometer = Keep(_accelerometer, raw.HasAccelerometer, () => new Accelerometer());
        for (var slot = 0; slot < _gamepadSlots.Length; slot++)
        {
            var pad = raw.Gamepads[slot];
            var device = _gamepadSlots[slot];
            if (pad.IsConnected && device is not null && device.DisplayName != pad.Name)
            {
                device.DisplayName = pad.Name;
            }
            if (pad.IsConnected)
            {
                device ??= _gamepadSlots[slot] = new Gamepad(slot, pad.Name, isVirtual: false);
                if (!device.IsAdded)
                {
                    Add(device);
                }
            }
            else if (device is { IsAdded: true })
            {
                Remove(device);
            }
        }
    }

    private T? Keep<T>(T? device, bool present, Func<T> make) where T : InputDevice
    {
        if (present && device is not { IsAdded: true })
        {
            device ??= make();
            Add(device);
        }
        else if (!present && device is { IsAdded: true })
        {
            Remove(device);
        }
        return device;
    }

    private void Add(InputDevice device)
    {
        if (device.Id == 0)
        {
            device.Id = _nextDeviceId++;
        }
        device.IsAdded = true;
        _devices.Add(device);
        if (device is Gamepad { IsVirtual: false } pad)
        {
            _gamepads.Add(pad);
            _gamepads.Sort((a, b) => a.Slot.CompareTo(b.Slot));
            CurrentGamepad ??= pad;
        }
        Invalidate();
        DeviceChanged?.Invoke(device, InputDeviceChange.Added);
    }

    private void Remove(InputDevice device)
    {
        device.IsAdded = false;
        _devices.Remove(device);
        if (device is Gamepad pad && _gamepads.Remove(pad) && ReferenceEquals(CurrentGamepad, pad))
        {
            CurrentGamepad = _gamepads.Count > 0 ? _gamepads[0] : null;
        }
        Invalidate();
        DeviceChanged?.Invoke(device, InputDeviceChange.Removed);
    }
}
