using System.Numerics;

namespace Engine;

/// <summary>
/// A seedable random source whose number sequence is fixed for a seed on every run and platform: xoshiro128**
/// (Blackman and Vigna, 2018) with its 128-bit state filled from the seed by SplitMix64. Derived vectors and rotations
/// go through <see cref="MathF"/>, so they match across machines to the precision of its functions.
/// Not thread-safe: use one instance per thread.
/// </summary>
public sealed class RandomSource
{
    private const float TwoPi = MathF.PI * 2f;
    private uint _s0, _s1, _s2, _s3;

    /// <summary>A source seeded with <paramref name="seed"/>.</summary>
    public RandomSource(int seed) => Reseed(seed);

    /// <summary>A source seeded from the operating system's randomness.</summary>
    public RandomSource() : this(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue)) { }

    /// <summary>Restarts the sequence for <paramref name="seed"/>; the same seed always gives the same sequence.</summary>
    public void Reseed(int seed)
    {
        var x = (ulong)(uint)seed;
        var a = SplitMix64(ref x);
        var b = SplitMix64(ref x);
        _s0 = (uint)a;
        _s1 = (uint)(a >> 32);
        _s2 = (uint)b;
        _s3 = (uint)(b >> 32);
        if ((_s0 | _s1 | _s2 | _s3) == 0) _s0 = 1;
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    /// <summary>A number in the closed range [0, 1]; both ends can occur.</summary>
    public float Value => UnitFromBits(NextUInt());

    /// <summary>A number in the closed range [min, max] (either order); both ends can occur.</summary>
    public float Range(float min, float max) => RangeFromUnit(min, max, Value);

    /// <summary>
    /// An integer in the half-open range [min, max): never <paramref name="max"/>; <paramref name="min"/> when
    /// max ≤ min. Unbiased.
    /// </summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        // Lemire's multiply-and-reject: the rejected low window removes the modulo bias.
        var product = (ulong)NextUInt() * span;
        var low = (uint)product;
        if (low < span)
        {
            var threshold = (uint)((0x1_0000_0000UL - span) % span);
            while (low < threshold)
            {
                product = (ulong)NextUInt() * span;
                low = (uint)product;
            }
        }
        return (int)((long)min + (long)(product >> 32));
    }

    /// <summary>A point uniformly distributed on the surface of the unit sphere.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var phi = Value * TwoPi;
            var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
            return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
        }
    }

    /// <summary>A point uniformly distributed inside the unit sphere (radius at most 1).</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            var direction = OnUnitSphere;
            return direction * MathF.Cbrt(Value);
        }
    }

    /// <summary>A point uniformly distributed inside the unit circle (radius at most 1).</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var phi = Value * TwoPi;
            var r = MathF.Sqrt(Value);
            return new Vector2(r * MathF.Cos(phi), r * MathF.Sin(phi));
        }
    }

    /// <summary>A rotation uniformly distributed over all orientations (unit quaternion).</summary>
    public Quaternion RotationUniform
    {
        get
        {
            // Shoemake's method: three uniforms give a uniform point on the 3-sphere.
            var u1 = Value;
            var u2 = Value * TwoPi;
            var u3 = Value * TwoPi;
            var a = MathF.Sqrt(1f - u1);
            var b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }

    /// <summary>Maps the top 24 bits onto [0, 1] so that all-zero bits give 0 and all-one bits give exactly 1.</summary>
    internal static float UnitFromBits(uint bits) => (bits >> 8) * (1f / 16777215f);

    /// <summary>min at u = 0 and max at u = 1 exactly, never outside the two bounds in between.</summary>
    internal static float RangeFromUnit(float min, float max, float u)
    {
        var v = min * (1f - u) + max * u;
        return Mathx.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
    }

    private static ulong SplitMix64(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
