/*
 * Tests the pooled PreloadScroller, the plain BaseScroller and a single BaseTab on real UI
 * objects. Most tests go through ListFixture, which builds a canvas, a scroll list and an inactive
 * row template, then spawns integers whose value equals their index, so a row's content tells
 * which item it shows. Tests move the list by calling Next and Prev or by ScrollTo, and read the
 * result from PoolIndex, the order of PoolItems and the content position. PoolIndex is the index
 * of the data item in the first pool row. Spawn has to come before any movement.
 */
using System.Numerics;
using Arena.Content.UI;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor.Core;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class ScrollerTests
{
    private sealed class Row : Component, IScrollableItem<int>
    {
        /// <summary>
        /// Starts at -1, which is no item's value, so a row that has not been displayed cannot pass
        /// for item 0.
        /// </summary>
        public int Shown = -1;

        public void Display(int data) => Shown = data;
    }

    /// <summary>
    /// Makes the inherited single-step moves callable from a test and the preload threshold
    /// settable per fixture.
    /// </summary>
    private sealed class NumberScroller : PreloadScroller<int>
    {
        public float Delta = 0.7f;

        public override float DeltaToPreload => Delta;

        public void Next() => MoveNext();

        public void Prev() => MovePrev();
    }

    /// <summary>A 300x400 list of 40-unit rows with 5 units between them, on a 1280x720 canvas.</summary>
    private sealed class ListFixture : IDisposable
    {
        private readonly GameRuntime _rt = new();

        /// <summary>
        /// The root, direction, threshold and pool size are set before the first spawn, which
        /// relies on them. The final step lets the empty list be laid out before rows arrive.
        /// </summary>
        public ListFixture(ScrollerSide side, float delta, int pool = 10)
        {
            var canvas = new GameObject("Canvas", null, new RectTransform());
            WindowKit.Canvas(canvas);
            var list = WindowKit.Centre("List", canvas.Transform, Vector2.Zero, new Vector2(300, 400));
            Scroll = WindowKit.ScrollList(list, vertical: side != ScrollerSide.HORISONTAL, spacing: 5);
            Scroller = list.GameObject.AddComponent<NumberScroller>();
            Scroller.Root = Scroll.Content;
            Scroller.Direction = side;
            Scroller.Delta = delta;
            Scroller.PoolCount = pool;
            RowTemplate = new GameObject("Row", null, new RectTransform());
            // The layout element gives the row its 40 units along the list. With the spacing of 5,
            // one row takes up 45, the distance the content shifts when a row is recycled.
            var element = RowTemplate.AddComponent<LayoutElement>();
            element.PreferredHeight = 40;
            element.PreferredWidth = 40;
            RowTemplate.AddComponent<Row>();
            RowTemplate.SetActive(false);
            var rowRect = (RectTransform)RowTemplate.Transform;
            rowRect.SizeDelta = new Vector2(40, 40);
            Step();
        }

        public ScrollRect Scroll { get; }

        public NumberScroller Scroller { get; }

        public GameObject RowTemplate { get; }

        /// <summary>
        /// Spawns the values 0 to count - 1. The scroller returns its whole pool even when there
        /// are fewer items; the surplus rows are inactive.
        /// </summary>
        public void Spawn(int count)
        {
            var rows = Scroller.Spawn(RowTemplate, Enumerable.Range(0, count));
            // The template is inactive, so each shown row is activated by the spawn itself.
            Assert.Equal(Scroller.PoolCount, rows.Count);
            Step();
        }

        /// <summary>
        /// Values of the active rows in pool order, which should also be their order on screen.
        /// </summary>
        public int[] Shown => [.. Scroller.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<Row>()!.Shown)];

        /// <summary>Puts the view at a normalized position and delivers one value-changed event.</summary>
        public void ScrollTo(float position)
        {
            if (Scroller.Direction == ScrollerSide.HORISONTAL)
            {
                Scroll.HorizontalNormalizedPosition = position;
            }
            else
            {
                Scroll.VerticalNormalizedPosition = position;
            }
            // The event is raised by hand, so the scroller reacts at once and no frame has to
            // pass.
            Scroll.OnValueChanged.Invoke(Scroll.NormalizedPosition);
        }

        public void Step(int frames = 1) => _rt.Step(frames);

        public void Dispose() => _rt.Dispose();
    }

    [Fact]
    public void A_list_no_longer_than_the_pool_shows_every_item_and_never_recycles()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f);
        f.Spawn(3);

        Assert.Equal([0, 1, 2], f.Shown);
        // Three of the ten pool rows are in use and the other seven stay hidden. Scrolling to the
        // very bottom would recycle in a longer list, but here there is no further item to bring
        // in.
        Assert.Equal(7, f.Scroller.PoolItems.Count(r => !r.ActiveSelf));
        f.ScrollTo(0f);
        Assert.Equal(0, f.Scroller.PoolIndex);
        Assert.False(f.Scroller.NeedToExtend);
    }

    [Fact]
    public void A_vertical_list_moves_on_near_the_bottom_back_near_the_top_and_holds_between()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f);
        f.Spawn(50);
        var top = f.Scroller.PoolItems[0];

        // With a threshold of 0.7 the list moves on at 0.3 (1 - 0.7), moves back at 0.7 and holds
        // at 0.5. Vertical positions count down towards the bottom of the list.
        f.ScrollTo(0.5f);
        Assert.Equal(0, f.Scroller.PoolIndex);

        f.ScrollTo(0.3f);
        Assert.Equal(1, f.Scroller.PoolIndex);
        Assert.Same(top, f.Scroller.PoolItems[^1]);
        // The pool held items 0 to 9. After one move it holds 1 to 10, and the former top row now
        // shows item 10.
        Assert.Equal(10, top.GetComponent<Row>()!.Shown);
        Assert.Equal(top.Transform.Parent!.ChildCount - 1, top.Transform.GetSiblingIndex());

        // The recycled row stands at the end of the list at once: the layout was rebuilt with the recycle.
        var rows = f.Scroller.PoolItems.Select(r => ((RectTransform)r.Transform).ScreenBounds().Center.Y).ToList();
        // Higher on the screen means a larger y, so the pool order must have descending centres.
        // No frame is stepped first, so a layout still waiting for the next frame would fail here.
        Assert.Equal(rows.OrderByDescending(y => y), rows);

        f.ScrollTo(0.5f);
        Assert.Equal(1, f.Scroller.PoolIndex);
        f.ScrollTo(0.7f);
        Assert.Equal(0, f.Scroller.PoolIndex);
        Assert.Same(top, f.Scroller.PoolItems[0]);
        Assert.Equal(0, top.GetComponent<Row>()!.Shown);
    }

    [Fact]
    public void Next_then_previous_restores_the_pool_order_index_and_content_position()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f);
        f.Spawn(50);
        var order = f.Scroller.PoolItems.ToList();
        var position = f.Scroll.Content!.AnchoredPosition;

        f.Scroller.Next();
        // The content shifts by the height of the recycled row plus its spacing, 40 + 5, so that
        // the rows still in view do not jump.
        Assert.Equal(position.Y - 45, f.Scroll.Content.AnchoredPosition.Y, 3);
        f.Scroller.Prev();

        Assert.Equal(order, f.Scroller.PoolItems);
        Assert.Equal(0, f.Scroller.PoolIndex);
        Assert.Equal(position, f.Scroll.Content.AnchoredPosition);
        Assert.Equal(Enumerable.Range(0, 10), f.Shown);
    }

    [Fact]
    public void The_last_item_ends_the_recycling_and_a_drag_holds_it()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f);
        f.Spawn(50);
        // Fifty items in a pool of ten leave 40 possible moves, so the last 20 calls must do
        // nothing.
        for (var i = 0; i < 60; i++)
        {
            f.Scroller.Next();
        }
        Assert.Equal(40, f.Scroller.PoolIndex);
        Assert.Equal(Enumerable.Range(40, 10), f.Shown);

        f.Scroller.OnBeginDrag(new PointerEventData(EventSystem.Current));
        // Position 1 would normally move the list back by one item. It is ignored while the drag
        // lasts and takes effect when the same position is delivered after the drag ends.
        f.ScrollTo(1f);
        Assert.Equal(40, f.Scroller.PoolIndex);
        f.Scroller.OnEndDrag(new PointerEventData(EventSystem.Current));
        f.ScrollTo(1f);
        Assert.Equal(39, f.Scroller.PoolIndex);
    }

    /// <summary>
    /// A horizontal list moves on at the high end of its range, unlike a vertical one. With a
    /// threshold of 0.75, a position of 0.7 still holds and 0.8 brings in the next item.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(0.8f, 1)]
    public void A_horizontal_list_recycles_nothing_inside_its_dead_band(float position, int index)
    {
        using var f = new ListFixture(ScrollerSide.HORISONTAL, 0.75f);
        f.Spawn(50);

        f.ScrollTo(position);

        Assert.Equal(index, f.Scroller.PoolIndex);
    }

    [Fact]
    public void A_second_spawn_of_a_shorter_list_hides_the_surplus_and_starts_at_the_top()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f);
        f.Spawn(50);
        // Two moves leave the index and the content offset away from their start, so the second
        // spawn has to reset both.
        f.Scroller.Next();
        f.Scroller.Next();

        f.Spawn(4);

        Assert.Equal([0, 1, 2, 3], f.Shown);
        Assert.Equal(0, f.Scroller.PoolIndex);
        Assert.Equal(Vector2.Zero, f.Scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void Pushing_onto_a_full_pool_drops_the_oldest_item_and_reuses_its_row_at_the_end()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f, pool: 3);
        f.Spawn(2);
        // The pool of three still has a free row, so this push fills it and drops nothing. The
        // next push finds it full: item 0 leaves the data and its row is reused for item 3.
        f.Scroller.PushNew(2);
        Assert.Equal([0, 1, 2], f.Shown);
        var oldest = f.Scroller.PoolItems[0];

        f.Scroller.PushNew(3);

        Assert.Equal([1, 2, 3], f.Scroller.List);
        Assert.Same(oldest, f.Scroller.PoolItems[^1]);
        Assert.Equal([1, 2, 3], f.Shown);
        // Three children show that the row was moved to the end and no new one was created.
        Assert.Equal(3, f.Scroll.Content!.ChildCount);
    }

    [Fact]
    public void A_pool_raised_after_the_first_spawn_gets_its_missing_rows()
    {
        using var f = new ListFixture(ScrollerSide.VERTICAL, 0.7f, pool: 5);
        f.Spawn(20);

        f.Scroller.SetPoolCount(8);
        f.Spawn(20);

        Assert.Equal(8, f.Scroller.PoolItems.Count);
        Assert.Equal(Enumerable.Range(0, 8), f.Shown);
        f.Scroller.Next();
        // The rows showed items 0 to 7, so one move must bring item 8 into the last of the eight
        // rows, including those added later.
        Assert.Equal(8, f.Scroller.PoolItems[^1].GetComponent<Row>()!.Shown);
    }

    [Fact]
    public void The_plain_list_only_grows_and_reports_every_shown_entry()
    {
        using var rt = new GameRuntime();
        var scroller = new GameObject("List").AddComponent<BaseScroller>();
        var template = new GameObject("Entry");
        var spawned = new List<int>();
        scroller.OnSpawn += (_, index) => spawned.Add(index);

        scroller.SpawnItems(template, 8);
        var first = scroller.AllItems.ToList();
        // Clearing keeps the reports of the first spawn out, so the list holds what the second
        // call reports: the five shown entries. The other three objects are kept but deactivated.
        spawned.Clear();
        scroller.SpawnItems(template, 5);

        Assert.Equal(first, scroller.AllItems);
        Assert.Equal([0, 1, 2, 3, 4], spawned);
        Assert.Equal([true, true, true, true, true, false, false, false], scroller.AllItems.Select(i => i.ActiveSelf));
    }

    [Fact]
    public void A_tab_names_its_object_and_reports_it_only_when_switched_on()
    {
        using var rt = new GameRuntime();
        var go = new GameObject("Tab", null, new RectTransform());
        // The tab starts with an empty title, so the "INFO" read later must come from assigning
        // TabObject.
        var toggle = WindowKit.Tab((RectTransform)go.Transform, "");
        var tab = go.AddComponent<BaseTab<string>>();
        tab.Title = go.GetComponentInChildren<Text>();
        var selected = new List<string>();
        tab.SetSelectAction(selected.Add);

        tab.TabObject = "INFO";
        toggle.IsOn = true;
        // Switching off must add no second report, so the list still holds one entry.
        toggle.IsOn = false;

        Assert.Equal("INFO", tab.Title!.Content);
        Assert.Equal(["INFO"], selected);
    }
}
