namespace Engine.UI;

/// <summary>How a <see cref="ContentSizeFitter"/> sizes its object along one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size alone.</summary>
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own object to the minimum or preferred size of its content (text, image or layout group).</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    [Authored]
    private FitMode _horizontalFit;

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set => CanvasMarks.SetLayout(this, ref _horizontalFit, value);
    }

    [Authored]
    private FitMode _verticalFit;

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set => CanvasMarks.SetLayout(this, ref _verticalFit, value);
    }

    public void SetLayoutHorizontal() => Fit(RectAxis.Horizontal, HorizontalFit);

    public void SetLayoutVertical() => Fit(RectAxis.Vertical, VerticalFit);

    private void Fit(RectAxis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained || Transform is not RectTransform rt)
        {
            return;
        }
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSize(axis, size);
    }
}
