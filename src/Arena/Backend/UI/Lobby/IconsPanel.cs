/*
 * Gives the lobby's buttons one parameterless method per feature. Each Show method looks up its
 * window template in that feature's settings asset at the moment of the call and hands it to the
 * private Show, which opens it through UIView. LoadGame skips that path and loads a scene by name.
 */
using Engine;
using Quor.Scriptable;

namespace Quor.UI;

/// <summary>The lobby's row of feature icons: each opens its feature's window; <see cref="LoadGame"/> starts a match.</summary>
public sealed class IconsPanel : Component
{
    /// <summary>
    /// Passed unchanged to the scene loader, so it has to match the name of a loadable scene.
    /// </summary>
    public string GameScene = "Game";

    public void ShowStore() => Show(QuorScriptable.Get<StorePrefabs>().StoreWindows);

    public void ShowInvertory() => Show(QuorScriptable.Get<InventoryPrefabs>().Inventory);

    public void ShowLootBox() => Show(QuorScriptable.Get<LootboxPrefabs>().LootBoxes);

    public void ShowChat() => Show(QuorScriptable.Get<ChatPrefabs>().ChatWindow);

    public void ShowFriends() => Show(QuorScriptable.Get<FriendsPrefabs>().FriendsWindow);

    /// <summary>
    /// Opens the clan loader template, the same one LobbyIsland uses for CLAN.
    /// </summary>
    public void ShowClan() => Show(QuorScriptable.Get<ClanPrefabs>().WindowLoader);

    public void ShowLeaderboards() => Show(QuorScriptable.Get<LeaderboardPrefabs>().LeaderboardsWindow);

    public void ShowDailyBonus() => Show(QuorScriptable.Get<CalendarPrefabs>().CalendarWindow);

    public void ShowRoulette() => Show(QuorScriptable.Get<RoulettePrefabs>().RouletteWindow);

    public void ShowMatchmaking() => Show(QuorScriptable.Get<MatchmakingPrefabs>().MatchmalingWindow);

    public void ShowAchievements() => Show(QuorScriptable.Get<AchievementsPrefabs>().AchievementsWindow);

    public void ShowDailyTasks() => Show(QuorScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow);

    public void ShowForge() => Show(QuorScriptable.Get<CraftPrefabs>().CraftWindow);

    public void ShowNotification() => Show(QuorScriptable.Get<NotificationPrefabs>().NotificationWindow);

    public void ShowEvents() => Show(QuorScriptable.Get<EventsPrefabs>().EventWindow);

    /// <summary>There is no tournament window.</summary>
    public void ShowTournament()
    {
    }

    public void LoadGame() => Runtime.Current.Scenes.Load(GameScene);

    /// <summary>
    /// A null template opens nothing, so a feature can be left without a window. The check covers
    /// the template only: callers read it from the asset first, so the asset itself must exist.
    /// </summary>
    private static void Show(GameObject? window)
    {
        if (window is not null)
        {
            UIView.ShowWindow(window);
        }
    }
}
