/*
 * Checks when routines resume, how they nest, and what ends them. Routines are started on a Host
 * component and advanced by stepping the runtime, and most of them write to a log or a counter
 * whose contents reveal the order and the frame. A routine runs up to its first wait inside the
 * start call, so entries for frame 0 exist before any step. The last test measures allocated
 * bytes, using an enumerator that can be rewound and launched again.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    private sealed class Host : Component
    {
    }

    private sealed class LayoutProbe : EngineSystem
    {
        public int Layouts;
        public override void Layout() => Layouts++;
    }

    /// <summary>
    /// Notes the frame number on both sides of a single wait, so an entry such as "game:end@9"
    /// tells exactly when the wait was over. A null wait lasts until the next frame.
    /// </summary>
    private static IEnumerator Record(List<string> log, object? wait, string label)
    {
        log.Add($"{label}:begin@{Time.FrameCount}");
        yield return wait;
        log.Add($"{label}:end@{Time.FrameCount}");
    }

    [Fact]
    public void Waits_resume_at_their_stage_and_time()
    {
        // With the fake clock, real time stands still until Advance is called, which keeps the
        // real-time wait apart from the game-time one.
        using var t = TestRuntime.Create(fakeClock: true);
        var host = new GameObject("host").AddComponent<Host>();
        var log = new List<string>();
        var probe = t.Runtime.AddSystem(new LayoutProbe());
        var layoutsSeenAtEndOfFrame = -1;
        var flag = false;

        host.StartRoutine(Record(log, null, "next"));
        host.StartRoutine(Record(log, new WaitForSeconds(0.5f), "game"));
        host.StartRoutine(Record(log, new WaitForRealSeconds(2f), "real"));
        host.StartRoutine(Record(log, new WaitUntil(() => flag), "until"));
        host.StartRoutine(EndOfFrame());
        IEnumerator EndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            layoutsSeenAtEndOfFrame = probe.Layouts;
        }

        Assert.Equal(new[] { "next:begin@0", "game:begin@0", "real:begin@0", "until:begin@0" }, log);
        t.Step(1, 0.1f);
        Assert.Contains("next:end@1", log);
        // One layout had already run when the routine resumed, so the end of the frame comes after
        // the layout stage.
        Assert.Equal(1, layoutsSeenAtEndOfFrame);

        // Frame 1 gave 0.1 s of game time, and at half speed each further frame gives 0.05 s.
        // Seven of them reach 0.45 s, short of the 0.5 s wait; the next one, frame 9, completes
        // it.
        t.Runtime.Clock.Scale = 0.5f;
        t.Step(7, 0.1f);
        Assert.DoesNotContain(log, l => l.StartsWith("game:end", StringComparison.Ordinal));
        t.Step(2, 0.1f);
        Assert.Contains("game:end@9", log);

        Assert.DoesNotContain(log, l => l.StartsWith("real:end", StringComparison.Ordinal));
        // The steps so far have not moved real time, so this advance alone satisfies the 2 s wait,
        // and frame 11 is the first to notice.
        t.Clock!.Advance(TimeSpan.FromSeconds(2));
        t.Step();
        Assert.Contains("real:end@11", log);

        flag = true;
        t.Step();
        Assert.Contains("until:end@12", log);
    }

    [Fact]
    public void Physics_step_waits_resume_after_each_step()
    {
        using var t = TestRuntime.Create();
        var host = new GameObject("host").AddComponent<Host>();
        var stepsSeen = new List<long>();
        host.StartRoutine(Steps());
        IEnumerator Steps()
        {
            while (true)
            {
                yield return WaitForPhysicsStep.Instance;
                // The routine resumes inside the physics step and after the step count has risen,
                // so the first value seen is 1. One frame of 0.06 s holds three steps.
                Assert.True(Time.InPhysicsStep);
                stepsSeen.Add(t.Runtime.Clock.PhysicsStepCount);
            }
        }
        t.Step(1, 0.06f);
        Assert.Equal(new long[] { 1, 2, 3 }, stepsSeen);
    }

    [Fact]
    public void Nested_routines_run_inline_and_a_routine_can_wait_for_another()
    {
        using var t = TestRuntime.Create();
        var host = new GameObject("host").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner:1");
            yield return null;
            log.Add("inner:2");
        }
        IEnumerator Outer()
        {
            log.Add("outer:before");
            // Yielding an enumerator runs it as part of this routine: "inner:1" is logged before
            // StartRoutine returns.
            yield return Inner();
            log.Add("outer:after");
        }
        var outer = host.StartRoutine(Outer());
        host.StartRoutine(Waiter());
        IEnumerator Waiter()
        {
            yield return outer;
            log.Add("waiter:done");
        }
        Assert.Equal(new[] { "outer:before", "inner:1" }, log);
        t.Step();
        // The end of the inner routine resumes the outer one, and that in turn the waiter, all
        // within one frame.
        Assert.Equal(new[] { "outer:before", "inner:1", "inner:2", "outer:after", "waiter:done" }, log);
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void Routines_stop_with_their_component_and_a_failing_one_stops_alone()
    {
        using var t = TestRuntime.Create();
        var a = new GameObject("a").AddComponent<Host>();
        var b = new GameObject("b").AddComponent<Host>();
        var ticks = new Dictionary<string, int> { ["a"] = 0, ["b"] = 0 };
        IEnumerator Tick(string name)
        {
            while (true)
            {
                ticks[name]++;
                yield return null;
            }
        }
        IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var ra = a.StartRoutine(Tick("a"));
        b.StartRoutine(Tick("b"));
        var failing = b.StartRoutine(Fail());
        t.Step(2);
        // One tick from the start call and one from each of two steps. The exception in Fail has
        // ended that routine but not the ticking one on the same component.
        Assert.Equal(3, ticks["a"]);
        Assert.False(failing.IsRunning);

        a.Enabled = false;
        EngineObject.Destroy(b.GameObject);
        t.Step(3);
        Assert.False(ra.IsRunning);
        Assert.Equal(3, ticks["a"]);
        // Routine b gets one more tick after Destroy is called, because the object's removal takes
        // effect later than that; disabling a stops its routine before another tick.
        Assert.Equal(4, ticks["b"]);
        Assert.Equal(0, t.Runtime.Routines.Count);
    }

    [Fact]
    public void Stopping_the_routines_of_a_component_whose_runtime_has_ended_does_nothing()
    {
        // Declared outside the using block so that the component outlives its runtime. The test
        // passes if the last call does not throw.
        Host host;
        using (var t = TestRuntime.Create())
        {
            host = new GameObject("host").AddComponent<Host>();
            host.StartRoutine(Record(new List<string>(), null, "left"));
        }

        host.StopAllRoutines();
    }

    /// <summary>A routine body that can be run again: one frame's wait, then a count.</summary>
    private sealed class Tick : IEnumerator
    {
        private bool _waited;

        public int Ends { get; private set; }

        public object? Current => null;

        /// <summary>
        /// Rewinds and returns the same instance, so launching it again needs no new enumerator and
        /// adds nothing to the measured bytes.
        /// </summary>
        public Tick Again()
        {
            _waited = false;
            return this;
        }

        /// <summary>
        /// The first call asks for one frame's wait, the second counts an end and finishes. Without
        /// a rewind, a further call would count another end.
        /// </summary>
        public bool MoveNext()
        {
            if (!_waited)
            {
                _waited = true;
                return true;
            }
            Ends++;
            return false;
        }

        public void Reset() => _waited = false;
    }

    [Fact]
    public void Launched_routines_run_as_started_ones_and_reuse_what_ended_while_a_kept_handle_stays_ended()
    {
        using var t = TestRuntime.Create();
        var host = new GameObject("host").AddComponent<Host>();
        var log = new List<string>();
        var kept = host.StartRoutine(Record(log, null, "kept"));
        host.LaunchRoutine(Record(log, new WaitForSeconds(0.05f), "launched"));
        t.Step(5);
        // A wait of 0.05 s is over on the third default-length frame.
        Assert.Equal(new[] { "kept:begin@0", "launched:begin@0", "kept:end@1", "launched:end@3" }, log);
        Assert.False(kept.IsRunning);

        var tick = new Tick();
        host.LaunchRoutine(tick.Again());
        // A first full run before measuring lets whatever is allocated once, or kept for reuse, be
        // in place.
        t.Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            host.LaunchRoutine(tick.Again());
            t.Step(2);
        }

        // Exact equality means that twenty launches with their steps allocated nothing on this
        // thread. An assertion or a log entry inside the loop could break that.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One warm-up run plus the twenty measured ones.
        Assert.Equal(21, tick.Ends);
        Assert.False(kept.IsRunning);
    }
}
