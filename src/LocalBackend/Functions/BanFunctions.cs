/*
 * Checks ban requests and passes them to the ban store under the call's transaction. The handlers
 * that change bans demand a moderator or the server before they look up a player or ban, while
 * listing one's own bans needs no role. Input limits are enforced here, ahead of the store, so a
 * refused request writes nothing.
 */
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>Bans of players, given and lifted by a moderator or the server; a banned player cannot sign in.</summary>
internal sealed class BanFunctions : IFunctionGroup
{
    private const int MaxReasonLength = 256;
    // A century: a longer ban is one without end, which 0 asks for, and its end would not be a date.
    private const uint MaxBanHours = 24 * 365 * 100;

    public void Register(FunctionTable table)
    {
        table.AddWriter("BanProfile", Ban);
        table.AddWriter("RevokeAllBansProfile", RevokeAll);
        table.AddWriter("RevokeBanProfile", Revoke);
        table.AddReader("GetProfileBans", List);
    }

    private static object Ban(FunctionCall call)
    {
        var request = call.Read<FunctionBanProfileRequest>();
        call.RequireModeratorOrServer();
        // Target(null) means the caller elsewhere, so a request without a profile is refused here
        // and cannot turn into a ban of the moderator who sent it.
        if (string.IsNullOrEmpty(request.ProfileID))
            throw FunctionRefusal.InvalidInput("Name the profile to ban.");
        var target = call.Target(request.ProfileID);
        // A missing reason is stored as an empty text, and the length and text checks then need no
        // null case.
        var reason = request.Reason ?? "";
        if (reason.Length > MaxReasonLength)
            throw FunctionRefusal.InvalidInput($"A reason may have at most {MaxReasonLength} characters.");
        FunctionRefusal.RequirePlayerText(reason, "A reason");
        // The limit is 24 * 365 * 100 = 876000 hours; that value passes and 876001 is refused.
        // Zero passes too and means no end.
        if (request.Hours > MaxBanHours)
            throw FunctionRefusal.InvalidInput($"A ban lasts at most {MaxBanHours} hours; 0 bans without end.");
        return call.Services.Bans.Add(call.Tx, target.Id, reason, request.Hours, call.PlayerId);
    }

    private static object RevokeAll(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        call.RequireModeratorOrServer();
        call.Services.Bans.RevokeAll(call.Tx, call.Target(request.ProfileID).Id);
        return new FunctionEmptyResult();
    }

    private static object Revoke(FunctionCall call)
    {
        var request = call.Read<FunctionRevokeBanRequest>();
        call.RequireModeratorOrServer();
        // A missing id skips the lookup and gets the same refusal as an unknown one.
        var ban = string.IsNullOrEmpty(request.BanID) ? null : call.Services.Bans.Find(call.Tx, request.BanID);
        if (ban is null)
            throw FunctionRefusal.InvalidInput("No such ban.");
        call.Services.Bans.Revoke(call.Tx, ban.BanId);
        return new FunctionEmptyResult();
    }

    private static object List(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        // Naming oneself or nobody reads the caller's own bans; naming another player needs the
        // role.
        if (!string.IsNullOrEmpty(request.ProfileID) && request.ProfileID != call.PlayerId)
            call.RequireModeratorOrServer();
        return new FunctionBanResult(call.Services.Bans.Of(call.Tx, call.Target(request.ProfileID).Id));
    }
}
