/*
 * Checks that work coming from delays or other threads runs on the thread that steps the loop.
 * AsyncUser awaits a delay on the engine's time provider and records where and when it resumed;
 * the other tests use Post and Send on the runtime's MainThread context directly. In each case a
 * callback waits in the context until Step pumps it, so the tests check the state both before and
 * after stepping.
 */
using Engine;

namespace Engine.Tests.Loop;

public class MainThreadTests
{
    private sealed class AsyncUser : Component
    {
        public readonly List<string> Log = new();
        public int ResumedOnThread;
        public SynchronizationContext? ResumedContext;

        protected internal override async void OnStarted()
        {
            Log.Add("before");
            // Passing Time.Provider ties the delay to the engine's clock instead of real time. The
            // code after the await goes back through the synchronization context that was current
            // here.
            await Task.Delay(TimeSpan.FromSeconds(2), Time.Provider);
            ResumedOnThread = Environment.CurrentManagedThreadId;
            ResumedContext = SynchronizationContext.Current;
            Log.Add($"after@{Time.FrameCount}");
        }
    }

    [Fact]
    public void Async_code_resumes_on_the_main_thread_when_the_fake_clock_passes_its_delay()
    {
        using var t = TestRuntime.Create(fakeClock: true);
        var user = new GameObject("user").AddComponent<AsyncUser>();
        t.Step(5);
        Assert.Equal(new[] { "before" }, user.Log);

        t.Clock!.Advance(TimeSpan.FromSeconds(2));
        // Finishing the delay only posts the continuation; it runs when the loop pumps.
        Assert.Equal(new[] { "before" }, user.Log);
        // Five steps came before, so the continuation runs in frame 6.
        t.Step();
        Assert.Equal(new[] { "before", "after@6" }, user.Log);
        Assert.Equal(Environment.CurrentManagedThreadId, user.ResumedOnThread);
        Assert.Same(t.Runtime.MainThread, user.ResumedContext);
    }

    [Fact]
    public void Headless_wall_clock_follows_simulated_time_however_fast_frames_are_stepped()
    {
        using var t = TestRuntime.Create();
        var user = new GameObject("user").AddComponent<AsyncUser>();
        // 119 frames of 1/60 s make 1.98 s, short of the 2 s delay; two more bring it to 2.02 s,
        // and the code resumes in frame 121.
        t.Step(119);
        Assert.Single(user.Log);
        t.Step(2);
        Assert.Equal("after@121", user.Log[^1]);
        Assert.Equal(121 / 60f, t.Runtime.Clock.RealTime, 3);
    }

    [Fact]
    public async Task Work_posted_from_another_thread_runs_on_the_main_thread_at_the_next_pump()
    {
        using var t = TestRuntime.Create();
        var ranOn = 0;
        await Task.Run(() => t.Runtime.MainThread.Post(_ => ranOn = Environment.CurrentManagedThreadId, null));
        Assert.Equal(0, ranOn);
        t.Step();
        // No await lies between Step and this check, so the current thread is the one that pumped.
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void Send_from_another_thread_returns_once_the_loop_runs_it_and_gives_up_when_nothing_pumps()
    {
        using var t = TestRuntime.Create();
        var context = t.Runtime.MainThread;
        var runs = 0;

        // A thread of its own: a pooled thread could be the one the runtime was made on, where Send runs inline.
        var sent = OnOwnThread(() => context.Send(_ => runs++, null));
        // Send blocks its caller until the callback has run, so this thread must keep stepping;
        // joining the sender here would leave nobody to pump.
        while (sent.IsAlive)
        {
            t.Step();
        }
        Assert.Equal(1, runs);

        // Shortened only now, so the first Send was not held to 50 ms.
        context.SendTimeout = TimeSpan.FromMilliseconds(50);
        Exception? failure = null;
        // Nothing steps during the Join, so Send has to time out. The exception is caught on the
        // sender's own thread, where an unhandled one would end the process, and the 30 s limit
        // turns a hang into a failed test.
        Assert.True(OnOwnThread(() => failure = Record.Exception(() => context.Send(_ => runs++, null))).Join(TimeSpan.FromSeconds(30)));
        Assert.IsType<TimeoutException>(failure);
        // A sender that gave up must not have its callback run behind its back by a later pump.
        t.Step();
        Assert.Equal(1, runs);
    }

    private static Thread OnOwnThread(Action work)
    {
        // A background thread does not keep the process alive if its work never returns.
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        return thread;
    }
}
