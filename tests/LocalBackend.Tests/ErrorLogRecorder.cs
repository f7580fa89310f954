/*
 * Plugs into logging as a provider whose loggers all write their formatted errors to one shared
 * queue, which a test reads through Errors.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LocalBackend.Tests;

/// <summary>Keeps every error the backend logs, with its exception, for a test to read.</summary>
internal sealed class ErrorLogRecorder : ILoggerProvider
{
    /// <summary>
    /// Loggers may be called from several threads at once, so the queue has to accept concurrent
    /// writes.
    /// </summary>
    private readonly ConcurrentQueue<string> _errors = new();

    public IReadOnlyCollection<string> Errors => _errors;

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(ErrorLogRecorder recorder, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        /// <summary>
        /// Checks the level itself, since Log can be called without IsEnabled being asked first.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                recorder._errors.Enqueue($"{category}: {formatter(state, exception)}\n{exception}");
        }
    }
}
