using System.Numerics;

namespace Engine.UI;

/// <summary>Axis and pointer arithmetic shared by sliders and scrollbars.</summary>
internal static class SliderMath
{
    public static int Axis(SliderDirection d) => d is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    public static bool Reversed(SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Where a screen point lies along the direction in <paramref name="area"/>, 0 to 1 (clamped).</summary>
    public static bool TryNormalizedAt(RectTransform area, Vector2 screen, SliderDirection direction, out float value)
    {
        value = 0f;
        if (!area.ScreenToLocal(screen, out var local))
        {
            return false;
        }
        var rect = area.Rect;
        var axis = Axis(direction);
        var size = axis == 0 ? rect.Width : rect.Height;
        if (size <= 0f)
        {
            return false;
        }
        var t = axis == 0 ? (local.X - rect.XMin) / size : (local.Y - rect.YMin) / size;
        value = Mathx.Clamp01(Reversed(direction) ? 1f - t : t);
        return true;
    }

    /// <summary>Sets the anchors of <paramref name="rect"/> along the direction's axis to the span from..to (0 to 1).</summary>
    public static void SetSpan(RectTransform rect, SliderDirection direction, float from, float to)
    {
        var axis = Axis(direction);
        if (Reversed(direction))
        {
            (from, to) = (1f - to, 1f - from);
        }
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        if (axis == 0)
        {
            min.X = from;
            max.X = to;
        }
        else
        {
            min.Y = from;
            max.Y = to;
        }
        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }
}
