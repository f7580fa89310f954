using System.Reactive.Subjects;

namespace Engine;

/// <summary>
/// The loop's per-frame, per-physics-step and late-frame streams. Each emits the frame count; handlers run in the
/// order they subscribed, right after the components' own callbacks of that stage.
/// </summary>
public sealed class FrameStreams : IDisposable
{
    internal Subject<long> Update { get; } = new();
    internal Subject<long> FixedUpdate { get; } = new();
    internal Subject<long> LateUpdate { get; } = new();

    public IObservable<long> EveryUpdate => Update;
    public IObservable<long> EveryFixedUpdate => FixedUpdate;
    public IObservable<long> EveryLateUpdate => LateUpdate;

    public void Dispose()
    {
        Update.Dispose();
        FixedUpdate.Dispose();
        LateUpdate.Dispose();
    }
}
