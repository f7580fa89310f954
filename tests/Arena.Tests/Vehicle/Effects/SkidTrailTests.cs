/*
 * Follows skid trails through their life: taken from a pool when a wheel slips, parented to that
 * wheel, released to a common holder, and returned to the pool once faded. The first test gets its
 * trails by driving and sliding a car; the second calls GetTrail and SetTrailAsFree directly to
 * empty the pool. Both count the fade in fixed steps, so their checks depend on how many steps
 * have run since the release.
 */
using Engine;
using Engine.Rendering;
using Tavro;

namespace Arena.Tests.Vehicle.Effects;

public class SkidTrailTests
{
    [Fact]
    public void Slipping_wheels_draw_trails_a_reset_releases_them_and_they_are_reused_only_after_fading()
    {
        using var game = new VehicleRuntime();
        var (car, driver) = game.Spawn();
        var vfx = car.GetComponentInChildren<VehicleVFX>()!;
        game.Step();
        Assert.False(vfx.TrailRef!.GameObject.ActiveSelf);

        // A hand-brake turn at speed: the rear wheels slide sideways.
        driver.Set(1f, 0f, 0f);
        game.Step(200);
        driver.Set(0f, 0f, 1f);
        driver.HandBrake = true;
        var active = new List<TrailRenderer>();
        // Stops at the first step that shows a trail, so the wheels are examined while the slide
        // is under way; 150 steps is the limit before the test fails.
        for (var i = 0; i < 150 && active.Count == 0; i++)
        {
            game.Step();
            active = vfx.ActiveTrails.Values.OfType<TrailRenderer>().ToList();
        }
        Assert.NotEmpty(active);
        // A wheel without a trail stays in the dictionary with a null value, so the trail's
        // presence must match the wheel's slip in both directions.
        foreach (var (wheel, trail) in vfx.ActiveTrails)
        {
            Assert.Equal(trail is not null, wheel.HasForwardSlip || wheel.HasSideSlip);
            Assert.Same(trail?.Transform.Parent, trail is null ? null : wheel.Transform);
        }

        driver.Set(0f, 0f, 0f);
        driver.HandBrake = false;
        car.ResetVehicle();
        Assert.All(vfx.ActiveTrails.Values, Assert.Null);
        // Released trails leave the wheel for the shared holder and stay visible, but they may not
        // be reused while still fading.
        Assert.All(active, t => Assert.Same(vfx.ParentForEffects, t.Transform.Parent));
        Assert.All(active, t => Assert.True(t.GameObject.ActiveSelf));
        Assert.All(active, t => Assert.DoesNotContain(t, vfx.FreeTrails));

        // Dividing the fade time by the step length gives the number of steps. The first check
        // falls 5 steps before the end of the fade and the second 5 steps after it.
        game.Step((int)(vfx.TrailRef.Time / Time.FixedDelta) - 5);
        Assert.All(active, t => Assert.DoesNotContain(t, vfx.FreeTrails));
        game.Step(10);
        Assert.All(active, t => Assert.Contains(t, vfx.FreeTrails));
        Assert.All(active, t => Assert.False(t.GameObject.ActiveSelf));

        // The car made its trails when it was set up; a slide takes one of them.
        var pooled = vfx.FreeTrails.ToList();
        var reused = vfx.GetTrail(car.Transform.Position)!;
        Assert.Contains(reused, pooled);
        Assert.True(reused.GameObject.ActiveSelf);
        // A reused trail must come back without its old points, or the new mark would be joined to
        // the previous one.
        Assert.Equal(0, reused.PositionCount);
    }

    [Fact]
    public void A_slide_with_every_trail_still_fading_takes_back_the_one_fading_longest_and_it_stays_out_of_the_pool()
    {
        using var game = new VehicleRuntime();
        var (car, _) = game.Spawn();
        var vfx = car.GetComponentInChildren<VehicleVFX>()!;
        game.Step();
        // A copy is needed, because GetTrail takes trails out of the pool while the loop below
        // runs over this list.
        var made = vfx.FreeTrails.ToList();
        Assert.NotEmpty(made);

        var fading = new List<TrailRenderer>();
        foreach (var _ in made)
        {
            var trail = vfx.GetTrail(car.Transform.Position)!;
            vfx.LaunchRoutine(vfx.SetTrailAsFree(trail));
            fading.Add(trail);
            // One step between releases gives the fades different ages, which makes the first
            // trail the one fading longest.
            game.Step();
        }
        Assert.Empty(vfx.FreeTrails);

        var taken = vfx.GetTrail(car.Transform.Position);
        Assert.Same(fading[0], taken);
        Assert.True(taken!.GameObject.ActiveSelf);

        // The others end their fade and join the pool; the taken one is laid again and its old fade lets it be.
        game.Step((int)(vfx.TrailRef!.Time / Time.FixedDelta) + 5);
        Assert.DoesNotContain(taken, vfx.FreeTrails);
        Assert.True(taken.GameObject.ActiveSelf);
        // The rest return in the order in which they were released.
        Assert.Equal(fading.Skip(1), vfx.FreeTrails);
        Assert.Equal(made.Count, fading.Distinct().Count());
    }
}
