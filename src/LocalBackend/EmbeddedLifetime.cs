using Microsoft.Extensions.Hosting;

namespace LocalBackend;

/// <summary>
/// The host lifetime of a backend inside another program: it neither waits for nor takes the process's signals
/// (Ctrl+C, SIGTERM), which belong to that program; the program stops the backend by disposing it.
/// </summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
