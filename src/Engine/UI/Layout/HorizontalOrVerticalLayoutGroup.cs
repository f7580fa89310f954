/*
 * Measures and places children along one axis at a time, for a row or a column chosen by
 * isVertical. CalcAlongAxis adds up the children's sizes on the axis they follow, or takes the
 * largest on the other axis, and reports the totals. SetChildrenAlongAxis then divides the
 * rectangle's actual size using those totals, so the calculation has to come first for the same
 * axis. Both get their figures from GetChildSizes, which keeps measuring and placing in agreement.
 */
namespace Engine.UI;

/// <summary>
/// Lays its children out in a row or a column with spacing: sizes between their minimum and preferred when room is
/// short, spare room shared by flexibility (every child counts as flexible when force expand is on), or only
/// positions when it does not control their size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [Authored]
    private float _spacing;

    public float Spacing
    {
        get => _spacing;
        set => CanvasMarks.SetLayout(this, ref _spacing, value);
    }

    [Authored]
    private bool _childForceExpandWidth = true;

    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => CanvasMarks.SetLayout(this, ref _childForceExpandWidth, value);
    }

    [Authored]
    private bool _childForceExpandHeight = true;

    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => CanvasMarks.SetLayout(this, ref _childForceExpandHeight, value);
    }

    [Authored]
    private bool _childControlWidth = true;

    /// <summary>Whether the group sets its children's widths (otherwise only their positions).</summary>
    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set => CanvasMarks.SetLayout(this, ref _childControlWidth, value);
    }

    [Authored]
    private bool _childControlHeight = true;

    /// <summary>Whether the group sets its children's heights (otherwise only their positions).</summary>
    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set => CanvasMarks.SetLayout(this, ref _childControlHeight, value);
    }

    [Authored]
    private bool _reverseArrangement;

    /// <summary>Arranges the children last first.</summary>
    public bool ReverseArrangement
    {
        get => _reverseArrangement;
        set => CanvasMarks.SetLayout(this, ref _reverseArrangement, value);
    }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var controlSize = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var forceExpand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var totalMin = padding;
        var totalPreferred = padding;
        var totalFlexible = 0f;
        // True for the widths of a column and the heights of a row, where children lie side by
        // side instead of following one another.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && children.Count > 0)
        {
            // The loop adds a spacing after each child, including the last. Minimums 20 and 30
            // with spacing 5 and padding 10 total 65.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        if (Rect is not { } rect)
        {
            return;
        }
        var size = axis == 0 ? rect.Size.X : rect.Size.Y;
        var controlSize = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var forceExpand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var alignment = AlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        var count = children.Count;
        if (alongOtherAxis)
        {
            var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (var i = 0; i < count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // A flexible child may grow to the room inside the padding, others stop at their
                // preferred size, and neither goes below its minimum. With size 100 and padding
                // 20, a child preferring 50 gets 50, or 80 if flexible; a minimum of 90 gets 90
                // and overruns the padding.
                var upper = MathF.Max(min, flexible > 0 ? size : preferred);
                var required = MathF.Min(MathF.Max(inner, min), upper);
                var start = GetStartOffset(axis, required);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    var own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
                    // The child keeps its size and is aligned within its slot: 50 in a slot of 80
                    // at alignment 0.5 moves by 15.
                    SetChildPositionAlongAxis(child, axis, start + (required - own) * alignment);
                }
            }
            return;
        }

        var pos = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        var surplus = size - TotalPreferred(axis);
        if (surplus > 0)
        {
            // With nothing flexible the spare room stays empty and the whole block is aligned in
            // it; otherwise each unit of flexibility receives an equal share.
            if (TotalFlexible(axis) == 0)
            {
                pos = GetStartOffset(axis, TotalPreferred(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            }
            else
            {
                flexibleMultiplier = surplus / TotalFlexible(axis);
            }
        }
        var minMaxLerp = 0f;
        // Equal totals would divide by zero, and the blend then has no effect anyway. Below the
        // total minimum the factor is 0, so children keep their minimums and run past the end.
        if (TotalMin(axis) != TotalPreferred(axis))
        {
            minMaxLerp = Mathx.Clamp01((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)));
        }
        for (var n = 0; n < count; n++)
        {
            var child = children[ReverseArrangement ? count - 1 - n : n];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            // Take minimums 50 and 50, preferred sizes 100 and 200, no spacing or padding. Size
            // 200 gives a factor of 0.5 and sizes 75 and 125; size 400 with flexibilities 1 and 3
            // gives 125 and 275.
            var childSize = Mathx.LerpUnclamped(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                var own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
                SetChildPositionAlongAxis(child, axis, pos + (childSize - own) * alignment);
            }
            pos += childSize + Spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // A child whose size is not controlled can neither shrink nor grow, so its present
            // size serves as both minimum and preferred.
            min = axis == 0 ? child.Size.X : child.Size.Y;
            preferred = min;
            flexible = 0f;
        }
        else
        {
            var a = (RectAxis)axis;
            min = LayoutUtility.GetMinSize(child, a);
            preferred = LayoutUtility.GetPreferredSize(child, a);
            flexible = LayoutUtility.GetFlexibleSize(child, a);
        }
        // Raises flexibility to at least 1 and leaves larger values alone, so a child with 3 still
        // gets three times the share. For an uncontrolled child this widens only the slot, not the
        // child.
        if (forceExpand)
        {
            flexible = MathF.Max(flexible, 1f);
        }
    }
}
