using Engine;

namespace Arena.Content;

/// <summary>
/// The shape and paint of one car model, in metres along the car's own axes (x right, y up, z forward, origin on the
/// ground under the car's centre).
/// </summary>
public sealed record CarStyle
{
    public required string Name { get; init; }

    public float Length { get; init; } = 4.5f;

    public float Width { get; init; } = 1.8f;

    /// <summary>Height of the underside above the ground.</summary>
    public float Clearance { get; init; } = 0.28f;

    /// <summary>Height of the top of the lower body (bonnet, boot, window sills).</summary>
    public float BeltLine { get; init; } = 0.92f;

    /// <summary>Height of the roof.</summary>
    public float RoofHeight { get; init; } = 1.42f;

    /// <summary>Where the cabin meets the body, rear and front (z).</summary>
    public float CabinRear { get; init; } = -1.25f;

    public float CabinFront { get; init; } = 0.75f;

    /// <summary>Where the roof starts and ends (z).</summary>
    public float RoofRear { get; init; } = -0.95f;

    public float RoofFront { get; init; } = 0.25f;

    /// <summary>How far the top of the body falls towards the nose and towards the tail.</summary>
    public float NoseDrop { get; init; } = 0.12f;

    public float TailDrop { get; init; } = 0.06f;

    public float WheelRadius { get; init; } = 0.33f;

    public float WheelWidth { get; init; } = 0.24f;

    /// <summary>Distance between the front and rear axles.</summary>
    public float WheelBase { get; init; } = 2.7f;

    /// <summary>Two doors (coupé, hatchback) or four.</summary>
    public int Doors { get; init; } = 4;

    /// <summary>A hatchback's tail is a hatch on the back face instead of a boot lid on top.</summary>
    public bool Hatchback { get; init; }

    public Color Paint { get; init; } = new(0.78f, 0.08f, 0.08f);

    public Color BumperColor { get; init; } = new(0.12f, 0.12f, 0.13f);
}
