namespace Quor;

/// <summary>The names of the cloud functions, as the server spells them.</summary>
public static class AzureFunctions
{
    /// <summary>"AddExperienceToPlayer".</summary>
    public const string AddExperienceToPlayerMethod = "AddExperienceToPlayer";
    /// <summary>"UpdateProfileDisplayName".</summary>
    public const string UpdateProfileDisplayNameMethod = "UpdateProfileDisplayName";
    /// <summary>"GetProfileExperienceData".</summary>
    public const string GetProfileExperienceMethod = "GetProfileExperienceData";
    /// <summary>"GetProfileDetail".</summary>
    public const string GetProfileDetailMethod = "GetProfileDetail";
    /// <summary>"GetProfileDetailByDisplayName".</summary>
    public const string GetProfileDetailByDisplayNameMethod = "GetProfileDetailByDisplayName";
    /// <summary>"GetProfilesDetails".</summary>
    public const string GetProfilesDetailsMethod = "GetProfilesDetails";
    /// <summary>"GetProfilesData".</summary>
    public const string GetProfilesDataMethod = "GetProfilesData";
    /// <summary>"UpdateProfileOnlineState".</summary>
    public const string UpdateProfileOnlineStateMethod = "UpdateProfileOnlineState";
    /// <summary>"SetProfilesData".</summary>
    public const string SetProfilesDataMethod = "SetProfilesData";
    /// <summary>"GetProfileLevelTable".</summary>
    public const string GetProfileLevelTableMethod = "GetProfileLevelTable";
    /// <summary>"UpdateProfileImageURL".</summary>
    public const string UpdateProfileImageURLMethod = "UpdateProfileImageURL";
    /// <summary>"UpdateProfileAvatarID".</summary>
    public const string UpdateProfileAvatarIDMethod = "UpdateProfileAvatarID";
    /// <summary>"PurchaseProfileAvatar".</summary>
    public const string PurchaseProfileAvatarMethod = "PurchaseProfileAvatar";
    /// <summary>"GrantProfileAvatar".</summary>
    public const string GrantProfileAvatarMethod = "GrantProfileAvatar";
    /// <summary>"AddProfileVirtualCurrency".</summary>
    public const string AddProfileCurrencyMethod = "AddProfileVirtualCurrency";
    /// <summary>"SubtractProfileVirtualCurrency".</summary>
    public const string SubtractProfileCurrencyMethod = "SubtractProfileVirtualCurrency";
    /// <summary>"GetProfileVirtualCurrency".</summary>
    public const string GetProfileCurrencyMethod = "GetProfileVirtualCurrency";
    /// <summary>"FindMatch".</summary>
    public const string FindMatchMethod = "FindMatch";
    /// <summary>"CloseRoomVisibility".</summary>
    public const string CloseRoomVisibilityMethod = "CloseRoomVisibility";
    /// <summary>"GetTournamentState".</summary>
    public const string GetTournamentStateMethod = "GetTournamentState";
    /// <summary>"FindAndJoinTournament".</summary>
    public const string FindAndJoinTournamentMethod = "FindAndJoinTournament";
    /// <summary>"LeaveTournament".</summary>
    public const string LeaveTournamentMethod = "LeaveTournament";
    /// <summary>"UpdatePlayerTournamentPoint".</summary>
    public const string UpdatePlayerTournamentPointMethod = "UpdatePlayerTournamentPoint";
    /// <summary>"AddPlayerTournamentPoint".</summary>
    public const string AddPlayerTournamentPointMethod = "AddPlayerTournamentPoint";
    /// <summary>"FinishTournament".</summary>
    public const string FinishTournamentMethod = "FinishTournament";
    /// <summary>"GetTournament".</summary>
    public const string GetTournamentMethod = "GetTournament";
    /// <summary>"GetAllTournament".</summary>
    public const string GetAllTournamentMethod = "GetAllTournament";
    /// <summary>"GetPlayerBattlePassStates".</summary>
    public const string GetProfileBattlePassStatesMethod = "GetPlayerBattlePassStates";
    /// <summary>"GetBattlePassFullInformation".</summary>
    public const string GetBattlePassFullInformationMethod = "GetBattlePassFullInformation";
    /// <summary>"AddBattlePassExpirience".</summary>
    public const string AddBattlePassExpirienceMethod = "AddBattlePassExpirience";
    /// <summary>"GetRewardFromBattlePassInstance".</summary>
    public const string GetRewardFromBattlePassInstanceMethod = "GetRewardFromBattlePassInstance";
    /// <summary>"GrantPremiumAccessToBattlePass".</summary>
    public const string GrantPremiumAccessToBattlePassMethod = "GrantPremiumAccessToBattlePass";
    /// <summary>"ResetPlayerStateForBattlePass".</summary>
    public const string ResetPlayerStateForBattlePassMethod = "ResetPlayerStateForBattlePass";
    /// <summary>"StartBattlePassInstance".</summary>
    public const string StartBattlePassInstanceMethod = "StartBattlePassInstance";
    /// <summary>"StopBattlePassInstance".</summary>
    public const string StopBattlePassInstanceMethod = "StopBattlePassInstance";
    /// <summary>"PreTicketPurchaseProccess".</summary>
    public const string PreTicketPurchaseProccessMethod = "PreTicketPurchaseProccess";
    /// <summary>"PostTicketPurchaseProccess".</summary>
    public const string PostTicketPurchaseProccessMethod = "PostTicketPurchaseProccess";
    /// <summary>"GrantTicket".</summary>
    public const string GrantTicketMethod = "GrantTicket";
    /// <summary>"GetBattlePassTasks".</summary>
    public const string GetBattlePassTasksMethod = "GetBattlePassTasks";
    /// <summary>"AddBattlePassTasksPoints".</summary>
    public const string AddBattlePassTaskPointsMethod = "AddBattlePassTasksPoints";
    /// <summary>"PickupBattlePassTaskReward".</summary>
    public const string PickupBattlePassTaskRewardMethod = "PickupBattlePassTaskReward";
    /// <summary>"BanProfile".</summary>
    public const string BanProfileMethod = "BanProfile";
    /// <summary>"RevokeBanProfile".</summary>
    public const string RevokeBanProfileMethod = "RevokeBanProfile";
    /// <summary>"RevokeAllBansProfile".</summary>
    public const string RevokeAllBansProfileMethod = "RevokeAllBansProfile";
    /// <summary>"GetProfileBans".</summary>
    public const string GetProfileBansMethod = "GetProfileBans";
    /// <summary>"GetProfileAvatarTable".</summary>
    public const string GetProfileAvatarTableMethod = "GetProfileAvatarTable";
    /// <summary>"GetProfileAvatarTableWithStates".</summary>
    public const string GetProfileAvatarTableWithStatesMethod = "GetProfileAvatarTableWithStates";
    /// <summary>"GetProfileAvatarID".</summary>
    public const string GetProfileAvatarIDMethod = "GetProfileAvatarID";
    /// <summary>"GetPostAuthData".</summary>
    public const string PostAuthMethod = "GetPostAuthData";
    /// <summary>"FetchItems".</summary>
    public const string FetchItemsMethod = "FetchItems";
    /// <summary>"GetItemsCategories".</summary>
    public const string GetItemsCategoriesMethod = "GetItemsCategories";
    /// <summary>"GetFabItems".</summary>
    public const string GetFabItemsMethod = "GetFabItems";
    /// <summary>"GetFabItemByID".</summary>
    public const string GetFabItemByIDMethod = "GetFabItemByID";
    /// <summary>"PostPurchaseProccess".</summary>
    public const string PostPurchaseProccessMethod = "PostPurchaseProccess";
    /// <summary>"GrantItemsToProfile".</summary>
    public const string GrantItemsToProfileMethod = "GrantItemsToProfile";
    /// <summary>"ModifyItemUses".</summary>
    public const string ModifyItemUsesMethod = "ModifyItemUses";
    /// <summary>"ConsumeItemUses".</summary>
    public const string ConsumeItemMethod = "ConsumeItemUses";
    /// <summary>"GetProfileInventory".</summary>
    public const string GetProfileInventoryMethod = "GetProfileInventory";
    /// <summary>"GetItemByInventoryID".</summary>
    public const string GetItemByInventoryIDMethod = "GetItemByInventoryID";
    /// <summary>"GetProfileLootboxes".</summary>
    public const string GetProfileLootboxesMethod = "GetProfileLootboxes";
    /// <summary>"GetLootboxesBadge".</summary>
    public const string GetLootboxesBadgeMethod = "GetLootboxesBadge";
    /// <summary>"SetItemEquipState".</summary>
    public const string SetItemEquipStateMethod = "SetItemEquipState";
    /// <summary>"UpdateInvertoryItemDataByKey".</summary>
    public const string UpdateInventoryItemDataMethod = "UpdateInvertoryItemDataByKey";
    /// <summary>"RemoveInventoryItemsFromProfile".</summary>
    public const string RemoveInventoryItemsFromProfileMethod = "RemoveInventoryItemsFromProfile";
    /// <summary>"UnlockContainer".</summary>
    public const string UnlockContainerMethod = "UnlockContainer";
    /// <summary>"GetRecipeDependencyState".</summary>
    public const string GetRecipeDependencyStateMethod = "GetRecipeDependencyState";
    /// <summary>"CraftItemFromRecipe".</summary>
    public const string CraftItemFromRecipeMethod = "CraftItemFromRecipe";
    /// <summary>"CraftItemWithoutRecipe".</summary>
    public const string CraftItemWithoutRecipeMethod = "CraftItemWithoutRecipe";
    /// <summary>"GetItemNextUpgradeState".</summary>
    public const string GetItemNextUpgradeStateMethod = "GetItemNextUpgradeState";
    /// <summary>"UpgradeItemWithNextState".</summary>
    public const string UpgradeItemWithNextStateMethod = "UpgradeItemWithNextState";
    /// <summary>"GetAllStores".</summary>
    public const string GetAllStoresMethod = "GetAllStores";
    /// <summary>"GetAllStoreTitles".</summary>
    public const string GetAllStoreTitlesMethod = "GetAllStoreTitles";
    /// <summary>"GetStoreByID".</summary>
    public const string GetStoreByIDMethod = "GetStoreByID";
    /// <summary>"GetStoreItemByID".</summary>
    public const string GetStoreItemByIDMethod = "GetStoreItemByID";
    /// <summary>"PostStorePurchaseProccess".</summary>
    public const string PostStorePurchaseProccessMethod = "PostStorePurchaseProccess";
    /// <summary>"PreStorePurchaseProccess".</summary>
    public const string PreStorePurchaseProccessMethod = "PreStorePurchaseProccess";
    /// <summary>"RevokeStoreItemLimitation".</summary>
    public const string RevokeStoreItemLimitationMethod = "RevokeStoreItemLimitation";
    /// <summary>"StartSpecialOffer".</summary>
    public const string StartSpecialOfferMethod = "StartSpecialOffer";
    /// <summary>"StopSpecialOffer".</summary>
    public const string StopSpecialOfferMethod = "StopSpecialOffer";
    /// <summary>"GetSpecialOffers".</summary>
    public const string GetSpecialOffersMethod = "GetSpecialOffers";
    /// <summary>"GrantSpecialOfferToProfile".</summary>
    public const string GrantSpecialOfferToProfileMethod = "GrantSpecialOfferToProfile";
    /// <summary>"SendFriendRequest".</summary>
    public const string SendFriendRequestMethod = "SendFriendRequest";
    /// <summary>"GetFriendsList".</summary>
    public const string GetFriendsListMethod = "GetFriendsList";
    /// <summary>"GetRequestedFriendsList".</summary>
    public const string GetRequestedFriendsListMethod = "GetRequestedFriendsList";
    /// <summary>"AcceptFriendRequest".</summary>
    public const string AcceptFriendRequestMethod = "AcceptFriendRequest";
    /// <summary>"DeclineFriendRequest".</summary>
    public const string DeclineFriendRequestMethod = "DeclineFriendRequest";
    /// <summary>"GetFriendsBadge".</summary>
    public const string GetFriendsBadgeMethod = "GetFriendsBadge";
    /// <summary>"ForceAddFriend".</summary>
    public const string ForceAddFriendMethod = "ForceAddFriend";
    /// <summary>"RemoveFriend".</summary>
    public const string RemoveFriendMethod = "RemoveFriend";
    /// <summary>"CheckFriendship".</summary>
    public const string CheckFriendshipMethod = "CheckFriendship";
    /// <summary>"GetSharedFriends".</summary>
    public const string GetSharedFriendsMethod = "GetSharedFriends";
    /// <summary>"GetLeaderboard".</summary>
    public const string GetLeaderboardMethod = "GetLeaderboard";
    /// <summary>"GetLeaderboardAroundPlayer".</summary>
    public const string GetLeaderboardAroundProfileMethod = "GetLeaderboardAroundPlayer";
    /// <summary>"GetFriendsLeaderboard".</summary>
    public const string GetFriendsLeaderboardMethod = "GetFriendsLeaderboard";
    /// <summary>"UpdateStatisticPoint".</summary>
    public const string UpdateStatisticMethod = "UpdateStatisticPoint";
    /// <summary>"AddStatisticPoint".</summary>
    public const string AddStatisticMethod = "AddStatisticPoint";
    /// <summary>"ResetPlayerStatistics".</summary>
    public const string ResetProfileStatisticsMethod = "ResetPlayerStatistics";
    /// <summary>"GetClansLeaderboard".</summary>
    public const string GetClanLeaderboardMethod = "GetClansLeaderboard";
    /// <summary>"GetLeaderboardAroundClan".</summary>
    public const string GetLeaderboardAroundClanMethod = "GetLeaderboardAroundClan";
    /// <summary>"AddClanStatisticPoint".</summary>
    public const string AddClanStatisticMethod = "AddClanStatisticPoint";
    /// <summary>"UpdateClanStatisticPoint".</summary>
    public const string UpdateClanStatisticMethod = "UpdateClanStatisticPoint";
    /// <summary>"GetProfileAchievements".</summary>
    public const string GetProfileAchievementsMethod = "GetProfileAchievements";
    /// <summary>"AddAchievementPoints".</summary>
    public const string AddAchievementPointsMethod = "AddAchievementPoints";
    /// <summary>"PickupAchievementReward".</summary>
    public const string PickupAchievementRewardMethod = "PickupAchievementReward";
    /// <summary>"ResetAchievement".</summary>
    public const string ResetAchievementMethod = "ResetAchievement";
    /// <summary>"GetAchievementsBadge".</summary>
    public const string GetAchievementsBadgeMethod = "GetAchievementsBadge";
    /// <summary>"GetProfileTasksPool".</summary>
    public const string GetProfileTasksPoolMethod = "GetProfileTasksPool";
    /// <summary>"GetTasksForProfile".</summary>
    public const string GetTasksForProfileMethod = "GetTasksForProfile";
    /// <summary>"AddProfileTaskPoints".</summary>
    public const string AddProfileTaskPointsMethod = "AddProfileTaskPoints";
    /// <summary>"AddProfileMuliplyTaskPoints".</summary>
    public const string AddProfileMuliplyTaskPointsMethod = "AddProfileMuliplyTaskPoints";
    /// <summary>"PickupProfileTaskReward".</summary>
    public const string PickupProfileTaskRewardMethod = "PickupProfileTaskReward";
    /// <summary>"ResetProfileTasks".</summary>
    public const string ResetProfileTasksMethod = "ResetProfileTasks";
    /// <summary>"GetProfileTasksBadge".</summary>
    public const string GetProfileTasksBadgeMethod = "GetProfileTasksBadge";
    /// <summary>"PickupCalendarReward".</summary>
    public const string PickupCalendarRewardMethod = "PickupCalendarReward";
    /// <summary>"ResetCalendar".</summary>
    public const string ResetCalendarMethod = "ResetCalendar";
    /// <summary>"GetCalendar".</summary>
    public const string GetCalendarMethod = "GetCalendar";
    /// <summary>"GetAllCalendars".</summary>
    public const string GetAllCalendarsMethod = "GetAllCalendars";
    /// <summary>"GetCalendarBadge".</summary>
    public const string GetCalendarBadgeMethod = "GetCalendarBadge";
    /// <summary>"GrantCalendar".</summary>
    public const string GrantCalendarMethod = "GrantCalendar";
    /// <summary>"PreCalendarPurchaseProccess".</summary>
    public const string PreCalendarPurchaseProccessMethod = "PreCalendarPurchaseProccess";
    /// <summary>"GetRouletteTable".</summary>
    public const string GetRouletteTableMethod = "GetRouletteTable";
    /// <summary>"SpinRoulette".</summary>
    public const string SpinRouletteMethod = "SpinRoulette";
    /// <summary>"GetMatchmakingList".</summary>
    public const string GetMatchmakingListMethod = "GetMatchmakingList";
    /// <summary>"UpdateMatchmakingQueue".</summary>
    public const string UpdateMatchmakingQueueMethod = "UpdateMatchmakingQueue";
    /// <summary>"RemoveMatchmakingQueue".</summary>
    public const string RemoveMatchmakingQueueMethod = "RemoveMatchmakingQueue";
    /// <summary>"GetMatchmakingQueue".</summary>
    public const string GetMatchmakingQueueMethod = "GetMatchmakingQueue";
    /// <summary>"GetMatch".</summary>
    public const string GetMatchMethod = "GetMatch";
    /// <summary>"StartDurableTask".</summary>
    public const string StartDurableTaskMethod = "StartDurableTask";
    /// <summary>"DurableContextProcess".</summary>
    public const string DurableContextProcessMethod = "DurableContextProcess";
    /// <summary>"DurabaleTaskEnd".</summary>
    public const string DurabaleTaskEndMethod = "DurabaleTaskEnd";
    /// <summary>"GetAllTitleData".</summary>
    public const string GetAllTitleDataMethod = "GetAllTitleData";
    /// <summary>"GetTitleDataByKey".</summary>
    public const string GetTitleDataByKeyMethod = "GetTitleDataByKey";
    /// <summary>"SendNotification".</summary>
    public const string SendNotificationMethod = "SendNotification";
    /// <summary>"GetNotifications".</summary>
    public const string GetNotificationsMethod = "GetNotifications";
    /// <summary>"ReadNotification".</summary>
    public const string ReadNotificationMethod = "ReadNotification";
    /// <summary>"GetNotificationBadge".</summary>
    public const string GetNotificationBadgeMethod = "GetNotificationBadge";
    /// <summary>"ClaimNotificationReward".</summary>
    public const string ClaimNotificationRewardMethod = "ClaimNotificationReward";
    /// <summary>"RemoveNotificationReward".</summary>
    public const string RemoveNotificationMethod = "RemoveNotificationReward";
    /// <summary>"GetModeratorsList".</summary>
    public const string GetModeratorsListMethod = "GetModeratorsList";
    /// <summary>"AddToModeratorList".</summary>
    public const string AddToModeratorListMethod = "AddToModeratorList";
    /// <summary>"RemoveFromModeratorList".</summary>
    public const string RemoveFromModeratorListMethod = "RemoveFromModeratorList";
    /// <summary>"ClearDialogBadge".</summary>
    public const string ClearDialogBadgeMethod = "ClearDialogBadge";
    /// <summary>"GetMessagesFromChat".</summary>
    public const string GetMessagesFromChatMethod = "GetMessagesFromChat";
    /// <summary>"SendMessageToChat".</summary>
    public const string SendMessageToChatMethod = "SendMessageToChat";
    /// <summary>"ModifyChatMessage".</summary>
    public const string ModifyChatMessageMethod = "ModifyChatMessage";
    /// <summary>"DeleteChatMessage".</summary>
    public const string DeleteChatMessageMethod = "DeleteChatMessage";
    /// <summary>"BanProfileInChat".</summary>
    public const string BanProfileInChatMethod = "BanProfileInChat";
    /// <summary>"GetChatStickersPack".</summary>
    public const string GetChatStickersPackMethod = "GetChatStickersPack";
    /// <summary>"ClaimItemFormMessage".</summary>
    public const string ClaimItemFormMessageMethod = "ClaimItemFormMessage";
    /// <summary>"GetDialogList".</summary>
    public const string GetDialogListMethod = "GetDialogList";
    /// <summary>"GetDialogDialogBadge".</summary>
    public const string GetDialogBadgeMethod = "GetDialogDialogBadge";
    /// <summary>"GetEventQueueContainer".</summary>
    public const string GetEventQueueContainerMethod = "GetEventQueueContainer";
    /// <summary>"GetQuorEventsMethod".</summary>
    public const string GetQuorEventsMethod = "GetQuorEventsMethod";
    /// <summary>"GetQuorEventByID".</summary>
    public const string GetQuorEventByIDMethod = "GetQuorEventByID";
    /// <summary>"GetEventBadge".</summary>
    public const string GetEventBadgeMethod = "GetEventBadge";
    /// <summary>"StartQuorEventHandle".</summary>
    public const string StartQuorEventHandlerMethod = "StartQuorEventHandle";
    /// <summary>"StopQuorEventHandle".</summary>
    public const string StopQuorEventHandlerMethod = "StopQuorEventHandle";
    /// <summary>"ExecuteQuorEventHandle".</summary>
    public const string ExecuteQuorEventHandlerMethod = "ExecuteQuorEventHandle";
    /// <summary>"RevokeQuorEventHandle".</summary>
    public const string RevokeQuorEventHandlerMethod = "RevokeQuorEventHandle";
    /// <summary>"GetQuorEventsLogList".</summary>
    public const string GetQuorEventsLogListMethod = "GetQuorEventsLogList";
    /// <summary>"CreateClan".</summary>
    public const string CreateClanMethod = "CreateClan";
    /// <summary>"FindClan".</summary>
    public const string FindClanMethod = "FindClan";
    /// <summary>"GetClanEntity".</summary>
    public const string GetClanEntityMethod = "GetClanEntity";
    /// <summary>"GetClanOfProfile".</summary>
    public const string GetClanOfProfileMethod = "GetClanOfProfile";
    /// <summary>"InviteToClan".</summary>
    public const string InviteToClanMethod = "InviteToClan";
    /// <summary>"GetProfileInvations".</summary>
    public const string GetProfileInvationsMethod = "GetProfileInvations";
    /// <summary>"AcceptClanInvation".</summary>
    public const string AcceptClanInvationMethod = "AcceptClanInvation";
    /// <summary>"DeclineClanInvation".</summary>
    public const string DeclineClanInvationMethod = "DeclineClanInvation";
    /// <summary>"JoinToClan".</summary>
    public const string JoinToClanMethod = "JoinToClan";
    /// <summary>"SendClanJoinRequest".</summary>
    public const string SendClanJoinRequestMethod = "SendClanJoinRequest";
    /// <summary>"AcceptClanJoinRequest".</summary>
    public const string AcceptClanJoinRequestMethod = "AcceptClanJoinRequest";
    /// <summary>"DeclineClanJoinRequest".</summary>
    public const string DeclineClanJoinRequestMethod = "DeclineClanJoinRequest";
    /// <summary>"GetClanJoinRequestList".</summary>
    public const string GetClanJoinRequestListMethod = "GetClanJoinRequestList";
    /// <summary>"LeaveClan".</summary>
    public const string LeaveClanMethod = "LeaveClan";
    /// <summary>"GetClanFullInformation".</summary>
    public const string GetClanFullInformationMethod = "GetClanFullInformation";
    /// <summary>"UpdateClanDisplayName".</summary>
    public const string UpdateClanDisplayNameMethod = "UpdateClanDisplayName";
    /// <summary>"UpdateClanDescription".</summary>
    public const string UpdateClanDescriptionMethod = "UpdateClanDescription";
    /// <summary>"UpdateClanVisibility".</summary>
    public const string UpdateClanVisibilityMethod = "UpdateClanVisibility";
    /// <summary>"UpdateClanAvatar".</summary>
    public const string UpdateClanAvatarMethod = "UpdateClanAvatar";
    /// <summary>"UpdateClanCustomData".</summary>
    public const string UpdateClanCustomDataMethod = "UpdateClanCustomData";
    /// <summary>"GetClanCustomData".</summary>
    public const string GetClanCustomDataMethod = "GetClanCustomData";
    /// <summary>"GetClanBadge".</summary>
    public const string GetClanBadgeMethod = "GetClanBadge";
    /// <summary>"GetClanMembers".</summary>
    public const string GetClanMembersMethod = "GetClanMembers";
    /// <summary>"KickClanMember".</summary>
    public const string KickClanMemberMethod = "KickClanMember";
    /// <summary>"ChangeClanMemberRole".</summary>
    public const string ChangeClanMemberRoleMethod = "ChangeClanMemberRole";
    /// <summary>"DisbandClan".</summary>
    public const string DisbandClanMethod = "DisbandClan";
    /// <summary>"GetClanInventory".</summary>
    public const string GetClanInventoryMethod = "GetClanInventory";
    /// <summary>"GrantItemsToClan".</summary>
    public const string GrantItemsToClanMethod = "GrantItemsToClan";
    /// <summary>"GetClanVirtualCurrency".</summary>
    public const string GetClanCurrencyMethod = "GetClanVirtualCurrency";
    /// <summary>"AddClanVirtualCurrency".</summary>
    public const string AddClanCurrencyMethod = "AddClanVirtualCurrency";
    /// <summary>"SubtractClanVirtualCurrency".</summary>
    public const string SubtractClanCurrencyMethod = "SubtractClanVirtualCurrency";
    /// <summary>"TransferItemFromProfileToClan".</summary>
    public const string TransferItemFromProfileToClanMethod = "TransferItemFromProfileToClan";
    /// <summary>"TransferItemFromClanToProfile".</summary>
    public const string TransferItemFromClanToProfileMethod = "TransferItemFromClanToProfile";
    /// <summary>"AddExperienceToClan".</summary>
    public const string AddExperienceToClanMethod = "AddExperienceToClan";
    /// <summary>"GetClanExperience".</summary>
    public const string GetClanExperienceMethod = "GetClanExperience";
    /// <summary>"GetTasksForClan".</summary>
    public const string GetTasksForClanMethod = "GetTasksForClan";
    /// <summary>"AddClanTaskPoints".</summary>
    public const string AddClanTaskPointsMethod = "AddClanTaskPoints";
    /// <summary>"ResetClanTasks".</summary>
    public const string ResetClanTasksMethod = "ResetClanTasks";
    /// <summary>"CheckHealth".</summary>
    public const string CheckHealthMethod = "CheckHealth";
    /// <summary>"ExampleTest".</summary>
    public const string ExampleTestMethod = "ExampleTest";

    /// <summary>A new list of every function name, in table order.</summary>
    public static List<string> AllMethods() => new()
    {
        AddExperienceToPlayerMethod,
        UpdateProfileDisplayNameMethod,
        GetProfileExperienceMethod,
        GetProfileDetailMethod,
        GetProfileDetailByDisplayNameMethod,
        GetProfilesDetailsMethod,
        GetProfilesDataMethod,
        UpdateProfileOnlineStateMethod,
        SetProfilesDataMethod,
        GetProfileLevelTableMethod,
        UpdateProfileImageURLMethod,
        UpdateProfileAvatarIDMethod,
        PurchaseProfileAvatarMethod,
        GrantProfileAvatarMethod,
        AddProfileCurrencyMethod,
        SubtractProfileCurrencyMethod,
        GetProfileCurrencyMethod,
        FindMatchMethod,
        CloseRoomVisibilityMethod,
        GetTournamentStateMethod,
        FindAndJoinTournamentMethod,
        LeaveTournamentMethod,
        UpdatePlayerTournamentPointMethod,
        AddPlayerTournamentPointMethod,
        FinishTournamentMethod,
        GetTournamentMethod,
        GetAllTournamentMethod,
        GetProfileBattlePassStatesMethod,
        GetBattlePassFullInformationMethod,
        AddBattlePassExpirienceMethod,
        GetRewardFromBattlePassInstanceMethod,
        GrantPremiumAccessToBattlePassMethod,
        ResetPlayerStateForBattlePassMethod,
        StartBattlePassInstanceMethod,
        StopBattlePassInstanceMethod,
        PreTicketPurchaseProccessMethod,
        PostTicketPurchaseProccessMethod,
        GrantTicketMethod,
        GetBattlePassTasksMethod,
        AddBattlePassTaskPointsMethod,
        PickupBattlePassTaskRewardMethod,
        BanProfileMethod,
        RevokeBanProfileMethod,
        RevokeAllBansProfileMethod,
        GetProfileBansMethod,
        GetProfileAvatarTableMethod,
        GetProfileAvatarTableWithStatesMethod,
        GetProfileAvatarIDMethod,
        PostAuthMethod,
        FetchItemsMethod,
        GetItemsCategoriesMethod,
        GetFabItemsMethod,
        GetFabItemByIDMethod,
        PostPurchaseProccessMethod,
        GrantItemsToProfileMethod,
        ModifyItemUsesMethod,
        ConsumeItemMethod,
        GetProfileInventoryMethod,
        GetItemByInventoryIDMethod,
        GetProfileLootboxesMethod,
        GetLootboxesBadgeMethod,
        SetItemEquipStateMethod,
        UpdateInventoryItemDataMethod,
        RemoveInventoryItemsFromProfileMethod,
        UnlockContainerMethod,
        GetRecipeDependencyStateMethod,
        CraftItemFromRecipeMethod,
        CraftItemWithoutRecipeMethod,
        GetItemNextUpgradeStateMethod,
        UpgradeItemWithNextStateMethod,
        GetAllStoresMethod,
        GetAllStoreTitlesMethod,
        GetStoreByIDMethod,
        GetStoreItemByIDMethod,
        PostStorePurchaseProccessMethod,
        PreStorePurchaseProccessMethod,
        RevokeStoreItemLimitationMethod,
        StartSpecialOfferMethod,
        StopSpecialOfferMethod,
        GetSpecialOffersMethod,
        GrantSpecialOfferToProfileMethod,
        SendFriendRequestMethod,
        GetFriendsListMethod,
        GetRequestedFriendsListMethod,
        AcceptFriendRequestMethod,
        DeclineFriendRequestMethod,
        GetFriendsBadgeMethod,
        ForceAddFriendMethod,
        RemoveFriendMethod,
        CheckFriendshipMethod,
        GetSharedFriendsMethod,
        GetLeaderboardMethod,
        GetLeaderboardAroundProfileMethod,
        GetFriendsLeaderboardMethod,
        UpdateStatisticMethod,
        AddStatisticMethod,
        ResetProfileStatisticsMethod,
        GetClanLeaderboardMethod,
        GetLeaderboardAroundClanMethod,
        AddClanStatisticMethod,
        UpdateClanStatisticMethod,
        GetProfileAchievementsMethod,
        AddAchievementPointsMethod,
        PickupAchievementRewardMethod,
        ResetAchievementMethod,
        GetAchievementsBadgeMethod,
        GetProfileTasksPoolMethod,
        GetTasksForProfileMethod,
        AddProfileTaskPointsMethod,
        AddProfileMuliplyTaskPointsMethod,
        PickupProfileTaskRewardMethod,
        ResetProfileTasksMethod,
        GetProfileTasksBadgeMethod,
        PickupCalendarRewardMethod,
        ResetCalendarMethod,
        GetCalendarMethod,
        GetAllCalendarsMethod,
        GetCalendarBadgeMethod,
        GrantCalendarMethod,
        PreCalendarPurchaseProccessMethod,
        GetRouletteTableMethod,
        SpinRouletteMethod,
        GetMatchmakingListMethod,
        UpdateMatchmakingQueueMethod,
        RemoveMatchmakingQueueMethod,
        GetMatchmakingQueueMethod,
        GetMatchMethod,
        StartDurableTaskMethod,
        DurableContextProcessMethod,
        DurabaleTaskEndMethod,
        GetAllTitleDataMethod,
        GetTitleDataByKeyMethod,
        SendNotificationMethod,
        GetNotificationsMethod,
        ReadNotificationMethod,
        GetNotificationBadgeMethod,
        ClaimNotificationRewardMethod,
        RemoveNotificationMethod,
        GetModeratorsListMethod,
        AddToModeratorListMethod,
        RemoveFromModeratorListMethod,
        ClearDialogBadgeMethod,
        GetMessagesFromChatMethod,
        SendMessageToChatMethod,
        ModifyChatMessageMethod,
        DeleteChatMessageMethod,
        BanProfileInChatMethod,
        GetChatStickersPackMethod,
        ClaimItemFormMessageMethod,
        GetDialogListMethod,
        GetDialogBadgeMethod,
        GetEventQueueContainerMethod,
        GetQuorEventsMethod,
        GetQuorEventByIDMethod,
        GetEventBadgeMethod,
        StartQuorEventHandlerMethod,
        StopQuorEventHandlerMethod,
        ExecuteQuorEventHandlerMethod,
        RevokeQuorEventHandlerMethod,
        GetQuorEventsLogListMethod,
        CreateClanMethod,
        FindClanMethod,
        GetClanEntityMethod,
        GetClanOfProfileMethod,
        InviteToClanMethod,
        GetProfileInvationsMethod,
        AcceptClanInvationMethod,
        DeclineClanInvationMethod,
        JoinToClanMethod,
        SendClanJoinRequestMethod,
        AcceptClanJoinRequestMethod,
        DeclineClanJoinRequestMethod,
        GetClanJoinRequestListMethod,
        LeaveClanMethod,
        GetClanFullInformationMethod,
        UpdateClanDisplayNameMethod,
        UpdateClanDescriptionMethod,
        UpdateClanVisibilityMethod,
        UpdateClanAvatarMethod,
        UpdateClanCustomDataMethod,
        GetClanCustomDataMethod,
        GetClanBadgeMethod,
        GetClanMembersMethod,
        KickClanMemberMethod,
        ChangeClanMemberRoleMethod,
        DisbandClanMethod,
        GetClanInventoryMethod,
        GrantItemsToClanMethod,
        GetClanCurrencyMethod,
        AddClanCurrencyMethod,
        SubtractClanCurrencyMethod,
        TransferItemFromProfileToClanMethod,
        TransferItemFromClanToProfileMethod,
        AddExperienceToClanMethod,
        GetClanExperienceMethod,
        GetTasksForClanMethod,
        AddClanTaskPointsMethod,
        ResetClanTasksMethod,
        CheckHealthMethod,
        ExampleTestMethod,
    };

    /// <summary>The address of one function of a function app: "{app}/api/{name}?code={key}".</summary>
    public static string GetFunctionFullURL(string appUrl, string functionName, string functionKey)
        => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/api/{1}?code={2}", appUrl, functionName, functionKey);
}
