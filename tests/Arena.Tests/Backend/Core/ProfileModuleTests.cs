/*
 * Checks what QuorProfileModule caches and in which order it runs callbacks and events, from login
 * to logout. The constructor signs in against a fake backend; after that a test sets _answer,
 * starts an operation and pumps until its callback has run. Run does this for the operations named
 * in the theory rows, while the handlers and its own callback write to _order. The module comes
 * from the static registry and is not rebuilt for each test, so Dispose must detach the handlers
 * and log out.
 */
using Arena.Tests.Backend.Playfab;
using Quor;
using Quor.Core.Auth;
using Quor.Models;

namespace Arena.Tests.Backend.Core;

public sealed class ProfileModuleTests : IDisposable
{
    private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();
    private readonly FakeBackend _backend = new();
    private readonly QuorProfileModule _profile = QuorModule.Get<QuorProfileModule>();
    private readonly List<string> _order = new();
    /// <summary>
    /// Read through a lambda each time the backend needs an answer, so a test must set it before
    /// starting an operation, and it stays in force for later requests until it is changed.
    /// </summary>
    private string _answer = "{}";

    public ProfileModuleTests()
    {
        // Answers have to be in place before signing in, and the handlers are attached only
        // afterwards, so the login itself leaves no entries in _order.
        FakeLogin.Answer(_backend, _ => _answer);
        FakeLogin.SignIn(_backend);
        _profile.OnDisplayNameUpdated += OnName;
        _profile.OnPlayerExperienceUpdated += OnExperience;
        _profile.OnAvatarUpdated += OnAvatar;
    }

    /// <summary>
    /// Named methods instead of lambdas, so that Dispose can remove exactly these handlers from the
    /// shared module.
    /// </summary>
    private void OnName(QuorUpdateDisplayNameResult _) => _order.Add("name event");

    private void OnExperience(QuorLevelDataResult _) => _order.Add("experience event");

    private void OnAvatar(AvatarInfo _) => _order.Add("avatar event");

    /// <summary>
    /// Each row gives the operation, a successful answer and the expected order. Adding experience
    /// raises its event before the callback, the name and avatar updates raise theirs after it, and
    /// reading the level raises none.
    /// </summary>
    public static TheoryData<string, string, string[]> Operations => new()
    {
        { nameof(IProfile.UpdateDisplayName), "{}", ["callback", "name event"] },
        { nameof(IProfile.AddExpirienceToProfile), """{"TargetID":"P-9","CurrentLevel":5,"CurrentExp":4100,"NewLevelReached":true}""", ["experience event", "callback"] },
        { nameof(IProfile.UpdateAvatarID), """{"SelectedAvatarID":"avatar_other"}""", ["callback", "avatar event"] },
        { nameof(IProfile.UpdateAvatarUrl), "{}", ["callback", "avatar event"] },
        { nameof(IProfile.GetProfileLevelDetail), """{"TargetID":"P-9","CurrentLevel":6}""", ["callback"] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_updates_its_cache_and_runs_callback_and_event_in_its_order_while_an_error_changes_nothing(string operation, string answer, string[] order)
    {
        // Taken before the refusal, so it serves both checks: the error must leave it equal, and
        // the later success must make it differ.
        var cached = Snapshot();
        // The same error is used for all operations; QuorCode 57 must reach the caller as
        // DISPLAY_NAME_NOT_AVAILABLE even where no name is involved, which shows that the code is
        // passed through unchanged.
        _answer = """{"Error":{"FabCode":1000,"QuorCode":57,"Message":"refused"}}""";
        var failed = Run(operation);
        Assert.False(failed.IsSuccess);
        Assert.Equal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, failed.Error!.QuorCode);
        Assert.Equal(["callback"], _order);
        Assert.Equal(cached, Snapshot());

        _order.Clear();
        _answer = answer;
        var done = Run(operation);
        Assert.True(done.IsSuccess);
        Assert.Equal(order, _order);
        // Every row therefore needs an answer or argument that changes at least one value in
        // Snapshot; level 6, for instance, differs from the level cached at login.
        Assert.NotEqual(cached, Snapshot());
    }

    [Fact]
    public void A_level_up_refreshes_each_granted_currency_then_adds_the_granted_items_then_raises_the_event_then_calls_back()
    {
        var inventory = QuorModule.Get<QuorInventoryModule>();
        var added = new List<string?>();
        // A local function gives the handler a name, so the finally block can detach it from the
        // shared inventory even when an assertion fails.
        void OnAdded(QuorInventoryItem item) => added.Add(item.InstanceID);
        inventory.OnItemAdded += OnAdded;
        try
        {
            _answer = """
                {"TargetID":"P-9","CurrentLevel":5,"CurrentExp":4100,"NewLevelReached":true,
                 "NewLevelReward":{"GrantedCurrencies":{"CR":750,"GC":6},
                   "GrantedInstances":[{"ItemId":"sedan1","ItemInstanceId":"I-1","CatalogVersion":"QuorItems"},{"ItemId":"sedan2","ItemInstanceId":"I-2","CatalogVersion":"QuorItems"}]}}
                """;
            var sentBefore = _backend.Sent.Count;
            // Records how many items had been added at the moment the event fired; "event after 2
            // items" can only appear if both were handed over before it.
            _profile.OnPlayerExperienceUpdated += _ => _order.Add($"event after {added.Count} items");
            var done = (QuorLevelDataResult)Run(nameof(IProfile.AddExpirienceToProfile));

            Assert.True(done.IsNewLevel);
            Assert.Equal(["I-1", "I-2"], added);
            Assert.Contains("event after 2 items", _order);
            // The callback must be the very last entry, after both experience handlers have run.
            Assert.Equal("callback", _order[^1]);
            // The refreshes go out separately from the callback, so they are awaited here. There
            // is one request per granted currency, CR and GC, which gives two.
            _backend.PumpUntil(() => _backend.Sent.Count(r => r.FunctionName == "GetProfileVirtualCurrency") >= 2);
            var currencyReads = _backend.Sent.Skip(sentBefore).Count(r => r.FunctionName == "GetProfileVirtualCurrency");
            Assert.Equal(2, currencyReads);

            // Same level, more experience and no reward: neither a currency request nor a new item
            // may follow. Settling first gives a stray request time to appear.
            _answer = """{"TargetID":"P-9","CurrentLevel":5,"CurrentExp":4200,"NewLevelReached":false}""";
            sentBefore = _backend.Sent.Count;
            Run(nameof(IProfile.AddExpirienceToProfile));
            _backend.Settle();
            Assert.DoesNotContain(_backend.Sent.Skip(sentBefore), r => r.FunctionName == "GetProfileVirtualCurrency");
            Assert.Equal(2, added.Count);
        }
        finally
        {
            inventory.OnItemAdded -= OnAdded;
        }
    }

    [Fact]
    public void The_avatar_id_is_the_one_asked_for_and_the_display_name_the_new_one()
    {
        // The backend names a different avatar from the one Run asks for, which shows that the
        // cache takes the requested id and not the answered one.
        _answer = """{"SelectedAvatarID":"avatar_other"}""";
        Run(nameof(IProfile.UpdateAvatarID));
        Assert.Equal("avatar_new", _profile.Avatar!.AvatarID);

        // An empty answer carries no name, so the new name in both the result and the profile has
        // to come from the request.
        _answer = "{}";
        var renamed = (QuorUpdateDisplayNameResult)Run(nameof(IProfile.UpdateDisplayName));
        Assert.Equal(("Renamed", "Renamed"), (renamed.DisplayName, _profile.DisplayName));
    }

    [Fact]
    public void Another_players_level_and_data_never_overwrite_the_players_own()
    {
        // Kept as a reference so that Assert.Same can show the cached object was not even
        // replaced, let alone changed.
        var own = _profile.CachedLevelInfo;
        _answer = """{"TargetID":"P-OTHER","CurrentLevel":30}""";
        QuorLevelDataResult? level = null;
        _profile.GetProfileLevelDetail("P-OTHER", r => level = r);
        _backend.PumpUntil(() => level is not null);
        Assert.Equal(30, level!.LevelInfo!.CurrentLevel);
        Assert.Same(own, _profile.CachedLevelInfo);

        // The same key exists in the player's own data with the value "mine", so a write into the
        // wrong cache would show up immediately.
        _answer = """{"Data":{"Motto":{"Value":"someone else's"}}}""";
        QuorGetProfileDataResult? data = null;
        _profile.GetProfileDataByPlayerID("P-OTHER", "Motto", r => data = r);
        _backend.PumpUntil(() => data is not null);
        Assert.Equal("someone else's", data!.Data!["Motto"].Value);
        Assert.Equal("mine", _profile.CachedProfileData!["Motto"].Value);

        // The counterpart: reading without a player id concerns the player's own data, and there
        // the cache must take the new value.
        data = null;
        _answer = """{"Data":{"Motto":{"Value":"new own"}}}""";
        _profile.GetProfileData("Motto", r => data = r);
        _backend.PumpUntil(() => data is not null);
        Assert.Equal("new own", _profile.CachedProfileData!["Motto"].Value);
    }

    [Fact]
    public void The_avatar_id_of_a_profile_is_read_from_the_bare_text_and_an_error_answer_still_fails()
    {
        // The answer is a bare JSON string and not an object, so it cannot be read like the other
        // results.
        _answer = "\"avatar_bolt\"";
        QuorGetProfileAvatarIDResult? read = null;
        _profile.GetProfileAvatarID("P-OTHER", r => read = r);
        _backend.PumpUntil(() => read is not null);
        Assert.Equal((true, "avatar_bolt"), (read!.IsSuccess, read.AvatarID));

        // An error still arrives as an object, so the reader has to tell the two shapes apart
        // instead of taking the text as an avatar id.
        _answer = """{"Error":{"FabCode":1000,"QuorCode":22,"Message":"No such profile."}}""";
        read = null;
        _profile.GetProfileAvatarID("nobody", r => read = r);
        _backend.PumpUntil(() => read is not null);
        Assert.Equal((false, "No such profile."), (read!.IsSuccess, read.Error!.Message));
    }

    [Fact]
    public void Logout_clears_the_identity_level_data_and_links_but_keeps_the_clan_until_the_next_login()
    {
        Assert.NotNull(_profile.OnlineProcessor);
        // Held in a local because logout sets the property to null, and the test still has to see
        // that this processor was stopped.
        var processor = _profile.OnlineProcessor!;

        QuorModule.Get<QuorAuthModule>().Logout(null);

        Assert.Equal(("", "", "", "", ""), (_profile.ProfileID, _profile.DisplayName, _profile.RegistrationDate, _profile.EntityID, _profile.EntityType));
        Assert.Null(_profile.Avatar);
        Assert.Null(_profile.AuthenticationContex);
        Assert.Equal(0, _profile.CachedLevelInfo.CurrentLevel);
        Assert.Null(_profile.CachedProfileData);
        Assert.False(_profile.LinkedAccounts.SteamLinked);
        // The clan is the exception to the clearing: its id and the membership flag survive
        // logout.
        Assert.Equal(("C-1", true), (_profile.ClanID, _profile.ExistInClan));
        Assert.Null(_profile.OnlineProcessor);
        Assert.False(processor.IsStarted);
    }

    [Fact]
    public void A_second_login_stops_the_first_logins_online_status_processor()
    {
        // Without stopping the first processor, a second login would leave two of them sending
        // updates for the same profile.
        var first = _profile.OnlineProcessor!;
        FakeLogin.SignIn(_backend);
        Assert.False(first.IsStarted);
        Assert.NotSame(first, _profile.OnlineProcessor);
        Assert.True(_profile.OnlineProcessor!.IsStarted);
    }

    [Fact]
    public void Linking_and_unlinking_report_to_the_profile_after_the_callback()
    {
        var auth = QuorModule.Get<QuorAuthModule>();
        var changes = new List<(string, bool)>();
        void OnChanged(AccountLinkedInfo info) => changes.Add(("event", info.SteamLinked));
        _profile.OnLinkedAccountInfoChanged += OnChanged;
        try
        {
            QuorBaseResult? done = null;
            // Captures the link state as the callback sees it: Steam still counts as linked at
            // that point, and the profile changes only afterwards.
            auth.UnlinkSteamAccount(r => { changes.Add(("callback", _profile.LinkedAccounts.SteamLinked)); done = r; });
            _backend.PumpUntil(() => done is not null);
            done = null;
            auth.LinkGooglePlayGamesServicesAccount("code", r => done = r);
            _backend.PumpUntil(() => done is not null);
        }
        finally
        {
            _profile.OnLinkedAccountInfoChanged -= OnChanged;
        }

        // The first pair comes from unlinking Steam. The last entry is the event raised by linking
        // Google Play Games, whose callback records nothing and whose info still shows Steam
        // unlinked.
        Assert.Equal([("callback", true), ("event", false), ("event", false)], changes);
    }

    /// <summary>
    /// Starts one operation with fixed arguments, which the assertions elsewhere rely on
    /// ("Renamed", "avatar_new"), and waits for its callback. It clears _order first, so the list
    /// describes this run alone. A new theory row needs its own case here; otherwise nothing is
    /// called and the wait has no callback to end it.
    /// </summary>
    private QuorBaseResult Run(string operation)
    {
        _order.Clear();
        QuorBaseResult? done = null;
        void Done(QuorBaseResult r)
        {
            _order.Add("callback");
            done = r;
        }
        switch (operation)
        {
            case nameof(IProfile.UpdateDisplayName): _profile.UpdateDisplayName("Renamed", Done); break;
            case nameof(IProfile.AddExpirienceToProfile): _profile.AddExpirienceToProfile(1200, Done); break;
            case nameof(IProfile.UpdateAvatarID): _profile.UpdateAvatarID("avatar_new", Done); break;
            case nameof(IProfile.UpdateAvatarUrl): _profile.UpdateAvatarUrl("https://example.org/me.png", Done); break;
            case nameof(IProfile.GetProfileLevelDetail): _profile.GetProfileLevelDetail(Done); break;
        }
        _backend.PumpUntil(() => done is not null);
        return done!;
    }

    /// <summary>
    /// Joins the cached values that the operations can change into one string, so a single
    /// comparison notices a change in any of them; null parts become empty.
    /// </summary>
    private string Snapshot() => string.Join("|", _profile.DisplayName, _profile.Avatar?.AvatarID, _profile.Avatar?.AvatarURL,
        _profile.CachedLevelInfo.CurrentLevel, _profile.CachedLevelInfo.CurrentExp);

    /// <summary>
    /// Handlers are detached before logging out, and the logout and credential clearing happen
    /// while the backend and the engine runtime still exist.
    /// </summary>
    public void Dispose()
    {
        _profile.OnDisplayNameUpdated -= OnName;
        _profile.OnPlayerExperienceUpdated -= OnExperience;
        _profile.OnAvatarUpdated -= OnAvatar;
        QuorModule.Get<QuorAuthModule>().Logout(null);
        Credential.Clear();
        _backend.Dispose();
        _runtime.Dispose();
    }
}
