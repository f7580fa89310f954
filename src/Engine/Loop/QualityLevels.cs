/*
 * Holds a list of level names that is never empty and an index clamped into it, so CurrentName
 * needs no range check.
 */
namespace Engine;

/// <summary>The named quality levels and the current one.</summary>
public sealed class QualityLevels
{
    private int _current;

    public IReadOnlyList<string> Names { get; private set; } = ["Low", "Medium", "High"];

    public int Current
    {
        get => _current;
        set
        {
            var clamped = Math.Clamp(value, 0, Names.Count - 1);
            // Compared after clamping: with three levels, setting 7 while at 2 raises nothing.
            if (clamped == _current)
            {
                return;
            }
            _current = clamped;
            Changed?.Invoke(clamped);
        }
    }

    public string CurrentName => Names[_current];

    public event Action<int>? Changed;

    public void Define(IReadOnlyList<string> names, int current)
    {
        if (names.Count == 0)
        {
            throw new ArgumentException("At least one quality level is needed.", nameof(names));
        }
        // Copied, so the caller's later edits cannot leave the index out of range; Changed is not
        // raised here.
        Names = names.ToArray();
        _current = Math.Clamp(current, 0, names.Count - 1);
    }
}
