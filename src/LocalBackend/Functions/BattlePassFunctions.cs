/*
 * Handles the battle pass calls, leaving pass state to BattlePassService and task state to
 * BattlePassTasks. Player calls go through Own, which ties them to the caller; server calls
 * require the server role and take their player from the request. Find accepts a pass by id, while
 * FindActive is used where the pass has to be running, such as claims, ticket checks before
 * purchase and tasks. Task calls open the player's pool first, find the task in it, let TaskPoints
 * change it and save it back.
 */
using LocalBackend.Accounts;
using LocalBackend.BattlePasses;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Tasks;

namespace LocalBackend.Functions;

/// <summary>The battle passes: the player's states, a pass with its state, level rewards claimed once, the checks
/// around a ticket's catalog purchase, the pass tasks (points added within the task caps, rewards paid once), and the
/// server's experience, grants and reset. Matches feed the running passes through the player's experience.</summary>
internal sealed class BattlePassFunctions(BattlePassService passes, BattlePassTasks tasks) : IFunctionGroup
{
    /// <summary>
    /// Annotation given to the rewards paid here, for both levels and tasks.
    /// </summary>
    public const string RewardAnnotation = "BattlePass";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetPlayerBattlePassStates", States);
        table.AddReader("GetBattlePassFullInformation", FullInformation);
        table.AddWriter("AddBattlePassExpirience", AddExperience);
        table.AddWriter("GetRewardFromBattlePassInstance", ClaimReward);
        table.AddWriter("ResetPlayerStateForBattlePass", Reset);
        table.AddReader("PreTicketPurchaseProccess", PreTicket);
        table.AddReader("PostTicketPurchaseProccess", PostTicket);
        table.AddWriter("GrantTicket", GrantTicket);
        table.AddWriter("GrantPremiumAccessToBattlePass", GrantPremiumAccess);
        table.AddWriter("GetBattlePassTasks", Tasks);
        table.AddWriter("AddBattlePassTasksPoints", AddTaskPoints);
        table.AddWriter("PickupBattlePassTaskReward", PickupTaskReward);
    }

    /// <summary>
    /// One request shape for all the pass calls; a handler reads the members it needs, and those a
    /// client leaves out keep their defaults.
    /// </summary>
    private sealed class PassRequest : FunctionBaseRequest
    {
        public string? BattlePassID { get; set; }
        public string? TicketID { get; set; }
        public string? TaskID { get; set; }
        public int Points { get; set; }
        public long TimeZone { get; set; }
        public int ExpToAdd { get; set; }
        /// <summary>
        /// Zero-based position in the pass's Levels. Left out, it is 0 and means the first level.
        /// </summary>
        public int LevelIndex { get; set; }
        public bool IsPremium { get; set; }
    }

    private sealed record StatesResult(List<BattlePassUserInfo> ProfileStates);

    private sealed record FullInfoResult(BattlePassUserInfo ProfileState, System.Text.Json.JsonElement Instance);

    private sealed record ExpResult(Dictionary<string, int> ExpTable);

    private sealed record ClaimResult(string InstanceID, GrantRewardResult RewardResult, bool IsPremium);

    private sealed record TicketResult(string BattlePassID, string BattlePassInstanceID, string TicketID, string TicketCatalogID, BattlePassTicket Ticket);

    /// <summary>
    /// Used by handlers that act on the caller; server handlers read the request directly, because
    /// their ProfileID names somebody else.
    /// </summary>
    private PassRequest Own(FunctionCall call)
    {
        var request = call.Read<PassRequest>();
        call.RequireSelf(request.ProfileID);
        return request;
    }

    private object States(FunctionCall call)
    {
        var request = Own(call);
        // Without an id the answer covers all the table's passes, running or not; with one it is a
        // list of that single pass.
        var selected = string.IsNullOrEmpty(request.BattlePassID) ? passes.Table.Instances : [passes.Find(request.BattlePassID)];
        return new StatesResult(selected.Select(p => passes.State(call.Tx, call.PlayerId, p)).ToList());
    }

    private object FullInformation(FunctionCall call)
    {
        // Find, not FindActive, so a pass that is not running can still be viewed. Its record is
        // made for the service's current time.
        var pass = passes.Find(Own(call).BattlePassID);
        return new FullInfoResult(passes.State(call.Tx, call.PlayerId, pass), pass.Record(passes.Now));
    }

    private object AddExperience(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<PassRequest>();
        var player = call.Target(request.ProfileID);
        // Zero is refused along with negatives, so this call cannot take experience away or pass
        // without effect.
        if (request.ExpToAdd <= 0)
            throw FunctionRefusal.InvalidInput("Experience to add must be positive.");
        // Without a pass id the amount goes to the active passes and the table comes from
        // AddToActive. With an id the pass must be active, and the table has that single entry.
        return string.IsNullOrEmpty(request.BattlePassID)
            ? new ExpResult(passes.AddToActive(call.Tx, player.Id, request.ExpToAdd))
            : new ExpResult(new() { [request.BattlePassID] = passes.AddExperience(call.Tx, player.Id, passes.FindActive(request.BattlePassID), request.ExpToAdd) });
    }

    private object ClaimReward(FunctionCall call)
    {
        var request = Own(call);
        var pass = passes.FindActive(request.BattlePassID);
        var state = passes.State(call.Tx, call.PlayerId, pass);
        // The range check must come before the list is indexed: a pass with 10 levels accepts 0 to
        // 9.
        if (request.LevelIndex < 0 || request.LevelIndex >= pass.Levels.Count)
            throw new FunctionRefusal(ErrorCode.INVALID_INDEX, FabError.InvalidParams, $"The pass has no level {request.LevelIndex}.");
        var level = pass.Levels[request.LevelIndex];
        var reward = request.IsPremium ? level.PremiumReward : level.DefaultReward;
        // The player's own level is claimable: at PlayerLevel 3, index 3 passes and index 4 does
        // not. An extra level also needs ExtraLevelAccess, the premium side needs PremiumAccess,
        // and a level with no reward on the chosen side is refused before anything is marked.
        if (request.LevelIndex > state.PlayerLevel || (level.IsExtraLevel && !state.ExtraLevelAccess) || (request.IsPremium && !state.PremiumAccess) || reward is null)
            throw new FunctionRefusal(ErrorCode.REWARD_NOT_AVAILAVLE, FabError.InvalidRequest, $"The reward of level {request.LevelIndex} cannot be claimed.");
        // The claim is recorded before the reward is granted, so if Claim throws, the grant is not
        // reached. The premium flag is part of the claim, since a level holds a default and a
        // premium reward.
        passes.Claim(call.Tx, call.PlayerId, pass.ID, request.LevelIndex, request.IsPremium);
        return new ClaimResult(pass.ID, call.Services.Rewards.Grant(call.Tx, call.PlayerId, reward, RewardAnnotation), request.IsPremium);
    }

    /// <summary>
    /// Clears both halves of the player's progress, the pass state and its tasks. Find lets this
    /// work on a pass that is not running.
    /// </summary>
    private object Reset(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<PassRequest>();
        var player = call.Target(request.ProfileID);
        var pass = passes.Find(request.BattlePassID);
        passes.Reset(call.Tx, player.Id, pass.ID);
        tasks.Clear(call.Tx, player.Id, pass);
        return new { };
    }

    /// <summary>
    /// Searches the paid tickets of this pass alone, so a ticket id belonging to another pass is
    /// refused.
    /// </summary>
    private static BattlePassTicket Ticket(BattlePassDefinition pass, string? ticketId) =>
        pass.PaidTickets.FirstOrDefault(t => t.ID == ticketId)
        ?? throw new FunctionRefusal(ErrorCode.TICKET_NOT_FOUND, FabError.ItemNotFound, $"The pass '{pass.ID}' has no ticket '{ticketId}'.");

    /// <summary>
    /// Changes nothing: it confirms that the pass is active and the ticket exists and is not yet
    /// held, then returns the pass record. The purchase itself is a separate catalog call.
    /// </summary>
    private object PreTicket(FunctionCall call)
    {
        var request = Own(call);
        var pass = passes.FindActive(request.BattlePassID);
        var ticket = Ticket(pass, request.TicketID);
        if (passes.OwnedTickets(call.Tx, call.PlayerId, pass).Contains(ticket))
            throw new FunctionRefusal(ErrorCode.ALREADY_PURCHASED, FabError.InvalidRequest, $"The ticket '{ticket.ID}' is already held.");
        return pass.Record(passes.Now);
    }

    /// <summary>
    /// Builds the ticket answer only after finding the ticket among those the player holds.
    /// PostTicket uses this as its check, and Grant uses it to confirm its own result.
    /// </summary>
    private TicketResult Owned(FunctionCall call, BattlePassDefinition pass, BattlePassTicket ticket, string playerId) =>
        passes.OwnedTickets(call.Tx, playerId, pass).Contains(ticket)
            ? new TicketResult(pass.ID, pass.ID, ticket.ID, pass.TicketItemId(ticket.ID), ticket)
            : throw new FunctionRefusal(ErrorCode.TICKET_NOT_FOUND, FabError.ItemNotFound, $"The ticket '{ticket.ID}' is not held.");

    private object PostTicket(FunctionCall call)
    {
        var request = Own(call);
        // Find instead of FindActive, so a purchase can still be confirmed when the pass ended
        // between the two calls.
        var pass = passes.Find(request.BattlePassID);
        return Owned(call, pass, Ticket(pass, request.TicketID), call.PlayerId);
    }

    private object GrantTicket(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<PassRequest>();
        var pass = passes.Find(request.BattlePassID);
        // Ticket runs before anything is granted, so an unknown ticket id refuses the call with
        // the inventory unchanged.
        return Grant(call, call.Target(request.ProfileID).Id, pass, Ticket(pass, request.TicketID));
    }

    // Premium access is what owning a ticket that opens it gives, so the grant is of the pass's first such ticket.
    private object GrantPremiumAccess(FunctionCall call)
    {
        call.RequireRole(AccountRoles.Server);
        var request = call.Read<PassRequest>();
        var pass = passes.Find(request.BattlePassID);
        // The first match in table order is taken, so the order of PaidTickets decides which
        // ticket is given when several open premium access.
        var ticket = pass.PaidTickets.FirstOrDefault(t => t.PremiumAccess)
            ?? throw new FunctionRefusal(ErrorCode.TICKET_NOT_FOUND, FabError.ItemNotFound, $"The pass '{pass.ID}' has no ticket that opens premium access.");
        return Grant(call, call.Target(request.ProfileID).Id, pass, ticket);
    }

    /// <summary>
    /// A held ticket is not granted twice; the call then returns the same answer as a first grant.
    /// Owning is a matter of inventory: the ticket's catalog item is added at no price, and
    /// OwnedTickets is read again afterwards.
    /// </summary>
    private TicketResult Grant(FunctionCall call, string playerId, BattlePassDefinition pass, BattlePassTicket ticket)
    {
        if (!passes.OwnedTickets(call.Tx, playerId, pass).Contains(ticket))
            call.Services.Inventory.Grant(call.Tx, playerId, call.Services.Title.FindItem(BattlePassTable.Catalog, pass.TicketItemId(ticket.ID))!, null, 0, "Granted");
        return Owned(call, pass, ticket, playerId);
    }

    private object Tasks(FunctionCall call)
    {
        var request = Own(call);
        var pass = passes.FindActive(request.BattlePassID);
        var zones = call.Zones(call.PlayerId, request.TimeZone);
        // Open supplies the pool the board is drawn from, and the zones are needed both to find
        // the current board and to convert its reset time below. A board without a reset date
        // keeps null.
        var board = tasks.Current(call.Tx, call.PlayerId, pass, tasks.Open(call.Tx, call.PlayerId, pass), zones);
        // The pass's task list counts its reset down against the game's local clock, so the reset goes out as the
        // player's wall-clock time (the profile and clan task windows count theirs against UTC).
        return board with { NextResetDate = board.NextResetDate is { } at ? zones.WallClock(new DateTimeOffset(at, TimeSpan.Zero), call.Services.Clock.GetUtcNow()) : null };
    }

    private object AddTaskPoints(FunctionCall call)
    {
        var request = call.Read<PassRequest>();
        // Acting settles which player is changed, so the pool, the zones and the save must all use
        // its result. The method is fixed to ADD: this call has no way to set points.
        var playerId = TaskPoints.Acting(call, request.ProfileID, ModifyMethod.ADD, request.Points);
        var pass = passes.FindActive(request.BattlePassID);
        var pool = tasks.Open(call.Tx, playerId, pass);
        // The task is looked up with the player's pool and zones, the same inputs the task list is
        // built from.
        var task = tasks.Find(call.Tx, playerId, pass, pool, call.Zones(playerId, request.TimeZone), request.TaskID);
        var result = TaskPoints.Apply(call, playerId, task, request.Points, ModifyMethod.ADD, pool.AutomaticReward, RewardAnnotation);
        // Apply changed the task in memory, so the progress is lost unless it is saved here.
        tasks.Save(call.Tx, playerId, pass, task);
        return result;
    }

    private object PickupTaskReward(FunctionCall call)
    {
        var request = Own(call);
        var pass = passes.FindActive(request.BattlePassID);
        var task = tasks.Find(call.Tx, call.PlayerId, pass, tasks.Open(call.Tx, call.PlayerId, pass), call.Zones(call.PlayerId, request.TimeZone), request.TaskID);
        // PickUp stores the task through this callback, which binds the pass the task belongs to.
        return TaskPoints.PickUp(call, call.PlayerId, task, RewardAnnotation, t => tasks.Save(call.Tx, call.PlayerId, pass, t));
    }
}
