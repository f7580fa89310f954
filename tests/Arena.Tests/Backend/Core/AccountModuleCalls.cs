/*
 * Builds a table that pairs a call on a Quor module with the request it is expected to produce. An
 * entry holds a label, a lambda that makes the call and passes the observer's Done as the
 * callback, the target function or path, and the expected JSON body. Cloud entries name a
 * function, while Direct entries name a /Client/ path. Nothing is sent while All builds the table:
 * the lambdas reach the modules through the properties when something runs them, so the modules
 * and the signed-in player must be ready by then. Shared constraint objects and their JSON twins
 * keep arguments and expectations in step.
 */
using Quor;
using Quor.Models;
using static Arena.Tests.Backend.Core.ModuleCall;

namespace Arena.Tests.Backend.Core;

/// <summary>What each operation of the account and social modules sends for the signed-in player "P-9", leader of
/// the clan "C-1" (or for the player or clan it names), with arguments that differ from every default.</summary>
internal static class AccountModuleCalls
{
    /// <summary>
    /// Shared by the entries that ask for player details, including GetClanMemberships and
    /// GetClanJoinRequestsList, which sit in the clan module but describe players. Those entries
    /// expect the text in ProfilesJson, so this object and that constant have to change together,
    /// and the object must keep its value while the entries run.
    /// </summary>
    private static readonly QuorProfileConstraints Profiles = new() { LoadLevel = true };
    /// <summary>
    /// The clan counterpart of Profiles, passed by GetClanEntity, GetClanOfProfile,
    /// GetProfileInvitations and, through ClanPage, the two clan leaderboard calls. It sets a
    /// different flag from Profiles, so a request carrying the wrong kind of constraints does not
    /// match the expected body. ClansJson has to mirror it.
    /// </summary>
    private static readonly QuorClanConstraints Clans = new() { LoadMembersCount = true };
    /// <summary>
    /// The JSON form of Profiles, inserted into larger bodies by the $$ raw strings. There, doubled
    /// braces mark an insertion and single braces are plain JSON, so an ending such as
    /// {{ProfilesJson}}} inserts the text and then closes the outer object. For GetFriends the
    /// result is {"ProfileID":"P-9","Constraints":{"LoadLevel":true}}. It is inserted without
    /// quotes around it because the constraints are expected as a nested object, not as a string.
    /// </summary>
    private const string ProfilesJson = """{"LoadLevel":true}""";
    /// <summary>
    /// The JSON form of Clans, inserted in the same way. GetClanEntity with "C-2" therefore expects
    /// {"ClanID":"C-2","Constraints":{"LoadMembersCount":true}}. A flag set on Clans but left out
    /// here would make the expectation disagree with the argument.
    /// </summary>
    private const string ClansJson = """{"LoadMembersCount":true}""";

    /// <summary>The avatar-id function answers the bare id as JSON text.</summary>
    private static readonly Dictionary<string, string> AvatarID = new() { ["GetProfileAvatarID"] = "\"avatar_helmet\"" };

    /// <summary>
    /// Looked up at each access rather than kept in a static field, so a lambda uses the module
    /// that QuorModule.Get returns when the lambda runs, not one held since this class was first
    /// used. The other module properties follow the same rule. This module also has the table's
    /// Direct entries: GetAccountInfo, GetProfileAccountInfo and GetAccountLinkedInfo go to
    /// /Client/GetAccountInfo and name the player as PlayFabId instead of ProfileID.
    /// </summary>
    private static QuorProfileModule Profile => QuorModule.Get<QuorProfileModule>();
    /// <summary>
    /// Both title entries expect the function GetAllTitleData with an empty object, because neither
    /// a player nor a key is part of the request. UpdateCacheFromServer is thus told apart from
    /// GetAllTitleData by its label and lambda alone, not by what it sends.
    /// </summary>
    private static QuorTitleDataModule Title => QuorModule.Get<QuorTitleDataModule>();
    /// <summary>
    /// Which clan a body names shows where the id came from. "C-1" is the signed-in player's own
    /// clan, filled in by calls that take no clan argument, such as LeaveClan; "C-2" is passed by
    /// the entry, as in JoinToClan. Single-value forms share a function with their plural:
    /// GrantItemToClan with "sedan2" expects ItemsIDs ["sedan2"], and AddTaskPoint expects Points 1
    /// where AddTaskPoints passes 5. ClanVisibility.BY_REQUEST is expected as the number 1, not as
    /// its name.
    /// </summary>
    private static QuorClanModule Clan => QuorModule.Get<QuorClanModule>();
    /// <summary>
    /// The level calls take a request with no statistic name, and their entries expect "PlayerExp"
    /// to be filled in; the other calls here that read or change a statistic pass "kills". Several
    /// operations share one function and differ only in the body: GetLeadearboard and
    /// GetLeadearboardByProfileID both expect GetLeaderboard, the first with the signed-in "P-9"
    /// and the second with the "P-2" it was given.
    /// </summary>
    private static QuorLeaderboardModule Leaderboard => QuorModule.Get<QuorLeaderboardModule>();
    /// <summary>
    /// Calls that act on another player expect the signed-in "P-9" as ProfileID and the other
    /// player "P-2" as FriendProfileID, so swapped roles would show in the body. GetProfileFriends
    /// is different: it reads someone else's list, so "P-2" itself becomes the ProfileID of the
    /// same GetFriendsList function that GetFriends uses. GetSharedFriendsWithProfile expects the
    /// second player under WithProfileID.
    /// </summary>
    private static QuorFriendsModule Friends => QuorModule.Get<QuorFriendsModule>();
    /// <summary>
    /// The list request expects the enum value GLOBAL as the number 1 and SpecificCategory under
    /// the shorter key Category. The entry sets no MaxCount, and its expected body has "*" in that
    /// place. The function name need not follow the method name: MarkNotificationAsRead expects
    /// ReadNotification, and RemoveNotification expects RemoveNotificationReward.
    /// </summary>
    private static QuorNotificationModule Notifications => QuorModule.Get<QuorNotificationModule>();
    /// <summary>
    /// Argument order varies between these methods: ChangeMessageText and DeleteChatMessage take
    /// the message id before the chat id, while ClaimItemFromChat takes the chat id first. All of
    /// these are strings, so the compiler accepts a swap; the distinct values "m1" and "chat1" make
    /// it visible in the body. Both send methods expect SendMessageToChat with the sender under
    /// SenderProfileID, and the private one adds InterlocutorProfileID "P-2", has "*" for the chat
    /// id it was not given, and expects Visibility 1.
    /// </summary>
    private static QuorChatModule Chat => QuorModule.Get<QuorChatModule>();

    /// <summary>
    /// Creates a new request at each call, so entries do not share one request object, though they
    /// do share Profiles inside it. The three numbers differ from one another, so a count sent as a
    /// position or a version gives a wrong body. GetLeadearboard and GetLeadearboardByProfileID
    /// expect 10 as MaxCount, 3 as Version and 20 under the key StartPostion. The friends and
    /// around-player entries pass the same page but expect no start position.
    /// </summary>
    private static QuorGetLeaderboardRequest Page() => new() { StatisticName = "kills", Constraints = Profiles, MaxCount = 10, StartPosition = 20, Version = 3 };

    /// <summary>
    /// The clan version of Page, with Clans as its constraints and again a new object at each call.
    /// It carries no clan id, so the id in the body comes from elsewhere: GetClanLeaderboard
    /// expects the player's own "C-1", and GetLeaderboardAroundClan expects the "C-2" passed beside
    /// the page. Unlike the around-player entries, the around-clan entry does expect the start
    /// position 20.
    /// </summary>
    private static QuorGetClanLeaderboardRequest ClanPage() => new() { StatisticName = "kills", Constraints = Clans, MaxCount = 10, StartPosition = 20, Version = 3 };

    /// <summary>
    /// Creates the whole table anew at each call, grouped by module. A new entry needs a label that
    /// tells it apart, which is why overloads carry a suffix such as "(keys)" or "(of a player)".
    /// In the bodies, "P-9" is the signed-in player and "P-2" one the call names, so a mix-up
    /// shows. A "*" stands at fields for which the lambda passes no value, such as
    /// ProfileAuthContext in the item transfers. The two GetProfileAvatarID entries also set
    /// Answers to AvatarID, using a with expression on the finished entry, because that function
    /// replies with a bare JSON string.
    /// </summary>
    public static IEnumerable<ModuleCall> All() =>
    [
        Cloud("Profile.UpdateDisplayName", o => Profile.UpdateDisplayName("Neo", o.Done), "UpdateProfileDisplayName", """{"ProfileID":"P-9","DisplayName":"Neo"}"""),
        Direct("Profile.GetAccountInfo", o => Profile.GetAccountInfo(o.Done), "/Client/GetAccountInfo", """{"PlayFabId":"P-9"}"""),
        Direct("Profile.GetProfileAccountInfo", o => Profile.GetProfileAccountInfo("P-2", o.Done), "/Client/GetAccountInfo", """{"PlayFabId":"P-2"}"""),
        Cloud("Profile.AddExpirienceToProfile", o => Profile.AddExpirienceToProfile(40, o.Done), "AddExperienceToPlayer", """{"ProfileID":"P-9","ExpToAdd":40}"""),
        Cloud("Profile.GetProfileLevelDetail", o => Profile.GetProfileLevelDetail(o.Done), "GetProfileExperienceData", """{"ProfileID":"P-9"}"""),
        Cloud("Profile.GetProfileLevelDetail (of a player)", o => Profile.GetProfileLevelDetail("P-2", o.Done), "GetProfileExperienceData", """{"ProfileID":"P-2"}"""),
        Cloud("Profile.GetLevelTable", o => Profile.GetLevelTable(o.Done), "GetProfileLevelTable", """{"ProfileID":"P-9","Key":"QuorLevelTable"}"""),
        Cloud("Profile.GetProfileDetail", o => Profile.GetProfileDetail(new QuorGetProfileRequest { ProfileID = "P-2", Constraints = Profiles }, o.Done), "GetProfileDetail", $$"""{"ProfileID":"P-2","Constraints":{{ProfilesJson}}}"""),
        Cloud("Profile.GetProfileDetailByDisplayName", o => Profile.GetProfileDetailByDisplayName("Neo", Profiles, o.Done), "GetProfileDetailByDisplayName", $$"""{"DisplayName":"Neo","Constraints":{{ProfilesJson}}}"""),
        Cloud("Profile.GetProfilesDetails", o => Profile.GetProfilesDetails(new QuorGetProfilesRequest { ProfilesIDs = ["P-2", "P-3"], Constraints = Profiles }, o.Done), "GetProfilesDetails", $$"""{"ProfilesIDs":["P-2","P-3"],"Constraints":{{ProfilesJson}}}"""),
        Cloud("Profile.UpdateAvatarUrl", o => Profile.UpdateAvatarUrl("https://img.example/a.png", o.Done), "UpdateProfileImageURL", """{"ProfileID":"P-9","URL":"https://img.example/a.png"}"""),
        Cloud("Profile.UpdateAvatarID", o => Profile.UpdateAvatarID("av1", o.Done), "UpdateProfileAvatarID", """{"ProfileID":"P-9","ID":"av1"}"""),
        Cloud("Profile.PurchaseAvatar", o => Profile.PurchaseAvatar("av1", o.Done), "PurchaseProfileAvatar", """{"ProfileID":"P-9","ID":"av1"}"""),
        Cloud("Profile.GrantAvatar", o => Profile.GrantAvatar("av1", o.Done), "GrantProfileAvatar", """{"ProfileID":"P-9","ID":"av1"}"""),
        Cloud("Profile.GetProfileData", o => Profile.GetProfileData("motto", o.Done), "GetProfilesData", """{"ProfileID":"P-9","Keys":["motto"]}"""),
        Cloud("Profile.GetProfileData (keys)", o => Profile.GetProfileData(["motto", "team"], o.Done), "GetProfilesData", """{"ProfileID":"P-9","Keys":["motto","team"]}"""),
        Cloud("Profile.GetProfileDataByPlayerID", o => Profile.GetProfileDataByPlayerID("P-2", "motto", o.Done), "GetProfilesData", """{"ProfileID":"P-2","Keys":["motto"]}"""),
        Cloud("Profile.GetProfileDataByPlayerID (keys)", o => Profile.GetProfileDataByPlayerID("P-2", ["motto", "team"], o.Done), "GetProfilesData", """{"ProfileID":"P-2","Keys":["motto","team"]}"""),
        Cloud("Profile.SaveProfileData", o => Profile.SaveProfileData("motto", "fast", o.Done), "SetProfilesData", """{"ProfileID":"P-9","Key":"motto","Value":"fast"}"""),
        Direct("Profile.GetAccountLinkedInfo", o => Profile.GetAccountLinkedInfo(o.Done), "/Client/GetAccountInfo", """{"PlayFabId":"P-9"}"""),
        Cloud("Profile.BanProfile", o => Profile.BanProfile(new QuorBanProfileRequest { ProfileIDToBan = "P-2", Reason = "spam", BanHours = 12 }, o.Done), "BanProfile", """{"ProfileID":"P-2","Reason":"spam","Hours":12}"""),
        Cloud("Profile.RevokeAllProfileBans", o => Profile.RevokeAllProfileBans("P-2", o.Done), "RevokeAllBansProfile", """{"ProfileID":"P-2"}"""),
        Cloud("Profile.RevokeProfileBan", o => Profile.RevokeProfileBan("b1", o.Done), "RevokeBanProfile", """{"BanID":"b1"}"""),
        Cloud("Profile.GetProfileBanList", o => Profile.GetProfileBanList("P-2", o.Done), "GetProfileBans", """{"ProfileID":"P-2"}"""),
        Cloud("Profile.GetProfileAvatarID", o => Profile.GetProfileAvatarID(o.Done), "GetProfileAvatarID", """{"ProfileID":"P-9"}""") with { Answers = AvatarID },
        Cloud("Profile.GetProfileAvatarID (of a player)", o => Profile.GetProfileAvatarID("P-2", o.Done), "GetProfileAvatarID", """{"ProfileID":"P-2"}""") with { Answers = AvatarID },
        Cloud("Profile.GetProfileAvatarTable", o => Profile.GetProfileAvatarTable(o.Done), "GetProfileAvatarTable", "{}"),
        Cloud("Profile.GetProfileAvatarTableWithStates", o => Profile.GetProfileAvatarTableWithStates(o.Done), "GetProfileAvatarTableWithStates", """{"ProfileID":"P-9"}"""),

        Cloud("Title.GetAllTitleData", o => Title.GetAllTitleData(o.Done), "GetAllTitleData", "{}"),
        Cloud("Title.UpdateCacheFromServer", o => Title.UpdateCacheFromServer(o.Done), "GetAllTitleData", "{}"),

        Cloud("Clan.CreateClan", o => Clan.CreateClan(new QuorCreateClanRequest { DisplayName = "Wolves", Description = "We hunt", Visibility = ClanVisibility.BY_REQUEST }, o.Done), "CreateClan", """{"ProfileID":"P-9","EntityID":"E-9","DisplayName":"Wolves","Description":"We hunt","Visibility":1}"""),
        Cloud("Clan.SearchClanByName", o => Clan.SearchClanByName("Wolves", o.Done), "FindClan", """{"ID":"Wolves"}"""),
        Cloud("Clan.GetClanEntity", o => Clan.GetClanEntity("C-2", Clans, o.Done), "GetClanEntity", $$"""{"ClanID":"C-2","Constraints":{{ClansJson}}}"""),
        Cloud("Clan.GetClanOfProfile", o => Clan.GetClanOfProfile("P-2", Clans, o.Done), "GetClanOfProfile", $$"""{"ProfileID":"P-2","Constraints":{{ClansJson}}}"""),
        Cloud("Clan.GetClanFullInformation", o => Clan.GetClanFullInformation("C-2", o.Done), "GetClanFullInformation", """{"ClanID":"C-2"}"""),
        Cloud("Clan.SendJoinRequest", o => Clan.SendJoinRequest("C-2", o.Done), "SendClanJoinRequest", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.LeaveClan", o => Clan.LeaveClan(o.Done), "LeaveClan", """{"ProfileID":"P-9","ClanID":"C-1"}"""),
        Cloud("Clan.DisbandClan", o => Clan.DisbandClan(o.Done), "DisbandClan", """{"ProfileID":"P-9","ClanID":"C-1"}"""),
        Cloud("Clan.InviteToClan", o => Clan.InviteToClan("P-2", o.Done), "InviteToClan", """{"ProfileID":"P-9","ID":"P-2"}"""),
        Cloud("Clan.GetProfileInvitations", o => Clan.GetProfileInvitations(Clans, o.Done), "GetProfileInvations", $$"""{"ProfileID":"P-9","Constraints":{{ClansJson}}}"""),
        Cloud("Clan.DeclineInvite", o => Clan.DeclineInvite("C-2", o.Done), "DeclineClanInvation", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.AcceptInvite", o => Clan.AcceptInvite("C-2", o.Done), "AcceptClanInvation", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.JoinToClan", o => Clan.JoinToClan("C-2", o.Done), "JoinToClan", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.UpdateClanDescription", o => Clan.UpdateClanDescription("We hunt", o.Done), "UpdateClanDescription", """{"ProfileID":"P-9","ClanID":"C-1","Description":"We hunt"}"""),
        Cloud("Clan.UpdateClanAvatar", o => Clan.UpdateClanAvatar(new ClanAvatarInfo { SimpleIconID = "wolf" }, o.Done), "UpdateClanAvatar", """{"ProfileID":"P-9","ClanID":"C-1","AvatarInfo":{"SimpleIconID":"wolf"}}"""),
        Cloud("Clan.UpdateClanVisibility", o => Clan.UpdateClanVisibility(ClanVisibility.BY_REQUEST, o.Done), "UpdateClanVisibility", """{"ProfileID":"P-9","ClanID":"C-1","Visibility":1}"""),
        Cloud("Clan.UpdateClanDisplayName", o => Clan.UpdateClanDisplayName("Wolves", o.Done), "UpdateClanDisplayName", """{"ProfileID":"P-9","ClanID":"C-1","DisplayName":"Wolves"}"""),
        Cloud("Clan.UpdateClanCustomData", o => Clan.UpdateClanCustomData("C-2", new() { ["motto"] = "howl" }, o.Done), "UpdateClanCustomData", """{"ProfileID":"P-9","ClanID":"C-2","UpdateRequest":{"motto":"howl"}}"""),
        Cloud("Clan.GetClanCustomData", o => Clan.GetClanCustomData("C-2", o.Done), "GetClanCustomData", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.GetClanJoinRequestsList", o => Clan.GetClanJoinRequestsList(Profiles, o.Done), "GetClanJoinRequestList", $$"""{"ClanID":"C-1","Constraints":{{ProfilesJson}}}"""),
        Cloud("Clan.AcceptProfileJoinRequest", o => Clan.AcceptProfileJoinRequest("P-2", o.Done), "AcceptClanJoinRequest", """{"ProfileID":"P-9","ProfileIDToJoin":"P-2","ClanID":"C-1"}"""),
        Cloud("Clan.DeclineProfileJoinRequest", o => Clan.DeclineProfileJoinRequest("P-2", o.Done), "DeclineClanJoinRequest", """{"ProfileID":"P-9","ProfileIDToJoin":"P-2","ClanID":"C-1"}"""),
        Cloud("Clan.GetClanMemberships", o => Clan.GetClanMemberships("C-2", Profiles, o.Done), "GetClanMembers", $$"""{"ClanID":"C-2","Constraints":{{ProfilesJson}}}"""),
        Cloud("Clan.GetClanBadge", o => Clan.GetClanBadge(o.Done), "GetClanBadge", """{"ProfileID":"P-9"}"""),
        Cloud("Clan.KickClanMember", o => Clan.KickClanMember("P-2", o.Done), "KickClanMember", """{"ProfileID":"P-9","ProfileIDToKick":"P-2","ClanID":"C-1"}"""),
        Cloud("Clan.ChangeMemberRole", o => Clan.ChangeMemberRole("P-2", "officer", o.Done), "ChangeClanMemberRole", """{"ProfileID":"P-9","ProfileIDToChange":"P-2","ClanID":"C-1","NewRoleID":"officer"}"""),
        Cloud("Clan.GetClanInventory", o => Clan.GetClanInventory("C-2", o.Done), "GetClanInventory", """{"ProfileID":"P-9","ID":"C-2"}"""),
        Cloud("Clan.GrantItemToClan", o => Clan.GrantItemToClan("C-2", "sedan2", o.Done), "GrantItemsToClan", """{"ProfileID":"P-9","ClanID":"C-2","ItemsIDs":["sedan2"]}"""),
        Cloud("Clan.GrantItemsToClan", o => Clan.GrantItemsToClan("C-2", ["sedan2", "car5"], o.Done), "GrantItemsToClan", """{"ProfileID":"P-9","ClanID":"C-2","ItemsIDs":["sedan2","car5"]}"""),
        Cloud("Clan.GetClanCurrencies", o => Clan.GetClanCurrencies("C-2", o.Done), "GetClanVirtualCurrency", """{"ProfileID":"P-9","ID":"C-2"}"""),
        Cloud("Clan.AddCurrencyToClan", o => Clan.AddCurrencyToClan("C-2", "GC", 30, o.Done), "AddClanVirtualCurrency", """{"ProfileID":"P-9","ClanID":"C-2","Code":"GC","Amount":30}"""),
        Cloud("Clan.SubtractCurrencyFromClan", o => Clan.SubtractCurrencyFromClan("C-2", "GC", 30, o.Done), "SubtractClanVirtualCurrency", """{"ProfileID":"P-9","ClanID":"C-2","Code":"GC","Amount":30}"""),
        Cloud("Clan.TransferItemFromProfileToClan", o => Clan.TransferItemFromProfileToClan("inst-3", o.Done), "TransferItemFromProfileToClan", """{"ProfileID":"P-9","ClanID":"C-1","ItemInstanceID":"inst-3","ProfileAuthContext":"*"}"""),
        Cloud("Clan.TransferItemFromClanToProfile", o => Clan.TransferItemFromClanToProfile("inst-3", o.Done), "TransferItemFromClanToProfile", """{"ProfileID":"P-9","ClanID":"C-1","ItemInstanceID":"inst-3","ProfileAuthContext":"*"}"""),
        Cloud("Clan.AddExpirienceToClan", o => Clan.AddExpirienceToClan("C-2", 25, o.Done), "AddExperienceToClan", """{"ProfileID":"P-9","ClanID":"C-2","ExpToAdd":25}"""),
        Cloud("Clan.GetClanLevelDetail", o => Clan.GetClanLevelDetail("C-2", o.Done), "GetClanExperience", """{"ProfileID":"P-9","ClanID":"C-2"}"""),
        Cloud("Clan.GetTasksForClan", o => Clan.GetTasksForClan(o.Done), "GetTasksForClan", """{"ProfileID":"P-9","ClanID":"C-1"}"""),
        Cloud("Clan.AddTaskPoint", o => Clan.AddTaskPoint("t1", o.Done), "AddClanTaskPoints", """{"ProfileID":"P-9","ClanID":"C-1","TaskID":"t1","Points":1}"""),
        Cloud("Clan.AddTaskPoints", o => Clan.AddTaskPoints("t1", 5, o.Done), "AddClanTaskPoints", """{"ProfileID":"P-9","ClanID":"C-1","TaskID":"t1","Points":5}"""),
        Cloud("Clan.ResetTasksForClan", o => Clan.ResetTasksForClan(o.Done), "ResetClanTasks", """{"ProfileID":"P-9","ClanID":"C-1"}"""),

        Cloud("Leaderboard.GetLevelLeadearboard", o => Leaderboard.GetLevelLeadearboard(new QuorGetLevelLeaderboardRequest { Constraints = Profiles, MaxCount = 10, StartPosition = 20, Version = 3 }, o.Done), "GetLeaderboard", $$"""{"ProfileID":"P-9","StatisticName":"PlayerExp","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("Leaderboard.GetFriendsLeadearboard", o => Leaderboard.GetFriendsLeadearboard(Page(), o.Done), "GetFriendsLeaderboard", $$"""{"ProfileID":"P-9","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("Leaderboard.GetLeadearboard", o => Leaderboard.GetLeadearboard(Page(), o.Done), "GetLeaderboard", $$"""{"ProfileID":"P-9","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("Leaderboard.GetLeadearboardByProfileID", o => Leaderboard.GetLeadearboardByProfileID("P-2", Page(), o.Done), "GetLeaderboard", $$"""{"ProfileID":"P-2","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("Leaderboard.UpdateStatisticPoint", o => Leaderboard.UpdateStatisticPoint("kills", 7, o.Done), "UpdateStatisticPoint", """{"ProfileID":"P-9","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("Leaderboard.AddStatisticPoint", o => Leaderboard.AddStatisticPoint("kills", 7, o.Done), "AddStatisticPoint", """{"ProfileID":"P-9","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("Leaderboard.ResetAllProfileStatistics", o => Leaderboard.ResetAllProfileStatistics(o.Done), "ResetPlayerStatistics", """{"ProfileID":"P-9"}"""),
        Cloud("Leaderboard.GetLevelLeadearboardAroundProfile", o => Leaderboard.GetLevelLeadearboardAroundProfile(new QuorGetLevelLeaderboardRequest { Constraints = Profiles, MaxCount = 10, Version = 3 }, o.Done), "GetLeaderboardAroundPlayer", $$"""{"ProfileID":"P-9","StatisticName":"PlayerExp","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("Leaderboard.GetLeadearboardAround", o => Leaderboard.GetLeadearboardAround(Page(), o.Done), "GetLeaderboardAroundPlayer", $$"""{"ProfileID":"P-9","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("Leaderboard.GetLeadearboardAroundByProfileID", o => Leaderboard.GetLeadearboardAroundByProfileID("P-2", Page(), o.Done), "GetLeaderboardAroundPlayer", $$"""{"ProfileID":"P-2","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("Leaderboard.AddClanStatisticPoint", o => Leaderboard.AddClanStatisticPoint("kills", 7, o.Done), "AddClanStatisticPoint", """{"ProfileID":"P-9","ClanID":"C-1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("Leaderboard.UpdateClanStatisticPoint", o => Leaderboard.UpdateClanStatisticPoint("kills", 7, o.Done), "UpdateClanStatisticPoint", """{"ProfileID":"P-9","ClanID":"C-1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("Leaderboard.GetClanLeaderboard", o => Leaderboard.GetClanLeaderboard(ClanPage(), o.Done), "GetClansLeaderboard", $$"""{"ClanID":"C-1","StatisticName":"kills","Constraints":{{ClansJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("Leaderboard.GetLeaderboardAroundClan", o => Leaderboard.GetLeaderboardAroundClan("C-2", ClanPage(), o.Done), "GetLeaderboardAroundClan", $$"""{"ClanID":"C-2","StatisticName":"kills","Constraints":{{ClansJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),

        Cloud("Friends.GetFriends", o => Friends.GetFriends(Profiles, o.Done), "GetFriendsList", $$"""{"ProfileID":"P-9","Constraints":{{ProfilesJson}}}"""),
        Cloud("Friends.GetProfileFriends", o => Friends.GetProfileFriends("P-2", Profiles, o.Done), "GetFriendsList", $$"""{"ProfileID":"P-2","Constraints":{{ProfilesJson}}}"""),
        Cloud("Friends.GetRequestedFriends", o => Friends.GetRequestedFriends(Profiles, o.Done), "GetRequestedFriendsList", $$"""{"ProfileID":"P-9","Constraints":{{ProfilesJson}}}"""),
        Cloud("Friends.CheckFriendship", o => Friends.CheckFriendship("P-2", o.Done), "CheckFriendship", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.SendFriendsRequest", o => Friends.SendFriendsRequest("P-2", o.Done), "SendFriendRequest", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.RemoveFriend", o => Friends.RemoveFriend("P-2", o.Done), "RemoveFriend", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.DeclineFriendRequest", o => Friends.DeclineFriendRequest("P-2", o.Done), "DeclineFriendRequest", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.AcceptFriend", o => Friends.AcceptFriend("P-2", o.Done), "AcceptFriendRequest", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.ForceAddFriend", o => Friends.ForceAddFriend("P-2", o.Done), "ForceAddFriend", """{"ProfileID":"P-9","FriendProfileID":"P-2"}"""),
        Cloud("Friends.GetFriendsBadge", o => Friends.GetFriendsBadge(o.Done), "GetFriendsBadge", """{"ProfileID":"P-9"}"""),
        Cloud("Friends.GetSharedFriendsWithProfile", o => Friends.GetSharedFriendsWithProfile("P-2", Profiles, o.Done), "GetSharedFriends", $$"""{"ProfileID":"P-9","WithProfileID":"P-2","Constraints":{{ProfilesJson}}}"""),

        Cloud("Notifications.GetNotificationList", o => Notifications.GetNotificationList(new QuorGetNotificationsRequest { Request = NotificationRequest.GLOBAL, SpecificCategory = "gifts" }, o.Done), "GetNotifications", """{"ProfileID":"P-9","Category":"gifts","Request":1,"MaxCount":"*"}"""),
        Cloud("Notifications.MarkNotificationAsRead", o => Notifications.MarkNotificationAsRead("n1", o.Done), "ReadNotification", """{"ProfileID":"P-9","ID":"n1"}"""),
        Cloud("Notifications.ClaimNotificationReward", o => Notifications.ClaimNotificationReward("n1", o.Done), "ClaimNotificationReward", """{"ProfileID":"P-9","ID":"n1"}"""),
        Cloud("Notifications.RemoveNotification", o => Notifications.RemoveNotification("n1", o.Done), "RemoveNotificationReward", """{"ProfileID":"P-9","ID":"n1"}"""),
        Cloud("Notifications.GetNotificationBadge", o => Notifications.GetNotificationBadge(o.Done), "GetNotificationBadge", """{"ProfileID":"P-9"}"""),

        Cloud("Chat.GetProfileDialogList", o => Chat.GetProfileDialogList(o.Done), "GetDialogList", """{"ProfileID":"P-9"}"""),
        Cloud("Chat.GetProfileDialogBadge", o => Chat.GetProfileDialogBadge(o.Done), "GetDialogDialogBadge", """{"ProfileID":"P-9"}"""),
        Cloud("Chat.ClearDialogBadgeWithProfile", o => Chat.ClearDialogBadgeWithProfile("P-2", o.Done), "ClearDialogBadge", """{"ProfileID":"P-9","ID":"P-2"}"""),
        Cloud("Chat.GetMessagesFromChat", o => Chat.GetMessagesFromChat("chat1", 50, o.Done), "GetMessagesFromChat", """{"ChatID":"chat1","Count":50}"""),
        Cloud("Chat.SendTextMessageToGroupChat", o => Chat.SendTextMessageToGroupChat("chat1", new QuorSendTextMessageRequest { MessageBody = "gg" }, o.Done), "SendMessageToChat", """{"SenderProfileID":"P-9","ChatID":"chat1","MessageBody":"gg","Target":"*"}"""),
        Cloud("Chat.SendTextMessageToPrivateChat", o => Chat.SendTextMessageToPrivateChat("P-2", new QuorSendTextMessageRequest { MessageBody = "gg" }, o.Done), "SendMessageToChat", """{"SenderProfileID":"P-9","InterlocutorProfileID":"P-2","ChatID":"*","MessageBody":"gg","Target":"*","Visibility":1}"""),
        Cloud("Chat.ChangeMessageText", o => Chat.ChangeMessageText("m1", "chat1", "good game", o.Done), "ModifyChatMessage", """{"ProfileID":"P-9","MessageID":"m1","ChatID":"chat1","TextToEdit":"good game"}"""),
        Cloud("Chat.DeleteChatMessage", o => Chat.DeleteChatMessage("m1", "chat1", o.Done), "DeleteChatMessage", """{"ProfileID":"P-9","MessageID":"m1","ChatID":"chat1"}"""),
        Cloud("Chat.BanProfile", o => Chat.BanProfile("P-2", "chat1", "spam", 24, o.Done), "BanProfileInChat", """{"ProfileID":"P-9","ProfileIDForBan":"P-2","ChatID":"chat1","BanHours":24,"Reason":"spam"}"""),
        Cloud("Chat.GetStickersPack", o => Chat.GetStickersPack(o.Done), "GetChatStickersPack", "{}"),
        Cloud("Chat.ClaimItemFromChat", o => Chat.ClaimItemFromChat("chat1", "m1", o.Done), "ClaimItemFormMessage", """{"ProfileID":"P-9","MessageID":"m1","ChatID":"chat1"}"""),
    ];
}
