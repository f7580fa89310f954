/*
 * Answers the calls that create clans, look them up and change what a clan shows about itself.
 * Register ties each function name to a static handler, which reads its typed request from the
 * FunctionCall, checks it and works on the clan store through the call's transaction. A refusal is
 * thrown as an exception, so the handlers finish their checks before they write. The update
 * handlers begin with RequireSelf and the CHANGE_META_DATA permission, and the Check helpers are
 * shared between creating and updating so that both keep the same limits. No state is held here
 * between calls.
 */
using LocalBackend.Accounts;
using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>Clans themselves: creating one, finding and reading clans (public), and changing a clan's name,
/// description, visibility, emblem and custom data (members whose role may change the clan's data).</summary>
internal sealed class ClanFunctions : IFunctionGroup
{
    /// <summary>
    /// Limits compare string.Length, which counts UTF-16 units, so a character outside the basic
    /// plane, such as most emoji, counts as two.
    /// </summary>
    private const int MaxDescriptionLength = 256;
    /// <summary>
    /// Bounds both the ids inside an emblem and the keys of custom data.
    /// </summary>
    private const int MaxIdLength = 64;
    private const int MaxCustomDataKeys = 32;
    private const int MaxCustomValueLength = 1024;

    public void Register(FunctionTable table)
    {
        table.AddWriter("CreateClan", Create);
        table.AddReader("FindClan", Find);
        table.AddReader("GetClanEntity", GetEntity);
        table.AddReader("GetClanOfProfile", GetClanOfProfile);
        table.AddReader("GetClanFullInformation", GetFullInformation);
        table.AddReader("GetClanCustomData", GetCustomData);
        table.AddWriter("UpdateClanDisplayName", UpdateDisplayName);
        table.AddWriter("UpdateClanDescription", UpdateDescription);
        table.AddWriter("UpdateClanVisibility", UpdateVisibility);
        table.AddWriter("UpdateClanAvatar", UpdateAvatar);
        table.AddWriter("UpdateClanCustomData", UpdateCustomData);
    }

    /// <summary>
    /// The name is checked with no clan id because the new clan has none yet. The store's Create
    /// returns only an id, so the clan is read back in the same transaction to give the result its
    /// group id and entity.
    /// </summary>
    private static object Create(FunctionCall call)
    {
        var request = call.Read<FunctionCreateClanRequest>();
        call.RequireSelf(request.ProfileID);
        ClanAccess.RequireClanless(call, call.PlayerId, "The player already belongs to a clan.");
        var name = CheckName(call, request.DisplayName, null);
        var description = CheckDescription(request.Description);
        CheckVisibility(request.Visibility);
        CheckAvatar(request.AvatarInfo);
        // Ordinal comparison keeps keys that differ only in case apart, as UpdateCustomData does.
        var data = new Dictionary<string, string>(StringComparer.Ordinal);
        // Merging into an empty dictionary applies the same key, value and count limits as an
        // update; entries with an empty value are simply not stored. Missing custom data stays
        // null and merges as no change.
        MergeCustomData(data, request.CustomData?.ToDictionary(p => p.Key, p => (string?)p.Value));

        var clans = call.Services.Clans;
        var id = clans.Create(call.Tx, call.PlayerId, name, description, request.Visibility, request.AvatarInfo, data);
        var clan = clans.Find(call.Tx, id)!;
        return new FunctionCreateClanResult(clan.Id, clan.GroupId, ClanAccess.Entity(call, clan));
    }

    // The whole name is matched, letters compared without case; a part of a name finds nothing.
    private static object Find(FunctionCall call)
    {
        // CheckName trims a name before it is stored, so the search text is trimmed too. A blank
        // name never reaches the store and gets the same refusal as an unknown one.
        var name = call.Read<FunctionIDRequest>().ID?.Trim();
        var clan = (string.IsNullOrEmpty(name) ? null : call.Services.Clans.FindByName(call.Tx, name))
            ?? throw new FunctionRefusal(ErrorCode.CLAN_NOT_FOUND, FabError.InvalidParams, "No clan has this name.");
        return new FunctionGetClanEntityResult(ClanAccess.Entity(call, clan));
    }

    private static object GetEntity(FunctionCall call)
    {
        var request = call.Read<GetClanEntityRequest>();
        return new FunctionGetClanEntityResult(ClanAccess.Entity(call, ClanAccess.RequireClan(call, request.ClanID), request.Constraints ?? new()));
    }

    private static object GetClanOfProfile(FunctionCall call)
    {
        var request = call.Read<GetClanEntityRequest>();
        var player = call.Target(request.ProfileID);
        var membership = call.Services.Clans.MembershipOf(call.Tx, player.Id)
            ?? throw new FunctionRefusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, FabError.InvalidParams, "The player belongs to no clan.");
        // The null-forgiving mark relies on a membership naming a clan that still exists in this
        // transaction.
        var clan = call.Services.Clans.Find(call.Tx, membership.ClanId)!;
        return new FunctionGetClanEntityResult(ClanAccess.Entity(call, clan, request.Constraints ?? new()));
    }

    private static object GetFullInformation(FunctionCall call)
    {
        var clan = ClanAccess.RequireClan(call, call.Read<FunctionClanRequest>().ClanID);
        // The roles come from the title's settings, not from the clan's own record. A clan without
        // an emblem is answered with an empty ClanAvatarInfo instead of null.
        return new QuorGetClanFullInfoResult(true, new ClanFullInfo
        {
            ClanID = clan.Id,
            ClanGroupID = clan.GroupId,
            DisplayName = clan.DisplayName,
            Description = clan.Description,
            MembersCount = clan.MembersCount,
            LevelInfo = ClanAccess.Level(call, clan),
            AvatarInfo = clan.Avatar ?? new ClanAvatarInfo(),
            Visibility = clan.Visibility,
            RolesList = call.Services.Title.Clans.Roles,
            CustomData = clan.CustomData,
        });
    }

    private static object GetCustomData(FunctionCall call)
    {
        var clan = ClanAccess.RequireClan(call, call.Read<FunctionClanRequest>().ClanID);
        return new FunctionCustomDataResult(clan.Id, clan.CustomData);
    }

    private static object UpdateDisplayName(FunctionCall call)
    {
        var (request, clan) = MetaDataChange(call);
        // Passing the clan's own id tells the name check which clan is asking, so that only
        // another clan's use of the name counts as taken.
        call.Services.Clans.SetDisplayName(call.Tx, clan.Id, CheckName(call, request.DisplayName, clan.Id));
        return new FunctionEmptyResult();
    }

    private static object UpdateDescription(FunctionCall call)
    {
        var (request, clan) = MetaDataChange(call);
        // A request without a description clears it, since CheckDescription turns null into an
        // empty string.
        call.Services.Clans.SetDescription(call.Tx, clan.Id, CheckDescription(request.Description));
        return new FunctionEmptyResult();
    }

    private static object UpdateVisibility(FunctionCall call)
    {
        var (request, clan) = MetaDataChange(call);
        CheckVisibility(request.Visibility);
        call.Services.Clans.SetVisibility(call.Tx, clan.Id, request.Visibility);
        return new FunctionEmptyResult();
    }

    private static object UpdateAvatar(FunctionCall call)
    {
        var (request, clan) = MetaDataChange(call);
        // A null emblem passes this check and is handed to the store as null.
        CheckAvatar(request.AvatarInfo);
        call.Services.Clans.SetAvatar(call.Tx, clan.Id, request.AvatarInfo);
        return new FunctionEmptyResult();
    }

    // Keys are set to their new values; a key given no value (or an empty one) is removed.
    private static object UpdateCustomData(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateCustomDataRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.CHANGE_META_DATA);
        // The merge runs on a copy because it can throw halfway; the clan's loaded data then stays
        // as it was. Keys the request does not name are carried over.
        var data = new Dictionary<string, string>(clan.CustomData, StringComparer.Ordinal);
        // With {a: 1, b: 2} stored, the changes {a: "", c: 3} leave {b: 2, c: 3}.
        MergeCustomData(data, request.UpdateRequest);
        call.Services.Clans.SetCustomData(call.Tx, clan.Id, data);
        return new FunctionEmptyResult();
    }

    /// <summary>
    /// Common opening of the handlers that take FunctionUpdateClanMetaDataRequest. Rights are
    /// settled before the handler looks at the new value, so a caller without permission is refused
    /// for that first. UpdateCustomData repeats these steps because its request type differs.
    /// </summary>
    private static (FunctionUpdateClanMetaDataRequest Request, Clan Clan) MetaDataChange(FunctionCall call)
    {
        var request = call.Read<FunctionUpdateClanMetaDataRequest>();
        call.RequireSelf(request.ProfileID);
        var (clan, _) = ClanAccess.RequirePermission(call, request.ClanID, ClanRolePermission.CHANGE_META_DATA);
        return (request, clan);
    }

    // A clan's name keeps the rules of a player's display name: no invisible characters, no mixed look-alike alphabets.
    private static string CheckName(FunctionCall call, string? name, string? clanId)
    {
        // The trimmed form is what gets checked, compared and returned, so callers must store the
        // return value and not the request's text.
        var trimmed = name?.Trim() ?? "";
        if (DisplayNames.Problem(trimmed) is { } problem)
            throw FunctionRefusal.InvalidInput(problem);
        if (call.Services.Clans.NameTaken(call.Tx, trimmed, clanId))
            throw new FunctionRefusal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, FabError.NameNotAvailable, "Another clan has this name.");
        return trimmed;
    }

    private static string CheckDescription(string? description)
    {
        // A null length compares as false, so a missing description passes; 256 characters pass
        // and 257 are refused.
        if (description?.Length > MaxDescriptionLength)
            throw FunctionRefusal.InvalidInput($"A clan description has at most {MaxDescriptionLength} characters.");
        FunctionRefusal.RequirePlayerText(description, "A clan description");
        return description ?? "";
    }

    private static void CheckVisibility(int visibility)
    {
        if (visibility is not (ClanVisibility.Open or ClanVisibility.ByRequest))
            throw FunctionRefusal.InvalidInput($"There is no clan visibility {visibility}.");
    }

    private static void CheckAvatar(ClanAvatarInfo? avatar)
    {
        // Missing parts yield null ids, which pass the length test below; one overlong id refuses
        // the whole emblem.
        var ids = new[] { avatar?.SimpleIconID, avatar?.ComplexBackground?.AvatarID, avatar?.ComplexForeground?.AvatarID, avatar?.ComplexEmblem?.AvatarID };
        if (ids.Any(id => id?.Length > MaxIdLength))
            throw FunctionRefusal.InvalidInput($"An emblem's ids have at most {MaxIdLength} characters.");
    }

    /// <summary>
    /// Changes the given dictionary in place and may throw after some entries are applied, so pass
    /// one that can be thrown away.
    /// </summary>
    private static void MergeCustomData(Dictionary<string, string> data, Dictionary<string, string?>? changes)
    {
        foreach (var (key, value) in changes ?? [])
        {
            if (key.Length is 0 or > MaxIdLength || value?.Length > MaxCustomValueLength)
                throw FunctionRefusal.InvalidInput($"Custom data keys have 1 to {MaxIdLength} characters, values at most {MaxCustomValueLength}.");
            FunctionRefusal.RequirePlayerText(key, "A custom data key");
            FunctionRefusal.RequirePlayerText(value, "A custom data value");
            if (string.IsNullOrEmpty(value))
                data.Remove(key);
            else
                data[key] = value;
        }
        // Counted only after the whole merge, so the order of changes does not matter: a clan with
        // 32 keys may add one and remove one in the same call, but adding one alone gives 33 and
        // is refused.
        if (data.Count > MaxCustomDataKeys)
            throw FunctionRefusal.InvalidInput($"A clan holds at most {MaxCustomDataKeys} custom data keys.");
    }
}

/// <summary>Who may join a clan: anyone at once (open), or whom the clan accepts (by request).</summary>
internal static class ClanVisibility
{
    /// <summary>
    /// Join admits players directly only at this value; SendJoinRequest refuses it.
    /// </summary>
    public const int Open = 0;
    public const int ByRequest = 1;
}
