using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The engine's main-thread synchronization context: work posted from any thread runs on the main thread when the
/// frame loop pumps it, once a frame. <c>await</c> inside a component resumes here.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private int _mainThreadId;

    internal MainThreadContext() => _mainThreadId = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Number of callbacks waiting for the next pump.</summary>
    public int Pending => _queue.Count;

    internal void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    /// <summary>
    /// How long <see cref="Send"/> waits for the main thread to run its callback. A loop that has stopped pumping
    /// never runs it, so the sender gets a <see cref="TimeoutException"/> instead of hanging.
    /// </summary>
    public TimeSpan SendTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? error = null;
        // 0 waiting, 1 ran, 2 abandoned by a sender that timed out: a late pump must not run it after the fact.
        var outcome = 0;
        Post(_ =>
        {
            if (Interlocked.CompareExchange(ref outcome, 1, 0) != 0)
            {
                return;
            }
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                error = e;
            }
            finally
            {
                done.Set();
            }
        }, null);
        if (!done.Wait(SendTimeout))
        {
            if (Interlocked.CompareExchange(ref outcome, 2, 0) == 0)
            {
                throw new TimeoutException(
                    $"The main thread did not run a sent callback within {SendTimeout.TotalSeconds:0.###} s; the frame loop has stopped pumping.");
            }
            // The callback began just as the time ran out: it is running now, so its end is near.
            done.Wait(Timeout.InfiniteTimeSpan);
        }
        if (error is not null)
        {
            throw new InvalidOperationException("A callback sent to the main thread failed.", error);
        }
    }

    /// <summary>
    /// Blocks the main thread until <paramref name="task"/> ends, pumping posted work meanwhile so that continuations
    /// the task needs on this thread still run; for start-up and shut-down outside the frame loop.
    /// </summary>
    /// <exception cref="TimeoutException">The task did not end within <paramref name="timeout"/>.</exception>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "Reads a task that has ended.")]
    public T WaitFor<T>(Task<T> task, TimeSpan timeout)
    {
        WaitFor((Task)task, timeout);
        return task.GetAwaiter().GetResult(); // ended above: this reads the outcome without waiting
    }

    /// <inheritdoc cref="WaitFor{T}(Task{T}, TimeSpan)"/>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "Reads a task that has ended.")]
    public void WaitFor(Task task, TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        while (!task.IsCompleted)
        {
            Pump();
            if (Environment.TickCount64 >= deadline)
            {
                throw new TimeoutException($"A task the main thread waits for did not end within {timeout.TotalSeconds:0.###} s.");
            }
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromMilliseconds(5));
        }
        task.GetAwaiter().GetResult(); // ended above: rethrows its failure, if any
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; work posted while pumping waits for the next pump.</summary>
    public void Pump()
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                Log.Error($"Work posted to the main thread failed: {e.Message}", e);
            }
        }
    }
}
