/*
 * Plays one whole visit from the lobby into a match and back, using only scripted keys, mouse
 * clicks and the text that the painter recorded. It signs in against the game's backend, reads the
 * credits, starts a single game, leaves it by way of the Escape question and compares the balance
 * at the end. Press and Click each run the frames their input needs, while backend answers are
 * awaited through MatchSignIn.Until. The steps build on each other, so their order matters.
 */
using System.Numerics;
using Arena.Hosting;
using Engine;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Infrastructure.EngineContext;
using Infrastructure.States;
using Infrastructure.Utils;
using Quor;
using Quor.Models;
using Varno.Logic.Gameplay;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Logic;

public sealed class LeaveMatchTests
{
    [Fact]
    public void Escape_asks_to_leave_no_keeps_playing_and_yes_pays_the_wreck_and_returns_to_the_lobby()
    {
        var keys = new ScriptedInputSource();
        var painter = new RecordingPainter2D();
        using var game = new GameRuntime(devices: new EngineDevices(Input: keys, Painter: painter));
        var runtime = game.Runtime;
        game.OpenBackend();
        // A new id for each run gives an account without credits or experience from earlier runs.
        Assert.True(MatchSignIn.WithCustomId(runtime, "leave-" + Guid.NewGuid().ToString("N")).IsSuccess);
        var creditsBefore = Credits(runtime);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;
        EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
        game.Step(8);
        var match = Assert.IsType<GameState>(machine.Current).ActiveGame!;
        var board = match.Gameboard;
        game.Step(30);
        Assert.Null(painter.FindText(LeaveMatchPrompt.Question));

        Press(game, keys, Key.Escape);
        Assert.NotNull(painter.FindText(LeaveMatchPrompt.Question));
        Click(game, keys, painter, "No");
        Assert.Null(painter.FindText(LeaveMatchPrompt.Question));
        // Thirty frames after "No" show that the match really goes on: nothing is decided and the
        // player is alive.
        game.Step(30);
        Assert.False(board.IsDecided);
        Assert.False(board.Player!.IsDead);

        // Escape a second time closes the question as No does.
        Press(game, keys, Key.Escape);
        Press(game, keys, Key.Escape);
        Assert.Null(painter.FindText(LeaveMatchPrompt.Question));
        Assert.False(board.IsDecided);

        // The handlers are attached before "Yes" is clicked, because that click already wrecks the
        // car and settles the match, and an answer could otherwise be missed.
        var answered = false;
        var answers = new List<QuorBaseResult>();
        board.OnRewardAnswered += (_, answer) => answers.Add(answer);
        board.OnRewardsAnswered += () => answered = true;
        Press(game, keys, Key.Escape);
        Click(game, keys, painter, "Yes");
        Assert.True(board.Player.IsDead);
        Assert.True(board.IsDecided);
        var result = board.Result!;
        Assert.False(result.IsSuccess);
        Assert.Equal(0, result.Stars);
        Assert.Equal(Gameboard.ExperienceFor(result.Score), result.Exp);
        Assert.Equal(Gameboard.CreditsFor(result.Score), result.Credits);

        MatchSignIn.Until(runtime, () => answered, "the rewards of the left match");
        // Returning to the lobby takes some frames, so the loop gives it up to 120; the type check
        // after it reports the failure if they were not enough.
        for (var i = 0; i < 120 && machine.Current is not LobbyState; i++)
        {
            game.Step();
        }
        Assert.IsType<LobbyState>(machine.Current);
        Assert.Equal(SceneDefinitions.LobbyScene, runtime.Scenes.ActiveScene.Name);
        // The result window was skipped: the player asked to leave.
        Assert.Null(painter.FindText("You're out."));
        Assert.All(answers, a => Assert.True(a.IsSuccess));
        // A level reached through the match's experience pays its own reward on top.
        var levelUp = answers.OfType<QuorLevelDataResult>().FirstOrDefault(a => a.IsNewLevel)?.NewLevelReward;
        // No level-up, no granted currencies or no entry for the credits code all count as 0
        // extra.
        var levelUpCredits = levelUp?.GrantedCurrencies?.TryGetValue(Gameboard.CreditsCode, out var extra) == true ? (int)extra : 0;
        Assert.Equal(creditsBefore + result.Credits + levelUpCredits, Credits(runtime));
    }

    /// <summary>
    /// The key is held over one frame so that the press is seen, then released and given two
    /// frames, which lets the same key be pressed again.
    /// </summary>
    private static void Press(GameRuntime game, ScriptedInputSource keys, Key key)
    {
        keys.Press(key);
        game.Step();
        keys.Release(key);
        game.Step(2);
    }

    private static void Click(GameRuntime game, ScriptedInputSource keys, RecordingPainter2D painter, string caption)
    {
        // The painter counts from the lower left of the screen, the mouse from the upper left.
        var bounds = painter.Texts.Last(t => t.Text == caption).Bounds;
        // Aims at the middle of the caption and flips Y. On a screen 1080 high, bounds with Y 100
        // and height 40 have their centre at 120 from below, so the mouse goes to 960.
        keys.MoveMouse(new Vector2(bounds.X + bounds.Width / 2f, painter.ScreenSize.Y - (bounds.Y + bounds.Height / 2f)));
        // The pointer needs a frame at its new place before the button goes down, so that the
        // press starts on the caption.
        game.Step();
        keys.Press(MouseButton.Left);
        game.Step();
        keys.Release(MouseButton.Left);
        game.Step(2);
    }

    /// <summary>
    /// The balance arrives through a callback, so the runtime is run until it is there. A profile
    /// without an entry for the code has 0 credits.
    /// </summary>
    private static int Credits(Runtime runtime)
    {
        QuorGetCurrenciesResult? currencies = null;
        QuorModule.Get<QuorCurrencyModule>().GetProfileCurrencies(r => currencies = r);
        MatchSignIn.Until(runtime, () => currencies is not null, "the currencies");
        Assert.True(currencies!.IsSuccess);
        return currencies.Currencies?.TryGetValue(Gameboard.CreditsCode, out var cr) == true ? cr.Value : 0;
    }
}
