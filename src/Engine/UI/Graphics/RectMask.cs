namespace Engine.UI;

/// <summary>Clips everything below it in the tree, drawing and hit testing alike, to its own rectangle.</summary>
public sealed class RectMask : Component
{
}
