using LocalBackend.Clans;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>The clan functions the match needs: clan experience, for members only.</summary>
internal sealed class ClanFunctions : IFunctionGroup
{
    public void Register(FunctionTable table) => table.AddWriter("AddExperienceToClan", AddExperience);

    /// <summary>The public view of a clan.</summary>
    public static ClanEntity Entity(FunctionCall call, Clan clan) =>
        new(clan.Id, clan.DisplayName, clan.Description, clan.MembersCount, clan.Visibility,
            new EntityLevelInfo(clan.Experience, call.Services.Title.Levels.LevelOf(clan.Experience)));

    private static object AddExperience(FunctionCall call)
    {
        var request = call.Read<FunctionAddClanExpRequest>();
        call.RequireSelf(request.ProfileID);
        var clans = call.Services.Clans;
        var clan = string.IsNullOrEmpty(request.ClanID) ? null : clans.Find(call.Tx, request.ClanID);
        if (!string.IsNullOrEmpty(request.ClanID) && clan is null)
            throw new FunctionRefusal(ErrorCode.CLAN_NOT_FOUND, FabError.InvalidParams, "No such clan.");
        if (clan is null || clans.MembershipOf(call.Tx, call.PlayerId)?.ClanId != clan.Id)
            throw new FunctionRefusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, FabError.NotAuthorized, "The player is not a member of this clan.");
        call.CheckExperience(request.ExpToAdd);
        call.TakeGrant();

        var levels = call.Services.Title.Levels;
        var experience = (long)clan.Experience + request.ExpToAdd;
        if (experience > int.MaxValue)
            throw FunctionRefusal.InvalidInput("The clan's experience would pass the largest value.");
        clans.SetExperience(call.Tx, clan.Id, (int)experience);
        var info = levels.Describe(clan.Id, QuorEntityType.CLAN, (int)experience);
        // Clan levels pay no rewards of their own yet: the clan has no inventory to receive them.
        return LevelResults.ToAddResult(info, levels.LevelOf(experience) > levels.LevelOf(clan.Experience), null);
    }
}
