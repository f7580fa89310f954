/*
 * Tests the login, the automatic login and the logout of QuorAuthModule together with the modules
 * they fill and empty. A login goes through two backend steps, a client login request and then the
 * function named by FabAuth.PostAuthFunction, and the constructor scripts a successful answer for
 * both. Single tests replace one of these answers to reach an error or a running match search.
 * Several checks sit inside event handlers, because what matters is the state that listeners see
 * at that moment. Dispose clears the credential and logs out so that no login outlasts the test.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Core.Auth;
using Quor.Models;
using Quor.Other;
using Quor.Playfab;

namespace Arena.Tests.Backend.Core;

public sealed class AuthModuleTests : IDisposable
{
    /// <summary>
    /// Answer of the function that runs after the client login. The first test looks for these
    /// values in the modules: level 4, the avatar, the clan and the moderator flag.
    /// </summary>
    private const string PostLogin = """
        {"ProfileID":"P-9","DisplayName":"Driver1","AvatarID":"avatar_wheel","ClanID":"C-1","ClanRoleID":"leader",
         "PlayerLevelInfo":{"TargetID":"P-9","CurrentLevel":4,"CurrentExp":2900},
         "ProfileChatData":{"IsModerator":true}}
        """;

    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();
    private readonly AuthSettings _settings = new();
    private readonly QuorAuthModule _auth = QuorModule.Get<QuorAuthModule>();
    private readonly QuorProfileModule _profile = QuorModule.Get<QuorProfileModule>();

    public AuthModuleTests()
    {
        // Differs from the "device-then" in the stored device credential, so the AutoLogin test
        // can tell which of the two ids was sent.
        Device.SystemUniqueId = () => "device-now";
        // Any path that starts with "/Client/Login" gets the same player, so each kind of login
        // can succeed; other client calls get an empty object. The title data value is compressed
        // because the module is expected to unpack it, and the mere presence of an empty SteamInfo
        // is what makes the account count as linked to Steam.
        _backend.ClientAnswer = request => request.Path.StartsWith("/Client/Login", StringComparison.Ordinal)
            ? new JObject
            {
                ["PlayFabId"] = "P-9",
                ["SessionTicket"] = FakeBackend.SessionTicket,
                ["NewlyCreated"] = false,
                ["EntityToken"] = new JObject { ["EntityToken"] = FakeBackend.EntityToken, ["Entity"] = new JObject { ["Id"] = "E-9", ["Type"] = "title_player_account" } },
                ["InfoResultPayload"] = new JObject
                {
                    ["AccountInfo"] = new JObject { ["TitleInfo"] = new JObject { ["DisplayName"] = "Driver1" }, ["SteamInfo"] = new JObject() },
                    ["TitleData"] = new JObject { ["Key"] = Quor.Utils.Compressor.Compress("""{"DataKey":"Key","CustomDataClassName":"X","CustomRawData":"{}"}""") },
                },
            }
            : new JObject();
        // Other functions get an empty object, which carries neither data nor an error.
        _backend.FunctionAnswer = request => request.FunctionName == FabAuth.PostAuthFunction ? PostLogin : "{}";
        Credential.Clear();
    }

    [Fact]
    public void A_login_fills_the_modules_before_the_login_event_and_calls_back_last()
    {
        // Switches on the preloads before the login starts, since the handler below expects level,
        // account and title data to be there already.
        _settings.Set(a => { a.AutoLogin = true; a.PreloadLevelData = true; a.PreloadAccountInfo = true; a.PreloadTitleData = true; });
        var order = new List<string>();
        // The checks run while the event is being raised, so they show that profile, chat, title
        // data and credential were filled before listeners were told. The same checks after the
        // login would not prove that order.
        void OnLogin(QuorLoginResult result)
        {
            order.Add("event");
            Assert.Equal((4, "avatar_wheel", "C-1", true), (_profile.CachedLevelInfo.CurrentLevel, _profile.Avatar!.AvatarID, _profile.ClanID, _profile.ExistInClan));
            Assert.True(QuorModule.Get<QuorChatModule>().ProfileChatData!.IsModerator);
            Assert.True(QuorModule.Get<QuorTitleDataModule>().GetAllFromCache().ContainsKey("Key"));
            Assert.Equal(CredentialType.CUSTOM_ID, Credential.Get<BaseCredential>()!.Type);
        }
        _auth.OnLoginEvent += OnLogin;
        QuorLoginResult? done = null;
        // The finally block takes the handler off even when the login or the wait throws.
        try
        {
            _auth.LoginWithCustomID("my-id", r => { order.Add("callback"); done = r; });
            _backend.PumpUntil(() => done is not null);
        }
        finally
        {
            _auth.OnLoginEvent -= OnLogin;
        }

        // Comparing the whole list proves the order and also that the event and the callback each
        // came exactly once.
        Assert.Equal(["event", "callback"], order);
        Assert.True(done!.IsSuccess);
        Assert.Equal(("P-9", "my-id"), (done.ProfileID, ((CustomIDCredential)done.Credential!).CustomID));
        // The profile module's own handler ran too: identity, display name and linked accounts from the login.
        Assert.Equal(("P-9", "E-9", "Driver1", true), (_profile.ProfileID, _profile.EntityID, _profile.DisplayName, _profile.LinkedAccounts.SteamLinked));
        var modules = QuorModule.Modules.Keys.ToList();
        Assert.True(modules.IndexOf(typeof(QuorProfileModule)) < modules.IndexOf(typeof(QuorTitleDataModule)));
    }

    [Fact]
    public void An_error_from_the_post_login_function_changes_nothing()
    {
        _settings.Set(a => a.AutoLogin = true);
        // The client login still succeeds with the constructor's answer, so the failure arrives
        // halfway, after the backend has accepted the player. Nothing of that first step may then
        // stay in the profile or on disk.
        _backend.FunctionAnswer = _ => """{"Error":{"FabCode":1000,"QuorCode":22,"Message":"broken"}}""";
        // Taken before the login, so the last assertion compares the profile with its own earlier
        // state and needs no assumption about what an empty profile looks like.
        var before = (_profile.ProfileID, _profile.CachedLevelInfo, _profile.ClanID);
        var events = 0;
        void Count(QuorLoginResult _) => events++;
        _auth.OnLoginEvent += Count;
        QuorLoginResult? done = null;
        try
        {
            _auth.LoginWithCustomID("other-id", r => done = r);
            _backend.PumpUntil(() => done is not null);
        }
        finally
        {
            _auth.OnLoginEvent -= Count;
        }

        Assert.False(done!.IsSuccess);
        Assert.Equal("broken", done.Error!.Message);
        Assert.Equal(0, events);
        Assert.False(Credential.Exist());
        Assert.Equal(before, (_profile.ProfileID, _profile.CachedLevelInfo, _profile.ClanID));
    }

    /// <summary>
    /// Pairs a stored credential with the path of the first request it should cause, or with null
    /// when none may be sent. Null is expected when nothing is stored, when the credential has no
    /// concrete kind, and for the two kinds whose code works a single time and so cannot be
    /// replayed.
    /// </summary>
    public static TheoryData<BaseCredential?, string?> Stored => new()
    {
        { null, null },
        { new BaseCredential(), null },
        { new DeviceIDCredential { DeviceID = "device-then" }, "/Client/LoginWithAndroidDeviceID" },
        { new CustomIDCredential { CustomID = "c" }, "/Client/LoginWithCustomID" },
        { new PasswordCredential { Mail = "m@x.y", Password = "p" }, "/Client/LoginWithEmailAddress" },
        { new GoogleCredential { AuthCode = "single-use" }, null },
        { new FacebookCredential { AccessToken = "f" }, "/Client/LoginWithFacebook" },
        { new SteamCredential { SteamTicket = "s" }, "/Client/LoginWithSteam" },
        { new AppleCredential { IdentityToken = "a" }, "/Client/LoginWithApple" },
        { new OpenIDCredential { ConnectionID = "o", IDToken = "i" }, "/Client/LoginWithOpenIdConnect" },
        { new GooglePlayGamesServicesCredential { AuthCode = "single-use" }, null },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void AutoLogin_replays_the_stored_kind_or_answers_Credential_Not_Found_without_a_request(BaseCredential? stored, string? expectedCall)
    {
        // For the null row the store stays as the constructor left it, cleared.
        if (stored is not null)
            Credential.Save(stored);
        QuorLoginResult? done = null;

        _auth.AutoLogin(r => done = r);
        _backend.PumpUntil(() => done is not null);

        // All rows without a path share one answer, so a caller cannot distinguish an absent
        // credential from one that cannot be replayed.
        if (expectedCall is null)
        {
            Assert.False(done!.IsSuccess);
            Assert.Equal(("Credential Not Found", 1326), (done.Error!.Message, (int)done.Error.FabCode));
            Assert.Empty(_backend.Sent);
            return;
        }
        Assert.True(done!.IsSuccess);
        Assert.Equal(expectedCall, _backend.Sent[0].Path);
        // The device login sends the id the device has now, not the "device-then" that was stored.
        if (stored is DeviceIDCredential)
            Assert.Equal("device-now", (string?)_backend.Sent[0].Body["AndroidDeviceId"]);
    }

    [Fact]
    public void Logout_empties_the_modules_then_forgets_the_session_then_deletes_the_credential_then_tells_listeners_then_calls_back()
    {
        Credential.Save(new CustomIDCredential { CustomID = "c" });
        var order = new List<string>();
        // A listener must already see the finished logout: no session, an empty profile id and no
        // stored credential.
        void OnLogout(BaseAuthResult result)
        {
            Assert.False(_auth.IsLogiledIn);
            Assert.Equal("", _profile.ProfileID);
            Assert.False(Credential.Exist());
            order.Add("event");
        }
        _auth.OnLogoutEvent += OnLogout;
        try
        {
            _auth.Logout(r => { Assert.True(r.IsSuccess); order.Add("callback"); });
            // A further logout with nobody signed in raises the event again, and a null callback
            // is allowed. That is why the expected order ends with a second "event".
            _auth.Logout(null);
        }
        finally
        {
            _auth.OnLogoutEvent -= OnLogout;
        }

        Assert.Equal(["event", "callback", "event"], order);
    }

    [Fact]
    public void Logout_during_a_search_cancels_its_ticket_on_the_backend_before_the_session_is_forgotten()
    {
        QuorLoginResult? login = null;
        // The search needs a signed-in player first: the entity id "E-9" from this login is what
        // the cancel request must carry.
        _auth.LoginWithCustomID("searcher", r => login = r);
        _backend.PumpUntil(() => login is not null);
        // Keeps the present answer in a local for the fallback branch. Reading
        // _backend.ClientAnswer inside the new lambda would make it call itself without end.
        var signIn = _backend.ClientAnswer;
        // The ticket stays at WaitingForMatch, so the search is still open when the logout comes.
        _backend.ClientAnswer = request => request.Path switch
        {
            "/Match/CreateMatchmakingTicket" => new JObject { ["TicketId"] = "T-1" },
            "/Match/GetMatchmakingTicket" => new JObject { ["TicketId"] = "T-1", ["QueueName"] = "duel", ["Status"] = "WaitingForMatch" },
            _ => signIn(request),
        };
        _backend.FunctionAnswer = request => request.FunctionName == "GetMatchmakingQueue"
            ? """{"MatchmakingQueue":{"Name":"duel","MaxMatchSize":2}}"""
            : PostLogin;
        var matchmaking = QuorModule.Get<QuorMatchmakingModule>();
        QuorFindMatchResult? found = null;
        matchmaking.FindMatch(new QuorFindMatchRequest { QueueName = "duel" }, r => found = r);
        _backend.PumpUntil(() => found is not null);
        // The number of requests so far is also the index of the next one, so Sent[before] below
        // is the first request after this point.
        var before = _backend.Sent.Count;

        _auth.Logout(null);
        _backend.PumpUntilSent(before + 1);

        Assert.True(found!.IsSuccess);
        var cancel = _backend.Sent[before];
        // Queue and entity both have to be filled in, which shows that the request was built while
        // the session was still known.
        Assert.Equal(("/Match/CancelAllMatchmakingTicketsForPlayer", "duel", "E-9"),
            (cancel.Path, (string?)cancel.Body["QueueName"], (string?)cancel.Body["Entity"]?["Id"]));
        Assert.False(_auth.IsLogiledIn);
        Assert.Equal((MatchmakingStatus.None, ""), (matchmaking.Status, matchmaking.ActiveTicketID));
    }

    /// <summary>
    /// Credential and session are removed while the backend and the runtime still exist; the
    /// runtime goes last because the others work inside it.
    /// </summary>
    public void Dispose()
    {
        Credential.Clear();
        _auth.Logout(null);
        _settings.Dispose();
        _backend.Dispose();
        _runtime.Dispose();
    }
}
