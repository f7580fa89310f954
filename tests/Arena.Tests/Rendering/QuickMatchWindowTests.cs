using System.Globalization;
using Engine;
using Engine.Rendering;
using Varno.Logic.Gameplay.Debug;

namespace Arena.Tests.Rendering;

public sealed class QuickMatchWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-quick-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task A_quick_match_shows_the_head_up_display_the_opponent_rows_and_labels_over_the_cars()
    {
        var path = Path.Combine(_folder, "match.png");
        var (code, stderr) = await GameProcess.RunAsync("--scene", QuickGameInitializer.SceneName, "--screenshot", path,
            "--frames", 200.ToString(CultureInfo.InvariantCulture), "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");
        var pixels = Texture2D.LoadPngFile(path)!.GetPixels32();

        // The human car's bar (green) in the panel at the top left; the opponents' bars (red) in the rows at the top
        // right and, over the cars, in their labels left of the rows.
        Assert.True(Count(pixels, 34, 326, 52, 76, Health) > 3000, "The head-up display's health bar is missing.");
        Assert.True(Count(pixels, 1090, 1172, 20, 290, EnemyBar) > 2000, "The opponent rows are missing.");
        Assert.True(Count(pixels, 0, 950, 140, 500, EnemyBar) > 300, "No label over a computer car is in view.");
    }

    private static bool Health(Color32 p) => p.G > 180 && p.R < 120 && p.B < 140;

    private static bool EnemyBar(Color32 p) => p.R > 200 && p.G is > 60 and < 120 && p.B is > 40 and < 100;

    /// <summary>Pixels matching <paramref name="match"/> in a box given in pixels from the top left.</summary>
    private static int Count(Color32[] pixels, int left, int right, int top, int bottom, Func<Color32, bool> match)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (match(pixels[y * 1280 + x]))
                {
                    count++;
                }
            }
        }
        return count;
    }
}
