/*
 * Checks which backend function each leaderboard call uses, what it sends and how answers and
 * errors come back to the callback. The module under test is a small subclass that supplies a
 * fixed profile, a configuration and a `FabLeaderboard`, whose requests land in `FakeBackend`. A
 * test makes its calls, pumps until they are sent or answered, and then reads the recorded request
 * bodies or the results.
 */
using Arena.Tests.Backend.Playfab;
using Newtonsoft.Json.Linq;
using Quor;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Core;

public class LeaderboardModuleTests
{
    /// <summary>
    /// All requests ask for position 30. The around-player and friends lists send 0 instead, while
    /// the top lists and both clan calls send 30. The level calls name no statistic themselves; the
    /// module puts in "PlayerExp".
    /// </summary>
    [Fact]
    public void Start_positions_travel_only_on_the_top_lists_and_the_level_lists_always_ask_for_player_experience()
    {
        using var backend = new FakeBackend();
        var boards = new TestLeaderboardModule(online: false);
        // Makes a new request for every call, because the module writes defaults into the object
        // it is given.
        QuorGetLeaderboardRequest Wins() => new() { StatisticName = "Wins", StartPosition = 30, MaxCount = 10 };
        QuorGetClanLeaderboardRequest Clans() => new() { StatisticName = "ClanExp", StartPosition = 30 };
        var level = new QuorGetLevelLeaderboardRequest { StartPosition = 30 };

        // A row holds the function, statistic, start position and profile expected in the request,
        // then the call that should produce it. An empty profile means that the request carries no
        // ProfileID, as in the clan calls.
        var calls = new (string Function, string Statistic, int Start, string Profile, Action Send)[]
        {
            ("GetLeaderboard", "Wins", 30, "P1", () => boards.GetLeadearboard(Wins(), null)),
            ("GetLeaderboard", "Wins", 30, "P7", () => boards.GetLeadearboardByProfileID("P7", Wins(), null)),
            ("GetLeaderboard", "PlayerExp", 30, "P1", () => boards.GetLevelLeadearboard(level, null)),
            ("GetLeaderboardAroundPlayer", "Wins", 0, "P1", () => boards.GetLeadearboardAround(Wins(), null)),
            ("GetLeaderboardAroundPlayer", "Wins", 0, "P7", () => boards.GetLeadearboardAroundByProfileID("P7", Wins(), null)),
            ("GetLeaderboardAroundPlayer", "PlayerExp", 0, "P1", () => boards.GetLevelLeadearboardAroundProfile(level, null)),
            ("GetFriendsLeaderboard", "Wins", 0, "P1", () => boards.GetFriendsLeadearboard(Wins(), null)),
            ("GetClansLeaderboard", "ClanExp", 30, "", () => boards.GetClanLeaderboard(Clans(), null)),
            ("GetLeaderboardAroundClan", "ClanExp", 30, "", () => boards.GetLeaderboardAroundClan("C-other", Clans(), null)),
        };
        foreach (var call in calls)
        {
            call.Send();
        }
        // Sending is asynchronous, so the bodies are compared once all have gone out. They are
        // matched by position, in the order of the calls.
        backend.PumpUntilSent(calls.Length);

        var sent = backend.Sent.Select(s => (s.FunctionName, Parameter: (JObject)s.Body["FunctionParameter"]!)).ToList();
        // "StartPostion" is the key as it is spelled in the request; a changed spelling would no
        // longer be found here.
        Assert.Equal(calls.Select(c => (c.Function, c.Statistic, c.Start, c.Profile)),
            sent.Select(s => (s.FunctionName!, (string)s.Parameter["StatisticName"]!, (int)s.Parameter["StartPostion"]!, (string?)s.Parameter["ProfileID"] ?? "")));
        // Without a clan argument the module takes the profile's own clan, C-9; a clan passed in,
        // C-other, goes through unchanged.
        Assert.Equal(["C-9", "C-other"], sent.TakeLast(2).Select(s => (string?)s.Parameter["ClanID"]));
    }

    /// <summary>
    /// A request without constraints gets them filled in on the caller's own object, which can be
    /// read after the call. Avatars are on by default, and the online status follows the
    /// configuration.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Defaults_are_written_into_the_callers_request_and_a_given_constraint_is_kept(bool online)
    {
        using var backend = new FakeBackend();
        var boards = new TestLeaderboardModule(online);
        var players = new QuorGetLeaderboardRequest { StatisticName = "Wins" };
        var level = new QuorGetLevelLeaderboardRequest();
        var clans = new QuorGetClanLeaderboardRequest { StatisticName = "ClanExp" };
        var given = new QuorProfileConstraints { LoadLevel = true };
        var mine = new QuorGetLeaderboardRequest { StatisticName = "Wins", Constraints = given };

        boards.GetLeadearboard(players, null);
        boards.GetLevelLeadearboard(level, null);
        boards.GetClanLeaderboard(clans, null);
        boards.GetLeadearboardAround(mine, null);
        backend.PumpUntilSent(4);

        foreach (var constraints in new[] { players.Constraints!, level.Constraints! })
        {
            Assert.Equal((true, online, false, false, false, false), (constraints.LoadAvatar, constraints.LoadOnlineStatus,
                constraints.LoadClan, constraints.LoadLevel, constraints.LoadStatistics, constraints.LoadProfileData));
        }
        // The two requests must not share one constraints object, or changing it for one list
        // would change the other as well.
        Assert.NotSame(players.Constraints, level.Constraints);
        Assert.Equal((true, false, false), (clans.Constraints!.LoadAvatar, clans.Constraints.LoadLevel, clans.Constraints.LoadMembersCount));
        // Given constraints stay the same object and are not merged with the defaults.
        Assert.Same(given, mine.Constraints);
        // The default is written before the request is built, so it also has to show in the body
        // that was sent.
        Assert.Equal(online, (bool)backend.Sent[0].Body["FunctionParameter"]!["Constraints"]!["LoadOnlineStatus"]!);
    }

    /// <summary>
    /// Covers three outcomes: an answer with data, an answer that carries an error, and a request
    /// that is refused outright. All three must reach the callback, or the wait for the three
    /// results would not end well.
    /// </summary>
    [Fact]
    public void Answers_are_copied_field_by_field_and_errors_and_failures_reach_the_callback()
    {
        using var backend = new FakeBackend
        {
            FunctionAnswer = s => s.FunctionName switch
            {
                "GetLeaderboard" => """{"Leaderboard":[{"ProfileID":"B","StatisticPosition":0,"StatisticValue":90}],"Version":3,"NextReset":"2030-01-01T00:00:00Z"}""",
                "AddStatisticPoint" => """{"Error":{"FabCode":1089,"QuorCode":60,"Message":"server only"}}""",
                _ => "{}",
            },
            Refuse = s => s.FunctionName == "ResetPlayerStatistics",
        };
        var boards = new TestLeaderboardModule(false);
        QuorGetLeaderboardResult? list = null;
        QuorUpdateStatisticResult? added = null;
        QuorBaseResult? reset = null;

        boards.GetLeadearboard(new QuorGetLeaderboardRequest { StatisticName = "Wins" }, r => list = r);
        boards.AddStatisticPoint("Wins", 5, r => added = r);
        boards.ResetAllProfileStatistics(r => reset = r);
        backend.PumpUntil(() => list is not null && added is not null && reset is not null);

        Assert.True(list!.IsSuccess);
        // The answer has no entry for the player, so the field stays null while the result still
        // counts as a success.
        Assert.Null(list.ProfileEntry);
        Assert.Equal((3, "B", 90), (list.Version, list.Leaderboard!.Single().ProfileID, list.Leaderboard!.Single().StatisticValue));
        // Compared in universal time, so that the check does not depend on the time zone of the
        // machine.
        Assert.Equal(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc), list.NextReset?.ToUniversalTime());
        Assert.Equal((false, ErrorCode.NOT_ENOUGH_RIGHTS), (added!.IsSuccess, added.Error!.QuorCode));
        Assert.False(reset!.IsSuccess);
    }

    /// <summary>
    /// Replaces the module's three dependencies with fixed ones. `FabLeaderboard` is not faked, so
    /// the checks also cover how it builds its requests.
    /// </summary>
    private sealed class TestLeaderboardModule(bool online) : QuorLeaderboardModule
    {
        private readonly IProfile _profile = new ClanProfile().AsProfile;
        private readonly ProfileConfigData _config = new() { EnableOnlineStatus = online };
        private readonly FabLeaderboard _fab = new();

        protected override IFabLeaderboard FabLeaderboard => _fab;
        protected override IProfile Profile => _profile;
        protected override ProfileConfigData ProfileConfig => _config;
    }

#pragma warning disable CA1852 // DispatchProxy needs a type it can derive from.
    /// <summary>
    /// Implements the profile interface at run time and knows two getters, the profile id and the
    /// clan id. Reading anything else throws, so a module that starts to use another profile value
    /// needs a new case here.
    /// </summary>
    internal class ClanProfile : System.Reflection.DispatchProxy
#pragma warning restore CA1852
    {
        /// <summary>
        /// The instance this is called on serves just to reach `Create`; the proxy returned is a
        /// new object that derives from this class.
        /// </summary>
        public IProfile AsProfile => (IProfile)(object)Create<IProfile, ClanProfile>();

        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args) => method?.Name switch
        {
            "get_ProfileID" => "P1",
            "get_ClanID" => "C-9",
            _ => throw new NotSupportedException(method?.Name),
        };
    }
}
