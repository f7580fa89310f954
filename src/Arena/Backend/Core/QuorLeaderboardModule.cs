/*
 * Sends leaderboard and statistic requests for players and clans and turns the answers into result
 * records. Each public method reads the ids it needs, fills in missing constraints for list
 * requests, and passes the adapter a pair of handlers. The pair comes from a Read and a Failed
 * helper of the same result type: the first copies the answer's fields into a success, the second
 * wraps a PlayFab error. The module keeps no state between calls, so requests under way do not
 * affect each other here. A missing callback is allowed; the request is still sent and its outcome
 * dropped.
 */
using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The leaderboard module: every operation is one cloud function, answered as the backend sent it (no sorting, no
/// cache, no events). List requests without constraints get the defaults written into the caller's record, so a record
/// sent again carries them.
/// </summary>
public class QuorLeaderboardModule : QuorModule, ILeaderboard
{
    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabLeaderboard FabLeaderboard => FabExecuter.Get<FabLeaderboard>();

    /// <summary>The module the player's profile and clan ids come from, read at each call.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>Whether listed profiles come with their online status by default.</summary>
    protected virtual ProfileConfigData ProfileConfig => QuorScriptable.Get<ProfileConfigData>();

    /// <inheritdoc />
    public void GetLevelLeadearboard(QuorGetLevelLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboard(Profile.ProfileID, Level(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void GetFriendsLeadearboard(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetFriendsLeaderboard(Profile.ProfileID, WithDefaults(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void GetLeadearboard(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboard(Profile.ProfileID, WithDefaults(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void GetLeadearboardByProfileID(string? profileID, QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboard(profileID, WithDefaults(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void UpdateStatisticPoint(string? statisticName, int value, Action<QuorUpdateStatisticResult>? result) =>
        FabLeaderboard.UpdateStatisticPoint(Profile.ProfileID, statisticName, value, ReadStatistic(result), FailedStatistic(result));

    /// <inheritdoc />
    public void AddStatisticPoint(string? statisticName, int value, Action<QuorUpdateStatisticResult>? result) =>
        FabLeaderboard.AddStatisticPoint(Profile.ProfileID, statisticName, value, ReadStatistic(result), FailedStatistic(result));

    /// <inheritdoc />
    public void ResetAllProfileStatistics(Action<QuorBaseResult>? result)
    {
        // Used for both error paths of the reset, which has no helper pair of its own because it
        // is the only operation that answers with a bare QuorBaseResult.
        void Fail(QuorError error) => result?.Invoke(new QuorBaseResult { Error = error });
        // The content of the answer is ignored, but it still passes through Read, so an error
        // found there reaches the caller instead of counting as a success.
        FabLeaderboard.ResetProfileLeaderboards(Profile.ProfileID,
            FunctionAnswers.Read<object>(_ => result?.Invoke(new QuorBaseResult { IsSuccess = true }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void GetLevelLeadearboardAroundProfile(QuorGetLevelLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboardAroundProfile(Profile.ProfileID, Level(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void GetLeadearboardAround(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboardAroundProfile(Profile.ProfileID, WithDefaults(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void GetLeadearboardAroundByProfileID(string? profileID, QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboardAroundProfile(profileID, WithDefaults(request), ReadList(result), FailedList(result));

    /// <inheritdoc />
    public void AddClanStatisticPoint(string? statisticName, int value, Action<QuorUpdateClanStatisticResult>? result) =>
        FabLeaderboard.AddClanStatisticPoint(Profile.ProfileID, Profile.ClanID, statisticName, value, ReadClanStatistic(result), FailedClanStatistic(result));

    /// <inheritdoc />
    public void UpdateClanStatisticPoint(string? statisticName, int value, Action<QuorUpdateClanStatisticResult>? result) =>
        FabLeaderboard.UpdateClanStatisticPoint(Profile.ProfileID, Profile.ClanID, statisticName, value, ReadClanStatistic(result), FailedClanStatistic(result));

    /// <inheritdoc />
    public void GetClanLeaderboard(QuorGetClanLeaderboardRequest request, Action<QuorGetClanLeaderboardResult>? result) =>
        FabLeaderboard.GetClanLeaderboard(Profile.ClanID, WithDefaults(request), ReadClanList(result), FailedClanList(result));

    /// <inheritdoc />
    public void GetLeaderboardAroundClan(string? clanID, QuorGetClanLeaderboardRequest request, Action<QuorGetClanLeaderboardResult>? result) =>
        FabLeaderboard.GetLeaderboardAroundClan(clanID, WithDefaults(request), ReadClanList(result), FailedClanList(result));

    // The level request's defaults go into the caller's record, as for the other lists; its statistic is always "PlayerExp".
    private QuorGetLeaderboardRequest Level(QuorGetLevelLeaderboardRequest request)
    {
        // The defaults must be in place before the conversion on the next line, so that the
        // request made from this record carries them.
        request.Constraints ??= DefaultConstraints();
        return request.ToLeaderboardRequest();
    }

    /// <summary>
    /// Fills in and returns the same object, not a copy. For example, a request without constraints
    /// sent while EnableOnlineStatus is true keeps LoadOnlineStatus true, even if it is sent again
    /// after the setting was turned off.
    /// </summary>
    private QuorGetLeaderboardRequest WithDefaults(QuorGetLeaderboardRequest request)
    {
        // Only missing constraints are replaced. Constraints the caller supplied are used whole,
        // without merging, so a flag left unset there does not get its default. A null request
        // throws here, before anything is sent.
        request.Constraints ??= DefaultConstraints();
        return request;
    }

    /// <summary>
    /// The clan form needs no profile setting: its default asks for the avatar only, with no online
    /// status, which is why it can be static.
    /// </summary>
    private static QuorGetClanLeaderboardRequest WithDefaults(QuorGetClanLeaderboardRequest request)
    {
        request.Constraints ??= new QuorClanConstraints { LoadAvatar = true };
        return request;
    }

    /// <summary>
    /// Evaluated only when a request has no constraints, so the configuration is read at that
    /// moment. A new object is made each time, so two requests never share their default
    /// constraints.
    /// </summary>
    private QuorProfileConstraints DefaultConstraints() => new() { LoadAvatar = true, LoadOnlineStatus = ProfileConfig.EnableOnlineStatus };

    /// <summary>
    /// Returns a handler and sends nothing itself. The fields are passed on as received, so a
    /// leaderboard or profile entry missing from the answer is missing from the successful result
    /// too. The second callback covers errors that Read reports about the answer.
    /// </summary>
    private static Action<ExecuteFunctionResult> ReadList(Action<QuorGetLeaderboardResult>? result) =>
        FunctionAnswers.Read<FunctionGetLeaderboardResult>(data => result?.Invoke(new QuorGetLeaderboardResult
        {
            IsSuccess = true,
            Leaderboard = data.Leaderboard,
            ProfileEntry = data.ProfileEntry,
            NextReset = data.NextReset,
            Version = data.Version,
        }), error => result?.Invoke(new QuorGetLeaderboardResult { Error = error }));

    /// <summary>
    /// Covers the request that ends in a PlayFabError, where there is no function answer to read.
    /// It gives the same result type as ReadList, so the caller handles both failures alike.
    /// </summary>
    private static Action<PlayFabError> FailedList(Action<QuorGetLeaderboardResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorGetLeaderboardResult { Error = error }));

    /// <summary>
    /// Differs from ReadList in carrying the clan's own entry in place of the player's. The two
    /// lists have separate answer and result types, so a field added to one has to be added to the
    /// other by hand.
    /// </summary>
    private static Action<ExecuteFunctionResult> ReadClanList(Action<QuorGetClanLeaderboardResult>? result) =>
        FunctionAnswers.Read<FunctionGetClanLeaderboardResult>(data => result?.Invoke(new QuorGetClanLeaderboardResult
        {
            IsSuccess = true,
            Leaderboard = data.Leaderboard,
            ClanEntry = data.ClanEntry,
            NextReset = data.NextReset,
            Version = data.Version,
        }), error => result?.Invoke(new QuorGetClanLeaderboardResult { Error = error }));

    /// <summary>
    /// Must be paired with ReadClanList, so that the one callback serves success and failure.
    /// </summary>
    private static Action<PlayFabError> FailedClanList(Action<QuorGetClanLeaderboardResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorGetClanLeaderboardResult { Error = error }));

    /// <summary>
    /// Shared by updating and adding points. The value and position come from the answer, not from
    /// the number the caller sent, which matters when adding: with 10 points stored and 5 added,
    /// the caller passed 5 while the answer reports the statistic's value.
    /// </summary>
    private static Action<ExecuteFunctionResult> ReadStatistic(Action<QuorUpdateStatisticResult>? result) =>
        FunctionAnswers.Read<FunctionUpdateStatisticResult>(data => result?.Invoke(new QuorUpdateStatisticResult
        {
            IsSuccess = true,
            ProfileID = data.ProfileID,
            StatisticName = data.StatisticName,
            StatisticValue = data.StatisticValue,
            StatisticPosition = data.StatisticPosition,
        }), error => result?.Invoke(new QuorUpdateStatisticResult { Error = error }));

    /// <summary>
    /// Leaves the name and value unset, so a caller must check IsSuccess before reading them.
    /// </summary>
    private static Action<PlayFabError> FailedStatistic(Action<QuorUpdateStatisticResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorUpdateStatisticResult { Error = error }));

    /// <summary>
    /// Reports the clan id from the answer and not the profile's ClanID, which may have changed
    /// since the request was sent.
    /// </summary>
    private static Action<ExecuteFunctionResult> ReadClanStatistic(Action<QuorUpdateClanStatisticResult>? result) =>
        FunctionAnswers.Read<FunctionUpdateClanStatisticResult>(data => result?.Invoke(new QuorUpdateClanStatisticResult
        {
            IsSuccess = true,
            ClanID = data.ClanID,
            StatisticName = data.StatisticName,
            StatisticValue = data.StatisticValue,
            StatisticPosition = data.StatisticPosition,
        }), error => result?.Invoke(new QuorUpdateClanStatisticResult { Error = error }));

    /// <summary>
    /// Also the path for a clan request the backend refuses with a PlayFabError; the module itself
    /// does not check beforehand that the player has a clan.
    /// </summary>
    private static Action<PlayFabError> FailedClanStatistic(Action<QuorUpdateClanStatisticResult>? result) =>
        FunctionAnswers.Failed(error => result?.Invoke(new QuorUpdateClanStatisticResult { Error = error }));
}
