/*
 * Builds the table of expected requests for the profile, title data, clan, leaderboard, chat,
 * notification, matchmaking and friends adapters. A row pairs a lambda that makes one adapter
 * call, ending in an outcome's Ok or Fail, with the cloud function or request path it should reach
 * and the JSON it should carry. Building the table sends nothing: AdapterSlotTests indexes the
 * rows by name, then runs the lambda against a fake backend and compares what arrived. The
 * constraint objects and their JSON constants are shared between rows and have to change in pairs.
 * Adding an operation to one of these interfaces calls for a row here, because a test compares the
 * two counts.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using PlayFab.MultiplayerModels;
using Quor.Models;
using Quor.Playfab;
using static Arena.Tests.Backend.Playfab.Slot;

namespace Arena.Tests.Backend.Playfab;

/// <summary>The slots of the account and social adapters, each called with arguments that differ from every default.</summary>
internal static class AccountAdapterSlots
{
    /// <summary>
    /// One flag is set and the rest stay at their defaults, because the comparison strips null,
    /// zero and false members from the sent JSON. What remains of this object is the text in
    /// ProfilesJson, so setting a second flag here without adding it there fails the rows that pass
    /// Profiles. The instance is shared by those rows and by Page(), so nothing should modify it
    /// after construction.
    /// </summary>
    private static readonly QuorProfileConstraints Profiles = new() { LoadLevel = true };
    /// <summary>
    /// The clan counterpart of Profiles, used where a call returns clans and not player profiles.
    /// It sets a differently named flag, so a row that expects ClansJson also proves that the clan
    /// constraints reached the request: a body carrying LoadLevel in their place would not match.
    /// It follows the same pairing rule, here with ClansJson.
    /// </summary>
    private static readonly QuorClanConstraints Clans = new() { LoadMembersCount = true };
    /// <summary>
    /// Expected form of Profiles once defaults are stripped. Rows insert it without quotes through
    /// a double-brace hole in a $$ raw string, where single braces are plain JSON text. The
    /// GetProfileDetail row therefore becomes {"ProfileID":"p1","Constraints":{"LoadLevel":true}},
    /// with the constraints as a nested object and not as a string. Member names are compared with
    /// their exact case.
    /// </summary>
    private const string ProfilesJson = """{"LoadLevel":true}""";
    /// <summary>
    /// Expected form of Clans, inserted in the same way. The GetClanEntity row, for example,
    /// becomes {"ClanID":"c1","Constraints":{"LoadMembersCount":true}}. Rows that list members or
    /// join requests of a clan use ProfilesJson instead, since the constraints of those calls
    /// describe players.
    /// </summary>
    private const string ClansJson = """{"LoadMembersCount":true}""";

    /// <summary>
    /// An expression-bodied property, so the adapter is looked up when a row's lambda runs and not
    /// when the table is built. Going through the interface keeps the rows tied to the contract
    /// that the completeness test counts. Some rows expect more than the caller passed:
    /// GetLevelTable takes just the profile ID, yet its request must also hold the key
    /// QuorLevelTable, which the adapter adds.
    /// </summary>
    private static IFabProfile Profile => FabExecuter.Get<FabProfile>();
    /// <summary>
    /// The class is FabTitleData although the interface is IFabTitle. Row names have to start with
    /// the class name, because the completeness test counts the rows of an adapter by that prefix;
    /// rows named after the interface would leave the count at zero. GetAllTitleData passes no data
    /// and expects "{}", meaning a parameter record is still sent but holds nothing beyond
    /// defaults.
    /// </summary>
    private static IFabTitle Title => FabExecuter.Get<FabTitleData>();
    /// <summary>
    /// In the clan rows p1 is the acting player, c1 the clan and p2 the other player, so swapped
    /// arguments change the JSON and fail the row. The member that carries an ID is not uniform:
    /// GetLevelInfo sends the clan as ClanID, GetInventory and GetCurrency send it as ID, and
    /// InviteToClan uses ID for the invited player. Copy the expected JSON from a neighbouring row
    /// with care.
    /// </summary>
    private static IFabClan Clan => FabExecuter.Get<FabClan>();
    /// <summary>
    /// The paged calls differ in what they forward from the same request. GetLeaderboard and both
    /// clan calls expect the start position 20, while GetLeaderboardAroundProfile and
    /// GetFriendsLeaderboard expect a body without it. The comparison covers the whole record, so
    /// an adapter that began to send the position in those two calls would fail their rows even
    /// though the other members still matched.
    /// </summary>
    private static IFabLeaderboard Leaderboard => FabExecuter.Get<FabLeaderboard>();
    /// <summary>
    /// Function names here often differ from the method names: ChangeMessageText calls
    /// ModifyChatMessage and GetMessages calls GetMessagesFromChat. The names in the rows are
    /// compared as exact strings, and they also feed the test that matches sent names against the
    /// AzureFunctions list, so their spelling has to stay the one the adapter sends.
    /// </summary>
    private static IFabChat Chat => FabExecuter.Get<FabChat>();
    /// <summary>
    /// GetNotifications takes the count as its second argument, but the expected JSON lists
    /// MaxCount last. That is harmless, because JToken.DeepEquals matches object members by name
    /// and ignores their order; array elements, by contrast, must keep theirs. The GLOBAL request
    /// type is expected as the number 1, which shows that enums travel as integers and not as
    /// names.
    /// </summary>
    private static IFabNotification Notification => FabExecuter.Get<FabNotification>();
    /// <summary>
    /// This adapter mixes direct requests with cloud functions, and its GetMatch has an overload
    /// for both. The rows choose between them by the declared type of the callback parameter,
    /// GetMatchResult or ExecuteFunctionResult; an untyped lambda would leave the compiler unable
    /// to tell them apart. The suffixes in brackets keep the two row names distinct, as the table
    /// is turned into a dictionary, while the shared prefix still lets both rows count.
    /// </summary>
    private static IFabMatchmaking Matchmaking => FabExecuter.Get<FabMatchmaking>();
    /// <summary>
    /// The two-player calls use p1 for the caller and p2 for the other player, so an adapter that
    /// exchanged them would send a different body. That other player is expected as FriendProfileID
    /// in the request, accept, decline, remove, force-add and check rows, but as WithProfileID in
    /// GetSharedFriends, which also carries profile constraints.
    /// </summary>
    private static IFabFriends Friends => FabExecuter.Get<FabFriends>();

    /// <summary>A page starting at 20 of version 3, so that the start position and the version show where they travel.</summary>
    private static QuorGetLeaderboardRequest Page() => new() { StatisticName = "kills", Constraints = Profiles, MaxCount = 10, StartPosition = 20, Version = 3 };

    /// <summary>
    /// Clan version of Page(), with Clans as its constraints. The numbers are non-zero on purpose
    /// of the comparison: a StartPosition of 0 would be stripped from the sent JSON, and a lost
    /// position would then look the same as a forwarded one. Both clan leaderboard rows expect 10,
    /// 20 and 3 back. A new request is built per call, so a change made by one adapter call can't
    /// reach the next, although the constraints object inside is shared.
    /// </summary>
    private static QuorGetClanLeaderboardRequest ClanPage() => new() { StatisticName = "kills", Constraints = Clans, MaxCount = 10, StartPosition = 20, Version = 3 };

    /// <summary>
    /// Passed to CreateTicket, where the dictionary key turns into a JSON member: the ticket is
    /// expected to hold "Attributes":{"DataObject":{"Level":3}} beside the creator's entity. The
    /// caller supplies just the entity ID e1; the type title_player_account in the expected body
    /// comes from the adapter. A level of 0 would be stripped before the comparison and prove
    /// nothing.
    /// </summary>
    private static readonly MatchmakingPlayerAttributes Attributes = new() { DataObject = new Dictionary<string, object> { ["Level"] = 3 } };

    /// <summary>
    /// Names must be unique, here and across the economy table, because the two are joined into one
    /// dictionary. A name starts with the adapter's class name and a dot. Cloud rows give the
    /// function name and its parameter record, Direct rows the path and the whole body. Choose
    /// arguments that do not serialize to null, 0 or false, and write the JSON without such
    /// members: BanProfile passes 12u and expects "Hours":12, and BY_REQUEST is expected as 1. Enum
    /// members with the value 0 would vanish from the comparison, so rows avoid them.
    /// </summary>
    public static IEnumerable<Slot> All() =>
    [
        Direct("FabProfile.GetUserAccountInfo", o => Profile.GetUserAccountInfo("p1", o.Ok, o.Fail), "/Client/GetAccountInfo", """{"PlayFabId":"p1"}"""),
        Cloud("FabProfile.UpdateUserDisplayName", o => Profile.UpdateUserDisplayName("p1", "Neo", o.Ok, o.Fail), "UpdateProfileDisplayName", """{"ProfileID":"p1","DisplayName":"Neo"}"""),
        Cloud("FabProfile.AddPlayerExpirience", o => Profile.AddPlayerExpirience("p1", 40, o.Ok, o.Fail), "AddExperienceToPlayer", """{"ProfileID":"p1","ExpToAdd":40}"""),
        Cloud("FabProfile.GetProfileExpirienceDetail", o => Profile.GetProfileExpirienceDetail("p1", o.Ok, o.Fail), "GetProfileExperienceData", """{"ProfileID":"p1"}"""),
        Cloud("FabProfile.GetProfileDetail", o => Profile.GetProfileDetail("p1", Profiles, o.Ok, o.Fail), "GetProfileDetail", $$"""{"ProfileID":"p1","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabProfile.GetProfileDetailByDisplayName", o => Profile.GetProfileDetailByDisplayName("Neo", Profiles, o.Ok, o.Fail), "GetProfileDetailByDisplayName", $$"""{"DisplayName":"Neo","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabProfile.SetAvatarUrl", o => Profile.SetAvatarUrl("p1", "https://img/a.png", o.Ok, o.Fail), "UpdateProfileImageURL", """{"ProfileID":"p1","URL":"https://img/a.png"}"""),
        Cloud("FabProfile.SetProfileData", o => Profile.SetProfileData("p1", "k", "v", o.Ok, o.Fail), "SetProfilesData", """{"ProfileID":"p1","Key":"k","Value":"v"}"""),
        Cloud("FabProfile.GetProfileData", o => Profile.GetProfileData("p1", ["k1", "k2"], o.Ok, o.Fail), "GetProfilesData", """{"ProfileID":"p1","Keys":["k1","k2"]}"""),
        Direct("FabProfile.GetCombinedAccountInfo", o => Profile.GetCombinedAccountInfo("p1", o.Ok, o.Fail), "/Client/GetAccountInfo", """{"PlayFabId":"p1"}"""),
        Cloud("FabProfile.GetLevelTable", o => Profile.GetLevelTable("p1", o.Ok, o.Fail), "GetProfileLevelTable", """{"ProfileID":"p1","Key":"QuorLevelTable"}"""),
        Cloud("FabProfile.GetProfilesDetails", o => Profile.GetProfilesDetails(["p2", "p3"], Profiles, o.Ok, o.Fail), "GetProfilesDetails", $$"""{"ProfilesIDs":["p2","p3"],"Constraints":{{ProfilesJson}}}"""),
        Cloud("FabProfile.UpdateProfileOnlineState", o => Profile.UpdateProfileOnlineState("p1", 90, o.Ok, o.Fail), "UpdateProfileOnlineState", """{"ProfileID":"p1","OnlineThreshold":90}"""),
        Cloud("FabProfile.BanProfile", o => Profile.BanProfile("p1", "spam", 12u, o.Ok, o.Fail), "BanProfile", """{"ProfileID":"p1","Reason":"spam","Hours":12}"""),
        Cloud("FabProfile.RevokeAllBans", o => Profile.RevokeAllBans("p1", o.Ok, o.Fail), "RevokeAllBansProfile", """{"ProfileID":"p1"}"""),
        Cloud("FabProfile.RevokeProfileBan", o => Profile.RevokeProfileBan("b1", o.Ok, o.Fail), "RevokeBanProfile", """{"BanID":"b1"}"""),
        Cloud("FabProfile.GetProfileBans", o => Profile.GetProfileBans("p1", o.Ok, o.Fail), "GetProfileBans", """{"ProfileID":"p1"}"""),
        Cloud("FabProfile.UpdateProfileAvatarID", o => Profile.UpdateProfileAvatarID("p1", "av1", o.Ok, o.Fail), "UpdateProfileAvatarID", """{"ProfileID":"p1","ID":"av1"}"""),
        Cloud("FabProfile.PurchaseAvatar", o => Profile.PurchaseAvatar("p1", "av1", o.Ok, o.Fail), "PurchaseProfileAvatar", """{"ProfileID":"p1","ID":"av1"}"""),
        Cloud("FabProfile.GrantAvatar", o => Profile.GrantAvatar("p1", "av1", o.Ok, o.Fail), "GrantProfileAvatar", """{"ProfileID":"p1","ID":"av1"}"""),
        Cloud("FabProfile.GetProfileAvatarID", o => Profile.GetProfileAvatarID("p1", o.Ok, o.Fail), "GetProfileAvatarID", """{"ProfileID":"p1"}"""),
        Cloud("FabProfile.GetProfileAvatarTable", o => Profile.GetProfileAvatarTable(o.Ok, o.Fail), "GetProfileAvatarTable", "{}"),
        Cloud("FabProfile.GetProfileAvatarTableWithStates", o => Profile.GetProfileAvatarTableWithStates("p1", o.Ok, o.Fail), "GetProfileAvatarTableWithStates", """{"ProfileID":"p1"}"""),

        Cloud("FabTitleData.GetAllTitleData", o => Title.GetAllTitleData(o.Ok, o.Fail), "GetAllTitleData", "{}"),
        Cloud("FabTitleData.GetTitleDataByKey", o => Title.GetTitleDataByKey("k", o.Ok, o.Fail), "GetTitleDataByKey", """{"Key":"k"}"""),

        Cloud("FabClan.CreateClan", o => Clan.CreateClan(new FunctionCreateClanRequest { ProfileID = "p1", DisplayName = "Wolves", Visibility = ClanVisibility.BY_REQUEST }, o.Ok, o.Fail), "CreateClan", """{"ProfileID":"p1","DisplayName":"Wolves","Visibility":1}"""),
        Cloud("FabClan.GetClanFullInfo", o => Clan.GetClanFullInfo("c1", o.Ok, o.Fail), "GetClanFullInformation", """{"ClanID":"c1"}"""),
        Cloud("FabClan.DisbandClan", o => Clan.DisbandClan("p1", "c1", o.Ok, o.Fail), "DisbandClan", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.AcceptInvite", o => Clan.AcceptInvite("p1", "c1", o.Ok, o.Fail), "AcceptClanInvation", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.DeclineInvite", o => Clan.DeclineInvite("p1", "c1", o.Ok, o.Fail), "DeclineClanInvation", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.JoinToClan", o => Clan.JoinToClan("p1", "c1", o.Ok, o.Fail), "JoinToClan", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.GetClanMembers", o => Clan.GetClanMembers("c1", Profiles, o.Ok, o.Fail), "GetClanMembers", $$"""{"ClanID":"c1","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabClan.SearchClan", o => Clan.SearchClan("Wolves", o.Ok, o.Fail), "FindClan", """{"ID":"Wolves"}"""),
        Cloud("FabClan.GetClanEntity", o => Clan.GetClanEntity("c1", Clans, o.Ok, o.Fail), "GetClanEntity", $$"""{"ClanID":"c1","Constraints":{{ClansJson}}}"""),
        Cloud("FabClan.GetClanOfProfile", o => Clan.GetClanOfProfile("p1", Clans, o.Ok, o.Fail), "GetClanOfProfile", $$"""{"ProfileID":"p1","Constraints":{{ClansJson}}}"""),
        Cloud("FabClan.InviteToClan", o => Clan.InviteToClan("p1", "p2", o.Ok, o.Fail), "InviteToClan", """{"ProfileID":"p1","ID":"p2"}"""),
        Cloud("FabClan.GetProfileInvations", o => Clan.GetProfileInvations("p1", Clans, o.Ok, o.Fail), "GetProfileInvations", $$"""{"ProfileID":"p1","Constraints":{{ClansJson}}}"""),
        Cloud("FabClan.SendJoinRequest", o => Clan.SendJoinRequest("p1", "c1", o.Ok, o.Fail), "SendClanJoinRequest", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.GetJoinRequestList", o => Clan.GetJoinRequestList("c1", Profiles, o.Ok, o.Fail), "GetClanJoinRequestList", $$"""{"ClanID":"c1","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabClan.AcceptJoinRequest", o => Clan.AcceptJoinRequest("p1", "p2", "c1", o.Ok, o.Fail), "AcceptClanJoinRequest", """{"ProfileID":"p1","ProfileIDToJoin":"p2","ClanID":"c1"}"""),
        Cloud("FabClan.DeclineJoinRequest", o => Clan.DeclineJoinRequest("p1", "p2", "c1", o.Ok, o.Fail), "DeclineClanJoinRequest", """{"ProfileID":"p1","ProfileIDToJoin":"p2","ClanID":"c1"}"""),
        Cloud("FabClan.LeaveClan", o => Clan.LeaveClan("p1", "c1", o.Ok, o.Fail), "LeaveClan", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.UpdateDisplayName", o => Clan.UpdateDisplayName("p1", "c1", "Wolves", o.Ok, o.Fail), "UpdateClanDisplayName", """{"ProfileID":"p1","ClanID":"c1","DisplayName":"Wolves"}"""),
        Cloud("FabClan.UpdateDescription", o => Clan.UpdateDescription("p1", "c1", "We hunt", o.Ok, o.Fail), "UpdateClanDescription", """{"ProfileID":"p1","ClanID":"c1","Description":"We hunt"}"""),
        Cloud("FabClan.UpdateVisibility", o => Clan.UpdateVisibility("p1", "c1", ClanVisibility.BY_REQUEST, o.Ok, o.Fail), "UpdateClanVisibility", """{"ProfileID":"p1","ClanID":"c1","Visibility":1}"""),
        Cloud("FabClan.UpdateAvatar", o => Clan.UpdateAvatar("p1", "c1", new ClanAvatarInfo { SimpleIconID = "wolf" }, o.Ok, o.Fail), "UpdateClanAvatar", """{"ProfileID":"p1","ClanID":"c1","AvatarInfo":{"SimpleIconID":"wolf"}}"""),
        Cloud("FabClan.UpdateCustomData", o => Clan.UpdateCustomData("p1", "c1", new() { ["motto"] = "howl" }, o.Ok, o.Fail), "UpdateClanCustomData", """{"ProfileID":"p1","ClanID":"c1","UpdateRequest":{"motto":"howl"}}"""),
        Cloud("FabClan.GetCustomData", o => Clan.GetCustomData("p1", "c1", o.Ok, o.Fail), "GetClanCustomData", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.GetBadge", o => Clan.GetBadge("p1", o.Ok, o.Fail), "GetClanBadge", """{"ProfileID":"p1"}"""),
        Cloud("FabClan.KickMember", o => Clan.KickMember("p1", "p2", "c1", o.Ok, o.Fail), "KickClanMember", """{"ProfileID":"p1","ProfileIDToKick":"p2","ClanID":"c1"}"""),
        Cloud("FabClan.ChangeMemberRole", o => Clan.ChangeMemberRole("p1", "p2", "c1", "officer", o.Ok, o.Fail), "ChangeClanMemberRole", """{"ProfileID":"p1","ProfileIDToChange":"p2","ClanID":"c1","NewRoleID":"officer"}"""),
        Cloud("FabClan.AddExpirience", o => Clan.AddExpirience("p1", "c1", 25, o.Ok, o.Fail), "AddExperienceToClan", """{"ProfileID":"p1","ClanID":"c1","ExpToAdd":25}"""),
        Cloud("FabClan.GetLevelInfo", o => Clan.GetLevelInfo("p1", "c1", o.Ok, o.Fail), "GetClanExperience", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.GetInventory", o => Clan.GetInventory("p1", "c1", o.Ok, o.Fail), "GetClanInventory", """{"ProfileID":"p1","ID":"c1"}"""),
        Cloud("FabClan.GrantItems", o => Clan.GrantItems("p1", "c1", ["i1", "i2"], true, o.Ok, o.Fail), "GrantItemsToClan", """{"ProfileID":"p1","ClanID":"c1","ItemsIDs":["i1","i2"],"ContainPack":true}"""),
        Cloud("FabClan.GetCurrency", o => Clan.GetCurrency("p1", "c1", o.Ok, o.Fail), "GetClanVirtualCurrency", """{"ProfileID":"p1","ID":"c1"}"""),
        Cloud("FabClan.AddCurrency", o => Clan.AddCurrency("p1", "c1", "GC", 30, o.Ok, o.Fail), "AddClanVirtualCurrency", """{"ProfileID":"p1","ClanID":"c1","Code":"GC","Amount":30}"""),
        Cloud("FabClan.SubtractCurrency", o => Clan.SubtractCurrency("p1", "c1", "GC", 30, o.Ok, o.Fail), "SubtractClanVirtualCurrency", """{"ProfileID":"p1","ClanID":"c1","Code":"GC","Amount":30}"""),
        Cloud("FabClan.TransferItemFromProfileToClan", o => Clan.TransferItemFromProfileToClan("p1", "c1", SignedIn(), "inst1", o.Ok, o.Fail), "TransferItemFromProfileToClan", $$"""{"ProfileID":"p1","ClanID":"c1","ItemInstanceID":"inst1","ProfileAuthContext":{{SignedInJson}}}"""),
        Cloud("FabClan.TransferItemFromClanToProfile", o => Clan.TransferItemFromClanToProfile("p1", "c1", SignedIn(), "inst1", o.Ok, o.Fail), "TransferItemFromClanToProfile", $$"""{"ProfileID":"p1","ClanID":"c1","ItemInstanceID":"inst1","ProfileAuthContext":{{SignedInJson}}}"""),
        Cloud("FabClan.GetTasksForClan", o => Clan.GetTasksForClan("p1", "c1", o.Ok, o.Fail), "GetTasksForClan", """{"ProfileID":"p1","ClanID":"c1"}"""),
        Cloud("FabClan.ModifyTasksPoint", o => Clan.ModifyTasksPoint("p1", "c1", "t1", 5, ModifyMethod.UPDATE, o.Ok, o.Fail), "AddClanTaskPoints", """{"ProfileID":"p1","ClanID":"c1","TaskID":"t1","Points":5,"Method":1}"""),
        Cloud("FabClan.ResetTasksForClan", o => Clan.ResetTasksForClan("p1", "c1", o.Ok, o.Fail), "ResetClanTasks", """{"ProfileID":"p1","ClanID":"c1"}"""),

        Cloud("FabLeaderboard.GetLeaderboard", o => Leaderboard.GetLeaderboard("p1", Page(), o.Ok, o.Fail), "GetLeaderboard", $$"""{"ProfileID":"p1","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("FabLeaderboard.GetLeaderboardAroundProfile", o => Leaderboard.GetLeaderboardAroundProfile("p1", Page(), o.Ok, o.Fail), "GetLeaderboardAroundPlayer", $$"""{"ProfileID":"p1","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("FabLeaderboard.GetFriendsLeaderboard", o => Leaderboard.GetFriendsLeaderboard("p1", Page(), o.Ok, o.Fail), "GetFriendsLeaderboard", $$"""{"ProfileID":"p1","StatisticName":"kills","Constraints":{{ProfilesJson}},"MaxCount":10,"Version":3}"""),
        Cloud("FabLeaderboard.UpdateStatisticPoint", o => Leaderboard.UpdateStatisticPoint("p1", "kills", 7, o.Ok, o.Fail), "UpdateStatisticPoint", """{"ProfileID":"p1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("FabLeaderboard.AddStatisticPoint", o => Leaderboard.AddStatisticPoint("p1", "kills", 7, o.Ok, o.Fail), "AddStatisticPoint", """{"ProfileID":"p1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("FabLeaderboard.ResetProfileLeaderboards", o => Leaderboard.ResetProfileLeaderboards("p1", o.Ok, o.Fail), "ResetPlayerStatistics", """{"ProfileID":"p1"}"""),
        Cloud("FabLeaderboard.AddClanStatisticPoint", o => Leaderboard.AddClanStatisticPoint("p1", "c1", "kills", 7, o.Ok, o.Fail), "AddClanStatisticPoint", """{"ProfileID":"p1","ClanID":"c1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("FabLeaderboard.UpdateClanStatisticPoint", o => Leaderboard.UpdateClanStatisticPoint("p1", "c1", "kills", 7, o.Ok, o.Fail), "UpdateClanStatisticPoint", """{"ProfileID":"p1","ClanID":"c1","StatisticName":"kills","StatisticValue":7}"""),
        Cloud("FabLeaderboard.GetClanLeaderboard", o => Leaderboard.GetClanLeaderboard("c1", ClanPage(), o.Ok, o.Fail), "GetClansLeaderboard", $$"""{"ClanID":"c1","StatisticName":"kills","Constraints":{{ClansJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),
        Cloud("FabLeaderboard.GetLeaderboardAroundClan", o => Leaderboard.GetLeaderboardAroundClan("c1", ClanPage(), o.Ok, o.Fail), "GetLeaderboardAroundClan", $$"""{"ClanID":"c1","StatisticName":"kills","Constraints":{{ClansJson}},"MaxCount":10,"Version":3,"StartPostion":20}"""),

        Cloud("FabChat.ClearDialogEntryBadge", o => Chat.ClearDialogEntryBadge("p1", "p2", o.Ok, o.Fail), "ClearDialogBadge", """{"ProfileID":"p1","ID":"p2"}"""),
        Cloud("FabChat.GetMessages", o => Chat.GetMessages("chat1", 50, o.Ok, o.Fail), "GetMessagesFromChat", """{"ChatID":"chat1","Count":50}"""),
        Cloud("FabChat.SendMessage", o => Chat.SendMessage(new FunctionSendChatMessageRequest { ProfileID = "p1", ChatID = "chat1", MessageBody = "gg", Target = ChatTarget.SYSTEM }, o.Ok, o.Fail), "SendMessageToChat", """{"ProfileID":"p1","ChatID":"chat1","MessageBody":"gg","Target":1}"""),
        Cloud("FabChat.ChangeMessageText", o => Chat.ChangeMessageText("p1", "m1", "chat1", "good game", o.Ok, o.Fail), "ModifyChatMessage", """{"ProfileID":"p1","MessageID":"m1","ChatID":"chat1","TextToEdit":"good game"}"""),
        Cloud("FabChat.DeleteMessageText", o => Chat.DeleteMessageText("p1", "m1", "chat1", o.Ok, o.Fail), "DeleteChatMessage", """{"ProfileID":"p1","MessageID":"m1","ChatID":"chat1"}"""),
        Cloud("FabChat.BanProfileInChat", o => Chat.BanProfileInChat("p1", "p2", "chat1", 24, "spam", o.Ok, o.Fail), "BanProfileInChat", """{"ProfileID":"p1","ProfileIDForBan":"p2","ChatID":"chat1","BanHours":24,"Reason":"spam"}"""),
        Cloud("FabChat.GetStickersPack", o => Chat.GetStickersPack(o.Ok, o.Fail), "GetChatStickersPack", "{}"),
        Cloud("FabChat.ClaimItemFromMessage", o => Chat.ClaimItemFromMessage("p1", "m1", "chat1", o.Ok, o.Fail), "ClaimItemFormMessage", """{"ProfileID":"p1","MessageID":"m1","ChatID":"chat1"}"""),
        Cloud("FabChat.GetDialogList", o => Chat.GetDialogList("p1", o.Ok, o.Fail), "GetDialogList", """{"ProfileID":"p1"}"""),
        Cloud("FabChat.GetDialogBadge", o => Chat.GetDialogBadge("p1", o.Ok, o.Fail), "GetDialogDialogBadge", """{"ProfileID":"p1"}"""),

        Cloud("FabNotification.GetNotifications", o => Notification.GetNotifications("p1", 30, "gifts", NotificationRequest.GLOBAL, o.Ok, o.Fail), "GetNotifications", """{"ProfileID":"p1","Category":"gifts","Request":1,"MaxCount":30}"""),
        Cloud("FabNotification.ReadNotification", o => Notification.ReadNotification("p1", "n1", o.Ok, o.Fail), "ReadNotification", """{"ProfileID":"p1","ID":"n1"}"""),
        Cloud("FabNotification.ClaimNotificationReward", o => Notification.ClaimNotificationReward("p1", "n1", o.Ok, o.Fail), "ClaimNotificationReward", """{"ProfileID":"p1","ID":"n1"}"""),
        Cloud("FabNotification.RemoveNotification", o => Notification.RemoveNotification("p1", "n1", o.Ok, o.Fail), "RemoveNotificationReward", """{"ProfileID":"p1","ID":"n1"}"""),
        Cloud("FabNotification.GetNotificationBadge", o => Notification.GetNotificationBadge("p1", o.Ok, o.Fail), "GetNotificationBadge", """{"ProfileID":"p1"}"""),

        Cloud("FabMatchmaking.GetMatchmakingList", o => Matchmaking.GetMatchmakingList(o.Ok, o.Fail), "GetMatchmakingList", "{}"),
        Direct("FabMatchmaking.CreateTicket", o => Matchmaking.CreateTicket("arena", 120, "e1", Attributes, o.Ok, o.Fail), "/Match/CreateMatchmakingTicket", """{"Creator":{"Entity":{"Id":"e1","Type":"title_player_account"},"Attributes":{"DataObject":{"Level":3}}},"GiveUpAfterSeconds":120,"QueueName":"arena"}"""),
        Direct("FabMatchmaking.GetMatchmakingTicket", o => Matchmaking.GetMatchmakingTicket("arena", "t1", o.Ok, o.Fail), "/Match/GetMatchmakingTicket", """{"QueueName":"arena","TicketId":"t1"}"""),
        Cloud("FabMatchmaking.GetQueue", o => Matchmaking.GetQueue("arena", o.Ok, o.Fail), "GetMatchmakingQueue", """{"Queue":"arena"}"""),
        Direct("FabMatchmaking.GetMatch (multiplayer)", o => Matchmaking.GetMatch("arena", "m1", (GetMatchResult r) => o.Ok(r), o.Fail), "/Match/GetMatch", """{"QueueName":"arena","MatchId":"m1","ReturnMemberAttributes":true}"""),
        Direct("FabMatchmaking.CancelMatchForPlayer", o => Matchmaking.CancelMatchForPlayer("arena", "e1", o.Ok, o.Fail), "/Match/CancelAllMatchmakingTicketsForPlayer", """{"Entity":{"Id":"e1","Type":"title_player_account"},"QueueName":"arena"}"""),
        Cloud("FabMatchmaking.GetMatch (cloud function)", o => Matchmaking.GetMatch("arena", "m1", (ExecuteFunctionResult r) => o.Ok(r), o.Fail), "GetMatch", """{"Queue":"arena","MatchID":"m1"}"""),

        Cloud("FabFriends.GetFriendsList", o => Friends.GetFriendsList("p1", Profiles, o.Ok, o.Fail), "GetFriendsList", $$"""{"ProfileID":"p1","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabFriends.GetRequestedFriendsList", o => Friends.GetRequestedFriendsList("p1", Profiles, o.Ok, o.Fail), "GetRequestedFriendsList", $$"""{"ProfileID":"p1","Constraints":{{ProfilesJson}}}"""),
        Cloud("FabFriends.SendFriendsRequest", o => Friends.SendFriendsRequest("p1", "p2", o.Ok, o.Fail), "SendFriendRequest", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.RemoveFriend", o => Friends.RemoveFriend("p1", "p2", o.Ok, o.Fail), "RemoveFriend", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.AcceptFriend", o => Friends.AcceptFriend("p1", "p2", o.Ok, o.Fail), "AcceptFriendRequest", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.ForceAddFriend", o => Friends.ForceAddFriend("p1", "p2", o.Ok, o.Fail), "ForceAddFriend", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.CheckFriendship", o => Friends.CheckFriendship("p1", "p2", o.Ok, o.Fail), "CheckFriendship", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.GetFriendsBadge", o => Friends.GetFriendsBadge("p1", o.Ok, o.Fail), "GetFriendsBadge", """{"ProfileID":"p1"}"""),
        Cloud("FabFriends.DeclineFriend", o => Friends.DeclineFriend("p1", "p2", o.Ok, o.Fail), "DeclineFriendRequest", """{"ProfileID":"p1","FriendProfileID":"p2"}"""),
        Cloud("FabFriends.GetSharedFriends", o => Friends.GetSharedFriends("p1", "p2", Profiles, o.Ok, o.Fail), "GetSharedFriends", $$"""{"ProfileID":"p1","WithProfileID":"p2","Constraints":{{ProfilesJson}}}"""),
    ];

    /// <summary>The signed-in player's authentication context, as the clan module passes it.</summary>
    public static PlayFabAuthenticationContext SignedIn() => new()
    {
        ClientSessionTicket = FakeBackend.SessionTicket,
        EntityToken = FakeBackend.EntityToken,
        PlayFabId = "p1",
    };

    /// <summary>
    /// Expected JSON of SignedIn(), used by the two item transfer rows. It lists the three members
    /// set there; members left null are stripped from the sent body, so a fourth member set in
    /// SignedIn() has to be added here too. As an interpolated constant it compiles only while both
    /// FakeBackend tokens are string constants. They are inserted without escaping, so they must
    /// not contain quotes or backslashes.
    /// </summary>
    private const string SignedInJson = $$"""{"ClientSessionTicket":"{{FakeBackend.SessionTicket}}","EntityToken":"{{FakeBackend.EntityToken}}","PlayFabId":"p1"}""";
}
