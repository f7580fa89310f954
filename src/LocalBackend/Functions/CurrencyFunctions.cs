/*
 * Changes and reports the acting player's currency balances, with the title's currency table
 * deciding which codes exist and which the game may grant. A grant passes checks on the code,
 * amount, cap and resulting balance before it takes from the player's allowances, and only then is
 * added. Spending needs just a known code, a positive amount and a sufficient balance. Both answer
 * with the signed change and the new balance.
 */
using LocalBackend.Functions.Records;
using LocalBackend.Protocol;

namespace LocalBackend.Functions;

/// <summary>The player's virtual currencies: grants the game may make (within the title's caps), spending, balances.</summary>
internal sealed class CurrencyFunctions : IFunctionGroup
{
    public void Register(FunctionTable table)
    {
        table.AddWriter("AddProfileVirtualCurrency", Add);
        table.AddWriter("SubtractProfileVirtualCurrency", Subtract);
        table.AddReader("GetProfileVirtualCurrency", Get);
    }

    private static object Add(FunctionCall call)
    {
        var request = call.Read<FunctionChangeCurrencyRequest>();
        call.RequireSelf(request.ProfileID);
        var code = request.Code ?? "";
        // An unknown code and a currency without a MaxClientGrant get the same refusal: having no
        // cap means the game cannot grant it, not that grants are unlimited.
        if (!call.Services.Title.Currencies.TryGetValue(code, out var currency) || currency.MaxClientGrant is not { } cap)
            throw FunctionRefusal.InvalidInput($"The game cannot grant the currency '{code}'.");
        if (request.Amount <= 0)
            throw FunctionRefusal.InvalidInput("The amount must be positive.");
        if (request.Amount > cap)
            throw FunctionRefusal.InvalidInput($"At most {cap} {code} can be granted at once.");
        // Checked before TakeGrant, so a grant refused for its size or for the balance uses up
        // none of the player's allowance.
        if (!call.Services.Currencies.CanAdd(call.Tx, call.PlayerId, code, request.Amount))
            throw FunctionRefusal.InvalidInput($"The balance of {code} would pass the largest value.");
        call.TakeGrant(code, request.Amount, currency.MaxClientGrantPerDay);
        var balance = call.Services.Currencies.Add(call.Tx, call.PlayerId, code, request.Amount);
        return new FunctionChangeCurrencyResult(call.PlayerId, request.Amount, new QuorCurrency(code, balance));
    }

    private static object Subtract(FunctionCall call)
    {
        var request = call.Read<FunctionChangeCurrencyRequest>();
        call.RequireSelf(request.ProfileID);
        var code = request.Code ?? "";
        if (!call.Services.Title.Currencies.ContainsKey(code))
            throw FunctionRefusal.InvalidInput($"There is no currency '{code}'.");
        // Refusing zero and negative amounts keeps a spend from ever raising the balance.
        if (request.Amount <= 0)
            throw FunctionRefusal.InvalidInput("The amount must be positive.");
        // TrySpend gives the remaining balance, or null when the funds fall short, which becomes
        // the refusal.
        var balance = call.Services.Currencies.TrySpend(call.Tx, call.PlayerId, code, request.Amount)
            ?? throw new FunctionRefusal(ErrorCode.INSUFFICIENT_FUNDS, FabError.InsufficientFunds, $"The balance of {code} does not cover {request.Amount}.");
        // The change is reported as negative: spending 30 answers -30 beside the balance that is
        // left.
        return new FunctionChangeCurrencyResult(call.PlayerId, -request.Amount, new QuorCurrency(code, balance));
    }

    private static object Get(FunctionCall call)
    {
        var request = call.Read<FunctionBaseRequest>();
        call.RequireSelf(request.ProfileID);
        var balances = call.Services.Currencies.Balances(call.Tx, call.PlayerId);
        return new FunctionCurrenciesResult(call.PlayerId, balances.ToDictionary(b => b.Key, b => new QuorCurrency(b.Key, b.Value)));
    }
}
