/*
 * Checks which profile actions need the moderator role, and follows a ban from being given to
 * being revoked. Setup starts the backend twice on one data folder: the first run creates the two
 * accounts, and the second is given a role for the moderator's player id. The test then tries the
 * protected calls as a plain player, repeats some as the moderator, and watches what the ban does
 * to sign-in.
 */
using LocalBackend.Accounts;
using PlayFab;
using PlayFab.ClientModels;

namespace LocalBackend.Tests;

public sealed class RoleTests : IAsyncLifetime
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "localbackend-roles-" + Guid.NewGuid().ToString("N"));
    private LocalBackendHost? _host;
    private readonly string _moderatorId = "moderator-" + Guid.NewGuid().ToString("N");
    private readonly string _playerId = "player-" + Guid.NewGuid().ToString("N");
    private string _moderator = "";
    private string _player = "";

    public async Task InitializeAsync()
    {
        // Roles name player ids, so the accounts exist before the backend that gives the role starts.
        await using (var first = await LocalBackendHost.StartAsync(_data))
        {
            _moderator = (await Api.LoginAsync(Client(first), _moderatorId)).PlayFabId!;
            _player = (await Api.LoginAsync(Client(first), _playerId)).PlayFabId!;
        }
        _host = await LocalBackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = _data,
            Roles = new Dictionary<string, IReadOnlyList<string>> { [_moderator] = [AccountRoles.Moderator] },
        }, CancellationToken.None);
    }

    [Fact]
    public async Task Without_the_role_a_player_cannot_ban_unban_himself_or_grant_an_avatar_and_with_it_a_moderator_can()
    {
        var player = await SignIn(_playerId);
        var moderator = await SignIn(_moderatorId);

        // The list covers bans on others and the player's own, with and without a ProfileID. The
        // ban id "any" was not issued here, yet the answer must still be 60 and not an error about
        // an unknown ban.
        foreach (var (function, parameter) in new (string, object)[]
        {
            ("BanProfile", new { ProfileID = _moderator, Reason = "spite", Hours = 1u }),
            ("RevokeAllBansProfile", new { ProfileID = _player }),
            ("RevokeAllBansProfile", new { }),
            ("RevokeBanProfile", new { BanID = "any" }),
            ("GrantProfileAvatar", new { ProfileID = _player, ID = "avatar_star" }),
            ("GetProfileBans", new { ProfileID = _moderator }),
        })
        {
            Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(player, function, parameter));
        }

        var granted = await Api.RunOkAsync(moderator, "GrantProfileAvatar", new { ProfileID = _player, ID = "avatar_star" });
        Assert.Equal("avatar_star", (string?)granted["GrantedAvatarID"]);
        // Choosing the avatar works for the plain player once a moderator has granted it.
        await Api.RunOkAsync(player, "UpdateProfileAvatarID", new { ID = "avatar_star" });

        var ban = await Api.RunOkAsync(moderator, "BanProfile", new { ProfileID = _player, Reason = "Chat rule violation", Hours = 3u });
        Assert.True((bool)ban["Active"]!);
        // A new client is refused even with CreateAccount set, so the ban cannot be passed by
        // signing up again under the same custom id.
        var refused = await Api.Call<LoginWithCustomIDRequest, LoginResult>(Client(_host!).LoginWithCustomID,
            new LoginWithCustomIDRequest { CustomId = _playerId, CreateAccount = true });
        Assert.Equal(PlayFabErrorCode.AccountBanned, refused.Error?.Error);
        // The client that signed in before the ban still works and may read its own bans, but the
        // call below shows that it may not revoke them.
        var own = await Api.RunOkAsync(player, "GetProfileBans", new { });
        Assert.Equal((string?)ban["BanId"], (string?)own["BanList"]![0]!["BanId"]);
        Assert.Equal(60, await ProfileFunctionsTests.ErrorCode(player, "RevokeBanProfile", new { BanID = (string)ban["BanId"]! }));

        await Api.RunOkAsync(moderator, "RevokeBanProfile", new { BanID = (string)ban["BanId"]! });
        // Signing in works again after the revocation. The ban stays in the list as a record with
        // Active false.
        await SignIn(_playerId);
        Assert.False((bool)(await Api.RunOkAsync(moderator, "GetProfileBans", new { ProfileID = _player }))["BanList"]![0]!["Active"]!);
    }

    private async Task<PlayFabClient> SignIn(string customId)
    {
        var client = Client(_host!);
        await Api.LoginAsync(client, customId);
        return client;
    }

    private static PlayFabClient Client(LocalBackendHost host) =>
        new(new PlayFabSettings { TitleId = host.TitleId, ServerAddress = PlayFabSettings.LocalServerAddress, LocalBackendUrl = host.Url });

    public async Task DisposeAsync()
    {
        // The host is null if setup failed early. Otherwise it must stop before the folder it uses
        // is deleted.
        if (_host is not null)
            await _host.DisposeAsync();
        Directory.Delete(_data, recursive: true);
    }
}
