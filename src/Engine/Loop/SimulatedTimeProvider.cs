/*
 * Keeps time as a tick count that moves only when AdvanceTo is called, so timestamps, UTC time and
 * timers all follow the same simulated clock. Creating or changing a timer puts it in a shared
 * list with an absolute due tick; AdvanceTo repeatedly takes the earliest due one and runs its
 * callback on the calling thread. The lock guards the list and the timers' schedules, while the
 * tick count is read and written atomically so it can be read without the lock.
 */
namespace Engine;

/// <summary>
/// A wall clock driven by the frame loop's simulated time, so that a headless run replays the same way however fast
/// it steps. Timers fire on the main thread while the loop advances the clock.
/// </summary>
public sealed class SimulatedTimeProvider : TimeProvider
{
    private readonly object _gate = new();
    private readonly List<SimulatedTimer> _timers = new();
    private readonly DateTimeOffset _start;
    private long _elapsedTicks;

    public SimulatedTimeProvider(DateTimeOffset start) => _start = start;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => _start + TimeSpan.FromTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SimulatedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the clock forward and fires every timer that falls due, in due order.</summary>
    public void Advance(TimeSpan span) => AdvanceTo(TimeSpan.FromTicks(GetTimestamp() + Math.Max(0, span.Ticks)));

    /// <summary>Moves the clock to <paramref name="elapsed"/> since its start (never backwards), firing due timers.</summary>
    public void AdvanceTo(TimeSpan elapsed)
    {
        var target = Math.Max(GetTimestamp(), elapsed.Ticks);
        // Rescans after each callback, since a callback may add, change or dispose timers. A timer
        // due at 10 ms with a 10 ms period, advanced from 0 to 35 ms, fires at 10, 20 and 30, then
        // waits for 40.
        while (true)
        {
            SimulatedTimer? next = null;
            lock (_gate)
            {
                foreach (var t in _timers)
                {
                    // The strict comparison lets the timer scheduled first win a tie.
                    if (t.DueTicks <= target && (next is null || t.DueTicks < next.DueTicks))
                    {
                        next = t;
                    }
                }
                if (next is null)
                {
                    break;
                }
                // Set before firing, so the callback reads its own due time rather than the
                // target.
                Interlocked.Exchange(ref _elapsedTicks, Math.Max(next.DueTicks, GetTimestamp()));
                if (next.PeriodTicks > 0)
                {
                    next.DueTicks += next.PeriodTicks;
                }
                else
                {
                    _timers.Remove(next);
                }
            }
            // Fired outside the lock, so other threads can schedule timers while the callback
            // runs.
            next.Fire();
        }
        Interlocked.Exchange(ref _elapsedTicks, target);
    }

    private void Schedule(SimulatedTimer timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (_gate)
        {
            // Removed first, so a rescheduled timer is listed only once; an infinite due time
            // leaves it unlisted.
            _timers.Remove(timer);
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                return;
            }
            timer.DueTicks = GetTimestamp() + Math.Max(0, dueTime.Ticks);
            // Zero marks a one-shot timer, which AdvanceTo removes before firing.
            timer.PeriodTicks = period == Timeout.InfiniteTimeSpan ? 0 : Math.Max(0, period.Ticks);
            _timers.Add(timer);
        }
    }

    private void Cancel(SimulatedTimer timer)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
        }
    }

    private sealed class SimulatedTimer(SimulatedTimeProvider owner, TimerCallback callback, object? state) : ITimer
    {
        public long DueTicks { get; set; }

        public long PeriodTicks { get; set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            owner.Schedule(this, dueTime, period);
            return true;
        }

        public void Dispose() => owner.Cancel(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
