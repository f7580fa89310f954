using System.Numerics;
using Arena.Tests.Vehicle.Damage;
using Engine;
using Engine.UI;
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

        board.Credit(human, new DamageData { Damage = 0.8f, DamagePoint = new Vector3(1f, 1f, 1f), DamageReciver = bot });
        Assert.Empty(EngineObject.FindAll<DamageNumber>());

        board.Credit(human, new DamageData { Damage = 57.5f, DamagePoint = new Vector3(1f, 1f, 1f), DamageReciver = bot });
        var number = Assert.Single(EngineObject.FindAll<DamageNumber>());
        Assert.Equal("57.5", number.Label!.Content);
        Assert.Same(bot.CarController?.Transform ?? null, number.Target);

        board.Credit(bot, new DamageData { Damage = 30f, DamageReciver = human });
        Assert.Single(EngineObject.FindAll<DamageNumber>());
    }
}
