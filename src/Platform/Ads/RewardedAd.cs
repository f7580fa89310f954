namespace Platform.Ads;

/// <summary>
/// One loaded rewarded advert, shown at most once. Its events and the reward callback run on the engine's main
/// thread, in this order for a showing: opened, impression, paid, then (only when it ran to the end) the reward,
/// then closed.
/// </summary>
public sealed class RewardedAd
{
    private readonly RewardedAdUnit _unit;
    private readonly MainThreadPoster _mainThread;
    private readonly RewardedAdScreen _screen;

    internal RewardedAd(RewardedAdUnit unit, MainThreadPoster mainThread, RewardedAdScreen screen)
    {
        _unit = unit;
        _mainThread = mainThread;
        _screen = screen;
    }

    /// <summary>The unit this advert was loaded for.</summary>
    public string UnitId => _unit.UnitId;

    /// <summary>What this advert pays when watched to the end.</summary>
    public Reward Reward => _unit.Reward;

    /// <summary>Real seconds the advert plays before it can be closed with its reward.</summary>
    public float CountdownSeconds => _unit.CountdownSeconds;

    /// <summary>True once <see cref="Show"/> has put it on screen.</summary>
    public bool WasShown { get; private set; }

    /// <summary>The impression's earnings.</summary>
    public event Action<AdValue>? Paid;

    /// <summary>The advert was seen.</summary>
    public event Action? ImpressionRecorded;

    /// <summary>The player clicked the advert itself.</summary>
    public event Action? Clicked;

    /// <summary>The advert screen opened.</summary>
    public event Action? FullScreenContentOpened;

    /// <summary>The advert screen closed, with or without the reward.</summary>
    public event Action? FullScreenContentClosed;

    /// <summary>The advert could not be shown.</summary>
    public event Action<AdError>? FullScreenContentFailed;

    /// <summary>True when <see cref="Show"/> would put the advert on screen now.</summary>
    public bool CanShowAd() => !WasShown && !_screen.IsShowing;

    /// <summary>
    /// Puts the advert on screen. <paramref name="onReward"/> runs once if the advert runs to the end; closing it
    /// earlier pays nothing. An advert that cannot be shown raises <see cref="FullScreenContentFailed"/>.
    /// </summary>
    public void Show(Action<Reward> onReward)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        if (WasShown)
        {
            RaiseFailed(new AdError("This advert was already shown; load a new one."));
            return;
        }
        var screen = _screen;
        if (screen.IsShowing)
        {
            RaiseFailed(new AdError("Another advert is on screen."));
            return;
        }
        WasShown = true;
        screen.Begin(this, onReward);
        _mainThread.Post(() =>
        {
            FullScreenContentOpened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(_unit.Value);
        });
    }

    internal void RaiseClicked() => _mainThread.Post(() => Clicked?.Invoke());

    internal void PayReward(Action<Reward> onReward) => _mainThread.Post(onReward, _unit.Reward);

    internal void RaiseClosed() => _mainThread.Post(() => FullScreenContentClosed?.Invoke());

    private void RaiseFailed(AdError error) => _mainThread.Post(() => FullScreenContentFailed?.Invoke(error));
}
