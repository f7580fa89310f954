/*
 * Checks the profile's tick counters when measuring starts partway through a span. SwitchOn sits
 * on a box above the ground and enables the profile from one chosen callback, while the test steps
 * frame by frame and times each step itself. Once the profile is on, each counter must lie between
 * zero and that measured time.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Physics;
using Engine.Tests.Physics;

namespace Engine.Tests.Loop;

public class StepProfileTests
{
    /// <summary>Turns measuring on from inside the span named by <see cref="Where"/>.</summary>
    private sealed class SwitchOn : Component
    {
        /// <summary>
        /// Must equal one of the labels the callbacks pass to On, or measuring is never turned on.
        /// </summary>
        public string Where = "";

        protected internal override void OnFrame() => On("frame");

        protected internal override void OnPhysicsStep() => On("physics step");

        protected internal override void OnCollisionBegin(Collision collision) => On("collision");

        private void On(string where)
        {
            if (where == Where)
            {
                Runtime.Current.Profile.Enabled = true;
            }
        }
    }

    /// <summary>A span that began before measuring was turned on counts for nothing, never for the clock's whole reading.</summary>
    [Theory]
    [InlineData("frame")]
    [InlineData("physics step")]
    [InlineData("collision")]
    public void Measuring_turned_on_inside_a_span_adds_no_more_than_the_time_that_passed(string where)
    {
        using var t = TestRuntime.Create();
        PhysicsFixture.Ground();
        // A unit box centred at 0.49 reaches down to -0.01, so it overlaps a surface at height 0
        // from the start and need not fall first.
        var box = PhysicsFixture.Box("Box", new Vector3(0f, 0.49f, 0f), Vector3.One, 1f);
        box.GameObject.AddComponent<SwitchOn>().Where = where;
        var profile = t.Runtime.Profile;

        var elapsed = 0L;
        // The loop ends with the frame that turned measuring on; the limit of 50 stops it if the
        // callback never comes.
        for (var frame = 0; frame < 50 && !profile.Enabled; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            t.Steps(1);
            elapsed += Stopwatch.GetTimestamp() - started;
        }

        // Without this check, counters left at zero would pass the ranges below with nothing
        // measured.
        Assert.True(profile.Enabled, $"nothing turned measuring on in the {where}");
        Assert.InRange(profile.FrameTicks, 0L, elapsed);
        Assert.InRange(profile.PhysicsCallbackTicks, 0L, elapsed);
        Assert.InRange(profile.SimulationTicks, 0L, elapsed);
        Assert.InRange(profile.CollisionEventTicks, 0L, elapsed);
    }
}
