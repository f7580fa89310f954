using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The stateless adapter behind <see cref="IFabLeaderboard"/>: one backend request per call, the callbacks
/// handed to the client unchanged.</summary>
public class FabLeaderboard : FabExecuter, IFabLeaderboard
{
    /// <inheritdoc />
    public virtual void GetLeaderboard(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetLeaderboardMethod,
            new FunctionGetLeaderboardRequest
            {
                ProfileID = profileID,
                Constraints = leaderboardRequest?.Constraints,
                MaxCount = leaderboardRequest?.MaxCount ?? 0,
                StatisticName = leaderboardRequest?.StatisticName,
                Version = leaderboardRequest?.Version,
                StartPostion = leaderboardRequest?.StartPosition ?? 0,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLeaderboardAroundProfile(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetLeaderboardAroundProfileMethod,
            new FunctionGetLeaderboardRequest
            {
                ProfileID = profileID,
                Constraints = leaderboardRequest?.Constraints,
                MaxCount = leaderboardRequest?.MaxCount ?? 0,
                StatisticName = leaderboardRequest?.StatisticName,
                Version = leaderboardRequest?.Version,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetFriendsLeaderboard(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetFriendsLeaderboardMethod,
            new FunctionGetLeaderboardRequest
            {
                ProfileID = profileID,
                Constraints = leaderboardRequest?.Constraints,
                MaxCount = leaderboardRequest?.MaxCount ?? 0,
                StatisticName = leaderboardRequest?.StatisticName,
                Version = leaderboardRequest?.Version,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateStatisticPoint(string? profileID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateStatisticMethod,
            new FunctionUpdateStatisticRequest
            {
                ProfileID = profileID,
                StatisticName = staticticName,
                StatisticValue = statisticValue,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddStatisticPoint(string? profileID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddStatisticMethod,
            new FunctionUpdateStatisticRequest
            {
                ProfileID = profileID,
                StatisticName = staticticName,
                StatisticValue = statisticValue,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void ResetProfileLeaderboards(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.ResetProfileStatisticsMethod,
            new FunctionBaseRequest { ProfileID = profileID },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void AddClanStatisticPoint(string? profileID, string? clanID, string? staticticName,
        int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.AddClanStatisticMethod,
            new FunctionUpdateClanStatisticRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                StatisticName = staticticName,
                StatisticValue = statisticValue,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void UpdateClanStatisticPoint(string? profileID, string? clanID, string? staticticName,
        int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.UpdateClanStatisticMethod,
            new FunctionUpdateClanStatisticRequest
            {
                ProfileID = profileID,
                ClanID = clanID,
                StatisticName = staticticName,
                StatisticValue = statisticValue,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetClanLeaderboard(string? clanID, QuorGetClanLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetClanLeaderboardMethod,
            new FunctionGetClanLeaderboardRequest
            {
                ClanID = clanID,
                Constraints = leaderboardRequest?.Constraints,
                MaxCount = leaderboardRequest?.MaxCount ?? 0,
                StatisticName = leaderboardRequest?.StatisticName,
                Version = leaderboardRequest?.Version,
                StartPostion = leaderboardRequest?.StartPosition ?? 0,
            },
            onSuccess, onFailed);

    /// <inheritdoc />
    public virtual void GetLeaderboardAroundClan(string? clanID, QuorGetClanLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed) =>
        ExecuteFunction(AzureFunctions.GetLeaderboardAroundClanMethod,
            new FunctionGetClanLeaderboardRequest
            {
                ClanID = clanID,
                Constraints = leaderboardRequest?.Constraints,
                MaxCount = leaderboardRequest?.MaxCount ?? 0,
                StatisticName = leaderboardRequest?.StatisticName,
                Version = leaderboardRequest?.Version,
                StartPostion = leaderboardRequest?.StartPosition ?? 0,
            },
            onSuccess, onFailed);
}
