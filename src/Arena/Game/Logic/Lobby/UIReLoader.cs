using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Rebuilds a layout shortly after start, once the widgets that fill it have sized themselves.</summary>
public class UIReLoader : Component
{
    public RectTransform? targetRectTransform;

    protected override void OnStarted() => StartRoutine(Rebuild());

    private IEnumerator Rebuild()
    {
        yield return new WaitForSeconds(0.1f);
        if (targetRectTransform is { } target)
        {
            LayoutRebuilder.ForceRebuildLayoutImmediate(target);
        }
    }
}
