using System.Numerics;
using Engine;
using Engine.UI;

namespace Quor.Core;

/// <summary>
/// The settings every pooled scroller shares, apart from its item type, so one builder can set up any of them.
/// </summary>
public abstract class PreloadScroller : Component
{
    public Transform? Root;
    public int PoolCount = 10;
    public ScrollerSide Direction;
    /// <summary>Shown while the last spawn had no data, so an empty list says so.</summary>
    public GameObject? EmptyNote;
}

/// <summary>
/// A scroll list with a fixed pool of row objects: the rows show a window of the data list, and as the user scrolls
/// the first or last row is moved to the other end and shows the next item, so the number of row objects never
/// exceeds <see cref="PreloadScroller.PoolCount"/>. Placed on the object of the scroll view, whose content carries a vertical or
/// horizontal layout group of fixed-size rows.
/// </summary>
public abstract class PreloadScroller<T> : PreloadScroller, IBeginDragHandler, IEndDragHandler
{
    private ScrollRect? scroll;

    public List<GameObject> PoolItems = new();
    public List<T> List = new();
    public GameObject? UIPrefab;
    public bool IsInited;
    public bool IsDragging;
    public HorizontalOrVerticalLayoutGroup? Layout;
    public int PoolIndex;

    /// <summary>The recycling threshold: how far along the list the view must be before a row is recycled.</summary>
    public abstract float DeltaToPreload { get; }

    /// <summary>The scroll view of this object, looked up on first use.</summary>
    public ScrollRect? Scroll => scroll ??= GetComponent<ScrollRect>();

    /// <summary>True when the data list is longer than the pool.</summary>
    public bool NeedToExtend => PoolCount < List.Count;

    public ScrollRect? GetScroll() => Scroll;

    /// <summary>
    /// Sets the pool size. Raised after the first <see cref="Spawn"/>, the next spawn makes the missing row objects.
    /// </summary>
    public void SetPoolCount(int count) => PoolCount = Math.Max(0, count);

    /// <summary>Shows <paramref name="list"/> from its start in the pooled rows.</summary>
    public List<GameObject> Spawn(GameObject template, IEnumerable<T> list)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(list);
        List = list.ToList();
        UIPrefab = template;
        PoolIndex = 0;
        if (!IsInited)
        {
            Scroll?.OnValueChanged.AddListener(OnScrollMove);
            Layout = Scroll?.Content?.GetComponent<HorizontalOrVerticalLayoutGroup>();
            IsInited = true;
        }
        else
        {
            HideAll();
        }
        // A pool raised since the first spawn gets its missing rows here rather than being read past its end.
        while (PoolItems.Count < PoolCount)
        {
            var item = Instantiate(template, Root ?? Transform);
            item.SetActive(false);
            PoolItems.Add(item);
        }
        ResetSroll();
        var shown = Math.Min(PoolCount, List.Count);
        for (var i = 0; i < shown; i++)
        {
            PoolItems[i].SetActive(true);
            Show(PoolItems[i], List[i]);
        }
        EmptyNote?.SetActive(List.Count == 0);
        return PoolItems;
    }

    /// <summary>Appends one data item at the end; a full pool drops its oldest item and reuses that row.</summary>
    public void PushNew(T item)
    {
        EmptyNote?.SetActive(false);
        List.Add(item);
        if (List.Count > PoolCount)
        {
            List.RemoveAt(0);
            if (PoolItems.Count == 0)
            {
                return;
            }
            var first = PoolItems[0];
            first.Transform.SetAsLastSibling();
            PoolItems.RemoveAt(0);
            PoolItems.Add(first);
            first.SetActive(true);
            Show(first, item);
            return;
        }
        var index = List.Count - 1;
        if (index < PoolItems.Count)
        {
            PoolItems[index].SetActive(true);
            Show(PoolItems[index], item);
        }
    }

    public void HideAll()
    {
        foreach (var item in PoolItems)
        {
            item.SetActive(false);
        }
        EmptyNote?.SetActive(false);
    }

    /// <summary>Back to the list's start: no drag, no offset, no motion.</summary>
    public void ResetSroll()
    {
        IsDragging = false;
        PoolIndex = 0;
        if (Scroll is { } view)
        {
            if (view.Content is { } content)
            {
                content.AnchoredPosition = Vector2.Zero;
            }
            view.Velocity = Vector2.Zero;
        }
    }

    public virtual void OnBeginDrag(PointerEventData data) => IsDragging = true;

    public virtual void OnEndDrag(PointerEventData data) => IsDragging = false;

    /// <summary>Moves the first row to the end to show the next data item.</summary>
    protected void MoveNext()
    {
        if (PoolIndex + PoolCount >= List.Count || PoolCount >= List.Count || PoolItems.Count == 0)
        {
            return;
        }
        var k = PoolIndex + PoolCount;
        PoolIndex++;
        var item = PoolItems[0];
        item.Transform.SetAsLastSibling();
        PoolItems.RemoveAt(0);
        PoolItems.Add(item);
        ShiftContent(item, forward: true);
        Show(item, List[k]);
    }

    /// <summary>Moves the last row to the front to show the previous data item.</summary>
    protected void MovePrev()
    {
        if (PoolIndex < 1 || PoolCount >= List.Count || PoolItems.Count == 0)
        {
            return;
        }
        PoolIndex--;
        var item = PoolItems[^1];
        item.Transform.SetAsFirstSibling();
        PoolItems.RemoveAt(PoolItems.Count - 1);
        PoolItems.Insert(0, item);
        ShiftContent(item, forward: false);
        Show(item, List[PoolIndex]);
    }

    protected override void OnDestroyed() => Scroll?.OnValueChanged.RemoveAllListeners();

    /// <summary>
    /// Recycles at most one row per scroll event. Both directions keep a dead band between 1 − d and d: a vertical
    /// list (1 at the top) moves on at p ≤ 1 − d and back at p ≥ d, a horizontal one (0 at the left) on at p ≥ d and
    /// back at p ≤ 1 − d, so a recycle, which moves the content and raises the next event, never flips back.
    /// </summary>
    private void OnScrollMove(Vector2 _)
    {
        if (List.Count <= PoolCount || IsDragging || Direction == ScrollerSide.NONE || Scroll is not { } view)
        {
            return;
        }
        var d = DeltaToPreload;
        if (Direction == ScrollerSide.VERTICAL)
        {
            var p = view.VerticalNormalizedPosition;
            if (p <= 1f - d)
            {
                MoveNext();
            }
            else if (p >= d)
            {
                MovePrev();
            }
            return;
        }
        var h = view.HorizontalNormalizedPosition;
        if (h >= d)
        {
            MoveNext();
        }
        else if (h <= 1f - d)
        {
            MovePrev();
        }
    }

    private void ShiftContent(GameObject item, bool forward)
    {
        if (Scroll?.Content is not { } content || Direction == ScrollerSide.NONE)
        {
            return;
        }
        var size = item.Transform is RectTransform rect ? rect.Rect.Size : Vector2.Zero;
        var spacing = Layout?.Spacing ?? 0f;
        var position = content.AnchoredPosition;
        var sign = forward ? 1f : -1f;
        content.AnchoredPosition = Direction == ScrollerSide.HORISONTAL
            ? position with { X = position.X + sign * (size.X + spacing) }
            : position with { Y = position.Y - sign * (size.Y + spacing) };
        // The moved row takes its new place in this frame, not one frame late.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
    }

    /// <summary>Draws <paramref name="data"/> on a row: on its first showing and each time the row is recycled.</summary>
    protected virtual void Show(GameObject item, T data) => item.GetComponent<IScrollableItem<T>>()?.Display(data);
}
