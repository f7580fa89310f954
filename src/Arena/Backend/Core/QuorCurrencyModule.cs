using PlayFab;
using PlayFab.CloudScriptModels;
using Quor.Models;
using Quor.Playfab;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor;

/// <summary>
/// The currency module: a cache of the signed-in player's balances (absent until the first fill, every fill replacing
/// the whole map), reads of any profile's balances, and adds and subtracts. Every change of the player's own balance is
/// announced through <see cref="OnCurrencyUpdated"/>; the other modules report the backend's grants and spends through
/// <see cref="ChangeRequest(string[])"/>.
/// </summary>
public class QuorCurrencyModule : QuorModule, ICurrency
{
    /// <inheritdoc />
    public event Action<QuorCurrency>? OnCurrencyUpdated;

    /// <inheritdoc />
    public Dictionary<string, QuorCurrency>? CacheCurrencies { get; private set; }

    /// <summary>The module the signed-in player's id comes from.</summary>
    protected virtual IProfile Profile => Get<QuorProfileModule>();

    /// <summary>The adapter every request goes through.</summary>
    protected virtual IFabCurrency Fab => FabExecuter.Get<FabCurrency>();

    /// <summary>What the login preloads.</summary>
    protected virtual AuthData AuthData => QuorScriptable.Get<AuthData>();

    /// <summary>The module whose login event fills the cache.</summary>
    protected virtual IAuth Auth => Get<QuorAuthModule>();

    /// <inheritdoc />
    protected override void Init() => Auth.OnLoginEvent += OnLogin;

    /// <inheritdoc />
    public override void OnLogout() => CacheCurrencies = null;

    /// <inheritdoc />
    public void GetProfileCurrencies(Action<QuorGetCurrenciesResult>? result = null) => Fetch(Profile.ProfileID, own: true, result);

    /// <inheritdoc />
    public void GetProfileCurrencies(string? profileID, Action<QuorGetCurrenciesResult>? result) => Fetch(profileID, own: false, result);

    /// <inheritdoc />
    public void AddCurrencyToProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null) =>
        Change(Fab.AddProfileCurrerncy, Profile.ProfileID, code, amount, result);

    /// <inheritdoc />
    public void AddCurrencyToProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result) =>
        Change(Fab.AddProfileCurrerncy, profileID, code, amount, result);

    /// <inheritdoc />
    public void SubtractCurrencyFromProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null) =>
        Change(Fab.SubtractProfileCurrerncy, Profile.ProfileID, code, amount, result);

    /// <inheritdoc />
    public void SubtractCurrencyFromProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result) =>
        Change(Fab.SubtractProfileCurrerncy, profileID, code, amount, result);

    /// <summary>The cached record of <paramref name="code"/>, or a balance of 0 when the cache lacks it.</summary>
    public QuorCurrency GetFromCache(string? code) =>
        code is not null && CacheCurrencies?.TryGetValue(code, out var currency) == true ? currency : QuorCurrency.Default(code);

    /// <summary>Refetches the player's balances and raises <see cref="OnCurrencyUpdated"/> for <paramref name="code"/>
    /// when the fetched map holds it.</summary>
    public void ChangeRequest(string? code) => ChangeRequest(code is null ? [] : [code]);

    /// <summary>Refetches the player's balances and raises <see cref="OnCurrencyUpdated"/> once for each of
    /// <paramref name="codes"/> that the fetched map holds, in the order given; a failed fetch does nothing more.</summary>
    public void ChangeRequest(string[]? codes) => GetProfileCurrencies(result =>
    {
        if (!result.IsSuccess || result.Currencies is not { } fetched)
        {
            return;
        }
        foreach (var code in codes ?? [])
        {
            if (code is not null && fetched.TryGetValue(code, out var currency))
            {
                OnCurrencyUpdated?.Invoke(currency);
            }
        }
    });

    private void OnLogin(QuorLoginResult result)
    {
        if (!result.IsSuccess || !AuthData.PreloadCurrency)
        {
            return;
        }
        var payload = result.Result?.InfoResultPayload;
        var recharges = payload?.UserVirtualCurrencyRechargeTimes;
        var cache = new Dictionary<string, QuorCurrency>();
        foreach (var (code, value) in payload?.UserVirtualCurrency ?? [])
        {
            var currency = new QuorCurrency { Code = code, Value = value };
            if (recharges is not null && recharges.TryGetValue(code, out var recharge))
            {
                currency.Rechargeable = true;
                currency.MaxRecharge = recharge.RechargeMax;
                currency.RechargeTime = recharge.RechargeTime;
                currency.SecondsToRecharge = recharge.SecondsToRecharge;
            }
            cache[code] = currency;
        }
        CacheCurrencies = cache;
    }

    private void Fetch(string? profileID, bool own, Action<QuorGetCurrenciesResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorGetCurrenciesResult { Error = error });
        Fab.GetProfileCurrencies(profileID, FunctionAnswers.Read<FunctionCurrenciesResult>(data =>
        {
            var currencies = data.Currencies ?? new Dictionary<string, QuorCurrency>();
            if (own)
            {
                CacheCurrencies = currencies;
            }
            result?.Invoke(new QuorGetCurrenciesResult { IsSuccess = true, TargetID = profileID, Currencies = currencies });
        }, Fail), FunctionAnswers.Failed(Fail));
    }

    private void Change(Action<string?, string?, int, Action<ExecuteFunctionResult>?, Action<PlayFabError>?> send,
        string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result)
    {
        void Fail(QuorError error) => result?.Invoke(new QuorUpdateCurrencyResult { Error = error });
        send(profileID, code, amount, FunctionAnswers.Read<FunctionChangeCurrencyResult>(data => Changed(profileID, data, result), Fail),
            FunctionAnswers.Failed(Fail));
    }

    private void Changed(string? profileID, FunctionChangeCurrencyResult data, Action<QuorUpdateCurrencyResult>? result)
    {
        result?.Invoke(new QuorUpdateCurrencyResult
        {
            IsSuccess = true,
            TargetID = data.TargetID,
            BalanceChange = data.BalanceChange,
            UpdatedCurrency = data.UpdatedCurrency,
        });
        // The cache is not touched: it catches up at the next own fetch.
        if (profileID == Profile.ProfileID && data.UpdatedCurrency is { } updated)
        {
            OnCurrencyUpdated?.Invoke(updated);
        }
    }
}
