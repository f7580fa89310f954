using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;

namespace Quor.Playfab;

/// <summary>The leaderboard module's road to the backend: profile and clan leaderboards and their statistics.</summary>
public interface IFabLeaderboard
{
    /// <summary>Sends "GetLeaderboard"; the answer reads as <see cref="FunctionGetLeaderboardResult"/>. The version
    /// travels with its presence; the start position as <c>StartPostion</c>.</summary>
    void GetLeaderboard(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetLeaderboardAroundPlayer"; the answer reads as <see cref="FunctionGetLeaderboardResult"/>. The
    /// start position is not sent.</summary>
    void GetLeaderboardAroundProfile(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetFriendsLeaderboard"; the answer reads as <see cref="FunctionGetLeaderboardResult"/>. The
    /// start position is not sent.</summary>
    void GetFriendsLeaderboard(string? profileID, QuorGetLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateStatisticPoint"; the answer reads as <see
    /// cref="FunctionUpdateStatisticResult"/>.</summary>
    void UpdateStatisticPoint(string? profileID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddStatisticPoint"; the answer reads as <see cref="FunctionUpdateStatisticResult"/>.</summary>
    void AddStatisticPoint(string? profileID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "ResetPlayerStatistics"; the calling module reads only the answer's error.</summary>
    void ResetProfileLeaderboards(string? profileID,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "AddClanStatisticPoint"; the answer reads as <see
    /// cref="FunctionUpdateClanStatisticResult"/>.</summary>
    void AddClanStatisticPoint(string? profileID, string? clanID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "UpdateClanStatisticPoint"; the answer reads as <see
    /// cref="FunctionUpdateClanStatisticResult"/>.</summary>
    void UpdateClanStatisticPoint(string? profileID, string? clanID, string? staticticName, int statisticValue,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetClansLeaderboard"; the answer reads as <see cref="FunctionGetClanLeaderboardResult"/>. No
    /// profile id is sent.</summary>
    void GetClanLeaderboard(string? clanID, QuorGetClanLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);

    /// <summary>Sends "GetLeaderboardAroundClan"; the answer reads as <see cref="FunctionGetClanLeaderboardResult"/>.
    /// No profile id is sent.</summary>
    void GetLeaderboardAroundClan(string? clanID, QuorGetClanLeaderboardRequest? leaderboardRequest,
        Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailed);
}
