using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of a user-interface element: a rectangle placed relative to its parent's rectangle by anchors
/// (fractions of the parent's size), a pivot (fraction of its own size), an anchored position (the pivot's offset
/// from the anchors' reference point) and a size delta (its size beyond the distance between the anchors).
/// Local coordinates have x right and y up; inside a screen canvas one unit is one canvas pixel.
/// The local position follows these values; a position written through the base transform (dragging, world
/// placement) is taken back into the anchored position.
/// </summary>
public sealed class RectTransform : Transform
{
    [Authored] private Vector2 _anchorMin = new(0.5f, 0.5f);
    [Authored] private Vector2 _anchorMax = new(0.5f, 0.5f);
    [Authored] private Vector2 _pivot = new(0.5f, 0.5f);
    [Authored] private Vector3 _anchoredPosition;
    [Authored] private Vector2 _sizeDelta = new(100f, 100f);
    [Authored] private Vector3 _syncedLocalPosition;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; OnShapeChanged(); } }
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; OnShapeChanged(); } }
    }

    /// <summary>The point the rectangle is placed and rotated about, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; OnShapeChanged(); } }
    }

    /// <summary>Offset of the pivot from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return new Vector2(_anchoredPosition.X, _anchoredPosition.Y);
        }
        set => AnchoredPosition3D = new Vector3(value, AnchoredPosition3D.Z);
    }

    /// <summary>The anchored position with a depth offset.</summary>
    public Vector3 AnchoredPosition3D
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set
        {
            Sync();
            if (_anchoredPosition == value)
            {
                return;
            }
            _anchoredPosition = value;
            Sync();
            MarkMoved();
        }
    }

    /// <summary>Size beyond the distance between the anchors; the plain size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; OnShapeChanged(); } }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            _sizeDelta -= offset;
            AnchoredPosition += offset * (Vector2.One - _pivot);
            OnShapeChanged();
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            _sizeDelta += offset;
            AnchoredPosition += offset * _pivot;
            OnShapeChanged();
        }
    }

    /// <summary>The rectangle in local coordinates: its origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size => ParentRect().Size * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>Makes the rectangle <paramref name="size"/> long along <paramref name="axis"/> without moving its anchors.</summary>
    public void SetSize(RectAxis axis, float size)
    {
        var i = (int)axis;
        var parentSize = ParentRect().Size;
        var delta = _sizeDelta;
        var spread = i == 0 ? (_anchorMax.X - _anchorMin.X) * parentSize.X : (_anchorMax.Y - _anchorMin.Y) * parentSize.Y;
        if (i == 0)
        {
            delta.X = size - spread;
        }
        else
        {
            delta.Y = size - spread;
        }
        SizeDelta = delta;
    }

    /// <summary>Stretches the rectangle over its parent's whole rectangle (anchors 0 and 1, no offsets).</summary>
    public void FillParent()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = new Vector3(0, 0, _anchoredPosition.Z);
        OnShapeChanged();
    }

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }
        Sync();
        var r = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
    }

    /// <summary>The axis-aligned screen rectangle (origin lower left, y up) that holds the four world corners.</summary>
    public Rect ScreenBounds()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        var minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        var maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        var minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        var maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return Rect.MinMaxRect(minX, minY, maxX, maxY);
    }

    /// <summary>A local point of this rectangle on the screen (origin lower left, y up).</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        Sync();
        var p = Vector3.Transform(new Vector3(local, 0), LocalToWorldMatrix);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The local point under a screen point (origin lower left, y up), found on the rectangle's plane. False when
    /// the rectangle is seen edge on.
    /// </summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        Sync();
        var m = LocalToWorldMatrix;
        var origin = m.Translation;
        var normal = Vector3.TransformNormal(Vector3.UnitZ, m);
        local = default;
        if (MathF.Abs(normal.Z) < 1e-6f)
        {
            return false;
        }
        var z = origin.Z + (normal.X * (origin.X - screen.X) + normal.Y * (origin.Y - screen.Y)) / normal.Z;
        if (!Matrix4x4.Invert(m, out var inverse))
        {
            return false;
        }
        var p = Vector3.Transform(new Vector3(screen, z), inverse);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>Whether a screen point (origin lower left, y up) falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
        => ScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>Brings the local position in line with the anchors and the parent's rectangle.</summary>
    internal void Sync()
    {
        var reference = AnchorReference();
        var local = LocalPosition;
        if (local != _syncedLocalPosition)
        {
            _anchoredPosition = new Vector3(local.X - reference.X, local.Y - reference.Y, local.Z);
        }
        var wanted = new Vector3(reference.X + _anchoredPosition.X, reference.Y + _anchoredPosition.Y, _anchoredPosition.Z);
        _syncedLocalPosition = wanted;
        if (wanted != local)
        {
            LocalPosition = wanted;
        }
    }

    private Vector2 AnchorReference()
    {
        var parent = ParentRect();
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return parent.Position + parent.Size * anchor;
    }

    private Rect ParentRect() => Parent is RectTransform p ? p.Rect : default;

    // Sync's own writes match the synced position and mark nothing.
    internal override void OnLocalPositionWritten()
    {
        if (LocalPosition != _syncedLocalPosition)
        {
            MarkMoved();
        }
    }

    // A rectangle's position is no input to any layout (sizes are): only a layout group above it, which puts it back
    // in its place, needs to run again. Drawing reads positions as they are.
    private void MarkMoved()
    {
        if (Parent?.GameObject.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true })
        {
            CanvasMarks.Layout(this);
        }
    }

    internal override void OnTreeChanged() => CanvasMarks.Layout(this);

    private void OnShapeChanged()
    {
        SyncTree();
        CanvasMarks.Layout(this);
    }

    private void SyncTree()
    {
        Sync();
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform child)
            {
                child.SyncTree();
            }
        }
    }
}
