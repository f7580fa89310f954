using Engine;
using Engine.UI;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The pooled level track of a battle pass; it can be scrolled to a point of the track.</summary>
public sealed class BattlePassScroller : PreloadScroller<BattlePassLevelInfo>
{
    private float? pendingPosition;

    public override float DeltaToPreload => 0.7f;

    /// <summary>Scrolls to <paramref name="position"/> (0 to 1) at the end of the frame, once the rows are laid out;
    /// a hidden list keeps its place.</summary>
    public void SetScrollPosition(float position) => pendingPosition = Math.Clamp(position, 0f, 1f);

    protected override void OnLateFrame()
    {
        if (pendingPosition is not { } position || !GameObject.ActiveInHierarchy || Scroll is not { } view)
        {
            return;
        }
        pendingPosition = null;
        if (view.Content is { } content)
        {
            // The rows spawned this frame must have their size before a position along them means anything.
            LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        }
        if (Direction == ScrollerSide.VERTICAL)
        {
            view.VerticalNormalizedPosition = 1f - position;
        }
        else
        {
            view.HorizontalNormalizedPosition = position;
        }
    }
}
