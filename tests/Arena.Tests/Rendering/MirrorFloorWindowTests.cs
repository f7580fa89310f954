using System.Globalization;
using Engine;
using Engine.Rendering;

namespace Arena.Tests.Rendering;

public class MirrorFloorWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-mirror-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task The_garage_floor_shows_what_its_mirrored_camera_sees_not_its_plain_tint()
    {
        var path = Path.Combine(_folder, "lobby.png");
        var (code, stderr) = await GameProcess.RunAsync(["--scene", "Lobby", "--screenshot", path, "--frames", "60", "--data-dir", Path.Combine(_folder, "data")]);
        Assert.True(code == 0, $"The game exited with {code}: {stderr}");
        var image = Texture2D.LoadPngFile(path)!;
        var pixels = image.GetPixels32();
        // The middle of the floor: the mirror shows the dark sky above the empty turntable. Without its reflection
        // texture it would draw its light tint (about 140, 153, 178).
        var centre = pixels[(image.Height / 2 + 40) * image.Width + image.Width / 2];
        Assert.True(Math.Max(centre.R, Math.Max(centre.G, centre.B)) < 80, string.Create(CultureInfo.InvariantCulture, $"the floor centre is {centre}"));
    }
}
