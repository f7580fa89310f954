namespace Engine.UI;

/// <summary>
/// Clips everything below it in the tree to the rectangle of the graphic on its object (drawing and hit testing),
/// and can hide that graphic while it still catches the pointer.
/// </summary>
public sealed class Mask : Component
{
    /// <summary>Whether the masking graphic itself is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
