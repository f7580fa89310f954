namespace Engine;

/// <summary>
/// A data asset: a class whose public fields are authored data, loaded by resource path from a JSON file and shared
/// by everything that refers to it. A file may name a more derived class in a "$type" member.
/// </summary>
public abstract class DataAsset : EngineObject, ISharedResource
{
    [NotAuthored]
    private string _name = string.Empty;

    [System.Text.Json.Serialization.JsonIgnore]
    public override string Name { get => _name; set => _name = value; }

    /// <summary>The path it was loaded from ("Scriptable/CarDatabase"), or none for an asset made in code.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string? ResourcePath { get; internal set; }

    internal override void DestroyNow() => IsDestroyed = true;
}
