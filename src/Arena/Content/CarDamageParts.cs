/*
 * Turns a finished car model into one that dents, loses parts and can be repainted, by adding
 * components to child objects found by name. Add puts the damage controller and explosion on the
 * root, swaps the root's box for the body mesh, tags the skin parts and sets up the glass. It then
 * passes doors, lids and bumpers to their own methods, which measure the panel, make it detachable
 * through Detachable and give it two hinges. A child that the model lacks is skipped, so one
 * method serves cars with different panels. The root's box colliders must exist before Add runs.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tavro;
using Varno.Game;
using Varno.Game.Gameplay;
using Varno.Logic.Gameplay;

namespace Arena.Content;

/// <summary>
/// Makes a drivable car template damageable: the damage controller and the explosion effect on the root, the body
/// shell as a dentable collision mesh, doors, bonnet, boot and bumpers that work loose on hinges and tear off, glass
/// that breaks, and the skin parts ("Body", "Bumper") that the skins paint.
/// </summary>
public static class CarDamageParts
{
    /// <summary>Skin part of the painted panels.</summary>
    public const string BodySkin = "Body";

    /// <summary>Skin part of the bumpers.</summary>
    public const string BumperSkin = "Bumper";

    /// <summary>
    /// Covers models with one door or two per side. The last letter carries meaning: Add takes a
    /// name ending in L as a left door, so a new name has to keep that ending.
    /// </summary>
    private static readonly string[] DoorNames = ["DoorL", "DoorR", "DoorFL", "DoorFR", "DoorRL", "DoorRR"];

    /// <summary>Adds the damage set-up to a car root that already has its body collider and car components.</summary>
    public static void Add(GameObject root, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(style);
        var damage = root.AddComponent<VehicleDamageController>();
        damage.DeformMultiplier = 1.5f;
        // Damage falls from full at distance 0 to 0.55 at 0.6 and to nothing at 1, so the outer
        // part of the range drops off more steeply than the inner.
        damage.DamageDistanceCurve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.6f, 0.55f), new Keyframe(1f, 0f));
        damage.MaxCarHp = 300f;
        if (root.Transform.Find("Wheels") is { } wheels)
        {
            // Keeps the wheels' meshes and colliders out of the controller's own search through
            // the children, so they are not handled as bodywork.
            damage.IgnoreFindInChildsMeshesAndColliders.Add(wheels);
        }
        root.AddComponent<CarExplodeEffect>();

        ShellCollider(root);
        Skin(root, BodySkin, "Body", "Roof");
        Skin(root, BumperSkin, "BumperFront", "BumperRear");
        Glass(root, style);

        foreach (var name in DoorNames)
        {
            if (root.Transform.Find(name) is { } door)
            {
                Skin(door.GameObject, BodySkin);
                Door(door.GameObject, name.EndsWith('L'));
            }
        }
        if (root.Transform.Find("Bonnet") is { } bonnet)
        {
            Skin(bonnet.GameObject, BodySkin);
            // The bonnet hinges at its rear edge and the boot below at its front edge, so both are
            // held on the side nearest the cabin.
            Lid(bonnet.GameObject, frontHinge: false, mass: 10f, looseForce: 6f);
        }
        if (root.Transform.Find("Boot") is { } boot)
        {
            Skin(boot.GameObject, BodySkin);
            Lid(boot.GameObject, frontHinge: true, mass: 9f, looseForce: 6f);
        }
        // The bumpers already got their skin part above, so only the joints are added here.
        foreach (var name in new[] { "BumperFront", "BumperRear" })
        {
            if (root.Transform.Find(name) is { } bumper)
            {
                Bumper(bumper.GameObject, style.Width);
            }
        }
    }

    /// <summary>The body shell's mesh becomes the hull collider, so dents reach the physics shape.</summary>
    private static void ShellCollider(GameObject root)
    {
        // Without a "Body" child that has a mesh, nothing changes and the car keeps its box
        // collider.
        if (root.Transform.Find("Body") is not { } body || body.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh)
        {
            return;
        }
        body.GameObject.AddComponent<MeshCollider>().Mesh = mesh;
        body.GameObject.AddComponent<CarCollider>();
        // The mesh now stands for the lower hull, so the first box centred below the top of the
        // shell is switched off to avoid two hulls in one place. The loop stops there; a box
        // centred higher, or any further one, stays enabled.
        foreach (var box in root.GetComponents<BoxCollider>())
        {
            if (box.Center.Y < mesh.Bounds.Max.Y)
            {
                box.Enabled = false;
                break;
            }
        }
    }

    /// <summary>
    /// Works in two ways: with no names it tags the given object itself, as for doors and lids;
    /// with names it tags those children of it that exist and passes over the rest.
    /// </summary>
    private static void Skin(GameObject root, string part, params string[] names)
    {
        if (names.Length == 0)
        {
            root.AddComponent<SkinElement>().SkinPartID = part;
            return;
        }
        foreach (var name in names)
        {
            if (root.Transform.Find(name) is { } child)
            {
                child.GameObject.AddComponent<SkinElement>().SkinPartID = part;
            }
        }
    }

    private static void Glass(GameObject root, CarStyle style)
    {
        if (root.Transform.Find("Cabin") is { } cabin)
        {
            var glass = cabin.GameObject.AddComponent<GlassDO>();
            glass.Health = 60f;
            glass.DestroyEventRef = CarEffects.GlassEvent;
            glass.BrokenGlassMaterial = new Material($"{style.Name} broken glass", new Color(0.3f, 0.33f, 0.36f));
        }
    }

    private static void Door(GameObject door, bool left)
    {
        var size = PanelSize(door);
        var part = Detachable(door, mass: 12f, looseForce: 8f, breakForce: 2600f, size);
        // The side picks the sign of the limits, so left and right doors get mirrored ranges. The
        // first joint is an upright hinge at the front edge with 75 degrees of travel, the second
        // runs along the top edge with 40. A door 1.2 m long has its first hinge 0.6 m ahead of
        // its centre.
        var outward = left ? -1f : 1f;
        part.Joints =
        [
            Hinge(new Vector3(0f, 0f, size.Z / 2f), Vector3.UnitY, outward < 0 ? -75f : 0f, outward < 0 ? 0f : 75f),
            Hinge(new Vector3(0f, size.Y / 2f, 0f), Vector3.UnitZ, outward < 0 ? 0f : -40f, outward < 0 ? 40f : 0f),
        ];
        // The centre and two points at 40% of the length on either side, so hits near the ends of
        // the panel are noticed too while the points stay inside its edges.
        part.DamageCheckPoints = [Vector3.Zero, new Vector3(0f, 0f, size.Z * 0.4f), new Vector3(0f, 0f, -size.Z * 0.4f)];
    }

    private static void Lid(GameObject lid, bool frontHinge, float mass, float looseForce)
    {
        var size = PanelSize(lid);
        var part = Detachable(lid, mass, looseForce, breakForce: 2200f, size);
        // Puts the main hinge on the front or rear edge and the second joint on the opposite one,
        // with limits of opposite sign. For a bonnet 1 m long the main hinge is at -0.5 with 0 to
        // 60 degrees, and the other at 0.5 with -45 to 0.
        var hingeZ = (frontHinge ? 1f : -1f) * size.Z / 2f;
        part.Joints =
        [
            Hinge(new Vector3(0f, 0f, hingeZ), Vector3.UnitX, frontHinge ? -60f : 0f, frontHinge ? 0f : 60f),
            Hinge(new Vector3(0f, 0f, -hingeZ), Vector3.UnitX, frontHinge ? 0f : -45f, frontHinge ? 45f : 0f),
        ];
        part.DamageCheckPoints = [Vector3.Zero, new Vector3(0f, 0f, size.Z * 0.4f), new Vector3(0f, 0f, -size.Z * 0.4f)];
    }

    private static void Bumper(GameObject bumper, float width)
    {
        var size = PanelSize(bumper);
        // The lowest loose and break forces of the three kinds of panel: 3 and 1400, against 8 and
        // 2600 for a door.
        var part = Detachable(bumper, mass: 6f, looseForce: 3f, breakForce: 1400f, size);
        // One hinge at each end, so the bumper can hang from either side. The anchors use the
        // car's width, not the measured mesh, which here only sizes the collider.
        part.Joints =
        [
            Hinge(new Vector3(-width / 2f, 0f, 0f), Vector3.UnitZ, -70f, 0f),
            Hinge(new Vector3(width / 2f, 0f, 0f), Vector3.UnitZ, 0f, 70f),
        ];
        part.DamageCheckPoints = [Vector3.Zero, new Vector3(-width * 0.35f, 0f, 0f), new Vector3(width * 0.35f, 0f, 0f)];
    }

    /// <summary>A detachable part with a collider of its own, switched off until the part comes loose.</summary>
    private static DetachableObject Detachable(GameObject panel, float mass, float looseForce, float breakForce, Vector3 size)
    {
        var collider = panel.AddComponent<BoxCollider>();
        // Keeps each side at 5 cm or more, because a flat panel can have almost no thickness: 0.02
        // becomes 0.05, while a longer side is unchanged.
        collider.Size = Vector3.Max(size, new Vector3(0.05f));
        collider.Enabled = false;
        var part = panel.AddComponent<DetachableObject>();
        part.Mass = mass;
        part.Drag = 0.1f;
        part.LooseForce = looseForce;
        part.BreakForce = breakForce;
        return part;
    }

    /// <summary>
    /// Size in the mesh's own space, without the object's scale. A panel with no mesh falls back to
    /// a 0.2 m cube, so its hinges still get an offset of 0.1 instead of failing.
    /// </summary>
    private static Vector3 PanelSize(GameObject panel)
        => panel.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Size ?? new Vector3(0.2f);

    /// <summary>
    /// Limits are switched on here because the angles passed in have no effect without them; the
    /// spring is off, so nothing pulls a loose panel shut.
    /// </summary>
    private static PartJoint Hinge(Vector3 anchor, Vector3 axis, float min, float max) => new()
    {
        hingeAnchor = anchor,
        hingeAxis = axis,
        useLimits = true,
        minLimit = min,
        maxLimit = max,
        bounciness = 0.2f,
        useSpring = false,
    };
}
