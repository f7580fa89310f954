/*
 * Checks a terrain's layer weights, its lookups by position and the mesh drawn from it. Weights
 * are held per cell and layer and are scaled on writing so that they add up to one; Surface turns
 * them into blended vertex colours. All tests use the same two-layer ground from Make.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TerrainTests
{
    /// <summary>
    /// The ground spans -50 to 50 on x and z and is split into 4 by 4 cells, so each cell is 25 m
    /// wide.
    /// </summary>
    private static Terrain Make()
    {
        var go = new GameObject("Ground");
        go.Transform.Position = new Vector3(-50, 0, -50);
        var terrain = go.AddComponent<Terrain>();
        terrain.Size = new Vector3(100, 0, 100);
        terrain.SetLayers([new TerrainLayer { Name = "Grass", Color = Color.Green }, new TerrainLayer { Name = "Sand", Color = Color.Yellow }], 4);
        return terrain;
    }

    [Fact]
    public void Weights_start_on_the_first_layer_and_are_scaled_to_add_up_to_one()
    {
        using var t = TestRuntime.Create();
        var terrain = Make();
        Assert.Equal(1f, terrain.GetWeight(3, 3, 0));
        Assert.Equal(0f, terrain.GetWeight(3, 3, 1));

        // The weights 1 and 3 add up to 4 and are stored as 0.25 and 0.75.
        terrain.SetWeights(1, 2, [1f, 3f]);
        Assert.Equal(0.25f, terrain.GetWeight(1, 2, 0));
        Assert.Equal(0.75f, terrain.GetWeight(1, 2, 1));
        // Zeros cannot be scaled to add up to one, so the cell falls back to the first layer.
        terrain.SetWeights(1, 2, [0f, 0f]);
        Assert.Equal(1f, terrain.GetWeight(1, 2, 0));

        // One weight for two layers is refused, and so is column 4, since cells run from 0 to 3.
        Assert.Throws<ArgumentException>(() => terrain.SetWeights(0, 0, [1f]));
        Assert.Throws<ArgumentOutOfRangeException>(() => terrain.GetWeight(4, 0, 0));
    }

    [Fact]
    public void Alphamaps_are_read_by_row_then_column_and_cells_are_found_from_the_corner()
    {
        using var t = TestRuntime.Create();
        var terrain = Make();
        terrain.SetWeights(2, 1, [0f, 1f]);

        var map = terrain.GetAlphamaps(0, 0, 4, 4);
        // SetWeights takes x and then z, but the map is indexed by z, x and layer, so cell (2, 1)
        // is found at [1, 2].
        Assert.Equal(1f, map[1, 2, 1]);
        Assert.Equal(0f, map[2, 1, 1]);

        Assert.Equal((0, 0), terrain.CellAt(new Vector3(-50, 0, -50)));
        // Measured from the corner, 60 / 25 is 2.4 and 40 / 25 is 1.6, which round down to cell
        // (2, 1).
        Assert.Equal((2, 1), terrain.CellAt(new Vector3(10, 0, -10)));
        // A point beyond the edge is given the nearest cell.
        Assert.Equal((3, 3), terrain.CellAt(new Vector3(500, 0, 500)));
        Assert.Equal(new Vector3(0, 0, 0), terrain.Bounds.Center);
    }

    [Fact]
    public void The_drawn_surface_blends_the_layer_colours_and_follows_weight_changes()
    {
        using var t = TestRuntime.Create();
        var terrain = Make();
        var before = terrain.Surface;
        Assert.All(before.Colors!, c => Assert.Equal(Color.Green, c));

        for (var z = 0; z < 4; z++)
        {
            for (var x = 0; x < 4; x++)
            {
                // Every cell gets the same mix, so a vertex has the same colour whichever cells it
                // draws from.
                terrain.SetWeights(x, z, [0.5f, 0.5f]);
            }
        }
        var after = terrain.Surface;
        // A weight change leads to a new mesh object, so a Surface fetched earlier does not show
        // it.
        Assert.NotSame(before, after);
        var blend = after.Colors![0];
        Assert.Equal((Color.Green.G + Color.Yellow.G) / 2, blend.G, 4);
        Assert.Equal(new Vector3(100, 0, 100), after.Bounds.Size);
    }
}
