using System.Text.Json;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;

namespace LocalBackend.Functions;

/// <summary>One run of a cloud function: the acting player (always the session's), the parameter record, and the
/// transaction every change goes into.</summary>
internal sealed class FunctionCall(string playerId, JsonElement? parameter, Tx tx, FunctionServices services)
{
    public string PlayerId { get; } = playerId;
    public Tx Tx { get; } = tx;
    public FunctionServices Services { get; } = services;

    /// <summary>The parameter record; an absent one reads as an empty record, one of the wrong shape is refused.</summary>
    public T Read<T>() where T : class, new()
    {
        if (parameter is not { ValueKind: not JsonValueKind.Null and not JsonValueKind.Undefined } element)
            return new T();
        try
        {
            return element.Deserialize<T>(Wire.Json) ?? new T();
        }
        catch (JsonException)
        {
            throw FunctionRefusal.InvalidInput("The function's parameters are not of the expected form.");
        }
    }

    /// <summary>The time zones of <paramref name="playerId"/>, with the zone this request reported when the request
    /// is the player's own (a request on another player's behalf does not speak for their clock).</summary>
    public Profiles.ZoneHistory Zones(string playerId, long? reportedMilliseconds = null) =>
        playerId == PlayerId && reportedMilliseconds is { } reported
            ? Profiles.PlayerZones.Report(Tx, playerId, reported, Services.Clock.GetUtcNow())
            : Profiles.PlayerZones.Of(Tx, playerId);

    /// <summary>Refuses a request naming a profile other than the acting player's; an empty one means the player's own.</summary>
    public void RequireSelf(string? profileId)
    {
        if (!string.IsNullOrEmpty(profileId) && profileId != PlayerId)
            throw FunctionRefusal.NotEnoughRights("A player may act only on their own profile.");
    }

    /// <summary>Refuses a player without <paramref name="role"/> (see <see cref="Accounts.AccountRoles"/>).</summary>
    public void RequireRole(string role)
    {
        if (!Services.Roles.Has(PlayerId, role))
            throw FunctionRefusal.NotEnoughRights($"Only an account with the {role} role may do this.");
    }

    /// <summary>Refuses a caller who holds neither the moderator nor the server role.</summary>
    public void RequireModeratorOrServer()
    {
        if (!Services.Roles.IsModeratorOrServer(PlayerId))
            throw FunctionRefusal.NotEnoughRights("Only a moderator or the server may do this.");
    }

    /// <summary>The player a request names, the caller when it names none; refused when there is no such player.</summary>
    public Accounts.Player Target(string? profileId) =>
        Services.Accounts.Find(Tx, string.IsNullOrEmpty(profileId) ? PlayerId : profileId)
        ?? throw FunctionRefusal.InvalidInput("No such profile.");

    /// <summary>Takes one grant from the player's allowance, refusing when it is used up.</summary>
    public void TakeGrant()
    {
        if (!Services.Grants.TryTake(PlayerId))
            throw new FunctionRefusal(ErrorCode.ACTION_BLOCKED, FabError.RateLimitExceeded, "Too many grants in a short time; try again later.");
    }

    /// <summary>Takes one grant of <paramref name="amount"/> <paramref name="kind"/> from the player's allowances:
    /// today's of the kind (none when <paramref name="perDay"/> is null) and the last minute's; refuses, granting
    /// nothing, when either is used up.</summary>
    public void TakeGrant(string kind, int amount, int? perDay)
    {
        if (perDay is { } cap && !Services.Grants.TryCountToday(Tx, PlayerId, kind, amount, cap))
        {
            throw new FunctionRefusal(ErrorCode.ACTION_BLOCKED, FabError.RateLimitExceeded,
                $"Today's allowance of {cap} {kind} from the game is used up; try again tomorrow (UTC).");
        }
        TakeGrant();
    }

    /// <summary>Checks an amount of experience from the client: positive and no more than one match can earn.</summary>
    public void CheckExperience(int amount)
    {
        var cap = Services.Title.Settings.MaxExperiencePerGrant;
        if (amount <= 0)
            throw FunctionRefusal.InvalidInput("Experience to add must be positive.");
        if (amount > cap)
            throw FunctionRefusal.InvalidInput($"At most {cap} experience can be added at once.");
    }
}
