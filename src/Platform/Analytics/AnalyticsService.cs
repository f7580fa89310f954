using System.Text;
using System.Text.Json;
using Engine;

namespace Platform.Analytics;

/// <summary>
/// Analytics events recorded as JSON lines in a file of the data folder, one object per event:
/// {"time": ISO 8601 UTC, "name": the event's name, "parameters": {name: value}}. Collection starts switched off;
/// while it is off, logged events are dropped. A failed write is logged as a warning and never reaches the caller.
/// </summary>
public sealed class AnalyticsService
{
    /// <summary>The events file's name inside the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly MainThreadPoster _mainThread;
    private readonly TimeProvider _time;

    /// <param name="filePath">The events file; created with its folder on the first event.</param>
    /// <param name="mainThread">Where continuations run; the current runtime's main thread when null.</param>
    /// <param name="time">The clock of the events' time stamps; the system clock when null.</param>
    public AnalyticsService(string filePath, SynchronizationContext? mainThread = null, TimeProvider? time = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
        _mainThread = MainThreadPoster.Capture(mainThread);
        _time = time ?? TimeProvider.System;
    }

    /// <summary>The service writing to <see cref="FileName"/> in the current data folder.</summary>
    public static AnalyticsService ForDataFolder() => new(DataFolders.Current.PathOf(FileName));

    /// <summary>Absolute path of the events file.</summary>
    public string FilePath { get; }

    /// <summary>Whether logged events are recorded.</summary>
    public bool IsCollectionEnabled { get; private set; }

    /// <summary>
    /// Checks on a worker thread that the events file can be written (making its folder when missing), then runs
    /// <paramref name="continuation"/> with the outcome on the main thread.
    /// </summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        Task.Run(() =>
        {
            var status = DependencyStatus.Available;
            try
            {
                lock (_gate)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                    using var _ = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Analytics events cannot be written to \"{FilePath}\": {e.Message}");
                status = DependencyStatus.Unavailable;
            }
            _mainThread.Post(continuation, status);
        });
    }

    /// <summary>Switches recording of events on or off.</summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => IsCollectionEnabled = enabled;

    /// <summary>Records an event with its parameters as one line, when collection is on.</summary>
    /// <exception cref="ArgumentException">The name is empty.</exception>
    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!IsCollectionEnabled)
        {
            return;
        }
        var line = Format(name, parameters, _time.GetUtcNow());
        try
        {
            lock (_gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                File.AppendAllText(FilePath, line, Utf8NoMark);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The analytics event \"{name}\" was not recorded: {e.Message}");
        }
    }

    private static string Format(string name, ReadOnlySpan<AnalyticsParameter> parameters, DateTimeOffset time)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time.UtcDateTime);
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                writer.WritePropertyName(parameter.Name);
                parameter.WriteValue(writer);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
