/*
 * Follows a vehicle with a camera rig whose root is the pivot and whose child transforms carry
 * yaw, pitch, lens and shake. Initialize binds the car, then SetUp waits for vehicle and driver,
 * places the rig and restores the stored view. Two subscriptions made in OnCreated do the running
 * work: the physics step smooths the change of speed, and the late update turns the rig, moves the
 * pivot, sets the field of view and finally handles obstacles, lean and shake. A new view or
 * trailer starts SoftMove, which drives the lens until it clears _softMoveRoutine. Both paths
 * start from LocalCameraPos, the lens position before obstacles and lean shift it.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Reactive;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// The player's follow camera: a lagging pivot on the car, a yaw and a pitch transform that look along the travel
/// direction (turning further into slides) or follow the player's hand, views (presets) scaled by the car's size,
/// obstacle avoidance, lean with acceleration, a wider view when boosting, shake at speed and the wind sound. The
/// chosen view of each player is kept in the preference "CameraIndex" + the player's index.
/// </summary>
public sealed class CameraController : InitializePlayer
{
    /// <summary>Preference key prefix of the chosen view; the player's index follows it.</summary>
    public const string CameraIndexKey = "CameraIndex";

    /// <summary>The views, cycled in order.</summary>
    public List<CameraPreset> CameraPresets = new();

    /// <summary>The rig chain: yaw, pitch, lens and shake.</summary>
    public Transform? HorizontalRotation, VerticalRotation, CameraViewTransform, CameraShakeTransform;

    /// <summary>The rendering camera.</summary>
    public Camera? MainCamera;

    /// <summary>Speed of the soft move to a new view.</summary>
    public float ChangeCameraSpeed = 5f;

    /// <summary>Metres the car must travel before a hand-rotated view returns to following.</summary>
    public float DistanceAfterMouseMove = 5f;

    /// <summary>Layers that block the view.</summary>
    public int ObstacleMask;

    /// <summary>Distance kept from a blocking surface.</summary>
    public float DistanceToObstacle = 0.1f;

    /// <summary>Wind sound; its parameter "Speed" follows the car's speed.</summary>
    public AudioEventEmitter? SpeedWindEmitter;

    /// <summary>Viewport size in split screen.</summary>
    public Vector2 CameraRectSize = new(1f, 0.5f);

    /// <summary>Viewport origins of player one and two in split screen.</summary>
    public Vector2 CameraRectPosP1 = new(0f, 0.5f), CameraRectPosP2 = new(0f, 0f);

    /// <summary>
    /// Frame in which _targetPoint was computed; -1 matches no frame, so the first read computes
    /// it.
    /// </summary>
    [NotAuthored] private int _currentFrame = -1;
    [NotAuthored] private Vector3 _targetPoint;
    [NotAuthored] private IDisposable? _lateUpdate;
    [NotAuthored] private IDisposable? _fixedUpdate;
    /// <summary>
    /// The car and vehicle whose events this rig joined are remembered here and in _resetSource, so
    /// that unsubscribing reaches the same objects even after the rig is bound to another one.
    /// </summary>
    [NotAuthored] private CarController? _trailerSource;
    [NotAuthored] private VehicleController? _resetSource;
    /// <summary>
    /// Not null while SoftMove runs; the late update then leaves the lens position to that routine.
    /// </summary>
    [NotAuthored] private Routine? _softMoveRoutine;
    [NotAuthored] private AudioParameterId? _speedId;
    [NotAuthored] private float _targetVerticalRotation;

    /// <summary>Index of the current view; -1 before creation.</summary>
    public int ActivePresetIndex { get; private set; } = -1;

    /// <summary>The current view.</summary>
    public CameraPreset? ActivePreset { get; private set; }

    /// <summary>Whether the player is rotating the view now.</summary>
    public bool ManualRotation { get; private set; }

    /// <summary>Remaining travel of a hand-rotated view; above 0 the view counts as rotated by hand.</summary>
    public float CurrentDistanceAfterMouseMove { get; private set; }

    /// <summary>0 for player one, 1 for player two.</summary>
    public int PlayerIndex { get; private set; }

    /// <summary>The car's human driver, when it is one.</summary>
    public UserInput? UserControl { get; private set; }

    /// <summary>Smoothed change of speed per physics step.</summary>
    public float CarSpeedDelta { get; private set; }

    /// <summary>The lens's unobstructed local position.</summary>
    public Vector3 LocalCameraPos { get; private set; }

    /// <summary>Length of the obstacle test.</summary>
    public float RayDistance { get; private set; }

    /// <summary>Current follow speed, eased toward the view's.</summary>
    public float SetCameraSpeed { get; private set; }

    /// <summary>The wanted yaw.</summary>
    public Quaternion TargetHorizontalRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The wanted pitch, degrees.</summary>
    public float TargetVerticalRotation => _targetVerticalRotation;

    [NotAuthored] private float _prevCarSpeed;
    /// <summary>
    /// The target at the last late update that had time in it; with the present target it gives the
    /// smoothing the target's motion over the step.
    /// </summary>
    [NotAuthored] private Vector3 _prevTargetPoint;
    [NotAuthored] private Vector3 _targetShakeCameraPos;
    /// <summary>
    /// Square of the view's MinDistanceForRotation, so that Rotate can compare squared lengths
    /// without a root.
    /// </summary>
    [NotAuthored] private float _sqrMinDistance;
    /// <summary>
    /// Yaw in degrees, shown and wanted, while the view is rotated by hand. Neither is wrapped, so
    /// they may pass 360.
    /// </summary>
    [NotAuthored] private float _currentManualRotationAngle;
    [NotAuthored] private float _targetManualRotationAngle;

    /// <summary>The point followed: the centre of the vehicle's bounds, led by its velocity; the rig's own position without a vehicle.</summary>
    public Vector3 TargetPoint
    {
        get
        {
            // The point is computed once per frame, so all readers in a frame agree. A later read
            // in that frame returns the same point even if the vehicle or the view has changed
            // since.
            if (_currentFrame == Time.FrameCount)
            {
                return _targetPoint;
            }
            _currentFrame = Time.FrameCount;
            if (Vehicle is not { } vehicle || IsNull(vehicle) || vehicle.RB is null)
            {
                _targetPoint = Transform.Position;
                return _targetPoint;
            }
            _targetPoint = vehicle.Transform.TransformPoint(vehicle.Bounds.Center);
            if (ActivePreset is { EnableVelocityOffset: true } preset)
            {
                // Leads the car in its direction of travel: a velocity of 20 and a multiplier of
                // 0.1 put the point 2 units ahead.
                _targetPoint += vehicle.RB.Velocity * preset.VelocityMultiplier;
            }
            return _targetPoint;
        }
    }

    /// <summary>The car's size plus its trailer's, 0 without a car.</summary>
    private float TargetSize => Car is { } car && !IsNull(car) ? car.Size + (car.ConnectedTrailer?.Size ?? 0f) : 0f;

    /// <summary>Binds the rig to a car, its trailer connections and, in split screen, its half of the screen.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        // Leaves the former car's event before rebinding; otherwise its trailer would still move
        // this camera, and binding the same car twice would subscribe twice.
        if (_trailerSource is not null)
        {
            _trailerSource.OnConnectTrailer -= SoftMoveCamera;
            _trailerSource = null;
        }
        var result = base.Initialize(vehicle);
        if (Car is { } car)
        {
            car.OnConnectTrailer += SoftMoveCamera;
            _trailerSource = car;
            if (GameController.SplitScreen)
            {
                // The index also selects the preference key, so it has to be set before SetUp
                // reads the stored view. Outside split screen this assignment is skipped and a new
                // rig keeps 0.
                PlayerIndex = ReferenceEquals(car, GameController?.PlayerCar1) ? 0 : 1;
                if (MainCamera is not null)
                {
                    MainCamera.Rect = new Rect(PlayerIndex == 0 ? CameraRectPosP1 : CameraRectPosP2, CameraRectSize);
                }
            }
        }
        return result;
    }

    /// <summary>The next view (wrapping to the first), remembered for this player, eased into.</summary>
    public void SetNextCamera()
    {
        if (CameraPresets.Count == 0)
        {
            return;
        }
        // With three views, index 2 steps to 3, which is past the last index and wraps to 0.
        ActivePresetIndex = (ActivePresetIndex + 1).Repeat(0, CameraPresets.Count - 1);
        Prefs.SetInt(CameraIndexKey + PlayerIndex, ActivePresetIndex);
        SoftMoveCamera();
    }

    /// <summary>Eases the lens to the current view's pose.</summary>
    public void SoftMoveCamera()
    {
        // Only selects the view and its limits; the lens stays where it is so that SoftMove can
        // ease from there. When a trailer is connected the view is the same, but TargetSize and
        // with it the pose have changed.
        UpdateActiveCamera(false);
        // Two routines easing at once would both write the lens, so the earlier one is stopped
        // first.
        if (_softMoveRoutine is not null)
        {
            StopRoutine(_softMoveRoutine);
        }
        _softMoveRoutine = StartRoutine(SoftMove());
    }

    /// <summary>The pivot jumps to the car after it is reset.</summary>
    public void OnResetCar()
    {
        Transform.Position = TargetPoint;
        // A rotating view takes its heading from the pivot's lag behind the car, and the jump has
        // just removed that lag, so the heading is taken from the car's forward direction instead.
        if (ActivePreset is { EnableRotation: true })
        {
            UpdateActiveCamera(true);
        }
    }

    /// <summary>
    /// For a car driven by a UserInput, Rotate overwrites this flag on every late update of a
    /// rotating view; the value set here lasts only without one.
    /// </summary>
    public void OnStartRotateCamera(Vector2 position) => ManualRotation = true;

    public void OnEndRotateCamera(Vector2 position) => ManualRotation = false;

    protected override void OnCreated()
    {
        // Presets are initialised before the first UpdateActiveCamera, which asks the active one
        // for its pose.
        foreach (var preset in CameraPresets)
        {
            preset.Init();
        }
        // A provisional view, so that late updates have a preset to work with until SetUp reads
        // the stored index.
        ActivePresetIndex = 0;
        UpdateActiveCamera(true);
        _lateUpdate = FrameStream.EveryLateUpdate().Subscribe(_ =>
        {
            // The subscriptions last until OnDestroyed disposes them, so a disabled rig has to be
            // filtered out here and in the physics step below.
            if (IsActiveAndEnabled)
            {
                ReactiveLateUpdate();
            }
        });
        _fixedUpdate = FrameStream.EveryFixedUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled)
            {
                ReactiveFixedUpdate();
            }
        });
    }

    protected override void OnStarted() => StartRoutine(SetUp());

    protected override void OnDestroyed()
    {
        if (UserControl is not null)
        {
            UserControl.OnChangeViewAction -= SetNextCamera;
        }
        if (_trailerSource is not null)
        {
            _trailerSource.OnConnectTrailer -= SoftMoveCamera;
        }
        if (_resetSource is not null)
        {
            _resetSource.ResetVehicleAction -= OnResetCar;
        }
        _lateUpdate?.Dispose();
        _fixedUpdate?.Dispose();
    }

    private IEnumerator SetUp()
    {
        if (TargetVehicle is not null && !IsNull(TargetVehicle) && !IsInitialized)
        {
            Initialize(TargetVehicle);
        }
        // The vehicle may be bound some frames after the start; everything below needs it.
        while (Vehicle is null || IsNull(Vehicle))
        {
            yield return null;
        }
        var vehicle = Vehicle;
        // The pivot and the previous target start at the same point, so the first smoothed step
        // sees no jump from wherever the rig was placed.
        _prevTargetPoint = TargetPoint;
        Transform.Position = _prevTargetPoint;
        TargetHorizontalRotation = FlatLook(vehicle.Transform.Forward);
        HorizontalRotation?.Rotation = TargetHorizontalRotation;
        VerticalRotation?.LocalRotation = Quaternion.Identity;
        // The root stays unrotated; heading and pitch are carried by the child transforms alone.
        Transform.Rotation = Quaternion.Identity;
        vehicle.ResetVehicleAction += OnResetCar;
        _resetSource = vehicle;

        // The driver may be assigned later than the car. A vehicle that is not a car leaves the
        // loop at once, and UserControl stays null.
        while (Car is { } car && !IsNull(car) && car.CarControl is null)
        {
            yield return null;
        }
        // Another kind of driver gives null here: the view is then not switched by input and
        // Rotate reads no view movement.
        UserControl = Car?.CarControl as UserInput;
        if (UserControl is not null)
        {
            UserControl.OnChangeViewAction += SetNextCamera;
        }
        var stored = Prefs.GetInt(CameraIndexKey + PlayerIndex, 0);
        // The stored index may not fit the present list: a stored 4 with three views falls back to
        // 0.
        ActivePresetIndex = stored >= 0 && stored < CameraPresets.Count ? stored : 0;
        UpdateActiveCamera(true);

        if (SpeedWindEmitter is not null && !IsNull(SpeedWindEmitter))
        {
            if (!SpeedWindEmitter.IsPlaying)
            {
                SpeedWindEmitter.Play();
            }
            var id = SpeedWindEmitter.EventDescription?.GetParameterId("Speed") ?? default;
            // Null marks a sound without the parameter, and Effects then skips the update.
            _speedId = id.IsNone ? null : id;
        }
    }

    /// <summary>
    /// Makes the view at ActivePresetIndex current. With fast set, it also snaps yaw, pitch and
    /// lens to it; otherwise the pose is left to SoftMove.
    /// </summary>
    private void UpdateActiveCamera(bool fast)
    {
        if (CameraPresets.Count == 0)
        {
            return;
        }
        ActivePreset = CameraPresets[Math.Clamp(ActivePresetIndex, 0, CameraPresets.Count - 1)];
        _sqrMinDistance = ActivePreset.MinDistanceForRotation * ActivePreset.MinDistanceForRotation;
        if (!fast)
        {
            return;
        }
        if (ActivePreset.EnableRotation)
        {
            TargetHorizontalRotation = Vehicle is { } v && !IsNull(v) ? FlatLook(v.Transform.Forward) : Quaternion.Identity;
            HorizontalRotation?.Rotation = TargetHorizontalRotation;
            _targetVerticalRotation = 0f;
            VerticalRotation?.LocalRotation = Quaternion.Identity;
        }
        if (CameraViewTransform is { } lens)
        {
            var (position, rotation) = ActivePreset.GetPose(TargetSize);
            lens.LocalPosition = position;
            lens.LocalRotation = rotation;
            LocalCameraPos = position;
            // Measured after the local pose is written, so it is the world distance from the pivot
            // to the unobstructed lens.
            RayDistance = Vector3.Distance(lens.Position, Transform.Position);
        }
    }

    private void ReactiveFixedUpdate()
    {
        var speed = Vehicle is { } v && !IsNull(v) ? v.CurrentSpeed : 0f;
        var lerp = Math.Clamp(ActivePreset?.GForceLerp ?? 0f, 0f, 1f);
        // Moves the smoothed value a fraction of the way to this step's change. With a fraction of
        // 0.1, going from 20 to 20.5 raises it from 0 to 0.05; at constant speed it decays back
        // toward 0.
        CarSpeedDelta += (speed - _prevCarSpeed - CarSpeedDelta) * lerp;
        _prevCarSpeed = speed;
    }

    /// <summary>
    /// The order matters: Rotate reads the pivot's lag before the pivot moves, and the obstacle
    /// test needs the pivot and rotations of this frame.
    /// </summary>
    private void ReactiveLateUpdate()
    {
        if (ActivePreset is not { } preset)
        {
            return;
        }
        var dt = Time.Delta;
        var speed = Vehicle is { } vehicle && !IsNull(vehicle) ? vehicle.CurrentSpeed : 0f;
        var target = TargetPoint;
        if (preset.EnableRotation)
        {
            Rotate(preset, dt, speed, target);
        }
        else
        {
            _targetVerticalRotation = 0f;
            TargetHorizontalRotation = Quaternion.Identity;
        }
        var rotatedByHand = CurrentDistanceAfterMouseMove > 0f;

        var turn = Math.Clamp(dt * preset.SetRotationSpeed, 0f, 1f);
        if (HorizontalRotation is { } yaw)
        {
            if (rotatedByHand)
            {
                // Angles are blended as plain numbers, not as quaternions, so the view follows the
                // hand the whole way round: from 10 to 370 degrees it makes a full turn, where a
                // slerp would see the same orientation and stay.
                _currentManualRotationAngle = Mathx.Lerp(_currentManualRotationAngle, _targetManualRotationAngle, turn);
                yaw.Rotation = Rotations.Euler(0f, _currentManualRotationAngle, 0f);
            }
            else
            {
                yaw.Rotation = Rotations.Slerp(yaw.Rotation, TargetHorizontalRotation, dt * preset.SetRotationSpeed);
            }
        }
        VerticalRotation?.LocalRotation = Rotations.Slerp(VerticalRotation.LocalRotation, Rotations.Euler(_targetVerticalRotation, 0f, 0f), dt * preset.SetRotationSpeed);

        var wantedSpeed = rotatedByHand ? preset.RotatedManuallySetPositionSpeed : preset.SetPositionSpeed;
        // The follow speed itself is eased, so that starting or ending a hand rotation does not
        // jerk the pivot.
        SetCameraSpeed = Mathx.Lerp(SetCameraSpeed, wantedSpeed, Math.Clamp(dt * 5f, 0f, 1f));
        // In a step of zero length neither the pivot nor _prevTargetPoint changes, so the next
        // real step still measures the target's motion from the last point used.
        if (dt > 0f)
        {
            // A view without velocity offset is locked to the target, and SetCameraSpeed has no
            // effect on it.
            Transform.Position = preset.EnableVelocityOffset
                ? Transform.Position.SuperSmoothLerp(_prevTargetPoint, target, dt, SetCameraSpeed)
                : target;
            _prevTargetPoint = target;
        }

        if (MainCamera is not null && !IsNull(MainCamera))
        {
            var boost = Car is { InBoost: true } car ? car.CurrentAcceleration : 0f;
            // The view widens with the accelerator during boost: 60 standard, 80 boosted and an
            // acceleration of 0.5 give 70.
            var fov = preset.StandardFOV + (preset.BoostFOV - preset.StandardFOV) * Math.Clamp(boost, 0f, 1f);
            if (GameController.SplitScreen)
            {
                fov *= preset.SplitScreenFOVMultiplayer;
            }
            MainCamera.FieldOfView = Mathx.Lerp(MainCamera.FieldOfView, fov, Math.Clamp(preset.ChangeFovSpeed * dt, 0f, 1f));
        }

        // SoftMove does its own obstacle test and lean. A blocked lens does not lean, since that
        // would shift it from the place found in front of the obstacle.
        if (_softMoveRoutine is null && !TestObstacles())
        {
            Lean(preset);
        }
        Effects(preset, speed, dt);
    }

    /// <summary>
    /// Sets the wanted angles in one of three states: rotated by hand now, holding a hand-rotated
    /// view until the car has travelled far enough, or following the car.
    /// </summary>
    private void Rotate(CameraPreset preset, float dt, float speed, Vector3 target)
    {
        var delta = Vector2.Zero;
        if (UserControl is not null && !IsNull(UserControl))
        {
            delta = UserControl.ViewDelta;
            // On the current gamepad, moving the stick is itself the request to rotate; with other
            // devices the driver's own flag decides.
            ManualRotation = UserControl.ViewDeltaDevice is { } device && ReferenceEquals(device, InputSystem.Current.CurrentGamepad)
                ? delta.LengthSquared() > 1e-12f
                : UserControl.ManualCameraRotation;
        }
        if (ManualRotation)
        {
            if (CurrentDistanceAfterMouseMove <= 0f)
            {
                // A new hand rotation starts its pitch from level instead of from the pitch used
                // for following.
                _targetVerticalRotation = 0f;
            }
            _targetVerticalRotation = Math.Clamp(_targetVerticalRotation - delta.Y, preset.MinVerticalAngle, preset.MaxVerticalAngle);
            _targetManualRotationAngle += delta.X;
            CurrentDistanceAfterMouseMove = DistanceAfterMouseMove;
        }
        else if (CurrentDistanceAfterMouseMove > 0f)
        {
            // The hold is used up by distance, not time: at speed 10 and steps of 0.02 each frame
            // takes 0.2, so 5 lasts about 25 frames. At a standstill the view stays as the player
            // left it.
            CurrentDistanceAfterMouseMove -= speed * dt;
        }
        else
        {
            var d = target.ZeroHeight() - Transform.Position.ZeroHeight();
            // Closer than this, the direction to the target is too short to give a steady heading,
            // so the last wanted angles are kept.
            if (d.LengthSquared() >= _sqrMinDistance)
            {
                var toTarget = target - Transform.Position;
                // A target below the pivot gives a positive pitch: one unit down and one ahead is
                // 45 degrees, before the view's limits apply. The inner clamp keeps rounding from
                // pushing the sine outside the range of Asin, which would give NaN.
                var pitch = MathF.Asin(Math.Clamp(-toTarget.Y / toTarget.Length(), -1f, 1f)) * Mathx.Rad2Deg;
                _targetVerticalRotation = Math.Clamp(pitch.Repeat(-180f, 180f), preset.MinVerticalAngle, preset.MaxVerticalAngle);
                var look = Rotations.LookRotation(d, Vector3.UnitY);
                if (Vehicle is { } vehicle && !IsNull(vehicle))
                {
                    var extra = preset.SlideTurn(vehicle.VelocityAngle, vehicle.VehicleIsGrounded);
                    if (extra != 0f)
                    {
                        // Multiplying on the left turns the look direction about the world's
                        // vertical axis.
                        look = Rotations.AngleAxis(extra, Vector3.UnitY) * look;
                    }
                }
                TargetHorizontalRotation = look;
            }
            var currentYaw = HorizontalRotation is { } yaw ? yaw.EulerAngles.Y : 0f;
            // Both hand angles track the displayed yaw while following, so a hand rotation begins
            // from what is on screen.
            _currentManualRotationAngle = _targetManualRotationAngle = currentYaw;
        }
    }

    /// <summary>Keeps the lens in front of anything between it and the pivot; true when something is in the way.</summary>
    private bool TestObstacles()
    {
        if (CameraViewTransform is not { } lens)
        {
            return false;
        }
        var pivot = Transform.Position;
        // Uses the stored position, not the lens's present one, which an obstacle or lean may
        // already have shifted.
        var wanted = lens.Parent is { } parent ? parent.TransformPoint(LocalCameraPos) : LocalCameraPos;
        var direction = wanted - pivot;
        if (direction.LengthSquared() < 1e-12f || !Physics.Raycast(pivot, direction, out var hit, RayDistance, ObstacleMask))
        {
            // Restoring the position on each clear test also removes the last lean, so Lean's
            // subtraction does not add up over frames.
            lens.LocalPosition = LocalCameraPos;
            return false;
        }
        // The lens is pulled back toward the pivot but not beyond it: with a hit at 0.05 and a
        // distance of 0.1 it lands on the pivot.
        var back = MathF.Min(DistanceToObstacle, hit.Distance);
        lens.Position = hit.Point - Vector3.Normalize(direction) * back;
        return true;
    }

    private void Lean(CameraPreset preset)
    {
        if (!preset.EnableGForceOffset || CameraViewTransform is not { } lens)
        {
            return;
        }
        var factor = CarSpeedDelta > 0f ? preset.AccelerationGForceMultiplier : preset.BrakeGForceMultiplier;
        // With a positive multiplier, gaining speed shifts the lens back and losing speed shifts
        // it forward: a delta of 0.05 times 2 moves it back by 0.1.
        lens.LocalPosition -= new Vector3(0f, 0f, CarSpeedDelta * factor);
    }

    private void Effects(CameraPreset preset, float speed, float dt)
    {
        if (_speedId is { } id && SpeedWindEmitter is not null && !IsNull(SpeedWindEmitter))
        {
            SpeedWindEmitter.SetParameter(id, speed);
        }
        if (CameraShakeTransform is not { } shake)
        {
            return;
        }
        if (!preset.EnableShake)
        {
            // Clears the offset that a shaking view may have left behind.
            shake.LocalPosition = Vector3.Zero;
            return;
        }
        var k = preset.ShakeStrength(speed);
        if (speed < preset.MinSpeedForStartShake)
        {
            _targetShakeCameraPos = Vector3.Zero;
        }
        else if (Vector3.DistanceSquared(shake.LocalPosition, _targetShakeCameraPos) < 1e-10f)
        {
            var random = Runtime.Current.Random;
            _targetShakeCameraPos = new Vector3(
                k * random.Range(-preset.ShakeCameraRadius.X, preset.ShakeCameraRadius.X),
                k * random.Range(-preset.ShakeCameraRadius.Y, preset.ShakeCameraRadius.Y),
                0f);
        }
        shake.LocalPosition = Vectors.MoveTowards(shake.LocalPosition, _targetShakeCameraPos, k * preset.ShakeSpeed * dt);
    }

    private IEnumerator SoftMove()
    {
        if (CameraViewTransform is not { } lens || ActivePreset is not { } preset)
        {
            _softMoveRoutine = null;
            yield break;
        }
        // The pose is read once, so a change of view or size during the move needs a restart
        // through SoftMoveCamera.
        var (targetPosition, targetRotation) = preset.GetPose(TargetSize);
        // The eased pose is kept in locals because TestObstacles and Lean move the lens itself;
        // easing from the lens would feed their shifts back into the move.
        var position = lens.LocalPosition;
        var rotation = lens.LocalRotation;
        // Runs until both position and rotation have arrived. The absolute value is needed because
        // a quaternion and its negative are the same rotation.
        while (Vector3.DistanceSquared(position, targetPosition) >= 1e-10f || MathF.Abs(Quaternion.Dot(rotation, targetRotation)) <= 0.999999f)
        {
            var dt = Time.Delta;
            position = Vector3.Lerp(position, targetPosition, Math.Clamp(dt * ChangeCameraSpeed, 0f, 1f));
            rotation = Rotations.Slerp(rotation, targetRotation, dt * ChangeCameraSpeed);
            lens.LocalPosition = position;
            lens.LocalRotation = rotation;
            LocalCameraPos = position;
            RayDistance = Vector3.Distance(lens.Position, Transform.Position) + DistanceToObstacle;
            if (!TestObstacles())
            {
                Lean(preset);
            }
            yield return WaitForEndOfFrame.Instance;
        }
        // Hands the lens back to the late update.
        _softMoveRoutine = null;
        RayDistance = Vector3.Distance(lens.Position, Transform.Position);
    }

    private static Quaternion FlatLook(Vector3 forward)
    {
        var flat = forward.ZeroHeight();
        // A forward direction pointing straight up or down has no heading, so the identity
        // rotation stands in for it.
        return flat.LengthSquared() < 1e-12f ? Quaternion.Identity : Rotations.LookRotation(flat, Vector3.UnitY);
    }
}
