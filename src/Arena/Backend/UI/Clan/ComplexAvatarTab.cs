using Engine;

namespace Quor.UI;

/// <summary>A tab of the layered emblem editor, naming the layer it edits.</summary>
public sealed class ComplexAvatarTab : Component
{
    public AvatarComplexPart TabType;

    public AvatarComplexPart GetTabType() => TabType;
}
