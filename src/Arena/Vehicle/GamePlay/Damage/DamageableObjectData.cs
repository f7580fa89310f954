namespace Tavro;

/// <summary>A damageable part with the largest damage offered to it since the last application.</summary>
public sealed class DamageableObjectData
{
    public DamageableObjectData(DamageableObject damageableObject) => DamageableObject = damageableObject;

    public DamageableObject DamageableObject { get; }

    /// <summary>Pending damage, 0 when made and after each application.</summary>
    public float Damage { get; private set; }

    /// <summary>Keeps the larger of the pending damage and <paramref name="damage"/>.</summary>
    public void TrySetMaxDamage(float damage) => Damage = MathF.Max(Damage, damage);

    /// <summary>Deals the pending damage to the part when there is any, then clears it.</summary>
    public void ApplyDamage()
    {
        if (Damage > 0f)
        {
            DamageableObject.SetDamage(Damage);
        }
        Damage = 0f;
    }
}
