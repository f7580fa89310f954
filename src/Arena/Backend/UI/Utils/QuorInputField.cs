using Engine;
using Engine.UI;

namespace Quor.UI.Utils;

/// <summary>Keeps the input field of its own object at hand.</summary>
public sealed class QuorInputField : Component
{
    public InputField? InputField;

    protected override void OnStarted() => InputField = GetComponent<InputField>();
}
