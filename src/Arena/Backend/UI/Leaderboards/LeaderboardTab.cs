using Engine.UI;

namespace Quor.UI;

/// <summary>One tab of the leaderboard window: which list it asks for, and the caption it shows.</summary>
public sealed class LeaderboardTab : ToggleTab<LeaderboardTab>
{
    public LeaderboardTabType TabType;
    public LeaderboardView TabView;
    public string StatisticName = "";
    public string TitleText = "";
    public int MaxCount;
    public Text? TitleLabel;

    public void DrawTab() => PopupTexts.Set(TitleLabel, TitleText);

    protected override void OnCreated() => TitleLabel ??= GetComponentInChildren<Text>(includeInactive: true);

    protected override void OnStarted()
    {
        base.OnStarted();
        DrawTab();
    }
}
