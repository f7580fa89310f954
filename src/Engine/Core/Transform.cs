using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the tree of children in sibling order.
/// Coordinates: x right, y up, z forward. World values are derived on demand and cached until a pose above changes.
/// </summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _local = Matrix4x4.Identity;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;
    private bool _localDirty = true;

    public Transform? Parent { get; private set; }

    public ReadOnlyListView<Transform> Children => new(_children);

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    /// <summary>Bumped on every change of this pose or one above it; lets caches of derived poses know when to refresh.</summary>
    public int PoseVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); OnLocalPositionWritten(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(LocalToWorldMatrix, out var inverse);
            return inverse;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale, exact for unrotated parents and approximate under rotated, non-uniformly scaled ones.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitY, value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>Rotates a direction from local to world space (scale does not apply).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Transforms a vector with rotation and scale but without translation.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorldMatrix);

    public Vector3 InverseTransformVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocalMatrix);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Rotation = rotation;
        Position = position;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
        OnLocalPositionWritten();
    }

    public void Translate(Vector3 delta, bool inWorldSpace = false)
        => Position += inWorldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler angles in degrees, about the local axes unless <paramref name="inWorldSpace"/>.</summary>
    public void Rotate(Vector3 eulerDegrees, bool inWorldSpace = false)
    {
        var delta = Rotations.Euler(eulerDegrees);
        if (inWorldSpace)
        {
            Rotation = delta * Rotation;
        }
        else
        {
            LocalRotation = _localRotation * delta;
        }
    }

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, worldUp);
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, other))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("Body/Door_L").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex() => Parent is null
        ? GameObject.RootScene?.IndexOfRoot(GameObject) ?? 0
        : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.RootScene?.MoveRoot(GameObject, index);
            return;
        }
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnTreeChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this object under <paramref name="newParent"/> (none: to the root of its scene).</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, Parent))
        {
            return;
        }
        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{Name} cannot be parented under its own descendant {newParent.Name}.");
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var oldScene = GameObject.Scene;
        OnTreeChanged();

        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            GameObject.RootScene?.RemoveRoot(GameObject);
        }

        Parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
        }
        else
        {
            (oldScene ?? Runtime.Current.Scenes.ActiveScene).AddRoot(GameObject);
        }

        if (worldPositionStays)
        {
            Rotation = rotation;
            Position = position;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
        }
        MarkDirty();
        OnTreeChanged();
        Lifecycle.RefreshTree(GameObject);
    }

    internal void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = position;
        _localRotation = rotation;
        _localScale = scale;
        MarkDirty();
        OnLocalPositionWritten();
    }

    internal void AttachInitialParent(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
        MarkDirty();
        OnTreeChanged();
    }

    internal void RemoveChild(Transform child)
    {
        child.OnTreeChanged();
        _children.Remove(child);
        child.Parent = null;
    }

    /// <summary>
    /// Called where this object enters or leaves a place in the tree, moves among its siblings, turns active or
    /// inactive, or one of its components starts or stops: for trees that keep work derived from their shape.
    /// </summary>
    internal virtual void OnTreeChanged()
    {
    }

    /// <summary>Called after the local position was written, whether or not it changed.</summary>
    internal virtual void OnLocalPositionWritten()
    {
    }

    internal void Refresh()
    {
        if (!_dirty)
        {
            return;
        }
        // A part carried by a moving body keeps its local pose: only the product with the parent is new.
        if (_localDirty)
        {
            _local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
            _localDirty = false;
        }
        if (Parent is null)
        {
            _localToWorld = _local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = _local * Parent.LocalToWorldMatrix;
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }
        _dirty = false;
    }

    /// <summary>This object's own pose was written, or its place in the tree changed.</summary>
    private void MarkDirty()
    {
        _localDirty = true;
        MarkWorldDirty();
    }

    private void MarkWorldDirty()
    {
        _dirty = true;
        PoseVersion++;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkWorldDirty();
        }
    }
}
