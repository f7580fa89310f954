/*
 * Keeps each player's battle pass progress in two tables, one for experience and one for claimed
 * rewards, and derives the rest when asked. Levels are computed from experience, and ticket access
 * from the player's inventory, so neither is stored here. Methods that touch the database work in
 * the transaction their caller passes in, which lets a caller combine them into one atomic change.
 * State gathers all of it for one pass into a BattlePassUserInfo.
 */
using LocalBackend.Functions;
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.BattlePasses;

/// <summary>The players' progress on the passes: experience per pass, the level it gives, the rewards claimed, and
/// the access the owned tickets open.</summary>
internal sealed class BattlePassService(TitleData title, TimeProvider clock)
{
    public BattlePassTable Table => title.BattlePasses;

    /// <summary>
    /// Read anew on each access and in UTC, so the running periods of passes follow the injected
    /// clock.
    /// </summary>
    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Never returns null: an unknown or missing id ends the call with a refusal, so callers can
    /// use the result directly.
    /// </summary>
    public BattlePassDefinition Find(string? id) => Table.Find(id)
        ?? throw new FunctionRefusal(ErrorCode.BATTLE_PASS_NOT_FOUND, FabError.InvalidParams, $"There is no battle pass '{id}'.");

    /// <summary>
    /// Tells two refusals apart: an unknown id fails in Find as not found, a known pass outside its
    /// running period as not active.
    /// </summary>
    public BattlePassDefinition FindActive(string? id)
    {
        var pass = Find(id);
        return pass.IsActive(Now) ? pass : throw new FunctionRefusal(ErrorCode.BATTLE_PASS_NOT_ACTIVE, FabError.InvalidRequest, $"The battle pass '{id}' is not running.");
    }

    /// <summary>
    /// A player without a row for the pass has 0 experience; reading does not create the row.
    /// </summary>
    public int Experience(Tx tx, string playerId, string passId) =>
        tx.Scalar<int?>("SELECT experience FROM battle_pass_states WHERE player_id = $p AND pass_id = $b", ("$p", playerId), ("$b", passId)) ?? 0;

    /// <summary>
    /// Reads the inventory on each call. For several passes, call OwnedTicketItems once and use the
    /// overload that takes the set.
    /// </summary>
    public List<BattlePassTicket> OwnedTickets(Tx tx, string playerId, BattlePassDefinition pass) =>
        OwnedTickets(pass, OwnedTicketItems(tx, playerId));

    /// <summary>The item ids of every pass ticket the player holds; one read serves all the passes.</summary>
    public HashSet<string> OwnedTicketItems(Tx tx, string playerId) =>
        tx.Query("SELECT item_id FROM inventory WHERE player_id = $p AND catalog_version = $c",
            r => r.GetString(0), ("$p", playerId), ("$c", BattlePassTable.Catalog)).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// The inventory holds catalog item ids, so each ticket's ID is translated by the pass before
    /// the lookup. Only the pass's paid tickets are considered.
    /// </summary>
    public static List<BattlePassTicket> OwnedTickets(BattlePassDefinition pass, IReadOnlySet<string> ownedItems) =>
        pass.PaidTickets.Where(t => ownedItems.Contains(pass.TicketItemId(t.ID))).ToList();

    /// <summary>Adds experience to a pass, scaled by the pass's and the best owned ticket's multipliers and capped at
    /// the pass's last level; returns the new experience.</summary>
    public int AddExperience(Tx tx, string playerId, BattlePassDefinition pass, int amount) =>
        AddExperience(tx, playerId, pass, amount, OwnedTicketItems(tx, playerId));

    private int AddExperience(Tx tx, string playerId, BattlePassDefinition pass, int amount, IReadOnlySet<string> ownedItems)
    {
        // Tickets do not add up: the highest multiplier counts, and 0 stands for owning none.
        var ticketFactor = OwnedTickets(pass, ownedItems).Select(t => t.ExpMultiply).DefaultIfEmpty(0).Max();
        // A multiplier of 0 or less counts as 1, so an unset one does not wipe out the gain. With
        // a pass multiplier of 1.5 and tickets of 1.2 and 2, the factor is 3 and an amount of 10
        // adds 30.
        var factor = (pass.GainExpMultiplier > 0 ? pass.GainExpMultiplier : 1f) * (ticketFactor > 0 ? ticketFactor : 1f);
        // Ten levels of 100 give a cap of 1000, which is the last level filled to its end. The
        // multiplication is done in long so that it cannot overflow int.
        var max = (long)pass.Levels.Count * pass.ExpStep;
        // The sum is also made in long and capped before the cast. Math.Round takes halves to the
        // even number, so 2.5 adds 2 and 7.5 adds 8. A stored value above the cap, as after levels
        // were removed, comes down to it.
        var next = (int)Math.Min(max, Experience(tx, playerId, pass.ID) + (long)Math.Round(amount * factor));
        // Writes the total, not an increment, so the read above and this write must stay in the
        // same transaction or a gain in between would be lost.
        tx.Execute("""
            INSERT INTO battle_pass_states (player_id, pass_id, experience) VALUES ($p, $b, $e)
            ON CONFLICT (player_id, pass_id) DO UPDATE SET experience = $e
            """, ("$p", playerId), ("$b", pass.ID), ("$e", next));
        return next;
    }

    /// <summary>Feeds every running pass; the table of new experience by pass.</summary>
    public Dictionary<string, int> AddToActive(Tx tx, string playerId, int amount)
    {
        // Read once and shared by all passes. Each running pass gets the full amount, scaled by
        // its own factor, not a share of it.
        var owned = OwnedTicketItems(tx, playerId);
        return Table.Instances.Where(p => p.IsActive(Now)).ToDictionary(p => p.ID, p => AddExperience(tx, playerId, p, amount, owned));
    }

    /// <summary>
    /// Levels count from 0. With ten levels of 100, 250 experience is level 2, and the full 1000
    /// would be 10 but is held at 9, the last index. A step of 0 is treated as 1 to avoid a
    /// division by zero, and a pass without levels stays at 0.
    /// </summary>
    public int LevelOf(BattlePassDefinition pass, int experience) => Math.Min(experience / Math.Max(1, pass.ExpStep), Math.Max(0, pass.Levels.Count - 1));

    /// <summary>
    /// Simple and premium rewards are claimed separately: the same level can appear in both sets.
    /// </summary>
    public HashSet<int> Claimed(Tx tx, string playerId, string passId, bool premium) =>
        tx.Query("SELECT level FROM battle_pass_claims WHERE player_id = $p AND pass_id = $b AND premium = $m",
            r => r.GetInt32(0), ("$p", playerId), ("$b", passId), ("$m", premium ? 1 : 0)).ToHashSet();

    /// <summary>
    /// Only records the claim. Whether the level is reached, whether the premium track is open and
    /// the handing out of the reward are not dealt with here.
    /// </summary>
    public void Claim(Tx tx, string playerId, string passId, int level, bool premium)
    {
        // A claim that already exists is ignored instead of raising a constraint error, and shows
        // as 0 changed rows. Check and insert are thus one statement.
        var added = tx.Execute("INSERT OR IGNORE INTO battle_pass_claims (player_id, pass_id, level, premium) VALUES ($p, $b, $l, $m)",
            ("$p", playerId), ("$b", passId), ("$l", level), ("$m", premium ? 1 : 0));
        if (added == 0)
            throw new FunctionRefusal(ErrorCode.ALREADY_REWARDED, FabError.InvalidRequest, $"The reward of level {level} is already claimed.");
    }

    /// <summary>
    /// Both tables must be cleared together: claims left behind would make the rewards count as
    /// taken when the player starts again. Tickets are in the inventory and remain owned.
    /// </summary>
    public void Reset(Tx tx, string playerId, string passId)
    {
        tx.Execute("DELETE FROM battle_pass_states WHERE player_id = $p AND pass_id = $b", ("$p", playerId), ("$b", passId));
        tx.Execute("DELETE FROM battle_pass_claims WHERE player_id = $p AND pass_id = $b", ("$p", playerId), ("$b", passId));
    }

    public BattlePassUserInfo State(Tx tx, string playerId, BattlePassDefinition pass)
    {
        var experience = Experience(tx, playerId, pass.ID);
        var level = LevelOf(pass, experience);
        var tickets = OwnedTickets(tx, playerId, pass);
        var simple = Claimed(tx, playerId, pass.ID, premium: false);
        var premium = Claimed(tx, playerId, pass.ID, premium: true);
        // Access is the union of the owned tickets: one ticket that grants it is enough.
        var premiumAccess = tickets.Any(t => t.PremiumAccess);
        var extraAccess = tickets.Any(t => t.ExtraLevelAccess);
        var active = pass.IsActive(Now);
        // Level 0 is included, so its reward is open from the start; at level 2 the indexes are 0,
        // 1 and 2. Extra levels drop out without a ticket for them. The Min keeps a pass without
        // levels from being indexed.
        var reachable = Enumerable.Range(0, Math.Min(level + 1, pass.Levels.Count))
            .Where(i => !pass.Levels[i].IsExtraLevel || extraAccess).ToList();
        // Counts rewards that could be claimed now. At level 2 with nothing claimed, three simple
        // rewards and one premium reward give 4 with premium access and 3 without. The premium
        // part belongs to the else branch, so a pass that is not running shows 0.
        var badge = !active ? 0 : reachable.Count(i => !simple.Contains(i) && pass.Levels[i].DefaultReward is not null)
            + (premiumAccess ? reachable.Count(i => !premium.Contains(i) && pass.Levels[i].PremiumReward is not null) : 0);
        // At the cap, ten levels of 100 give level 9 and 1000 - 900 = 100 experience in the level,
        // a full bar. ExpMultiply is the best ticket's multiplier alone, without the pass's own,
        // and 0 when no ticket is owned.
        return new BattlePassUserInfo
        {
            ProfileID = playerId,
            BattlePassID = pass.ID,
            InstanceID = pass.ID,
            BattlePassName = pass.DisplayName,
            IsActive = active,
            PlayerLevel = level,
            PlayerExp = experience,
            ExpOfCurrentLevel = experience - level * pass.ExpStep,
            ExpStep = pass.ExpStep,
            RewardBadgeCount = badge,
            CollectedSimpleReward = [.. simple.Order()],
            CollectedPremiumReward = [.. premium.Order()],
            PurchasedTickets = [.. tickets.Select(t => pass.TicketItemId(t.ID))],
            EndDate = pass.EndDate,
            ExpMultiply = tickets.Select(t => t.ExpMultiply).DefaultIfEmpty(0).Max(),
            PremiumAccess = premiumAccess,
            ExtraLevelAccess = extraAccess,
            BankAccess = tickets.Any(t => t.BankAccess),
            TasksAccess = tickets.Any(t => t.TasksAccess),
            DisableTimeLimit = tickets.Any(t => t.DisableTimeLimit),
        };
    }
}

/// <summary>
/// A snapshot for one player and one pass, filled by BattlePassService.State; later changes do not
/// reach it.
/// </summary>
internal sealed class BattlePassUserInfo
{
    public required string ProfileID { get; init; }
    public required string BattlePassID { get; init; }
    public string? InstanceID { get; init; }
    public string? BattlePassName { get; init; }
    public bool IsActive { get; init; }
    /// <summary>
    /// Counts from 0 and is an index into the pass's levels.
    /// </summary>
    public int PlayerLevel { get; init; }
    public int PlayerExp { get; init; }
    public int ExpOfCurrentLevel { get; init; }
    public int ExpStep { get; init; }
    public int RewardBadgeCount { get; init; }
    /// <summary>
    /// Level indexes in ascending order, as in the premium list below.
    /// </summary>
    public int[] CollectedSimpleReward { get; init; } = [];
    public int[] CollectedPremiumReward { get; init; } = [];
    /// <summary>
    /// Catalog item ids as held in the inventory, not the tickets' own IDs.
    /// </summary>
    public string[] PurchasedTickets { get; init; } = [];
    public DateTime? EndDate { get; init; }
    public float ExpMultiply { get; init; }
    public bool PremiumAccess { get; init; }
    public bool ExtraLevelAccess { get; init; }
    public bool BankAccess { get; init; }
    public bool TasksAccess { get; init; }
    public bool DisableTimeLimit { get; init; }
}
