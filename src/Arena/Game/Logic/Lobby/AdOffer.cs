using System.Collections;
using Engine;
using Engine.UI;
using Platform.Ads;
using Quor;
using Quor.Models;
using Quor.UI;

/// <summary>
/// The lobby's rewarded-advert button: shown while an advert is loaded; a watched advert pays its reward in gold
/// into the player's profile. A failed load, a closed advert or a failed show loads a new advert after
/// <see cref="RetryDelay"/> seconds.
/// </summary>
public class AdOffer : Component
{
    /// <summary>The advert unit the lobby plays.</summary>
    public const string RewardedUnitId = "lobby-rewarded-gold";

    /// <summary>The gold one watched advert of <see cref="RewardedUnitId"/> pays.</summary>
    public static readonly Reward UnitReward = new("gold", 25);

    /// <summary>Seconds before another advert is requested.</summary>
    public const float RetryDelay = 15f;

    public GameObject? rewardedAdButton;

    [NotAuthored] public Button? adButton;

    /// <summary>The advert held, or none.</summary>
    [NotAuthored] public RewardedAd? RewardedAd;

    /// <summary>The currency module, fetched at each click.</summary>
    [NotAuthored] public ICurrency? CurrencyModule;

    /// <summary>Where the currency module comes from.</summary>
    [NotAuthored] public Func<ICurrency> CurrencySource = () => QuorModule.Get<QuorCurrencyModule>();

    /// <summary>The advert service; one with the lobby's unit when not set.</summary>
    [NotAuthored] public AdService? Ads;

    private int _pendingGold;

    /// <summary>Whether the advert covers the screen now.</summary>
    private bool _advertShown;

    /// <summary>What the player is to be told once the advert is closed.</summary>
    private Action? _afterAdvert;

    protected override void OnStarted()
    {
        if (rewardedAdButton is null)
        {
            Log.Error($"[{GameObject.Name}] AdOffer without rewardedAdButton");
            Enabled = false;
            return;
        }
        adButton = rewardedAdButton.GetComponent<Button>();
        adButton?.OnClick.AddListener(ShowRewardedAd);
        rewardedAdButton.SetActive(false);
        var ads = Ads ??= new AdService([new RewardedAdUnit(RewardedUnitId, UnitReward)]);
        ads.Initialize(LoadRewardedAd);
    }

    public void LoadRewardedAd()
    {
        Log.Info("Loading the rewarded ad.");
        Ads!.LoadRewardedAd(RewardedUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error("Rewarded ad failed to load: " + error?.Message);
                SetButtonVisible(false);
                Retry();
                return;
            }
            Log.Info("Rewarded ad loaded successfully.");
            Hold(ad);
            if (rewardedAdButton is { } button)
            {
                button.Transform.SetAsFirstSibling();
            }
            SetButtonVisible(true);
        });
    }

    public void ShowRewardedAd()
    {
        CurrencyModule = CurrencySource();
        if (RewardedAd is { } ad && ad.CanShowAd())
        {
            ad.Show(OnRewarded);
        }
    }

    /// <summary>Completion of the gold payment: the player hears of the gold only once it is in the profile, and
    /// only once the advert is closed, so the popup does not show through the advert.</summary>
    public void OnAddCurrency(QuorUpdateCurrencyResult result)
    {
        if (!result.IsSuccess)
        {
            Log.Info(result.Error?.Message ?? "");
        }
        var gold = _pendingGold;
        Action tell = result.IsSuccess
            ? () => new PopupViewer().ShowSimplePopup(new PopupRequest
            {
                Title = "You've been rewarded!",
                Body = string.Format(System.Globalization.CultureInfo.InvariantCulture, "You've received {0} gold", gold),
            })
            : () => new PopupViewer().ShowFabError(result.Error);
        if (_advertShown)
        {
            _afterAdvert = tell;
        }
        else
        {
            tell();
        }
    }

    private void OnRewarded(Reward reward)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Rewarded ad rewarded the user. Type: {0}, amount: {1}.", reward.Type, reward.Amount));
        _pendingGold = (int)reward.Amount;
        CurrencyModule?.AddCurrencyToProfile("GC", _pendingGold, OnAddCurrency);
        SetButtonVisible(false);
    }

    private void Hold(RewardedAd ad)
    {
        if (RewardedAd is { } previous)
        {
            previous.Paid -= OnPaid;
            previous.ImpressionRecorded -= OnImpression;
            previous.Clicked -= OnClicked;
            previous.FullScreenContentOpened -= OnOpened;
            previous.FullScreenContentClosed -= OnClosed;
            previous.FullScreenContentFailed -= OnFailedToOpen;
        }
        RewardedAd = ad;
        ad.Paid += OnPaid;
        ad.ImpressionRecorded += OnImpression;
        ad.Clicked += OnClicked;
        ad.FullScreenContentOpened += OnOpened;
        ad.FullScreenContentClosed += OnClosed;
        ad.FullScreenContentFailed += OnFailedToOpen;
    }

    private void OnPaid(AdValue value) => Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Rewarded ad paid {0} {1}.", value.ValueMicros, value.CurrencyCode));

    private void OnImpression() => Log.Info("Rewarded ad recorded an impression.");

    private void OnClicked() => Log.Info("Rewarded ad was clicked.");

    private void OnOpened()
    {
        Log.Info("Rewarded ad full screen content opened.");
        _advertShown = true;
    }

    private void OnClosed()
    {
        Log.Info("Rewarded ad full screen content closed.");
        _advertShown = false;
        var tell = _afterAdvert;
        _afterAdvert = null;
        tell?.Invoke();
        SetButtonVisible(false);
        Retry();
    }

    private void OnFailedToOpen(AdError error)
    {
        Log.Error("Rewarded ad failed to open full screen content: " + (error?.Message ?? ""));
        Retry();
    }

    private void SetButtonVisible(bool visible) => rewardedAdButton?.SetActive(visible);

    private void Retry() => StartRoutine(RetryLoad(RetryDelay));

    private IEnumerator RetryLoad(float delay)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Retrying ad load in {0} seconds.", delay));
        yield return new WaitForSeconds(delay);
        LoadRewardedAd();
    }
}
