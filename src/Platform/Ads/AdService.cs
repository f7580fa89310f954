using Engine;

namespace Platform.Ads;

/// <summary>
/// The rewarded-advert service: initialise it once, then load adverts by unit id. Adverts are played by the
/// in-game advert screen (<see cref="RewardedAdScreen"/>). Every callback runs on the engine's main thread, never
/// inside the call that started it.
/// </summary>
public sealed class AdService
{
    private readonly Dictionary<string, RewardedAdUnit> _units = new(StringComparer.Ordinal);
    private readonly MainThreadPoster _mainThread;
    private readonly RewardedAdScreen _screen;

    /// <param name="units">The units a load may name.</param>
    /// <param name="mainThread">Where callbacks run; the current runtime's main thread when null.</param>
    /// <param name="screen">The screen that plays adverts; when null, the current runtime's, which the first service
    /// made adds to it.</param>
    public AdService(IEnumerable<RewardedAdUnit> units, SynchronizationContext? mainThread = null, RewardedAdScreen? screen = null)
    {
        foreach (var unit in units)
        {
            if (string.IsNullOrWhiteSpace(unit.UnitId) || unit.Reward.Amount < 0 || !(unit.CountdownSeconds >= 0))
            {
                throw new ArgumentException($"The advert unit \"{unit.UnitId}\" needs an id, a reward of zero or more and a countdown of zero or more seconds.", nameof(units));
            }
            _units.Add(unit.UnitId, unit);
        }
        _mainThread = MainThreadPoster.Capture(mainThread);
        _screen = screen ?? Runtime.Current.GetSystem<RewardedAdScreen>() ?? Runtime.Current.AddSystem(new RewardedAdScreen());
    }

    /// <summary>True once <see cref="Initialize"/> was called.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Readies the service; <paramref name="onComplete"/> runs on the main thread when it is ready.</summary>
    public void Initialize(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        IsInitialized = true;
        _mainThread.Post(onComplete);
    }

    /// <summary>
    /// Loads a rewarded advert of <paramref name="unitId"/>. The callback receives the advert, or null and the
    /// error when the service is not initialised or the unit is not configured.
    /// </summary>
    public void LoadRewardedAd(string unitId, Action<RewardedAd?, AdError?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsInitialized)
        {
            _mainThread.Post(() => callback(null, new AdError("The advert service is not initialised.")));
            return;
        }
        if (unitId is null || !_units.TryGetValue(unitId, out var unit))
        {
            _mainThread.Post(() => callback(null, new AdError($"No rewarded advert unit \"{unitId}\" is configured.")));
            return;
        }
        var ad = new RewardedAd(unit, _mainThread, _screen);
        _mainThread.Post(() => callback(ad, null));
    }
}
