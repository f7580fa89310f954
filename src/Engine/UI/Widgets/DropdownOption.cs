using Engine.Rendering;

namespace Engine.UI;

/// <summary>One entry of a <see cref="Dropdown"/>: its text (shown as written) and an optional picture.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);
