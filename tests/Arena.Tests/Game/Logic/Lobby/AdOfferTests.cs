/*
 * Runs AdOffer through a watched, a refused and an abandoned advert, with a real ad service and
 * screen but a fake currency module. The nested Lobby builds the scene, wires the offer to its
 * button, ads and currency, and steps time in tenths of a second. Tests start an advert, step past
 * or stop short of its one-second countdown, close the screen and then look at the grants, popups
 * and button. Popups are expected only after the advert has closed.
 */
using Arena.Tests.Backend;
using Engine;
using Engine.UI;
using Platform.Ads;
using Quor;
using Quor.Models;
using Quor.UI;

namespace Arena.Tests.Game.Logic.Lobby;

public class AdOfferTests
{
    /// <summary>A currency module that records grants and answers as told.</summary>
    private sealed class FakeCurrency : ICurrency
    {
        public List<(string? Code, int Amount)> Grants { get; } = new();

        public QuorError? Refusal { get; set; }

        /// <summary>
        /// The empty accessors satisfy the interface without storing handlers; this event is never
        /// raised.
        /// </summary>
        public event Action<QuorCurrency>? OnCurrencyUpdated { add { } remove { } }

        public Dictionary<string, QuorCurrency>? CacheCurrencies => null;

        /// <summary>
        /// Records the call before answering, so a refused grant is listed too. The answer comes
        /// back inside the call, with no frame in between.
        /// </summary>
        public void AddCurrencyToProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null)
        {
            Grants.Add((code, amount));
            result?.Invoke(new QuorUpdateCurrencyResult { IsSuccess = Refusal is null, Error = Refusal });
        }

        /// <summary>
        /// The remaining members throw, so an offer that took another route to the currency would
        /// fail the test instead of passing unnoticed.
        /// </summary>
        public void GetProfileCurrencies(Action<QuorGetCurrenciesResult>? result = null) => throw new NotSupportedException();
        public void GetProfileCurrencies(string? profileID, Action<QuorGetCurrenciesResult>? result) => throw new NotSupportedException();
        public void SubtractCurrencyFromProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result) => throw new NotSupportedException();
        public void AddCurrencyToProfile(string? profileID, string? code, int amount, Action<QuorUpdateCurrencyResult>? result) => throw new NotSupportedException();
        public void SubtractCurrencyFromProfile(string? code, int amount, Action<QuorUpdateCurrencyResult>? result = null) => throw new NotSupportedException();
    }

    private sealed class Lobby : IDisposable
    {
        private readonly BackendRuntime _runtime = BackendRuntime.WithGameResources();

        public Lobby(double rewardAmount)
        {
            var canvas = new GameObject("Canvas", null, new RectTransform());
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<CanvasRoot>();
            Button = new GameObject("AdButton", canvas.Transform, new RectTransform());
            Button.AddComponent<Button>();
            Offer = new GameObject("AdOffer").AddComponent<AdOffer>();
            Offer.rewardedAdButton = Button;
            // Ads and CurrencySource are set before the first frame is stepped, so the offer's
            // first update already finds them. The unit's reward is called "gold", whereas the
            // grant is expected under the code "GC".
            Offer.Ads = new AdService([new RewardedAdUnit(AdOffer.RewardedUnitId, new Reward("gold", rewardAmount), CountdownSeconds: 1)]);
            Offer.CurrencySource = () => Currency;
            Step(3);
        }

        public GameObject Button { get; }

        public AdOffer Offer { get; }

        public FakeCurrency Currency { get; } = new();

        public RewardedAdScreen Screen => _runtime.Runtime.RequireSystem<RewardedAdScreen>();

        /// <summary>
        /// Each frame lasts 0.1 s, so the frame counts in the tests read as tenths of a second.
        /// </summary>
        public void Step(int frames = 1) => _runtime.Runtime.StepFrames(frames, 0.1f);

        public List<string> PopupTitles() =>
            Runtime.Current.Scenes.FindObjectsByType<SimplePopup>(false).Select(p => p.Title!.Content).ToList();

        public void Dispose() => _runtime.Dispose();
    }

    [Theory]
    [InlineData(25.0, 25)]
    [InlineData(12.9, 12)]
    public void A_watched_advert_pays_its_whole_gold_and_then_says_so(double reward, int paid)
    {
        using var lobby = new Lobby(reward);
        Assert.True(lobby.Button.ActiveSelf);

        lobby.Offer.ShowRewardedAd();
        // Fifteen frames are 1.5 s, past the one-second countdown, so the reward is earned while
        // the advert is still open.
        lobby.Step(15);

        Assert.Equal([("GC", paid)], lobby.Currency.Grants);
        // The popup waits for the advert to close rather than showing through it.
        Assert.Empty(lobby.PopupTitles());
        lobby.Screen.Close();
        lobby.Step(2);
        var popup = Assert.Single(Runtime.Current.Scenes.FindObjectsByType<SimplePopup>(false));
        Assert.Equal("You've been rewarded!", popup.Title!.Content);
        Assert.Equal($"You've received {paid} gold", popup.Body!.Content);
        Assert.False(lobby.Button.ActiveSelf);
    }

    [Fact]
    public void A_refused_payment_is_told_and_no_reward_is_claimed()
    {
        using var lobby = new Lobby(25);
        // The fake refuses with this message, and the popup must pass the reason on to the player
        // instead of claiming a reward.
        lobby.Currency.Refusal = new QuorError { Message = "Today's allowance of GC is used up; try again tomorrow." };
        lobby.Offer.ShowRewardedAd();
        lobby.Step(15);
        Assert.Empty(lobby.PopupTitles());
        lobby.Screen.Close();
        lobby.Step(2);

        var popup = Assert.Single(Runtime.Current.Scenes.FindObjectsByType<SimplePopup>(false));
        Assert.Equal("Error", popup.Title!.Content);
        Assert.Contains("allowance", popup.Body!.Content);
    }

    [Fact]
    public void Closing_early_pays_nothing_hides_the_button_and_loads_again_after_fifteen_seconds()
    {
        using var lobby = new Lobby(25);
        using var log = Log.Capture();
        lobby.Offer.ShowRewardedAd();
        // A single frame is 0.1 s, well short of the countdown, so closing now earns nothing.
        lobby.Step();
        var first = lobby.Offer.RewardedAd;
        lobby.Screen.Close();
        lobby.Step(2);

        Assert.Empty(lobby.Currency.Grants);
        Assert.Empty(lobby.PopupTitles());
        Assert.False(lobby.Button.ActiveSelf);
        Assert.Contains(log.Entries, e => e.Message == "Retrying ad load in 15 seconds.");

        // With the two frames since closing, 140 more make 14.2 s and the old advert is still
        // held. Another 20 make 16.2 s, past the 15 s retry, so a different advert object must be
        // there and the button is back.
        lobby.Step(140);
        Assert.Same(first, lobby.Offer.RewardedAd);
        lobby.Step(20);
        Assert.NotSame(first, lobby.Offer.RewardedAd);
        Assert.True(lobby.Button.ActiveSelf);
    }
}
