/*
 * Checks the clan window as a whole: which entries the hub offers, how the loader swaps screens,
 * and what the search card and the member rows allow. Most tests go through OpenWindow, which puts
 * a recording clan and a fixed profile into the window's components and then starts the loader;
 * the member row tests build their objects directly. Actions are made by calling handlers, and
 * replies arrive only when record.Answer is called, so the state after a failure can be compared
 * with the state after a success.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI.Clan;

public sealed class ClanWindowTests
{
    /// <summary>
    /// Walks the components of the window, inactive screens included, because the loader can open
    /// any of them later without another chance to inject. InitStartScene comes last: the hub
    /// chooses its entries from the profile's clan, so the profile has to be there first.
    /// </summary>
    private static (GameObject Window, ClanScreenLoader Loader) OpenWindow(IProfile profile, IClan clan)
    {
        var window = UIView.ShowWindow(QuorScriptable.Get<ClanPrefabs>().WindowLoader!);
        var loader = window.GetComponent<ClanScreenLoader>()!;
        foreach (var screen in window.GetComponentsInChildren<Component>(includeInactive: true))
        {
            foreach (var field in screen.GetType().GetFields().Where(f => f.FieldType == typeof(IClan)))
            {
                field.SetValue(screen, clan);
            }
            foreach (var field in screen.GetType().GetFields().Where(f => f.FieldType == typeof(IProfile)))
            {
                field.SetValue(screen, profile);
            }
        }
        loader.InitStartScene();
        return (window, loader);
    }

    private static SimplePopup Popup() => UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().SimplePopup!)!.GetComponent<SimplePopup>()!;

    [Theory]
    [InlineData(false, "CreateIcon,NoClanNote")]
    [InlineData(true, "LeaveIcon,RequestsIcon,ClanMeta,Members,Disband,Chat")]
    public void The_hub_shows_the_entries_of_a_member_or_of_a_player_without_a_clan(bool inClan, string shown)
    {
        using var rt = new GameRuntime();
        var (_, loader) = OpenWindow(FixedProfile.Create("P1", inClan ? "C1" : ""), RecordingClan.Create().Clan);
        var hub = loader.GeneralScreen!;
        // The order of this array fixes the order of the names in the joined string, so the
        // InlineData lists must follow it. Comparing the whole string also catches an entry that
        // shows when it should be hidden.
        var entries = new[] { ("LeaveIcon", hub.LeaveIcon), ("CreateIcon", hub.CreateIcon), ("RequestsIcon", hub.RequestsIcon), ("ClanMeta", hub.ClanMeta), ("Members", hub.Members), ("Disband", hub.Disband), ("Chat", hub.Chat), ("NoClanNote", hub.NoClanNote) };

        Assert.Equal(shown, string.Join(",", entries.Where(e => e.Item2!.ActiveSelf).Select(e => e.Item1)));
        Assert.True(hub.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_screen_replaces_the_one_before_and_back_returns_to_the_hub()
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var (_, loader) = OpenWindow(FixedProfile.Create("P1"), clan);

        loader.GeneralScreen!.ShowSearchClan();
        Assert.Equal((false, true), (loader.GeneralScreen.GameObject.ActiveSelf, loader.SearchScreen!.GameObject.ActiveSelf));
        loader.OnLoadScreen(ClanScreen.INVATIONS);
        Assert.Equal((false, true), (loader.SearchScreen.GameObject.ActiveSelf, loader.InvitationsScreen!.GameObject.ActiveSelf));
        Assert.Contains("GetProfileInvitations", record.Names);
        // A window without the asked screen stays where it is.
        loader.Screens.Remove(ClanScreen.CHAT);
        loader.OnLoadScreen(ClanScreen.CHAT);
        Assert.True(loader.InvitationsScreen.GameObject.ActiveSelf);

        // Back leads to the hub although the search screen was open before the invitations: the
        // loader does not step back through earlier screens.
        loader.InvitationsScreen.BackHandler();

        Assert.True(loader.GeneralScreen.GameObject.ActiveSelf);
        // The hub is active at this point, so this check holds only while the hub is not an entry
        // of Screens. The chat screen was removed above and is not covered.
        Assert.All(loader.Screens.Values, s => Assert.False(((Component)s).GameObject.ActiveSelf));
    }

    [Fact]
    public void A_search_with_an_empty_input_sends_nothing_and_a_found_clan_shows_its_card()
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var (_, loader) = OpenWindow(FixedProfile.Create("P1"), clan);
        loader.OnLoadScreen(ClanScreen.SEARCH_CLAN);
        var search = loader.SearchScreen!;

        search.OnSearch();
        // Covers more than the search: opening the window and the search screen must not have sent
        // a clan request either.
        Assert.Empty(record.Calls);

        search.SearchInput!.Text = "Iron Wolves";
        search.OnSearch();
        // The reply carries no LevelInfo, and the card must then show level 0.
        record.Answer("SearchClanByName", Results.Ok<QuorGetClanEntityResult>(r => r.ClanEntity = new ClanEntity { ClanID = "C9", DisplayName = "Iron Wolves", MembersCount = 3 }));

        Assert.True(search.ClanInfo!.GameObject.ActiveSelf);
        Assert.Equal(("Iron Wolves", "3", "0"), (search.ClanInfo.DisplayName!.DisplayedText, search.ClanInfo.Members!.Content, search.ClanInfo.Level!.Content));
    }

    /// <summary>
    /// The player belongs to C1, so only C2 is another clan. The last two columns say whether the
    /// join button and the request button show, and at most one of them does.
    /// </summary>
    public static TheoryData<string, string, ClanVisibility, bool, bool> Cards() => new()
    {
        { "own open clan", "C1", ClanVisibility.OPEN, false, false },
        { "other open clan", "C2", ClanVisibility.OPEN, true, false },
        { "other clan by request", "C2", ClanVisibility.BY_REQUEST, false, true },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_card_offers_join_or_request_only_for_another_clan(string _, string clanID, ClanVisibility visibility, bool join, bool request)
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var (_, loader) = OpenWindow(FixedProfile.Create("P1", "C1"), clan);
        loader.OnLoadScreen(ClanScreen.SEARCH_CLAN);
        var card = loader.SearchScreen!.ClanInfo!;

        card.Display(new ClanEntity { ClanID = clanID, Visibility = visibility, LevelInfo = new EntityLevelInfo { Level = 4 } });

        Assert.Equal((join, request, "4"), (card.JoinButton!.ActiveSelf, card.RequestButton!.ActiveSelf, card.Level!.Content));
        // Only the open foreign clan has a join to try. A refusal must keep the button and the
        // screen, so that JoinHandler can be called again; a success hides the button and goes
        // back once, without waiting for the popup's OnOk.
        if (join)
        {
            var backs = 0;
            loader.SearchScreen.OnBack = () => backs++;
            card.JoinHandler();
            record.Answer("JoinToClan", Results.Failed<QuorJoinToClanResult>("full"));
            Assert.Equal((true, "Error", "full", 0), (card.JoinButton.ActiveSelf, Popup().Title!.Content, Popup().Body!.Content, backs));
            card.JoinHandler();
            record.Answer("JoinToClan", Results.Ok<QuorJoinToClanResult>());
            Assert.Equal((false, "You have successfully join the clan", 1), (card.JoinButton.ActiveSelf, Popup().Body!.Content, backs));
        }
    }

    [Fact]
    public void A_member_row_offers_no_kick_on_the_own_row_and_a_role_change_starts_the_next_popup_from_the_new_role()
    {
        using var rt = new GameRuntime();
        var (clan, record) = RecordingClan.Create();
        var roles = new List<ClanRoleInfo> { new() { RoleID = "admins", DisplayName = "Admin" }, new() { RoleID = "members", DisplayName = "Member" } };
        // The row is built from its prefab alone, so its clan and profile are set by hand. They
        // must be there before Display, which tells the own row from others by the profile.
        var row = EngineObject.Instantiate(QuorScriptable.Get<ClanPrefabs>().ClanMember!).GetComponent<ClanMemberUI>()!;
        (row.Clan, row.Profile) = (clan, FixedProfile.Create("P1", "C1"));

        // P1 is the player, so even the admin role gives no buttons. The member has no
        // ProfileEntity, which must read as level 0.
        row.Display(new ClanMemberUIRequest { ClanMember = new ClanMember { ProfileID = "P1", RoleID = "admins", RoleName = "Admin" }, AvailableRoles = roles });
        Assert.Equal((false, false, "Level 0"), (row.KickBtn!.ActiveSelf, row.ChangeRoleBtn!.ActiveSelf, row.Level!.Content));

        var member = new ClanMember { ProfileID = "P2", RoleID = "members", RoleName = "Member", ProfileEntity = new ProfileEntity { DisplayName = "Dent", Level = new EntityLevelInfo { Level = 7 } } };
        row.Display(new ClanMemberUIRequest { ClanMember = member, AvailableRoles = roles });
        Assert.Equal((true, true, "Level 7", "Dent"), (row.KickBtn.ActiveSelf, row.ChangeRoleBtn.ActiveSelf, row.Level.Content, row.DisplayName!.DisplayedText));

        row.ChangeRoleHandler();
        var popup = UIView.GetInstance(QuorScriptable.Get<PopupPrefabs>().ChangeRolePopup!)!.GetComponent<ChangeRolePopup>()!;
        // The dropdown value is an index into the available roles, so 0 picks admins while the
        // member still has index 1.
        popup.RoleDropdown!.Value = 0;
        popup.SaveHandler();
        // Only the profile and role IDs are compared; the slice leaves out the arguments after
        // them.
        Assert.Equal(["P2", "admins"], record.Calls.Single(c => c.Name == "ChangeMemberRole").Args[..2]);
        // The reply's NewRole must reach the label, the row's RoleID and the very member object
        // given to Display, or reopening the popup would start from the old role.
        record.Answer("ChangeMemberRole", Results.Ok<QuorChangeRoleResult>(r => r.NewRole = roles[0]));

        Assert.Equal(("Admin", "admins", "admins"), (row.ClanRole!.Content, member.RoleID, row.RoleID));
        row.ChangeRoleHandler();
        Assert.Equal(0, popup.RoleDropdown.Value);
    }

    [Fact]
    public void Member_rows_span_the_list_viewport_exactly()
    {
        using var rt = new GameRuntime();
        // A canvas made by hand takes the place of ShowWindow, and the members screen is switched
        // on directly because the loader is not started here.
        var canvas = new GameObject("Canvas", null, new RectTransform());
        Arena.Content.UI.WindowKit.Canvas(canvas);
        canvas.AddComponent<CanvasRoot>();
        var window = EngineObject.Instantiate(QuorScriptable.Get<ClanPrefabs>().WindowLoader!, canvas.Transform);
        var members = window.GetComponentInChildren<ClanMembers>(includeInactive: true)!;
        members.GameObject.SetActive(true);

        // Empty requests are enough, since only the size of the rows is measured.
        members.Scroller!.Spawn(QuorScriptable.Get<ClanPrefabs>().ClanMember!, [new ClanMemberUIRequest(), new ClanMemberUIRequest()]);
        // Layout needs frames to run, so the rects are read only after these steps.
        rt.Step(2);

        var viewport = members.Scroller.GetComponent<ScrollRect>()!.Viewport!.Rect;
        var row = ((RectTransform)members.Scroller.PoolItems[0].Transform).Rect;
        Assert.Equal((viewport.X, viewport.Width), (row.X, row.Width));
    }
}
