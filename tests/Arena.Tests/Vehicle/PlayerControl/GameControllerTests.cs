/*
 * Tests the controller that assigns cars, players, cameras and input devices, along with the menus
 * where gamepads and settings are chosen. The usual order is to spawn cars and choose devices,
 * make the controller, and then call InitController, which binds players to cars. Gamepad choices
 * and the time scale live in static state, so they reach the controller without being passed in.
 * Input takes effect after the runtime has stepped.
 */
using System.Numerics;
using Arena.Content;
using Engine;
using Engine.Input;
using Engine.UI;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

public class GameControllerTests
{
    /// <summary>
    /// Creates the controller on an inactive object so that the split-screen choice is in place
    /// before it starts up. It does not call InitController; tests that need bound players do so
    /// themselves, once their cars exist.
    /// </summary>
    private static GameController MakeController(bool splitScreen = false)
    {
        var go = new GameObject("GameController");
        go.SetActive(false);
        var controller = go.AddComponent<GameController>();
        controller.SetSplitScreen(splitScreen);
        go.SetActive(true);
        return controller;
    }

    private static UserInput InputOf(InitializePlayer player) => player.GetComponentInChildren<UserInput>()!;

    [Fact]
    public void Split_screen_pairs_the_keyboard_with_both_players_the_mouse_with_one_and_each_chosen_gamepad_with_its_player()
    {
        using var rt = new PlayerRuntime();
        rt.Keys.ConnectGamepad(0, "Pad A").ConnectGamepad(1, "Pad B");
        // The step lets the input system register the pads before one is looked up by index.
        rt.Step();
        // The choice is made before InitController, which pairs the devices. Player one gets no
        // choice here.
        UserInput.DevicePlayer2 = InputSystem.Current.Gamepads[1];
        var (first, _) = rt.Spawn("sedan1", new Vector3(-4f, 0.05f, 0f));
        var (second, _) = rt.Spawn("sedan2", new Vector3(4f, 0.05f, 0f));
        var controller = MakeController(splitScreen: true);
        controller.InitController(null);

        var one = InputOf(controller.Player1!);
        var two = InputOf(controller.Player2!);
        Assert.Same(first, controller.PlayerCar1);
        Assert.Same(second, controller.PlayerCar2);
        Assert.Equal(PlayerInputActions.Player1, one.PlayerInputActions!.Name);
        Assert.Equal(PlayerInputActions.Player2, two.PlayerInputActions!.Name);
        Assert.Contains(one.User.PairedDevices, d => d is Mouse);
        Assert.DoesNotContain(two.User.PairedDevices, d => d is Mouse);
        Assert.Contains(InputSystem.Current.Gamepads[1], two.User.PairedDevices);
        // Pad A is connected but nobody chose it, so it must not fall to player one by default.
        Assert.DoesNotContain(one.User.PairedDevices, d => d is Gamepad);
        var views = new[] { controller.Player1!, controller.Player2! }.Select(p => p.GetComponentInChildren<CameraController>()!.MainCamera!.Rect).ToList();
        // The rectangles are fractions of the screen with y counted from the bottom: player one
        // has the upper half and player two the lower.
        Assert.Equal(new Rect(0f, 0.5f, 1f, 0.5f), views[0]);
        Assert.Equal(new Rect(0f, 0f, 1f, 0.5f), views[1]);

        rt.Keys.Press(Key.Numpad8);
        rt.Step(2);
        // Both players share the keyboard, so one key reaches both, and their action sets give it
        // different meanings: pitch for one, throttle for two.
        Assert.Equal(1f, one.Pitch);
        Assert.Equal(1f, two.Acceleration);
        Assert.Equal(0f, one.Acceleration);

        // Both triggers are pulled at once. The one on the chosen pad drives player two, and the
        // one on the unpaired pad must move nobody.
        rt.Keys.Release(Key.Numpad8).Axis(1, GamepadAxis.RightTrigger, 1f).Axis(0, GamepadAxis.RightTrigger, 1f);
        rt.Step(2);
        Assert.Equal(1f, two.Acceleration);
        Assert.Equal(0f, one.Acceleration);
    }

    [Fact]
    public void Choosing_player_ones_gamepad_for_player_two_sets_player_one_back_to_none()
    {
        using var rt = new PlayerRuntime();
        rt.Keys.ConnectGamepad(0, "Pad A");
        rt.Step();
        var go = new GameObject("Menu", null, new RectTransform());
        // The menu stays inactive until both dropdowns are assigned, so that it can fill in their
        // options when it starts.
        go.SetActive(false);
        var menu = go.AddComponent<Menu>();
        menu.GamepadPlayer1 = new GameObject("P1", go.Transform, new RectTransform()).AddComponent<Dropdown>();
        menu.GamepadPlayer2 = new GameObject("P2", go.Transform, new RectTransform()).AddComponent<Dropdown>();
        go.SetActive(true);
        rt.Step();
        Assert.Equal(["None", "Pad A"], menu.GamepadPlayer1.Options.Select(o => o.Text));

        // Option 0 is "None", so option n stands for gamepad n - 1.
        menu.GamepadPlayer1.Value = 1;
        Assert.Same(InputSystem.Current.Gamepads[0], UserInput.DevicePlayer1);
        // A pad belongs to one player at a time: taking it for player two resets player one's
        // dropdown, device and stored choice together.
        menu.GamepadPlayer2.Value = 1;
        Assert.Same(InputSystem.Current.Gamepads[0], UserInput.DevicePlayer2);
        Assert.Equal(0, menu.GamepadPlayer1.Value);
        Assert.Null(UserInput.DevicePlayer1);
        Assert.Equal(0, Menu.StoredGamepadP1);
        Assert.Equal(1, Menu.StoredGamepadP2);

        menu.GamepadPlayer2.Value = 1;
        // Index 5 lies beyond the two options, as a choice for a missing pad would, and must fall
        // back to "None".
        menu.OnChangeGamepadP2(5);
        Assert.Equal(0, menu.GamepadPlayer2.Value);
    }

    [Fact]
    public void The_demo_menus_quality_and_frame_rate_buttons_name_their_setting()
    {
        using var rt = new PlayerRuntime();
        var menu = Arena.Content.DemoMenu.Build();
        rt.Step();
        menu.MainParent!.SetActive(true);
        rt.Step();

        // The buttons may sit in hidden panels, so inactive ones are searched too. ToDictionary
        // would throw if two buttons shared a name.
        var captions = menu.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.Name is "Quality" or "TargetFrame")
            .ToDictionary(b => b.Name, b => b.GetComponentInChildren<Text>(includeInactive: true)!.Content);
        Assert.Equal(Runtime.Current.Quality.CurrentName, captions["Quality"]);
        Assert.Equal("Max FPS: 60", captions["TargetFrame"]);
    }

    [Fact]
    public void The_next_car_wraps_from_the_last_to_the_first_and_rebinds_the_player()
    {
        using var rt = new PlayerRuntime();
        var cars = Enumerable.Range(0, 3).Select(i => rt.Spawn("sedan1", new Vector3(i * 6f, 0.05f, 0f)).Car).ToList();
        var controller = MakeController();
        controller.InitController(null);
        Assert.Same(cars[0], controller.PlayerCar1);
        controller.SetNextCar();
        controller.SetNextCar();
        Assert.Same(cars[2], controller.PlayerCar1);
        // The third switch goes past the last of three cars and returns to the first.
        controller.SetNextCar();
        rt.Step();
        Assert.Same(cars[0], controller.PlayerCar1);
        Assert.Same(cars[0], controller.Player1!.Vehicle);
        Assert.Same(InputOf(controller.Player1), cars[0].CarControl);
        // Switching cars has to leave a single active player behind, not add one with each change.
        Assert.Single(EngineObject.FindAll<PlayerController>(false));
    }

    [Fact]
    public void Without_cars_split_screen_makes_one_per_player_at_the_respawn_points()
    {
        using var rt = new PlayerRuntime();
        var starts = new[] { new Vector3(10f, 0.1f, 5f), new Vector3(-10f, 0.1f, 5f) };
        foreach (var p in starts)
        {
            new GameObject("Start") { Tag = ArenaBuilder.RespawnTag }.Transform.Position = p;
        }
        var controller = MakeController(splitScreen: true);
        controller.InitController(null);
        // No step runs after InitController, so gravity has not moved the cars and the positions
        // match exactly.
        Assert.Equal(starts[0], controller.PlayerCar1!.Transform.Position);
        Assert.Equal(starts[1], controller.PlayerCar2!.Transform.Position);
        Assert.Equal(2, controller.VehiclePrefabs.Count);
    }

    [Theory]
    [InlineData(0.1f, -0.1f, 0.1f, true)]
    [InlineData(2f, 0.1f, 2f, true)]
    [InlineData(0.9f, 0.1f, 1f, false)]
    [InlineData(1f, 0.1f, 1.1f, true)]
    public void The_time_scale_stays_within_its_bounds_and_shows_unless_it_is_one(float start, float delta, float expected, bool shown)
    {
        using var rt = new PlayerRuntime();
        var controller = MakeController();
        controller.TimeScaleText = new GameObject("Text", null, new RectTransform()).AddComponent<Text>();
        Time.Scale = start;
        // The change is added to the current scale and held between 0.1 and 2: 0.1 - 0.1 stays at
        // 0.1 and 2 + 0.1 stays at 2. A result of 1 hides the label, as with 0.9 + 0.1.
        controller.ChangeTimeScale(delta);
        Assert.Equal(expected, Time.Scale, 4);
        Assert.Equal(shown, controller.TimeScaleText.GameObject.ActiveSelf);
        Assert.Equal(GameController.TimeScaleLabel(expected), controller.TimeScaleText.Content);
        // Time.Scale is static, so normal speed is put back for whatever runs next.
        Time.Scale = 1f;
    }

    [Fact]
    public void A_controller_of_a_new_scene_sets_the_game_sound_back_to_the_time_scale()
    {
        using var rt = new PlayerRuntime();
        var bus = Engine.Audio.AudioSystem.Current.GetBus(GameController.GameBusPath)!;
        // Changing the scale through the controller also moves the pitch of the game's sound bus:
        // 1 - 0.5 gives 0.5 for both.
        MakeController().ChangeTimeScale(-0.5f);
        Assert.Equal(0.5f, bus.Pitch, 4);
        // Loading a scene starts it at normal speed; the next scene's controller brings the sound along.
        Time.Scale = 1f;
        rt.Spawn();
        // The new controller is never told to change the scale, so InitController itself has to
        // bring the bus into line.
        MakeController().InitController(null);
        Assert.Equal(1f, bus.Pitch, 4);
    }

    [Fact]
    public void F2_remakes_the_car_in_the_demo_but_not_while_a_match_holds_it()
    {
        using var rt = new PlayerRuntime();
        var (car, _) = rt.Spawn();
        var controller = MakeController();
        controller.InitController(null);
        controller.MatchInProgress = true;
        rt.Keys.Press(Key.F2);
        rt.Step(2);
        Assert.Same(car, controller.PlayerCar1);

        controller.MatchInProgress = false;
        // The key must be released and a step taken, so that the second F2 counts as a new press
        // and not as the old one still held.
        rt.Keys.Release(Key.F2);
        rt.Step(1);
        rt.Keys.Press(Key.F2);
        rt.Step(2);
        Assert.NotSame(car, controller.PlayerCar1);
        // A destroyed engine object still has a live C# reference, so the engine's own null test
        // is used to tell that it is gone.
        Assert.True(EngineObject.IsNull(car));
        Assert.Same(InputOf(controller.Player1!), controller.PlayerCar1!.CarControl);
    }

    [Fact]
    public void The_drive_demo_binds_the_player_to_the_first_car_and_a_held_throttle_key_moves_it()
    {
        using var rt = new PlayerRuntime();
        // Capturing starts before the scene loads, because the initialization message is expected
        // while it loads or in the first step.
        using var log = Log.Capture();
        rt.Vehicles.Runtime.Scenes.Load(DriveDemoScene.SceneName);
        rt.Step();
        var controller = GameController.Instance!;
        var car = controller.PlayerCar1!;
        Assert.Equal(DriveDemoScene.Cars.Length + 1, controller.AllCars.Count); // the cars and the bike
        Assert.Contains(log.Entries, e => e.Message == $"Player for {car.GameObject.Name} is initialized");
        Assert.NotNull(controller.Player1!.GetComponentInChildren<CameraController>());
        Assert.NotNull(controller.Player1.GetComponentInChildren<CarStateUI>());
        var start = car.Transform.Position;
        rt.Keys.Press(Key.W);
        rt.Step(150);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 5f);
        // Covers the whole run, so an error logged while loading or driving fails the test even if
        // the car moved.
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }
}
