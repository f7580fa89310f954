/*
 * Ranks players and clans by a statistic and lets the server write those statistics. A read
 * resolves statistic and version through Board, takes the ranked list from the StatisticStore,
 * cuts a page from it, and hands list and page to PlayerBoard or ClanBoard, which turn rows into
 * JSON entries. A write checks the server role, the target and the name, computes the value in
 * NewValue, stores it and answers with the new position. The page holds what was asked for, while
 * the full list is kept to find the requester's own row outside that page.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Social;

namespace LocalBackend.Functions;

/// <summary>Leaderboards of players and clans by statistic, with versions per reset period. Reads are open to every
/// player; statistics are written only by the server (a client could otherwise rank itself), except experience,
/// which the checked experience grants keep as "PlayerExp" and "ClanExp".</summary>
internal sealed class LeaderboardFunctions(StatisticStore statistics, FriendStore friends) : IFunctionGroup
{
    private const int DefaultCount = 10;
    private const int MaxCount = 100;
    private const int MaxNameLength = 64;

    public void Register(FunctionTable table)
    {
        table.AddReader("GetLeaderboard", GetTop);
        table.AddReader("GetLeaderboardAroundPlayer", GetAround);
        table.AddReader("GetFriendsLeaderboard", GetFriends);
        table.AddReader("GetClansLeaderboard", GetClanTop);
        table.AddReader("GetLeaderboardAroundClan", GetClanAround);
        // Setting and adding share one handler and differ in the flag, so their checks stay the
        // same.
        table.AddWriter("UpdateStatisticPoint", call => WritePlayer(call, add: false));
        table.AddWriter("AddStatisticPoint", call => WritePlayer(call, add: true));
        table.AddWriter("ResetPlayerStatistics", Reset);
        table.AddWriter("AddClanStatisticPoint", call => WriteClan(call, add: true));
        table.AddWriter("UpdateClanStatisticPoint", call => WriteClan(call, add: false));
    }

    private object GetTop(FunctionCall call)
    {
        var request = call.Read<FunctionGetLeaderboardRequest>();
        var (name, version, reset) = Board(request.StatisticName, request.Version);
        var ranked = statistics.Ranked(call.Tx, StatisticOwner.Player, name, version);
        // A negative start counts as 0, and a start beyond the end gives an empty page.
        var page = ranked.Skip(Math.Max(0, request.StartPostion)).Take(Count(request.MaxCount));
        return PlayerBoard(call, ranked, page, request, version, reset);
    }

    private object GetAround(FunctionCall call)
    {
        var request = call.Read<FunctionGetLeaderboardRequest>();
        var (name, version, reset) = Board(request.StatisticName, request.Version);
        var ranked = statistics.Ranked(call.Tx, StatisticOwner.Player, name, version);
        // Target resolves the profile the window is centred on, which may be another player's.
        var owner = call.Target(request.ProfileID).Id;
        return PlayerBoard(call, ranked, Around(ranked, owner, Count(request.MaxCount)), request, version, reset);
    }

    // The player and their friends, placed among themselves.
    private object GetFriends(FunctionCall call)
    {
        var request = call.Read<FunctionGetLeaderboardRequest>();
        call.RequireSelf(request.ProfileID);
        var (name, version, reset) = Board(request.StatisticName, request.Version);
        // FriendsOf is joined with the caller's own id, so the player is ranked within the circle
        // too.
        var circle = friends.FriendsOf(call.Tx, call.PlayerId).Append(call.PlayerId).ToHashSet(StringComparer.Ordinal);
        // The filter keeps the ranked order, and the index then replaces the overall position.
        // Example: members of the circle at positions 4, 17 and 90 become 0, 1 and 2. Numbering
        // before filtering would leave the gaps in.
        var ranked = statistics.Ranked(call.Tx, StatisticOwner.Player, name, version)
            .Where(v => circle.Contains(v.OwnerId))
            .Select((v, place) => v with { Position = place })
            .ToList();
        return PlayerBoard(call, ranked, ranked.Take(Count(request.MaxCount)), request, version, reset);
    }

    private object GetClanTop(FunctionCall call)
    {
        var request = call.Read<FunctionGetClanLeaderboardRequest>();
        var (name, version, reset) = Board(request.StatisticName, request.Version);
        var ranked = statistics.Ranked(call.Tx, StatisticOwner.Clan, name, version);
        var page = ranked.Skip(Math.Max(0, request.StartPostion)).Take(Count(request.MaxCount));
        return ClanBoard(call, ranked, page, request, version, reset);
    }

    private object GetClanAround(FunctionCall call)
    {
        var request = call.Read<FunctionGetClanLeaderboardRequest>();
        var (name, version, reset) = Board(request.StatisticName, request.Version);
        var ranked = statistics.Ranked(call.Tx, StatisticOwner.Clan, name, version);
        // Without a clan to centre on, the request is answered like GetClanTop, from its start
        // position.
        var page = string.IsNullOrEmpty(request.ClanID)
            ? ranked.Skip(Math.Max(0, request.StartPostion)).Take(Count(request.MaxCount))
            : Around(ranked, request.ClanID, Count(request.MaxCount));
        return ClanBoard(call, ranked, page, request, version, reset);
    }

    /// <summary>
    /// Sets or adds to a player's statistic. The role check comes first, so a caller without it
    /// learns nothing about profiles or names from the later refusals.
    /// </summary>
    private object WritePlayer(FunctionCall call, bool add)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionUpdateStatisticRequest>();
        var player = call.Target(request.ProfileID);
        var name = WritableName(request.StatisticName);
        var value = NewValue(statistics.Current(call.Tx, StatisticOwner.Player, player.Id, name), request.StatisticValue, add);
        statistics.Set(call.Tx, StatisticOwner.Player, player.Id, name, value);
        // The position is computed after Set, in the same transaction, so it reflects the value
        // just written.
        return new FunctionUpdateStatisticResult(player.Id, name, value, PositionOf(call, StatisticOwner.Player, name, player.Id));
    }

    /// <summary>
    /// Follows WritePlayer step by step for a clan; a missing clan id is looked up as empty text.
    /// </summary>
    private object WriteClan(FunctionCall call, bool add)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<FunctionUpdateClanStatisticRequest>();
        var clan = call.Services.Clans.Find(call.Tx, request.ClanID ?? "")
            ?? throw new FunctionRefusal(ErrorCode.CLAN_NOT_FOUND, FabError.InvalidParams, "No such clan.");
        var name = WritableName(request.StatisticName);
        var value = NewValue(statistics.Current(call.Tx, StatisticOwner.Clan, clan.Id, name), request.StatisticValue, add);
        statistics.Set(call.Tx, StatisticOwner.Clan, clan.Id, name, value);
        return new FunctionUpdateClanStatisticResult(clan.Id, name, value, PositionOf(call, StatisticOwner.Clan, name, clan.Id));
    }

    private object Reset(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var player = call.Target(call.Read<FunctionBaseRequest>().ProfileID);
        statistics.Reset(call.Tx, StatisticOwner.Player, player.Id);
        return new FunctionEmptyResult();
    }

    /// <summary>
    /// Turns the request's statistic and optional version into a board to read. No version means
    /// the current one. Example: when the current version is 3, versions 0 to 3 are accepted and 4
    /// or -1 is refused. The reset time comes from the current period even when an older version is
    /// asked for.
    /// </summary>
    private (string Name, int Version, DateTime? NextReset) Board(string? statisticName, int? askedVersion)
    {
        if (string.IsNullOrEmpty(statisticName))
            throw FunctionRefusal.InvalidInput("A leaderboard needs a statistic name.");
        var (current, next) = statistics.Period(statisticName);
        var version = askedVersion ?? current;
        if (version < 0 || version > current)
            throw FunctionRefusal.InvalidInput($"The statistic '{statisticName}' has no version {version}.");
        return (statisticName, version, next);
    }

    // Experience is ranked from the checked grants only; a write may not overtake it.
    private static string WritableName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength)
            throw FunctionRefusal.InvalidInput($"A statistic name must have 1 to {MaxNameLength} characters.");
        // The comparison is exact, so these two spellings are the ones refused.
        if (name is "PlayerExp" or "ClanExp")
            throw FunctionRefusal.InvalidInput($"'{name}' follows the experience grants and cannot be written directly.");
        return name;
    }

    /// <summary>
    /// With add, the value may be negative and lowers the statistic. The sum is taken as long, so
    /// int.MaxValue plus 1 is refused instead of wrapping round to the lowest value.
    /// </summary>
    private static int NewValue(int current, int value, bool add)
    {
        if (!add)
            return value;
        var sum = (long)current + value;
        return sum is > int.MaxValue or < int.MinValue
            ? throw FunctionRefusal.InvalidInput("The statistic would pass the largest value.")
            : (int)sum;
    }

    /// <summary>
    /// Searches the current version's ranking. First throws when the owner has no row, so call this
    /// only after Set has stored a value.
    /// </summary>
    private int PositionOf(FunctionCall call, StatisticOwner owner, string name, string id) =>
        statistics.Ranked(call.Tx, owner, name, statistics.Period(name).Version).First(v => v.OwnerId == id).Position;

    /// <summary>
    /// Examples: 0 or -5 gives 10, 25 stays 25, and 250 is cut to 100.
    /// </summary>
    private static int Count(int asked) => asked <= 0 ? DefaultCount : Math.Min(asked, MaxCount);

    // A window of the list with the owner in the middle; the top of the list when the owner has no value.
    private static IEnumerable<RankedValue> Around(List<RankedValue> ranked, string ownerId, int count)
    {
        var index = ranked.FindIndex(v => v.OwnerId == ownerId);
        // Example with 50 rows and a count of 10: index 20 starts at 15, index 2 would start at -3
        // and is held at 0, and index 48 would start at 43 but is held at 40, so the window stays
        // full. With fewer rows than the count, the inner Max keeps the upper bound at 0; Clamp
        // throws when its upper bound lies below its lower one.
        var start = index < 0 ? 0 : Math.Clamp(index - count / 2, 0, Math.Max(0, ranked.Count - count));
        return ranked.Skip(start).Take(count);
    }

    private static FunctionGetLeaderboardResult PlayerBoard(FunctionCall call, List<RankedValue> ranked, IEnumerable<RankedValue> page,
        FunctionGetLeaderboardRequest request, int version, DateTime? reset)
    {
        // A ranked owner whose account is not found gives null and is left out below. The page can
        // then be shorter than asked, and the remaining rows keep their positions.
        JsonObject? Entry(RankedValue value) => call.Services.Accounts.Find(call.Tx, value.OwnerId) is { } player
            ? WithRank(ProfileEntities.Build(call, player, request.Constraints), value)
            : null;
        var ownerId = string.IsNullOrEmpty(request.ProfileID) ? call.PlayerId : request.ProfileID;
        // Searched in the whole ranking, so the own row is returned even when the page does not
        // include it.
        var own = ranked.FirstOrDefault(v => v.OwnerId == ownerId);
        return new FunctionGetLeaderboardResult([.. page.Select(Entry).OfType<JsonObject>()], own is null ? null : Entry(own), reset, version);
    }

    private static FunctionGetClanLeaderboardResult ClanBoard(FunctionCall call, List<RankedValue> ranked, IEnumerable<RankedValue> page,
        FunctionGetClanLeaderboardRequest request, int version, DateTime? reset)
    {
        // Without constraints in the request, the clan's avatar is loaded.
        JsonObject? Entry(RankedValue value) => call.Services.Clans.Find(call.Tx, value.OwnerId) is { } clan
            ? WithRank(ClanAccess.Entity(call, clan, request.Constraints ?? new QuorClanConstraints { LoadAvatar = true }), value)
            : null;
        // A request without a clan id matches no row, so the answer has no own entry.
        var own = ranked.FirstOrDefault(v => v.OwnerId == request.ClanID);
        return new FunctionGetClanLeaderboardResult([.. page.Select(Entry).OfType<JsonObject>()], own is null ? null : Entry(own), reset, version);
    }

    /// <summary>
    /// Serializes the entity and puts position and value beside its own fields, so one method
    /// serves players and clans. The entity must serialize to a JSON object; AsObject throws for
    /// anything else.
    /// </summary>
    private static JsonObject WithRank<T>(T entity, RankedValue value)
    {
        var entry = JsonSerializer.SerializeToNode(entity, Wire.Json)!.AsObject();
        entry["StatisticPosition"] = value.Position;
        entry["StatisticValue"] = value.Value;
        return entry;
    }
}
