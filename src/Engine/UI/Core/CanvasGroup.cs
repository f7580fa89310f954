namespace Engine.UI;

/// <summary>
/// Controls a whole subtree at once: its opacity, whether its widgets take input and whether its graphics catch the
/// pointer. Groups above multiply (alpha) or combine (flags) unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    private float _alpha = 1f;

    /// <summary>Opacity from 0 to 1, multiplied into every graphic below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => CanvasMarks.SetDrawList(this, ref _alpha, Mathx.Clamp01(value));
    }

    /// <summary>When false, the widgets below take no input and show their disabled look.</summary>
    public bool Interactable { get; set; } = true;

    [Authored]
    private bool _blocksRaycasts = true;

    /// <summary>When false, the graphics below are not hit by the pointer: hits pass to what lies beneath.</summary>
    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set => CanvasMarks.SetDrawList(this, ref _blocksRaycasts, value);
    }

    [Authored]
    private bool _ignoreParentGroups;

    /// <summary>Stops the groups above from affecting this subtree.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set => CanvasMarks.SetDrawList(this, ref _ignoreParentGroups, value);
    }

    /// <summary>Whether the groups above <paramref name="go"/> (itself included) allow its widgets to take input.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled)
            {
                continue;
            }
            if (!group.Interactable)
            {
                return false;
            }
            if (group.IgnoreParentGroups)
            {
                return true;
            }
        }
        return true;
    }
}
