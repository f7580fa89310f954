/*
 * Tests the friends window: the status line of a row, the lists behind the tabs, the notes for
 * empty lists and the reloading of requests. The status line is a plain function and needs no
 * runtime, so the window tests create their own instead of sharing a field. They open the window
 * with a fake friends module in each section, step once so that requests go out, then answer those
 * requests or raise events by method name and read the rows and notes.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public class FriendsWindowTests
{
    private static ProfileEntity Profile(string name, OnlineStatusData? status = null) =>
        new() { ProfileID = "id-" + name, DisplayName = name, OnlineStatus = status };

    /// <summary>
    /// The timestamp field holds the time passed since the friend was last online, in milliseconds,
    /// not a point in time: two hours are 7,200,000.
    /// </summary>
    private static OnlineStatusData Seen(TimeSpan ago) => new() { IsOnline = false, LastSeenOnlineTimeStamp = (long)ago.TotalMilliseconds };

    /// <summary>
    /// Only the largest whole unit is shown, rounded down: 26 hours give 1d and 90 minutes give 1h.
    /// Half a minute is too short for a line, and switching the status off hides it even for a
    /// friend who is online.
    /// </summary>
    public static TheoryData<string, OnlineStatusData?, bool, string> StatusLines => new()
    {
        { "online", new OnlineStatusData { IsOnline = true }, true, "Online" },
        { "26 hours", Seen(TimeSpan.FromHours(26)), true, "Last seen 1d ago" },
        { "90 minutes", Seen(TimeSpan.FromMinutes(90)), true, "Last seen 1h ago" },
        { "30 seconds", Seen(TimeSpan.FromSeconds(30)), true, "" },
        { "no status data", null, true, "" },
        { "online status off", new OnlineStatusData { IsOnline = true }, false, "" },
    };

    /// <summary>
    /// The first parameter only names the case in the test output.
    /// </summary>
    [Theory]
    [MemberData(nameof(StatusLines))]
    public void A_friend_row_shows_the_online_or_last_seen_line(string _, OnlineStatusData? status, bool enabled, string line) =>
        Assert.Equal(line, FriendUI.StatusLine(Profile("A", status), enabled));

    private static (FriendsWindow Window, ModuleFake<IFriends> Fake) OpenWindow(bool onlineStatus)
    {
        // Made under an inactive parent so that nothing of it is created before its fakes are in place.
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var window = EngineObject.Instantiate(QuorScriptable.Get<FriendsPrefabs>().FriendsWindow!, parent.Transform);
        // The two values are two sides of one fake: the module goes into the sections, and the
        // other is what the test uses to answer, raise and count.
        var (friends, fake) = ModuleFake<IFriends>.Create();
        var component = window.GetComponent<FriendsWindow>()!;
        component.ProfileConfig = new ProfileConfigData { EnableOnlineStatus = onlineStatus };
        foreach (var section in component.AllView)
        {
            section.Friends = friends;
        }
        // The parent is still inactive, so this sets only the window's own flag. Activating the
        // parent afterwards is what brings the window up, with its fakes and config in place.
        window.SetActive(true);
        parent.SetActive(true);
        return (component, fake);
    }

    /// <summary>
    /// Rows in a hidden section or left over in a pool are skipped because they aren't active in
    /// the hierarchy. The names keep the list's order, so the joined string checks order as well as
    /// content.
    /// </summary>
    private static string Rows(FriendsSection section) => string.Join(",",
        section.GetComponentsInChildren<FriendUI>().Where(r => r.GameObject.ActiveInHierarchy).Select(r => r.DisplayName!.DisplayedText));

    /// <summary>
    /// Inactive children are searched too, because the scroller itself may be hidden. The result is
    /// null when no note is showing.
    /// </summary>
    private static string? Note(FriendsSection section)
        => LootBoxWindowTests.ShownNote(section.GetComponentInChildren<FriendsListScroller>(includeInactive: true)!.EmptyNote);

    [Fact]
    public void Empty_lists_say_so_and_the_friends_list_says_how_to_get_a_friend()
    {
        using var rt = new GameRuntime();
        var (window, fake) = OpenWindow(onlineStatus: true);
        rt.Step();
        var friends = window.AllView.Single(s => s.TabTitle == FriendsTabTitle.FRIENDS);

        fake.Answer(nameof(IFriends.GetFriends), new QuorGetFriendsResult { IsSuccess = true, Friends = [] });
        Assert.Contains("\"Add friend\"", Note(friends));
        Choose(window, FriendsTabTitle.ONLINE);
        // The answer isn't empty, but Bob was last seen two hours ago. The online tab filters him
        // out, and its note must describe the filtered list.
        fake.Answer(nameof(IFriends.GetFriends), new QuorGetFriendsResult { IsSuccess = true, Friends = [Profile("Bob", Seen(TimeSpan.FromHours(2)))] });
        Assert.Equal("None of your friends is online.", Note(window.AllView.Single(s => s.TabTitle == FriendsTabTitle.ONLINE)));
    }

    /// <summary>
    /// Turning the toggle on stands for a player's click on the tab. Single fails the test if the
    /// window has no such tab.
    /// </summary>
    private static void Choose(FriendsWindow window, FriendsTabTitle title) =>
        window.AllTabes.Single(t => t.TabTitle == title).Toggle!.IsOn = true;

    [Fact]
    public void The_window_lists_friends_then_only_the_online_ones_and_hides_every_section_for_a_tab_without_one()
    {
        using var rt = new GameRuntime();
        var (window, fake) = OpenWindow(onlineStatus: true);
        rt.Step();
        var friends = window.AllView.Single(s => s.TabTitle == FriendsTabTitle.FRIENDS);
        var online = window.AllView.Single(s => s.TabTitle == FriendsTabTitle.ONLINE);
        Assert.Equal(["FRIENDS", "REQUESTED", "ONLINE"], window.AllTabes.Where(t => t.GameObject.ActiveSelf).Select(t => t.Title!.Content));

        var list = new List<ProfileEntity>
        {
            Profile("Ann", new OnlineStatusData { IsOnline = true }), Profile("Bob", Seen(TimeSpan.FromHours(2))), Profile("Cid"),
            Profile("Dee", new OnlineStatusData { IsOnline = true }),
        };
        // No note may show while the answer is still pending, or loading would look like having no
        // friends.
        Assert.Null(Note(friends));
        fake.Answer(nameof(IFriends.GetFriends), new QuorGetFriendsResult { IsSuccess = true, Friends = list });
        Assert.Equal("Ann,Bob,Cid,Dee", Rows(friends));
        Assert.Null(Note(friends));

        Choose(window, FriendsTabTitle.ONLINE);
        Assert.False(friends.GameObject.ActiveSelf);
        // A copy is handed over, so the two sections don't work on one list object.
        fake.Answer(nameof(IFriends.GetFriends), new QuorGetFriendsResult { IsSuccess = true, Friends = list.ToList() });
        Assert.Equal("Ann,Dee", Rows(online));
        Assert.Null(Note(online));
        Assert.Equal(FriendsTabTitle.ONLINE, window.CurrentTab);

        // The tab stays but its section is gone, so choosing it has nothing to show and must still
        // hide the section that was open.
        window.AllView.RemoveAll(s => s.TabTitle == FriendsTabTitle.REQUESTED);
        Choose(window, FriendsTabTitle.REQUESTED);
        Assert.All(window.AllView, s => Assert.False(s.GameObject.ActiveSelf));
    }

    [Fact]
    public void Without_online_status_the_online_tab_is_hidden_and_requests_reload_on_accept()
    {
        using var rt = new GameRuntime();
        var (window, fake) = OpenWindow(onlineStatus: false);
        rt.Step();
        Assert.False(window.AllTabes.Single(t => t.TabTitle == FriendsTabTitle.ONLINE).GameObject.ActiveSelf);

        Choose(window, FriendsTabTitle.REQUESTED);
        rt.Step();
        Assert.Equal(1, fake.CountOf(nameof(IFriends.GetRequestedFriends)));
        var requested = window.AllView.Single(s => s.TabTitle == FriendsTabTitle.REQUESTED);
        fake.Answer(nameof(IFriends.GetRequestedFriends), new QuorGetFriendsResult { IsSuccess = true, Friends = [] });
        Assert.Equal(("", "No friend requests yet. A request another player sends you waits here."), (Rows(requested), Note(requested)));
        fake.Raise(nameof(IFriends.OnFriendAccepted), "id-Ann");
        // The two events together may cost only one further read, taking the count from 1 to 2.
        fake.Raise(nameof(IFriends.OnFriendAdded), "id-Ann");
        Assert.Equal(2, fake.CountOf(nameof(IFriends.GetRequestedFriends)));
    }
}
