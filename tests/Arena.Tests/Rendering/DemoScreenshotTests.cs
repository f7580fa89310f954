/*
 * Runs the game as a child process, has it save a screenshot, and judges the picture by counting
 * pixels near known colours, not by comparing it with a stored image. LooksLike does the matching
 * and allows for light and shade. The last test covers the headless case, where no picture can be
 * made. Each test writes to its own temporary folder, deleted on disposal.
 */
using Arena.Content;
using Arena.Hosting;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Rendering;

public class DemoScreenshotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-shot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task The_demo_scene_draws_the_arena_and_every_car_model()
    {
        var shot = Path.Combine(_folder, "demo.png");
        var (code, stderr) = await GameProcess.RunAsync("--scene", RenderDemoScene.SceneName, "--screenshot", shot, "--frames", "30", "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");

        var image = Texture2D.LoadPngFile(shot);
        Assert.NotNull(image);
        Assert.Equal(1280, image.Width);
        Assert.Equal(720, image.Height);
        var pixels = image.GetPixels32();
        // A blank or cleared frame would hold only a few distinct colours.
        Assert.True(pixels.Distinct().Count() > 500, "The screenshot is (nearly) one colour.");
        foreach (var name in new[] { "sedan1", "sedan2", "sedan3", "car5", "muscle_1" })
        {
            var paint = CarStyles.Find(name)!.Paint;
            var count = pixels.Count(p => LooksLike(p, paint));
            Assert.True(count > 300, $"Only {count} pixels of {name}'s paint: the car is missing.");
        }
    }

    [WindowedFact]
    public async Task The_race_demo_draws_its_track_with_the_cars_on_it()
    {
        var shot = Path.Combine(_folder, "race.png");
        var (code, stderr) = await GameProcess.RunAsync("--scene", RaceDemoScene.SceneName, "--screenshot", shot, "--frames", "120", "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");

        var pixels = Texture2D.LoadPngFile(shot)!.GetPixels32();
        // This colour is nearly grey, so other greys of similar brightness count too; the
        // threshold is therefore a large area.
        var asphalt = pixels.Count(p => LooksLike(p, new Color(0.28f, 0.28f, 0.3f)));
        Assert.True(asphalt > 40_000, $"Only {asphalt} pixels of asphalt: the track is not drawn.");
        // Counts car models, not cars: a model used twice on the grid counts once, and needs more
        // than 40 pixels of its paint.
        var painted = RaceDemoScene.Grid.Select(g => g.Car).Distinct().Count(name => pixels.Count(p => LooksLike(p, CarStyles.Find(name)!.Paint)) > 40);
        Assert.True(painted >= 4, $"Only {painted} car models show on the track.");
    }

    [Fact]
    public async Task A_screenshot_cannot_be_taken_headless_and_the_run_says_so()
    {
        var shot = Path.Combine(_folder, "none.png");
        var (code, stderr) = await GameProcess.RunAsync("--headless", "--scene", "Empty", "--screenshot", shot, "--frames", "5", "--data-dir", Path.Combine(_folder, "data"));
        Assert.Equal(GameLauncher.NoWindowExitCode, code);
        Assert.Contains("needs a window", stderr);
        // The refusal must not leave an empty or partial picture behind.
        Assert.False(File.Exists(shot));
    }

    /// <summary>A pixel shows a paint when it is that colour lit more or less brightly by white light.</summary>
    private static bool LooksLike(Color32 pixel, Color paint)
    {
        var p = new System.Numerics.Vector3(pixel.R, pixel.G, pixel.B) / 255f;
        var c = new System.Numerics.Vector3(paint.R, paint.G, paint.B);
        // Projects the pixel onto the paint to find the brightness that fits best. Paint (0.8,
        // 0.2, 0.1) seen as (0.4, 0.1, 0.05) gives 0.345 / 0.69 = 0.5, and the distance below is
        // then 0.
        var brightness = System.Numerics.Vector3.Dot(p, c) / c.LengthSquared();
        // Without the lower bound a black pixel would match every paint, since at brightness 0 the
        // scaled paint is black as well.
        if (brightness < 0.4f || brightness > 1.6f)
        {
            return false;
        }
        return System.Numerics.Vector3.Distance(p, c * brightness) < 0.06f;
    }
}
