namespace Platform.Ads;

/// <summary>A configured rewarded-advert unit: what it pays and how long it plays before it can be closed.</summary>
/// <param name="UnitId">The identifier a load names.</param>
/// <param name="Reward">Paid once an advert of this unit has run to the end.</param>
/// <param name="CountdownSeconds">Real seconds the advert plays before its close button appears.</param>
public sealed record RewardedAdUnit(string UnitId, Reward Reward, float CountdownSeconds = 5f)
{
    /// <summary>Reported by the paid event at each impression; the in-game adverts earn nothing.</summary>
    public AdValue Value { get; init; } = new(0, "USD");
}
