using System.Numerics;
using Engine;
using Engine.UI;

namespace Quor.Utils;

/// <summary>Where to move a scroll view's content so that one of its rows comes into view.</summary>
public static class ScrollUtils
{
    /// <summary>The content position that brings <paramref name="child"/> into the viewport, from local positions;
    /// the layout of the scroll view's canvas is brought up to date first.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(ScrollRect scrollView, RectTransform child)
    {
        var viewport = Prepare(scrollView, child);
        var sum = viewport.LocalPosition + child.LocalPosition;
        return new Vector2(-sum.X, -sum.Y);
    }

    /// <summary>The same from anchored positions.</summary>
    public static Vector2 GetAnchoredSnapToPositionToBringChildIntoView(ScrollRect scrollView, RectTransform child)
    {
        var viewport = Prepare(scrollView, child);
        return -(viewport.AnchoredPosition + child.AnchoredPosition);
    }

    private static RectTransform Prepare(ScrollRect scrollView, RectTransform child)
    {
        ArgumentNullException.ThrowIfNull(scrollView);
        ArgumentNullException.ThrowIfNull(child);
        var viewport = scrollView.Viewport ?? (RectTransform)scrollView.Transform;
        if (scrollView.GetComponentInParent<Canvas>() is { Transform: RectTransform canvas })
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(canvas);
        }
        return viewport;
    }
}
