using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Base of the layout groups: arranges the active children that do not ignore layout inside its padding, and
/// reports the room they need as its own minimum, preferred and flexible sizes.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    private readonly float[] _totalMin = new float[2];
    private readonly float[] _totalPreferred = new float[2];
    private readonly float[] _totalFlexible = new float[2];
    private readonly List<RectTransform> _children = new();

    [Authored]
    private Padding _padding;

    public Padding Padding
    {
        get => _padding;
        set => CanvasMarks.SetLayout(this, ref _padding, value);
    }

    [Authored]
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public TextAnchor ChildAlignment
    {
        get => _childAlignment;
        set => CanvasMarks.SetLayout(this, ref _childAlignment, value);
    }

    /// <summary>The children arranged in the last pass, in tree order.</summary>
    protected ReadOnlyListView<RectTransform> RectChildren => new(_children);

    protected RectTransform? Rect => Transform as RectTransform;

    public float MinWidth => _totalMin[0];

    public float PreferredWidth => _totalPreferred[0];

    public float FlexibleWidth => _totalFlexible[0];

    public float MinHeight => _totalMin[1];

    public float PreferredHeight => _totalPreferred[1];

    public float FlexibleHeight => _totalFlexible[1];

    public int LayoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rt && child.GameObject.ActiveSelf && !LayoutUtility.IsIgnored(rt))
            {
                _children.Add(rt);
            }
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        _totalMin[axis] = min;
        _totalPreferred[axis] = preferred;
        _totalFlexible[axis] = flexible;
    }

    protected float TotalMin(int axis) => _totalMin[axis];

    protected float TotalPreferred(int axis) => _totalPreferred[axis];

    protected float TotalFlexible(int axis) => _totalFlexible[axis];

    /// <summary>Fraction of spare room placed before the children along an axis (0, 0.5 or 1).</summary>
    protected float AlignmentOnAxis(int axis)
        => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Offset from the group's left (or top) edge where content of the given size starts.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var available = Rect?.Size is { } size ? (axis == 0 ? size.X : size.Y) : 0f;
        var surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Places a child at <paramref name="pos"/> from the group's left or top edge with the given size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float size)
    {
        AnchorTopLeft(child);
        var delta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        if (axis == 0)
        {
            delta.X = size;
            anchored.X = pos + size * child.Pivot.X;
        }
        else
        {
            delta.Y = size;
            anchored.Y = -pos - size * (1f - child.Pivot.Y);
        }
        child.SizeDelta = delta;
        child.AnchoredPosition = anchored;
    }

    /// <summary>Places a child at <paramref name="pos"/> from the group's left or top edge keeping its size.</summary>
    protected static void SetChildPositionAlongAxis(RectTransform child, int axis, float pos)
    {
        AnchorTopLeft(child);
        var size = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
        var anchored = child.AnchoredPosition;
        if (axis == 0)
        {
            anchored.X = pos + size * child.Pivot.X;
        }
        else
        {
            anchored.Y = -pos - size * (1f - child.Pivot.Y);
        }
        child.AnchoredPosition = anchored;
    }

    private static void AnchorTopLeft(RectTransform child)
    {
        var topLeft = new Vector2(0f, 1f);
        if (child.AnchorMin != topLeft || child.AnchorMax != topLeft)
        {
            var size = child.Size;
            child.AnchorMin = topLeft;
            child.AnchorMax = topLeft;
            child.SizeDelta = size;
        }
    }
}
