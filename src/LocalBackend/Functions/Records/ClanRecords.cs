/*
 * Holds the shapes that clan functions exchange with the client: requests, clan views and results.
 * Most requests derive from FunctionClanRequest, which adds the clan id to the shared base with
 * its profile id. A read may send constraints that choose the parts of a ClanEntity or of a
 * member's profile. The records check nothing themselves, so ranges and missing values are left to
 * the code that reads them. ModifyMethod and FunctionModifyTaskResult also serve the player's own
 * tasks.
 */
using LocalBackend.Clans;
using LocalBackend.Title;

namespace LocalBackend.Functions.Records;

/// <summary>A clan emblem: a simple icon, or three coloured layers.</summary>
internal sealed class ClanAvatarInfo
{
    /// <summary>
    /// Nothing here keeps the two forms apart: the icon and the layers can be set together or all
    /// be missing.
    /// </summary>
    public string? SimpleIconID { get; set; }
    public ColorAvatar? ComplexBackground { get; set; }
    public ColorAvatar? ComplexForeground { get; set; }
    public ColorAvatar? ComplexEmblem { get; set; }
}

internal sealed class ColorAvatar
{
    public string? AvatarID { get; set; }
    public int ColorID { get; set; }
}

/// <summary>Which parts of a listed clan a read fills.</summary>
internal sealed class QuorClanConstraints
{
    /// <summary>
    /// The flags start as false, so new constraints ask for no optional part; Full is the shortcut
    /// for all of them.
    /// </summary>
    public bool LoadAvatar { get; set; }
    public bool LoadLevel { get; set; }
    public bool LoadStatistics { get; set; }
    public bool LoadClanData { get; set; }
    public bool LoadMembersCount { get; set; }
    public bool LoadVisibility { get; set; }
    public bool LoadDescription { get; set; }

    /// <summary>
    /// Each access builds a new object, so a caller may change its copy without affecting others. A
    /// flag added to this class must be listed here too, or Full will leave it off.
    /// </summary>
    public static QuorClanConstraints Full => new()
    {
        LoadAvatar = true, LoadLevel = true, LoadStatistics = true, LoadClanData = true, LoadMembersCount = true,
        LoadVisibility = true, LoadDescription = true,
    };
}

/// <summary>The public view of a clan, with the parts the read asked for.</summary>
internal sealed class ClanEntity
{
    public required string ClanID { get; init; }
    public required string DisplayName { get; init; }
    public string? Description { get; init; }
    /// <summary>
    /// Unlike the nullable parts, the two numbers cannot show that they were not loaded: 0 members
    /// may mean that the count was not asked for.
    /// </summary>
    public int MembersCount { get; init; }
    public int Visibility { get; init; }
    public ClanAvatarInfo? Avatar { get; init; }
    public EntityLevelInfo? LevelInfo { get; init; }
    public StatisticsInfo? Statistics { get; init; }
    public DataInfo? ClanData { get; init; }
}

/// <summary>
/// Takes no constraints into account: the texts, level, roles and custom data are required, so
/// whoever builds it must supply them all. Only the emblem may be missing.
/// </summary>
internal sealed class ClanFullInfo
{
    public required string ClanID { get; init; }
    public required string ClanGroupID { get; init; }
    public required string DisplayName { get; init; }
    public required string Description { get; init; }
    public int MembersCount { get; init; }
    public required LevelInfo LevelInfo { get; init; }
    public ClanAvatarInfo? AvatarInfo { get; init; }
    public int Visibility { get; init; }
    public required List<ClanRoleInfo> RolesList { get; init; }
    public required Dictionary<string, string> CustomData { get; init; }
}

internal sealed class FunctionCreateClanRequest : FunctionBaseRequest
{
    public string? EntityID { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public int Visibility { get; set; }
    public Dictionary<string, string>? CustomData { get; set; }
    public ClanAvatarInfo? AvatarInfo { get; set; }
}

/// <summary>
/// Left open for inheritance, as the base of the requests that act on one clan.
/// </summary>
internal class FunctionClanRequest : FunctionBaseRequest
{
    public string? ClanID { get; set; }
}

internal sealed class GetClanEntityRequest : FunctionClanRequest
{
    public QuorClanConstraints? Constraints { get; set; }
}

/// <summary>
/// Derives directly from the base request, so it names a profile but no clan.
/// </summary>
internal sealed class FunctionGetInvationsRequest : FunctionBaseRequest
{
    public QuorClanConstraints? Constraints { get; set; }
}

internal sealed class FunctionGetClanProfilesRequest : FunctionClanRequest
{
    public QuorProfileConstraints? Constraints { get; set; }
}

internal sealed class FunctionAcceptJoinRequest : FunctionClanRequest
{
    public string? ProfileIDToJoin { get; set; }
}

internal sealed class FunctionUpdateClanMetaDataRequest : FunctionClanRequest
{
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    /// <summary>
    /// Not nullable, so an omitted visibility cannot be told from an explicit 0, whereas a missing
    /// name, description or emblem arrives as null.
    /// </summary>
    public int Visibility { get; set; }
    public ClanAvatarInfo? AvatarInfo { get; set; }
}

internal sealed class FunctionUpdateCustomDataRequest : FunctionClanRequest
{
    /// <summary>
    /// Values may be null here, unlike in the custom data of a new clan, so a null value can be
    /// told from an empty string.
    /// </summary>
    public Dictionary<string, string?>? UpdateRequest { get; set; }
}

internal sealed class FunctionKickClanMemberRequest : FunctionClanRequest
{
    public string? ProfileIDToKick { get; set; }
}

internal sealed class FunctionChangeRoleRequest : FunctionClanRequest
{
    public string? ProfileIDToChange { get; set; }
    public string? NewRoleID { get; set; }
}

internal sealed class FunctionAddClanExpRequest : FunctionClanRequest
{
    /// <summary>
    /// A signed number without a limit of its own; zero and negative amounts can arrive.
    /// </summary>
    public int ExpToAdd { get; set; }
}

internal sealed class GrantItemsToClanRequest : FunctionClanRequest
{
    public List<string>? ItemsIDs { get; set; }
    public bool ContainPack { get; set; }
}

internal sealed class FunctionChangeClanCurrencyRequest : FunctionClanRequest
{
    public string? Code { get; set; }
    /// <summary>
    /// Signed as well, so the sign has to be checked by the code that applies it.
    /// </summary>
    public int Amount { get; set; }
}

/// <summary>A transfer between the player and the clan. The client also sends its sign-in context; it is not read
/// (the session says who acts), so it is neither kept nor logged.</summary>
internal sealed class FunctionClanTransferItemRequest : FunctionClanRequest
{
    public string? ItemInstanceID { get; set; }
}

internal class FunctionClanTasksRequest : FunctionClanRequest
{
    public string? TaskID { get; set; }
    public string? TasksPoolID { get; set; }
}

/// <summary>
/// ADD is 0, so a request that omits the method adds points. In a batch for a player's tasks, ADD
/// also demands positive amounts, while UPDATE does not.
/// </summary>
internal enum ModifyMethod
{
    ADD = 0,
    UPDATE = 1,
}

internal sealed class FunctionModifyClanTasksPointsRequest : FunctionClanTasksRequest
{
    public int Points { get; set; }
    public ModifyMethod Method { get; set; }
}

internal sealed record FunctionCreateClanResult(string ClanID, string GroupID, ClanEntity ClanEntity);

internal sealed record FunctionGetClanEntityResult(ClanEntity ClanEntity);

internal sealed record QuorGetClanFullInfoResult(bool IsSuccess, ClanFullInfo Info);

internal sealed record FunctionInviteToClanResult(string ProfileID, string RoleId, DateTime Expires);

/// <summary>
/// The clan view is nullable, so a reader must be ready for an invitation that carries only the
/// clan's id and expiry.
/// </summary>
internal sealed record ClanInvitationInfo(string ClanID, DateTime Expires, ClanEntity? ClanEntity);

internal sealed record FunctionGetInvationsResult(List<ClanInvitationInfo> Invitations);

internal sealed record FunctionAcceptInvationResult(string ClanID, ClanEntity ClanEntity);

internal sealed record ClanRequestInfo(string ProfileID, DateTime Expires, ProfileEntity? ProfileEntity);

internal sealed record FunctionGetJoinRequestListResult(List<ClanRequestInfo> RequestList);

internal sealed record FunctionAcceptJoinRequestResult(ProfileEntity ProfileEntity);

internal sealed record FunctionCustomDataResult(string ClanID, Dictionary<string, string> CustomData);

internal sealed record FunctionGetClanBadgeResult(int InvationsCount, int RequestsCount);

/// <summary>
/// RoleID is required but RoleName and the profile may be null, so a member can be listed without
/// them.
/// </summary>
internal sealed record ClanMember(string ProfileID, string RoleID, string? RoleName, ProfileEntity? ProfileEntity);

internal sealed record FunctionGetClanMembersResult(string ClanID, List<ClanRoleInfo> AvailableRoles, List<ClanMember> Members);

internal sealed record FunctionChangeClanRoleResult(string ProfileID, ClanRoleInfo NewRole);

internal sealed record QuorClanTransferItemResult(bool IsSuccess, string ProfileID, string ClanID, string ItemInstanceID, string TransferID);

internal sealed record FunctionClanTasksResult(List<ClanTask> Tasks, DateTime? NextResetDate);

/// <summary>
/// Returned alone for a single task and, in a player's batch, once per task under the task's id. It
/// reports completion of the task and of a tier separately.
/// </summary>
internal sealed record FunctionModifyTaskResult(ClanTask Task, bool CompleteTask, bool CompleteTier, GrantRewardResult RewardResult);
