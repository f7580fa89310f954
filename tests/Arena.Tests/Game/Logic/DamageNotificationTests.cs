/*
 * Drives DamageNotification only through Gameboard.Credit and looks for the DamageNumber objects
 * that appear. The first test covers which hits produce a number and what it says, using light
 * fixture cars. The second uses cars built from the real database prefabs to check how numbers
 * over one car are spaced while they rise. The GameRuntime must exist before the cars, and the
 * notification must be created before the first credited hit.
 */
using System.Numerics;
using Arena.Tests.Vehicle.Damage;
using Engine;
using Engine.UI;
using Infrastructure.Models;
using Tavro;
using Varno.Factory;
using Varno.Logic.Gameplay;

namespace Arena.Tests.Game.Logic;

public sealed class DamageNotificationTests
{
    [Fact]
    public void A_hit_of_the_human_car_worth_a_whole_point_shows_its_unrounded_damage_and_smaller_hits_show_nothing()
    {
        using var game = new GameRuntime();
        var grants = new RecordedGrants();
        var human = DamageFixture.InMatch(DamageFixture.Car("Player", Vector3.Zero), human: true);
        var bot = DamageFixture.InMatch(DamageFixture.Car("Bot", new Vector3(10f, 0f, 0f)), human: false);
        var board = new Gameboard([human, bot], grants.Profile, grants.Currency, grants.Clan);
        _ = new DamageNotification(board, new UIFactory());

        // The threshold is one whole point: 0.8 shows nothing, while 57.5 below is shown with its
        // fraction, not as the 57 that the score would gain.
        board.Credit(human, new DamageData { Damage = 0.8f, DamagePoint = new Vector3(1f, 1f, 1f), DamageReciver = bot });
        Assert.Empty(EngineObject.FindAll<DamageNumber>());

        board.Credit(human, new DamageData { Damage = 57.5f, DamagePoint = new Vector3(1f, 1f, 1f), DamageReciver = bot });
        var number = Assert.Single(EngineObject.FindAll<DamageNumber>());
        Assert.Equal("57.5", number.Label!.Content);
        Assert.Same(bot.CarController?.Transform ?? null, number.Target);

        // The one number left is the earlier one, so a hit scored by the bot has added none.
        board.Credit(bot, new DamageData { Damage = 30f, DamageReciver = human });
        Assert.Single(EngineObject.FindAll<DamageNumber>());
    }

    [Fact]
    public void A_new_number_over_the_same_car_starts_clear_of_the_last_one_and_one_over_another_car_does_not_move()
    {
        using var game = new GameRuntime();
        var grants = new RecordedGrants();
        var human = DamageFixture.InMatch(DamageFixture.Car("Player", Vector3.Zero), human: true);
        var bot = RealCar("sedan1", new Vector3(10f, 0.05f, 0f));
        var other = RealCar("car5", new Vector3(-10f, 0.05f, 0f));
        var board = new Gameboard([human, bot, other], grants.Profile, grants.Currency, grants.Clan);
        _ = new DamageNotification(board, new UIFactory());
        // Finds the new number as the difference between the lists before and after the hit;
        // Single throws if the hit made none or several.
        DamageNumber Hit(PlayerActor receiver)
        {
            var before = EngineObject.FindAll<DamageNumber>();
            board.Credit(human, new DamageData { Damage = 12f, DamagePoint = Vector3.One, DamageReciver = receiver });
            return EngineObject.FindAll<DamageNumber>().Except(before).Single();
        }

        var first = Hit(bot);
        game.Step(3);
        var second = Hit(bot);
        var elsewhere = Hit(other);

        // The gap must be at least one line height, less 0.01 for float error. It is measured
        // again after three more frames because both numbers keep moving.
        Assert.True(first.Lift - second.Lift >= first.LineHeight - 0.01f, $"{first.Lift} and {second.Lift} overlap");
        // Spacing is counted per target: a number over the other car gets no offset although two
        // are already on screen.
        Assert.Equal(0f, elsewhere.ScreenOffset.Y);
        game.Step(3);
        Assert.True(first.Lift - second.Lift >= first.LineHeight - 0.01f, "the two numbers came together as they rose");
    }

    /// <summary>
    /// Builds an AI player from the database entry with this id; an unknown id fails here at the
    /// lookup rather than later in the test.
    /// </summary>
    private static PlayerActor RealCar(string id, Vector3 at)
    {
        var data = global::Infrastructure.Data.Scriptable.ScriptableData.Get<Varno.Data.CarDatabase>()!.Get(id)!;
        var car = EngineObject.Instantiate(data.Prefab!, at, Quaternion.Identity);
        car.AddComponent<Varno.Enemy.BaseCarControll>();
        return new PlayerActor(car, new global::Infrastructure.Models.Requests.PlayerAuthRequest { CarID = id, PlayerName = id, ControlType = global::Infrastructure.Models.Requests.PlayerControlType.AI }, data);
    }
}
