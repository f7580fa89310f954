/*
 * Opens the result window through UIFactory and the loading window through LoadSceneState, then
 * reads what they show. The tests find each window by passing its template from UIData to
 * UIView.GetInstance, so they look at the instance the game code opened.
 */
using Engine;
using Infrastructure.Data.Scriptable;
using Infrastructure.EngineContext;
using Infrastructure.EngineContext.SceneManagment;
using Infrastructure.EngineContext.UI;
using Infrastructure.Factory;
using Infrastructure.Models.Requests;
using Infrastructure.States;
using Infrastructure.Utils;
using Varno.Data;
using Varno.Factory;
using Varno.Logic.Gameplay;
using Varno.Logic.UI;

namespace Arena.Tests.Game.UI;

/// <summary>The result window and the loading window as the match opens them from their real templates.</summary>
public sealed class MatchWindowTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for every test case, so each row gets its own
    /// runtime, which Dispose ends.
    /// </summary>
    private readonly GameRuntime _game = new();

    [Theory]
    [InlineData(true, 3, "You win!")]
    [InlineData(false, 0, "You're out.")]
    public void The_result_window_shows_the_outcome_the_player_had(bool won, int stars, string text)
    {
        var continued = 0;
        // The callback only counts, so the last check shows that one press of the button continues
        // exactly once.
        new UIFactory().ShowGameEnd(new EndGameResult { IsSuccess = won, Stars = stars, Score = 57, Exp = 191, Credits = 1422 }, () => continued++);
        var end = UIView.GetInstance(ScriptableData.Get<UIData>()!.GameEnd!)!.GetComponent<GameEndUI>()!;

        Assert.Equal(text, end.ResultLabel!.Content);
        // Comparing the pair makes sure that exactly one of the two labels is visible.
        Assert.Equal((won, !won), (end.WinLabel!.ActiveSelf, end.LoseLabel!.ActiveSelf));
        Assert.Equal(stars, end.Stars.Count(s => s.ActiveSelf));
        Assert.Equal(["57", "191", "1422"], [end.ScoreLabel!.Content, end.ExpLabel!.Content, end.CreditsLabel!.Content]);

        end.ContinueButton!.OnClick.Invoke();
        Assert.Equal(1, continued);
    }

    [Fact]
    public void A_second_result_replaces_the_first_on_the_same_window()
    {
        var factory = new UIFactory();
        factory.ShowGameEnd(new EndGameResult { IsSuccess = true, Stars = 3 }, null);
        // Going from three stars to none shows that the second result also switches off what the
        // first switched on.
        factory.ShowGameEnd(new EndGameResult { IsSuccess = false, Stars = 0 }, null);
        var end = UIView.GetInstance(ScriptableData.Get<UIData>()!.GameEnd!)!.GetComponent<GameEndUI>()!;

        Assert.Equal("You're out.", end.ResultLabel!.Content);
        Assert.False(end.WinLabel!.ActiveSelf);
        Assert.DoesNotContain(end.Stars, s => s.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_window_shows_only_when_asked_and_is_hidden_when_the_load_is_left(bool asked)
    {
        var runner = new GameObject("Runner").AddComponent<Runner>();
        // Entering the state starts a load of another scene, and the runner that carries its
        // coroutines must outlive the change.
        EngineObject.DontDestroyOnLoad(runner.GameObject);
        var load = new StateMachine(runner, new FactoryContainer()).GetState<LoadSceneState>();
        var template = ScriptableData.Get<UIData>()!.LoadingUI!;

        load.Enter(new LoadLevelRequest { SceneName = SceneDefinitions.DefaultGameScene, ShowLoadingUI = asked });
        // A window that was never created has no instance and counts as hidden, which covers the
        // row that does not ask for it.
        Assert.Equal(asked, UIView.GetInstance(template)?.ActiveSelf ?? false);

        load.Exit();
        Assert.False(UIView.GetInstance(template)?.ActiveSelf ?? false);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives the state machine a component to run its coroutines on.
    /// </summary>
    private sealed class Runner : Component, ICoroutineRunner
    {
        public Routine StartCoroutine(System.Collections.IEnumerator routine) => StartRoutine(routine);
    }
}
