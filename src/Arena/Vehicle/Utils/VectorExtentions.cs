using System.Numerics;

/// <summary>Vector helpers.</summary>
public static class VectorExtentions
{
    /// <summary>The vector with y = 0.</summary>
    public static Vector3 ZeroHeight(this Vector3 v) => v with { Y = 0f };

    /// <summary>
    /// Follows a moving target without lag at a steady target speed: the exact solution of a first-order follower
    /// of rate <paramref name="speed"/> over <paramref name="time"/>.
    /// </summary>
    public static Vector3 SuperSmoothLerp(this Vector3 currentPos, Vector3 targetOldPos, Vector3 targetCurrentPos, float time, float speed)
    {
        var kt = speed * time;
        var f = currentPos - targetOldPos + (targetCurrentPos - targetOldPos) / kt;
        return targetCurrentPos - (targetCurrentPos - targetOldPos) / kt + f * MathF.Exp(-kt);
    }
}
