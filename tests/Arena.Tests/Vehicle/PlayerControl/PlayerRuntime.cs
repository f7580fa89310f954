/*
 * Wraps a VehicleRuntime with scripted input and a private preferences file for tests of player
 * control. The constructor builds the runtime first, then installs the input source and the
 * preferences, and steps one frame before the test acts. Dispose clears the static platform and
 * device fields before it tears the runtime down.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Tavro;

namespace Arena.Tests.Vehicle.PlayerControl;

/// <summary>A vehicle runtime with a scripted keyboard, mouse and gamepads and preferences of its own.</summary>
internal sealed class PlayerRuntime : IDisposable
{
    private readonly string _prefs = Path.Combine(Path.GetTempPath(), $"arena-prefs-{Guid.NewGuid():N}.json");

    public PlayerRuntime(bool ground = true)
    {
        Vehicles = new VehicleRuntime(ground);
        RawInput.Current.Source = Keys;
        Prefs.Use(new Preferences(_prefs));
        Step();
    }

    public VehicleRuntime Vehicles { get; }

    public ScriptedInputSource Keys { get; } = new();

    public (CarController Car, Arena.Scenarios.ScriptedCarControl Driver) Spawn(string id = "sedan1", Vector3? position = null)
        => Vehicles.Spawn(id, position);

    /// <summary>A player's input seated in <paramref name="car"/>.</summary>
    public UserInput Seat(VehicleController? car)
    {
        var input = new GameObject("Input").AddComponent<UserInput>();
        input.Initialize(car);
        return input;
    }

    public void Step(int frames = 1) => Vehicles.Step(frames);

    public void Dispose()
    {
        // These are static, so a value set by one test would otherwise carry over into the next.
        GameController.IsMobilePlatform = false;
        UserInput.DevicePlayer1 = null;
        UserInput.DevicePlayer2 = null;
        Vehicles.Dispose();
        File.Delete(_prefs);
    }
}
