using LocalBackend.Profiles;

namespace LocalBackend.Tests;

/// <summary>The addresses a player's picture may have: https to a public host, without credentials or hidden
/// characters; the addresses of this machine only where the option allows them.</summary>
public sealed class PictureAddressTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>An address, whether it may be a picture's, and whether it may be with addresses of this machine allowed.</summary>
    public static TheoryData<string, bool, bool> Addresses => new()
    {
        { "https://img.example.org/me.png", true, true },
        { "https://img.example.org:8443/a/b.png?size=64#top", true, true },
        { "https://bücher.example/ich.png", true, true },
        { "https://93.184.216.34/me.png", true, true },
        { "https://[2606:2800:220:1::248]/me.png", true, true },
        { "http://img.example.org/me.png", false, false },
        { "ftp://img.example.org/me.png", false, false },
        { "file:///etc/passwd", false, false },
        { "/me.png", false, false },
        { "img.example.org/me.png", false, false },
        // This machine.
        { "https://127.0.0.1/me.png", false, true },
        { "http://127.0.0.1:5080/me.png", false, true },
        { "https://127.8.9.10/me.png", false, true },
        { "https://localhost/me.png", false, true },
        { "https://LOCALHOST./me.png", false, true },
        { "https://game.localhost/me.png", false, true },
        { "https://[::1]/me.png", false, true },
        { "https://[::ffff:127.0.0.1]/me.png", false, true },
        { "https://2130706433/me.png", false, true },
        { "https://0x7f.0.0.1/me.png", false, true },
        // Private, shared, link-local (the cloud's metadata service among them) and reserved networks.
        { "https://10.1.2.3/me.png", false, false },
        { "https://172.16.0.1/me.png", false, false },
        { "https://172.31.255.255/me.png", false, false },
        { "https://192.168.1.1/me.png", false, false },
        { "https://169.254.169.254/latest/meta-data/", false, false },
        { "https://100.64.0.1/me.png", false, false },
        { "https://100.127.255.255/me.png", false, false },
        { "https://0.0.0.0/me.png", false, false },
        { "https://224.0.0.1/me.png", false, false },
        { "https://255.255.255.255/me.png", false, false },
        { "https://[fc00::1]/me.png", false, false },
        { "https://[fd12:3456::1]/me.png", false, false },
        { "https://[fe80::1]/me.png", false, false },
        { "https://[::ffff:10.0.0.1]/me.png", false, false },
        { "https://[::ffff:169.254.169.254]/me.png", false, false },
        { "https://[64:ff9b::a9fe:a9fe]/me.png", false, false },
        { "https://[2002:c0a8:101::1]/me.png", false, false },
        { "https://[::]/me.png", false, false },
        { "https://0xa9.0xfe.0xa9.0xfe/me.png", false, false },
        { "https://intranet/me.png", false, false },
        // Neighbours of the ranges are public.
        { "https://172.32.0.1/me.png", true, true },
        { "https://100.128.0.1/me.png", true, true },
        { "https://169.255.0.1/me.png", true, true },
        // Credentials, hidden characters, length.
        { "https://user:secret@img.example.org/me.png", false, false },
        { "https://user@img.example.org/me.png", false, false },
        { "https://@img.example.org/me.png", false, false },
        { "https://img.example.org\\@127.0.0.1/me.png", false, false },
        { "https://img.example.org/me.png\r\nX-Header: 1", false, false },
        { "https://img.example.org/m\0e.png", false, false },
        { "https://img.example.org/\u202Egnp.exe", false, false },
        { "https://img.example.org/me\u200B.png", false, false },
        { "https://img.example.org/my picture.png", false, false },
        { "https://img.example.org/" + new string('a', 996) + ".png", true, true },
        { "https://img.example.org/" + new string('a', 997) + ".png", false, false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void An_address_is_a_pictures_only_when_it_keeps_the_rule(string url, bool allowed, bool allowedWithLoopback)
    {
        Assert.Equal(allowed, PictureAddressRule.Problem(url) is null);
        Assert.Equal(allowedWithLoopback, PictureAddressRule.Problem(url, allowLoopback: true) is null);
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public async Task The_backend_stores_an_address_the_rule_allows_and_refuses_any_other_keeping_the_old(string url, bool allowed, bool _)
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(client, "UpdateProfileImageURL", new { URL = "https://img.example.org/old.png" });

        var (_, answer) = await Api.RunAsync(client, "UpdateProfileImageURL", new { URL = url });

        Assert.Equal(allowed ? null : 22, Api.QuorCode(answer));
        var detail = await Api.RunOkAsync(client, "GetProfileDetail", new { ProfileID = login.PlayFabId, Constraints = new { LoadAvatar = true } });
        Assert.Equal(allowed ? url : "https://img.example.org/old.png", (string?)detail["Avatar"]!["AvatarURL"]);
    }

    [Fact]
    public async Task An_empty_address_takes_the_picture_away()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        await Api.RunOkAsync(client, "UpdateProfileImageURL", new { URL = "https://img.example.org/old.png" });

        await Api.RunOkAsync(client, "UpdateProfileImageURL", new { URL = "" });

        var detail = await Api.RunOkAsync(client, "GetProfileDetail", new { ProfileID = login.PlayFabId, Constraints = new { LoadAvatar = true } });
        Assert.Equal("", (string?)detail["Avatar"]!["AvatarURL"]);
    }
}
