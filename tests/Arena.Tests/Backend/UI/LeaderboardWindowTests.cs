/*
 * Checks the leaderboard window: which request a tab leads to, how answers become rows, and how
 * the reset countdown runs. Open shows the window with a recorded leaderboard module and a fixed
 * player profile, and showing it already sends one request. Tests then load a tab, through its
 * toggle or directly through LoadTab, answer the recorded request by operation name and read the
 * active rows in the profile or clan scroller.
 */
using Arena.Tests.Backend.UI.Clan;
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.Utils;

namespace Arena.Tests.Backend.UI;

public sealed class LeaderboardWindowTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the runtime exists before the prefabs are
    /// looked up on the next line.
    /// </summary>
    private readonly GameRuntime _rt = new();
    private readonly LeaderboardPrefabs _prefabs = QuorScriptable.Get<LeaderboardPrefabs>();
    private readonly RecordingModule<ILeaderboard> _leaderboard = RecordingModule<ILeaderboard>.Create();

    public void Dispose() => _rt.Dispose();

    private LeaderboardWindow Open(IProfile profile) => WindowInjection.Show(_prefabs.LeaderboardsWindow!, w =>
    {
        // The rows are made ahead so that they, too, know the player.
        var window = w.GetComponent<LeaderboardWindow>()!;
        // Spawning with an empty list creates pooled rows without showing any, which is enough for
        // the injection below to find them.
        window.ProfileScroller!.Spawn(_prefabs.LeaderboardUser!, []);
        window.ClanScroller!.Spawn(_prefabs.LeaderboardClan!, []);
        // Injection has to follow both Spawn calls, as it can only reach components that already
        // exist under the window.
        WindowInjection.Fill(w, _leaderboard.Module);
        WindowInjection.Fill(w, profile);
    }).GetComponent<LeaderboardWindow>()!;

    /// <summary>
    /// Finds one of the window's own tabs; First throws if the prefab has no tab of that type and
    /// view.
    /// </summary>
    private static LeaderboardTab Tab(LeaderboardWindow window, LeaderboardTabType type, LeaderboardView view)
        => window.TabListener!.AllTabs.First(t => t.TabType == type && t.TabView == view);

    /// <summary>
    /// The friends board has a single request, whatever the view. A clan's surroundings need a
    /// clan, so a player without one gets the top clans instead. The value 9 is no known tab type
    /// and must send nothing.
    /// </summary>
    public static TheoryData<LeaderboardTabType, LeaderboardView, bool, string> Routes() => new()
    {
        { LeaderboardTabType.PLAYERS, LeaderboardView.TOP, true, nameof(ILeaderboard.GetLeadearboard) },
        { LeaderboardTabType.PLAYERS, LeaderboardView.AROUND, true, nameof(ILeaderboard.GetLeadearboardAround) },
        { LeaderboardTabType.FRIENDS, LeaderboardView.TOP, true, nameof(ILeaderboard.GetFriendsLeadearboard) },
        { LeaderboardTabType.FRIENDS, LeaderboardView.AROUND, false, nameof(ILeaderboard.GetFriendsLeadearboard) },
        { LeaderboardTabType.CLANS, LeaderboardView.TOP, true, nameof(ILeaderboard.GetClanLeaderboard) },
        { LeaderboardTabType.CLANS, LeaderboardView.AROUND, true, nameof(ILeaderboard.GetLeaderboardAroundClan) },
        { LeaderboardTabType.CLANS, LeaderboardView.AROUND, false, nameof(ILeaderboard.GetClanLeaderboard) },
        { (LeaderboardTabType)9, LeaderboardView.TOP, true, "" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_tab_asks_for_its_list_by_type_view_and_clan_membership(LeaderboardTabType type, LeaderboardView view, bool inClan, string operation)
    {
        // An empty clan id is how these tests describe a player without a clan.
        var window = Open(FixedProfile.Create("P1", inClan ? "C1" : ""));
        // Opening the window has already loaded a tab; without clearing, that request would be
        // taken for the one under test.
        _leaderboard.Calls.Clear();
        // A tab built by hand stands in for the prefab's, so that any type, even an undefined one,
        // can be combined with known request values.
        var tab = new GameObject("Tab").AddComponent<LeaderboardTab>();
        (tab.TabType, tab.TabView, tab.StatisticName, tab.MaxCount) = (type, view, "Stat", 7);

        window.LoadTab(tab);

        // Joining the names checks content and count at once: one call gives its bare name, none
        // gives an empty string, and a second call would add a comma.
        Assert.Equal(operation, string.Join(",", _leaderboard.Calls.Select(c => c.Name)));
        // Only the clan type switches to the clan scroller, so the unknown type 9 leaves the
        // profile scroller showing.
        Assert.Equal((type == LeaderboardTabType.CLANS, type != LeaderboardTabType.CLANS), (window.ClanScroller!.GameObject.ActiveSelf, window.ProfileScroller!.GameObject.ActiveSelf));
        if (operation.Length > 0)
        {
            // The request is picked by type because its position differs: the call around a clan
            // has the clan id as its first argument.
            var request = _leaderboard.Calls[0].Args.Single(a => a is QuorGetLeaderboardRequest or QuorGetClanLeaderboardRequest)!;
            Assert.Equal(("Stat", 7), request is QuorGetLeaderboardRequest p ? (p.StatisticName, p.MaxCount) : (((QuorGetClanLeaderboardRequest)request).StatisticName, ((QuorGetClanLeaderboardRequest)request).MaxCount));
        }
        if (operation == nameof(ILeaderboard.GetLeaderboardAroundClan))
        {
            Assert.Equal("C1", _leaderboard.Calls[0].Args[0]);
        }
    }

    [Fact]
    public void Showing_loads_the_active_tab_or_the_first_and_only_a_tab_turned_on_loads()
    {
        var window = Open(FixedProfile.Create("P1"));
        Assert.Equal([nameof(ILeaderboard.GetLeadearboard)], _leaderboard.Calls.Select(c => c.Name));
        _rt.Step();

        // This also turns off the tab that was on before. The count of two shows that the tab
        // going off does not send a request of its own.
        Tab(window, LeaderboardTabType.CLANS, LeaderboardView.TOP).Toggle!.IsOn = true;
        Assert.Equal(nameof(ILeaderboard.GetClanLeaderboard), _leaderboard.Calls[^1].Name);
        Assert.Equal(2, _leaderboard.Calls.Count);

        foreach (var tab in window.TabListener!.AllTabs)
        {
            // Taken out of its group, a toggle can be switched off without another having to be
            // on. This leads to a window with no active tab.
            tab.Toggle!.Group = null;
            tab.Toggle.IsOn = false;
        }
        Assert.Equal(2, _leaderboard.Calls.Count);
        // Shown again with no tab on, the window falls back to its first one, the top players,
        // even though clans were loaded last.
        window.GameObject.SetActive(false);
        window.GameObject.SetActive(true);
        Assert.Equal(nameof(ILeaderboard.GetLeadearboard), _leaderboard.Calls[^1].Name);
    }

    /// <summary>
    /// The place counts from zero, and the value falls as the place rises, so the list is in
    /// ranking order.
    /// </summary>
    private static ProfileLeaderboardEntry Entry(string id, int place) => new() { ProfileID = id, DisplayName = id, StatisticPosition = place, StatisticValue = 100 - place };

    public static TheoryData<string, string?, bool, string> OwnEntries() => new()
    {
        // the list's ids, the own entry's id (none without), whether the answer has a list → rows shown
        { "a,b,c", "me", true, "a,b,c,me" },
        { "a,me,c", "me", true, "a,me,c" },
        { "a,b", null, true, "a,b" },
        { "", "me", false, "me" },
    };

    [Theory]
    [MemberData(nameof(OwnEntries))]
    public void The_players_own_entry_closes_a_list_that_lacks_it_and_is_drawn_as_the_own_row(string ids, string? own, bool hasList, string rows)
    {
        var window = Open(FixedProfile.Create("me"));
        var list = ids.Split(',', StringSplitOptions.RemoveEmptyEntries).Select((id, i) => Entry(id, i)).ToList();

        // The own entry stands at place 41, far below the listed ones, as for a player outside the
        // top.
        _leaderboard.Answer(nameof(ILeaderboard.GetLeadearboard), new QuorGetLeaderboardResult
        {
            IsSuccess = true, Leaderboard = hasList ? list : null, ProfileEntry = own is null ? null : Entry(own, 41), Version = 3,
        });

        var shown = window.ProfileScroller!.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<LeaderboardUser>()!).ToList();
        Assert.Equal(rows, string.Join(",", shown.Select(r => r.DisplayName!.Content)));
        // Bold type and the active colour belong to the own row alone; both conditions are tested
        // in both directions, so a marked stranger fails too.
        Assert.All(shown, r => Assert.Equal(r.DisplayName!.Content == "me", r.DisplayName.FontStyle == FontStyle.Bold));
        Assert.All(shown, r => Assert.Equal(r.DisplayName!.Content == "me" ? r.ActiveColor : r.DefaultColor, r.Background!.Color));
        // Holds where the own entry was appended, which puts it last. Place 41 counted from zero
        // is shown as 42.
        if (own is not null && !ids.Contains(own))
        {
            Assert.Equal("42", shown[^1].Place!.PlaceText!.Content);
        }
        Assert.Equal("Version : 3", window.VersionTitle!.Content);
    }

    [Fact]
    public void A_clan_board_appends_the_players_clan_once_and_a_failure_leaves_the_list_empty()
    {
        var window = Open(FixedProfile.Create("me", "C2"));
        _rt.Step();
        Tab(window, LeaderboardTabType.CLANS, LeaderboardView.TOP).Toggle!.IsOn = true;
        ClanLeaderboardEntry Clan(string id, int place) => new() { ClanID = id, DisplayName = "Clan " + id, StatisticPosition = place };

        // Clan C2 comes twice, in the list and as the player's own entry. Two rows are expected,
        // not three, because an own entry already listed is not appended.
        _leaderboard.Answer(nameof(ILeaderboard.GetClanLeaderboard), new QuorGetClanLeaderboardResult { IsSuccess = true, Leaderboard = [Clan("C1", 0), Clan("C2", 1)], ClanEntry = Clan("C2", 1) });
        var rows = window.ClanScroller!.PoolItems.Where(r => r.ActiveSelf).Select(r => r.GetComponent<LeaderboardClan>()!).ToList();
        Assert.Equal(["Clan C1", "Clan C2"], rows.Select(r => r.DisplayName!.Content));
        Assert.Equal([FontStyle.Normal, FontStyle.Bold], rows.Select(r => r.Value!.FontStyle));

        // Loading the tab again sends a new request for the failing answer, while the two rows
        // from the first answer are still there to be cleared.
        window.LoadTab(Tab(window, LeaderboardTabType.CLANS, LeaderboardView.TOP));
        // IsSuccess is left at its default of false, which together with the error makes this a
        // failed answer.
        _leaderboard.Answer(nameof(ILeaderboard.GetClanLeaderboard), new QuorGetClanLeaderboardResult { Error = new QuorError { Message = "board offline" } });
        Assert.Equal("board offline", WindowInjection.ErrorShown());
        Assert.DoesNotContain(window.ClanScroller.PoolItems, r => r.ActiveSelf);
    }

    [Fact]
    public void The_countdown_runs_to_the_reset_named_in_UTC_then_reads_zero_and_hides_for_a_board_without_one()
    {
        // The player lives two hours east of Greenwich; the backend names the reset in UTC.
        using var clock = InjectedClock.At(new DateTime(2026, 5, 1, 10, 0, 0), InjectedClock.FixedZone(TimeSpan.FromHours(2)));
        var window = Open(FixedProfile.Create("me"));
        // From 10:00 UTC to 12:03 UTC the next day is 1 day, 2 hours and 3 minutes. Were the
        // player's local 12:00 used against the UTC reset, the label would show only 3 minutes
        // beyond the day.
        var reset = new DateTime(2026, 5, 2, 12, 3, 0, DateTimeKind.Utc);

        _leaderboard.Answer(nameof(ILeaderboard.GetLeadearboard), new QuorGetLeaderboardResult { IsSuccess = true, NextReset = reset });
        _rt.Step();
        Assert.True(window.TimerContainer!.ActiveSelf);
        Assert.Equal("End in 1 Days 02:03:00", window.TimerLabel!.Content);
        // The label is resized to its text, within one unit, so its width follows the length of
        // the countdown.
        Assert.Equal(window.TimerLabel.PreferredWidth, ((RectTransform)window.TimerLabel.Transform).SizeDelta.X, 1);

        // Two days later the reset lies almost a day in the past; the label stops at zero and does
        // not count into negative time.
        clock.Provider.Advance(TimeSpan.FromDays(2));
        _rt.Step();
        Assert.Equal("00:00:00", window.TimerLabel.Content);

        // The same tab is asked again, this time answered without a reset, so a ResetDate kept
        // from the earlier answer would show up here.
        window.LoadTab(window.TabListener!.ActiveTab!);
        _leaderboard.Answer(nameof(ILeaderboard.GetLeadearboard), new QuorGetLeaderboardResult { IsSuccess = true });
        Assert.False(window.TimerContainer.ActiveSelf);
        Assert.Null(window.ResetDate);
    }
}
