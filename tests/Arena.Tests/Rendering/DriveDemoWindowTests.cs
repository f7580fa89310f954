/*
 * Runs the built game twice through GameProcess and judges the drive demo by its screenshots
 * alone. ShotAsync starts one run and returns its pixels, and the test then counts paint-coloured,
 * dark and changed pixels. Both runs write into one temporary folder, which Dispose removes after
 * the test.
 */
using Arena.Content;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Rendering;

public class DriveDemoWindowTests : IDisposable
{
    private const int Frames = 240;

    private readonly string _folder = Directory.CreateTempSubdirectory("arena-drive-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task The_drive_demo_shows_the_players_car_the_dashboard_and_a_camera_that_follows_the_car_under_throttle()
    {
        var standing = await ShotAsync("standing.png");
        // Same scene and frame count as the first shot, so the held W key is the only argument
        // that differs besides the file name.
        var driving = await ShotAsync("driving.png", "--hold", "W");

        Assert.True(driving.Distinct().Count() > 500, "The screenshot is (nearly) one colour.");
        var paint = CarStyles.Find(DriveDemoScene.Cars[0])!.Paint;
        Assert.True(driving.Count(p => Near(p, paint, 0.2f)) > 2000, "The player's car is not in view.");
        Assert.True(DarkShare(driving) > 0.4f, "The dashboard is missing from the lower right corner.");

        var changed = standing.Zip(driving).Count(p => Distance(p.First, p.Second) > 0.1f);
        // A tenth of the pixels must differ: 92,160 of a 1280x720 shot.
        Assert.True(changed > standing.Length / 10, $"Only {changed} pixels changed: the car did not move under the camera.");
    }

    private async Task<Color32[]> ShotAsync(string name, params string[] extra)
    {
        var path = Path.Combine(_folder, name);
        string[] arguments = ["--scene", DriveDemoScene.SceneName, "--screenshot", path, "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--data-dir", Path.Combine(_folder, "data"), .. extra];
        var (code, stderr) = await GameProcess.RunAsync(arguments);
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");
        var image = Texture2D.LoadPngFile(path)!;
        // DarkShare steps through rows with a fixed stride of 1280, so another width would make it
        // sample the wrong pixels.
        Assert.Equal(1280, image.Width);
        return image.GetPixels32();
    }

    /// <summary>The share of dark pixels where the dashboard panel sits (x 980..1240, y 30..200 from the bottom; rows run from the top).</summary>
    private static float DarkShare(Color32[] pixels)
    {
        var dark = 0;
        var total = 0;
        for (var y = 30; y < 200; y++)
        {
            for (var x = 980; x < 1240; x++)
            {
                // Flips y to a row counted from the top: y 30 reads row 689, y 199 reads row 520.
                var p = pixels[(719 - y) * 1280 + x];
                total++;
                if (Math.Max(p.R, Math.Max(p.G, p.B)) < 70)
                {
                    dark++;
                }
            }
        }
        return (float)dark / total;
    }

    /// <summary>
    /// The tolerance is an average over the channels: 0.2 allows a summed difference below 0.6, so
    /// one channel may be 0.5 off if the others match.
    /// </summary>
    private static bool Near(Color32 pixel, Color paint, float tolerance)
        => MathF.Abs(pixel.R / 255f - paint.R) + MathF.Abs(pixel.G / 255f - paint.G) + MathF.Abs(pixel.B / 255f - paint.B) < tolerance * 3f;

    private static float Distance(Color32 a, Color32 b) => (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / (3f * 255f);
}
