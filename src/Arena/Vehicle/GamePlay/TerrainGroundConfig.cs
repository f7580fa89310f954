namespace Tavro;

/// <summary>The surface of one terrain layer.</summary>
public sealed class TerrainGroundConfig
{
    public string Caption = "";

    /// <summary>Index of the terrain layer.</summary>
    public byte TextureIndex;

    public GroundConfig? GroundConfig;
}
