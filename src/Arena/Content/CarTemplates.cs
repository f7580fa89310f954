using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Logic.Gameplay;
using Varno.Reactive;
using Varno.Utils;

namespace Arena.Content;

/// <summary>
/// Makes a drivable car of a procedural model: a rigid body with body and cabin colliders on the vehicle layer, the
/// car and anti-roll components, the centre-of-mass marker, the engine part, and four wheels over wheel colliders
/// (front left, front right, rear left, rear right: the front pair first for the anti-roll bar). The tuning comes
/// from the car's <see cref="CarTuning"/> asset.
/// </summary>
public static class CarTemplates
{
    /// <summary>Suffixes of the wheel collider objects, in wheel order.</summary>
    public static readonly string[] WheelSlots = ["FL", "FR", "RL", "RR"];

    /// <summary>Builds the model and, when the car has a tuning asset, everything that makes it drive.</summary>
    public static void Build(GameObject root, CarStyle style)
    {
        CarModelBuilder.Build(root, style);
        if (Resources.Load<CarTuning>(CarTuning.Folder + style.Name) is not { } tuning)
        {
            return;
        }
        AddPhysics(root, style, tuning);
        CarDamageParts.Add(root, style);
        CarLamps.Add(root, style);
        CarEffects.Add(root, style);
        root.SetLayerRecursively(CarUtils.VEHICLE_LAYER);
    }

    private static void AddPhysics(GameObject root, CarStyle style, CarTuning tuning)
    {
        var body = root.AddComponent<RigidBody>();
        body.Mass = tuning.Mass;
        body.Drag = tuning.Drag;
        body.AngularDrag = tuning.AngularDrag;
        // At the speeds a car reaches, a step moves it further than the overlap the solver can resolve: without a
        // swept test two cars pass through each other from about 150 km/h closing speed.
        body.ContinuousCollision = true;

        var hull = root.AddComponent<BoxCollider>();
        hull.Size = new Vector3(style.Width, style.BeltLine - style.Clearance, style.Length);
        hull.Center = new Vector3(0f, (style.BeltLine + style.Clearance) / 2f, 0f);
        var cabin = root.AddComponent<BoxCollider>();
        cabin.Size = new Vector3(style.Width * 0.84f, style.RoofHeight - style.BeltLine, style.CabinFront - style.CabinRear);
        cabin.Center = new Vector3(0f, (style.RoofHeight + style.BeltLine) / 2f, (style.CabinFront + style.CabinRear) / 2f);

        root.AddComponent<ReactivePhysicsEvent>();

        var com = new GameObject("COM", root.Transform);
        com.Transform.LocalPosition = new Vector3(0f, tuning.ComHeight, tuning.ComForward);

        var engine = new GameObject("Engine", root.Transform);
        engine.Transform.LocalPosition = new Vector3(0f, style.BeltLine - 0.2f, style.Length / 2f - 0.8f);
        var enginePart = engine.AddComponent<DamageableObject>();
        enginePart.Health = tuning.EngineHealth;

        var car = root.AddComponent<CarController>();
        car.VehicleName = string.IsNullOrEmpty(tuning.VehicleName) ? style.Name : tuning.VehicleName;
        car.COM = com.Transform;
        car.BaseViews = root.Transform.Find("Body")?.GetComponent<MeshRenderer>() is { } shell ? [shell] : [];
        car.Engine = tuning.Engine;
        car.Gearbox = tuning.Gearbox;
        car.Steer = tuning.Steer;
        car.EngineDamageableObject = enginePart;
        car.SteerWheel = root.Transform.Find("SteeringWheel");
        car.Wheels = BuildWheels(root, tuning);
        var hitch = new GameObject("TrailerHitch", root.Transform);
        hitch.Transform.LocalPosition = new Vector3(0f, TowTemplates.HitchHeight, -style.Length / 2f - 0.25f);
        car.TrailerConnectorPosition = hitch.Transform;
        car.TrailerConnectorMask = 1 << ArenaLayers.TrailerConnector;

        root.AddComponent<CarStabilizator>().antiRollVal = tuning.AntiRoll;
    }

    private static Wheel[] BuildWheels(GameObject root, CarTuning tuning)
    {
        var holder = new GameObject("WheelColliders", root.Transform);
        var wheels = new Wheel[WheelSlots.Length];
        // The suspension's top sits where the loaded spring puts the wheel centre at the model's wheel centre.
        var restCompression = tuning.SpringTarget * tuning.SuspensionDistance + tuning.Mass * 9.81f / 4f / tuning.Spring;
        var lift = MathF.Max(0f, tuning.SuspensionDistance - restCompression);
        for (var i = 0; i < WheelSlots.Length; i++)
        {
            var view = root.Transform.Find("Wheels/" + CarModelBuilder.WheelNames[i])!;
            var front = i < 2;
            var go = new GameObject("Wheel" + WheelSlots[i], holder.Transform);
            go.Transform.LocalPosition = view.LocalPosition + new Vector3(0f, lift, 0f);

            var collider = go.AddComponent<WheelCollider>();
            collider.Radius = view.LocalPosition.Y;
            collider.Mass = tuning.WheelMass;
            collider.SuspensionDistance = tuning.SuspensionDistance;
            collider.SuspensionSpring = new JointSpring { Spring = tuning.Spring, Damper = tuning.Damper, TargetPosition = tuning.SpringTarget };
            collider.ForwardFriction = tuning.ForwardFriction;
            collider.SidewaysFriction = tuning.SidewaysFriction;

            var wheel = go.AddComponent<Wheel>();
            wheel.SteerPercent = front ? 1f : 0f;
            wheel.DriveWheel = front ? tuning.FrontWheelDrive : tuning.RearWheelDrive;
            wheel.MaxBrakeTorque = front ? tuning.FrontBrakeTorque : tuning.RearBrakeTorque;
            wheel.HandBrakeWheel = !front;
            wheel.WheelView = view;
            AddLooseWheelCollider(view);
            wheels[i] = wheel;
        }
        return wheels;
    }

    /// <summary>A collider for the wheel once it comes off, switched off until then.</summary>
    private static void AddLooseWheelCollider(Transform view)
    {
        if (view.Find("View")?.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh)
        {
            return;
        }
        var collider = view.Find("View")!.GameObject.AddComponent<MeshCollider>();
        collider.Mesh = mesh;
        collider.Enabled = false;
    }
}
