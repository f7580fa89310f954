using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A binding made of named parts (the negative and positive keys of an axis, say): each part reads its controls as
/// floats (0 to 1 for buttons), and the composite combines the part values into the action's value.
/// </summary>
public abstract class InputComposite
{
    /// <summary>The part names, in the order <see cref="Combine"/> receives their values.</summary>
    public abstract IReadOnlyList<string> PartNames { get; }

    /// <summary>The kind of value the composite gives.</summary>
    public abstract InputControlKind ValueKind { get; }

    /// <summary>The value from the part values, each the strongest of its part's controls (0 when none).</summary>
    public abstract Vector3 Combine(ReadOnlySpan<float> parts);

    internal int PartIndex(string name)
    {
        for (var i = 0; i < PartNames.Count; i++)
        {
            if (string.Equals(PartNames[i], name, StringComparison.OrdinalIgnoreCase))
            {
                return i;
            }
        }
        return -1;
    }
}
