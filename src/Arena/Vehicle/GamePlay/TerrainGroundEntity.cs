using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A terrain whose surface at a point is that of the heaviest layer of the splat-map cell there, read from a grid
/// cached when the scene is authored.
/// </summary>
public sealed class TerrainGroundEntity : IGroundEntity
{
    /// <summary>The surface of layers without an entry, and of points off the grid.</summary>
    public GroundConfig? DefaultConfig;

    public List<TerrainGroundConfig> GroundConfigs = new();

    /// <summary>Heaviest layer per splat-map cell, at width × x + z.</summary>
    public byte[] DominateTextures = [];

    /// <summary>Cell size along x and z in metres.</summary>
    public float StepX, StepZ;

    [NotAuthored] private readonly Dictionary<byte, GroundConfig?> _groundConfigsDictionary = new();

    public IReadOnlyDictionary<byte, GroundConfig?> GroundConfigsDictionary => _groundConfigsDictionary;

    public Terrain? Terrain { get; private set; }

    /// <summary>World position of the terrain's corner.</summary>
    public Vector3 TerrainPos { get; private set; }

    protected override void OnCreated()
    {
        foreach (var entry in GroundConfigs)
        {
            if (!_groundConfigsDictionary.TryAdd(entry.TextureIndex, entry.GroundConfig))
            {
                Log.Error($"[TerrainGroundDetection.GroundConfigs] The value [{entry.TextureIndex}] is already in the dictionary");
            }
        }
        Terrain = GetComponent<Terrain>();
        TerrainPos = Terrain?.Position ?? Transform.Position;
    }

    /// <summary>The surface of the cell under <paramref name="position"/>; <see cref="DefaultConfig"/> off the grid.</summary>
    public override GroundConfig? GetGroundConfig(Vector3 position)
    {
        var width = Terrain?.AlphamapResolution ?? 0;
        if (width <= 0 || !(StepX > 0f) || !(StepZ > 0f))
        {
            return DefaultConfig;
        }
        var fx = (position.X - TerrainPos.X) / StepX;
        var fz = (position.Z - TerrainPos.Z) / StepZ;
        // A point off the terrain has no cell: truncating it would wrap into another row or run off the array.
        if (!(fx >= 0f && fx < width && fz >= 0f && fz < width))
        {
            return DefaultConfig;
        }
        var index = width * (int)fx + (int)fz;
        if (index >= DominateTextures.Length)
        {
            return DefaultConfig;
        }
        return _groundConfigsDictionary.TryGetValue(DominateTextures[index], out var config) ? config : DefaultConfig;
    }

    /// <summary>Fills the grid of heaviest layers and the cell size from the terrain (an authoring step).</summary>
    public void CacheDominantTextures()
    {
        var terrain = Terrain ?? GetComponent<Terrain>();
        if (terrain is null || terrain.AlphamapResolution <= 0)
        {
            Log.Error($"[{GameObject.Name}.TerrainGroundEntity] Without Terrain");
            return;
        }
        var size = terrain.AlphamapResolution;
        StepX = terrain.Size.X / size;
        StepZ = terrain.Size.Z / size;
        DominateTextures = new byte[size * size];
        for (var x = 0; x < size; x++)
        {
            for (var z = 0; z < size; z++)
            {
                var best = 0;
                var bestWeight = 0f;
                for (var layer = 0; layer < terrain.LayerCount; layer++)
                {
                    var weight = terrain.GetWeight(x, z, layer);
                    if (weight > bestWeight)
                    {
                        best = layer;
                        bestWeight = weight;
                    }
                }
                DominateTextures[size * x + z] = (byte)best;
            }
        }
        Log.Info("Dominant textures cached");
    }
}
