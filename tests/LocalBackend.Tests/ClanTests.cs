/*
 * Follows clans through their life on a local backend: founding, joining, roles, leaving, shared
 * items and currency, experience, tasks, and lookup by name. The helpers sign in players, found
 * clans and read memberships; the tests run a scenario through the clients and then check answers
 * and refusal codes. Rules are mostly checked from two sides, by the refusal and by the state left
 * behind, so the order of calls matters. The backend is shared by the class, and new players and
 * random clan names keep the tests apart.
 */
using Newtonsoft.Json.Linq;
using PlayFab;

namespace LocalBackend.Tests;

public sealed class ClanTests(BackendFixture backend) : IClassFixture<BackendFixture>
{
    /// <summary>
    /// Refusal codes as Api.QuorCode reads them from an answer. This one meets a caller who acts on
    /// a clan from outside.
    /// </summary>
    private const int NotMember = 59;
    private const int NotEnoughRights = 60;
    /// <summary>
    /// Answers a direct join to a clan founded with Visibility 1; such a clan is entered by request
    /// or invitation.
    /// </summary>
    private const int ClanIsClosed = 62;
    private const int ItemNotAvailable = 52;

    /// <summary>
    /// Keeps both handles of a player together: calls are made through Client, while other players
    /// refer to this one by Id.
    /// </summary>
    private sealed record Player(PlayFabClient Client, string Id);

    private async Task<Player> NewPlayerAsync()
    {
        var (client, login) = await Api.NewPlayerAsync(backend);
        return new Player(client, login.PlayFabId!);
    }

    /// <summary>
    /// The default visibility of 1 closes the clan to direct joins; tests that use JoinToClan pass
    /// 0. The random part of the name avoids the refusal of a name already taken.
    /// </summary>
    private static async Task<string> CreateClanAsync(Player owner, int visibility = 1) =>
        (string)(await Api.RunOkAsync(owner.Client, "CreateClan", new
        {
            DisplayName = "Clan " + Guid.NewGuid().ToString("N")[..8], Description = "test", Visibility = visibility,
            AvatarInfo = new { SimpleIconID = "wolf" },
        }))["ClanID"]!;

    /// <summary>
    /// Reads the clan from the player's own login data rather than from the clan's member list, so
    /// the player's side of a membership is checked too.
    /// </summary>
    private static async Task<string?> ClanOfAsync(Player player) =>
        (string?)(await Api.RunOkAsync(player.Client, "GetPostAuthData", new { PreloadClan = true }))["ClanID"];

    /// <summary>
    /// A map of profile id to role lets one assert compare the whole membership regardless of
    /// order. A player listed twice would make ToDictionary throw.
    /// </summary>
    private static async Task<Dictionary<string, string>> MembersAsync(Player reader, string clanId) =>
        ((JArray)(await Api.RunOkAsync(reader.Client, "GetClanMembers", new { ClanID = clanId }))["Members"]!)
        .ToDictionary(m => (string)m["ProfileID"]!, m => (string)m["RoleID"]!);

    [Fact]
    public async Task A_request_to_join_is_accepted_a_plain_member_cannot_kick_and_disbanding_leaves_everyone_clanless()
    {
        var owner = await NewPlayerAsync();
        var joiner = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner);

        // Tried before the request, to show that the clan is closed and the request is needed.
        var direct = await Api.RunAsync(joiner.Client, "JoinToClan", new { ClanID = clan });
        await Api.RunOkAsync(joiner.Client, "SendClanJoinRequest", new { ClanID = clan });
        // Badge and list are read while the request is pending, as accepting it settles it.
        var badge = await Api.RunOkAsync(owner.Client, "GetClanBadge", new { });
        var requests = await Api.RunOkAsync(owner.Client, "GetClanJoinRequestList", new { ClanID = clan });
        var accepted = await Api.RunOkAsync(owner.Client, "AcceptClanJoinRequest", new { ProfileIDToJoin = joiner.Id, ClanID = clan });
        var kick = await Api.RunAsync(joiner.Client, "KickClanMember", new { ProfileIDToKick = owner.Id, ClanID = clan });
        // Read after the kick attempt and before disbanding, so it shows that the refused kick
        // removed nobody.
        var membersBefore = await MembersAsync(owner, clan);
        await Api.RunOkAsync(owner.Client, "DisbandClan", new { ClanID = clan });

        Assert.Equal(ClanIsClosed, Api.QuorCode(direct.Answer));
        Assert.Equal(1, (int)badge["RequestsCount"]!);
        Assert.Equal(joiner.Id, (string)Assert.Single((JArray)requests["RequestList"]!)["ProfileID"]!);
        Assert.Equal(joiner.Id, (string)accepted["ProfileEntity"]!["ProfileID"]!);
        Assert.Equal(NotEnoughRights, Api.QuorCode(kick.Answer));
        // The owner is listed under admins; the list has no separate role for owning the clan.
        Assert.Equal(new Dictionary<string, string> { [owner.Id] = "admins", [joiner.Id] = "members" }, membersBefore);
        Assert.Equal("", await ClanOfAsync(owner));
        Assert.Equal("", await ClanOfAsync(joiner));
        // The clan itself is gone as well: even its former owner gets 58.
        Assert.Equal(58, Api.QuorCode((await Api.RunAsync(owner.Client, "GetClanEntity", new { ClanID = clan })).Answer));
    }

    [Fact]
    public async Task Invitations_bring_a_player_in_once_and_a_player_belongs_to_one_clan_at_most()
    {
        var owner = await NewPlayerAsync();
        var other = await NewPlayerAsync();
        var guest = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner);
        // Open on purpose: the guest's later attempt to join must fail because of the existing
        // membership and not because the clan is closed.
        var otherClan = await CreateClanAsync(other, visibility: 0);

        // No clan is named here; the invitation is for the clan the caller belongs to, as the
        // ClanID checked below confirms.
        await Api.RunOkAsync(owner.Client, "InviteToClan", new { ID = guest.Id });
        var invitations = await Api.RunOkAsync(guest.Client, "GetProfileInvations", new { Constraints = new { LoadMembersCount = true } });
        var joined = await Api.RunOkAsync(guest.Client, "AcceptClanInvation", new { ClanID = clan });
        // The invitation was used up by the first acceptance.
        var again = await Api.RunAsync(guest.Client, "AcceptClanInvation", new { ClanID = clan });
        var second = await Api.RunAsync(guest.Client, "JoinToClan", new { ClanID = otherClan });
        // This player owns another clan, so not even an invitation can be sent.
        var inviteMember = await Api.RunAsync(owner.Client, "InviteToClan", new { ID = other.Id });

        var invitation = Assert.Single((JArray)invitations["Invitations"]!);
        Assert.Equal(clan, (string)invitation["ClanID"]!);
        // Counted before the guest accepts; the answer to the acceptance below already says 2.
        Assert.Equal(1, (int)invitation["ClanEntity"]!["MembersCount"]!);
        Assert.Equal(2, (int)joined["ClanEntity"]!["MembersCount"]!);
        Assert.NotNull(again.Answer?["Error"]);
        Assert.NotNull(second.Answer?["Error"]);
        Assert.NotNull(inviteMember.Answer?["Error"]);
        Assert.Equal(clan, await ClanOfAsync(guest));
    }

    [Fact]
    public async Task When_the_owner_leaves_the_longest_serving_admin_takes_over_else_the_longest_serving_member()
    {
        var owner = await NewPlayerAsync();
        var first = await NewPlayerAsync();
        var second = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner, visibility: 0);
        // The order of joining matters: first has served longer than second.
        await Api.RunOkAsync(first.Client, "JoinToClan", new { ClanID = clan });
        await Api.RunOkAsync(second.Client, "JoinToClan", new { ClanID = clan });
        // Second is now the admin with the shorter service, so the takeover shows whether rank
        // counts before time served.
        await Api.RunOkAsync(owner.Client, "ChangeClanMemberRole", new { ClanID = clan, ProfileIDToChange = second.Id, NewRoleID = "admins" });

        await Api.RunOkAsync(owner.Client, "LeaveClan", new { ClanID = clan });
        var afterOwner = await MembersAsync(first, clan);
        // First is still a plain member and so cannot kick the new owner.
        var demoteOwner = await Api.RunAsync(first.Client, "KickClanMember", new { ClanID = clan, ProfileIDToKick = second.Id });
        await Api.RunOkAsync(second.Client, "LeaveClan", new { ClanID = clan });
        var afterAdmin = await MembersAsync(first, clan);
        // The last member leaves, which ends the clan: the final assert gets 58 for it.
        await Api.RunOkAsync(first.Client, "LeaveClan", new { ClanID = clan });

        Assert.Equal(new Dictionary<string, string> { [first.Id] = "members", [second.Id] = "admins" }, afterOwner);
        Assert.Equal(NotEnoughRights, Api.QuorCode(demoteOwner.Answer));
        // With no admin left, the plain member is raised to admins on taking over.
        Assert.Equal(new Dictionary<string, string> { [first.Id] = "admins" }, afterAdmin);
        Assert.Equal(58, Api.QuorCode((await Api.RunAsync(first.Client, "GetClanFullInformation", new { ClanID = clan })).Answer));
    }

    [Fact]
    public async Task An_officer_changes_roles_below_admin_only_and_nobody_changes_their_own_role()
    {
        var owner = await NewPlayerAsync();
        var officer = await NewPlayerAsync();
        var member = await NewPlayerAsync();
        var admin = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner, visibility: 0);
        foreach (var player in new[] { officer, member, admin })
            await Api.RunOkAsync(player.Client, "JoinToClan", new { ClanID = clan });
        await Api.RunOkAsync(owner.Client, "ChangeClanMemberRole", new { ClanID = clan, ProfileIDToChange = officer.Id, NewRoleID = "officers" });
        await Api.RunOkAsync(owner.Client, "ChangeClanMemberRole", new { ClanID = clan, ProfileIDToChange = admin.Id, NewRoleID = "admins" });

        // Returns the refusal code, or null when the change was accepted.
        async Task<int?> Change(Player by, Player target, string role) =>
            Api.QuorCode((await Api.RunAsync(by.Client, "ChangeClanMemberRole", new { ClanID = clan, ProfileIDToChange = target.Id, NewRoleID = role })).Answer);

        // An officer can neither raise someone to admin nor touch an admin, whatever the new role
        // is.
        Assert.Equal(NotEnoughRights, await Change(officer, member, "admins"));
        Assert.Equal(NotEnoughRights, await Change(officer, admin, "members"));
        // Changing one's own role is invalid input rather than a lack of rights.
        Assert.Equal(22, await Change(officer, officer, "members"));
        // Owner and admin show the same role in the list, yet the admin cannot change the owner.
        Assert.Equal(NotEnoughRights, await Change(admin, owner, "members"));
        Assert.Equal(NotEnoughRights, await Change(member, officer, "members"));
        // The only change that is allowed comes last, so the full list below also proves that the
        // five refused ones had no effect.
        Assert.Null(await Change(officer, member, "officers"));
        Assert.Equal(new Dictionary<string, string>
        {
            [owner.Id] = "admins", [officer.Id] = "officers", [member.Id] = "officers", [admin.Id] = "admins",
        }, await MembersAsync(owner, clan));
    }

    [Fact]
    public async Task An_item_moves_to_the_clan_and_back_and_an_equipped_item_stays()
    {
        var owner = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner);
        var inventory = await Api.InventoryAsync(owner.Client);
        // The flag is stored as the text "True", not as a boolean. Single makes the test depend on
        // a new player having exactly one equipped item.
        var equipped = (string)inventory.Single(i => (string?)i["CustomData"]?["IsEquipped"] == "True")["ItemInstanceId"]!;
        var spare = (string)inventory.Single(i => (string)i["ItemId"]! == "sedan1")["ItemInstanceId"]!;

        var refused = await Api.RunAsync(owner.Client, "TransferItemFromProfileToClan", new { ClanID = clan, ItemInstanceID = equipped, ProfileAuthContext = new { EntityToken = "x" } });
        var given = await Api.RunOkAsync(owner.Client, "TransferItemFromProfileToClan", new { ClanID = clan, ItemInstanceID = spare });
        // Has to be read between the two transfers, the only time the item is in the clan.
        var clanInventory = (JArray)(await Api.RunOkAsync(owner.Client, "GetClanInventory", new { ID = clan }))["Instances"]!;
        var ownAfterGiving = (await Api.InventoryAsync(owner.Client)).Select(i => (string)i["ItemId"]!).ToList();
        var taken = await Api.RunOkAsync(owner.Client, "TransferItemFromClanToProfile", new { ClanID = clan, ItemInstanceID = spare });

        Assert.Equal(ItemNotAvailable, Api.QuorCode(refused.Answer));
        Assert.Equal(spare, (string)given["ItemInstanceID"]!);
        // Each transfer gets an id of its own, while the item keeps its instance id in both
        // directions.
        Assert.NotEqual((string)given["TransferID"]!, (string)taken["TransferID"]!);
        Assert.Equal(spare, (string)Assert.Single(clanInventory)["ItemInstanceId"]!);
        // Only the equipped item is left, so the refused transfer did not take it.
        Assert.Equal(["muscle_1"], ownAfterGiving);
        Assert.Contains(spare, (await Api.InventoryAsync(owner.Client)).Select(i => (string)i["ItemInstanceId"]!));
        Assert.Empty((JArray)(await Api.RunOkAsync(owner.Client, "GetClanInventory", new { ID = clan }))["Instances"]!);
    }

    [Fact]
    public async Task Clan_levels_pay_their_rewards_into_the_clan_and_only_members_add_experience()
    {
        var owner = await NewPlayerAsync();
        var outsider = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner);

        var foreign = await Api.RunAsync(outsider.Client, "AddExperienceToClan", new { ClanID = clan, ExpToAdd = 100 });
        // One grant pays at most what a match can earn, so the 2,500 come in two.
        await Api.RunOkAsync(owner.Client, "AddExperienceToClan", new { ClanID = clan, ExpToAdd = 1000 });
        var added = await Api.RunOkAsync(owner.Client, "AddExperienceToClan", new { ClanID = clan, ExpToAdd = 1500 });
        var currencies = await Api.RunOkAsync(owner.Client, "GetClanVirtualCurrency", new { ID = clan });
        // Asked by the outsider: reading a clan's experience needs no membership, unlike adding to
        // it.
        var level = await Api.RunOkAsync(outsider.Client, "GetClanExperience", new { ClanID = clan });

        Assert.Equal(NotMember, Api.QuorCode(foreign.Answer));
        Assert.True((bool)added["NewLevelReached"]!);
        Assert.Equal(2, (int)added["CurrentLevel"]!);
        // The reward for level 2 goes to the clan, whose balance equals it, while the owner's own
        // CR stays at the starting 5000.
        Assert.Equal(1000, (int)added["NewLevelReward"]!["GrantedCurrencies"]!["CR"]!);
        Assert.Equal(1000, (int)currencies["Currencies"]!["CR"]!["Value"]!);
        Assert.Equal(2500, (int)level["CurrentExp"]!);
        Assert.Equal(5000, await Api.BalanceAsync(owner.Client, "CR"));
    }

    [Fact]
    public async Task Grants_and_currency_changes_of_a_clan_need_the_server_role()
    {
        var owner = await NewPlayerAsync();
        var server = await NewPlayerAsync();
        backend.Roles[server.Id] = ["server"];
        var clan = await CreateClanAsync(owner);

        // The same calls run first as the owner and then as the server. Their order counts, since
        // 10 GC can only be taken after the 30 have been added.
        var calls = new (string Function, object Parameter)[]
        {
            ("GrantItemsToClan", new { ClanID = clan, ItemsIDs = new[] { "starter_pack" }, ContainPack = false }),
            ("AddClanVirtualCurrency", new { ClanID = clan, Code = "GC", Amount = 30 }),
            ("SubtractClanVirtualCurrency", new { ClanID = clan, Code = "GC", Amount = 10 }),
        };
        // Owning the clan is not enough; the role on the backend decides. The server, in turn,
        // needs no membership.
        foreach (var (function, parameter) in calls)
            Assert.Equal(NotEnoughRights, Api.QuorCode((await Api.RunAsync(owner.Client, function, parameter)).Answer));
        var answers = new List<JObject>();
        foreach (var (function, parameter) in calls)
            answers.Add(await Api.RunOkAsync(server.Client, function, parameter));
        // Only 20 GC are left, so taking 1000 is refused with 9 instead of going negative.
        var overdraw = await Api.RunAsync(server.Client, "SubtractClanVirtualCurrency", new { ClanID = clan, Code = "GC", Amount = 1000 });
        var inventory = (JArray)(await Api.RunOkAsync(owner.Client, "GetClanInventory", new { ID = clan }))["Instances"]!;

        Assert.Contains("starter_pack", inventory.Select(i => (string)i["ItemId"]!));
        Assert.True(inventory.Count > 1, "the pack's contents go into the clan as well");
        // Index 2 is the subtraction: 30 - 10 leaves 20, and its change is reported as a negative
        // number.
        Assert.Equal(20, (int)answers[2]["UpdatedCurrency"]!["Value"]!);
        Assert.Equal(-10, (int)answers[2]["BalanceChange"]!);
        Assert.Equal(9, Api.QuorCode(overdraw.Answer));
    }

    [Fact]
    public async Task Finishing_a_clan_task_pays_every_member_once_and_points_are_added_only_within_the_cap()
    {
        var owner = await NewPlayerAsync();
        var member = await NewPlayerAsync();
        var clan = await CreateClanAsync(owner, visibility: 0);
        await Api.RunOkAsync(member.Client, "JoinToClan", new { ClanID = clan });
        var tasks = (JArray)(await Api.RunOkAsync(owner.Client, "GetTasksForClan", new { ClanID = clan }))["Tasks"]!;
        // Picks whichever task of this type the clan was given. Its id, steps and reward are read
        // from the answer, so the test is not tied to a particular task, but the reward has to be
        // a single currency.
        var task = tasks.First(t => (int)t["Type"]! == 1);
        var (id, steps, reward) = ((string)task["ID"]!, (int)task["Steps"]!, (JObject)task["ProfileReward"]!["BundledVirtualCurrencies"]!);
        var (code, amount) = (reward.Properties().Single().Name, (int)reward.Properties().Single().Value);
        var before = await Api.BalanceAsync(member.Client, code);

        // 11 points are one too many for a single call; the loop below passes with 10.
        var tooMany = await Api.RunAsync(member.Client, "AddClanTaskPoints", new { ClanID = clan, TaskID = id, Points = 11, Method = 0 });
        // Method 1 is refused although the points are within the cap.
        var update = await Api.RunAsync(member.Client, "AddClanTaskPoints", new { ClanID = clan, TaskID = id, Points = 1, Method = 1 });
        var reset = await Api.RunAsync(owner.Client, "ResetClanTasks", new { ClanID = clan });
        JObject? last = null;
        // Goes up in calls of at most 10 and ends exactly on the step count: 25 steps would be
        // added as 10, 10 and 5. The last answer is the one that finishes the task.
        for (var added = 0; added < steps; added += 10)
            last = await Api.RunOkAsync(member.Client, "AddClanTaskPoints", new { ClanID = clan, TaskID = id, Points = Math.Min(10, steps - added), Method = 0 });
        // A finished task takes no more points and answers 29, so the member's balance checked
        // below grows by one reward only.
        var done = await Api.RunAsync(member.Client, "AddClanTaskPoints", new { ClanID = clan, TaskID = id, Points = 1, Method = 0 });

        Assert.Equal(22, Api.QuorCode(tooMany.Answer));
        Assert.Equal(22, Api.QuorCode(update.Answer));
        Assert.Equal(46, Api.QuorCode(reset.Answer));
        Assert.True((bool)last!["CompleteTask"]!);
        Assert.Equal(amount, (int)last["RewardResult"]!["GrantedCurrencies"]![code]!);
        Assert.Equal(29, Api.QuorCode(done.Answer));
        Assert.Equal(before + amount, await Api.BalanceAsync(member.Client, code));
        // The owner added no points and is paid all the same. The starting balance depends on the
        // currency: 5000 CR or 50 GC.
        Assert.Equal(code == "CR" ? 5000 + amount : 50 + amount, await Api.BalanceAsync(owner.Client, code));
    }

    [Fact]
    public async Task Clan_names_count_as_the_same_without_case_in_any_alphabet()
    {
        var first = await NewPlayerAsync();
        var second = await NewPlayerAsync();
        await Api.RunOkAsync(first.Client, "CreateClan", new { DisplayName = "Ёжики Дорог" });

        // Differs only in the case of Cyrillic letters, so a comparison that folds only ASCII
        // letters would let this second clan through.
        var twin = await Api.RunAsync(second.Client, "CreateClan", new { DisplayName = "ЁЖИКИ дорог" });
        var hidden = await Api.RunAsync(second.Client, "CreateClan", new { DisplayName = "Hid\u200Bden" });
        var found = await Api.RunOkAsync(second.Client, "FindClan", new { ID = "ёжики ДОРОГ" });

        Assert.Equal(57, Api.QuorCode(twin.Answer));
        Assert.Equal(22, Api.QuorCode(hidden.Answer));
        // The search ignores case, but the name comes back as it was first written.
        Assert.Equal("Ёжики Дорог", (string)found["ClanEntity"]!["DisplayName"]!);
    }

    [Fact]
    public async Task A_new_player_finds_a_seeded_clan_by_its_whole_name_in_any_case_and_joins_it()
    {
        var player = await NewPlayerAsync();

        var found = await Api.RunOkAsync(player.Client, "FindClan", new { ID = "iron WOLVES" });
        // Part of a name does not match and gives 58, the code of a clan that does not exist.
        var partial = await Api.RunAsync(player.Client, "FindClan", new { ID = "Iron" });
        var clan = (string)found["ClanEntity"]!["ClanID"]!;
        var joined = await Api.RunOkAsync(player.Client, "JoinToClan", new { ClanID = clan });
        var inventory = (JArray)(await Api.RunOkAsync(player.Client, "GetClanInventory", new { ID = clan }))["Instances"]!;
        var info = (await Api.RunOkAsync(player.Client, "GetClanFullInformation", new { ClanID = clan }))["Info"]!;

        Assert.Equal("Iron Wolves", (string)found["ClanEntity"]!["DisplayName"]!);
        Assert.Equal(58, Api.QuorCode(partial.Answer));
        Assert.Equal(clan, (string)joined["ClanID"]!);
        Assert.NotEmpty(inventory);
        // The roles are listed from the highest to the lowest.
        Assert.Equal(["admins", "officers", "members"], ((JArray)info["RolesList"]!).Select(r => (string)r["RoleID"]!));
        // The seeded clan belongs to the backend shared by the class, so the player leaves it
        // again.
        await Api.RunOkAsync(player.Client, "LeaveClan", new { ClanID = clan });
    }
}
