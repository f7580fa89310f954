using Arena.Hosting;
using Engine;

namespace Arena.Tests.Hosting;

public sealed class LobbyStartTimerTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("arena-lobby-timer-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Marks the frame in which the lobby's objects started, as the lobby's own windows do.</summary>
    private sealed class LobbyProbe : Component
    {
        public static int StartedInFrame = -1;

        protected override void OnStarted() => StartedInFrame = Runtime.Current.Clock.FrameCount;
    }

    /// <summary>Loads the lobby from inside a frame, as the sign-in does once the credential was accepted.</summary>
    private sealed class SignInProbe : Component
    {
        protected override void OnFrame()
        {
            if (Runtime.Current.Clock.FrameCount == 3)
            {
                Runtime.Current.Scenes.Load("Lobby");
            }
        }
    }

    [Fact]
    public void The_time_is_taken_once_after_the_first_frame_the_lobby_started_in_was_drawn()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        LobbyProbe.StartedInFrame = -1;
        var started = DateTime.UtcNow.AddSeconds(-1);
        var timer = runtime.AddSystem(new LobbyStartTimer("Lobby", started));
        var shownInFrame = -1;
        runtime.AddSystem(new FrameWatch(() => shownInFrame < 0 && timer.Seconds is not null, () => shownInFrame = runtime.Clock.FrameCount));
        runtime.Scenes.Register("Login", _ => new GameObject("Auth").AddComponent<SignInProbe>());
        runtime.Scenes.Register("Lobby", _ => new GameObject("Lobby").AddComponent<LobbyProbe>());
        runtime.Scenes.Load("Login");
        using var log = Log.Capture();

        for (var i = 0; i < 12; i++)
        {
            runtime.Step(1f / 60f);
        }

        // The frame that loads the lobby draws it without its started objects; the one after starts them and is the
        // first lobby frame, taken as shown when the next frame begins.
        Assert.True(LobbyProbe.StartedInFrame > 0);
        Assert.Equal(LobbyProbe.StartedInFrame + 1, shownInFrame);
        Assert.True(timer.Seconds >= 1.0, $"{timer.Seconds}");
        var line = Assert.Single(log.Entries, e => e.Message.Contains("first lobby frame", StringComparison.Ordinal));
        Assert.Matches(@"shown \d+\.\d{3} s after the game started", line.Message);
    }

    [Fact]
    public void Nothing_is_taken_while_the_lobby_is_never_entered()
    {
        using var runtime = new Runtime(new RuntimeOptions { Headless = true, DataFolder = _data });
        var timer = runtime.AddSystem(new LobbyStartTimer("Lobby", DateTime.UtcNow));
        runtime.Scenes.Register("Login", static scene => { _ = new GameObject("Auth"); });
        runtime.Scenes.Load("Login");
        using var log = Log.Capture();

        runtime.StepFrames(10, 1f / 60f);

        Assert.Null(timer.Seconds);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("lobby", StringComparison.Ordinal));
    }

    /// <summary>Notes the frame in whose beginning a condition first holds, after every other system's beginning.</summary>
    private sealed class FrameWatch(Func<bool> condition, Action note) : EngineSystem
    {
        public override int Order => int.MaxValue;

        public override void BeginFrame()
        {
            if (condition())
            {
                note();
            }
        }
    }
}
