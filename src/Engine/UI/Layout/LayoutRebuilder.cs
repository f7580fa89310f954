namespace Engine.UI;

/// <summary>
/// Runs layout over a subtree: widths bottom-up then top-down, then heights the same way (so wrapped text knows its
/// width before its height is read). The UI system runs it over every canvas each frame after the late frame;
/// call it directly to read finished sizes at once.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out <paramref name="root"/> and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!root.GameObject.ActiveInHierarchy)
        {
            return;
        }
        CalculateHorizontal(root);
        SetHorizontal(root);
        CalculateVertical(root);
        SetVertical(root);
    }

    private static void CalculateHorizontal(Transform t)
    {
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                CalculateHorizontal(children[i]);
            }
        }
        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement e && components[i].IsActiveAndEnabled)
            {
                e.CalculateLayoutInputHorizontal();
            }
        }
    }

    private static void CalculateVertical(Transform t)
    {
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                CalculateVertical(children[i]);
            }
        }
        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement e && components[i].IsActiveAndEnabled)
            {
                e.CalculateLayoutInputVertical();
            }
        }
    }

    private static void SetHorizontal(Transform t)
    {
        (t as RectTransform)?.Sync();
        Control(t.GameObject, horizontal: true);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                SetHorizontal(children[i]);
            }
        }
    }

    private static void SetVertical(Transform t)
    {
        (t as RectTransform)?.Sync();
        Control(t.GameObject, horizontal: false);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                SetVertical(children[i]);
            }
        }
    }

    // A fitter sizes its own object before a group on that object arranges the children inside it.
    private static void Control(GameObject go, bool horizontal)
    {
        var components = go.Components;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not ILayoutController c || !components[i].IsActiveAndEnabled || (components[i] is ContentSizeFitter) != (pass == 0))
                {
                    continue;
                }
                if (horizontal)
                {
                    c.SetLayoutHorizontal();
                }
                else
                {
                    c.SetLayoutVertical();
                }
            }
        }
    }
}
