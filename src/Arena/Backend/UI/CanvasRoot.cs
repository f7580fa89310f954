using Engine;

namespace Quor.UI;

/// <summary>Marks the scene's canvas that the meta-game windows are placed under.</summary>
public sealed class CanvasRoot : Component
{
}
