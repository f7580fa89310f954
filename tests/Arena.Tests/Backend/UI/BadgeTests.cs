/*
 * Checks when the UI badges ask their modules for a count and what they then show. Make builds a
 * badge on an inactive object and wires a fake module into it, and activating the object starts
 * the badge. The test then answers requests or raises events through the fake, counts the calls
 * made and reads the text with Shown. The friends badge drops its subscription when hidden, while
 * the clan and achievements badges keep listening until destroyed. Polling runs on a fake clock,
 * so time passes only when a test advances it, and a step of the runtime lets the waiting loop go
 * on.
 */
using Arena.Tests.Game;
using Engine;
using Engine.UI;
using Microsoft.Extensions.Time.Testing;
using PlayFab.ClientModels;
using Quor;
using Quor.Models;
using Quor.Scriptable;
using Quor.UI;

namespace Arena.Tests.Backend.UI;

public class BadgeTests
{
    /// <summary>
    /// Carries a count of 9, which no test expects, so a badge that used the count of a failed
    /// answer would be caught.
    /// </summary>
    private static readonly QuorBadgeResult Failed = new() { IsSuccess = false, Count = 9 };

    private static QuorBadgeResult Ok(int count) => new() { IsSuccess = true, Count = count };

    /// <summary>A badge of kind <typeparamref name="T"/> on an inactive object, wired before it is first shown.</summary>
    private static T Make<T>(Action<T> wire) where T : BaseBadge, new()
    {
        var host = new GameObject("Badge", null, new RectTransform());
        // Adding the component to an active object could start the badge before its module is set.
        // The object is returned still inactive, and each test activates it when its fake is
        // ready.
        host.SetActive(false);
        var badge = host.AddComponent<T>();
        badge.Back = new GameObject("Back", host.Transform);
        badge.Count = new GameObject("Count", host.Transform, new RectTransform()).AddComponent<Text>();
        wire(badge);
        return badge;
    }

    /// <summary>
    /// The contents do not matter, because the loot box badge is checked only for how many boxes
    /// there are.
    /// </summary>
    private static QuorInventoryItem Box() => new(new ItemInstance(), null);

    /// <summary>
    /// Folds visibility and text into one value, so a single comparison also fails when the right
    /// number sits on a hidden badge.
    /// </summary>
    private static string Shown(BaseBadge badge) => badge.Back!.ActiveSelf ? badge.Count!.Content : "hidden";

    [Fact]
    public void A_polling_friends_badge_hidden_mid_wait_asks_once_more_and_one_shown_twice_runs_one_loop()
    {
        var clock = new FakeTimeProvider();
        using var rt = new GameRuntime(clock: clock);
        var (friends, fake) = ModuleFake<IFriends>.Create();
        var badge = Make<FriendsBadge>(b =>
        {
            b.Friends = friends;
            b.UpdateLogic = BadgeUpdateType.UPDATE_WITH_INTERVAL;
        });

        badge.GameObject.SetActive(true);
        Assert.Equal(1, fake.CountOf(nameof(IFriends.GetFriendsBadge)));
        fake.Answer(nameof(IFriends.GetFriendsBadge), Ok(3));
        Assert.Equal("3", Shown(badge));

        clock.Advance(TimeSpan.FromMilliseconds(500));
        badge.GameObject.SetActive(false);
        // Together with the 500 ms before hiding, this completes the one-second wait that began
        // when the badge was shown.
        clock.Advance(TimeSpan.FromMilliseconds(500));
        rt.Step();
        clock.Advance(TimeSpan.FromSeconds(5));
        rt.Step(3);
        // One request came from showing the badge and one from the wait that was pending when it
        // was hidden. The five further seconds add none, so the loop has ended.
        Assert.Equal(2, fake.CountOf(nameof(IFriends.GetFriendsBadge)));
        Assert.Equal(0, fake.Subscribers(nameof(IFriends.OnFriendAccepted)));

        // Shown, hidden and shown again within one wait: the pending loop carries on alone.
        badge.GameObject.SetActive(true);
        badge.GameObject.SetActive(false);
        badge.GameObject.SetActive(true);
        // Each of the two activations asks at once, which takes the count from 2 to 4.
        Assert.Equal(4, fake.CountOf(nameof(IFriends.GetFriendsBadge)));
        clock.Advance(TimeSpan.FromMilliseconds(1000));
        rt.Step();
        // One loop adds one request. Had each activation started a loop of its own, the count
        // would be 6.
        Assert.Equal(5, fake.CountOf(nameof(IFriends.GetFriendsBadge)));

        fake.Raise(nameof(IFriends.OnFriendAccepted), "B");
        Assert.Equal(6, fake.CountOf(nameof(IFriends.GetFriendsBadge)));
        fake.Answer(nameof(IFriends.GetFriendsBadge), Failed);
        // A failed answer leaves the last good count in place.
        Assert.Equal("3", Shown(badge));
    }

    [Fact]
    public void A_friends_badge_that_does_not_poll_asks_only_when_shown_and_on_events()
    {
        var clock = new FakeTimeProvider();
        using var rt = new GameRuntime(clock: clock);
        var (friends, fake) = ModuleFake<IFriends>.Create();
        // UpdateLogic keeps its default here, and that default must not poll.
        var badge = Make<FriendsBadge>(b => b.Friends = friends);

        badge.GameObject.SetActive(true);
        clock.Advance(TimeSpan.FromSeconds(5));
        rt.Step(3);
        fake.Raise(nameof(IFriends.OnFriendDeclined), "B");

        // One request comes from showing the badge and one from the declined friend; the five
        // seconds in between add none.
        Assert.Equal(2, fake.CountOf(nameof(IFriends.GetFriendsBadge)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_notification_badge_shows_the_sum_whichever_answer_comes_first(bool notificationsFirst)
    {
        using var rt = new GameRuntime();
        var (center, notes) = ModuleFake<INotificationCenter>.Create();
        var (chat, dialogs) = ModuleFake<IQuorChat>.Create();
        var badge = Make<NotificationBadge>(b =>
        {
            b.Notifications = center;
            b.Chat = chat;
        });
        badge.GameObject.SetActive(true);
        // Nothing has been answered yet, so there is no count to show.
        Assert.Equal("hidden", Shown(badge));

        if (notificationsFirst)
        {
            notes.Answer(nameof(INotificationCenter.GetNotificationBadge), Ok(2));
            dialogs.Answer(nameof(IQuorChat.GetProfileDialogBadge), Ok(3));
        }
        else
        {
            dialogs.Answer(nameof(IQuorChat.GetProfileDialogBadge), Ok(3));
            notes.Answer(nameof(INotificationCenter.GetNotificationBadge), Ok(2));
        }
        Assert.Equal("5", Shown(badge));

        // A dialog read refreshes only the dialogs' part; a failure keeps the sum.
        dialogs.Raise(nameof(IQuorChat.OnUnreadMessageClear), new ChatDialogEntry());
        // The dialogs' part drops from 3 to 0 while the notifications' part stays at 2, so the sum
        // goes from 5 to 2. The failed notification answer that follows must not change that.
        dialogs.Answer(nameof(IQuorChat.GetProfileDialogBadge), Ok(0));
        notes.Raise(nameof(INotificationCenter.OnReadNotification));
        notes.Answer(nameof(INotificationCenter.GetNotificationBadge), Failed);
        Assert.Equal("2", Shown(badge));
    }

    /// <summary>
    /// With 4 invitations and 1 request, ALL gives 4 + 1 = 5 and the two narrower modes give one
    /// part each. A value that is none of these modes counts as 0.
    /// </summary>
    [Theory]
    [InlineData(ClanBadgeMode.ALL, 5)]
    [InlineData(ClanBadgeMode.REQUESTS, 1)]
    [InlineData(ClanBadgeMode.INVATIONS, 4)]
    [InlineData((ClanBadgeMode)7, 0)]
    public void The_clan_badge_counts_what_its_mode_selects(ClanBadgeMode mode, int expected) =>
        Assert.Equal(expected, ClanBadge.CountFor(mode, new QuorGetClanBadgeResult { InvationsCount = 4, RequestsCount = 1 }));

    [Fact]
    public void The_clan_badge_listens_until_destroyed_and_asks_again_on_clan_events()
    {
        using var rt = new GameRuntime();
        var (clan, fake) = ModuleFake<IClan>.Create();
        var badge = Make<ClanBadge>(b => b.Clan = clan);
        badge.GameObject.SetActive(true);
        fake.Answer(nameof(IClan.GetClanBadge), new QuorGetClanBadgeResult { IsSuccess = true, InvationsCount = 2, RequestsCount = 1 });
        Assert.Equal("3", Shown(badge));

        badge.GameObject.SetActive(false);
        // The badge is hidden at this point, yet the event still makes it ask again, which brings
        // the count to 2.
        fake.Raise(nameof(IClan.OnLeaveClan));
        Assert.Equal(2, fake.CountOf(nameof(IClan.GetClanBadge)));

        EngineObject.Destroy(badge.GameObject);
        // The subscribers are counted after a step, so a destroy that is carried out only during
        // the step passes as well.
        rt.Step();
        Assert.Equal(0, fake.Subscribers(nameof(IClan.OnLeaveClan)));
    }

    [Fact]
    public void The_loot_box_badge_shows_the_cached_count_before_any_answer_and_the_cached_list_on_a_new_box()
    {
        using var rt = new GameRuntime();
        var (inventory, fake) = ModuleFake<IQuorInventory>.Create();
        // Both cached results must be in place before activation, because the badge reads the
        // cached count as soon as it is shown.
        fake.Returns[nameof(IQuorInventory.GetLootboxesBadgeFromCache)] = Ok(4);
        fake.Returns[nameof(IQuorInventory.GetLootboxesFromCache)] = new QuorGetLootboxesResult { IsSuccess = true, Lootboxes = [Box(), Box()] };
        var badge = Make<LootBoxBadge>(b => b.Inventory = inventory);
        badge.GameObject.SetActive(true);

        Assert.Equal("4", Shown(badge));
        fake.Raise(nameof(IQuorInventory.OnLootboxAdded), Box());
        // The 2 is the length of the cached list, not the earlier count of 4 plus one. The request
        // count of 1 shows that the new box was handled from the cache without asking again.
        Assert.Equal("2", Shown(badge));
        Assert.Equal(1, fake.CountOf(nameof(IQuorInventory.GetLootboxesBadge)));
    }

    [Fact]
    public void The_achievements_badge_listens_until_destroyed_and_asks_when_shown_and_on_its_events()
    {
        using var rt = new GameRuntime();
        var (achievements, fake) = ModuleFake<IAchievements>.Create();
        var badge = Make<AchievementsBadge>(b => b.Achievements = achievements);
        badge.GameObject.SetActive(true);
        fake.Answer(nameof(IAchievements.GetAchievementsBadge), Ok(2));
        Assert.Equal("2", Shown(badge));

        badge.GameObject.SetActive(false);
        fake.Raise(nameof(IAchievements.OnCompleteAchievement), null);
        fake.Raise(nameof(IAchievements.OnProfileRewarded), new GrantRewardResult());
        fake.Raise(nameof(IAchievements.OnCompleteAchievementTier), null);
        // One request from showing the badge and one from each of the three events, all raised
        // while it was hidden.
        Assert.Equal(4, fake.CountOf(nameof(IAchievements.GetAchievementsBadge)));
        fake.Answer(nameof(IAchievements.GetAchievementsBadge), Failed);
        Assert.Equal("2", badge.Count!.Content);

        EngineObject.Destroy(badge.GameObject);
        rt.Step();
        Assert.Equal(0, fake.Subscribers(nameof(IAchievements.OnCompleteAchievement)) + fake.Subscribers(nameof(IAchievements.OnProfileRewarded))
            + fake.Subscribers(nameof(IAchievements.OnCompleteAchievementTier)));
    }

    [Fact]
    public void The_tasks_badge_counts_the_pool_the_tasks_window_shows_and_asks_again_on_task_events()
    {
        using var rt = new GameRuntime();
        var (tasks, fake) = ModuleFake<IProfileTasks>.Create();
        var badge = Make<ProfileTasksBadge>(b => b.ProfileTasks = tasks);
        badge.GameObject.SetActive(true);

        // Reads the pool from the window's prefab, so the badge and the window cannot drift apart
        // without failing this test.
        var pool = QuorScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow!.GetComponent<ProfileTasksWindow>()!.TasksPoolID;
        // Without this check, an empty pool on both sides would pass the comparison.
        Assert.NotEmpty(pool);
        Assert.Equal(pool, fake.Calls.Single().Args[0]);
        fake.Answer(nameof(IProfileTasks.GetTasksBadge), Ok(3));
        Assert.Equal("3", Shown(badge));

        // Three of the four events carry null, so the badge must ask again without relying on what
        // an event brings.
        fake.Raise(nameof(IProfileTasks.OnCompleteTask), null);
        fake.Raise(nameof(IProfileTasks.OnRewardGranted), new GrantRewardResult());
        fake.Raise(nameof(IProfileTasks.OnTasksReseted), null);
        fake.Raise(nameof(IProfileTasks.OnCompleteTaskTier), null);
        // One request from showing the badge plus one for each of the four events.
        Assert.Equal(5, fake.CountOf(nameof(IProfileTasks.GetTasksBadge)));
        Assert.All(fake.Calls, c => Assert.Equal(pool, c.Args[0]));
    }
}
