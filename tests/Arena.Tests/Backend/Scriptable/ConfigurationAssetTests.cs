/*
 * Checks that QuorScriptable.Get finds each listed configuration asset at its resource path and
 * keeps one instance per type. One test walks a table of types and paths against the game's own
 * resources. The other starts from empty resources, lets a lookup fail, then writes the asset and
 * looks it up again, to show that a failure leaves nothing behind in the cache.
 */
using Engine;
using Quor.Scriptable;

namespace Arena.Tests.Backend.Scriptable;

public class ConfigurationAssetTests
{
    /// <summary>
    /// A type private to this test, whose asset exists only once the test writes it. The path given
    /// here must match the one passed to WriteAsset.
    /// </summary>
    private sealed class LateArrivingConfig : QuorScriptable
    {
        public int Value { get; set; }

        public override string ResourcePath => "Scriptable/Core/LateArrivingConfig";
    }

    /// <summary>
    /// The paths are written out instead of being read from the types, so a changed ResourcePath
    /// fails the test. A new asset type is covered only when a row is added here.
    /// </summary>
    public static TheoryData<Type, string> ShippedAssets() => new()
    {
        { typeof(AuthData), "Scriptable/Core/AuthData" },
        { typeof(ProfileConfigData), "Scriptable/Core/ProfileConfigData" },
        { typeof(ChatLocalConfig), "Scriptable/Core/ChatLocalConfig" },
        { typeof(PlayfabData), "Scriptable/Core/PlayfabData" },
        { typeof(ExamplesConfig), "Scriptable/Core/ExamplesConfig" },
        { typeof(EditorData), "Scriptable/Core/EditorData" },
        { typeof(PlayFabConfigData), "PlayFabConfigData" },
        { typeof(AvatarIcons), "AvatarIcons" },
        { typeof(CalendarIcons), "CalendarIcons" },
        { typeof(ClanIcons), "ClanIcons" },
        { typeof(CurrencyIcons), "CurrencyIcons" },
        { typeof(EventsIcons), "EventsIcons" },
        { typeof(ItemsIcons), "ItemsIcons" },
        { typeof(StickersIcons), "StickersIcons" },
        { typeof(StoreIcons), "StoreIcons" },
        { typeof(TasksIcons), "TasksIcons" },
        { typeof(LinkedPrefabData), "LinkedPrefabData" },
        { typeof(LinkedScriptableData), "LinkedScriptableData" },
        { typeof(AchievementsPrefabs), "Scriptable/AchievementsPrefabs" },
        { typeof(AuthPrefabs), "Scriptable/AuthPrefabs" },
        { typeof(BattlePassPrefabs), "Scriptable/BattlePassPrefabs" },
        { typeof(CalendarPrefabs), "Scriptable/CalendarPrefabs" },
        { typeof(ChatPrefabs), "Scriptable/ChatPrefabs" },
        { typeof(ClanPrefabs), "Scriptable/ClanPrefabs" },
        { typeof(CommonPrefabs), "Scriptable/CommonPrefabs" },
        { typeof(CraftPrefabs), "Scriptable/CraftPrefabs" },
        { typeof(CurrencyPrefabs), "Scriptable/CurrencyPrefabs" },
        { typeof(EventsPrefabs), "Scriptable/EventsPrefabs" },
        { typeof(FriendsPrefabs), "Scriptable/FriendsPrefabs" },
        { typeof(InventoryPrefabs), "Scriptable/InventoryPrefabs" },
        { typeof(LeaderboardPrefabs), "Scriptable/LeaderboardPrefabs" },
        { typeof(LootboxPrefabs), "Scriptable/LootboxPrefabs" },
        { typeof(MatchmakingPrefabs), "Scriptable/MatchmakingPrefabs" },
        { typeof(NotificationPrefabs), "Scriptable/NotificationPrefabs" },
        { typeof(PopupPrefabs), "Scriptable/PopupPrefabs" },
        { typeof(ProfilePrefabs), "Scriptable/ProfilePrefabs" },
        { typeof(ProfileTasksPrefabs), "Scriptable/ProfileTasksPrefabs" },
        { typeof(RoulettePrefabs), "Scriptable/RoulettePrefabs" },
        { typeof(StorePrefabs), "Scriptable/StorePrefabs" },
        { typeof(TournamentPrefabs), "Scriptable/TournamentPrefabs" },
        { typeof(CarPrefab), "Scriptable/CarPrefab" },
    };

    [Theory]
    [MemberData(nameof(ShippedAssets))]
    public void Every_shipped_configuration_asset_loads_once_from_its_resource_path(Type type, string path)
    {
        using var runtime = BackendRuntime.WithGameResources();
        using var log = Log.Capture();

        // The type is known only at run time, so the generic Get is closed over it by reflection.
        // Looking it up by name alone needs Get to have a single public overload, and an exception
        // thrown inside it surfaces wrapped in a TargetInvocationException.
        var get = typeof(QuorScriptable).GetMethod(nameof(QuorScriptable.Get))!.MakeGenericMethod(type);
        var asset = (QuorScriptable)get.Invoke(null, null)!;

        Assert.IsType(type, asset);
        Assert.Equal(path, asset.ResourcePath);
        // The cast reads the property as DataAsset declares it, which must give the same path as
        // the one seen through QuorScriptable.
        Assert.Equal(path, ((DataAsset)asset).ResourcePath);
        // A second lookup must return the same object, not an equal copy loaded again.
        Assert.Same(asset, get.Invoke(null, null));
        Assert.Empty(log.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void A_missing_asset_fails_without_being_cached_and_loads_once_it_exists()
    {
        using var runtime = BackendRuntime.WithEmptyResources();

        // This lookup has to come before the asset is written, since the failed attempt is what
        // could leave a bad entry in the cache.
        var error = Assert.Throws<InvalidOperationException>(() => QuorScriptable.Get<LateArrivingConfig>());
        Assert.Contains("Scriptable/Core/LateArrivingConfig", error.Message);
        Assert.False(QuorScriptable.Scribtables.ContainsKey(typeof(LateArrivingConfig)));

        runtime.WriteAsset("Scriptable/Core/LateArrivingConfig", """{ "Value": 42 }""");
        var asset = QuorScriptable.Get<LateArrivingConfig>();

        Assert.Equal(42, asset.Value);
        Assert.Same(asset, QuorScriptable.Get<LateArrivingConfig>());
    }
}
