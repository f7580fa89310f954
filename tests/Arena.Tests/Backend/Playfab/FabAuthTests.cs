/*
 * Tests the sign-in adapter over a fake transport: what it sends, in which order, and what reaches
 * the callbacks. A login is a client API request followed by the GetPostAuthData cloud function,
 * and the caller hears back only after both. Each test sets the fake's answers and the login
 * settings, starts a call, then pumps until a callback has run, because queued callbacks don't run
 * by themselves. Client and settings are shared by the process, so Dispose restores both.
 */
using Newtonsoft.Json.Linq;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Playfab;

public sealed class FabAuthTests : IDisposable
{
    /// <summary>
    /// Field initializers run in this order and Dispose undoes them in reverse.
    /// </summary>
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();
    private readonly AuthSettings _settings = new();

    public FabAuthTests()
    {
        // Login and registration routes get a new account without a profile; other client routes
        // get empty data.
        _backend.ClientAnswer = request => request.Path.StartsWith("/Client/Login", StringComparison.Ordinal) || request.Path == "/Client/RegisterPlayFabUser"
            ? Login("P-1", newlyCreated: true, withProfile: false)
            : new JObject();
        _backend.FunctionAnswer = _ => """{"ProfileID":"P-1","DisplayName":"Driver4821","AvatarID":"avatar_helmet"}""";
    }

    [Fact]
    public void A_login_sends_the_preload_flags_then_the_post_login_function_and_hands_both_answers_over()
    {
        // Statistics alone is off, so a mixed-up flag shows in the request.
        _settings.Set(a => { a.PreloadAccountInfo = true; a.PreloadStatistics = false; a.PreloadTitleData = true; a.PreloadClan = true; a.PreloadLevelData = true; a.RandomNamePrefix = "Racer"; });
        (LoginResult Login, FunctionPostLoginResult Payload)? done = null;

        FabExecuter.Get<FabAuth>().LoginWithCustomID("custom-secret", (l, p) => done = (l, p), e => Assert.Fail(e.Message));
        _backend.PumpUntil(() => done is not null);

        Assert.Equal(["/Client/LoginWithCustomID", "/CloudScript/ExecuteFunction"], _backend.Sent.Select(r => r.Path));
        var login = _backend.Sent[0].Body;
        Assert.Equal(("custom-secret", true), ((string)login["CustomId"]!, (bool)login["CreateAccount"]!));
        var preload = login["InfoRequestParameters"]!;
        Assert.Equal((true, true, false, true), ((bool)preload["GetUserAccountInfo"]!, (bool)preload["GetPlayerProfile"]!, (bool)preload["GetPlayerStatistics"]!, (bool)preload["GetTitleData"]!));
        var post = _backend.Sent[1].Body;
        Assert.Equal("GetPostAuthData", (string?)post["FunctionName"]);
        // The nickname option isn't set above, so AuthGenerateName being true rests on the loaded
        // settings.
        Assert.Equal(JObject.Parse("""{"ProfileID":"P-1","NewlyCreated":true,"AuthGenerateName":true,"PreloadPlayerLevel":true,"PreloadAccountData":true,"PreloadClan":true,"RandomNamePrefix":"Racer"}"""),
            (JObject)post["FunctionParameter"]!, JToken.EqualityComparer);
        Assert.Equal("P-1", done!.Value.Login.PlayFabId);
        Assert.Equal("avatar_helmet", done.Value.Payload.AvatarID);
        // The generated name is put into the profile the login lacked.
        Assert.Equal("Driver4821", done.Value.Login.InfoResultPayload!.PlayerProfile!.DisplayName);
    }

    [Fact]
    public void The_generated_name_is_injected_only_for_a_new_account_with_generated_names_and_account_info()
    {
        // The first row has all three conditions on; each later row turns off one and must keep
        // "Old Name".
        foreach (var (newlyCreated, generate, accountInfo, injected) in new[] { (true, true, true, true), (false, true, true, false), (true, false, true, false), (true, true, false, false) })
        {
            _settings.Set(a => { a.AutoGenerateRandomNickname = generate; a.PreloadAccountInfo = accountInfo; });
            _backend.ClientAnswer = _ => Login("P-2", newlyCreated, withProfile: true);
            // Reset for each row, or the pump would stop at once on the previous result.
            LoginResult? login = null;

            FabExecuter.Get<FabAuth>().LoginWithSteam("ticket", (l, _) => login = l, e => Assert.Fail(e.Message));
            _backend.PumpUntil(() => login is not null);

            Assert.Equal(injected ? "Driver4821" : "Old Name", login!.InfoResultPayload!.PlayerProfile!.DisplayName);
        }
    }

    [Fact]
    public void A_refused_login_reaches_the_failure_callback_and_never_calls_the_post_login_function()
    {
        _backend.Refuse = request => request.Path == "/Client/LoginWithEmailAddress";
        QuorError? error = null;

        FabExecuter.Get<FabAuth>().LoginWithMailAndPassword(new QuorMailLoginRequest { Mail = "a@b.c", Password = "pw" }, (_, _) => Assert.Fail("succeeded"), e => error = e);
        _backend.PumpUntil(() => error is not null);
        // Gives a wrongly sent second request time to appear before Assert.Single counts.
        _backend.Settle();

        Assert.Equal("refused", error!.Message);
        Assert.Equal(PlayFab.PlayFabErrorCode.InvalidParams, error.FabCode);
        Assert.Single(_backend.Sent);
    }

    [Fact]
    public void An_error_in_the_post_login_answer_fails_the_login_and_the_registration()
    {
        // The transport succeeds here; the failure lies inside the function's answer.
        _backend.FunctionAnswer = _ => """{"Error":{"FabCode":1000,"QuorCode":22,"Message":"no"}}""";
        var errors = new List<QuorError>();
        // Fills in a device ID only if none is set.
        Quor.Other.Device.SystemUniqueId ??= () => "device-of-the-test";

        FabExecuter.Get<FabAuth>().LoginWithDevice((_, _) => Assert.Fail("succeeded"), errors.Add);
        FabExecuter.Get<FabAuth>().RegisterWithMailAndPassword(new QuorMailRegistrationRequest { Mail = "a@b.c", Password = "pw", DisplayName = "N" }, _ => Assert.Fail("succeeded"), errors.Add);
        // Both calls are in flight together, so nothing below relies on which error comes first.
        _backend.PumpUntil(() => errors.Count == 2);

        Assert.All(errors, e => Assert.Equal((ErrorCode.INVALID_INPUT, "no"), (e.QuorCode, e.Message)));
        var registration = _backend.Sent.First(r => r.Path == "/Client/RegisterPlayFabUser").Body;
        Assert.Equal((false, "N"), ((bool)registration["RequireBothUsernameAndEmail"]!, (string?)registration["DisplayName"]));
    }

    /// <summary>
    /// Without a profile, InfoResultPayload is missing altogether, so the adapter has to create it
    /// to hold the generated name.
    /// </summary>
    private static JObject Login(string id, bool newlyCreated, bool withProfile)
    {
        var login = new JObject
        {
            ["PlayFabId"] = id,
            ["SessionTicket"] = "t",
            ["NewlyCreated"] = newlyCreated,
            ["EntityToken"] = new JObject { ["EntityToken"] = "e", ["Entity"] = new JObject { ["Id"] = "E-" + id, ["Type"] = "title_player_account" } },
        };
        if (withProfile)
            login["InfoResultPayload"] = new JObject { ["PlayerProfile"] = new JObject { ["DisplayName"] = "Old Name" } };
        return login;
    }

    public void Dispose()
    {
        // Restores the settings while the runtime still exists.
        _settings.Dispose();
        _backend.Dispose();
        _runtime.Dispose();
    }
}

/// <summary>Changes the process's login configuration for one test and puts it back afterwards.</summary>
internal sealed class AuthSettings : IDisposable
{
    /// <summary>
    /// Taken as text, so later changes to the live object can't reach the snapshot.
    /// </summary>
    private readonly string _saved = Engine.FieldJson.Serialize(QuorScriptable.Get<AuthData>());

    public AuthData Data => QuorScriptable.Get<AuthData>();

    /// <summary>
    /// Changes add up over repeated calls; only Dispose goes back to the snapshot.
    /// </summary>
    public void Set(Action<AuthData> change) => change(Data);

    public void Dispose()
    {
        var saved = Engine.FieldJson.Deserialize<AuthData>(_saved);
        // Copies public fields into the live instance instead of replacing it, so code already
        // holding that instance sees the restored values.
        foreach (var field in typeof(AuthData).GetFields())
            field.SetValue(Data, field.GetValue(saved));
    }
}
