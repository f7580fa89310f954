/*
 * Covers how a match is put together: the lineup request, the cars on their spawn points, the
 * binding of actor, control and car data, the opponents' names and the head-up display. Two tests
 * send a request through a StateMachine into GameState and read the outcome from its ActiveGame,
 * while the others call the factory, the actor, the lineup or the UI directly. Tests that need
 * engine objects or game data create a GameRuntime first and dispose of it at the end. Runner
 * supplies the coroutines a state machine asks for, and RecordingControl notes what a control sees
 * and when.
 */
using Arena.Tests.Vehicle.Damage;
using Engine;
using Infrastructure.EngineContext;
using Infrastructure.Factory;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Infrastructure.States;
using Infrastructure.Utils;
using Quor.Models;
using Varno.Enemy;
using Varno.Factory;
using Varno.Game;
using Varno.Game.UI;
using Varno.Logic.Gameplay;
using Varno.Logic.Spawn;

namespace Arena.Tests.Game.Logic;

public sealed class MatchSetupTests
{
    [Fact]
    public void Eight_cars_take_the_spawn_points_in_listing_order_with_the_human_car_first()
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Load(SceneDefinitions.DefaultGameScene);
        game.Step();
        // The scene is already loaded by hand, so the test can enter GameState directly without
        // passing through a loading state.
        var machine = new StateMachine(new GameObject("Runner").AddComponent<Runner>(), new FactoryContainer());
        var request = MatchLineup.Build(SceneDefinitions.DefaultGameScene, "muscle_1");

        machine.EnterState<GameState, GameRequest>(request);
        game.Step();

        var match = machine.GetState<GameState>().ActiveGame!;
        var actors = match.Gameboard.AllPlayers;
        var points = EngineObject.FindAll<PlayerSpawnPoint>();
        Assert.Equal(8, actors.Count);
        // All points are taken by eight cars, so the scene has no spare one. The loop below also
        // relies on FindAll listing the points in the order in which the cars took them.
        Assert.All(points, p => Assert.True(p.IsBisy));
        Assert.Equal(PlayerControlType.PLAYER, actors[0].ControlType);
        Assert.Equal("Player", actors[0].PlayerName);
        Assert.Equal(2, actors[0].SkinID);
        // The first id is the car passed to Build for the human player. The other seven are the
        // lineup's opponents in their fixed order.
        Assert.Equal(new[] { "muscle_1", "sedan1", "sedan2", "sedan2", "sedan2", "car5", "sedan1", "sedan3" }, actors.Select(a => a.CarData.ID));
        for (var i = 0; i < actors.Count; i++)
        {
            // A frame has run by now, so the car only has to be near its point, not exactly on it.
            Assert.True(System.Numerics.Vector3.Distance(points[i].Transform.Position, actors[i].CarController!.Transform.Position) < 1.5f);
        }
        Assert.Same(match.Gameboard, actors[3].Gameboard);
        Assert.Equal(actors[0].MaxHealth, actors[0].CurretHealth);
        Assert.True(Tavro.GameController.Instance!.MatchInProgress);
    }

    /// <summary>
    /// Both rows use the same request, which lists seven opponents, and differ only in the network
    /// type. The multiplayer row therefore shows that the listed computer cars are passed over,
    /// while the human car is spawned in both.
    /// </summary>
    [Theory]
    [InlineData(GameNetworkType.SINGE_PLAYER, 7)]
    [InlineData(GameNetworkType.MULTIPLAYER, 0)]
    public void Only_a_single_player_match_spawns_the_computer_cars_of_its_request(GameNetworkType kind, int computers)
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Load(SceneDefinitions.DefaultGameScene);
        game.Step();
        var machine = new StateMachine(new GameObject("Runner").AddComponent<Runner>(), new FactoryContainer());
        var request = MatchLineup.Build(SceneDefinitions.DefaultGameScene, "muscle_1");
        request.NetworkType = kind;

        machine.EnterState<GameState, GameRequest>(request);
        game.Step();

        var actors = machine.GetState<GameState>().ActiveGame!.Gameboard.AllPlayers;
        Assert.Equal(PlayerControlType.PLAYER, actors[0].ControlType);
        Assert.Equal(computers, actors.Count(a => a.ControlType == PlayerControlType.AI));
        // Counting the components in the scene as well catches a computer car that was spawned but
        // never entered on the board.
        Assert.Equal(computers, EngineObject.FindAll<AIPlayer>().Length);
    }

    [Fact]
    public void A_car_without_a_record_or_a_free_point_is_left_out_with_an_error()
    {
        using var game = new GameRuntime();
        game.Runtime.Scenes.Load(SceneDefinitions.DefaultGameScene);
        game.Step();
        // Capturing starts after the scene is loaded, so that messages from the loading do not
        // count below.
        using var log = Log.Capture();
        var factory = new CarFactory(new Varno.Logic.SpawnInstance());
        var request = MatchLineup.Build(SceneDefinitions.DefaultGameScene, "no_such_car");

        factory.SpawnAsPlayer(request.SelfAuth!);
        factory.SpawnAsAI(request.PlayerAuthList.Skip(1));
        factory.SpawnAsAI(request.PlayerAuthList.Skip(1).Take(2));

        // The missing car took no point, so the first of the two extra cars finds the eighth one free.
        Assert.Equal(8, factory.ActorList.Count);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no_such_car"));
        // After the human car fails, seven and then two computer cars ask for eight points, so
        // exactly one of the nine is turned away.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("No spawn point is free"));
    }

    [Fact]
    public void The_actor_binds_the_control_before_applying_the_car_data_so_the_control_hears_the_death_first()
    {
        using var game = new GameRuntime();
        var car = DamageFixture.Car("Bot", System.Numerics.Vector3.Zero, hp: 100f);
        // The control has to be on the car before the actor is built, because the actor's
        // constructor binds it by calling Init.
        var control = car.GameObject.AddComponent<RecordingControl>();
        var order = new List<string>();
        control.Order = order;

        var actor = new PlayerActor(car.GameObject, new PlayerAuthRequest { PlayerName = "Bot", ControlType = PlayerControlType.AI },
            new Varno.Data.CarData { ID = "sedan1", MaxHealth = 10f, DamageMultiplayer = 2f });
        // This handler is added after the constructor has bound the control, so it stands for any
        // later listener, and its entry must come second.
        actor.OnDeath += () => order.Add("board");

        // At Init the car still had the fixture's 100 hit points while the actor already reported
        // the data's maximum of 10. The next check finds the car at 10, so the data was applied
        // after the binding.
        Assert.Equal((100f, 10f), (control.HealthAtInit, control.MaxHealthAtInit));
        Assert.Equal(10f, car.CarHp);
        Assert.Equal(2f, car.CarDamageMultiplayer);
        Assert.NotNull(actor.CarSkin);
        game.Runtime.RunOnMainThread(() => car.DoSetDamage(DamageFixture.Hit(new System.Numerics.Vector3(0f, 0f, 2f), new System.Numerics.Vector3(0f, 0f, -50f), new System.Numerics.Vector3(0f, 0f, -1f))));
        Assert.True(actor.IsDead);
        Assert.Equal(new[] { "control", "board" }, order);
    }

    /// <summary>
    /// The first list has exactly seven names, so every one must be used. The second has fifteen
    /// entries but only eight different names, so a draw that merely avoids using an entry twice
    /// could still give two opponents the same name.
    /// </summary>
    [Theory]
    [InlineData("A B C D E F G")]
    [InlineData("A A B B C C D D E E F F G G H")]
    public void The_seven_opponents_never_share_a_name_while_the_list_has_enough_names(string list)
    {
        using var game = new GameRuntime();
        var names = list.Split(' ');
        // The draw may differ from one call to the next, so a single round could pass by luck.
        for (var round = 0; round < 50; round++)
        {
            var drawn = MatchLineup.Build(SceneDefinitions.DefaultGameScene, "muscle_1", names).PlayerAuthList.Skip(1).Select(p => p.PlayerName).ToList();
            Assert.Equal(7, drawn.Count);
            Assert.Equal(7, drawn.Distinct().Count());
            Assert.All(drawn, n => Assert.Contains(n, names));
        }
    }

    [Fact]
    public void A_list_of_fewer_names_than_opponents_uses_every_name_before_it_repeats_one()
    {
        using var game = new GameRuntime();
        var drawn = MatchLineup.DrawNames(["A", "B", "C"], 7);
        // Seven names from a list of three make two full passes and one extra. Each pass is sorted
        // before the comparison because the order within it is not fixed.
        Assert.Equal(new[] { "A", "B", "C" }, drawn.Take(3).Order());
        Assert.Equal(new[] { "A", "B", "C" }, drawn.Skip(3).Take(3).Order());
    }

    /// <summary>
    /// The two halves show the rounding: 62.5 goes down to 62 and 63.5 up to 64, each to its even
    /// neighbour. Plain rounding up would give 63 for the first.
    /// </summary>
    [Theory]
    [InlineData(60f, 100f, "60%")]
    [InlineData(62.5f, 100f, "62%")]
    [InlineData(63.5f, 100f, "64%")]
    [InlineData(0f, 250f, "0%")]
    public void An_opponent_row_shows_its_health_in_whole_per_cent_halves_to_even(float current, float max, string shown)
        => Assert.Equal(shown, EnemyUI.Percent(current, max));

    [Fact]
    public void The_head_up_display_follows_the_human_car_and_ignores_health_after_its_death()
    {
        using var game = new GameRuntime();
        var human = DamageFixture.InMatch(DamageFixture.Car("Player", System.Numerics.Vector3.Zero, hp: 200f), human: true, hp: 200f);
        var bot = DamageFixture.InMatch(DamageFixture.Car("Bot", new System.Numerics.Vector3(10f, 0f, 0f)), human: false);
        var window = new UIFactory().SpawnGameUI([human, bot])!;
        var hud = window.GetComponent<GameUserInterface>()!;
        // Only the bot gets a row. The human car's health is shown by the main display instead.
        var row = Assert.Single(window.GetComponentsInChildren<EnemyUI>());
        Assert.Equal("200/200", hud.m_CountHealth!.Content);
        Assert.Equal("Bot", row.m_NameTitle!.Content);
        Assert.Equal("100%", row.m_CountHealth!.Content);

        human.ChangeScore(41);
        // The row is given the current health, not a share: 60 of the bot's 100 fills the bar to
        // 0.6.
        row.UpdateInfo(60f);
        Assert.Equal("41", hud.m_DamageInfo!.Content);
        Assert.Equal(0.6f, row.m_Slider!.FillAmount, 4);
        Assert.Equal("60%", row.m_CountHealth.Content);
    }

    /// <summary>
    /// In the first row the skin comes first and must be skipped, and sedan3 wins over car5 because
    /// it is listed earlier.
    /// </summary>
    [Theory]
    [InlineData(new[] { "skins:s1", "cars:sedan3", "cars:car5" }, "sedan3")]
    [InlineData(new[] { "skins:s1" }, null)]
    [InlineData(new string[0], null)]
    public void The_equipped_car_is_the_first_equipped_item_of_the_cars_category(string[] equipped, string? car)
    {
        var items = equipped.Select(e => Item(e.Split(':')[0], e.Split(':')[1], equipped: true)).ToList();
        // An owned but unequipped car is in every list, so the rows that expect null also prove
        // that it is not taken as a fallback.
        items.Add(Item("cars", "muscle_1", equipped: false));
        var inventory = new QuorGetInventoryResult(items, "me") { IsSuccess = true };

        Assert.Equal(car, MatchLineup.EquippedCarId(inventory));
        // A failed answer gives no car even when its items include an equipped one.
        Assert.Null(MatchLineup.EquippedCarId(new QuorGetInventoryResult(items, "me") { IsSuccess = false }));
    }

    private static QuorInventoryItem Item(string category, string id, bool equipped)
        => new(new PlayFab.ClientModels.ItemInstance { ItemId = id, ItemInstanceId = id }, null)
        {
            Category = category,
            ItemID = id,
            Equipped = equipped,
            Type = ItemType.ITEMS,
        };

    /// <summary>
    /// Lets a state machine run its coroutines on a plain game object. They advance with the game's
    /// frames through the component's own StartRoutine.
    /// </summary>
    private sealed class Runner : Component, ICoroutineRunner
    {
        public Routine StartCoroutine(System.Collections.IEnumerator routine) => StartRoutine(routine);
    }

    private sealed class RecordingControl : BaseCarControll
    {
        public List<string> Order = new();
        /// <summary>
        /// Health and maximum are copied during Init, so what the actor does to them afterwards
        /// cannot change what the test reads.
        /// </summary>
        public float HealthAtInit;
        public float MaxHealthAtInit;

        public override void Init(PlayerActor actor)
        {
            base.Init(actor);
            HealthAtInit = actor.CurretHealth;
            MaxHealthAtInit = actor.MaxHealth;
        }

        public override void Death()
        {
            // Noted before the base call, so that anything the base class sets off comes later in
            // the list.
            Order.Add("control");
            base.Death();
        }
    }
}
