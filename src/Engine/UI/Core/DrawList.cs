using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The graphics of every canvas in draw order, grouped by canvas sorting order, with the clip, group alpha and raycast
/// blocking each one inherits. Rebuilt before input is handled and after layout when a canvas changed; reused, not
/// reallocated. A clip is kept as the masks it comes from and measured on the screen when used, so a mask that only
/// moves needs no rebuild.
/// </summary>
internal sealed class DrawList
{
    private readonly List<DrawLayer> _layers = new();
    private readonly List<ClipNode> _clips = new();
    private readonly List<Rect> _clipRects = new();
    private int _layerCount;
    private int _sequence;

    public int LayerCount => _layerCount;

    public DrawLayer Layer(int index) => _layers[index];

    public void Rebuild(IReadOnlyList<Canvas> canvases)
    {
        for (var i = 0; i < _layerCount; i++)
        {
            _layers[i].Entries.Clear();
        }
        _layerCount = 0;
        _sequence = 0;
        _clips.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.Rect is not null && canvas.IsRoot)
            {
                Visit(canvas.Transform, NewLayer(canvas), -1, 1f, true);
            }
        }
        SortLayers();
    }

    /// <summary>Measures every clip on the screen as it is now; <see cref="ClipOf"/> reads the result.</summary>
    public void MeasureClips()
    {
        _clipRects.Clear();
        for (var i = 0; i < _clips.Count; i++)
        {
            var (rect, parent) = _clips[i];
            var bounds = EngineObject.IsNull(rect) ? default : rect.ScreenBounds();
            _clipRects.Add(parent < 0 ? bounds : Intersect(_clipRects[parent], bounds));
        }
    }

    /// <summary>The entry's clip as last measured, or none.</summary>
    public Rect? ClipOf(in DrawEntry entry) => entry.Clip < 0 ? null : _clipRects[entry.Clip];

    /// <summary>Appends the graphics under a screen point, topmost first.</summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        MeasureClips();
        for (var l = _layerCount - 1; l >= 0; l--)
        {
            var layer = _layers[l];
            var entries = layer.Entries;
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                var e = entries[i];
                var g = e.Graphic;
                if (EngineObject.IsNull(g) || !g.IsActiveAndEnabled || !g.RaycastTarget || !e.BlocksRaycasts)
                {
                    continue;
                }
                if (ClipOf(e) is { } clip && !clip.Contains(screen))
                {
                    continue;
                }
                if (!g.HitTest(screen))
                {
                    continue;
                }
                results.Add(new RaycastResult
                {
                    GameObject = g.GameObject,
                    Graphic = g,
                    ScreenPosition = screen,
                    WorldPosition = new Vector3(screen, 0),
                    SortingOrder = layer.SortingOrder,
                    Depth = i,
                });
            }
        }
    }

    private DrawLayer NewLayer(Canvas canvas)
    {
        if (_layerCount == _layers.Count)
        {
            _layers.Add(new DrawLayer());
        }
        var layer = _layers[_layerCount++];
        layer.Canvas = canvas;
        layer.SortingOrder = canvas.SortingOrder;
        layer.Sequence = _sequence++;
        return layer;
    }

    private void Visit(Transform t, DrawLayer layer, int clip, float alpha, bool blocks)
    {
        var go = t.GameObject;
        var components = go.Components;
        Graphic? graphic = null;
        var rectMask = false;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            switch (c)
            {
                case CanvasGroup group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case Canvas nested when !ReferenceEquals(nested, layer.Canvas) && nested.OverrideSorting:
                    layer = NewLayer(nested);
                    break;
                case Graphic g when graphic is null:
                    graphic = g;
                    break;
                case RectMask:
                    rectMask = true;
                    break;
                case Mask m:
                    mask = m;
                    break;
            }
        }
        if (graphic is not null)
        {
            layer.Entries.Add(new DrawEntry(graphic, clip, alpha, blocks, mask is null || mask.ShowMaskGraphic));
        }
        if ((rectMask || (mask is not null && graphic is not null)) && t is RectTransform rt)
        {
            _clips.Add(new ClipNode(rt, clip));
            clip = _clips.Count - 1;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                Visit(children[i], layer, clip, alpha, blocks);
            }
        }
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.XMin, b.XMin);
        var yMin = MathF.Max(a.YMin, b.YMin);
        var xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMaxRect(xMin, yMin, xMax, yMax);
    }

    private void SortLayers()
    {
        for (var i = 1; i < _layerCount; i++)
        {
            var layer = _layers[i];
            var j = i - 1;
            while (j >= 0 && Compare(_layers[j], layer) > 0)
            {
                _layers[j + 1] = _layers[j];
                j--;
            }
            _layers[j + 1] = layer;
        }
    }

    private static int Compare(DrawLayer a, DrawLayer b)
        => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);
}

/// <summary>The graphics of one canvas (or one nested canvas with its own sorting), in draw order.</summary>
internal sealed class DrawLayer
{
    public Canvas Canvas = null!;
    public int SortingOrder;
    public int Sequence;
    public readonly List<DrawEntry> Entries = new();
}

/// <summary>One graphic to draw, with what it inherits from above; <see cref="Clip"/> indexes the list's clips, -1 none.</summary>
internal readonly record struct DrawEntry(Graphic Graphic, int Clip, float Alpha, bool BlocksRaycasts, bool Visible);

/// <summary>A masking rectangle, inside the clip of <see cref="Parent"/> (an index into the same clips, -1 none).</summary>
internal readonly record struct ClipNode(RectTransform Rect, int Parent);
