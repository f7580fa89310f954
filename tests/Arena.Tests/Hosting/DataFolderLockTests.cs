/*
 * Checks that a data folder serves one running game at a time. Two tests use real processes:
 * ChildGame keeps a first copy running until it is signalled, and GameProcess runs a second, short
 * one on the same folder. The last test takes the lock itself and calls the launcher in the same
 * process.
 */
using System.Text.Json;
using Arena.Hosting;
using Arena.Tests.Rendering;

namespace Arena.Tests.Hosting;

/// <summary>Two copies of the game started on one data folder, as two child processes.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    // Generous for a loaded machine: it only keeps a broken run from hanging the test.
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(2);

    private readonly string _data = Directory.CreateTempSubdirectory("arena-lock-").FullName;

    private string[] ShortRun => ["--headless", "--scene", "Empty", "--frames", "2", "--data-dir", _data];

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task A_second_copy_on_the_folder_says_so_in_one_line_and_leaves_the_first_and_its_files_alone()
    {
        using var first = ChildGame.StartEndless(_data);
        await first.WaitForBackendAsync();
        // Taken once the backend is up, when the first copy has finished creating its files.
        var before = Snapshot();

        var (code, output, errors) = await GameProcess.RunAsync(Bound, ShortRun);
        Assert.Equal(GameLauncher.FolderInUseExitCode, code);
        var said = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal($"The data folder {_data} is in use by another running copy of the game; give this one its own with --data-dir.", Assert.Single(said));
        Assert.Equal("", output);
        // Sizes and times of change must be equal, so neither the refused copy nor the idle first
        // one may have written anything in between.
        Assert.Equal(before, Snapshot());

        // The first copy must still be in good order: on SIGTERM it ends with code 0 and prints
        // its report, which has to parse as JSON.
        await ChildGame.SignalAsync("TERM", first.Id);
        Assert.Equal(0, first.WaitForExit("SIGTERM"));
        using var report = JsonDocument.Parse(await first.Output);
        Assert.Equal("Empty", report.RootElement.GetProperty("scene").GetString());
    }

    [Fact]
    public async Task A_killed_copy_leaves_the_folder_free_for_the_next()
    {
        using (var killed = ChildGame.StartEndless(_data))
        {
            await killed.WaitForBackendAsync();
            await ChildGame.SignalAsync("KILL", killed.Id);
            killed.WaitForExit("SIGKILL");
        }
        // The lock file outlives the killed process, so the file's mere presence must not count as
        // the folder being in use.
        Assert.True(File.Exists(Path.Combine(_data, DataFolderLock.FileName)));

        var (code, _, errors) = await GameProcess.RunAsync(Bound, ShortRun);
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void The_lock_is_the_runs_own_and_goes_with_it()
    {
        using (var held = DataFolderLock.TryTake(_data, out _, out _))
        {
            Assert.NotNull(held);
            var errors = new StringWriter();
            Assert.Equal(GameLauncher.FolderInUseExitCode, GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), errors));
            Assert.Contains("in use by another running copy", errors.ToString(), StringComparison.Ordinal);
            // The refused run must give up before it opens its log, or it would write into the
            // folder of the running game.
            Assert.False(File.Exists(Path.Combine(_data, "arena.log")));
        }
        // The lock was released at the end of the block above, so the same launch now succeeds.
        Assert.Equal(0, GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), new StringWriter()));
    }

    // Every file of the folder with its size and time of last change, apart from the lock file.
    private SortedDictionary<string, (long, DateTime)> Snapshot()
        => new(Directory.EnumerateFiles(_data, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != DataFolderLock.FileName)
            .ToDictionary(f => f, f => (new FileInfo(f).Length, File.GetLastWriteTimeUtc(f))), StringComparer.Ordinal);
}
