/*
 * Checks that the car's engine smoke follows the health of its engine part, and that the death of
 * that part shows the explosion. Both tests spawn a car and step once before dealing damage, then
 * read which effect objects are active straight after the hit, with no further step.
 */
using Tavro;

namespace Arena.Tests.Vehicle.Effects;

public class CarParticleTests
{
    /// <summary>
    /// Light smoke runs from 0.75 down to just above 0.5, and thick smoke takes over at exactly
    /// 0.5. Black smoke joins at 0.25 without replacing the thick one, so 0.25 shows both.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false, false, false)]
    [InlineData(0.75f, true, false, false)]
    [InlineData(0.6f, true, false, false)]
    [InlineData(0.5f, false, true, false)]
    [InlineData(0.25f, false, true, true)]
    [InlineData(0.2f, false, true, true)]
    public void Engine_smoke_follows_the_engine_parts_health(float health, bool light, bool thick, bool black)
    {
        using var game = new VehicleRuntime();
        var (car, _) = game.Spawn();
        game.Step();
        var vfx = car.GetComponentInChildren<CarVFX>()!;
        var engine = car.EngineDamageableObject!;
        // Damage is the missing share of the initial health: for 0.6 the engine loses 40 % of it.
        engine.SetDamage(engine.InitHealth * (1f - health));

        Assert.Equal(health, engine.HealthPercent, 4);
        Assert.Equal(light, vfx.EngineHealth75Particles!.GameObject.ActiveSelf);
        Assert.Equal(thick, vfx.EngineHealth50Particles!.GameObject.ActiveSelf);
        Assert.Equal(black, vfx.EngineHealth25Particles!.GameObject.ActiveSelf);
        Assert.False(vfx.Explosion!.ActiveSelf);
    }

    [Fact]
    public void The_engine_parts_death_shows_the_explosion_and_the_effects_holder_outlives_the_car()
    {
        using var game = new VehicleRuntime();
        var (car, _) = game.Spawn();
        game.Step();
        var vfx = car.GetComponentInChildren<CarVFX>()!;
        var holder = vfx.ParentForEffects!;
        Assert.Equal($"Effects for {car.GameObject.Name}", holder.GameObject.Name);
        // The holder is a root object, so destroying the car's hierarchy does not take it along.
        Assert.Null(holder.Parent);

        var engine = car.EngineDamageableObject!;
        engine.SetDamage(engine.InitHealth);
        Assert.True(vfx.Explosion!.ActiveSelf);
        Assert.True(vfx.EngineHealth25Particles!.GameObject.ActiveSelf);

        Engine.EngineObject.Destroy(car.GameObject);
        // The step gives the destruction time to take effect before the holder is checked.
        game.Step();
        Assert.False(Engine.EngineObject.IsNull(holder));
    }
}
