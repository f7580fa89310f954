/*
 * Turns one binding into a value each frame, in two steps that run at different rates.
 * InputAction.Evaluate builds one instance per top-level binding, calls Resolve when the input
 * system's version has moved on, then Read on each evaluation. Resolve caches the matching
 * controls, in the binding itself or in its parts for a composite, and Read picks among them by
 * magnitude. Composite reads reuse two scratch arrays indexed by part slot, so these are cleared
 * before each use.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One top-level binding of an enabled action, resolved to the controls of the devices the action may see. Resolved
/// again only when devices, pairing, the scheme or the bindings change; reading it allocates nothing.
/// </summary>
internal sealed class BindingState
{
    private readonly InputBinding _binding;
    private readonly PartState[] _parts;
    private readonly float[] _partValues;
    private readonly InputControl?[] _partControls;
    private InputControl[] _controls = [];

    public BindingState(InputBinding binding)
    {
        _binding = binding;
        // Parts stay in the order they were added, while Index is the slot the composite gives the
        // part's name. Two parts with the same name therefore share a slot and compete for it in
        // ReadComposite.
        _parts = binding.Parts.Select(p => new PartState(p, binding.Composite!.PartIndex(p.PartName!))).ToArray();
        var partCount = binding.Composite?.PartNames.Count ?? 0;
        _partValues = new float[partCount];
        _partControls = new InputControl?[partCount];
    }

    /// <summary>The last value a pass-through action reported for this binding.</summary>
    public Vector3 LastReported { get; set; }

    public void Resolve(IReadOnlyList<InputDevice> devices, string? mask, Func<InputDevice, bool> visible)
    {
        // Emptying the cached arrays matters: Read never checks the mask, so controls left from an
        // earlier scheme would go on driving the action.
        if (!_binding.MatchesMask(mask))
        {
            _controls = [];
            foreach (var part in _parts)
            {
                part.Controls = [];
            }
            return;
        }
        if (_binding.IsComposite)
        {
            foreach (var part in _parts)
            {
                // A part must pass the mask as well as its composite. Under mask "Keyboard", a
                // part in group "Gamepad" gets no controls even when the composite has no groups.
                part.Controls = part.Binding.MatchesMask(mask) ? Find(part.Binding.ParsedPath, devices, visible) : [];
            }
            return;
        }
        _controls = Find(_binding.ParsedPath, devices, visible);
    }

    /// <summary>The binding's value after processors, its magnitude and the control that gave it.</summary>
    public void Read(out Vector3 value, out float magnitude, out InputControl? control, out InputControlKind kind)
    {
        if (_binding.Composite is { } composite)
        {
            ReadComposite(composite, out value, out control);
            kind = composite.ValueKind;
            magnitude = InputControl.MagnitudeOf(value, kind);
            return;
        }
        value = Vector3.Zero;
        magnitude = 0f;
        control = null;
        kind = _controls.Length > 0 ? _controls[0].Kind : InputControlKind.Axis;
        foreach (var candidate in _controls)
        {
            var v = Process(_binding.Processors, candidate.Value, candidate.Kind);
            var m = InputControl.MagnitudeOf(v, candidate.Kind);
            // The first control is taken even at magnitude 0, so a null control means that nothing
            // resolved, and Evaluate skips such a binding. Ties keep the earlier one: magnitudes
            // 0, 0.4, 0.4 select the second.
            if (control is null || m > magnitude)
            {
                value = v;
                magnitude = m;
                control = candidate;
                kind = candidate.Kind;
            }
        }
    }

    private void ReadComposite(InputComposite composite, out Vector3 value, out InputControl? control)
    {
        Array.Clear(_partValues);
        Array.Clear(_partControls);
        foreach (var part in _parts)
        {
            foreach (var candidate in part.Controls)
            {
                var v = Process(part.Binding.Processors, candidate.Value, candidate.Kind);
                var m = InputControl.MagnitudeOf(v, candidate.Kind);
                // A slot holds the strongest magnitude, not the processed vector, so Combine
                // receives one number per part name. Slots without a control stay at 0.
                if (_partControls[part.Index] is null || m > _partValues[part.Index])
                {
                    _partValues[part.Index] = m;
                    _partControls[part.Index] = candidate;
                }
            }
        }
        // Part processors have already run on each candidate; the composite's own apply to the
        // combined value.
        value = Process(_binding.Processors, composite.Combine(_partValues), composite.ValueKind);
        control = null;
        // Starting below zero lets a part at rest be reported, so control is null only when no
        // part has one.
        var strongest = -1f;
        for (var i = 0; i < _partControls.Length; i++)
        {
            if (_partControls[i] is { } c && _partValues[i] > strongest)
            {
                strongest = _partValues[i];
                control = c;
            }
        }
    }

    private static Vector3 Process(IReadOnlyList<InputProcessor> processors, Vector3 value, InputControlKind kind)
    {
        // Indexing avoids the enumerator that foreach would allocate through the interface.
        for (var i = 0; i < processors.Count; i++)
        {
            value = processors[i].Process(value, kind);
        }
        return value;
    }

    private static InputControl[] Find(ControlPath path, IReadOnlyList<InputDevice> devices, Func<InputDevice, bool> visible)
    {
        var found = new List<InputControl>();
        foreach (var device in devices)
        {
            if (visible(device) && path.Find(device) is { } control)
            {
                found.Add(control);
            }
        }
        return found.ToArray();
    }

    private sealed class PartState(InputBinding binding, int index)
    {
        public InputBinding Binding { get; } = binding;

        public int Index { get; } = index;

        public InputControl[] Controls { get; set; } = [];
    }
}
