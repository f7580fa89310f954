namespace Engine.UI;

/// <summary>
/// Clips everything below it in the tree to the rectangle of the graphic on its object (drawing and hit testing),
/// and can hide that graphic while it still catches the pointer.
/// </summary>
public sealed class Mask : Component
{
    [Authored]
    private bool _showMaskGraphic = true;

    /// <summary>Whether the masking graphic itself is drawn.</summary>
    public bool ShowMaskGraphic
    {
        get => _showMaskGraphic;
        set => CanvasMarks.SetDrawList(this, ref _showMaskGraphic, value);
    }
}
