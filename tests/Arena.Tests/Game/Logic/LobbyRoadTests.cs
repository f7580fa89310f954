/*
 * Drives the lobby through a game runtime with an opened backend: signing in, loading the lobby
 * scene, pressing play, changing the equipped car, logging out and signing in again. Each test
 * signs in under an id with a fresh GUID, so accounts do not mix, and steps a few frames before it
 * looks up scene objects. Backend answers arrive through callbacks, so the tests wait for a
 * condition with MatchSignIn.Until instead of trusting a fixed number of frames. The state machine
 * held by the Initializer tells whether the game stands in the lobby or in a match.
 */
using Arena.Hosting;
using Engine;
using Infrastructure.EngineContext;
using Infrastructure.States;
using Infrastructure.Utils;
using Quor;
using Quor.Models;
using Varno.Logic.UI;

namespace Arena.Tests.Game.Logic;

public sealed class LobbyRoadTests
{
    [Fact]
    public void The_play_button_starts_a_match_on_the_first_visit_after_a_match_and_after_a_new_login()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        game.OpenBackend();
        var customId = "lobby-" + Guid.NewGuid().ToString("N");
        Assert.True(MatchSignIn.WithCustomId(runtime, customId).IsSuccess);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        // Kept for the whole test: after the second login the Initializer must still hold this
        // same machine.
        var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;

        // PlayAndCheck returns the running match, and NextAction on it leads back to the lobby,
        // from which the second play starts.
        PlayAndCheck(game, machine).NextAction();
        game.Step(8);
        Assert.IsType<LobbyState>(machine.Current);
        PlayAndCheck(game, machine);

        // A logout leads to the sign-in scene; the next login opens the lobby again, as the sign-in scene does.
        BaseAuthResult? logout = null;
        // The variable stays null until the answer comes, which is what the wait below polls. It
        // shows that the logout was answered, not that it succeeded.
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

    [Fact]
    public void With_its_car_unequipped_the_garage_shows_none_and_play_tells_the_player_to_choose_one()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        game.OpenBackend();
        Assert.True(MatchSignIn.WithCustomId(runtime, "nocar-" + Guid.NewGuid().ToString("N")).IsSuccess);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;
        var garage = EngineObject.FindFirst<Quor.UI.CarSlider>()!;
        // The first read must be over before the unequip. Otherwise currentCar would still be null
        // from the start, and the later wait for null could pass without the garage having read
        // anything new.
        MatchSignIn.Until(runtime, () => garage.currentCar is not null, "the garage's first read");

        // As the inventory's item panel does it.
        var inventory = QuorModule.Get<QuorInventoryModule>();
        var equipped = inventory.GetInventoryFromCache().EquippedItems.Single(i => i.Category == "cars");
        QuorChangeEquipStateResult? unequipped = null;
        // Unequipping goes by the instance id of the owned item, not by the item id that names the
        // kind of car.
        inventory.UnEquipItem(equipped.InstanceID, r => unequipped = r);
        MatchSignIn.Until(runtime, () => unequipped is not null && garage.currentCar is null, "the unequip and the garage's read");
        game.Step(2);
        Assert.DoesNotContain(garage.SlotCache.Values, s => s.SelectedState!.ActiveSelf);

        EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
        // PlayAndCheck reaches a match within the same eight frames, so still being in the lobby
        // afterwards means that play was turned down, not that it was slow.
        game.Step(8);

        Assert.IsType<LobbyState>(machine.Current);
        Assert.Equal(SceneDefinitions.LobbyScene, runtime.Scenes.ActiveScene.Name);
        var popup = Quor.UI.UIView.GetInstance(Quor.Scriptable.QuorScriptable.Get<Quor.Scriptable.PopupPrefabs>().SimplePopup!)!;
        Assert.True(popup.ActiveSelf);
        Assert.Equal((Varno.Logic.Gameplay.Lobby.NoCarTitle, Varno.Logic.Gameplay.Lobby.NoCarBody),
            (popup.GetComponent<Quor.UI.SimplePopup>()!.Title!.Content, popup.GetComponent<Quor.UI.SimplePopup>()!.Body!.Content));
    }

    [Fact]
    public void A_second_sign_in_in_one_process_shows_the_lobby_a_first_one_does()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        game.OpenBackend();
        var first = SignInAndOpenLobby(game, "first-" + Guid.NewGuid().ToString("N"));

        BaseAuthResult? logout = null;
        QuorModule.Get<QuorAuthModule>().Logout(r => logout = r);
        MatchSignIn.Until(runtime, () => logout is not null, "the logout");
        // No scene is loaded by hand here: the logout itself has to bring up the sign-in scene
        // within these two frames.
        game.Step(2);
        Assert.Equal(Arena.Content.Windows.LoginScene.SceneName, runtime.Scenes.ActiveScene.Name);
        var second = SignInAndOpenLobby(game, "second-" + Guid.NewGuid().ToString("N"));

        // Each account gets its own generated name, so equal names would mean that the second
        // lobby still shows the first account's profile.
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void The_car_chosen_in_the_lobbys_garage_is_the_car_of_the_next_match()
    {
        using var game = new GameRuntime();
        var runtime = game.Runtime;
        game.OpenBackend();
        Assert.True(MatchSignIn.WithCustomId(runtime, "garage-" + Guid.NewGuid().ToString("N")).IsSuccess);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        var garage = EngineObject.FindFirst<Quor.UI.CarSlider>()!;
        // Slots may hold no item, hence the null-conditional access. The click below needs the
        // slot of this car to be filled.
        MatchSignIn.Until(runtime, () => garage.SlotCache.Values.Any(s => s.Item?.ItemID == "sedan1"), "the garage's cars");
        var machine = EngineObject.FindFirst<Initializer>()!.StateMachine!;

        garage.SlotCache.Values.Single(s => s.Item?.ItemID == "sedan1").ClickSlot();
        // The count is tested first because Single throws unless exactly one item matches, and
        // while the equip is under way there may be none or two.
        MatchSignIn.Until(runtime, () => garage.CurrentItems.Count(i => i.Equipped) == 1 && garage.CurrentItems.Single(i => i.Equipped).ItemID == "sedan1", "the equip");
        EngineObject.FindFirst<LobbyUIEvents>()!.OnSingleGame!.Invoke();
        game.Step(8);

        var match = Assert.IsType<GameState>(machine.Current).ActiveGame!;
        // A new account starts with muscle_1, as PlayAndCheck expects, so finding sedan1 here
        // proves that the choice reached the match.
        Assert.Equal("sedan1", match.Gameboard.Player!.CarData.ID);
    }

    /// <summary>Signs a new account in, opens the lobby and checks what a player sees first: the name badge with the
    /// account's generated name and one battle-pass frame; returns the name.</summary>
    private static string SignInAndOpenLobby(GameRuntime game, string customId)
    {
        var runtime = game.Runtime;
        var login = MatchSignIn.WithCustomId(runtime, customId);
        Assert.True(login.IsSuccess, login.Error?.Message);
        // The name the backend generated for the new account is the profile's from the login on.
        var prefix = Quor.Scriptable.QuorScriptable.Get<Quor.Scriptable.AuthData>().RandomNamePrefix!;
        Assert.StartsWith(prefix, QuorModule.Get<QuorProfileModule>().DisplayName, StringComparison.Ordinal);
        runtime.Scenes.Load(SceneDefinitions.LobbyScene);
        game.Step(3);
        var badge = EngineObject.FindFirst<Quor.UI.ProfileIcon>()!;
        // The badge and the battle-pass frame are filled separately, so the wait ends only when
        // both are there. Checking after the badge alone could find no active frame.
        MatchSignIn.Until(runtime, () => badge.NickNameLabel!.Content.Length > 0
            && EngineObject.FindAll<Quor.UI.BattlePassFrame>().Any(f => f.GameObject.ActiveInHierarchy), "the lobby's name badge and battle-pass frame");
        var name = QuorModule.Get<QuorProfileModule>().DisplayName ?? "";
        // The badge holds the name as AsText converts it, so the raw profile name must go through
        // the same conversion before the comparison.
        Assert.Equal(Quor.Utils.ChatUtils.AsText(name), badge.NickNameLabel!.Content);
        Assert.StartsWith(prefix, name, StringComparison.Ordinal);
        // Inactive frames are left out by the filter. Among the active ones a second frame fails
        // the check just as a missing one does.
        var frame = Assert.Single(EngineObject.FindAll<Quor.UI.BattlePassFrame>(), f => f.GameObject.ActiveInHierarchy);
        Assert.Equal("season_1", frame.BattlePassID);
        return name;
    }

    /// <summary>
    /// Presses play and returns the running match. The caller must already be in the lobby with the
    /// starting car muscle_1 still equipped, since both are asserted. The count of eight is the
    /// player and seven opponents.
    /// </summary>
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
