/*
 * Checks the matchmaking windows from the queue list through the wait window to the match preview.
 * Windows are shown with a recorded matchmaking module; tests answer its requests or raise its
 * status and match events, then check which window is visible. The previews and the factory that
 * chooses between them are also tested on their own. Two small recording classes at the end
 * replace the factory and the preview, so that the hand-over of a found match can be followed.
 */
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;
using Quor.UI.Matchmaking;

namespace Arena.Tests.Backend.UI;

public sealed class MatchmakingWindowTests : IDisposable
{
    private readonly GameRuntime _rt = new();
    /// <summary>
    /// Read after the runtime field above has been set, because initializers run in the order they
    /// are written.
    /// </summary>
    private readonly MatchmakingPrefabs _prefabs = QuorScriptable.Get<MatchmakingPrefabs>();
    private readonly RecordingModule<IMatchmaking> _matchmaking = RecordingModule<IMatchmaking>.Create();

    public void Dispose() => _rt.Dispose();

    private static QuorMatchmakingQueue Queue(MatchmakingMode mode, int players, string name = "Q") => new() { QueueName = name, Mode = mode, PlayersCount = players };

    private static QuorMatchmakingPlayer Player(string id, string? team = null) => new() { ProfileID = id, Team = team };

    /// <summary>
    /// Shows a window with the matchmaking fake in it. The scroller lookup may find nothing, so the
    /// helper also works for windows without a list, such as the wait window.
    /// </summary>
    private GameObject Open(GameObject template) => WindowInjection.Show(template, w =>
    {
        // The list's rows are made ahead, so that they too take the fake rather than the real module.
        w.GetComponentInChildren<MatchmakingScroller>(includeInactive: true)?.Spawn(_prefabs.MatchmalingQueue!, []);
        WindowInjection.Fill(w, _matchmaking.Module);
    });

    /// <summary>
    /// A template that has no instance yet counts as not shown, just like an instance that is
    /// switched off.
    /// </summary>
    private bool Shown(GameObject template) => UIView.GetInstance(template) is { ActiveSelf: true };

    /// <summary>
    /// Single mode with exactly two players gives the duel preview, any other size listed the
    /// general one. Team mode ignores the size, so two players do not make it a duel. An undefined
    /// mode has no preview.
    /// </summary>
    public static TheoryData<MatchmakingMode, int, string?> Previews() => new()
    {
        { MatchmakingMode.Single, 2, nameof(MatchmakingPrefabs.DuelPreview) },
        { MatchmakingMode.Single, 4, nameof(MatchmakingPrefabs.SinglePreview) },
        { MatchmakingMode.Single, 8, nameof(MatchmakingPrefabs.SinglePreview) },
        { MatchmakingMode.Team, 2, nameof(MatchmakingPrefabs.TeamPreview) },
        { MatchmakingMode.Team, 4, nameof(MatchmakingPrefabs.TeamPreview) },
        { (MatchmakingMode)7, 2, null },
    };

    [Theory]
    [MemberData(nameof(Previews))]
    public void The_factory_picks_the_preview_by_the_queues_mode_and_size(MatchmakingMode mode, int players, string? preview)
    {
        var factory = new MatchmakingFactory(_prefabs);
        // The rows name a prefab field as text, and reflection turns that name into the prefab
        // held by this test's instance.
        var expected = preview is null ? null : (GameObject)typeof(MatchmakingPrefabs).GetField(preview)!.GetValue(_prefabs)!;

        var shown = factory.SpawnMatchmakingResult(Queue(mode, players));

        Assert.Same(expected, factory.PreviewTemplate(Queue(mode, players)));
        // The spawned object must be the one registered for the template, so that later lookups by
        // template find it. Without a preview the factory returns null and does not throw.
        Assert.Equal(expected is null ? null : UIView.GetInstance(expected), shown);
        Assert.Null(factory.SpawnMatchmakingResult(null));
    }

    [Fact]
    public void A_team_match_gets_a_row_per_team_in_order_of_their_first_player_and_a_new_match_replaces_them()
    {
        var parent = new GameObject("Hidden");
        // Under a parent that is off, the clone never becomes active in the hierarchy, so drawing
        // is tested without the preview's start-up code.
        parent.SetActive(false);
        var preview = EngineObject.Instantiate(_prefabs.TeamPreview!, parent.Transform).GetComponent<TeamPreview>()!;

        // Teams appear in the order A, B, A. Grouping by first appearance gives A with p1 and p3,
        // then B with p2.
        preview.Draw(new QuorStartMatchResult { Players = [Player("p1", "A"), Player("p2", "B"), Player("p3", "A")] });

        // Describes each visible row as its label and number of players. Inactive children must be
        // included in the player count, since everything here sits under a hidden parent.
        string Rows() => string.Join(" ", preview.Root!.Children.Where(c => c.GameObject.ActiveSelf).Select(c =>
            c.GameObject.GetComponent<MatchmakingTeamLayer>()!.TeamLabel!.Content + ":" + c.GameObject.GetComponentsInChildren<MatchmakingPreviewPlayer>(includeInactive: true).Length));
        Assert.Equal("A:2 B:1", Rows());
        Assert.Equal(["p1", "p3"], preview.TeamList["A"].Select(p => p.ProfileID));

        preview.Draw(new QuorStartMatchResult { Players = [Player("p4", "C")] });
        // The old rows are only required to be gone after a frame has run, so the check does not
        // depend on their removal being immediate.
        _rt.Step();
        Assert.Equal("C:1", Rows());
    }

    [Fact]
    public void A_single_match_gets_a_card_per_player_and_a_duel_fills_its_two_cards()
    {
        var parent = new GameObject("Hidden");
        parent.SetActive(false);
        var single = EngineObject.Instantiate(_prefabs.SinglePreview!, parent.Transform).GetComponent<SinglePreview>()!;
        single.Draw(new QuorStartMatchResult { Players = [Player("p1"), Player("p2"), Player("p3")] });
        Assert.Equal(3, single.Root!.GetComponentsInChildren<MatchmakingPreviewPlayer>(includeInactive: true).Length);

        var duel = EngineObject.Instantiate(_prefabs.DuelPreview!, parent.Transform).GetComponent<DuelPreview>()!;
        var profile = RecordingModule<IProfile>.Create();
        // A duel's cards are part of the prefab and not created by Draw, so they can be given the
        // fake profile beforehand.
        foreach (var card in duel.PlayersPreview)
        {
            card.Profile = profile.Module;
        }
        // Three players for two cards: the third is left out, and no profile is requested for it.
        duel.Draw(new QuorStartMatchResult { Players = [Player("p1"), Player("p2"), Player("p3")] });
        Assert.Equal(["p1", "p2"], profile.Calls.Select(c => ((QuorGetProfileRequest)c.Args[0]!).ProfileID));
    }

    [Fact]
    public void A_card_shows_the_players_name_once_the_profile_answers_and_stays_as_it_was_on_a_failure()
    {
        var parent = new GameObject("Hidden");
        parent.SetActive(false);
        var card = EngineObject.Instantiate(_prefabs.SinglePlayer!, parent.Transform).GetComponent<MatchmakingPreviewPlayer>()!;
        var profile = RecordingModule<IProfile>.Create();
        card.Profile = profile.Module;
        // The card becomes active only once its profile module has been replaced.
        parent.SetActive(true);

        card.DrawUser(Player("p7"));
        var request = (QuorGetProfileRequest)profile.Calls.Single().Args[0]!;
        // The avatar is asked for together with the name, in one request.
        Assert.Equal(("p7", true), (request.ProfileID, request.Constraints!.LoadAvatar));
        profile.Answer(nameof(IProfile.GetProfileDetail), new QuorGetProfileResult { IsSuccess = true, ProfileID = "p7", DisplayName = "Vera" });
        Assert.Equal("Vera", card.DisplayName!.Content);

        card.DrawUser(Player("p8"));
        // A failed lookup leaves the card's text alone, so it still reads "Vera" from the earlier
        // answer and is not blanked.
        profile.Answer(nameof(IProfile.GetProfileDetail), new QuorGetProfileResult { Error = new QuorError { Message = "gone" } });
        Assert.Equal("Vera", card.DisplayName.Content);
    }

    [Fact]
    public void A_queue_row_shows_its_queue_and_a_found_search_swaps_the_list_for_the_wait_window()
    {
        var list = Open(_prefabs.MatchmalingWindow!);
        // The wait window is created now and hidden again, so that the instance shown later
        // already holds the fake module.
        Open(_prefabs.WaitOpponentWindow!).SetActive(false);
        _matchmaking.Answer(nameof(IMatchmaking.GetMatchmakingQueuesList), new QuorGetMatchmakingListResult { IsSuccess = true, Queues = [Queue(MatchmakingMode.Team, 4, "QuorTeams")] });
        var row = list.GetComponentsInChildren<MatchmakingQueue>().Single();
        Assert.Equal(("QuorTeams", "Team", "4"), (row.NameLabel!.Content, row.TeamLabel!.Content, row.CountLabel!.Content));

        // DifferenceValue is only known to lie in a range, so one request would prove little;
        // forty give a stray value a fair chance to appear.
        for (var i = 0; i < 40; i++)
        {
            row.StartMatchmaking();
        }
        var requests = _matchmaking.Calls.Where(c => c.Name == nameof(IMatchmaking.FindMatch)).Select(c => (QuorFindMatchRequest)c.Args[0]!).ToList();
        Assert.All(requests, r => Assert.Equal(("QuorTeams", "val", (int?)null), (r.QueueName, r.StringEqualityValue, r.WaitTime)));
        Assert.All(requests, r => Assert.InRange(r.DifferenceValue, 0, 4));
        // A number equal to its own floor is whole, so the values allowed are 0, 1, 2, 3 and 4.
        Assert.All(requests, r => Assert.Equal(Math.Floor(r.DifferenceValue), r.DifferenceValue));

        // The loop has left many requests open, so a failure and then a success can be answered
        // without another click. The failure must leave the list showing and the wait window
        // hidden.
        _matchmaking.Answer(nameof(IMatchmaking.FindMatch), new QuorFindMatchResult { Error = new QuorError { Message = "queue closed" } });
        Assert.Equal(("queue closed", true, false), (WindowInjection.ErrorShown(), Shown(_prefabs.MatchmalingWindow!), Shown(_prefabs.WaitOpponentWindow!)));

        var queue = Queue(MatchmakingMode.Team, 4, "QuorTeams");
        _matchmaking.Answer(nameof(IMatchmaking.FindMatch), new QuorFindMatchResult { IsSuccess = true, Queue = queue });
        Assert.Equal((false, true), (Shown(_prefabs.MatchmalingWindow!), Shown(_prefabs.WaitOpponentWindow!)));
        // The wait window takes the queue object from the answer itself, not one rebuilt from the
        // row's labels.
        Assert.Same(queue, UIView.GetInstance(_prefabs.WaitOpponentWindow!)!.GetComponent<WaitOpponent>()!.Queue);

        // The count is taken just before showing the list again, so the test requires one new read
        // per showing whatever came earlier.
        var asked = _matchmaking.CountOf(nameof(IMatchmaking.GetMatchmakingQueuesList));
        UIView.ShowWindow(_prefabs.MatchmalingWindow!);
        Assert.Equal(asked + 1, _matchmaking.CountOf(nameof(IMatchmaking.GetMatchmakingQueuesList)));
    }

    [Fact]
    public void A_failed_cancel_keeps_the_wait_window_and_says_why_and_a_good_one_closes_it()
    {
        var wait = Open(_prefabs.WaitOpponentWindow!).GetComponent<WaitOpponent>()!;
        // Without a queue there is no name to cancel by, so nothing may be sent.
        wait.OnCancel();
        Assert.Empty(_matchmaking.Calls);

        wait.SetQueue(Queue(MatchmakingMode.Single, 2, "QuorDuel"));
        wait.OnCancel();
        // The cancel request identifies the search by queue name.
        Assert.Equal("QuorDuel", _matchmaking.Calls.Single().Args[0]);
        _matchmaking.Answer(nameof(IMatchmaking.CancelMatch), new QuorBaseResult { Error = new QuorError { Message = "ticket busy" } });
        Assert.Equal((true, "ticket busy"), (wait.GameObject.ActiveSelf, WindowInjection.ErrorShown()));

        // After the failure the window must accept another attempt; the success that follows is
        // what closes it.
        wait.OnCancel();
        _matchmaking.Answer(nameof(IMatchmaking.CancelMatch), new QuorBaseResult { IsSuccess = true });
        Assert.False(wait.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cancelled_search_returns_to_the_queue_list_and_a_found_match_opens_its_preview()
    {
        var list = Open(_prefabs.MatchmalingWindow!);
        // Hidden by hand, as it would be during a search, so that its return can be seen after the
        // cancel.
        list.SetActive(false);
        var wait = Open(_prefabs.WaitOpponentWindow!).GetComponent<WaitOpponent>()!;

        // Waiting is the state the window already stands for, so this status must not switch
        // windows. Only the cancelled status brings the list back.
        _matchmaking.Raise(nameof(IMatchmaking.OnStatusChanged), MatchmakingStatus.WaitingForMatch);
        Assert.Equal((true, false), (wait.GameObject.ActiveSelf, list.ActiveSelf));
        _matchmaking.Raise(nameof(IMatchmaking.OnStatusChanged), MatchmakingStatus.Canceled);
        Assert.Equal((false, true), (wait.GameObject.ActiveSelf, list.ActiveSelf));

        var preview = new GameObject("Preview");
        var drawn = preview.AddComponent<RecordedPreview>();
        var factory = new RecordedFactory(preview);
        // Replaces the factory on the existing window, so no real preview window is involved in
        // the rest of the test.
        wait.MatchmakingFactory = factory;
        // The cancelled status has just hidden the window, so it must be shown again before the
        // match event is raised.
        wait.GameObject.SetActive(true);
        var queue = Queue(MatchmakingMode.Single, 2, "QuorDuel");
        wait.SetQueue(queue);
        var match = new QuorStartMatchResult { MatchID = "m1" };
        _matchmaking.Raise(nameof(IMatchmaking.OnMatchStart), match);
        // The factory is asked with the queue set on the window, the preview is drawn with the
        // very result from the event, and the wait window closes.
        Assert.Equal((queue, match, false), (factory.Asked, drawn.Drawn, wait.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Returns the object it was given for any queue, null included, and keeps the last queue asked
    /// for.
    /// </summary>
    private sealed class RecordedFactory(GameObject preview) : IMatchmakingFactory
    {
        public QuorMatchmakingQueue? Asked { get; private set; }

        public GameObject? SpawnMatchmakingResult(QuorMatchmakingQueue? queue)
        {
            Asked = queue;
            return preview;
        }
    }

    /// <summary>
    /// Has to be a real component, because it is attached to the preview object and found there
    /// through the preview interface.
    /// </summary>
    public sealed class RecordedPreview : Component, IMatchmakingPreview
    {
        public QuorStartMatchResult? Drawn { get; private set; }

        public void Draw(QuorStartMatchResult result) => Drawn = result;
    }
}
