using Arena.Hosting;
using Engine;
using Infrastructure.EngineContext;
using Infrastructure.States;
using Infrastructure.Utils;
using Quor;
using Quor.Models;
using Quor.UI;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Logic;

public sealed class LobbyRoadTests
{
    [Fact]
    public void The_play_button_starts_a_match_on_the_first_visit_after_a_match_and_after_a_new_login()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        var connection = runtime.MainThread.WaitFor(BackendConnection.OpenAsync(runtime, LaunchSettings.Load(runtime.DataFolder)), MatchSignIn.Timeout);
        try
        {
            var customId = "lobby-" + Guid.NewGuid().ToString("N");
            Assert.True(MatchSignIn.WithCustomId(runtime, customId).IsSuccess);
            runtime.Scenes.Load(SceneDefinitions.LobbyScene);
            game.Step(3);
            var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;

            PlayAndCheck(game, machine).NextAction();
            game.Step(8);
            Assert.IsType<LobbyState>(machine.Current);
            PlayAndCheck(game, machine);

            // A logout leads to the sign-in scene; the next login opens the lobby again, as the sign-in scene does.
            BaseAuthResult? logout = null;
            QuorModule.Get<QuorAuthModule>().Logout(r => logout = r);
            MatchSignIn.Until(runtime, () => logout is not null, "the logout");
            runtime.Scenes.Load(Arena.Content.Windows.LoginScene.SceneName);
            game.Step(2);
            Assert.True(MatchSignIn.WithCustomId(runtime, customId).IsSuccess);
            runtime.Scenes.Load(SceneDefinitions.LobbyScene);
            game.Step(3);
            Assert.Same(machine, EngineObject.FindFirst<Initializer>()!.StateMachine);
            PlayAndCheck(game, machine);
        }
        finally
        {
            runtime.MainThread.WaitFor(connection.DisposeAsync().AsTask(), MatchSignIn.Timeout);
        }
    }

    [Fact]
    public void The_car_chosen_in_the_lobbys_garage_is_the_car_of_the_next_match()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        var connection = runtime.MainThread.WaitFor(BackendConnection.OpenAsync(runtime, LaunchSettings.Load(runtime.DataFolder)), MatchSignIn.Timeout);
        try
        {
            Assert.True(MatchSignIn.WithCustomId(runtime, "garage-" + Guid.NewGuid().ToString("N")).IsSuccess);
            runtime.Scenes.Load(SceneDefinitions.LobbyScene);
            game.Step(3);
            var garage = EngineObject.FindFirst<CarSlider>()!;
            MatchSignIn.Until(runtime, () => garage.SlotCache.Values.Any(s => s.Item?.ItemID == "sedan1"), "the garage's cars");
            var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;

            garage.SlotCache.Values.Single(s => s.Item?.ItemID == "sedan1").ClickSlot();
            MatchSignIn.Until(runtime, () => garage.CurrentItems.Count(i => i.Equipped) == 1 && garage.CurrentItems.Single(i => i.Equipped).ItemID == "sedan1", "the equip");
            EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
            game.Step(8);

            var match = Assert.IsType<GameState>(machine.Current).ActiveGame!;
            Assert.Equal("sedan1", match.Gameboard.Player!.CarData.ID);
        }
        finally
        {
            runtime.MainThread.WaitFor(connection.DisposeAsync().AsTask(), MatchSignIn.Timeout);
        }
    }

    private static Varno.Logic.Gameplay.Game PlayAndCheck(GameRuntime game, StateMachine machine)
    {
        Assert.IsType<LobbyState>(machine.Current);
        EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
        game.Step(8);
        Assert.Equal(SceneDefinitions.DefaultGameScene, game.Runtime.Scenes.ActiveScene.Name);
        var match = Assert.IsType<GameState>(machine.Current).ActiveGame!;
        Assert.Equal(8, match.Gameboard.AllPlayers.Count);
        Assert.Equal("muscle_1", match.Gameboard.Player!.CarData.ID);
        return match;
    }
}
