using Engine;

namespace Engine.Bench;

/// <summary>A component with the two hot callbacks and a little work in each.</summary>
internal sealed class Ticker : Component
{
    public float Distance;
    public float Speed = 1;

    protected override void OnFrame() => Distance += Speed * Time.Delta;

    protected override void OnPhysicsStep() => Speed = Mathx.Clamp(Speed + 0.01f, 0, 50);
}
