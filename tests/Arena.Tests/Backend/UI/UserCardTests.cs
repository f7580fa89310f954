/*
 * Tests the player card made from the UserInfoForm prefab, with its friends, clan and chat modules
 * replaced by fakes that record calls. Open builds the card, Bob supplies the profile that a test
 * passes to Display, and Shown reads back which buttons are visible. A backend question stays
 * unanswered until the test calls Answer or invokes a recorded callback, so the states before and
 * after an answer can both be checked. A GameRuntime has to exist before Open is called and lives
 * until the test ends.
 */
using Arena.Tests.Backend.UI.Clan;
using Arena.Tests.Game;
using Engine;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public sealed class UserCardTests
{
    /// <summary>
    /// Keeps the two fakes beside the form, since a test needs them to read the recorded calls and
    /// to answer them.
    /// </summary>
    private sealed record Card(UserInfoForm Form, ModuleFake<IFriends> Friends, ModuleFake<IClan> Clan);

    /// <summary>
    /// The clan of the signed-in player decides whether inviting is possible: with "mine" a
    /// clanless Bob gets the invite button, with the empty default he does not.
    /// </summary>
    private static Card Open(string ownClan = "")
    {
        // Made under an inactive parent so that nothing of it is created before its fakes are in place.
        var parent = new GameObject("Parent");
        parent.SetActive(false);
        var window = EngineObject.Instantiate(QuorScriptable.Get<PopupPrefabs>().UserInfoForm!, parent.Transform);
        var form = window.GetComponent<UserInfoForm>()!;
        var (friends, friendsFake) = ModuleFake<IFriends>.Create();
        var (clan, clanFake) = ModuleFake<IClan>.Create();
        form.QuorFriends = friends;
        form.QuorClan = clan;
        form.QuorProfile = FixedProfile.Create("me", ownClan);
        form.QuorChat = ModuleFake<IQuorChat>.Create().Module;
        form.Config = new ProfileConfigData { EnableOnlineStatus = true };
        // The friends loader has a Friends field of its own. Giving it the same fake puts its
        // calls into the record the tests read through Card.Friends.
        form.FriendsLoader!.Friends = friends;
        parent.SetActive(true);
        return new Card(form, friendsFake, clanFake);
    }

    /// <summary>
    /// The clan entity follows from the ID: an empty ID gives a null ClanEntity, and "wolves" gives
    /// one named "Wolves".
    /// </summary>
    private static QuorGetProfileResult Bob(string clanID = "", OnlineStatusData? status = null) => new()
    {
        IsSuccess = true,
        ProfileID = "bob",
        DisplayName = "Bob <b>",
        ClanID = clanID,
        ClanEntity = clanID.Length > 0 ? new ClanEntity { ClanID = clanID, DisplayName = "Wolves" } : null,
        Level = new EntityLevelInfo { Level = 12, Expirience = 340 },
        OnlineStatus = status,
    };

    /// <summary>
    /// Names the active buttons in the fixed order of this array, not in screen order. Tests
    /// compare whole arrays, so moving an entry changes what they must expect.
    /// </summary>
    private static string[] Shown(UserInfoForm form) => new[]
    {
        ("add", form.AddToFriendBtn), ("remove", form.RemoveFriendBtn), ("decline", form.DeclineFriendBtn),
        ("invite", form.InviteToClanBtn), ("clan", form.ViewClanBtn),
    }.Where(b => b.Item2!.ActiveSelf).Select(b => b.Item1).ToArray();

    [Fact]
    public void The_card_shows_the_profile_with_its_clan_or_Not_Exist_and_loads_the_shared_friends()
    {
        using var rt = new GameRuntime();
        var card = Open();
        // The time stamp is an elapsed time, not a date: three hours are 10,800,000 ms, which the
        // card must show as "3h ago".
        card.Form.Display(Bob(status: new OnlineStatusData { IsOnline = false, LastSeenOnlineTimeStamp = (long)TimeSpan.FromHours(3).TotalMilliseconds }));

        // The "<b>" in the name must come out as typed, not be taken as markup.
        Assert.Equal("Bob <b>", card.Form.DisplayName!.DisplayedText);
        Assert.Equal(("12 Level", "340"), (card.Form.Level!.Content, card.Form.Exp!.Content));
        Assert.Equal("Not Exist", card.Form.Clan!.Content);
        Assert.Equal("Last seen 3h ago", card.Form.Notification!.Content);
        Assert.Equal("bob", card.Friends.Calls.Single(c => c.Name == nameof(IFriends.GetSharedFriendsWithProfile)).Args[0]);
        Assert.DoesNotContain("clan", Shown(card.Form));
        Assert.DoesNotContain("invite", Shown(card.Form));

        card.Form.Display(Bob("wolves"));
        Assert.Equal("Wolves", card.Form.Clan.DisplayedText);
        // The label's own width has to follow the new clan name.
        Assert.Equal(card.Form.Clan.PreferredWidth, ((Engine.UI.RectTransform)card.Form.Clan.Transform).SizeDelta.X);
        Assert.Contains("clan", Shown(card.Form));

        // A profile without a level must still draw. The number becomes empty, which leaves the
        // leading space in " Level", and the values of the profile shown before must go.
        var noLevel = Bob();
        noLevel.Level = null;
        card.Form.Display(noLevel);
        Assert.Equal((" Level", ""), (card.Form.Level.Content, card.Form.Exp.Content));
    }

    /// <summary>
    /// The flags are accepted, requested and waiting, in that order. With waiting set no friendship
    /// button is expected, because the request is already sent.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, string[]> Friendships => new()
    {
        { "strangers", false, false, false, ["add"] },
        { "friends", true, false, false, ["remove"] },
        { "they asked me", false, true, false, ["decline"] },
        { "I asked them", false, false, true, [] },
    };

    [Theory]
    [MemberData(nameof(Friendships))]
    public void The_friendship_answer_picks_the_one_friendship_button(string _, bool accepted, bool requested, bool waiting, string[] shown)
    {
        using var rt = new GameRuntime();
        var card = Open(ownClan: "mine");
        card.Form.Display(Bob());
        // Until the friendship answer arrives no friendship button may show, only the invite,
        // which does not depend on it.
        Assert.Equal(["invite"], Shown(card.Form));

        card.Friends.Answer(nameof(IFriends.CheckFriendship), new QuorCheckFriendshipResult
        {
            IsSuccess = true, ExistAsAcceptedFriend = accepted, ExistAsRequestedFriend = requested, WaitForProfileAccept = waiting,
        });

        // Invite comes after the friendship buttons in Shown, hence Append: strangers give "add",
        // "invite", and a waiting request gives "invite" alone.
        Assert.Equal(shown.Append("invite"), Shown(card.Form));
    }

    [Fact]
    public void A_friend_action_checks_the_friendship_again_whatever_its_answer_and_a_failed_check_shows_no_button()
    {
        using var rt = new GameRuntime();
        var card = Open();
        card.Form.Display(Bob());
        card.Friends.Answer(nameof(IFriends.CheckFriendship), new QuorCheckFriendshipResult { IsSuccess = true });
        Assert.Equal(["add"], Shown(card.Form));

        card.Form.SendFriendsRequest();
        Assert.Equal("bob", card.Friends.Calls.Last().Args[0]);
        card.Friends.Answer(nameof(IFriends.SendFriendsRequest), Results.Failed<QuorSendFriendsRequestResult>("busy"));
        // The first check came from Display, the second must follow the refused request. While
        // that second one is unanswered, "add" has to be hidden again.
        Assert.Equal(2, card.Friends.CountOf(nameof(IFriends.CheckFriendship)));
        Assert.Empty(Shown(card.Form));
        card.Friends.Answer(nameof(IFriends.CheckFriendship), Results.Failed<QuorCheckFriendshipResult>("down"));
        Assert.Empty(Shown(card.Form));
    }

    [Fact]
    public void A_friendship_answer_about_the_player_shown_before_is_ignored()
    {
        using var rt = new GameRuntime();
        var card = Open();
        card.Form.Display(Bob());
        // Picks the recorded check about Bob before Ann is displayed, so that its callback, the
        // second argument, can be invoked late.
        var late = card.Friends.Calls.Last(c => c.Name == nameof(IFriends.CheckFriendship));
        var ann = Bob();
        ann.ProfileID = "ann";
        card.Form.Display(ann);

        ((Action<QuorCheckFriendshipResult>)late.Args[1]!).Invoke(new QuorCheckFriendshipResult { IsSuccess = true, ExistAsAcceptedFriend = true });

        // Ann's own check is still unanswered, so a visible "remove" could only come from Bob's
        // late answer.
        Assert.Empty(Shown(card.Form));
    }

    [Fact]
    public void Inviting_to_the_clan_reports_success_or_the_error()
    {
        using var rt = new GameRuntime();
        var card = Open(ownClan: "mine");
        card.Form.Display(Bob());
        // A lambda, so that the popup is looked up again after each answer and not before the
        // first one has opened it.
        var popup = () => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;

        card.Form.InviteToClan();
        Assert.Equal("bob", card.Clan.Calls.Last().Args[0]);
        card.Clan.Answer(nameof(IClan.InviteToClan), Results.Ok<QuorInviteToClanResult>());
        Assert.Equal(("Success", "Invite sent. Waiting for accept"), (popup().Title!.Content, popup().Body!.Content));

        card.Form.InviteToClan();
        card.Clan.Answer(nameof(IClan.InviteToClan), Results.Failed<QuorInviteToClanResult>("full"));
        Assert.Equal(("Error", "full"), (popup().Title!.Content, popup().Body!.Content));
    }
}
