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
        set { if (_ignoreLayout != value) { _ignoreLayout = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _minWidth = -1f;

    public float MinWidth
    {
        get => _minWidth;
        set { if (_minWidth != value) { _minWidth = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _preferredWidth = -1f;

    public float PreferredWidth
    {
        get => _preferredWidth;
        set { if (_preferredWidth != value) { _preferredWidth = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _flexibleWidth = -1f;

    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set { if (_flexibleWidth != value) { _flexibleWidth = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _minHeight = -1f;

    public float MinHeight
    {
        get => _minHeight;
        set { if (_minHeight != value) { _minHeight = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _preferredHeight = -1f;

    public float PreferredHeight
    {
        get => _preferredHeight;
        set { if (_preferredHeight != value) { _preferredHeight = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private float _flexibleHeight = -1f;

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set { if (_flexibleHeight != value) { _flexibleHeight = value; CanvasMarks.Layout(this); } }
    }

    [Authored]
    private int _layoutPriority = 1;

    /// <summary>Above the widgets' own reports (0) by default.</summary>
    public int LayoutPriority
    {
        get => _layoutPriority;
        set { if (_layoutPriority != value) { _layoutPriority = value; CanvasMarks.Layout(this); } }
    }

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }
}
