using Varno.Utils;

namespace Arena.Content;

/// <summary>
/// The object layers of the arena. The computer drivers' sight mask covers every solid one: 0, the vehicles, and
/// 10 to 17 below.
/// </summary>
public static class ArenaLayers
{
    public const int Default = 0;
    public const int Vehicle = CarUtils.VEHICLE_LAYER;
    public const int Ground = 10;
    public const int Wall = 11;
    public const int Ramp = 12;
    public const int Pillar = 13;
    public const int Prop = 15;
    public const int Barrier = 17;

    /// <summary>The trigger at a trailer's hitch that a car backs into; not an obstacle.</summary>
    public const int TrailerConnector = 20;

    /// <summary>Layers 0, 8, 10, 11, 12, 13, 15 and 17: the default obstacle mask of the computer drivers.</summary>
    public const int ObstacleMask = 1 << Default | 1 << Vehicle | 1 << Ground | 1 << Wall | 1 << Ramp | 1 << Pillar | 1 << Prop | 1 << Barrier;
}
