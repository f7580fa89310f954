/*
 * Supplies the data that the field JSON tests read and write: a car description whose members
 * cover many kinds of value, and assets that are referred to by path. FakeResolver links the two
 * by turning an asset into its path when writing and looking the path up again when reading.
 */
using System.Numerics;

namespace Engine.Tests.Serialization;

/// <summary>
/// The values have gaps, so a written 5 can be told from Rear's position in the list.
/// </summary>
public enum Drive
{
    Front = 0,
    Rear = 5,
    All = 7,
}

/// <summary>Stands for a data asset or picture that lives at a resource path.</summary>
public class FakeAsset
{
    public string Path = "";
    public int Payload;
}

public sealed class FakeTexture : FakeAsset;

/// <summary>
/// Handles includes subclasses, but Resolve ignores the wanted type and may return a plain
/// FakeAsset for a FakeTexture member, which leaves the type check to the reader. Unknown paths
/// give null.
/// </summary>
public sealed class FakeResolver : IReferenceResolver
{
    public Dictionary<string, FakeAsset> Assets { get; } = new();

    public bool Handles(Type type) => typeof(FakeAsset).IsAssignableFrom(type);

    public object? Resolve(Type type, string path) => Assets.GetValueOrDefault(path);

    public string? PathOf(object value) => value is FakeAsset { Path.Length: > 0 } a ? a.Path : null;
}

public sealed class WheelSpec
{
    public float Radius = 0.3f;
    public Vector3 Offset;
    public List<float> Gears = [];
}

public sealed record Tuning(float Power, int Cylinders);

/// <summary>
/// Several members start with values other than their type's default, so a test can tell a member
/// that was left alone from one that was reset.
/// </summary>
public sealed class CarSpec
{
    public string Id = "";
    public Drive Drive;
    public List<WheelSpec> Wheels = [];
    public int[][] Grid = [];
    public Dictionary<string, float> Stats = new();
    public int? Optional;
    public float? Missing;
    public float Top = 10f;
    public float Weird;
    public Tuning? Tune;
    public AnimationCurve Torque = new();
    public Color Tint;
    public Quaternion Turn = Quaternion.Identity;
    public Bounds Box;
    public FakeAsset? Skin;
    public FakeTexture? Picture;
    public List<FakeAsset?> Skins = [];
    public FakeAsset[] Decals = [];
    public Dictionary<string, FakeAsset?> ByName = new();
    public string Label { get; set; } = "";
    public int LabelLength => Label.Length;
    public float DefaultKept = 42f;
}
