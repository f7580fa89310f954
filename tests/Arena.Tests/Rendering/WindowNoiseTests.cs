/*
 * Starts the game as a windowed child process and checks its exit code and what it prints on
 * stderr. xUnit makes a new instance for each test, so each run has its own temporary folder,
 * which Dispose deletes afterwards.
 */
namespace Arena.Tests.Rendering;

/// <summary>What a windowed run says on stderr: its own lines, not the native libraries' chatter.</summary>
public class WindowNoiseTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("arena-noise-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowedFact]
    public async Task Without_a_sound_card_the_game_says_it_runs_silent_in_its_own_words_only()
    {
        var (code, stderr) = await GameProcess.RunAsync("--scene", "Empty", "--frames", "5", "--data-dir", Path.Combine(_folder, "data"));

        Assert.True(code == 0, $"The game exited with {code}: {stderr}");
        Assert.DoesNotContain("ALSA lib", stderr);
        Assert.DoesNotContain("AUDIO:", stderr);
        Assert.DoesNotContain("raylib:", stderr);
        // A machine with /dev/snd may have a working device, so the silent-run line is demanded
        // only where that folder is missing.
        if (!Directory.Exists("/dev/snd"))
        {
            Assert.Contains("No audio device is available: the game runs silent.", stderr);
        }
    }

    [WindowedFact]
    public async Task A_screenshot_that_cannot_be_written_says_why()
    {
        // A regular file stands where the screenshot's folder would be, so making that folder
        // fails even for a root user.
        var blocker = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocker, "");
        var shot = Path.Combine(blocker, "shot.png");

        var (code, stderr) = await GameProcess.RunAsync("--scene", "Empty", "--frames", "3", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));

        Assert.Equal(Arena.Hosting.GameLauncher.NoWindowExitCode, code);
        Assert.Contains($"The screenshot {shot} was not saved: its folder cannot be made", stderr);
    }
}
