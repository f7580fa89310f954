using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Input;
using Engine.UI;

namespace Tavro;

/// <summary>
/// The scene's player set-up: finds the player's car (or makes one), binds the per-player components made from the
/// player-controller template to it, keeps the audio listener on the selected car and offers debug keys (F2 reset
/// the car, F3 reload the scene, N next car, = and - time scale).
/// </summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>Lowest and highest time scale <see cref="ChangeTimeScale"/> allows.</summary>
    public const float MinTimeScale = 0.1f, MaxTimeScale = 2f;

    /// <summary>Path of the audio bus whose pitch follows the time scale.</summary>
    public const string GameBusPath = "bus:/Game";

    /// <summary>Shows the time scale while it differs from 1; optional.</summary>
    public Text? TimeScaleText;

    /// <summary>Start points; filled from the scene's objects tagged "Respawn" when empty.</summary>
    public Transform?[] StartPositions = [];

    /// <summary>Cars known to the controller.</summary>
    public List<CarController> AllCars = new();

    /// <summary>
    /// Set by a running match: F2 would destroy the car the match holds and is then ignored. The other debug keys
    /// stay live.
    /// </summary>
    public bool MatchInProgress;

    [Authored] private bool m_SplitScreen;

    /// <summary>Every vehicle of the scene at initialisation, plus cars made here.</summary>
    [NotAuthored] public List<VehicleController> AllVehicles = new();

    /// <summary>For each entry of <see cref="AllVehicles"/>, the template it is re-made from.</summary>
    [NotAuthored] public List<GameObject> VehiclePrefabs = new();

    /// <summary>True when a game controller is registered and set to two players on one screen.</summary>
    public static bool SplitScreen => Instance is { m_SplitScreen: true };

    /// <summary>
    /// Whether the game runs on a phone or tablet. The desktop build never does; the mobile layout is chosen by
    /// setting it (tests, a touch-screen kiosk).
    /// </summary>
    public static bool IsMobilePlatform { get; set; }

    /// <summary>Player one's component set.</summary>
    public InitializePlayer? Player1 { get; private set; }

    /// <summary>Player two's component set (split screen).</summary>
    public InitializePlayer? Player2 { get; private set; }

    /// <summary>Player one's car.</summary>
    public CarController? PlayerCar1 { get; private set; }

    /// <summary>Player two's car (split screen).</summary>
    public CarController? PlayerCar2 { get; private set; }

    /// <summary>Sets two players on one screen (before <see cref="InitController"/>).</summary>
    public void SetSplitScreen(bool on) => m_SplitScreen = on;

    /// <summary>
    /// Takes the cars present in the scene and binds the player set-up to the first (making a car when there is
    /// none); the argument is not read.
    /// </summary>
    public void InitController(GameObject? carObject)
    {
        TimeScaleText?.GameObject.SetActive(false);
        // A loaded scene starts at normal speed, and the game's sound, which an earlier scene's time keys may have
        // slowed, follows it again.
        if (AudioSystem.Current.GetBus(GameBusPath) is { } bus)
        {
            bus.Pitch = Time.Scale;
        }
        if (StartPositions is null || StartPositions.Length == 0)
        {
            StartPositions = GameObject.FindGameObjectsWithTag("Respawn").Select(g => (Transform?)g.Transform).ToArray();
        }
        AllCars.RemoveAll(c => c is null || IsNull(c));
        AllVehicles = FindAll<VehicleController>(false).ToList();
        foreach (var car in FindAll<CarController>(false))
        {
            if (!AllCars.Contains(car))
            {
                AllCars.Add(car);
            }
        }

        if (Alive(PlayerCar1) is null)
        {
            PlayerCar1 = AllCars.Count > 0 ? AllCars[0] : MakeCar(0);
        }
        if (SplitScreen && Alive(PlayerCar2) is null)
        {
            PlayerCar2 = AllCars.Count < 2 ? MakeCar(1) : AllCars[1];
        }

        VehiclePrefabs.Clear();
        var available = AvailableVehicles();
        foreach (var vehicle in AllVehicles)
        {
            var match = available.FirstOrDefault(t => t.GetComponent<VehicleController>()?.VehicleName == vehicle.VehicleName);
            VehiclePrefabs.Add(match ?? AllVehicles[0].GameObject);
        }
        UpdateSelectedCars();
    }

    /// <summary>Re-makes the players' cars from their templates, 2 m above where they are (or their start points).</summary>
    public void TryResetCar()
    {
        PlayerCar1 = RemakeCar(PlayerCar1, 0);
        if (SplitScreen)
        {
            PlayerCar2 = RemakeCar(PlayerCar2, 1);
        }
        UpdateSelectedCars();
    }

    /// <summary>Moves player one to the next car of <see cref="AllCars"/>, wrapping after the last.</summary>
    public void SetNextCar()
    {
        if (AllCars.Count == 0)
        {
            return;
        }
        if (Alive(PlayerCar1) is { } current && current.GetComponent<AudioListener>() is { } listener)
        {
            listener.Enabled = false;
        }
        var index = Alive(PlayerCar1) is { } car ? AllCars.IndexOf(car) + 1 : 1;
        PlayerCar1 = AllCars[index.Repeat(0, AllCars.Count - 1)];
        UpdateSelectedCars();
    }

    /// <summary>Changes the game time scale by <paramref name="delta"/> within 0.1..2 and shows it when not 1.</summary>
    public void ChangeTimeScale(float delta)
    {
        var scale = Math.Clamp(Time.Scale + delta, MinTimeScale, MaxTimeScale);
        Time.Scale = scale;
        if (TimeScaleText is not null && !IsNull(TimeScaleText))
        {
            TimeScaleText.GameObject.SetActive(!IsOne(scale));
            TimeScaleText.Content = TimeScaleLabel(scale);
        }
        if (AudioSystem.Current.GetBus(GameBusPath) is { } bus)
        {
            bus.Pitch = scale;
        }
    }

    /// <summary>The text shown for a time scale.</summary>
    public static string TimeScaleLabel(float scale) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Time scale: {0}", MathF.Round(scale, 2));

    protected override void OnFrame()
    {
        if (Keyboard.Current is not { } keyboard)
        {
            return;
        }
        if (keyboard.WasPressedThisFrame(Key.F2) && !MatchInProgress)
        {
            TryResetCar();
        }
        if (keyboard.WasPressedThisFrame(Key.F3))
        {
            Runtime.Current.Scenes.Load(Runtime.Current.Scenes.ActiveScene.BuildIndex);
        }
        if (keyboard.WasPressedThisFrame(Key.N) && !SplitScreen)
        {
            SetNextCar();
        }
        if (keyboard.WasPressedThisFrame(Key.Equals))
        {
            ChangeTimeScale(0.1f);
        }
        if (keyboard.WasPressedThisFrame(Key.Minus))
        {
            ChangeTimeScale(-0.1f);
        }
    }

    private static bool IsOne(float scale) => MathF.Abs(scale - 1f) < 1e-4f;

    private static T? Alive<T>(T? component) where T : Component => component is not null && !IsNull(component) ? component : null;

    private static List<GameObject> AvailableVehicles()
        => B.GameSettings?.AvailableVehicles.Where(t => t is not null && !IsNull(t)).Select(t => t!).ToList() ?? new();

    private Transform? StartPoint(int index) => StartPositions.Length > index && StartPositions[index] is { } t && !IsNull(t) ? t : null;

    /// <summary>A car from the first car template of the settings, at start point <paramref name="index"/> when there is one.</summary>
    private CarController? MakeCar(int index)
    {
        var template = AvailableVehicles().FirstOrDefault(t => t.GetComponent<CarController>() is not null);
        if (template is null)
        {
            Log.Error("GameController: the scene has no car and the game settings offer no car template; the player has no car.");
            return null;
        }
        var go = StartPoint(index) is { } start ? Instantiate(template, start.Position, start.Rotation) : Instantiate(template);
        var car = go.GetComponent<CarController>()!;
        AllVehicles.Add(car);
        AllCars.Add(car);
        return car;
    }

    private CarController? RemakeCar(CarController? current, int startIndex)
    {
        var start = StartPoint(startIndex);
        var position = start?.Position ?? Vector3.Zero;
        var rotation = start?.Rotation ?? Quaternion.Identity;
        GameObject? template;
        var vehicleIndex = -1;
        if (Alive(current) is { } car)
        {
            position = car.Transform.Position;
            rotation = car.Transform.Rotation;
            vehicleIndex = AllVehicles.IndexOf(car);
            template = vehicleIndex >= 0 && vehicleIndex < VehiclePrefabs.Count ? VehiclePrefabs[vehicleIndex] : null;
        }
        else
        {
            template = VehiclePrefabs.FirstOrDefault(t => t.GetComponent<CarController>() is not null);
        }
        if (template is null)
        {
            return current;
        }
        var made = Instantiate(template, position + Vector3.UnitY * 2f, rotation).GetComponent<CarController>();
        if (made is null)
        {
            return current;
        }
        if (Alive(current) is { } old)
        {
            AllVehicles[vehicleIndex] = made;
            var carIndex = AllCars.IndexOf(old);
            if (carIndex >= 0)
            {
                AllCars[carIndex] = made;
            }
            Destroy(old.GameObject);
        }
        else
        {
            AllVehicles.Add(made);
            VehiclePrefabs.Add(template);
            AllCars.Add(made);
        }
        return made;
    }

    private void UpdateSelectedCars()
    {
        Player1 = UpdateSelectedCar(Player1, PlayerCar1);
        if (SplitScreen)
        {
            Player2 = UpdateSelectedCar(Player2, PlayerCar2);
        }
    }

    private static InitializePlayer? UpdateSelectedCar(InitializePlayer? player, CarController? car)
    {
        var template = IsMobilePlatform ? B.ResourcesSettings?.PlayerControllerPrefab_ForMobile : B.ResourcesSettings?.PlayerControllerPrefab;
        player = Alive(player);
        if (player is not null && !ReferenceEquals(player.Vehicle, car))
        {
            Destroy(player.GameObject);
            player = null;
        }
        if (player is null)
        {
            if (template is null || IsNull(template))
            {
                Log.Error("GameController: the settings have no player-controller template.");
                return null;
            }
            player = Instantiate(template).GetComponent<InitializePlayer>();
            if (player is null)
            {
                Log.Error($"GameController: the player-controller template {template.Name} has no player component.");
                return null;
            }
        }
        if (player.Initialize(car))
        {
            player.GameObject.Name = $"PlayerController_{car!.GameObject.Name}";
            Log.Info($"Player for {car.GameObject.Name} is initialized");
        }
        if (car is not null && !IsNull(car))
        {
            var listener = car.GetComponent<AudioListener>() ?? car.GameObject.AddComponent<AudioListener>();
            listener.Enabled = true;
        }
        return player;
    }
}
