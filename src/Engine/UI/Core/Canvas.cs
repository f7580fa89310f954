namespace Engine.UI;

/// <summary>
/// A surface of user-interface elements drawn over the 3D view. A canvas with no canvas above it covers the screen
/// (sized by its <see cref="CanvasScaler"/>, if any); canvases draw in ascending <see cref="SortingOrder"/>, and
/// inside one canvas the tree order decides: a later sibling draws on top of an earlier one. A nested canvas draws
/// inline with its parent unless it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    private float _scaleFactor = 1f;
    [Authored] private int _sortingOrder;
    [Authored] private bool _overrideSorting;

    /// <summary>Order among canvases: higher draws on top and is hit first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => CanvasMarks.SetDrawList(this, ref _sortingOrder, value);
    }

    /// <summary>For a nested canvas: draw in its own place of the canvas order instead of inline with its parent.</summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set => CanvasMarks.SetDrawList(this, ref _overrideSorting, value);
    }

    /// <summary>Screen pixels per canvas unit, as the last layout set it (1 without a scaler).</summary>
    public float ScaleFactor => RootCanvas._scaleFactor;

    /// <summary>True for a canvas with no active canvas above it.</summary>
    public bool IsRoot => FindParentCanvas() is null;

    /// <summary>The outermost active canvas this one sits in (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var canvas = this;
            for (var c = FindParentCanvas(); c is not null; c = c.FindParentCanvas())
            {
                canvas = c;
            }
            return canvas;
        }
    }

    /// <summary>The canvas's own rect transform, or none when it was put on a plain object.</summary>
    public RectTransform? Rect => Transform as RectTransform;

    internal int RegistrationIndex { get; set; }

    /// <summary>Something under this canvas changed that layout may move or resize; a new canvas starts so.</summary>
    internal bool LayoutStale { get; private set; } = true;

    /// <summary>Something under this canvas changed what is drawn; a new canvas starts so.</summary>
    internal bool DrawListStale { get; private set; } = true;

    internal void MarkStale(bool layout)
    {
        LayoutStale |= layout;
        DrawListStale = true;
    }

    internal void ClearLayoutStale() => LayoutStale = false;

    internal void ClearDrawListStale() => DrawListStale = false;

    internal void SetScaleFactor(float value)
    {
        if (_scaleFactor != value)
        {
            _scaleFactor = value;
            CanvasMarks.Layout(this);
        }
    }

    /// <summary>The nearest active canvas above this one, or none.</summary>
    internal Canvas? FindParentCanvas()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c is not null && c.IsActiveAndEnabled)
            {
                return c;
            }
        }
        return null;
    }

    protected internal override void OnEnabled()
    {
        if (Transform is not RectTransform)
        {
            Log.Warning($"Canvas on '{GameObject.Name}' needs a rect transform; it draws nothing.");
            return;
        }
        MarkStale(layout: true);
        UISystem.Current.Register(this);
    }

    protected internal override void OnDisabled() => UISystem.Current.Unregister(this);
}
