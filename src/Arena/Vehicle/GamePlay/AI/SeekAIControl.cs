using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>
/// Drives to a fixed place of the arena, as the pursuit driver drives to a target at rest, and stops on the hand
/// brake once it is there. The stuck detection with its reverse phase applies on the way.
/// </summary>
public class SeekAIControl : BaseAIControl
{
    /// <summary>Distance from <see cref="Destination"/> within which the car has arrived, m.</summary>
    public const float ArrivalRadius = 8f;

    /// <summary>The place driven to; set by the owner.</summary>
    [NotAuthored] public Vector3 Destination;

    /// <summary>The car has come within <see cref="ArrivalRadius"/> of <see cref="Destination"/>.</summary>
    [NotAuthored] public bool Arrived;

    protected override void ReactiveFixedUpdate()
    {
        if (Reverse)
        {
            ReverseMove();
            return;
        }
        var toGo = Destination - Transform.Position;
        if (Arrived || (toGo with { Y = 0f }).LengthSquared() <= ArrivalRadius * ArrivalRadius)
        {
            Arrived = true;
            Horizontal = 0f;
            Vertical = 0f;
            HandBrake = true;
            return;
        }
        HandBrake = false;
        var speed = Transform.InverseTransformPoint(Destination).Z < 0f ? MinSpeed : TargetSpeed(MaxSpeed, AngleTo(Destination));
        DriveAt(speed);
        SteerTo(Destination);
        StuckTest();
    }
}
