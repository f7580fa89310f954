using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A part of a car with health of its own that breaks when the health runs out. Damage per hit may be capped; a dead
/// part takes no more damage and never comes back.
/// </summary>
public class DamageableObject : Component
{
    /// <summary>Current health; the part is dead at 0 or less.</summary>
    public float Health = 100f;

    /// <summary>Largest damage one <see cref="SetDamage"/> call deals.</summary>
    public float MaxDamage = float.PositiveInfinity;

    [NotAuthored] private MeshFilter? _meshFilter;
    [NotAuthored] private Vector3? _localCenterPoint;

    /// <summary>Raised with the change of health (negative for damage).</summary>
    public event Action<float>? OnChangeHealthAction;

    /// <summary>Raised with the part after each <see cref="SetDamage"/>.</summary>
    public event Action<DamageableObject>? OnChangeDamageObjectAction;

    /// <summary>Raised once, when the part dies.</summary>
    public event Action? OnDeathAction;

    /// <summary>Set once <see cref="InitDamageObject"/> has run.</summary>
    public bool IsInited { get; private set; }

    /// <summary><see cref="Health"/> when the part was initialised.</summary>
    public float InitHealth { get; private set; }

    /// <summary><see cref="Health"/> / <see cref="InitHealth"/>, clamped to 0..1; 1 after initialisation.</summary>
    public float HealthPercent { get; protected set; }

    public bool IsDead => Health <= 0f;

    /// <summary>The mesh filter on the same object, looked up again while missing.</summary>
    public MeshFilter? MeshFilter => _meshFilter is { } f && !IsNull(f) ? f : _meshFilter = GetComponent<MeshFilter>();

    /// <summary>
    /// The mean of the part's mesh vertices in its own space, computed once and kept; the origin while the object
    /// has no mesh.
    /// </summary>
    public Vector3 LocalCenterPoint
    {
        get
        {
            if (_localCenterPoint is { } kept)
            {
                return kept;
            }
            if (MeshFilter?.SharedMesh is not { } mesh)
            {
                return Vector3.Zero;
            }
            var vertices = mesh.Vertices;
            var sum = Vector3.Zero;
            foreach (var v in vertices)
            {
                sum += v;
            }
            var center = vertices.Length == 0 ? Vector3.Zero : sum / vertices.Length;
            _localCenterPoint = center;
            return center;
        }
    }

    protected override void OnCreated() => InitDamageObject();

    /// <summary>Records the initial health; runs once.</summary>
    public virtual void InitDamageObject()
    {
        if (IsInited)
        {
            return;
        }
        IsInited = true;
        InitHealth = Health;
        HealthPercent = 1f;
    }

    /// <summary><paramref name="damage"/> clamped to 0..<see cref="MaxDamage"/>.</summary>
    public float GetClampedDamage(float damage) => Math.Clamp(damage, 0f, MathF.Max(0f, MaxDamage));

    /// <summary>Deals capped damage to a live part; raises the change events, and the death when the health runs out.</summary>
    public virtual void SetDamage(float damage)
    {
        damage = GetClampedDamage(damage);
        if (IsDead)
        {
            return;
        }
        Health -= damage;
        HealthPercent = InitHealth > 0f ? Math.Clamp(Health / InitHealth, 0f, 1f) : 0f;
        OnChangeHealthAction?.Invoke(-damage);
        OnChangeDamageObjectAction?.Invoke(this);
        if (IsDead)
        {
            OnDeathAction?.Invoke();
            DoDeath();
        }
    }

    /// <summary>Kills a live part at once (no per-hit cap, no damage-object event).</summary>
    public void Kill()
    {
        if (IsDead)
        {
            return;
        }
        OnChangeHealthAction?.Invoke(-Health);
        Health = 0f;
        HealthPercent = 0f;
        OnDeathAction?.Invoke();
        DoDeath();
    }

    /// <summary>What the part does when it dies.</summary>
    public virtual void DoDeath()
    {
    }
}
