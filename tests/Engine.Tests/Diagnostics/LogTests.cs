/*
 * Checks how log entries reach captures, files and writers through the static Log. Sinks are
 * registered on that shared object, so entries from other running tests may show up as well; each
 * test puts a fresh GUID in its messages and looks for that. Sinks added by hand are removed again
 * before the test ends, while captures stop when disposed.
 */
namespace Engine.Tests.Diagnostics;

public class LogTests
{
    [Fact]
    public void Capture_collects_entries_until_disposed()
    {
        var marker = Guid.NewGuid().ToString("N");
        var failure = new InvalidOperationException("boom");
        // Declared outside the using statement so that the entries can still be read after
        // disposal.
        LogCapture capture;
        using (capture = Log.Capture())
        {
            Log.Info($"{marker} one");
            Log.Warning($"{marker} two");
            Log.Error($"{marker} three", failure);
        }
        Log.Info($"{marker} after");

        var mine = capture.Entries.Where(e => e.Message.StartsWith(marker, StringComparison.Ordinal)).ToList();
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], mine.Select(e => e.Level));
        // The entry carries the very exception object that was passed in, not its text.
        Assert.Same(failure, mine[2].Exception);
        Assert.DoesNotContain(mine, e => e.Message.EndsWith("after", StringComparison.Ordinal));
    }

    [Fact]
    public void Entries_from_many_threads_all_arrive()
    {
        var marker = Guid.NewGuid().ToString("N");
        using var capture = Log.Capture();
        Parallel.For(0, 400, i => Log.Info($"{marker} {i}"));
        // Skips the marker and the space after it, so "<marker> 17" parses as 17. Threads finish
        // in any order, hence the sort.
        var numbers = capture.Entries.Where(e => e.Message.StartsWith(marker, StringComparison.Ordinal))
            .Select(e => int.Parse(e.Message[(marker.Length + 1)..], CultureInfo.InvariantCulture)).Order();
        // Comparing the full sequence catches both a lost entry and a duplicated one.
        Assert.Equal(Enumerable.Range(0, 400), numbers);
    }

    [Fact]
    public void File_sink_appends_flushed_lines_and_console_sink_uses_its_writer()
    {
        using var folder = new TempFolder();
        var path = folder.File("logs/game.log");
        var marker = Guid.NewGuid().ToString("N");
        var console = new StringWriter();
        var consoleSink = new ConsoleLogSink(console);
        using (var first = new FileLogSink(path))
        {
            Log.AddSink(first);
            Log.AddSink(consoleSink);
            Log.Warning($"{marker} first");
            // Readable while the sink still holds the file open: each line is flushed as it is written.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            // Opening the file with FileShare.ReadWrite is what lets this reader in beside the
            // active writer.
            Assert.Contains($"[Warning] {marker} first", reader.ReadToEnd());
            // Both sinks leave the log before the file sink is disposed, so no later entry is sent
            // to a closed file.
            Log.RemoveSink(first);
            Log.RemoveSink(consoleSink);
        }
        // A second sink on the same path must continue the file; the order check below relies on
        // both messages being in it.
        using (var second = new FileLogSink(path))
        {
            Log.AddSink(second);
            Log.Error($"{marker} second", new IOException("disk"));
            Log.RemoveSink(second);
        }

        var text = File.ReadAllText(path);
        Assert.True(text.IndexOf($"{marker} first", StringComparison.Ordinal) < text.IndexOf($"{marker} second", StringComparison.Ordinal));
        // The exception is written as type name and message, after the text of the entry.
        Assert.Contains("System.IO.IOException: disk", text);
        // An exact match: one line with its level prefix, and nothing of the second message, which
        // came after this sink was removed.
        Assert.Equal($"[Warning] {marker} first{Environment.NewLine}", console.ToString());
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_others_or_the_caller()
    {
        var marker = Guid.NewGuid().ToString("N");
        var broken = new BrokenSink();
        Log.AddSink(broken);
        try
        {
            // The capture joins after the broken sink, which is already registered when the
            // message is logged.
            using var capture = Log.Capture();
            Log.Info(marker);
            Assert.Contains(capture.Entries, e => e.Message == marker);
        }
        finally
        {
            // Runs even when the assertion fails; otherwise the throwing sink would stay
            // registered in the shared log for later tests.
            Log.RemoveSink(broken);
        }
    }

    private sealed class BrokenSink : ILogSink
    {
        public void Write(LogEntry entry) => throw new IOException("sink down");
    }
}
