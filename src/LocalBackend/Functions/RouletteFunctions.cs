/*
 * Serves the roulette table to a player and runs a spin. Register binds the table to a reader and
 * the spin to a writer, because a spin changes balances and records. Both handlers check the
 * requested profile first and get the configuration through Wheel, which refuses when there is
 * nothing to draw. The spin then counts today's earlier spins, charges if needed, records itself,
 * draws and grants, in that order.
 */
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;
using LocalBackend.Roulette;
using LocalBackend.Store;
using LocalBackend.Title;

namespace LocalBackend.Functions;

/// <summary>The wheel: the server draws the position, charges a spin beyond the day's free ones and grants the
/// position's reward, all in one transaction.</summary>
internal sealed class RouletteFunctions(TitleData title) : IFunctionGroup
{
    public const string RewardAnnotation = "Roulette";

    public void Register(FunctionTable table)
    {
        table.AddReader("GetRouletteTable", Table);
        table.AddWriter("SpinRoulette", Spin);
    }

    /// <summary>
    /// The pattern rejects both a missing roulette and one with no positions, so code past this
    /// point can rely on at least one position.
    /// </summary>
    private RouletteTable Wheel => title.Roulette is { Positions.Count: > 0 } wheel
        ? wheel
        : throw new FunctionRefusal(ErrorCode.ROULETTE_NOT_CONFIGURED, FabError.InvalidRequest, "The title has no roulette.");

    private object Table(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        return new RouletteTableRecord(Wheel.Positions);
    }

    private object Spin(FunctionCall call)
    {
        call.RequireSelf(call.Read<FunctionBaseRequest>().ProfileID);
        // Read once, so the free-spin count, the price and the draw all use the same configuration
        // object.
        var wheel = Wheel;
        var now = call.Services.Clock.GetUtcNow();
        // The day begins in the player's own time zone, so free spins return at that player's
        // midnight rather than at midnight UTC.
        var dayStart = call.Zones(call.PlayerId).Period(DatePeriod.Day, now).Start;
        // Runs before this spin is inserted, so it counts only earlier ones. The bound and the
        // stored time are both Unix milliseconds and must stay in the same unit.
        var spunToday = call.Tx.Scalar<long>("SELECT COUNT(*) FROM roulette_spins WHERE player_id = $p AND at >= $from",
            ("$p", call.PlayerId), ("$from", dayStart.ToUnixTimeMilliseconds()));
        // With 2 free spins a day, the first and second see counts of 0 and 1 and are free; the
        // third sees 2 and is paid. A price of 0 makes every spin free.
        var paid = spunToday >= wheel.FreeSpinsPerDay && wheel.SpinPrice > 0;
        // TrySpend runs only for a paid spin, because && stops at a false left side; a null result
        // means the balance didn't cover the price.
        if (paid && call.Services.Currencies.TrySpend(call.Tx, call.PlayerId, wheel.SpinCurrency, wheel.SpinPrice) is null)
        {
            throw new FunctionRefusal(ErrorCode.INSUFFICIENT_FUNDS, FabError.InsufficientFunds,
                $"Today's free spins are used; a spin costs {wheel.SpinPrice} {wheel.SpinCurrency}.");
        }
        // Recorded for free and paid spins alike, since the next spin's count depends on these
        // rows.
        call.Tx.Execute("INSERT INTO roulette_spins (player_id, at) VALUES ($p, $at)", ("$p", call.PlayerId), ("$at", now.ToUnixTimeMilliseconds()));
        var position = wheel.Draw();
        // A position may carry no reward; the answer then holds an empty result instead of null.
        var granted = position.Reward is { } reward
            ? call.Services.Rewards.Grant(call.Tx, call.PlayerId, reward, RewardAnnotation)
            : new GrantRewardResult();
        // The game refreshes the balance the spin was paid from as it refreshes the granted ones.
        var price = paid ? new QuorPrice { CurrencyID = wheel.SpinCurrency, CurrencyValue = wheel.SpinPrice } : null;
        return new FunctionSpinRouletteResult(granted, position, price);
    }
}
