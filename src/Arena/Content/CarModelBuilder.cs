/*
 * Turns a CarStyle into a tree of named mesh objects under the root. Build makes one CarMaterials
 * and one BodyShape, then hands them to the part builders; panels, bumpers and lamps ask BodyShape
 * for the bent surface, so they follow the shell when the style changes. The object names are a
 * contract: CarTemplates runs Build first and then finds the body, steering wheel and wheels by
 * name, as CarLamps does with the lamps. Nothing here adds physics or behaviour.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Arena.Content;

/// <summary>
/// Builds a low-poly car under a template root from its <see cref="CarStyle"/>: a dentable body shell, cabin and roof,
/// doors, bonnet, boot (or hatch), bumpers, four wheels, lamps with switched-off point lights, and a steering wheel.
/// Every part is its own object with its own mesh, so parts can be dented, lit or torn off one by one.
/// </summary>
public static class CarModelBuilder
{
    /// <summary>Names of the lamp objects, by the lamp group they belong to.</summary>
    public static class Lamps
    {
        /// <summary>
        /// CarLamps looks lamps up by these constants and silently skips a name it can't find, so a
        /// lamp built under another name simply never lights.
        /// </summary>
        public const string HeadLeft = "HeadLightL", HeadRight = "HeadLightR";
        public const string BrakeLeft = "BrakeLightL", BrakeRight = "BrakeLightR";
        public const string ReverseLeft = "ReverseLightL", ReverseRight = "ReverseLightR";
        public const string TurnFrontLeft = "TurnLightFL", TurnFrontRight = "TurnLightFR";
        public const string TurnRearLeft = "TurnLightRL", TurnRearRight = "TurnLightRR";
    }

    /// <summary>Names of the wheel objects: front left, front right, rear left, rear right.</summary>
    public static readonly string[] WheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];

    /// <summary>
    /// Baked into the wheel mesh per vertex, which lets tyre and rim share one mesh and one
    /// material.
    /// </summary>
    private static readonly Color TyreColor = new(0.07f, 0.07f, 0.07f);
    private static readonly Color RimColor = new(0.62f, 0.63f, 0.66f);

    public static void Build(GameObject root, CarStyle style)
    {
        var m = new CarMaterials(style);
        var shape = new BodyShape(style);
        MeshObjects.Create(root, "Body", ShapedBox.Build($"{style.Name} body",
            new Vector3(-style.Width / 2, style.Clearance, -style.Length / 2),
            new Vector3(style.Width / 2, style.BeltLine, style.Length / 2), (6, 4, 18), shape.Body), m.Paint, Vector3.Zero);
        BuildCabin(root, style, m);
        BuildPanels(root, style, shape, m);
        BuildWheels(root, style, m);
        BuildLamps(root, style, shape, m);
        BuildSteeringWheel(root, style, m);
    }

    private static void BuildCabin(GameObject root, CarStyle s, CarMaterials m)
    {
        // The cabin tapers upwards: at a width of 1.8 it is 1.656 wide at the base and 1.368 at
        // the top.
        float bottomHalf = s.Width * 0.46f, topHalf = s.Width * 0.38f;
        // The box is only a parameter space: x and z run from -1 to 1 and y from 0 to 1, and the
        // callback maps each point to its real place.
        var cabin = ShapedBox.Build($"{s.Name} cabin", new Vector3(-1, 0, -1), new Vector3(1, 1, 1), (2, 1, 3), p =>
        {
            var t = p.Y;
            var half = bottomHalf + (topHalf - bottomHalf) * t;
            var rear = s.CabinRear + (s.RoofRear - s.CabinRear) * t;
            var front = s.CabinFront + (s.RoofFront - s.CabinFront) * t;
            // The base starts 2 cm below the belt line, inside the body, so no gap shows at the
            // sills. Z of -1 lands on the rear edge and 1 on the front edge, both already blended
            // for this height.
            return new Vector3(p.X * half, s.BeltLine - 0.02f + (s.RoofHeight - s.BeltLine) * t, rear + (p.Z + 1) * 0.5f * (front - rear));
        });
        MeshObjects.Create(root, "Cabin", cabin, m.Glass, Vector3.Zero);
        // The roof overhangs the cabin top by 3 cm at front and rear and 2 cm at each side.
        var roofLength = s.RoofFront - s.RoofRear + 0.06f;
        MeshObjects.Create(root, "Roof", MeshBuilder.Box(new Vector3(topHalf * 2 + 0.04f, 0.05f, roofLength)), m.Paint,
            new Vector3(0, s.RoofHeight + 0.02f, (s.RoofFront + s.RoofRear) / 2));
    }

    private static void BuildPanels(GameObject root, CarStyle s, BodyShape shape, CarMaterials m)
    {
        var doorTop = s.BeltLine - 0.03f;
        var doorBottom = s.Clearance + 0.08f;
        var doorHeight = doorTop - doorBottom;
        var doorSpan = s.CabinFront - s.CabinRear - 0.1f;
        // Any count below four gives one long door per side.
        var doorsPerSide = s.Doors >= 4 ? 2 : 1;
        var doorLength = doorSpan / doorsPerSide;
        string[] sides = ["L", "R"];
        for (var side = 0; side < 2; side++)
        {
            var x = (side == 0 ? -1 : 1) * (s.Width / 2 + 0.012f);
            for (var d = 0; d < doorsPerSide; d++)
            {
                // Doors are laid out from the front backwards. With the default style the span is
                // 1.9, so two doors of 0.95 centre on z 0.225 and -0.725; each box is 4 cm shorter
                // than its share, which leaves a visible gap.
                var z = s.CabinFront - 0.05f - doorLength * (d + 0.5f);
                // Gives DoorL and DoorR for one door per side, otherwise DoorFL, DoorRL, DoorFR
                // and DoorRR.
                var name = doorsPerSide == 1 ? $"Door{sides[side]}" : $"Door{(d == 0 ? "F" : "R")}{sides[side]}";
                MeshObjects.Create(root, name, MeshBuilder.Box(new Vector3(0.03f, doorHeight, doorLength - 0.04f)), m.Paint,
                    new Vector3(x, doorBottom + doorHeight / 2, z));
            }
        }

        var noseZ = s.Length / 2 - 0.12f;
        Slope(root, "Bonnet", shape, s.CabinFront + 0.04f, noseZ, s.Width * 0.88f, m.Paint);
        // Both branches name the part Boot, so a lookup by name works for either kind of tail.
        if (s.Hatchback)
        {
            var hatchHeight = s.BeltLine - s.Clearance - 0.2f;
            MeshObjects.Create(root, "Boot", MeshBuilder.Box(new Vector3(s.Width * 0.8f, hatchHeight, 0.03f)), m.Paint,
                new Vector3(0, s.BeltLine - hatchHeight / 2 - 0.04f, -s.Length / 2 - 0.012f));
        }
        else
        {
            Slope(root, "Boot", shape, -s.Length / 2 + 0.12f, s.CabinRear - 0.04f, s.Width * 0.86f, m.Paint);
        }

        var bumperY = s.Clearance + 0.14f;
        // As wide as the body where it ends, which narrows toward nose and tail, standing a centimetre proud.
        var endHalfWidth = shape.Body(new Vector3(s.Width / 2, bumperY, s.Length / 2)).X;
        // One size serves both ends because the narrowing depends on the distance from the centre,
        // not its sign. For the default style the half width is 0.9 * 0.936875 = 0.843, giving a
        // bumper about 1.71 wide.
        var bumper = new Vector3(2f * endHalfWidth + 0.02f, 0.24f, 0.2f);
        MeshObjects.Create(root, "BumperFront", MeshBuilder.Box(bumper), m.Bumper, new Vector3(0, bumperY, s.Length / 2 + 0.06f));
        MeshObjects.Create(root, "BumperRear", MeshBuilder.Box(bumper), m.Bumper, new Vector3(0, bumperY, -s.Length / 2 - 0.06f));
    }

    /// <summary>A panel lying on the body's top between two z positions, tilted to follow its slope.</summary>
    private static void Slope(GameObject root, string name, BodyShape shape, float z0, float z1, float width, Material material)
    {
        // The lift is half the panel's thickness of 0.03, which brings its underside about level
        // with the body's top at both ends.
        var y0 = shape.TopAt(z0) + 0.015f;
        var y1 = shape.TopAt(z1) + 0.015f;
        var run = new Vector2(z1 - z0, y1 - y0);
        var panel = MeshObjects.Create(root, name, MeshBuilder.Box(new Vector3(width, 0.03f, run.Length())), material,
            new Vector3(0, (y0 + y1) / 2, (z0 + z1) / 2));
        // The angle is negated because a positive turn about x lowers the forward end. The default
        // bonnet falls about 0.101 over 1.34, so it is turned by about +4.3 degrees.
        panel.Transform.LocalRotation = Rotations.Euler(-MathF.Atan2(run.Y, run.X) * Mathx.Rad2Deg, 0, 0);
    }

    private static void BuildWheels(GameObject root, CarStyle s, CarMaterials m)
    {
        var holder = new GameObject("Wheels", root.Transform);
        // A quarter turn about z lays the cylinder's axis along x, the direction of the axles.
        var upright = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        // The rim is 2 cm wider than the tyre, so its faces stand out 1 cm on each side instead of
        // being hidden inside it. All four wheels use this one mesh.
        var tyre = MeshMerge.Combine($"{s.Name} wheel",
            (MeshBuilder.Cylinder(s.WheelRadius, s.WheelWidth, 14), TyreColor, upright),
            (MeshBuilder.Cylinder(s.WheelRadius * 0.6f, s.WheelWidth + 0.02f, 10), RimColor, upright));
        for (var i = 0; i < 4; i++)
        {
            // Even indices are left and the first two are front, matching the order of WheelNames
            // and of CarTemplates.WheelSlots.
            var x = (i % 2 == 0 ? -1 : 1) * (s.Width / 2 - s.WheelWidth / 2 + 0.04f);
            var z = (i < 2 ? 1 : -1) * s.WheelBase / 2;
            var wheel = new GameObject(WheelNames[i], holder.Transform);
            // The centre sits one radius up, so the tyre touches the ground at y 0. CarTemplates
            // reads this height back as the wheel collider's radius, so moving the wheel up or
            // down also resizes its collider.
            wheel.Transform.LocalPosition = new Vector3(x, s.WheelRadius, z);
            // The mesh hangs on a child called View, where CarTemplates looks for it to add the
            // collider of a loose wheel.
            MeshObjects.Create(wheel, "View", tyre, m.Wheel, Vector3.Zero);
        }
    }

    private static void BuildLamps(GameObject root, CarStyle s, BodyShape shape, CarMaterials m)
    {
        // Lies just past the end of the body; TopAt clamps, so it still returns the height at the
        // very nose.
        var front = s.Length / 2 + 0.005f;
        var rear = -s.Length / 2 - 0.005f;
        var headY = shape.TopAt(front) - 0.13f;
        var tailY = shape.TopAt(rear) - 0.12f;
        var head = new Vector3(0.38f, 0.12f, 0.04f);
        var tail = new Vector3(0.3f, 0.12f, 0.04f);
        var small = new Vector3(0.12f, 0.08f, 0.04f);
        for (var side = -1; side <= 1; side += 2)
        {
            var left = side < 0;
            var lamp = MeshObjects.Create(root, left ? Lamps.HeadLeft : Lamps.HeadRight, MeshBuilder.Box(head), m.HeadLamp, new Vector3(side * s.Width * 0.3f, headY, front));
            // CarLamps finds this child by the name Light and hands it to the head lamp's
            // LightObject.
            var light = new GameObject("Light", lamp.Transform);
            light.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
            var source = light.AddComponent<Light>();
            source.Type = LightType.Point;
            source.Color = new Color(1f, 0.95f, 0.8f);
            source.Intensity = 1.6f;
            source.Range = 14f;
            light.SetActive(false);

            MeshObjects.Create(root, left ? Lamps.BrakeLeft : Lamps.BrakeRight, MeshBuilder.Box(tail), m.BrakeLamp, new Vector3(side * s.Width * 0.33f, tailY, rear));
            MeshObjects.Create(root, left ? Lamps.ReverseLeft : Lamps.ReverseRight, MeshBuilder.Box(small), m.ReverseLamp, new Vector3(side * s.Width * 0.15f, tailY, rear));
            MeshObjects.Create(root, left ? Lamps.TurnFrontLeft : Lamps.TurnFrontRight, MeshBuilder.Box(small), m.TurnLamp, new Vector3(side * s.Width * 0.44f, headY, front));
            // Raised by 0.1 because it overlaps the brake lamp sideways on the default width; the
            // half heights of 0.06 and 0.04 then just meet.
            MeshObjects.Create(root, left ? Lamps.TurnRearLeft : Lamps.TurnRearRight, MeshBuilder.Box(small), m.TurnLamp, new Vector3(side * s.Width * 0.44f, tailY + 0.1f, rear));
        }
    }

    private static void BuildSteeringWheel(GameObject root, CarStyle s, CarMaterials m)
    {
        var wheel = MeshObjects.Create(root, "SteeringWheel", MeshBuilder.Cylinder(0.18f, 0.03f, 12), m.Interior,
            new Vector3(-s.Width * 0.22f, s.BeltLine + 0.12f, s.CabinFront - 0.45f));
        // The negative angle lifts the far edge, turning the wheel's face back towards the driver.
        wheel.Transform.LocalRotation = Rotations.Euler(-65f, 0, 0);
    }

    /// <summary>How the body's box is bent: the top falls towards nose and tail, the sides lean in and the ends narrow.</summary>
    private sealed class BodyShape(CarStyle s)
    {
        private readonly float _halfLength = s.Length / 2;

        public float TopAt(float z)
        {
            // Zero up to the cabin and 1 at the nose; squaring it in the result makes the drop
            // start gently. The cabin edges must lie strictly inside the body's length, or the
            // divisor reaches zero.
            var front = Math.Clamp((z - s.CabinFront) / (_halfLength - s.CabinFront), 0f, 1f);
            var rear = Math.Clamp((s.CabinRear - z) / (s.CabinRear + _halfLength), 0f, 1f);
            return s.BeltLine - s.NoseDrop * front * front - s.TailDrop * rear * rear;
        }

        public Vector3 Body(Vector3 p)
        {
            // Runs from 0 at the underside to 1 at the belt line, so the underside stays flat
            // while the top follows TopAt. BeltLine must be above Clearance.
            var height = (p.Y - s.Clearance) / (s.BeltLine - s.Clearance);
            var y = s.Clearance + (TopAt(p.Z) - s.Clearance) * height;
            var end = MathF.Abs(p.Z) / _halfLength;
            // The sixth power keeps the middle nearly full width: halfway to the nose it takes off
            // under 0.1 percent, at the tip 5 percent. Leaning in adds up to 6 percent at the top.
            var narrow = 1f - 0.06f * height - 0.05f * MathF.Pow(end, 6);
            return new Vector3(p.X * narrow, y, p.Z);
        }
    }
}
