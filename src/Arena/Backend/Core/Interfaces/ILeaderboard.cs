using Quor.Models;

namespace Quor;

/// <summary>Ranked lists of players and clans by a statistic, and the writing of statistics. Every operation sends
/// one request and calls its callback (which may be absent) once; a list request without constraints gets the
/// defaults written into it.</summary>
public interface ILeaderboard
{
    /// <summary>The experience leaderboard ("PlayerExp") from the request's start position.</summary>
    void GetLevelLeadearboard(QuorGetLevelLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>The player's friends ranked by the request's statistic.</summary>
    void GetFriendsLeadearboard(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>The top of a statistic's leaderboard from the request's start position.</summary>
    void GetLeadearboard(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>As <see cref="GetLeadearboard"/>, with another profile as the own entry.</summary>
    void GetLeadearboardByProfileID(string? profileID, QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>Sets one of the player's statistics.</summary>
    void UpdateStatisticPoint(string? statisticName, int value, Action<QuorUpdateStatisticResult>? result);

    /// <summary>Adds to one of the player's statistics.</summary>
    void AddStatisticPoint(string? statisticName, int value, Action<QuorUpdateStatisticResult>? result);

    /// <summary>Resets every statistic of the player.</summary>
    void ResetAllProfileStatistics(Action<QuorBaseResult>? result);

    /// <summary>The part of the experience leaderboard around the player.</summary>
    void GetLevelLeadearboardAroundProfile(QuorGetLevelLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>The part of a statistic's leaderboard around the player.</summary>
    void GetLeadearboardAround(QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>The part of a statistic's leaderboard around another profile.</summary>
    void GetLeadearboardAroundByProfileID(string? profileID, QuorGetLeaderboardRequest request, Action<QuorGetLeaderboardResult>? result);

    /// <summary>Adds to a statistic of the player's clan.</summary>
    void AddClanStatisticPoint(string? statisticName, int value, Action<QuorUpdateClanStatisticResult>? result);

    /// <summary>Sets a statistic of the player's clan.</summary>
    void UpdateClanStatisticPoint(string? statisticName, int value, Action<QuorUpdateClanStatisticResult>? result);

    /// <summary>The top of a clan statistic's leaderboard, with the player's clan as the own entry.</summary>
    void GetClanLeaderboard(QuorGetClanLeaderboardRequest request, Action<QuorGetClanLeaderboardResult>? result);

    /// <summary>The part of a clan statistic's leaderboard around a clan.</summary>
    void GetLeaderboardAroundClan(string? clanID, QuorGetClanLeaderboardRequest request, Action<QuorGetClanLeaderboardResult>? result);
}
