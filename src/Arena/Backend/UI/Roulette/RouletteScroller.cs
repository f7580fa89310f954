using System.Numerics;
using Engine;
using Quor.Core;
using Quor.Models;

namespace Quor.UI;

/// <summary>The roulette's strip: a pooled horizontal list the window moves by code, recycling elements from the
/// front to the end as the strip runs, and frozen (no recycling) for the eased stop.</summary>
public sealed class RouletteScroller : PreloadScroller<RoulettePosition>
{
    public ScrollerSide CacheDirection = ScrollerSide.HORISONTAL;

    public override float DeltaToPreload => 0.99f;

    public void SetPosition(float x)
    {
        if (Scroll?.Content is { } content)
        {
            content.AnchoredPosition = new Vector2(x, 0);
        }
    }

    public float GetPositionX() => Scroll?.Content?.AnchoredPosition.X ?? 0;

    public void ResetPosition()
    {
        PoolIndex = 0;
        ResetSroll();
        IsDragging = false;
        Direction = CacheDirection;
    }

    public float GetContentSpace() => Layout?.Spacing ?? 0;

    public int GetPoolIndex() => PoolIndex;

    public GameObject? GetLastViewObject() => PoolItems.Count > 0 ? PoolItems[^1] : null;

    public void PrepareFinishAnimation() => Direction = ScrollerSide.NONE;

    public void PushForward(int count)
    {
        Direction = CacheDirection;
        for (var i = 0; i < count; i++)
        {
            MoveNext();
        }
        Direction = ScrollerSide.NONE;
    }

    protected override void OnStarted() => CacheDirection = Direction;
}
