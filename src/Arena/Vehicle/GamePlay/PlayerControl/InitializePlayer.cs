using Engine;

namespace Tavro;

/// <summary>Base of every per-player component that is bound to one vehicle (input, camera, dashboard).</summary>
public class InitializePlayer : Component
{
    /// <summary>A vehicle to bind to on start, when the component is not bound by the game controller.</summary>
    public VehicleController? TargetVehicle;

    /// <summary>The bound vehicle; none before <see cref="Initialize"/>.</summary>
    public VehicleController? Vehicle { get; private set; }

    /// <summary>The bound vehicle when it is a car.</summary>
    public CarController? Car { get; private set; }

    /// <summary>Whether a car is bound.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The registered game controller, if any.</summary>
    protected static GameController? GameController => Tavro.GameController.Instance;

    /// <summary>Binds the component to <paramref name="vehicle"/>; true when it is a car.</summary>
    public virtual bool Initialize(VehicleController? vehicle)
    {
        Vehicle = vehicle is not null && !IsNull(vehicle) ? vehicle : null;
        Car = Vehicle as CarController;
        IsInitialized = Car is not null;
        if (!IsInitialized)
        {
            Log.Error("Error initialize player: Car is null");
        }
        return IsInitialized;
    }

    protected override void OnStarted()
    {
        if (TargetVehicle is not null && !IsNull(TargetVehicle))
        {
            Initialize(TargetVehicle);
        }
    }
}
