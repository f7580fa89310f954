using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>The drive demo's camera: behind and above its target, turning with it.</summary>
public sealed class ChaseCamera : Component
{
    public Transform? Target;

    public float Distance = 8f;

    public float Height = 3f;

    /// <summary>How quickly the camera closes on where it should be, per second.</summary>
    public float Follow = 4f;

    protected override void OnLateFrame()
    {
        if (Target is null || IsNull(Target))
        {
            return;
        }
        var back = Target.Forward with { Y = 0f };
        back = back.LengthSquared() > 1e-6f ? Vector3.Normalize(back) : Vector3.UnitZ;
        var wanted = Target.Position - back * Distance + Vector3.UnitY * Height;
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(Follow * Time.Delta, 0f, 1f));
        Transform.Rotation = Rotations.LookRotation(Target.Position + Vector3.UnitY - Transform.Position);
    }
}
