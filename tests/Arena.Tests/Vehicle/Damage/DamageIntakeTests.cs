/*
 * Follows a physical collision up to the damage event: which contacts count as a hit, how the
 * hitter's mass is weighed and how a DamageReducer lowers the force. Each test shoots a
 * gravity-free box at the front of a fixture car and collects what OnDamageAction reports. A hit
 * passes two gates, first a test of the contact and then one of its strength, so it can be noted
 * and still do no damage.
 */
using System.Numerics;
using Arena.Tests.Game;
using Tavro;
using Varno.Logic.Gameplay;
using static Arena.Tests.Vehicle.Damage.DamageFixture;

namespace Arena.Tests.Vehicle.Damage;

public class DamageIntakeTests
{
    /// <summary>A body of the given mass share of the car hits it head on at a speed; the contact's collider may
    /// carry a damage reducer.</summary>
    [Theory]
    [InlineData(2.0f, 0.5f, 0f, false, false)]
    [InlineData(2.5f, 0.5f, 0f, true, false)]
    [InlineData(3.5f, 0.5f, 0f, true, true)]
    [InlineData(10f, 0.5f, 100f, true, false)]
    public void A_hit_is_queued_only_when_fast_and_hard_enough(float speed, float massShare, float reducer, bool passesHitTest, bool applied)
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        // Must be on for this test, which reads CurrentGizmoIndex below as the sign that a contact
        // passed the first gate.
        car.EnableLogAndGizmo = true;
        if (reducer > 0f)
        {
            car.GameObject.AddComponent<DamageReducer>().DamageReduceRercent = reducer;
        }
        // The hitter is 1 m deep, so its near face is at z = 2.1, just 0.1 m off the car's front
        // at 2.
        var hitter = Body("Hitter", new Vector3(0f, 0f, 2.6f), new Vector3(1f, 0.6f, 1f), 1000f * massShare);
        var hits = new List<DamageData>();
        car.OnDamageAction += hits.Add;
        game.Frames(1);

        hitter.Velocity = new Vector3(0f, 0f, -speed);
        game.Frames(10);

        // At 2.0 m/s the contact is not noted at all, at 2.5 it is noted but too weak, at 3.5 it
        // does damage. At 10 m/s a reducer of 100 takes away the whole force, so the hit is noted
        // without damage.
        Assert.Equal(passesHitTest, car.CurrentGizmoIndex > 0);
        Assert.Equal(applied, hits.Count > 0);
        // The queue has to be empty in every case, whether the hit was applied or dropped.
        Assert.Equal(0, car.DamageQueueCount);
    }

    /// <summary>
    /// The root applies up to and including a share of 0.1: √0.05 ≈ 0.224 and √0.1 ≈ 0.316. Just
    /// above, at 0.11, the factor jumps to 1 instead of rising smoothly.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.2236068f)]
    [InlineData(0.1f, 0.31622776f)]
    [InlineData(0.11f, 1f)]
    [InlineData(0.5f, 1f)]
    public void Light_hitters_strike_with_the_square_root_of_their_mass_share(float massShare, float expectedFactor)
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        var hitter = Body("Hitter", new Vector3(0f, 0f, 2.6f), new Vector3(1f, 0.6f, 1f), 1000f * massShare);
        var hits = new List<DamageData>();
        car.OnDamageAction += hits.Add;
        game.Frames(1);

        hitter.Velocity = new Vector3(0f, 0f, -8f);
        game.Frames(10);

        var hit = Assert.Single(hits);
        Assert.Equal(expectedFactor, hit.MassFactor, 4);
        // The force is the plain closing speed of 8 for each mass share; the mass factor travels
        // beside it and is not multiplied in here.
        Assert.Equal(8f, hit.DamageForce.Length(), 3);
    }

    [Fact]
    public void A_reducer_of_a_quarter_counts_three_quarters_of_the_force()
    {
        using var game = new GameRuntime();
        var car = Car("Car", Vector3.Zero);
        car.GameObject.AddComponent<DamageReducer>().DamageReduceRercent = 25f;
        var hitter = Body("Hitter", new Vector3(0f, 0f, 2.6f), new Vector3(1f, 0.6f, 1f), 500f);
        var hits = new List<DamageData>();
        car.OnDamageAction += hits.Add;
        game.Frames(1);

        hitter.Velocity = new Vector3(0f, 0f, -8f);
        game.Frames(10);

        // 8 × (1 - 0.25) = 6.
        Assert.Equal(6f, Assert.Single(hits).DamageForce.Length(), 3);
    }
}
