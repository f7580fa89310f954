using System.Numerics;
using Engine;
using Engine.UI;

namespace Arena.Content.UI;

/// <summary>Containers the economy windows lay their pooled elements out in: a scrolling grid of fixed cells and a
/// row or column that places its children without resizing them.</summary>
public static class ListKit
{
    /// <summary>A vertically scrolling, masked grid over <paramref name="rt"/>; answers the content its cells go under.</summary>
    public static RectTransform Grid(RectTransform rt, Vector2 cell, float spacing = 8f)
    {
        ArgumentNullException.ThrowIfNull(rt);
        WindowKit.Sliced(rt, ThemeSprites.Panel, Theme.PanelInner);
        var viewport = WindowKit.Stretch("Viewport", rt);
        viewport.OffsetMin = new Vector2(8, 8);
        viewport.OffsetMax = new Vector2(-8, -8);
        viewport.GameObject.AddComponent<RectMask>();
        var content = (RectTransform)new GameObject("Content", viewport, new RectTransform()).Transform;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(spacing, spacing);
        grid.ChildAlignment = TextAnchor.UpperLeft;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = rt.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.MovementType = MovementType.Clamped;
        return content;
    }

    /// <summary>The note over the list <paramref name="rt"/> that says it is empty and where its entries come from; hidden
    /// until a scroller shows it.</summary>
    public static GameObject EmptyNote(RectTransform rt, string text)
    {
        ArgumentNullException.ThrowIfNull(rt);
        var note = WindowKit.Stretch("EmptyNote", rt);
        note.OffsetMin = new Vector2(Theme.Padding, Theme.Padding);
        note.OffsetMax = new Vector2(-Theme.Padding, -Theme.Padding);
        WindowKit.Label(note, text, Theme.BodySize, Theme.TextDim);
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    /// <summary>A row (or column) whose children keep the sizes they have, aligned as asked.</summary>
    public static HorizontalOrVerticalLayoutGroup Line(RectTransform rt, bool vertical, TextAnchor alignment, float spacing = Theme.Spacing)
    {
        ArgumentNullException.ThrowIfNull(rt);
        HorizontalOrVerticalLayoutGroup layout = vertical
            ? rt.GameObject.AddComponent<VerticalLayoutGroup>()
            : rt.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildAlignment = alignment;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return layout;
    }

    /// <summary>A fixed-size element for a layout group: its rect and the layout element that keeps the size.</summary>
    public static RectTransform Cell(GameObject root, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rt = WindowKit.Rect(root);
        rt.SizeDelta = size;
        var element = root.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
        return rt;
    }
}
