/*
 * Runs clan membership and administration for the signed-in player and holds the local picture of
 * the clan that player belongs to. A public method gathers its arguments and passes them to
 * `Send`, or to `SendPlain` when the answer carries no data of interest; these call the adapter,
 * map the answer and invoke the callback. Creating, joining, accepting an invitation, leaving and
 * disbanding also go through `WriteState`, which updates the profile module and this one together.
 * `Init` must have run first, because it fetches the adapter and modules that the operations use.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The clan module. It keeps the signed-in player's clan state (written only by <see cref="ParseClanInfo"/>, together
/// with the profile module's copy, the profile's first) and raises eight events; everything else is one cloud-function
/// call per operation, answered through the caller's callback. It checks no role, right or limit: the backend does,
/// and a refusal comes back as an ordinary error. Operations on the player's own clan read its id from the profile
/// module at the call.
/// </summary>
public partial class QuorClanModule : QuorModule, IClan, IClanExpirience, IClanEconomy, IClanTasks
{
    /// <inheritdoc />
    public event Action<QuorCreateClanResult>? OnCreateClan;
    /// <inheritdoc />
    public event Action<QuorJoinToClanResult>? OnJoinClan;
    /// <inheritdoc />
    public event Action? OnLeaveClan;
    /// <inheritdoc />
    public event Action? OnDisbandClan;
    /// <inheritdoc />
    public event Action<QuorAcceptDeclineClanRequestResult>? OnProfileAccepted;
    /// <inheritdoc />
    public event Action<QuorAcceptDeclineClanRequestResult>? OnProfileDeclined;
    /// <inheritdoc />
    public event Action<QuorDeclineInviteResult>? OnDeclineInvation;
    /// <inheritdoc />
    public event Action<QuorJoinToClanResult>? OnProfileAcceptInvation;

    /// <inheritdoc />
    public string CurrentClanID { get; private set; } = "";
    /// <inheritdoc />
    public string CurrentRoleID { get; private set; } = "";
    /// <inheritdoc />
    public bool ExistInClan { get; private set; }
    /// <inheritdoc />
    public ClanEntity? CurrentClanEntity { get; private set; }

    /// <summary>The clan adapter.</summary>
    protected IFabClan FabClan { get; private set; } = null!;

    /// <summary>The profile module: the player's ids and its copy of the clan state.</summary>
    protected QuorProfileModule Profile { get; private set; } = null!;

    /// <summary>The catalog module, which tells whether granted ids hold a pack.</summary>
    protected QuorItemsModule Items { get; private set; } = null!;

    /// <inheritdoc />
    protected override void Init()
    {
        // These three are fetched once and kept, and stay null until this runs. The player's ids
        // are not stored here; each operation reads them from `Profile` when called.
        FabClan = FabExecuter.Get<FabClan>();
        Profile = Get<QuorProfileModule>();
        Items = Get<QuorItemsModule>();
    }

    /// <summary>Sets the clan state; the player is in a clan exactly when <paramref name="clanID"/> is not empty.</summary>
    public void ParseClanInfo(string? clanID, string? roleID, ClanEntity? clanEntity)
    {
        // Null ids are stored as empty text, so readers need no null check. With ("c1", null,
        // null) the module holds "c1", an empty role and no entity, and `ExistInClan` is true;
        // with a null clan id it is false, whatever the other arguments are.
        CurrentClanID = clanID ?? "";
        CurrentRoleID = roleID ?? "";
        CurrentClanEntity = clanEntity;
        // Derived from the id alone, so a missing entity does not mean that the player has no
        // clan; read `CurrentClanEntity` with a null check.
        ExistInClan = !string.IsNullOrEmpty(clanID);
    }

    /// <inheritdoc />
    public void CreateClan(QuorCreateClanRequest request, Action<QuorCreateClanResult>? callback)
    {
        // A null `request` is tolerated: the texts, avatar and custom data go out as null and the
        // visibility as OPEN. The player's ids always come from the profile module.
        var wire = new FunctionCreateClanRequest
        {
            ProfileID = Profile.ProfileID,
            EntityID = Profile.EntityID,
            DisplayName = request?.DisplayName,
            Description = request?.Description,
            AvatarInfo = request?.AvatarInfo,
            CustomData = request?.CustomData,
            Visibility = request?.Visibility ?? ClanVisibility.OPEN,
        };
        // `OnCreateClan` is passed as the step after the callback, so the caller hears before the
        // subscribers. The other events of this class are raised inside the data handler, before
        // the callback.
        Send<FunctionCreateClanResult, QuorCreateClanResult>((ok, failed) => FabClan.CreateClan(wire, ok, failed), data =>
        {
            // The role is set here as the admin role, since the creator runs the new clan; it is
            // not taken from the answer. The state is written before anyone is told, so the
            // callback already sees the new clan.
            WriteState(data.ClanID, ClanMetaData.AdminRoleID, data.ClanEntity);
            return new QuorCreateClanResult { ClanID = data.ClanID, GroupID = data.GroupID, ClanEntity = data.ClanEntity };
        }, callback, created => OnCreateClan?.Invoke(created));
    }

    /// <inheritdoc />
    public void SearchClanByName(string clanName, Action<QuorGetClanEntityResult>? callback) =>
        Send<FunctionGetClanEntityResult, QuorGetClanEntityResult>((ok, failed) => FabClan.SearchClan(clanName, ok, failed),
            data => new QuorGetClanEntityResult { ClanEntity = data.ClanEntity }, callback);

    /// <inheritdoc />
    public void GetClanEntity(string clanID, QuorClanConstraints constraints, Action<QuorGetClanEntityResult>? callback) =>
        Send<FunctionGetClanEntityResult, QuorGetClanEntityResult>((ok, failed) => FabClan.GetClanEntity(clanID, constraints, ok, failed),
            data => new QuorGetClanEntityResult { ClanEntity = data.ClanEntity }, callback);

    /// <inheritdoc />
    public void GetClanOfProfile(string profileID, QuorClanConstraints constraints, Action<QuorGetClanEntityResult>? callback) =>
        Send<FunctionGetClanEntityResult, QuorGetClanEntityResult>((ok, failed) => FabClan.GetClanOfProfile(profileID, constraints, ok, failed),
            data => new QuorGetClanEntityResult { ClanEntity = data.ClanEntity }, callback);

    /// <inheritdoc />
    public void GetClanFullInformation(string clanID, Action<QuorGetClanFullInfoResult>? callback) =>
        Send<QuorGetClanFullInfoResult, QuorGetClanFullInfoResult>((ok, failed) => FabClan.GetClanFullInfo(clanID, ok, failed),
            data => new QuorGetClanFullInfoResult { Info = data.Info }, callback);

    /// <inheritdoc />
    public void SendJoinRequest(string clanID, Action<QuorBaseResult>? callback)
    {
        // Sending a request does not make the player a member, so neither the clan state nor any
        // event is touched.
        var profileID = Profile.ProfileID;
        Send<BaseErrorResult, QuorBaseResult>((ok, failed) => FabClan.SendJoinRequest(profileID, clanID, ok, failed), _ => new QuorBaseResult(), callback);
    }

    /// <inheritdoc />
    public void LeaveClan(Action<QuorBaseResult>? callback)
    {
        // The clan id is taken before the request, while the state still holds it; the success
        // handler empties it.
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        Send<BaseErrorResult, QuorBaseResult>((ok, failed) => FabClan.LeaveClan(profileID, clanID, ok, failed), _ =>
        {
            // Cleared before the event, so that subscribers who look at `ExistInClan` find false
            // and an empty id. After a failure none of this runs and the player stays in the clan
            // locally.
            WriteState("", "", null);
            OnLeaveClan?.Invoke();
            return new QuorBaseResult();
        }, callback);
    }

    /// <inheritdoc />
    public void DisbandClan(Action<QuorBaseResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        Send<BaseErrorResult, QuorBaseResult>((ok, failed) => FabClan.DisbandClan(profileID, clanID, ok, failed), _ =>
        {
            // Same clearing as for leaving, since the player's own membership ends with the clan.
            WriteState("", "", null);
            // Disbanding raises both events, the leave event first, so code that just needs to
            // know that the player has no clan can subscribe to `OnLeaveClan` alone.
            OnLeaveClan?.Invoke();
            OnDisbandClan?.Invoke();
            return new QuorBaseResult();
        }, callback);
    }

    /// <inheritdoc />
    public void InviteToClan(string profileIDToInvite, Action<QuorInviteToClanResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // The invited player's id is the second argument, after the inviter's. No clan id is sent,
        // and the result is filled from the answer.
        Send<FunctionInviteToClanResult, QuorInviteToClanResult>((ok, failed) => FabClan.InviteToClan(profileID, profileIDToInvite, ok, failed),
            data => new QuorInviteToClanResult { ProfileID = data.ProfileID, RoleId = data.RoleId, Expires = data.Expires }, callback);
    }

    /// <inheritdoc />
    public void GetProfileInvitations(QuorClanConstraints constraints, Action<QuorGetProfileInvationsResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // Lists the invitations addressed to the signed-in player, which is why it sends that
        // player's id and no clan id.
        Send<FunctionGetInvationsResult, QuorGetProfileInvationsResult>((ok, failed) => FabClan.GetProfileInvations(profileID, constraints, ok, failed),
            data => new QuorGetProfileInvationsResult { Invites = data.Invitations }, callback);
    }

    /// <inheritdoc />
    public void DeclineInvite(string clanID, Action<QuorDeclineInviteResult>? callback)
    {
        var profileID = Profile.ProfileID;
        Send<BaseErrorResult, QuorDeclineInviteResult>((ok, failed) => FabClan.DeclineInvite(profileID, clanID, ok, failed), _ =>
        {
            // `IsSuccess` is set by hand because the event fires before `Send` sets it; without
            // this, subscribers would get a result that does not yet say success. The answer has
            // no data, so the clan id is the one passed in.
            var declined = new QuorDeclineInviteResult { IsSuccess = true, ClanID = clanID };
            OnDeclineInvation?.Invoke(declined);
            return declined;
        }, callback);
    }

    /// <inheritdoc />
    public void AcceptInvite(string clanID, Action<QuorJoinToClanResult>? callback)
    {
        var profileID = Profile.ProfileID;
        Send<FunctionAcceptInvationResult, QuorJoinToClanResult>((ok, failed) => FabClan.AcceptInvite(profileID, clanID, ok, failed), data =>
        {
            // `Joined` writes the clan state first, so both events below and the callback run with
            // the player already in the clan.
            var joined = Joined(clanID, data.ClanEntity);
            // An accepted invitation raises its own event and then the general join event, with
            // the same result object. Something subscribed to both will run twice for one join.
            OnProfileAcceptInvation?.Invoke(joined);
            OnJoinClan?.Invoke(joined);
            return joined;
        }, callback);
    }

    /// <inheritdoc />
    public void JoinToClan(string clanID, Action<QuorJoinToClanResult>? callback)
    {
        var profileID = Profile.ProfileID;
        Send<FunctionAcceptInvationResult, QuorJoinToClanResult>((ok, failed) => FabClan.JoinToClan(profileID, clanID, ok, failed), data =>
        {
            // Joining directly differs from accepting an invitation in the adapter call and in
            // raising only `OnJoinClan`; the state change is the same.
            var joined = Joined(clanID, data.ClanEntity);
            OnJoinClan?.Invoke(joined);
            return joined;
        }, callback);
    }

    /// <inheritdoc />
    public void UpdateClanDescription(string description, Action<QuorBaseResult>? callback)
    {
        // The own clan's id is sent along with the player's. The stored `CurrentClanEntity` is not
        // altered on success, so code that needs the new text must read the clan again; the
        // avatar, visibility and name updates below behave alike.
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        SendPlain((ok, failed) => FabClan.UpdateDescription(profileID, clanID, description, ok, failed), callback);
    }

    /// <inheritdoc />
    public void UpdateClanAvatar(ClanAvatarInfo avatarInfo, Action<QuorBaseResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        SendPlain((ok, failed) => FabClan.UpdateAvatar(profileID, clanID, avatarInfo, ok, failed), callback);
    }

    /// <inheritdoc />
    public void UpdateClanVisibility(ClanVisibility visibility, Action<QuorBaseResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        SendPlain((ok, failed) => FabClan.UpdateVisibility(profileID, clanID, visibility, ok, failed), callback);
    }

    /// <inheritdoc />
    public void UpdateClanDisplayName(string displayName, Action<QuorBaseResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        SendPlain((ok, failed) => FabClan.UpdateDisplayName(profileID, clanID, displayName, ok, failed), callback);
    }

    /// <inheritdoc />
    public void UpdateClanCustomData(string clanID, Dictionary<string, string> updateRequest, Action<QuorBaseResult>? callback)
    {
        // Takes the clan id from the caller, unlike the neighbouring updates, which use the
        // player's own clan.
        var profileID = Profile.ProfileID;
        SendPlain((ok, failed) => FabClan.UpdateCustomData(profileID, clanID, updateRequest, ok, failed), callback);
    }

    /// <inheritdoc />
    public void GetClanCustomData(string clanID, Action<QuorGetClanCustomDataResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // The result's `ClanID` is the requested one, so a caller can match the data to the clan
        // it asked about.
        Send<FunctionCustomDataResult, QuorGetClanCustomDataResult>((ok, failed) => FabClan.GetCustomData(profileID, clanID, ok, failed),
            data => new QuorGetClanCustomDataResult { ClanID = clanID, CustomData = data.CustomData }, callback);
    }

    /// <inheritdoc />
    public void GetClanJoinRequestsList(QuorProfileConstraints constraints, Action<QuorGetClanJoinRequestListResult>? callback)
    {
        // Reads the own clan's id and sends no player id, since the list belongs to the clan.
        var clanID = Profile.ClanID;
        Send<FunctionGetJoinRequestListResult, QuorGetClanJoinRequestListResult>((ok, failed) => FabClan.GetJoinRequestList(clanID, constraints, ok, failed),
            data => new QuorGetClanJoinRequestListResult { RequestList = data.RequestList }, callback);
    }

    /// <inheritdoc />
    public void AcceptProfileJoinRequest(string profileIDToAccept, Action<QuorAcceptDeclineClanRequestResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        // The three ids are strings in the order acting player, applicant, clan; the compiler
        // cannot catch a swap.
        Send<FunctionAcceptJoinRequestResult, QuorAcceptDeclineClanRequestResult>(
            (ok, failed) => FabClan.AcceptJoinRequest(profileID, profileIDToAccept, clanID, ok, failed), data =>
            {
                // Success is marked before the event for the same reason as in `DeclineInvite`.
                // The accepted player's entity comes from the answer, so a member list can add it
                // without reloading.
                var accepted = new QuorAcceptDeclineClanRequestResult { IsSuccess = true, ProfileEntity = data.ProfileEntity };
                OnProfileAccepted?.Invoke(accepted);
                return accepted;
            }, callback);
    }

    /// <inheritdoc />
    public void DeclineProfileJoinRequest(string profileIDToDecline, Action<QuorAcceptDeclineClanRequestResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        Send<BaseErrorResult, QuorAcceptDeclineClanRequestResult>(
            (ok, failed) => FabClan.DeclineJoinRequest(profileID, profileIDToDecline, clanID, ok, failed), _ =>
            {
                // The answer holds no profile, so `ProfileEntity` is not set and subscribers
                // cannot learn from the result who was declined.
                var declined = new QuorAcceptDeclineClanRequestResult { IsSuccess = true };
                OnProfileDeclined?.Invoke(declined);
                return declined;
            }, callback);
    }

    /// <inheritdoc />
    public void GetClanMemberships(string clanID, QuorProfileConstraints constraints, Action<QuorGetClanMembersResult>? callback) =>
        Send<FunctionGetClanMembersResult, QuorGetClanMembersResult>((ok, failed) => FabClan.GetClanMembers(clanID, constraints, ok, failed),
            data => new QuorGetClanMembersResult { ClanID = data.ClanID, AvailableRoles = data.AvailableRoles, Members = data.Members }, callback);

    /// <inheritdoc />
    public void GetClanBadge(Action<QuorGetClanBadgeResult>? callback)
    {
        var profileID = Profile.ProfileID;
        // Brings two counts in one call: invitations and join requests. Only the player's id is
        // sent.
        Send<FunctionGetClanBadgeResult, QuorGetClanBadgeResult>((ok, failed) => FabClan.GetBadge(profileID, ok, failed),
            data => new QuorGetClanBadgeResult { InvationsCount = data.InvationsCount, RequestsCount = data.RequestsCount }, callback);
    }

    /// <inheritdoc />
    public void KickClanMember(string profileIDToKick, Action<QuorBaseResult>? callback)
    {
        var (profileID, clanID) = (Profile.ProfileID, Profile.ClanID);
        // Raises no event, so a window that shows the members has to refresh from the callback.
        SendPlain((ok, failed) => FabClan.KickMember(profileID, profileIDToKick, clanID, ok, failed), callback);
    }

    /// <inheritdoc />
    public void ChangeMemberRole(string profileID, string newRoleID, Action<QuorChangeRoleResult>? callback)
    {
        // The player's own id is named `ownID` because the parameter `profileID` is the member
        // whose role changes; it is the second argument of the adapter call. The new role reaches
        // the caller through the result, and `CurrentRoleID` is left as it was.
        var (ownID, clanID) = (Profile.ProfileID, Profile.ClanID);
        Send<FunctionChangeClanRoleResult, QuorChangeRoleResult>((ok, failed) => FabClan.ChangeMemberRole(ownID, profileID, clanID, newRoleID, ok, failed),
            data => new QuorChangeRoleResult { ProfileID = data.ProfileID, NewRole = data.NewRole }, callback);
    }

    /// <summary>
    /// Common end of joining and accepting an invitation: it writes the state, then builds the
    /// result that the events and the callback share. The role is set to the member role, as these
    /// answers are not read for one.
    /// </summary>
    private QuorJoinToClanResult Joined(string clanID, ClanEntity? entity)
    {
        // The state takes the clan the player asked for, whatever id the answer carries.
        WriteState(clanID, ClanMetaData.MemberRoleID, entity);
        // Already marked as a success, because the callers raise events with this object before
        // `Send` sets the flag.
        return new QuorJoinToClanResult { IsSuccess = true, ClanID = clanID, ClanEntity = entity };
    }

    /// <summary>
    /// Keeps the two copies of the clan state in step. Use this rather than `ParseClanInfo` alone
    /// when an operation changes membership; otherwise the profile module would keep the old clan
    /// id, which later operations read and send.
    /// </summary>
    private void WriteState(string? clanID, string roleID, ClanEntity? entity)
    {
        // The role is not passed on, so it is held in this module alone. Leaving and disbanding
        // come here with empty ids and a null entity.
        Profile.ParseClanInfo(clanID, entity);
        ParseClanInfo(clanID, roleID, entity);
    }

    /// <summary>
    /// For operations where success is the only news: the answer is discarded and a bare result
    /// returned. Like `Send`, it writes no state and raises no event.
    /// </summary>
    private void SendPlain(Action<Action<ExecuteFunctionResult>, Action<PlayFabError>> send, Action<QuorBaseResult>? callback) =>
        Send<BaseErrorResult, QuorBaseResult>(send, _ => new QuorBaseResult(), callback);

    /// <summary>
    /// The one road of every operation: <paramref name="send"/> calls the adapter; an answer without error is read as
    /// <typeparamref name="TAnswer"/> and handed to <paramref name="onData"/>, which writes state and raises the events
    /// due before the callback and returns the result; then the callback; then <paramref name="afterCallback"/>. An
    /// error answer or a transport failure only calls back, with the error.
    /// </summary>
    private static void Send<TAnswer, TResult>(Action<Action<ExecuteFunctionResult>, Action<PlayFabError>> send, Func<TAnswer, TResult> onData,
        Action<TResult>? callback, Action<TResult>? afterCallback = null)
        where TAnswer : class
        where TResult : QuorBaseResult, new()
    {
        // Building the failure result is why `TResult` needs a parameterless constructor. `onData`
        // is not involved, so a failed operation leaves the state as it was and raises no event.
        void Fail(QuorError error) => callback?.Invoke(new TResult { IsSuccess = false, Error = error });
        // `send` is invoked at once with two handlers, so the ids that the operations captured are
        // used right away; what comes later is the answer.
        send(FunctionAnswers.Read<TAnswer>(data =>
        {
            // If `onData` or a subscriber to an event raised in it throws, the lines below are
            // skipped and the caller's callback does not run.
            var result = onData(data);
            // Set here so that an operation without events need not do it. This happens after
            // `onData` returns, which is why operations that raise events there with a result mark
            // it themselves.
            result.IsSuccess = true;
            callback?.Invoke(result);
            // Gets the same object as the callback, so a change the caller made to the result is
            // visible to the subscribers.
            afterCallback?.Invoke(result);
        }, Fail), FunctionAnswers.Failed(Fail));
    }
}
