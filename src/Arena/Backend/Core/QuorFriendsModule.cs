/*
 * Turns a friend operation into one request on the FabFriends adapter and one typed result for the
 * caller. The acting player's id is read from Profile.ProfileID at the call, while
 * GetProfileFriends and InternalGetProfileFriends take the list owner's id from their caller. A
 * request gets two handlers, one for an answer and one for a PlayFabError, and both end in the
 * same result callback. ReadList with Failed serves the list reads and ReadAction with
 * FailedAction the changes to one friend; the check, the sent request and the badge build their
 * own for their result types.
 */
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The friends module: one cloud function per operation and no cache. The backend enforces the limits and reports a
/// full list as an error record; events are raised only for successful answers, with the id the backend answered.
/// </summary>
public class QuorFriendsModule : QuorModule, IFriends
{
    /// <inheritdoc />
    public event Action<string?>? OnFriendAccepted;

    /// <inheritdoc />
    public event Action<string?>? OnFriendDeclined;

    /// <inheritdoc />
    public event Action<string?>? OnFriendAdded;

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabFriends FabFriends => FabExecuter.Get<FabFriends>();

    /// <summary>The module the signed-in player's id comes from, read at each call.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>Whether listed profiles come with their online status by default.</summary>
    protected virtual ProfileConfigData ProfileConfig => QuorScriptable.Get<ProfileConfigData>();

    /// <inheritdoc />
    public void GetFriends(QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result) =>
        InternalGetProfileFriends(Profile.ProfileID, constraints, result);

    /// <inheritdoc />
    public void GetProfileFriends(string? profileID, QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result) =>
        InternalGetProfileFriends(profileID, constraints, result);

    /// <summary>The friend list of <paramref name="profileID"/>, with the default constraints when none are given.</summary>
    public void InternalGetProfileFriends(string? profileID, QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result) =>
        FabFriends.GetFriendsList(profileID, constraints ?? DefaultConstraints(), ReadList(result, withMax: true), Failed(result));

    /// <inheritdoc />
    public void GetRequestedFriends(QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result) =>
        FabFriends.GetRequestedFriendsList(Profile.ProfileID, constraints ?? DefaultConstraints(), ReadList(result, withMax: true), Failed(result));

    /// <inheritdoc />
    public void CheckFriendship(string? profileID, Action<QuorCheckFriendshipResult>? result)
    {
        // Serves both failure routes: an answer that Read hands to Fail and a PlayFabError that
        // arrives through Failed. A null result skips the callback, yet the request is still sent.
        void Fail(QuorError error) => result?.Invoke(new QuorCheckFriendshipResult { Error = error });
        // FriendID is the id the answer names, not the profileID argument. The three flags are
        // copied one by one and nothing here makes them exclude each other, so test the one that
        // is meant.
        FabFriends.CheckFriendship(Profile.ProfileID, profileID, FunctionAnswers.Read<FunctionCheckFriendshipResult>(data =>
            result?.Invoke(new QuorCheckFriendshipResult
            {
                IsSuccess = true,
                FriendID = data.FriendProfileID,
                ExistAsAcceptedFriend = data.IsFriend,
                ExistAsRequestedFriend = data.IsInRequestList,
                WaitForProfileAccept = data.WaitForProfileAccept,
            }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void SendFriendsRequest(string? profileID, Action<QuorSendFriendsRequestResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorSendFriendsRequestResult { Error = error });
        // Raises no event on success, so a screen that shows sent requests must act on this
        // result.
        FabFriends.SendFriendsRequest(Profile.ProfileID, profileID, FunctionAnswers.Read<FunctionFriendRequestResult>(data =>
            result?.Invoke(new QuorSendFriendsRequestResult { IsSuccess = true, FriendID = data.FriendProfileID }), Fail),
            FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void RemoveFriend(string? profileID, Action<QuorActionWithFriendResult>? result) =>
        FabFriends.RemoveFriend(Profile.ProfileID, profileID, ReadAction(result), FailedAction(result));

    /// <inheritdoc />
    public void DeclineFriendRequest(string? profileID, Action<QuorActionWithFriendResult>? result) =>
        FabFriends.DeclineFriend(Profile.ProfileID, profileID, ReadAction(result, id => OnFriendDeclined?.Invoke(id)), FailedAction(result));

    /// <inheritdoc />
    public void AcceptFriend(string? profileID, Action<QuorActionWithFriendResult>? result) =>
        FabFriends.AcceptFriend(Profile.ProfileID, profileID, ReadAction(result, id =>
        {
            // An accept raises both events, while ForceAddFriend raises OnFriendAdded alone. A
            // listener that wants new friends from either route needs just OnFriendAdded; one that
            // handles both events hears an accept twice.
            OnFriendAccepted?.Invoke(id);
            OnFriendAdded?.Invoke(id);
        }), FailedAction(result));

    /// <inheritdoc />
    public void ForceAddFriend(string? profileID, Action<QuorActionWithFriendResult>? result) =>
        FabFriends.ForceAddFriend(Profile.ProfileID, profileID, ReadAction(result, id => OnFriendAdded?.Invoke(id)), FailedAction(result));

    /// <inheritdoc />
    public void GetFriendsBadge(Action<QuorBadgeResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorBadgeResult { Error = error });
        FabFriends.GetFriendsBadge(Profile.ProfileID, FunctionAnswers.Read<FunctionBadgeResult>(data =>
            result?.Invoke(new QuorBadgeResult { IsSuccess = true, Count = data.Count }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetSharedFriendsWithProfile(string? profileID, QuorProfileConstraints? constraints, Action<QuorGetFriendsResult>? result) =>
        FabFriends.GetSharedFriends(Profile.ProfileID, profileID, constraints ?? DefaultConstraints(), ReadList(result, withMax: false), Failed(result));

    /// <summary>Avatars always, the online status as far as the title keeps it; a new record for every call.</summary>
    private QuorProfileConstraints DefaultConstraints() => new() { LoadAvatar = true, LoadOnlineStatus = ProfileConfig.EnableOnlineStatus };

    /// <summary>
    /// Builds the answer handler for the three list reads. Shared friends pass withMax as false,
    /// and MaxValue 0 then means that no limit is given, not that the list is full: 3 profiles with
    /// Max 50 give MaxValue 50 and CurrentCount 3 with it, 0 and 3 without.
    /// </summary>
    private static Action<PlayFab.CloudScriptModels.ExecuteFunctionResult> ReadList(Action<QuorGetFriendsResult>? result, bool withMax) =>
        FunctionAnswers.Read<FunctionFriendsResult>(data =>
        {
            // The keys are dropped and the profiles kept. An answer without Profiles becomes an
            // empty list, so it is still a success, with CurrentCount 0.
            var friends = data.Profiles?.Values.ToList() ?? [];
            result?.Invoke(new QuorGetFriendsResult
            {
                IsSuccess = true,
                Friends = friends,
                MaxValue = withMax ? data.Max : 0,
                CurrentCount = friends.Count,
            });
        }, error => result?.Invoke(new QuorGetFriendsResult { Error = error }));

    private static Action<PlayFab.PlayFabError> Failed(Action<QuorGetFriendsResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorGetFriendsResult { Error = error }));

    /// <summary>
    /// The raise argument is the event to fire on success and is optional: RemoveFriend passes
    /// none, so a removal is reported to its caller alone.
    /// </summary>
    private static Action<PlayFab.CloudScriptModels.ExecuteFunctionResult> ReadAction(Action<QuorActionWithFriendResult>? result, Action<string?>? raise = null) =>
        FunctionAnswers.Read<FunctionFriendRequestResult>(data =>
        {
            // The event goes first, so its listeners have run by the time the caller sees the
            // result, and it fires even when the caller passed no callback.
            raise?.Invoke(data.FriendProfileID);
            result?.Invoke(new QuorActionWithFriendResult { IsSuccess = true, FriendID = data.FriendProfileID });
        }, error => result?.Invoke(new QuorActionWithFriendResult { Error = error }));

    /// <summary>
    /// Takes no raise argument, so a failed action announces nothing.
    /// </summary>
    private static Action<PlayFab.PlayFabError> FailedAction(Action<QuorActionWithFriendResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorActionWithFriendResult { Error = error }));
}
