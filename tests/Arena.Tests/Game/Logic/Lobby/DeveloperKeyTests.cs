/*
 * Taps the developer keys in the lobby and then in a match, once with developer keys enabled and
 * once without. With them off, each tap must leave time, interface and disk as they were. The test
 * is one continuous run, so what the lobby keys leave behind is carried into the match.
 */
using Arena.Hosting;
using Engine;
using Engine.Input;
using Infrastructure.Utils;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Logic.Lobby;

/// <summary>The lobby's and the match's developer letters, pressed as a player would press them by chance.</summary>
public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lobby_letters_pause_and_hide_only_in_a_developer_run_and_the_match_after_them_starts_at_normal_speed(bool developer)
    {
        using var game = new GameRuntime(developerKeys: developer);
        var runtime = game.Runtime;
        var keys = new ScriptedInputSource();
        RawInput.Current.Source = keys;
        game.OpenBackend();
        Assert.True(MatchSignIn.WithCustomId(runtime, "keys-" + Guid.NewGuid().ToString("N")).IsSuccess);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        var tool = EngineObject.FindFirst<ScreenCaptureScript>()!;

        // Q is tapped only once, so a developer run enters the match with time still stopped; the
        // later check for scale 1 shows that the start of the match resets it.
        Tap(game, keys, Key.Q);
        Assert.Equal(developer ? 0f : 1f, Time.Scale);
        Tap(game, keys, Key.U);
        Assert.Equal(developer, tool.areUIElementsHidden);
        Tap(game, keys, Key.U);
        Assert.False(tool.areUIElementsHidden);
        var shots = Path.Combine(runtime.DataFolder, "Screenshots");
        Tap(game, keys, Key.E);
        // The folder's existence stands for a screenshot having been taken.
        Assert.Equal(developer, Directory.Exists(shots));

        EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
        game.Step(8);
        Assert.Equal(SceneDefinitions.DefaultGameScene, runtime.Scenes.ActiveScene.Name);
        Assert.Equal(1f, Time.Scale);
        // The match's own pause key pauses at its first press.
        Tap(game, keys, Key.P);
        Assert.Equal(developer ? 0f : 1f, Time.Scale);
    }

    private static void Tap(GameRuntime game, ScriptedInputSource keys, Key key)
    {
        keys.Press(key);
        game.Step();
        keys.Release(key);
        game.Step();
    }
}
