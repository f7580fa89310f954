using Engine;

namespace Platform;

/// <summary>
/// Hands callbacks to the engine's main thread through the context captured when a service was made, so that a
/// handler that touches scene objects never runs on a worker thread.
/// </summary>
internal sealed class MainThreadPoster
{
    private readonly SynchronizationContext _context;

    private MainThreadPoster(SynchronizationContext context) => _context = context;

    /// <summary>The given context, or the current runtime's main thread when none is given.</summary>
    public static MainThreadPoster Capture(SynchronizationContext? context) => new(context ?? Runtime.Current.MainThread);

    public void Post(Action action) => _context.Post(static state => ((Action)state!)(), action);

    public void Post<T>(Action<T> action, T value) => Post(() => action(value));
}
