using Engine;
using Engine.UI;

namespace Quor.UI;

/// <summary>One tab of the leaderboard window: which list it asks for, and its toggle, which reports when it turns on.</summary>
public sealed class LeaderboardTab : Component
{
    private Toggle? toggle;

    public LeaderboardTabType TabType;
    public LeaderboardView TabView;
    public string StatisticName = "";
    public string TitleText = "";
    public int MaxCount;
    public Text? TitleLabel;

    public event Action<LeaderboardTab>? OnTabSelected;

    /// <summary>The toggle of this object, looked up on first use.</summary>
    public Toggle? Toggle => toggle ??= GetComponent<Toggle>();

    public bool IsActive => Toggle?.IsOn == true;

    public void DrawTab() => PopupTexts.Set(TitleLabel, TitleText);

    protected override void OnCreated() => TitleLabel ??= GetComponentInChildren<Text>(includeInactive: true);

    protected override void OnStarted()
    {
        Toggle?.OnValueChanged.AddListener(OnToggle);
        DrawTab();
    }

    protected override void OnDestroyed() => Toggle?.OnValueChanged.RemoveListener(OnToggle);

    private void OnToggle(bool isOn)
    {
        if (isOn)
        {
            OnTabSelected?.Invoke(this);
        }
    }
}
