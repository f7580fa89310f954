using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;

namespace Platform.Ads;

/// <summary>
/// The in-game advert screen, a canvas of the UI toolkit over everything else: a countdown, then a close button. The
/// reward is paid the moment the countdown ends; closing earlier (Escape, or <see cref="Close"/>) pays nothing. A click
/// on the advert itself counts as a click on the advert; one on the close button before the reward does nothing.
/// Headless the same widgets run, so tests close it through scripted input or <see cref="Close"/>.
/// </summary>
public sealed class RewardedAdScreen : EngineSystem
{
    /// <summary>Above every other canvas.</summary>
    public const int SortingOrder = 30000;

    private const float ButtonSize = 56f;
    private const float Margin = 24f;
    private static readonly Color Backdrop = new(10 / 255f, 12 / 255f, 18 / 255f, 240 / 255f);
    private static readonly Color Accent = new(1f, 196 / 255f, 64 / 255f);
    private static readonly Color Caption = new(0.78f, 0.78f, 0.78f);

    private RewardedAd? _ad;
    private Action<Reward>? _onReward;
    private float _elapsed;
    private int _countdownShown = -1;
    private GameObject? _root;
    private Text? _countdown;
    private GameObject? _closeButton;

    /// <summary>Runs after the UI toolkit has handled the frame's clicks.</summary>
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
    public Rect CloseButton
    {
        get
        {
            var screen = RawInput.Current.State.ScreenSize;
            return new Rect(screen.X - ButtonSize - Margin, Margin, ButtonSize, ButtonSize);
        }
    }

    internal void Begin(RewardedAd ad, Action<Reward> onReward)
    {
        _ad = ad;
        _onReward = onReward;
        _elapsed = 0f;
        RewardEarned = false;
        _countdownShown = -1;
        Build(string.Create(CultureInfo.InvariantCulture, $"Watch to the end to earn {ad.Reward.Amount:0.##} {ad.Reward.Type}"));
        ShowCountdown();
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
        if (_root is not null)
        {
            EngineObject.Destroy(_root);
            _root = null;
        }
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
        if (RawInput.Current.State.WasPressed(Key.Escape))
        {
            Close();
            return;
        }
        ShowCountdown();
    }

    public override void Dispose()
    {
        _ad = null;
        _onReward = null;
        base.Dispose();
    }

    private void ShowCountdown()
    {
        if (_countdown is null || _closeButton is null)
        {
            return;
        }
        if (RewardEarned)
        {
            if (_countdownShown != 0 || !_closeButton.ActiveSelf)
            {
                _countdownShown = 0;
                _countdown.Content = "Reward earned";
                _closeButton.SetActive(true);
            }
            return;
        }
        var left = SecondsLeft;
        if (left != _countdownShown)
        {
            // Re-made only when the number changes, so a frame allocates nothing.
            _countdownShown = left;
            _countdown.Content = string.Create(CultureInfo.InvariantCulture, $"Reward in {left}");
        }
    }

    private void Build(string headline)
    {
        var root = new GameObject("Advert", null, new RectTransform());
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var rect = (RectTransform)root.Transform;

        var backdrop = Stretch("Backdrop", rect);
        backdrop.GameObject.AddComponent<Image>().Color = Backdrop;
        // The advert itself: a click on it is a click on the advert.
        backdrop.GameObject.AddComponent<Button>().OnClick.AddListener(() => _ad?.RaiseClicked());

        Label(rect, "Caption", "Advert", 20, Caption, new Vector2(0, 1), new Vector2(Margin, -Margin), new Vector2(300, 30), TextAnchor.UpperLeft);
        Label(rect, "Headline", headline, 32, Color.White, new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(1200, 48), TextAnchor.MiddleCenter);
        _countdown = Label(rect, "Countdown", "", 40, Accent, new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(800, 56), TextAnchor.MiddleCenter);

        // The button's place takes clicks from the start, so an early click there is not a click on the advert.
        var slot = Place("CloseSlot", rect, new Vector2(1, 1), new Vector2(-Margin, -Margin), new Vector2(ButtonSize, ButtonSize), new Vector2(1, 1));
        slot.GameObject.AddComponent<Image>().Color = Color.Clear;
        var close = Stretch("Close", slot);
        close.GameObject.AddComponent<Image>().Color = Color.White;
        var button = close.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() =>
        {
            if (RewardEarned)
            {
                Close();
            }
        });
        var cross = Stretch("Cross", close).GameObject.AddComponent<Text>();
        cross.Content = "X";
        cross.FontSize = 34;
        cross.FontStyle = FontStyle.Bold;
        cross.Color = Backdrop;
        cross.Alignment = TextAnchor.MiddleCenter;
        cross.RaycastTarget = false;
        close.GameObject.SetActive(false);
        _closeButton = close.GameObject;
        _root = root;
    }

    private static RectTransform Stretch(string name, Transform parent)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.OffsetMin = Vector2.Zero;
        rt.OffsetMax = Vector2.Zero;
        return rt;
    }

    private static RectTransform Place(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rt = (RectTransform)new GameObject(name, parent, new RectTransform()).Transform;
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    private static Text Label(Transform parent, string name, string content, float size, Color color, Vector2 anchor, Vector2 position, Vector2 box, TextAnchor alignment)
    {
        var text = Place(name, parent, anchor, position, box, anchor).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }
}
