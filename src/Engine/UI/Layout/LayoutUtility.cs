/*
 * Turns the competing size reports on one object into a single number per property and axis. The
 * axis-based getters pick a width or height getter, and those end in Read, which scans the
 * object's components afresh on each call. Nothing is cached, so a group's figures are only as
 * recent as its last CalculateLayoutInput pass. Preferred sizes are raised to the minimum: a
 * minimum of 100 with a preferred size of 60 yields 100. LayoutGroup calls IsIgnored while
 * collecting children.
 */
namespace Engine.UI;

/// <summary>Reads the sizes an object asks for from its layout elements (text, images, groups, overrides).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, RectAxis axis)
        => axis == RectAxis.Horizontal ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, RectAxis axis)
        => axis == RectAxis.Horizontal ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, RectAxis axis)
        => axis == RectAxis.Horizontal ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Read(rect, Property.MinWidth, 0f);

    /// <summary>The preferred width, never below the minimum width.</summary>
    public static float GetPreferredWidth(RectTransform rect)
        => MathF.Max(GetMinWidth(rect), Read(rect, Property.PreferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => Read(rect, Property.FlexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => Read(rect, Property.MinHeight, 0f);

    /// <summary>The preferred height, never below the minimum height.</summary>
    public static float GetPreferredHeight(RectTransform rect)
        => MathF.Max(GetMinHeight(rect), Read(rect, Property.PreferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => Read(rect, Property.FlexibleHeight, 0f);

    /// <summary>Whether layout groups skip the object (an active layout element with ignore set).</summary>
    public static bool IsIgnored(RectTransform rect)
    {
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A disabled element does not count, so switching it off puts the object back into its
            // group's layout even with the flag still set.
            if (components[i] is LayoutElement { IgnoreLayout: true } e && e.IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }

    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    /// <summary>
    /// Among active elements with a non-negative value, the highest priority wins and a tie goes to
    /// the larger value. With 80 at priority 0 and 50 at priority 1 the result is 50; if the second
    /// reports -1 it is 80. The fallback is returned when no element has a say.
    /// </summary>
    private static float Read(RectTransform rect, Property property, float fallback)
    {
        var best = fallback;
        var bestPriority = int.MinValue;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].IsActiveAndEnabled)
            {
                continue;
            }
            var value = property switch
            {
                Property.MinWidth => element.MinWidth,
                Property.PreferredWidth => element.PreferredWidth,
                Property.FlexibleWidth => element.FlexibleWidth,
                Property.MinHeight => element.MinHeight,
                Property.PreferredHeight => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            // Skipped before priorities are compared, so an override left at -1 cannot hide a
            // lower-priority report. Zero does count as an answer.
            if (value < 0f)
            {
                continue;
            }
            var priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                best = value;
                bestPriority = priority;
            }
            else if (priority == bestPriority && value > best)
            {
                best = value;
            }
        }
        return best;
    }
}
