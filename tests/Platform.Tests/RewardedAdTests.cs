using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Platform.Ads;

namespace Platform.Tests;

public class RewardedAdTests
{
    private const string Unit = "lobby-gold";

    private static (RewardedAd Ad, List<string> Events, List<Reward> Rewards) LoadAndShow(EngineFixture engine)
    {
        var service = new AdService([new RewardedAdUnit(Unit, new Reward("gold", 25), CountdownSeconds: 5)]);
        RewardedAd? loaded = null;
        service.Initialize(() => service.LoadRewardedAd(Unit, (ad, error) => loaded = ad ?? throw new InvalidOperationException(error?.Message)));
        engine.Step(2);
        Assert.NotNull(loaded);

        var events = new List<string>();
        var rewards = new List<Reward>();
        loaded.FullScreenContentOpened += () => events.Add("opened");
        loaded.ImpressionRecorded += () => events.Add("impression");
        loaded.Paid += value => events.Add($"paid {value.ValueMicros} {value.CurrencyCode}");
        loaded.Clicked += () => events.Add("clicked");
        loaded.FullScreenContentClosed += () => events.Add("closed");
        loaded.FullScreenContentFailed += error => events.Add("failed " + error.Message);
        Assert.True(loaded.CanShowAd());
        loaded.Show(reward =>
        {
            events.Add("reward");
            rewards.Add(reward);
        });
        engine.Step();
        return (loaded, events, rewards);
    }

    private static void Click(EngineFixture engine, Vector2 at)
    {
        engine.Input.MoveMouse(at).Press(MouseButton.Left);
        engine.Step();
        engine.Input.Release(MouseButton.Left);
        engine.Step();
    }

    [Fact]
    public void An_advert_closed_before_its_countdown_ends_pays_nothing()
    {
        using var engine = new EngineFixture();
        var (ad, events, rewards) = LoadAndShow(engine);
        var screen = RewardedAdScreen.Current;

        engine.Step(120);
        Assert.Equal(3, screen.SecondsLeft);
        Click(engine, screen.CloseButton.Center);
        Assert.True(screen.IsShowing);
        Click(engine, new Vector2(200, 300));

        engine.Input.Press(Key.Escape);
        engine.Step();
        engine.Input.Release(Key.Escape);
        engine.Step(400);

        Assert.False(screen.IsShowing);
        Assert.Empty(rewards);
        Assert.Equal(["opened", "impression", "paid 0 USD", "clicked", "closed"], events);
        Assert.False(ad.CanShowAd());
    }

    [Fact]
    public void An_advert_watched_to_the_end_pays_once_before_it_closes_and_cannot_be_shown_again()
    {
        using var engine = new EngineFixture();
        var (ad, events, rewards) = LoadAndShow(engine);
        var screen = RewardedAdScreen.Current;

        engine.Step(301);
        Assert.True(screen.RewardEarned);
        Assert.True(screen.IsShowing);
        engine.Step(300);
        Click(engine, screen.CloseButton.Center);

        Assert.False(screen.IsShowing);
        Assert.Equal(new Reward("gold", 25), Assert.Single(rewards));
        Assert.Equal(["opened", "impression", "paid 0 USD", "reward", "closed"], events);

        ad.Show(_ => rewards.Add(new Reward("again", 1)));
        engine.Step();
        Assert.Single(rewards);
        Assert.StartsWith("failed ", events[^1]);
    }

    [Fact]
    public void The_advert_screen_draws_its_offer_and_countdown_then_the_reward_and_its_close_button_over_everything()
    {
        var painter = new RecordingPainter2D();
        using var engine = new EngineFixture(painter);
        LoadAndShow(engine);
        var screen = RewardedAdScreen.Current;

        Assert.NotNull(painter.FindText("Watch to the end to earn 25 gold"));
        Assert.NotNull(painter.FindText("Reward in 5"));
        Assert.Null(painter.FindText("Reward earned"));
        var size = painter.ScreenSize;
        Assert.Contains(painter.Quads, q => q.Bounds.Width >= size.X && q.Bounds.Height >= size.Y && q.Color.A > 0.9f);

        engine.Step(301);
        Assert.NotNull(painter.FindText("Reward earned"));
        var cross = painter.FindText("X")!.Value;
        // The close button is given in screen pixels from the top left; the painter's origin is the lower left.
        var button = screen.CloseButton;
        Assert.Equal(button.Center.X, cross.Bounds.Center.X, 1);
        Assert.Equal(size.Y - button.Center.Y, cross.Bounds.Center.Y, 1);

        screen.Close();
        engine.Step();
        Assert.Empty(painter.Texts);
    }
}
