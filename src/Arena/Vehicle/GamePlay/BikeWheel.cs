using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>A bike's wheel: its visual only spins in place, the forks follow the collider's pose.</summary>
public class BikeWheel : Wheel
{
    /// <summary>The visual's spin, degrees.</summary>
    public float CurrentRotateAngle { get; private set; }

    protected override void ReactiveUpdate()
    {
        if (!Vehicle.VehicleIsVisible)
        {
            return;
        }
        WheelCollider.GetWorldPose(out var position, out var rotation);
        Position = position;
        Rotation = rotation;
        CurrentRotateAngle += RPM * Time.Delta * 6.28f;
        if (WheelView is not null)
        {
            WheelView.LocalRotation = Rotations.AngleAxis(CurrentRotateAngle, Vector3.UnitX);
        }
    }
}
