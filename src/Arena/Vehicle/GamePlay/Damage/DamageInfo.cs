namespace Tavro;

/// <summary>Hit points a car lost to a hit by a body.</summary>
public readonly record struct DamageInfo
{
    /// <summary>The name of the damaged car's object.</summary>
    public string EnemyName { get; init; }

    /// <summary>The hit points removed.</summary>
    public float CountDamage { get; init; }
}
