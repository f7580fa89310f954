/*
 * Checks the life of particles and of the system that emits them: direct emission, steady
 * emission, stopping, enabling, child systems and the particle limit. Each test builds its systems
 * with the System helper and advances them with the test runtime, whose default step is a sixtieth
 * of a second. IsEmitting tells whether new particles are being made, while IsPlaying stays true
 * until the last one has died.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ParticleSystemTests
{
    /// <summary>
    /// Builds a system that emits ten particles a second, each living one second, unless a test
    /// changes that.
    /// </summary>
    private static ParticleSystem System(string name = "Smoke", Transform? parent = null, bool playOnEnable = false)
    {
        var go = new GameObject(name, parent);
        // The object is inactive while it is set up, so PlayOnEnable and the other values are in
        // place when it is enabled at the end.
        go.SetActive(false);
        var p = go.AddComponent<ParticleSystem>();
        p.PlayOnEnable = playOnEnable;
        p.EmissionRate = 10f;
        p.StartLifetime = 1f;
        go.SetActive(true);
        return p;
    }

    [Fact]
    public void Emit_takes_the_given_values_and_the_particle_moves_and_dies_on_time()
    {
        using var t = TestRuntime.Create();
        var system = System();
        system.Emit(new EmitParams
        {
            Position = new Vector3(1, 2, 3),
            Velocity = new Vector3(0, 0, 6),
            StartSize = 0.5f,
            StartLifetime = 0.5f,
            StartColor = Color.Red,
        });
        // Size and lifetime are left out here, so the particle takes them from the system, as
        // checked below.
        system.Emit(new EmitParams { Position = Vector3.Zero, Velocity = Vector3.Zero });

        Assert.Equal(2, system.ParticleCount);
        var p = system.Particles[0];
        Assert.Equal(0.5f, p.StartSize);
        Assert.Equal(Color.Red, p.StartColor);
        Assert.Equal(system.StartSize, system.Particles[1].StartSize);
        Assert.Equal(system.StartLifetime, system.Particles[1].StartLifetime);

        t.Step(15);
        // Fifteen steps are a quarter of a second, so at 6 m/s the particle goes from z = 3 to
        // 4.5.
        Assert.Equal(3f + 6f * 15f / 60f, system.Particles[0].Position.Z, 3);
        // After 31 steps, about 0.517 s, the particle with a 0.5 s lifetime is gone; the one that
        // lives a second is left and now sits at index 0.
        t.Step(16);
        Assert.Equal(1, system.ParticleCount);
        Assert.Equal(1f, system.Particles[0].StartLifetime);
    }

    [Fact]
    public void Playing_emits_at_its_rate_and_a_stopped_system_lets_its_particles_finish()
    {
        using var t = TestRuntime.Create();
        var system = System();
        // With a ten-second lifetime nothing dies during the test, so the count equals the number
        // emitted.
        system.StartLifetime = 10f;
        Assert.False(system.IsPlaying);
        t.Step(30);
        Assert.Equal(0, system.ParticleCount);

        system.Play();
        t.Step(60);
        // Sixty steps at ten a second give ten particles, with one either way for rounding.
        Assert.InRange(system.ParticleCount, 9, 11);

        system.Stop();
        t.Step(60);
        Assert.InRange(system.ParticleCount, 9, 11);
        // Stop ends emission only; the particles still alive keep the system playing.
        Assert.True(system.IsPlaying);
        Assert.False(system.IsEmitting);

        // Clearing removes the particles at once, so nothing is left to keep it playing.
        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_system_plays_when_enabled_and_clears_when_disabled()
    {
        using var t = TestRuntime.Create();
        var system = System(playOnEnable: true);
        Assert.True(system.IsPlaying);
        t.Step(30);
        Assert.True(system.ParticleCount > 0);

        system.GameObject.SetActive(false);
        // Disabling drops the particles without another step and takes the system out of the
        // render world.
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
        Assert.DoesNotContain(system, RenderWorld.Current.ParticleSystems);

        system.GameObject.SetActive(true);
        Assert.True(system.IsPlaying);
        Assert.Contains(system, RenderWorld.Current.ParticleSystems);
    }

    [Fact]
    public void Play_and_stop_reach_the_children_unless_asked_not_to()
    {
        using var t = TestRuntime.Create();
        var parent = System("Hit");
        var child = System("Sparks", parent.Transform);

        // This has to come before the plain Play, which would start the child and hide a fault in
        // withChildren.
        parent.Play(withChildren: false);
        Assert.False(child.IsPlaying);
        parent.Play();
        Assert.True(child.IsEmitting);
        parent.Stop();
        Assert.False(child.IsEmitting);
    }

    [Fact]
    public void A_burst_on_a_system_and_its_children_allocates_nothing_once_the_systems_are_enabled()
    {
        using var t = TestRuntime.Create();
        var parent = System("Hit");
        var child = System("Sparks", parent.Transform);
        child.MaxParticles = 50;
        t.Step();
        // One play and stop before measuring keeps any work done only on first use out of the
        // count.
        parent.Play();
        parent.Stop();

        var before = GC.GetAllocatedBytesForCurrentThread();
        parent.Play();
        // Fifty is exactly the child's limit, so the burst fills it completely.
        child.Emit(new EmitParams { Position = Vector3.One, StartLifetime = 0.5f }, 50);
        parent.Stop(clear: true);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Only the parent was told to clear, so an empty child shows that the clear reached it.
        Assert.Equal(0, child.ParticleCount);
    }

    [Fact]
    public void A_full_system_drops_further_emission_and_a_non_looping_one_ends_after_its_duration()
    {
        using var t = TestRuntime.Create();
        var system = System();
        system.MaxParticles = 5;
        // Twenty are asked for and five fit; the rest are dropped without an error.
        system.Emit(20);
        Assert.Equal(5, system.ParticleCount);

        system.Stop(clear: true);
        system.MaxParticles = 100;
        system.Looping = false;
        system.Duration = 0.5f;
        system.StartLifetime = 0.2f;
        system.Play();
        // Thirty steps are the full half-second duration, after which a system that does not loop
        // stops emitting by itself.
        t.Step(30);
        Assert.False(system.IsEmitting);
        // A particle lives 0.2 s, or twelve steps, so fifteen more outlast even one emitted at the
        // very end.
        t.Step(15);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }
}
