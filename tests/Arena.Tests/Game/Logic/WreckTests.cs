/*
 * Takes one car from spawning to death, once under a human control and once under a computer one,
 * and checks what is left of it. The control is added before the actor is built, so that the actor
 * can bind it, and frames are stepped before and after the hits.
 */
using System.Numerics;
using Arena.Content;
using Arena.Scenarios;
using Engine;
using Infrastructure.Data.Scriptable;
using Infrastructure.Models;
using Infrastructure.Models.Requests;
using Tavro;
using Varno.Data;
using Varno.Enemy;
using Varno.Game;
using Varno.Game.Gameplay;

namespace Arena.Tests.Game.Logic;

public sealed class WreckTests
{
    [Theory]
    [InlineData(PlayerControlType.PLAYER)]
    [InlineData(PlayerControlType.AI)]
    public void A_car_that_dies_explodes_once_and_is_left_to_the_wreck_driver_on_the_hand_brake(PlayerControlType type)
    {
        using var game = new GameRuntime();
        TestTrack.Build(200f);
        var data = ScriptableData.Get<CarDatabase>()!.Get("sedan1")!;
        var car = EngineObject.Instantiate(data.Prefab!, new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        BaseCarControll control = type == PlayerControlType.PLAYER ? car.AddComponent<Player>() : car.AddComponent<AIPlayer>();
        var actor = new PlayerActor(car, new PlayerAuthRequest { PlayerID = "p", CarID = "sedan1", PlayerName = "Bot", ControlType = type }, data);
        var deaths = 0;
        control.OnDeath += _ => deaths++;
        game.Step(5);
        var driven = car.GetComponent<CarController>()!;
        // Checked before the damage, so that finding the wreck driver at the end proves that the
        // death put it there.
        Assert.IsNotType<CarDefeatControl>(driven.CarControl);

        var damage = car.GetComponent<VehicleDamageController>()!;
        // The limit of 200 makes a car that takes no damage fail the assertion below instead of
        // looping forever, and the hits stop at the fatal one.
        for (var i = 0; i < 200 && !damage.isDead; i++)
        {
            damage.DoSetDamage(new DamageData { DamagePoint = car.Transform.Position + new Vector3(0f, 0.5f, 2f), DamageForce = new Vector3(0f, 0f, -50f), SurfaceNormal = -Vector3.UnitZ, MassFactor = 1f });
        }
        Assert.True(actor.IsDead);
        // These frames let the wreck settle and give a wrongly repeated death the chance to be
        // counted.
        game.Step(5);

        Assert.Equal(1, deaths);
        Assert.True(control.IsDead);
        var wreck = Assert.IsType<CarDefeatControl>(driven.CarControl);
        Assert.True(wreck.HandBrake);
        Assert.All(car.GetComponentsInChildren<DetachableObject>(), part => Assert.True(part.IsLoose, part.GameObject.Name));
    }
}
