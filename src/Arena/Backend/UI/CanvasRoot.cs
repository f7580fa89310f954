using Engine;

namespace Quor.UI;

/// <summary>Marks the scene's canvas under which the meta-game windows are made.</summary>
public sealed class CanvasRoot : Component
{
}
