using Arena.Tests.Game;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Platform.Http;
using Platform.Tests;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.Utils;

namespace Arena.Tests.Backend.UI;

/// <summary>Pictures downloaded from avatar addresses, served by a web server on this machine, and the image cache
/// that keeps each under its address and under its player.</summary>
public sealed class AvatarDownloadTests : IDisposable
{
    private static readonly Color32 Red = new(200, 30, 30, 255);
    private static readonly Color32 Green = new(30, 200, 30, 255);
    private static readonly Color32 Grey = new(90, 90, 90, 255);

    private readonly GameRuntime _rt = new();
    private readonly LoopbackServer _server;
    private readonly Dictionary<string, int> _hits = [];

    public AvatarDownloadTests()
    {
        _server = LoopbackServer.Start(app =>
        {
            app.MapGet("/{name}.png", (string name) =>
            {
                lock (_hits)
                {
                    _hits[name] = _hits.GetValueOrDefault(name) + 1;
                }
                return Results.Bytes(Picture(name == "red" ? Red : Green), "image/png");
            });
            // A hop to the same picture with a user name in its address, which the plain HTTP rule lets through.
            app.MapGet("/hop/{name}", (string name) => Results.Redirect(WithCredentials(_server!.Address) + "/" + name));
        });
        // The shared HTTP layer reports to the runtime it was made in: this test's.
        AvatarDrawer.Http = new HttpService();
        AvatarDrawer.AllowLoopbackAddresses = true;
    }

    public void Dispose()
    {
        AvatarDrawer.AllowLoopbackAddresses = false;
        AvatarDrawer.Http.Dispose();
        AvatarDrawer.Http = null;
        _server.Dispose();
        _rt.Dispose();
    }

    private static byte[] Picture(Color32 color)
    {
        var texture = new Texture2D(3, 2);
        texture.Fill(color);
        return texture.EncodeToPng();
    }

    private static string WithCredentials(string address) => address.Replace("://", "://viewer:secret@", StringComparison.Ordinal);

    private static AvatarDrawer Drawer()
    {
        var go = new GameObject("Avatar", null, new RectTransform());
        var drawer = go.AddComponent<AvatarDrawer>();
        drawer.AvatarImage = go.AddComponent<Image>();
        drawer.DisplayOption = AvatarDisplayOptions.LOAD_AVATAR_URL;
        drawer.UseCache = true;
        // Set after the widget was enabled, so that the default picture shows only when a load has failed.
        var fallback = new Texture2D(3, 2);
        fallback.Fill(Grey);
        drawer.Config = new ProfileConfigData { DefaultAvatar = Sprite.Create(fallback) };
        return drawer;
    }

    private static Color32? Shown(AvatarDrawer drawer) => drawer.AvatarImage!.Sprite?.Texture is Texture2D { Width: 3 } t ? t.GetPixel(1, 1) : null;

    private int Hits(string name)
    {
        lock (_hits)
        {
            return _hits.GetValueOrDefault(name);
        }
    }

    private void StepUntil(Func<bool> done)
    {
        // Real downloads take real time; the bound is generous for a loaded machine and never reached when all is well.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!done() && DateTime.UtcNow < deadline)
        {
            _rt.Step();
            Thread.Sleep(5);
        }
        Assert.True(done(), "the awaited picture never arrived");
    }

    [Fact]
    public void A_download_is_cached_under_its_address_and_its_player_and_the_address_is_not_fetched_again()
    {
        var url = _server.Address + "/red.png";
        var first = Drawer();
        first.LoadProfileAvatar("p1", new AvatarInfo { AvatarURL = url });
        StepUntil(() => Shown(first) == Red);

        Assert.Equal(1, Hits("red"));
        Assert.Equal(CacheUtils.Get(url), CacheUtils.Get("p1"));
        Assert.Equal(Red, CacheUtils.GetTexture("p1")!.GetPixel(0, 0));

        // Another widget showing the same player: the player's picture at once, and the address from the cache.
        var second = Drawer();
        second.LoadProfileAvatar("p1", new AvatarInfo { AvatarURL = url });
        Assert.Equal(Red, Shown(second));
        _rt.Step(5);
        Assert.Equal((1, (Color32?)Red), (Hits("red"), Shown(second)));
    }

    [Theory]
    [InlineData(false, "{0}/red.png")]
    [InlineData(true, "{1}/red.png")]
    [InlineData(true, "{0}/hop/red.png")]
    public void An_address_off_the_picture_rule_is_not_downloaded_also_at_a_redirect(bool loopbackAllowed, string address)
    {
        AvatarDrawer.AllowLoopbackAddresses = loopbackAllowed;
        var url = string.Format(System.Globalization.CultureInfo.InvariantCulture, address, _server.Address, WithCredentials(_server.Address));
        var drawer = Drawer();

        drawer.LoadProfileAvatar("p1", new AvatarInfo { AvatarURL = url });
        StepUntil(() => Shown(drawer) is not null);

        Assert.Equal((0, (Color32?)Grey), (Hits("red"), Shown(drawer)));
        Assert.Null(CacheUtils.Get("p1"));
    }

    [Fact]
    public void A_player_with_a_new_address_shows_the_cached_picture_until_the_new_one_arrives_and_replaces_it()
    {
        CacheUtils.Save("p1", Picture(Red));
        var drawer = Drawer();

        drawer.LoadProfileAvatar("p1", new AvatarInfo { AvatarURL = _server.Address + "/green.png" });
        Assert.Equal(Red, Shown(drawer));
        StepUntil(() => Shown(drawer) == Green);

        Assert.Equal(Green, CacheUtils.GetTexture("p1")!.GetPixel(0, 0));
        Assert.Equal(CacheUtils.Get(_server.Address + "/green.png"), CacheUtils.Get("p1"));
    }
}
