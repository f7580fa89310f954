namespace Engine.Rendering;

/// <summary>One surface a terrain paints with (grass, dirt, asphalt): its colour and optional texture.</summary>
public sealed class TerrainLayer : ISharedResource
{
    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Texture2D? Texture { get; set; }
}
