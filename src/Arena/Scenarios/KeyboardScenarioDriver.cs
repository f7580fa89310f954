using Engine;
using Engine.Input;
using Tavro;

namespace Arena.Scenarios;

/// <summary>
/// Drives a car through the player's action map: a scripted keyboard presses W, S, A and D, and the player's
/// <see cref="UserInput"/> on the car turns them into its controls, as a person at the keyboard would.
/// </summary>
public sealed class KeyboardScenarioDriver : IScenarioDriver
{
    private readonly ScriptedInputSource _keys = new();
    private readonly HashSet<Key> _held = new();

    /// <summary>Puts the scripted keyboard in place of the raw input's source and seats a player's input in <paramref name="car"/>.</summary>
    public KeyboardScenarioDriver(CarController car)
    {
        RawInput.Current.Source = _keys;
        Input = new GameObject("PlayerInput").AddComponent<UserInput>();
        Input.Initialize(car);
    }

    /// <summary>The player's input seated in the car.</summary>
    public UserInput Input { get; }

    /// <summary>Holds W for throttle, S for brake and A or D for steering; releases the others.</summary>
    public void Set(float acceleration, float brake, float horizontal)
    {
        Hold(Key.W, acceleration > 0f);
        Hold(Key.S, brake > 0f);
        Hold(Key.A, horizontal < 0f);
        Hold(Key.D, horizontal > 0f);
    }

    private void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
        {
            _keys.Press(key);
        }
        else if (!down && _held.Remove(key))
        {
            _keys.Release(key);
        }
    }
}
