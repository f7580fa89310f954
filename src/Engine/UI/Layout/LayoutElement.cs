namespace Engine.UI;

/// <summary>Overrides the sizes an object reports to layout groups, or takes it out of layout altogether.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    [Authored]
    private bool _ignoreLayout;

    /// <summary>When set, layout groups leave this object where it is and do not count it.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => CanvasMarks.SetLayout(this, ref _ignoreLayout, value);
    }

    [Authored]
    private float _minWidth = -1f;

    public float MinWidth
    {
        get => _minWidth;
        set => CanvasMarks.SetLayout(this, ref _minWidth, value);
    }

    [Authored]
    private float _preferredWidth = -1f;

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => CanvasMarks.SetLayout(this, ref _preferredWidth, value);
    }

    [Authored]
    private float _flexibleWidth = -1f;

    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => CanvasMarks.SetLayout(this, ref _flexibleWidth, value);
    }

    [Authored]
    private float _minHeight = -1f;

    public float MinHeight
    {
        get => _minHeight;
        set => CanvasMarks.SetLayout(this, ref _minHeight, value);
    }

    [Authored]
    private float _preferredHeight = -1f;

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => CanvasMarks.SetLayout(this, ref _preferredHeight, value);
    }

    [Authored]
    private float _flexibleHeight = -1f;

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => CanvasMarks.SetLayout(this, ref _flexibleHeight, value);
    }

    [Authored]
    private int _layoutPriority = 1;

    /// <summary>Above the widgets' own reports (0) by default.</summary>
    public int LayoutPriority
    {
        get => _layoutPriority;
        set => CanvasMarks.SetLayout(this, ref _layoutPriority, value);
    }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }
}
