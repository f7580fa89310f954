using Engine.Input;

namespace Engine.UI;

/// <summary>Text typed and editing keys pressed in one frame, for the selected object.</summary>
public sealed class TextInputEventData : EventData
{
    private readonly List<Key> _keys = new();

    public TextInputEventData(EventSystem eventSystem) : base(eventSystem) { }

    /// <summary>Characters typed this frame, in order.</summary>
    public string Text { get; internal set; } = string.Empty;

    /// <summary>Editing keys pressed this frame (arrows, home, end, backspace, delete, enter, escape, tab), in order.</summary>
    public IReadOnlyList<Key> Keys => _keys;

    internal List<Key> KeyList => _keys;
}
