/*
 * Builds two vehicles out of primitive meshes and registers their builders under resource paths. A
 * builder receives an empty root and works from the outside in: visible parts, rigid body and
 * hull, marker transforms, then two wheels, and last the controller that is handed references to
 * those parts. A wheel is split in two, a view object that is seen and a collider object under a
 * separate holder, joined through WheelView. Layers are assigned at the end because the recursive
 * call overwrites whatever the children had.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Reactive;
using Varno.Utils;

namespace Arena.Content;

/// <summary>
/// The two-wheeler and the towed trailer: procedural models with their physics, offered by the drive demo next to
/// the cars. Every car carries a hitch at <see cref="HitchHeight"/> behind its rear bumper; the trailer's drawbar ends
/// in a trigger on <see cref="ArenaLayers.TrailerConnector"/> that the car's hitch reaches when it backs up to it.
/// </summary>
public static class TowTemplates
{
    public const string BikePath = "Vehicles/bike";
    public const string TrailerPath = "Vehicles/trailer";

    /// <summary>Height of the hitch points above the ground.</summary>
    public const float HitchHeight = 0.5f;

    /// <summary>
    /// Tray, drawbar, hitch and support leg take their z positions from these two lengths, so
    /// changing one moves the connected parts together. The hitch lies at 2.6 / 2 + 1.1 = 2.4 ahead
    /// of the root.
    /// </summary>
    private const float TrailerLength = 2.6f;
    private const float DrawbarLength = 1.1f;
    private const float TrailerWheelRadius = 0.32f;

    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(BikePath, BuildBike);
        templates.Register(TrailerPath, BuildTrailer);
    }

    /// <summary>
    /// Fills the root with the trailer, whose forward direction is +z, towards the towing car. The
    /// hitch, leg, COM and wheels must exist before the controller at the end is given references
    /// to them.
    /// </summary>
    private static void BuildTrailer(GameObject root)
    {
        var paint = new Material("trailer paint", new Color(0.35f, 0.4f, 0.45f));
        var dark = new Material("trailer tyre", new Color(0.08f, 0.08f, 0.09f));
        var tray = new Vector3(1.7f, 0.5f, TrailerLength);
        MeshObjects.Create(root, "Tray", MeshBuilder.Box(tray), paint, new Vector3(0f, 0.75f, 0f));
        // Centre of the drawbar: 1.3 + 0.55 = 1.85, so the bar runs from the tray's front face at
        // 1.3 to the hitch at 2.4.
        var drawbarZ = TrailerLength / 2f + DrawbarLength / 2f;
        MeshObjects.Create(root, "Drawbar", MeshBuilder.Box(new Vector3(0.12f, 0.1f, DrawbarLength)), paint, new Vector3(0f, HitchHeight, drawbarZ));

        var body = root.AddComponent<RigidBody>();
        body.Mass = 300f;
        body.Drag = 0.05f;
        body.AngularDrag = 0.5f;
        // The hull matches the tray alone, from y = 0.5 to 1.0. The drawbar has no collider, and
        // the leg gets one of its own below.
        var hull = root.AddComponent<BoxCollider>();
        hull.Size = tray;
        hull.Center = new Vector3(0f, 0.75f, 0f);
        root.AddComponent<ReactivePhysicsEvent>();

        var hitch = new GameObject("TrailerHitch", root.Transform);
        hitch.Transform.LocalPosition = new Vector3(0f, HitchHeight, TrailerLength / 2f + DrawbarLength);
        var connector = new GameObject("Connector", hitch.Transform);
        // The recursive layer call near the end of this method overwrites this value, so it is
        // assigned again after that call.
        connector.Layer = ArenaLayers.TrailerConnector;
        var trigger = connector.AddComponent<SphereCollider>();
        trigger.Radius = 0.7f;
        trigger.IsTrigger = true;

        // The leg is 0.5 tall and centred at 0.25, so it reaches from the ground exactly up to
        // HitchHeight. It stands 60% of the way along the drawbar, at z = 1.96.
        var leg = MeshObjects.Create(root, "SupportLeg", MeshBuilder.Box(new Vector3(0.08f, 0.5f, 0.08f)), dark,
            new Vector3(0f, 0.25f, TrailerLength / 2f + DrawbarLength * 0.6f));
        // The leg carries the drawbar while the trailer stands alone, so the hitch stays at a car's hitch height.
        leg.AddComponent<BoxCollider>().Size = new Vector3(0.08f, 0.5f, 0.08f);
        // Sits 0.25 below the middle of the tray, which makes the trailer harder to tip over in a
        // bend.
        var com = new GameObject("COM", root.Transform);
        com.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);

        var wheels = new Wheel[2];
        var holder = new GameObject("WheelColliders", root.Transform);
        var tyre = MeshBuilder.Cylinder(TrailerWheelRadius, 0.22f, 12);
        for (var i = 0; i < 2; i++)
        {
            // The tray is 0.85 wide to either side, so at 0.95 the 0.22 wide tyre is almost wholly
            // outside it, from 0.84 to 1.06.
            var x = (i == 0 ? -1f : 1f) * 0.95f;
            var view = new GameObject(i == 0 ? "WheelL" : "WheelR", root.Transform);
            // A height equal to the radius puts the tyre's lowest point at y = 0. The axle is 0.2
            // behind the centre of mass, so part of the weight presses forward on the leg or the
            // hitch instead of lifting the drawbar.
            view.Transform.LocalPosition = new Vector3(x, TrailerWheelRadius, -0.2f);
            // The quarter turn lays the cylinder's axis along x. It is applied to the child mesh,
            // which leaves the rotation of the view itself unturned for the wheel that holds it as
            // WheelView.
            MeshObjects.Create(view, "View", tyre, dark, Vector3.Zero).Transform.LocalRotation = Rotations.Euler(0f, 0f, 90f);
            var go = new GameObject("Wheel" + (i == 0 ? "L" : "R"), holder.Transform);
            // Raised 0.1 above the view, half of the 0.2 suspension distance set below.
            go.Transform.LocalPosition = view.Transform.LocalPosition + new Vector3(0f, 0.1f, 0f);
            var collider = go.AddComponent<WheelCollider>();
            collider.Radius = TrailerWheelRadius;
            collider.Mass = 12f;
            collider.SuspensionDistance = 0.2f;
            collider.SuspensionSpring = new JointSpring { Spring = 18000f, Damper = 2000f, TargetPosition = 0.4f };
            var wheel = go.AddComponent<Wheel>();
            wheel.MaxBrakeTorque = 800f;
            wheel.WheelView = view.Transform;
            wheels[i] = wheel;
        }

        var trailer = root.AddComponent<TrailerController>();
        trailer.VehicleName = "trailer";
        trailer.COM = com.Transform;
        trailer.Wheels = wheels;
        trailer.TrailerConnectorPosition = hitch.Transform;
        trailer.TrailerSupportObject = leg;
        // Both support positions derive from the leg's built position, so moving the leg needs no
        // change here. Connected, its centre goes from 0.25 to 0.47, which leaves 0.22 of
        // clearance under its foot.
        trailer.DisconnectedSupportPosition = leg.Transform.LocalPosition;
        trailer.ConnectedSupportPosition = leg.Transform.LocalPosition + new Vector3(0f, 0.22f, 0f);
        root.AddComponent<CarLighting>();
        root.SetLayerRecursively(CarUtils.VEHICLE_LAYER);
        // Must follow the recursive call, which has just put the connector on the vehicle layer
        // with the rest; without this line the trigger would not be on the layer kept for hitches.
        connector.Layer = ArenaLayers.TrailerConnector;
    }

    /// <summary>
    /// Fills the root with the bike, its front towards +z and its axles at z = 0.725 and -0.725.
    /// The forks are made before the wheels because the wheel views become their children.
    /// </summary>
    private static void BuildBike(GameObject root)
    {
        const float radius = 0.33f, wheelBase = 1.45f;
        var paint = new Material("bike paint", new Color(0.8f, 0.1f, 0.12f));
        var metal = new Material("bike metal", new Color(0.6f, 0.6f, 0.64f));
        var dark = new Material("bike tyre", new Color(0.08f, 0.08f, 0.09f));
        MeshObjects.Create(root, "Frame", MeshBuilder.Box(new Vector3(0.3f, 0.35f, 1.1f)), paint, new Vector3(0f, 0.7f, 0f));
        MeshObjects.Create(root, "Seat", MeshBuilder.Box(new Vector3(0.28f, 0.08f, 0.55f)), dark, new Vector3(0f, 0.92f, -0.3f));

        var body = root.AddComponent<RigidBody>();
        body.Mass = 220f;
        body.Drag = 0.05f;
        body.AngularDrag = 0.8f;
        body.ContinuousCollision = true;
        var hull = root.AddComponent<BoxCollider>();
        hull.Size = new Vector3(0.36f, 0.5f, 1.2f);
        hull.Center = new Vector3(0f, 0.75f, 0f);
        root.AddComponent<ReactivePhysicsEvent>();

        // Three candidate centres of mass at the same height: one in the middle and one 0.45
        // towards either wheel, handed to the controller separately.
        var com = new GameObject("COM", root.Transform);
        com.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
        var frontCom = new GameObject("FrontCOM", root.Transform);
        frontCom.Transform.LocalPosition = new Vector3(0f, 0.45f, 0.45f);
        var rearCom = new GameObject("RearCOM", root.Transform);
        rearCom.Transform.LocalPosition = new Vector3(0f, 0.45f, -0.45f);

        var handlebar = MeshObjects.Create(root, "Handlebar", MeshBuilder.Box(new Vector3(0.7f, 0.04f, 0.04f)), metal, new Vector3(0f, 1.05f, 0.55f));
        var frontFork = MeshObjects.Create(root, "FrontFork", MeshBuilder.Box(new Vector3(0.06f, 0.6f, 0.06f)), metal, new Vector3(0f, 0.65f, wheelBase / 2f));
        // Centred at z = -0.425 and 0.55 long, the rear fork runs from -0.15 back to -0.7, just
        // short of the axle at -0.725.
        var rearFork = MeshObjects.Create(root, "RearFork", MeshBuilder.Box(new Vector3(0.06f, 0.06f, 0.55f)), metal, new Vector3(0f, radius, -wheelBase / 2f + 0.3f));

        var tyre = MeshBuilder.Cylinder(radius, 0.14f, 14);
        var holder = new GameObject("WheelColliders", root.Transform);
        var wheels = new Wheel[2];
        for (var i = 0; i < 2; i++)
        {
            var front = i == 0;
            var z = (front ? 1f : -1f) * wheelBase / 2f;
            // The view hangs under its fork, so it follows when the fork moves, while the collider
            // stays under the holder and is unaffected by the fork.
            var view = new GameObject(front ? "WheelFront" : "WheelRear", (front ? frontFork : rearFork).Transform);
            // World position is used because the parent fork has an offset of its own. It agrees
            // with the collider's local position below only while the root is at the origin and
            // unrotated, so building must happen there.
            view.Transform.Position = new Vector3(0f, radius, z);
            MeshObjects.Create(view, "View", tyre, dark, Vector3.Zero).Transform.LocalRotation = Rotations.Euler(0f, 0f, 90f);
            var go = new GameObject(front ? "WheelF" : "WheelR", holder.Transform);
            go.Transform.LocalPosition = new Vector3(0f, radius + 0.1f, z);
            var collider = go.AddComponent<WheelCollider>();
            collider.Radius = radius;
            collider.Mass = 12f;
            collider.SuspensionDistance = 0.2f;
            collider.SuspensionSpring = new JointSpring { Spring = 22000f, Damper = 2500f, TargetPosition = 0.4f };
            var wheel = go.AddComponent<BikeWheel>();
            // The roles are split by wheel: the front steers and brakes harder (900 against 600),
            // the rear drives and takes the handbrake.
            wheel.SteerPercent = front ? 1f : 0f;
            wheel.DriveWheel = !front;
            wheel.MaxBrakeTorque = front ? 900f : 600f;
            wheel.HandBrakeWheel = !front;
            wheel.WheelView = view.Transform;
            wheels[i] = wheel;
        }

        var bike = root.AddComponent<BikeController>();
        bike.VehicleName = "bike";
        bike.COM = com.Transform;
        bike.FrontComPosition = frontCom.Transform;
        bike.RearComPosition = rearCom.Transform;
        bike.Handlebar = handlebar.Transform;
        bike.FrontFork = frontFork.Transform;
        bike.RearFork = rearFork.Transform;
        bike.Wheels = wheels;
        // The curve's first key, 1.2, corresponds to MinRPM 1200, so its keys are in thousands of
        // rpm. It peaks at key 6 and drops to 0.9 at 7.
        bike.Engine = new EngineConfig
        {
            MaxMotorTorque = 40f,
            MinRPM = 1200f,
            MotorTorqueFromRpmCurve = new AnimationCurve(new Keyframe(1.2f, 0.5f), new Keyframe(4f, 0.8f), new Keyframe(6f, 1f), new Keyframe(7f, 0.9f)),
        };
        // Ratios fall from first gear to fifth; with the main ratio the overall reduction goes
        // from 3.2 * 3.6 = 11.52 to 1.1 * 3.6 = 3.96.
        bike.Gearbox = new GearboxConfig { GearsRatio = [3.2f, 2.1f, 1.6f, 1.3f, 1.1f], MainRatio = 3.6f, ReversGearRatio = 3f };
        // The small car's steering feel suits the bike; the lean is the bike's own.
        bike.Steer = Resources.Load<CarTuning>(CarTuning.Folder + "car5")?.Steer ?? new SteerConfig();
        // Steering right lowers the right side (a negative lean); the roll rate stays gentle near upright.
        bike.Bike.SpeedRollAngle = new AnimationCurve(new Keyframe(-40f, 45f), new Keyframe(0f, 0f), new Keyframe(40f, -45f));
        // The limit climbs by 0.3 per unit on average up to key 5, then by only 0.1 per unit up to
        // key 30.
        bike.Bike.RollAngualrLimit = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(5f, 1.5f), new Keyframe(30f, 4f));
        // Runs last so that the wheels, forks and markers created above are covered as well.
        root.SetLayerRecursively(CarUtils.VEHICLE_LAYER);
    }
}
