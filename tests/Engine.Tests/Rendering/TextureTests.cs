/*
 * Checks pictures from raw pixels to sprites, and what rendering does when there is no window.
 * Pixels are compared after a trip through PNG bytes in memory, and again after a PNG file is
 * written under the runtime's resources folder and loaded by path. Tests that load or draw create
 * a TestRuntime first, then reach its resources and render world through static members.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void A_png_round_trip_keeps_every_pixel()
    {
        var texture = new Texture2D(3, 2);
        texture.SetPixel(0, 0, new Color32(255, 0, 0, 255));
        // The two pixels sit in opposite corners and this one is half transparent, so a flipped
        // picture or a lost alpha would show in the comparison.
        texture.SetPixel(2, 1, new Color32(0, 0, 255, 128));
        texture.Apply();

        var decoded = Texture2D.DecodePng(texture.EncodeToPng(), "round trip")!;

        Assert.Equal(3, decoded.Width);
        Assert.Equal(2, decoded.Height);
        Assert.Equal(texture.GetPixels32(), decoded.GetPixels32());
    }

    [Fact]
    public void Bad_picture_data_gives_no_texture_and_an_error()
    {
        using var log = Log.Capture();
        Assert.Null(Texture2D.DecodePng([1, 2, 3, 4], "junk"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("junk"));
    }

    [Fact]
    public void Pngs_and_sprites_load_from_the_resources_folder()
    {
        using var t = TestRuntime.Create();
        var picture = new Texture2D(4, 8);
        picture.Fill(new Color32(10, 20, 30, 255));
        Directory.CreateDirectory(Path.Combine(t.ResourcesRoot, "Icons"));
        File.WriteAllBytes(Path.Combine(t.ResourcesRoot, "Icons", "coin.png"), picture.EncodeToPng());

        var sprite = Engine.Resources.Load<Sprite>("Icons/coin")!;
        Assert.Equal(new Color32(10, 20, 30, 255), sprite.Texture.GetPixel(3, 7));
        Assert.Equal(8, Engine.Resources.Load<Texture2D>("Icons/coin")!.Height);
        // 4 by 8 pixels become 0.04 by 0.08 units, which is 100 pixels to a unit.
        Assert.Equal(new Vector3(0.04f, 0.08f, 0f), sprite.Bounds.Size);
        Assert.Null(Engine.Resources.Load<Texture2D>("Icons/missing"));
    }

    [Fact]
    public void A_sprite_rectangle_must_lie_inside_its_texture()
    {
        var texture = new Texture2D(16, 16);
        // At 8 pixels per unit the 8 by 16 rectangle is 1 by 2 units, and a pivot in its corner
        // puts the centre at (0.5, 1). Its right edge, 8 + 8 = 16, just fits the texture; 10 + 8 =
        // 18 below does not.
        var sprite = Sprite.Create(texture, new Rect(8, 0, 8, 16), new Vector2(0, 0), pixelsPerUnit: 8);
        Assert.Equal(new Vector3(0.5f, 1f, 0f), sprite.Bounds.Center);
        Assert.Throws<ArgumentException>(() => Sprite.Create(texture, new Rect(10, 0, 8, 16), Vector2.Zero));
    }

    [Fact]
    public void Without_a_window_the_null_renderer_draws_and_screen_captures_are_refused()
    {
        using var t = TestRuntime.Create();
        RenderFixture.Camera();
        RenderFixture.Box(new Vector3(0, 0, 5));
        using var log = Log.Capture();

        t.Step(3);

        Assert.IsType<NullRenderBackend>(RenderWorld.Current.Backend);
        Assert.Equal(1280, Screen.Width);
        Assert.False(ScreenCapture.CaptureScreenshot(Path.Combine(t.ResourcesRoot, "shot.png")));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("No window"));
        Assert.False(File.Exists(Path.Combine(t.ResourcesRoot, "shot.png")));
    }
}
