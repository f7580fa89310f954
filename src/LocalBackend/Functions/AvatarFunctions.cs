/*
 * Serves avatar reads, selection, purchase and grants from the title's avatar table and the
 * player's owned set. States is the centre: it merges table, ownership and level into one state
 * per avatar, and Select and Purchase decide from that state before they write. Find turns a
 * requested id into a table entry, so writes use ids the table holds. The changing calls answer
 * with states rebuilt after the write, which lets the client refresh from the answer.
 */
using LocalBackend.Accounts;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>Avatars: the title's table, each player's states, choosing one the player may use, buying one at the
/// table's price, and grants by a moderator or the server. Free avatars need only the level they are locked to.</summary>
internal sealed class AvatarFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddReader("GetProfileAvatarTable", GetTable);
        table.AddReader("GetProfileAvatarTableWithStates", GetStates);
        table.AddReader("GetProfileAvatarID", GetAvatarId);
        table.AddWriter("UpdateProfileAvatarID", Select);
        table.AddWriter("PurchaseProfileAvatar", Purchase);
        table.AddWriter("GrantProfileAvatar", Grant);
    }

    private static object GetTable(FunctionCall call) => Table(call);

    private static object GetStates(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        call.RequireSelf(request.ProfileID);
        // Target(null) stands for the caller, whose identity RequireSelf has just checked against
        // the request.
        return States(call, call.Target(null));
    }

    // The answer is the bare id as a JSON text, which the client reads as the avatar id.
    private static object GetAvatarId(FunctionCall call) => call.Target(call.Read<FunctionBaseRequest>().ProfileID).AvatarId ?? "";

    private static object Select(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var player = call.Target(null);
        var avatar = Find(call, request.ID);
        // First cannot come up empty: Find took the avatar from the same table that States maps
        // entry by entry.
        var state = States(call, player).AvatarStates.First(s => s.ID == avatar.ID);
        if (!state.IsAvailable)
        {
            // An unavailable avatar is never a purchased one, so the text depends on the level
            // lock. An avatar that is both priced and level-locked reports the level, since buying
            // it is refused until that level is reached.
            throw new FunctionRefusal(ErrorCode.AVATAR_NOT_AVAILABLE, FabError.NotAuthorized,
                state.LockedByLevel && !state.Purchased ? $"The avatar is unlocked at level {avatar.LevelLimit}." : "The avatar must be bought first.");
        }

        call.Services.Avatars.Select(call.Tx, player.Id, avatar.ID!);
        // The player is fetched again because States compares against player.AvatarId, and the
        // record read before the selection would still mark the former avatar as selected.
        return new FunctionUpdateAvatarIDResult(avatar.ID!, States(call, call.Target(null)));
    }

    private static object Purchase(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireSelf(request.ProfileID);
        var player = call.Target(null);
        var avatar = Find(call, request.ID);
        // A sale needs the HasPrice flag, a non-empty currency code and a value above zero. A
        // price of 0 is therefore refused as not for sale, not given away.
        if (!avatar.HasPrice || avatar.Price is not { CurrencyID: { Length: > 0 } code, CurrencyValue: > 0 } price)
            throw new FunctionRefusal(ErrorCode.AVATAR_HAS_NO_PRICE, FabError.InvalidParams, "The avatar is not for sale.");
        var state = States(call, player).AvatarStates.First(s => s.ID == avatar.ID);
        // Ownership is tested before the level, so an owner whose level is under the limit hears
        // that the avatar is already theirs.
        if (state.Purchased)
            throw new FunctionRefusal(ErrorCode.ALREADY_PURCHASED, FabError.InvalidParams, "The avatar is already the player's.");
        if (state.LockedByLevel)
            throw new FunctionRefusal(ErrorCode.AVATAR_NOT_AVAILABLE, FabError.NotAuthorized, $"The avatar can be bought from level {avatar.LevelLimit}.");
        // TrySpend answers null when the balance falls short, and nothing has been added by then.
        // The avatar is added only after the payment went through.
        if (call.Services.Currencies.TrySpend(call.Tx, player.Id, code, price.CurrencyValue) is null)
            throw new FunctionRefusal(ErrorCode.INSUFFICIENT_FUNDS, FabError.InsufficientFunds, $"The balance of {code} does not cover {price.CurrencyValue}.");
        call.Services.Avatars.Add(call.Tx, player.Id, avatar.ID!, "purchase");
        // The earlier player record still serves here: buying changes the owned set, which States
        // reads anew, and does not select the avatar.
        return new FunctionPurchaseAvatarResult(avatar.ID!, States(call, player), price);
    }

    /// <summary>
    /// Neither price nor level is checked: a grant makes the avatar owned, and ownership alone
    /// makes it available. The source text records who gave it.
    /// </summary>
    private static object Grant(FunctionCall call)
    {
        var request = call.Read<FunctionIDRequest>();
        call.RequireModeratorOrServer();
        var target = call.Target(request.ProfileID);
        var avatar = Find(call, request.ID);
        call.Services.Avatars.Add(call.Tx, target.Id, avatar.ID!, "grant by " + call.PlayerId);
        return new FunctionGrantAvatarResult(avatar.ID!, States(call, target));
    }

    private static AvatarsTable Table(FunctionCall call) => call.Services.Title.Avatars
        ?? throw new FunctionRefusal(ErrorCode.AVATAR_TABLE_NOT_FOUND, FabError.InvalidParams, "The title has no avatar table.");

    /// <summary>
    /// The empty check keeps a request without an id from matching a table entry whose own ID is
    /// null or empty.
    /// </summary>
    private static QuorSpriteAvatar Find(FunctionCall call, string? avatarId) =>
        Table(call).Avatars.FirstOrDefault(a => !string.IsNullOrEmpty(avatarId) && a.ID == avatarId)
        ?? throw new FunctionRefusal(ErrorCode.AVATAR_NOT_FOUND, FabError.InvalidParams, "There is no such avatar.");

    private static AvatarsTableWithStates States(FunctionCall call, Player player)
    {
        var owned = call.Services.Avatars.Owned(call.Tx, player.Id);
        var level = call.Services.Title.Levels.LevelOf(player.Experience);
        return new AvatarsTableWithStates(Table(call).Avatars.Select(avatar =>
        {
            // An entry without an ID is looked up as an empty text, which avoids passing null to
            // the owned set.
            var purchased = owned.Contains(avatar.ID ?? "");
            // The limit itself is enough: with LevelLimit 10, level 9 is locked and level 10 is
            // open. Without HasLevelLimit the number is ignored.
            var lockedByLevel = avatar.HasLevelLimit && level < avatar.LevelLimit;
            // Ownership overrides both price and level. Otherwise an avatar is available when it
            // has no price and its level is reached, so a priced one stays unavailable until it is
            // bought or granted.
            return new QuorAvatarState
            {
                ID = avatar.ID,
                HasLevelLimit = avatar.HasLevelLimit,
                HasPrice = avatar.HasPrice,
                LevelLimit = avatar.LevelLimit,
                Price = avatar.Price,
                Purchased = purchased,
                LockedByLevel = lockedByLevel,
                IsAvailable = purchased || (!avatar.HasPrice && !lockedByLevel),
                Selected = avatar.ID == player.AvatarId,
            };
        }).ToList());
    }
}
