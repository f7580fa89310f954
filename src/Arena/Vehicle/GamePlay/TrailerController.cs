using System.Numerics;
using Engine;
using Engine.Physics;

namespace Tavro;

/// <summary>
/// A towed trailer: a car connects it through a joint that starts slack at the current hitch distance and pulls the
/// trailer in; the trailer brakes with the car and lowers its support leg when let go.
/// </summary>
public class TrailerController : VehicleController
{
    /// <summary>The trailer's hitch.</summary>
    public Transform? TrailerConnectorPosition;

    /// <summary>The support leg, optional.</summary>
    public GameObject? TrailerSupportObject;

    /// <summary>Local positions of the leg, raised and lowered.</summary>
    public Vector3 ConnectedSupportPosition, DisconnectedSupportPosition;

    /// <summary>Rate at which the joint pulls the hitches together.</summary>
    public float ConnectSpeed = 2f;

    public ConfigurableJointConfig JointConfig = new();

    /// <summary>The trailer's lamps, chained to the towing car's; the lighting on the trailer when not set.</summary>
    public CarLighting? CarLighting;

    [NotAuthored] private CarController? _connectedToCar;

    /// <summary>The car towing this trailer, or none.</summary>
    public CarController? ConnectedToCar => _connectedToCar is { } car && !IsNull(car) ? car : null;

    /// <summary>The hitch joint while connected (none once the physics removed a broken one).</summary>
    public ConfigurableJoint? ConfigurableJoint { get; private set; }

    /// <summary>Where the support leg is heading.</summary>
    public Vector3 SupportTargetPos { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (TrailerSupportObject is null)
        {
            Log.Error($"[{GameObject.Name}] trailer without TrailerSupportObject");
        }
        SupportTargetPos = DisconnectedSupportPosition;
        CarLighting ??= GetComponent<CarLighting>();
    }

    /// <summary>Connects to <paramref name="car"/>, or disconnects when it is none.</summary>
    public void ConnectVehicle(CarController? car)
    {
        var previous = ConnectedToCar;
        _connectedToCar = car;
        if (previous is not null)
        {
            if (previous.GetComponent<CarLighting>() is { } previousLighting)
            {
                previousLighting.AdditionalLighting = null;
            }
            CarLighting?.SwithOffAllLights();
        }
        if (car is not null)
        {
            CreateJoint(car);
            if (car.GetComponent<CarLighting>() is { } carLighting)
            {
                carLighting.AdditionalLighting = CarLighting;
            }
        }
        SupportTargetPos = car is not null ? ConnectedSupportPosition : DisconnectedSupportPosition;
    }

    private void CreateJoint(CarController car)
    {
        var saved = Transform.Rotation;
        Transform.Rotation = car.Transform.Rotation;
        var joint = GameObject.AddComponent<ConfigurableJoint>();
        joint.AutoConfigureConnectedAnchor = false;
        joint.ConnectedBody = car.RB;
        joint.ConnectedAnchor = car.TrailerConnectorPosition?.LocalPosition ?? Vector3.Zero;
        joint.Anchor = TrailerConnectorPosition?.LocalPosition ?? Vector3.Zero;
        var c = JointConfig;
        joint.Axis = c.Axis;
        joint.XMotion = c.XMotion;
        joint.YMotion = c.YMotion;
        joint.ZMotion = c.ZMotion;
        joint.AngularXMotion = c.AngularXMotion;
        joint.AngularYMotion = c.AngularYMotion;
        joint.AngularZMotion = c.AngularZMotion;
        joint.HighAngularXLimit = new SoftJointLimit { Limit = c.HighAngularXLimit };
        joint.LowAngularXLimit = new SoftJointLimit { Limit = c.LowAngularXLimit };
        joint.AngularYLimit = new SoftJointLimit { Limit = c.AngularYLimit };
        joint.AngularZLimit = new SoftJointLimit { Limit = c.AngularZLimit };
        Transform.Rotation = saved;

        var carHitch = car.TrailerConnectorPosition?.Position ?? car.Transform.Position;
        var ownHitch = TrailerConnectorPosition?.Position ?? Transform.Position;
        joint.LinearLimit = new SoftJointLimit { Limit = Vector3.Distance(carHitch, ownHitch) };
        joint.LinearLimitSpring = new SoftJointLimitSpring { Spring = 10000000f };
        joint.BreakForce = c.BrakeForce;
        joint.BreakTorque = c.BreakTorque;
        joint.EnableCollision = false;
        ConfigurableJoint = joint;
    }

    protected override void ReactiveFixedUpdate()
    {
        base.ReactiveFixedUpdate();
        var dt = Time.FixedDelta;
        if (TrailerSupportObject is { } leg && !IsNull(leg))
        {
            var local = leg.Transform.LocalPosition;
            if (Vector3.Distance(local, SupportTargetPos) > MathF.Sqrt(1e-10f))
            {
                leg.Transform.LocalPosition = Vectors.MoveTowards(local, SupportTargetPos, dt);
            }
        }
        var joint = ConfigurableJoint is { } j && !IsNull(j) && !j.IsBroken ? j : null;
        var car = ConnectedToCar;
        if (joint is null && car is not null)
        {
            car.TryConnectDisconnectTrailer();
            // A broken hitch leaves the trailer wherever the break flung it: the car must not re-hitch it from afar.
            car.ForgetNearestTrailer();
            car = ConnectedToCar;
        }
        if (joint is not null && car is null)
        {
            Destroy(joint);
            ConfigurableJoint = null;
            joint = null;
        }
        if (joint is not null && joint.LinearLimit.Limit > 0f)
        {
            var limit = joint.LinearLimit.Limit;
            limit = limit < 0.01f ? 0f : limit + (0f - limit) * Math.Clamp(dt * ConnectSpeed, 0f, 1f);
            joint.LinearLimit = joint.LinearLimit with { Limit = limit };
            foreach (var wheel in Wheels)
            {
                wheel.SetMotorTorque(1e-7f, true);
                wheel.SetBrakeTorque(0f);
            }
            return;
        }
        foreach (var wheel in Wheels)
        {
            if (car is not null)
            {
                wheel.SetMotorTorque(car.CurrentGear != 0 ? 1e-7f : 0f, true);
                wheel.SetBrakeTorque(car.CurrentBrake);
            }
            else
            {
                wheel.SetMotorTorque(0f, true);
                wheel.SetBrakeTorque(0f);
            }
        }
    }
}
