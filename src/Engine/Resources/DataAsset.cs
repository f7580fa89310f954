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

    /// <summary>
    /// Checks the loaded values against the asset's rules; the loader calls it after reading the file and refuses an
    /// asset with problems, as it refuses a file it cannot read. Overrides add a problem per bad value.
    /// </summary>
    protected virtual void Validate(DataChecks checks)
    {
    }

    /// <summary>The problems <see cref="Validate"/> finds, for assets made in code and for tests.</summary>
    public IReadOnlyList<string> Check()
    {
        var checks = new DataChecks(ResourcePath ?? Name);
        Validate(checks);
        return checks.Problems;
    }

    internal override void DestroyNow() => IsDestroyed = true;
}
