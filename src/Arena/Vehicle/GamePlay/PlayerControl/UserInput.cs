using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Varno.Enemy;

namespace Tavro;

/// <summary>Handler of one action: receives the action's callback context.</summary>
public delegate void InputActionDelegate(InputActionContext context);

/// <summary>
/// The human driver: reads the player's action set ("P1Input" or "P2Input"), smooths the steering, relays the
/// one-shot commands to the car and works out from the touches whether the player is rotating the camera.
/// </summary>
public sealed class UserInput : InitializePlayer, ICarControl
{
    /// <summary>Rate, in units per second, at which <see cref="Horizontal"/> follows the steering target.</summary>
    public float HorizontalChangeSpeed = 10f;

    [NotAuthored] private readonly List<TouchPoint> _touchesInProgress = new();
    [NotAuthored] private readonly List<RaycastResult> _uiHits = new();
    [NotAuthored] private InputActionAsset? _actions;

    /// <summary>Gamepad chosen for player one (by the demo menu), or none.</summary>
    public static InputDevice? DevicePlayer1 { get; set; }

    /// <summary>Gamepad chosen for player two, or none.</summary>
    public static InputDevice? DevicePlayer2 { get; set; }

    /// <summary>Smoothed steering, -1..1.</summary>
    public float Horizontal { get; private set; }

    /// <summary>Throttle, 0..1.</summary>
    public float Acceleration { get; private set; }

    /// <summary>Brake and reverse pedal, 0..1.</summary>
    public float BrakeReverse { get; private set; }

    /// <summary>Pitch control, -1..1.</summary>
    public float Pitch { get; private set; }

    /// <summary>True from press to release of the hand-brake button.</summary>
    public bool HandBrake { get; private set; }

    /// <summary>True from press to release of the boost button.</summary>
    public bool Boost { get; private set; }

    /// <summary>Camera-rotation delta of the current frame.</summary>
    public Vector2 ViewDelta { get; private set; }

    /// <summary>Device of the control that last delivered <see cref="ViewDelta"/> through the action.</summary>
    public InputDevice? ViewDeltaDevice { get; private set; }

    /// <summary>Whether the player is rotating the camera by hand (left mouse button, or a touch off the UI).</summary>
    public bool ManualCameraRotation { get; private set; }

    /// <summary>Last value of the steering action.</summary>
    public float TargetHorizontal { get; private set; }

    /// <summary>The car's lights, found at initialisation; none when the car has none.</summary>
    public CarLighting? CarLighting { get; private set; }

    /// <summary>The player's action set; none before <see cref="Initialize"/>.</summary>
    public InputActionAsset? PlayerInputActions => _actions;

    /// <summary>Touches in progress at the last change of their count.</summary>
    public int TouchCount { get; private set; }

    /// <summary>The touches in progress at the last change, in the touch screen's order.</summary>
    public IReadOnlyList<TouchPoint> TouchesInProgress => _touchesInProgress;

    /// <summary>The touch that rotates the camera, or none.</summary>
    public TouchPoint? RotateTouch { get; private set; }

    /// <summary>This player's input user; invalid until a device is paired.</summary>
    public InputUser User { get; private set; }

    /// <summary>Raised by the view-change action.</summary>
    public event Action? OnChangeViewAction;

    /// <summary>The unsubscriptions run when the component is destroyed (or initialised again).</summary>
    public event Action? OnDestroyAction;

    /// <summary>Builds the action set, pairs devices and takes the car's driver seat; true when the vehicle is a car.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        ReleaseActions();
        base.Initialize(vehicle);
        var controller = GameController;
        if (Tavro.GameController.SplitScreen && controller is not null)
        {
            foreach (var device in InputSystem.Current.Devices)
            {
                if (device is Keyboard)
                {
                    PairWithDevice(device);
                }
            }
            InputDevice? gamepad;
            if (Car is not null && ReferenceEquals(Car, controller.PlayerCar1))
            {
                _actions = Tavro.PlayerInputActions.Create(Tavro.PlayerInputActions.Player1);
                PairWithDevice(InputSystem.Current.Mouse);
                gamepad = DevicePlayer1;
            }
            else
            {
                _actions = Tavro.PlayerInputActions.Create(Tavro.PlayerInputActions.Player2);
                gamepad = DevicePlayer2;
            }
            PairWithDevice(gamepad is { IsAdded: true } ? gamepad : null);
            if (User.IsValid)
            {
                User.AssociateActions(_actions);
            }
        }
        else
        {
            _actions = Tavro.PlayerInputActions.Create(Tavro.PlayerInputActions.Player1);
        }
        _actions.Enable();
        Subscribe(_actions);

        CarLighting = null;
        if (Car is not null)
        {
            CarLighting = Car.GetComponent<CarLighting>();
            if (Car.GetComponent<ICarControl>() is not PositioningAIControl)
            {
                Car.CarControl = this;
            }
        }
        return IsInitialized;
    }

    /// <summary>Pairs one more device with this player's input user; nothing for none.</summary>
    public void PairWithDevice(InputDevice? device)
    {
        if (device is not null)
        {
            User = InputUser.PairWithDevice(device, User);
        }
    }

    public void OnAcceleration(InputActionContext context) => Acceleration = context.ReadValue<float>();

    public void OnBrakeReverse(InputActionContext context) => BrakeReverse = context.ReadValue<float>();

    public void OnSteer(InputActionContext context) => TargetHorizontal = context.ReadValue<float>();

    public void OnPitch(InputActionContext context) => Pitch = context.ReadValue<float>();

    public void OnHandBrake(InputActionContext context) => HandBrake = context.Started;

    public void OnBoost(InputActionContext context) => Boost = context.Started;

    public void OnNextGear(InputActionContext context) => Car?.NextGear();

    public void OnPrevGear(InputActionContext context) => Car?.PrevGear();

    public void OnLights(InputActionContext context) => Lighting()?.SwitchMainLights();

    public void OnLeftTurnSignal(InputActionContext context) => Lighting()?.TurnsEnable(TurnsStates.Left);

    public void OnRightTurnSignal(InputActionContext context) => Lighting()?.TurnsEnable(TurnsStates.Right);

    public void OnAlarm(InputActionContext context) => Lighting()?.TurnsEnable(TurnsStates.Alarm);

    public void OnConnectTrailer(InputActionContext context) => Car?.TryConnectDisconnectTrailer();

    /// <summary>Puts the car back on its wheels at once; a wrecked car stays where it lies.</summary>
    public void OnResetCar(InputActionContext context)
    {
        if (Vehicle is null || IsNull(Vehicle) || Vehicle.GetComponent<BaseCarControll>() is { IsDead: true })
        {
            return;
        }
        Vehicle.ResetVehicle();
    }

    public void OnChangeView(InputActionContext context) => OnChangeViewAction?.Invoke();

    public void OnViewDelta(InputActionContext context)
    {
        ViewDelta = context.ReadValue<Vector2>();
        ViewDeltaDevice = context.Control?.Device;
    }

    protected override void OnFrame()
    {
        Horizontal = Mathx.MoveTowards(Horizontal, TargetHorizontal, Time.Delta * HorizontalChangeSpeed);
        var system = InputSystem.Current;
        if (system.Mouse is { } mouse)
        {
            ManualCameraRotation = mouse.IsDown(MouseButton.Left);
            return;
        }
        if (system.Touchscreen is { } screen)
        {
            UpdateTouches(screen.Touches, IsPointerOverUIObject);
        }
    }

    protected override void OnDestroyed()
    {
        ReleaseActions();
        if (!Tavro.GameController.IsMobilePlatform && User.IsValid)
        {
            User.UnpairDevices();
            User.Remove();
        }
        User = default;
    }

    /// <summary>
    /// The camera-rotation rules for the touches of this frame: a touch begun off the UI starts rotation, losing
    /// touches hands rotation to the first remaining touch off the UI or ends it; the rotation touch's movement
    /// becomes <see cref="ViewDelta"/>.
    /// </summary>
    internal void UpdateTouches(IReadOnlyList<TouchPoint> touches, Func<TouchPoint, bool> overUI)
    {
        var count = 0;
        foreach (var touch in touches)
        {
            if (touch.IsInProgress)
            {
                count++;
            }
        }
        if (count != TouchCount)
        {
            _touchesInProgress.Clear();
            foreach (var touch in touches)
            {
                if (touch.IsInProgress)
                {
                    _touchesInProgress.Add(touch);
                }
            }
            if (count > TouchCount && !ManualCameraRotation)
            {
                TouchPoint? began = null;
                foreach (var touch in _touchesInProgress)
                {
                    if (touch.BeganThisFrame)
                    {
                        began = touch;
                    }
                }
                if (began is { } candidate && !overUI(candidate))
                {
                    RotateTouch = candidate;
                    ManualCameraRotation = true;
                }
            }
            else if (count < TouchCount && ManualCameraRotation)
            {
                RotateTouch = null;
                ManualCameraRotation = false;
                foreach (var touch in _touchesInProgress)
                {
                    if (!overUI(touch))
                    {
                        RotateTouch = touch;
                        ManualCameraRotation = true;
                        break;
                    }
                }
            }
            TouchCount = count;
        }
        if (RotateTouch is { } rotating)
        {
            var current = Find(touches, rotating.Id);
            RotateTouch = current;
            ViewDelta = current?.Delta ?? Vector2.Zero;
        }
    }

    private CarLighting? Lighting() => CarLighting is not null && !IsNull(CarLighting) ? CarLighting : null;

    private static TouchPoint? Find(IReadOnlyList<TouchPoint> touches, int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id && touch.IsInProgress)
            {
                return touch;
            }
        }
        return null;
    }

    private bool IsPointerOverUIObject(TouchPoint touch)
    {
        EventSystem.Current.RaycastAll(touch.Position, _uiHits);
        foreach (var hit in _uiHits)
        {
            if (!hit.IsWorldObject)
            {
                return true;
            }
        }
        return false;
    }

    private void Subscribe(InputActionAsset actions)
    {
        const Phases all = Phases.Started | Phases.Performed | Phases.Cancelled;
        const Phases press = Phases.Started | Phases.Cancelled;
        AddAction(actions, "Acceleration", OnAcceleration, all);
        AddAction(actions, "BrakeReverse", OnBrakeReverse, all);
        AddAction(actions, "Steer", OnSteer, all);
        AddAction(actions, "Pitch", OnPitch, all);
        AddAction(actions, "HandBrake", OnHandBrake, press);
        AddAction(actions, "NextGear", OnNextGear, Phases.Started);
        AddAction(actions, "PrevGear", OnPrevGear, Phases.Started);
        AddAction(actions, "Lights", OnLights, Phases.Started);
        AddAction(actions, "LeftTurnSignal", OnLeftTurnSignal, Phases.Started);
        AddAction(actions, "RightTurnSignal", OnRightTurnSignal, Phases.Started);
        AddAction(actions, "Alarm", OnAlarm, Phases.Started);
        AddAction(actions, "ResetCar", OnResetCar, Phases.Started);
        AddAction(actions, "ChangeView", OnChangeView, Phases.Started);
        AddAction(actions, "ViewDelta", OnViewDelta, all);
        AddAction(actions, "ConnectTrailer", OnConnectTrailer, Phases.Started);
        AddAction(actions, "Boost", OnBoost, press);
    }

    /// <summary>Subscribes a handler to the phases asked for and records how to remove each subscription.</summary>
    private void AddAction(InputActionAsset actions, string name, InputActionDelegate handler, Phases phases)
    {
        var action = actions.FindAction(name);
        if (action is null)
        {
            Log.Error($"The action set {actions.Name} has no action \"{name}\".");
            return;
        }
        Action<InputActionContext> callback = c => handler(c);
        if ((phases & Phases.Started) != 0)
        {
            action.Started += callback;
            OnDestroyAction += () => action.Started -= callback;
        }
        if ((phases & Phases.Performed) != 0)
        {
            action.Performed += callback;
            OnDestroyAction += () => action.Performed -= callback;
        }
        if ((phases & Phases.Cancelled) != 0)
        {
            action.Cancelled += callback;
            OnDestroyAction += () => action.Cancelled -= callback;
        }
    }

    /// <summary>Disables the action set made before and removes every subscription made on it.</summary>
    private void ReleaseActions()
    {
        if (_actions is not null && Runtime.HasCurrent)
        {
            _actions.Disable();
        }
        _actions = null;
        var unsubscribe = OnDestroyAction;
        OnDestroyAction = null;
        unsubscribe?.Invoke();
    }

    [Flags]
    private enum Phases
    {
        Started = 1,
        Performed = 2,
        Cancelled = 4,
    }
}
