using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Input;
using Raylib_cs;
using DrawColor = Raylib_cs.Color;
using MouseButton = Engine.Input.MouseButton;

namespace Platform.Ads;

/// <summary>
/// The in-game advert screen, drawn over everything else: a countdown, then a close button. The reward is paid the
/// moment the countdown ends; closing earlier (Escape, or <see cref="Close"/>) pays nothing. The same state machine
/// runs headless, where nothing is drawn and tests close it through scripted input or <see cref="Close"/>.
/// </summary>
public sealed class RewardedAdScreen : EngineSystem
{
    private const float ButtonSize = 56f;
    private const float Margin = 24f;
    private static readonly DrawColor Backdrop = new(10, 12, 18, 240);
    private static readonly DrawColor Accent = new(255, 196, 64, 255);

    private RewardedAd? _ad;
    private Action<Reward>? _onReward;
    private float _elapsed;
    private string _headline = "";
    private string _countdownLabel = "";
    private int _countdownShown = -1;

    /// <summary>Drawn above the UI toolkit.</summary>
    public override int Order => 2000;

    /// <summary>The current runtime's advert screen, which its advert service added.</summary>
    public static RewardedAdScreen Current => Runtime.Current.RequireSystem<RewardedAdScreen>();

    /// <summary>True while an advert is on screen.</summary>
    public bool IsShowing => _ad is not null;

    /// <summary>True once the advert on screen has run to the end and paid its reward.</summary>
    public bool RewardEarned { get; private set; }

    /// <summary>Whole seconds left before the close button appears (0 once it has).</summary>
    public int SecondsLeft => _ad is null ? 0 : Math.Max(0, (int)MathF.Ceiling(_ad.CountdownSeconds - _elapsed));

    /// <summary>Where the close button is, in screen pixels (origin top left); clickable once the reward is earned.</summary>
    public Engine.Rect CloseButton
    {
        get
        {
            var screen = RawInput.Current.State.ScreenSize;
            return new Engine.Rect(screen.X - ButtonSize - Margin, Margin, ButtonSize, ButtonSize);
        }
    }

    internal void Begin(RewardedAd ad, Action<Reward> onReward)
    {
        _ad = ad;
        _onReward = onReward;
        _elapsed = 0f;
        RewardEarned = false;
        _countdownShown = -1;
        _headline = string.Create(CultureInfo.InvariantCulture, $"Watch to the end to earn {ad.Reward.Amount:0.##} {ad.Reward.Type}");
    }

    /// <summary>Closes the advert on screen now; it pays nothing unless it had already run to the end.</summary>
    public void Close()
    {
        var ad = _ad;
        if (ad is null)
        {
            return;
        }
        _ad = null;
        _onReward = null;
        ad.RaiseClosed();
    }

    public override void BeginFrame()
    {
        var ad = _ad;
        if (ad is null)
        {
            return;
        }
        _elapsed += Runtime.Current.Clock.UnscaledDelta;
        if (!RewardEarned && _elapsed >= ad.CountdownSeconds)
        {
            RewardEarned = true;
            ad.PayReward(_onReward!);
        }

        var input = RawInput.Current.State;
        if (input.WasPressed(Key.Escape))
        {
            Close();
            return;
        }
        if (!input.WasPressed(MouseButton.Left))
        {
            return;
        }
        if (CloseButton.Contains(input.MousePosition))
        {
            if (RewardEarned)
            {
                Close();
            }
            return;
        }
        ad.RaiseClicked();
    }

    public override void Render()
    {
        if (_ad is null || !Raylib.IsWindowReady())
        {
            return;
        }
        var screen = RawInput.Current.State.ScreenSize;
        var width = (int)screen.X;
        var height = (int)screen.Y;
        Raylib.DrawRectangle(0, 0, width, height, Backdrop);
        Raylib.DrawText("Advert", (int)Margin, (int)Margin, 20, DrawColor.LightGray);
        DrawCentred(_headline, width, height / 2 - 60, 32, DrawColor.RayWhite);

        if (RewardEarned)
        {
            DrawCentred("Reward earned", width, height / 2 + 10, 40, Accent);
            DrawCloseButton();
            return;
        }
        var left = SecondsLeft;
        if (left != _countdownShown)
        {
            // Re-made only when the number changes, so a frame allocates nothing.
            _countdownShown = left;
            _countdownLabel = string.Create(CultureInfo.InvariantCulture, $"Reward in {left}");
        }
        DrawCentred(_countdownLabel, width, height / 2 + 10, 40, Accent);
    }

    private void DrawCloseButton()
    {
        var button = CloseButton;
        Raylib.DrawRectangleRec(new Rectangle(button.X, button.Y, button.Width, button.Height), DrawColor.RayWhite);
        const float inset = 16f;
        const float thick = 4f;
        Raylib.DrawLineEx(new Vector2(button.X + inset, button.Y + inset), new Vector2(button.X + button.Width - inset, button.Y + button.Height - inset), thick, Backdrop);
        Raylib.DrawLineEx(new Vector2(button.X + button.Width - inset, button.Y + inset), new Vector2(button.X + inset, button.Y + button.Height - inset), thick, Backdrop);
    }

    private static void DrawCentred(string text, int width, int y, int size, DrawColor color)
    {
        var x = (width - Raylib.MeasureText(text, size)) / 2;
        Raylib.DrawText(text, x, y, size, color);
    }
}
