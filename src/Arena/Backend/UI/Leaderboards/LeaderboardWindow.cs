using System.Numerics;
using Engine;
using Engine.UI;
using Quor.Models;
using Quor.Scriptable;
using Quor.Utils;

namespace Quor.UI;

/// <summary>
/// One ranked list at a time, chosen by the tab row; every showing and every tab turned on asks the backend afresh.
/// The player's own entry is always listed, and the board's version and the time to its next reset are shown.
/// </summary>
public sealed class LeaderboardWindow : Component
{
    public LeaderboardTabListener? TabListener;
    public PlayerLeaderboardScroller? ProfileScroller;
    public ClanLeaderboardScroller? ClanScroller;
    public Text? VersionTitle;
    public Text? TimerLabel;
    public GameObject? TimerContainer;
    public DateTime? ResetDate;
    public LeaderboardPrefabs? Prefabs;
    public ILeaderboard? Leaderboard;
    public IProfile? Profile;

    /// <summary><paramref name="list"/> (or an empty one) with <paramref name="own"/> appended when it has an entry
    /// the list lacks; the own entry keeps its own place.</summary>
    public static List<T> WithOwnEntry<T>(List<T>? list, T? own, Func<T, string?> id) where T : class
    {
        var entries = list?.ToList() ?? [];
        if (own is not null && !entries.Any(e => id(e) == id(own)))
        {
            entries.Add(own);
        }
        return entries;
    }

    public void LoadTab(LeaderboardTab tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        ResetDate = null;
        TimerContainer?.SetActive(false);
        ProfileScroller?.HideAll();
        ClanScroller?.HideAll();
        ClanScroller?.GameObject.SetActive(tab.TabType == LeaderboardTabType.CLANS);
        ProfileScroller?.GameObject.SetActive(tab.TabType != LeaderboardTabType.CLANS);
        if (Leaderboard is not { } leaderboard)
        {
            return;
        }
        var request = new QuorGetLeaderboardRequest { StatisticName = tab.StatisticName, MaxCount = tab.MaxCount };
        var clanRequest = new QuorGetClanLeaderboardRequest { StatisticName = tab.StatisticName, MaxCount = tab.MaxCount };
        switch (tab.TabType, tab.TabView)
        {
            case (LeaderboardTabType.PLAYERS, LeaderboardView.TOP):
                leaderboard.GetLeadearboard(request, OnPlayers);
                break;
            case (LeaderboardTabType.PLAYERS, LeaderboardView.AROUND):
                leaderboard.GetLeadearboardAround(request, OnPlayers);
                break;
            case (LeaderboardTabType.FRIENDS, _):
                leaderboard.GetFriendsLeadearboard(request, OnPlayers);
                break;
            case (LeaderboardTabType.CLANS, LeaderboardView.AROUND) when Profile?.ExistInClan == true:
                leaderboard.GetLeaderboardAroundClan(Profile.ClanID, clanRequest, OnClans);
                break;
            case (LeaderboardTabType.CLANS, _):
                leaderboard.GetClanLeaderboard(clanRequest, OnClans);
                break;
        }
    }

    protected override void OnCreated()
    {
        Leaderboard ??= QuorModule.Get<QuorLeaderboardModule>();
        Profile ??= QuorModule.Get<QuorProfileModule>();
        Prefabs ??= QuorScriptable.Get<LeaderboardPrefabs>();
        if (TabListener is not null)
        {
            TabListener.OnTabSelected += LoadTab;
        }
    }

    protected override void OnEnabled()
    {
        if (TabListener?.ActiveTab is { } tab)
        {
            LoadTab(tab);
        }
    }

    protected override void OnLateFrame()
    {
        if (ResetDate is not { } reset || TimerLabel is null)
        {
            return;
        }
        // The backend's dates are UTC and the countdown counts from the local time: compared as they come, a player
        // east of Greenwich would see the board reset hours early, one west of it hours late.
        TimerLabel.Content = LeaderboardTXTHandler.GetNextResetNotification(DateUtils.ToLocal(reset));
        if (TimerLabel.Transform is RectTransform rect)
        {
            rect.SizeDelta = new Vector2(TimerLabel.PreferredWidth, rect.SizeDelta.Y);
        }
    }

    protected override void OnDestroyed()
    {
        if (TabListener is not null)
        {
            TabListener.OnTabSelected -= LoadTab;
        }
    }

    private void OnPlayers(QuorGetLeaderboardResult result)
    {
        if (!Answered(result, result.Version, result.NextReset))
        {
            return;
        }
        if (ProfileScroller is not null && Prefabs?.LeaderboardUser is { } row)
        {
            ProfileScroller.Spawn(row, WithOwnEntry(result.Leaderboard, result.ProfileEntry, e => e.ProfileID));
        }
    }

    private void OnClans(QuorGetClanLeaderboardResult result)
    {
        if (!Answered(result, result.Version, result.NextReset))
        {
            return;
        }
        if (ClanScroller is not null && Prefabs?.LeaderboardClan is { } row)
        {
            ClanScroller.Spawn(row, WithOwnEntry(result.Leaderboard, result.ClanEntry, e => e.ClanID));
        }
    }

    /// <summary>A failure is reported and changes nothing; an answer sets the version and the reset countdown.</summary>
    private bool Answered(QuorBaseResult result, int version, DateTime? nextReset)
    {
        if (!result.IsSuccess)
        {
            new PopupViewer().ShowFabError(result.Error);
            return false;
        }
        PopupTexts.Set(VersionTitle, LeaderboardTXTHandler.GetVersionText(version));
        ResetDate = nextReset;
        TimerContainer?.SetActive(nextReset.HasValue);
        return true;
    }
}
