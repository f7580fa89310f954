using System.Text.Json;
using Arena.Hosting;

namespace Arena.Tests.Hosting;

/// <summary>Two copies of the game started on one data folder, as two child processes.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-lock-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task A_second_copy_on_the_folder_says_so_in_one_line_and_leaves_the_first_and_its_files_alone()
    {
        using var first = ChildGame.StartEndless(_data);
        await first.WaitForBackendAsync();
        var before = Snapshot();

        using (var second = ChildGame.Start(_data, ["--headless", "--scene", "Empty", "--frames", "2"]))
        {
            Assert.Equal(GameLauncher.FolderInUseExitCode, second.WaitForExit("the second copy"));
            var said = (await second.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal($"The data folder {_data} is in use by another running copy of the game; give this one its own with --data-dir.", Assert.Single(said));
            Assert.Equal("", await second.Output);
        }
        Assert.Equal(before, Snapshot());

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
        Assert.True(File.Exists(Path.Combine(_data, DataFolderLock.FileName)));

        using var next = ChildGame.Start(_data, ["--headless", "--scene", "Empty", "--frames", "2"]);
        Assert.True(next.WaitForExit("the next copy") == 0, await next.Errors);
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
            Assert.False(File.Exists(Path.Combine(_data, "arena.log")));
        }
        Assert.Equal(0, GameLauncher.Run(new LaunchOptions(true, "Empty", 2, null, 1, _data), new StringWriter(), new StringWriter()));
    }

    // Every file of the folder with its size and time of last change, apart from the lock file.
    private SortedDictionary<string, (long, DateTime)> Snapshot()
        => new(Directory.EnumerateFiles(_data, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != DataFolderLock.FileName)
            .ToDictionary(f => f, f => (new FileInfo(f).Length, File.GetLastWriteTimeUtc(f))), StringComparer.Ordinal);
}
