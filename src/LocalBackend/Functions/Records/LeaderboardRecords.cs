/*
 * Carries the parameters and answers of leaderboard reads and statistic updates, in matching pairs
 * for profiles and clans. The clan requests still inherit ProfileID, so they name both the acting
 * profile and the clan. A field added to one side usually needs its twin on the other.
 */
using System.Text.Json.Nodes;

namespace LocalBackend.Functions.Records;

/// <summary>A leaderboard read; "StartPostion" is the protocol's own spelling.</summary>
internal sealed class FunctionGetLeaderboardRequest : FunctionBaseRequest
{
    public string? StatisticName { get; set; }
    public QuorProfileConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    /// <summary>
    /// Nullable so that an omitted version stays distinct from version 0; the answers carry a plain
    /// number.
    /// </summary>
    public int? Version { get; set; }
    public int StartPostion { get; set; }
}

internal sealed class FunctionGetClanLeaderboardRequest : FunctionBaseRequest
{
    public string? ClanID { get; set; }
    public string? StatisticName { get; set; }
    public QuorClanConstraints? Constraints { get; set; }
    public int MaxCount { get; set; }
    public int? Version { get; set; }
    public int StartPostion { get; set; }
}

internal sealed class FunctionUpdateStatisticRequest : FunctionBaseRequest
{
    public string? StatisticName { get; set; }
    /// <summary>
    /// An omitted value reads as 0, which can't be told from a statistic sent as 0.
    /// </summary>
    public int StatisticValue { get; set; }
}

internal sealed class FunctionUpdateClanStatisticRequest : FunctionBaseRequest
{
    public string? ClanID { get; set; }
    public string? StatisticName { get; set; }
    public int StatisticValue { get; set; }
}

/// <summary>Entries are the listed entity with its "StatisticPosition" and "StatisticValue" added.</summary>
internal sealed record FunctionGetLeaderboardResult(List<JsonObject> Leaderboard, JsonObject? ProfileEntry, DateTime? NextReset, int Version);

/// <summary>
/// ClanEntry and NextReset may each be null, independently of whether Leaderboard holds entries.
/// </summary>
internal sealed record FunctionGetClanLeaderboardResult(List<JsonObject> Leaderboard, JsonObject? ClanEntry, DateTime? NextReset, int Version);

internal sealed record FunctionUpdateStatisticResult(string ProfileID, string StatisticName, int StatisticValue, int StatisticPosition);

internal sealed record FunctionUpdateClanStatisticResult(string ClanID, string StatisticName, int StatisticValue, int StatisticPosition);
