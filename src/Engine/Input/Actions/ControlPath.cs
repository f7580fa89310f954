namespace Engine.Input;

/// <summary>A parsed control path: "&lt;Gamepad&gt;/leftStick/x" is the layout "Gamepad" and the control "leftStick/x".</summary>
public readonly record struct ControlPath(string Layout, string Control)
{
    /// <summary>Parses a path; throws <see cref="FormatException"/> for anything but "&lt;Layout&gt;/control".</summary>
    public static ControlPath Parse(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var close = path.IndexOf('>');
        if (path.Length < 5 || path[0] != '<' || close < 2 || close + 2 >= path.Length || path[close + 1] != '/')
        {
            throw new FormatException($"\"{path}\" is not a control path of the form <Layout>/control.");
        }
        return new ControlPath(path[1..close], path[(close + 2)..]);
    }

    /// <summary>Parses a device path ("&lt;Keyboard&gt;"), as control schemes name their devices.</summary>
    public static string ParseDeviceLayout(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length < 3 || path[0] != '<' || path[^1] != '>')
        {
            throw new FormatException($"\"{path}\" is not a device path of the form <Layout>.");
        }
        return path[1..^1];
    }

    public bool Matches(InputDevice device) => string.Equals(device.Layout, Layout, StringComparison.OrdinalIgnoreCase);

    /// <summary>The control this path names on a device, or none.</summary>
    public InputControl? Find(InputDevice device) => Matches(device) ? device.TryGetControl(Control) : null;

    public override string ToString() => $"<{Layout}>/{Control}";
}
