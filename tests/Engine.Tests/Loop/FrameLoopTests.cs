/*
 * Checks how frame time becomes physics steps and how focus and pause changes reach components.
 * Each test makes a runtime, adds a component that counts or records its callbacks, and drives the
 * runtime by hand.
 */
using Engine;

namespace Engine.Tests.Loop;

public class FrameLoopTests
{
    private sealed class StepCounter : Component
    {
        public int Steps;
        protected internal override void OnPhysicsStep() => Steps++;
    }

    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]
    [InlineData(0.5f, 1f / 60f, 60, 25)]
    [InlineData(0f, 1f / 60f, 60, 0)]
    [InlineData(1f, 0.1f, 10, 50)]
    public void Physics_steps_follow_scaled_game_time_at_the_fixed_step(float scale, float frame, int frames, int expectedSteps)
    {
        using var t = TestRuntime.Create();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        t.Runtime.Clock.Scale = scale;
        t.Step(frames, frame);
        // One second of game time gives 50 steps, so a step is 0.02 s; at scale 0.5 the same
        // frames give 25. One fewer is allowed because summed float frame times can fall just
        // short of the last step.
        Assert.InRange(counter.Steps, expectedSteps - 1, expectedSteps);
        Assert.Equal(counter.Steps, t.Runtime.Clock.PhysicsStepCount);
        Assert.Equal(frames * frame * scale, t.Runtime.Clock.Elapsed, 3);
    }

    [Fact]
    public void A_long_stall_is_capped_instead_of_making_a_burst_of_steps()
    {
        using var t = TestRuntime.Create();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        t.Step(1, 5f);
        // The 5 s frame counts as only 1/3 s, and 1/3 divided by 0.02 is 16.67, which leaves 16
        // whole steps.
        Assert.Equal(16, counter.Steps);
        Assert.Equal(1f / 3f, t.Runtime.Clock.Elapsed, 4);
    }

    [Fact]
    public void Focus_and_pause_reach_loaded_components()
    {
        using var t = TestRuntime.Create();
        var seen = new List<string>();
        var probe = new GameObject("p").AddComponent<FocusProbe>();
        probe.Seen = seen;
        t.Runtime.SetFocus(false);
        t.Runtime.SetPaused(true);
        // Repeating the same state sends no second callback, hence the single pause entry.
        t.Runtime.SetPaused(true);
        Assert.Equal(new[] { "focus:False", "pause:True" }, seen);
    }

    private sealed class FocusProbe : Component
    {
        public List<string> Seen = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Seen.Add($"focus:{hasFocus}");
        protected internal override void OnApplicationPause(bool paused) => Seen.Add($"pause:{paused}");
    }
}
