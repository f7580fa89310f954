using System.Numerics;

namespace Engine;

/// <summary>
/// The process-wide random source game code draws from. The host reseeds it from <c>--seed</c> so a seeded run
/// replays exactly; use it from the main thread only.
/// </summary>
public static class Rand
{
    /// <summary>The shared source; seeded from the operating system until <see cref="Seed"/> is called.</summary>
    public static RandomSource Shared { get; } = new();

    /// <summary>Restarts the shared sequence for <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => Shared.Reseed(seed);

    /// <summary>A number in [0, 1] from the shared source.</summary>
    public static float Value => Shared.Value;

    /// <summary>A number in the closed range [min, max] from the shared source.</summary>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <summary>An integer in [min, max) from the shared source; min when max ≤ min.</summary>
    public static int Range(int min, int max) => Shared.Range(min, max);

    /// <summary>A point inside the unit sphere from the shared source.</summary>
    public static Vector3 InsideUnitSphere => Shared.InsideUnitSphere;

    /// <summary>A point on the unit sphere from the shared source.</summary>
    public static Vector3 OnUnitSphere => Shared.OnUnitSphere;

    /// <summary>A point inside the unit circle from the shared source.</summary>
    public static Vector2 InsideUnitCircle => Shared.InsideUnitCircle;

    /// <summary>A uniformly random rotation from the shared source.</summary>
    public static Quaternion RotationUniform => Shared.RotationUniform;
}
