using System.Diagnostics;
using Engine;

namespace Arena.Hosting;

/// <summary>
/// Logs once how long the game took from the start of its process to its first lobby frame, the figure a player
/// waits through at every start. The frame that loads a scene still draws it before its objects have started (no
/// profile, no garage, no PLAY), so the frame counted is the first one stepped wholly in the lobby; it is taken as shown
/// when the frame after it begins, which is after the frame was handed to the screen.
/// </summary>
public sealed class LobbyStartTimer(string lobbyScene, DateTime processStartUtc) : EngineSystem
{
    private enum Stage { Waiting, Drawing, Done }

    private Stage _stage;

    /// <summary>A timer counting from the start of this process.</summary>
    public static LobbyStartTimer ForThisProcess(string lobbyScene)
    {
        using var process = Process.GetCurrentProcess();
        return new LobbyStartTimer(lobbyScene, process.StartTime.ToUniversalTime());
    }

    /// <summary>Seconds from the start to the first lobby frame, once it was shown.</summary>
    public double? Seconds { get; private set; }

    // Before the input and every other system, so that the previous frame's end is what it measures.
    public override int Order => int.MinValue;

    public override void BeginFrame()
    {
        switch (_stage)
        {
            case Stage.Drawing:
                Seconds = (DateTime.UtcNow - processStartUtc).TotalSeconds;
                _stage = Stage.Done;
                Log.Info($"The first lobby frame was shown {Seconds.Value.ToString("0.000", CultureInfo.InvariantCulture)} s after the game started.");
                break;
            case Stage.Waiting when Runtime.Current.Scenes.ActiveScene.Name == lobbyScene:
                _stage = Stage.Drawing;
                break;
        }
    }
}
