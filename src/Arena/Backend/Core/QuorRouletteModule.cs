using Quor.Models;
using Quor.Playfab;
using Quor.Utils;

namespace Quor;

/// <summary>The roulette module: relays the wheel's table and spins. The backend draws the position and grants its
/// reward; the module hands the granted instances and currencies to the inventory and currency modules.</summary>
public class QuorRouletteModule : QuorModule, IRoulette
{
    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabRoulette Fab => FabExecuter.Get<FabRoulette>();

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The inventory module that receives the granted instances.</summary>
    protected virtual QuorInventoryModule Inventory => Get<QuorInventoryModule>();

    /// <summary>The currency module that refreshes the granted currencies.</summary>
    protected virtual QuorCurrencyModule Currency => Get<QuorCurrencyModule>();

    /// <inheritdoc />
    public void GetRouletteTable(Action<QuorGetRouletteTableResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetRouletteTableResult { Error = error });
        Fab.GetRouletteTable(Profile.ProfileID, FunctionAnswers.Read<RouletteTable>(
            table => result?.Invoke(new QuorGetRouletteTableResult { IsSuccess = true, Table = table }), Fail), FunctionAnswers.Failed(Fail));
    }

    /// <inheritdoc />
    public void Spin(Action<QuorSpinRouletteResult>? result = null)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorSpinRouletteResult { Error = error });
        Fab.SpinRoulette(Profile.ProfileID, FunctionAnswers.Read<FunctionSpinRouletteResult>(data =>
        {
            // A paid spin's balance changed too, not only the granted ones.
            var paidWith = data.SpinPrice is { } price && price.IsValid() ? price.CurrencyID : null;
            GrantedRewards.RefreshCurrencies(Currency, data.RewardResult, paidWith);
            GrantedRewards.AddInstances(Inventory, data.RewardResult);
            result?.Invoke(new QuorSpinRouletteResult { IsSuccess = true, RewardResult = data.RewardResult, Position = data.DroppedPosition });
        }, Fail), FunctionAnswers.Failed(Fail));
    }
}
