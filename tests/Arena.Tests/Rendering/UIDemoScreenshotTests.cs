using Arena.Content;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Rendering;

public class UIDemoScreenshotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-ui-shot-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task The_demo_canvas_draws_its_widgets_and_its_text()
    {
        var shot = Path.Combine(_folder, "ui.png");
        var (code, stderr) = await GameProcess.RunAsync("--scene", UIDemoScene.Name, "--screenshot", shot, "--frames", "20", "--data-dir", Path.Combine(_folder, "data"));
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");

        var image = Texture2D.LoadPngFile(shot)!;
        var pixels = image.GetPixels32();
        Assert.True(pixels.Distinct().Count() > 100, "The screenshot is (nearly) one colour.");

        // The title is white text on the dark background along the top of the screen; whichever way up the rows
        // are stored, one of the two outer bands holds it.
        var band = image.Width * 80;
        int White(IEnumerable<Color32> p) => p.Count(c => c.R > 230 && c.G > 230 && c.B > 230);
        var whiteInTitleBand = Math.Max(White(pixels.Take(band)), White(pixels.Skip(pixels.Length - band)));
        Assert.True(whiteInTitleBand > 150, $"Only {whiteInTitleBand} white pixels where the title should be: no text was drawn.");
    }
}
