using System.Numerics;
using Engine;

namespace Arena.Content;

/// <summary>Moves its object round a circle in the ground plane (the demo scene's trail and lamp carrier).</summary>
public sealed class DemoOrbit : Component
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 10f;

    /// <summary>Degrees a second; positive turns clockwise seen from above.</summary>
    public float Speed { get; set; } = 60f;

    private float _angle;

    protected override void OnFrame()
    {
        _angle += Speed * Time.Delta;
        var rad = _angle * Mathx.Deg2Rad;
        Transform.Position = Center + new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)) * Radius;
    }
}
