using Engine;
using Engine.Input;

namespace Arena.Hosting;

/// <summary>
/// Keys held down for the whole run (--hold), over whatever the keyboard reports: a scripted driver for demos and
/// windowed checks. Runs right after the raw input is read, before the input library reads it.
/// </summary>
public sealed class HeldKeys(IReadOnlyList<Key> keys) : EngineSystem
{
    public override int Order => -950;

    /// <summary>The keys named on the command line ("W", "w", "UpArrow"), or the name that is not a key.</summary>
    public static bool TryParse(IEnumerable<string> names, out List<Key> keys, out string? unknown)
    {
        keys = new List<Key>();
        unknown = null;
        foreach (var name in names)
        {
            if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key) || key == Key.None || !Enum.IsDefined(key))
            {
                unknown = name;
                return false;
            }
            keys.Add(key);
        }
        return true;
    }

    public override void BeginFrame()
    {
        var state = RawInput.Current.State;
        foreach (var key in keys)
        {
            state.SetKey(key, true);
        }
    }
}
