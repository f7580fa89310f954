using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Draws the eye to a button: two quick swells of its size, then a rest, for as long as it lives.</summary>
public class PulseButton : Component
{
    public Button? button;
    public float pulseScale = 1.05f;

    /// <summary>Pulses per second of one swell's half.</summary>
    public float pulseSpeed = 6f;

    /// <summary>Seconds of rest after each double pulse.</summary>
    public float pulseInterval = 6f;

    [NotAuthored] public Vector3 initialScale;

    protected override void OnStarted()
    {
        var target = button?.Transform ?? Transform;
        initialScale = target.LocalScale;
        StartRoutine(Pulses.Loop(t => target.LocalScale = Vector3.Lerp(initialScale, initialScale * pulseScale, t), () => pulseSpeed, () => pulseInterval));
    }
}
