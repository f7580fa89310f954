using System.Collections;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>
/// The roulette: the wheel's positions as a strip of icons. A spin asks the backend first, then runs the strip at
/// constant speed until the won position has come round enough times, eases it to a stop with an element that shows
/// the won position under the marker, and lights that element.
/// </summary>
public sealed class RouletteWindow : Component
{
    public const string SpinFailedTitle = "Spin failed";

    /// <summary>What the line under the strip says once the strip has stopped, before the position's name.</summary>
    public const string WonPrefix = "You won: ";

    public RouletteScroller? Scroller;
    public Button? SpinButton;
    /// <summary>Names the prize once the strip has stopped on it; empty while loading and spinning.</summary>
    public Text? WonLabel;
    /// <summary>Where the won element comes to rest: the strip stops with that element's centre under this one's.</summary>
    public RectTransform? Marker;
    public int AnimationCircleCount = 2;
    public float AnimationSpeed = 1000f;
    public int MinPoolCount = 30;
    public IRoulette? Roulette;
    public RoulettePrefabs? Prefabs;
    public List<RoulettePosition> CachePositions = new();
    public List<GameObject> CacheSlots = new();
    public int ItemsCount;
    public bool IsAnimationNow;

    /// <summary>The pool list of a table: the positions repeated until it holds more than <paramref name="minPoolCount"/> entries.</summary>
    public static List<RoulettePosition> PoolList(IReadOnlyList<RoulettePosition> positions, int minPoolCount)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var pool = positions.ToList();
        if (positions.Count == 0)
        {
            return pool;
        }
        var ratio = minPoolCount / (float)positions.Count;
        if (ratio > 1)
        {
            for (var i = 0; i < (int)MathF.Ceiling(ratio); i++)
            {
                pool.AddRange(positions);
            }
        }
        return pool;
    }

    public void OnSpinClick()
    {
        if (IsAnimationNow || Roulette is null)
        {
            return;
        }
        SetSpinnable(false);
        PopupTexts.Set(WonLabel, "");
        Roulette.Spin(result =>
        {
            if (!result.IsSuccess || result.Position is not { } won)
            {
                SetSpinnable(true);
                new PopupViewer().ShowSimplePopup(new PopupRequest { Title = SpinFailedTitle, Body = result.Error?.Message ?? "" });
                return;
            }
            if (Scroller is null || Prefabs?.RouletteSlot is not { } template)
            {
                SetSpinnable(true);
                return;
            }
            Scroller.ResetPosition();
            Scroller.HideAll();
            CacheSlots = Scroller.Spawn(template, CachePositions);
            StartRoutine(Spin(won));
        });
    }

    public void OnCloseWindow()
    {
        if (!IsAnimationNow)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        Roulette ??= QuorModule.Get<QuorRouletteModule>();
        Prefabs ??= QuorScriptable.Get<RoulettePrefabs>();
    }

    protected override void OnEnabled()
    {
        Scroller?.HideAll();
        SetSpinnable(false);
        PopupTexts.Set(WonLabel, "");
        foreach (var slot in CacheSlots)
        {
            slot.GetComponent<RouletteSlot>()?.ToDefault();
        }
        Roulette?.GetRouletteTable(OnTable);
    }

    protected override void OnDisabled() => IsAnimationNow = false;

    private void OnTable(QuorGetRouletteTableResult result)
    {
        SetSpinnable(result.IsSuccess);
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return;
        }
        var positions = result.Table?.Positions ?? new List<RoulettePosition>();
        ItemsCount = positions.Count;
        var pool = PoolList(positions, MinPoolCount);
        var spawn = new List<RoulettePosition>(pool);
        for (var i = 0; i < AnimationCircleCount; i++)
        {
            spawn.AddRange(pool);
        }
        CachePositions = spawn;
        if (Scroller is null || Prefabs?.RouletteSlot is not { } template)
        {
            return;
        }
        Scroller.SetPoolCount(pool.Count);
        CacheSlots = Scroller.Spawn(template, CachePositions);
    }

    private IEnumerator Spin(RoulettePosition won)
    {
        var scroller = Scroller!;
        IsAnimationNow = true;
        var firstIndex = CachePositions.FindIndex(p => p.ID == won.ID);
        yield return null;
        while (scroller.GetPoolIndex() + ItemsCount < firstIndex + AnimationCircleCount * ItemsCount)
        {
            var before = scroller.GetPositionX();
            scroller.SetPosition(before - Time.Delta * AnimationSpeed);
            yield return null;
            if (scroller.GetPoolIndex() + scroller.PoolCount >= CachePositions.Count)
            {
                // The strip has run out of positions to recycle.
                break;
            }
        }
        var lastObject = scroller.GetLastViewObject();
        var lastX = lastObject?.Transform is RectTransform last ? last.AnchoredPosition.X : 0;
        var c = scroller.GetPositionX();
        var s = scroller.GetContentSpace();
        scroller.PushForward(4);
        var target = WonSlotAhead(won);
        var finalPosition = target is not null
            ? scroller.GetPositionX() + DistanceToMarker(target)
            : scroller.GetPositionX() - (2 * s + MathF.Abs(c + lastX) * 0.5f);
        scroller.PrepareFinishAnimation();
        var currentPosition = scroller.GetPositionX();
        while (MathF.Abs(currentPosition - finalPosition) > 10)
        {
            var k = Math.Clamp(Time.Delta * AnimationSpeed * 0.001f, 0f, 1f);
            currentPosition += (finalPosition - currentPosition) * k;
            scroller.SetPosition(currentPosition);
            yield return null;
        }
        target?.Activate();
        PopupTexts.Set(WonLabel, WonPrefix + won.DisplayName);
        SetSpinnable(true);
        IsAnimationNow = false;
    }

    /// <summary>
    /// The first element of the strip that shows the won position at least one element past the marker, so the
    /// eased stop runs on to it; the strip is pushed on (its front elements recycled to its end) until one is there.
    /// Nothing when the position is not on the strip at all.
    /// </summary>
    private RouletteSlot? WonSlotAhead(RoulettePosition won)
    {
        for (var pushed = 0; pushed <= ItemsCount; pushed++)
        {
            var slot = Scroller!.PoolItems.Where(o => o.ActiveSelf).Select(o => o.GetComponent<RouletteSlot>())
                .FirstOrDefault(r => r is not null && r.ID == won.ID && -DistanceToMarker(r) >= ((RectTransform)r.Transform).Rect.Width);
            if (slot is not null)
            {
                return slot;
            }
            Scroller.PushForward(1);
        }
        return null;
    }

    /// <summary>How far the strip must move (in its own units, negative to the left) to bring the slot's centre under
    /// the marker's.</summary>
    private float DistanceToMarker(RouletteSlot slot)
    {
        var rect = (RectTransform)slot.Transform;
        var onScreen = rect.ScreenBounds();
        var scale = rect.Rect.Width > 0 ? onScreen.Width / rect.Rect.Width : 1f;
        var marker = (Marker ?? (RectTransform)Scroller!.Transform).ScreenBounds();
        return (marker.Center.X - onScreen.Center.X) / scale;
    }

    private void SetSpinnable(bool spinnable)
    {
        if (SpinButton is not null)
        {
            SpinButton.Interactable = spinnable;
        }
    }
}
