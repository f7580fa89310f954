namespace Engine.Input;

/// <summary>
/// The keyboard: one button control per key, named after the key in lower camel case ("w", "leftShift", "numpad8",
/// "upArrow"), and "anyKey".
/// </summary>
public sealed class Keyboard : InputDevice
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    private readonly InputControl[] _keys = new InputControl[AllKeys.Max(k => (int)k) + 1];
    private readonly bool[] _fed;
    private readonly InputControl _anyKey;

    internal Keyboard(bool isVirtual)
        : base("Keyboard", isVirtual ? "On-screen keyboard" : "Keyboard", isVirtual)
    {
        foreach (var key in AllKeys)
        {
            _keys[(int)key] = AddControl(ControlName(key), InputControlKind.Button);
        }
        _anyKey = AddControl("anyKey", InputControlKind.Button);
        _fed = new bool[_keys.Length];
    }

    /// <summary>The current runtime's keyboard, or none when there is no keyboard.</summary>
    public static Keyboard? Current => InputSystem.Current.Keyboard;

    public InputControl this[Key key] => _keys[(int)key];

    public InputControl AnyKey => _anyKey;

    public bool IsDown(Key key) => _keys[(int)key].IsPressed;

    public bool WasPressedThisFrame(Key key) => _keys[(int)key].WasPressedThisFrame;

    public bool WasReleasedThisFrame(Key key) => _keys[(int)key].WasReleasedThisFrame;

    /// <summary>The control name of a key: its name with the first letter in lower case.</summary>
    public static string ControlName(Key key)
    {
        var name = key.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    internal override void Read(RawInputState raw)
    {
        var any = false;
        foreach (var key in AllKeys)
        {
            var down = IsVirtual ? _fed[(int)key] : raw.IsDown(key);
            _keys[(int)key].Set(down ? 1f : 0f);
            any |= down;
        }
        _anyKey.Set(any ? 1f : 0f);
    }

    internal override bool Feed(InputControl control, float value)
    {
        foreach (var key in AllKeys)
        {
            if (ReferenceEquals(_keys[(int)key], control))
            {
                _fed[(int)key] = value >= InputControl.PressPoint;
                return true;
            }
        }
        return false;
    }
}
