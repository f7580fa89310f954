/*
 * Assembles the objects a player needs to drive: input, a camera rig and a dashboard, with touch
 * controls added for the mobile path. Register ties the paths to the builders; both player paths
 * lead to BuildPlayer, which builds the parts under one root and lists them for PlayerController.
 * The helpers create the objects and fill in the public fields of the controllers, which do the
 * work later. Limits such as dial angles and fill amounts are set in pairs and must agree with the
 * artwork built beside them.
 */
using System.Numerics;
using Arena.Content.UI;
using Engine;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Tavro;

namespace Arena.Content.Player;

/// <summary>
/// The templates of the player set-up: the game controller, and the desktop and mobile player controllers
/// (driver input, follow camera, dashboard; touch controls on the mobile one).
/// </summary>
public static class PlayerTemplates
{
    public const string GameControllerPath = "Vehicle/GameController";

    /// <summary>
    /// This path and MobilePath share one builder and differ in the mobile flag alone, so a change
    /// in BuildPlayer reaches both.
    /// </summary>
    public const string DesktopPath = "Vehicle/PlayerController";

    public const string MobilePath = "Vehicle/PlayerController_Mobile";

    /// <summary>Path of the wind event the camera drives.</summary>
    public const string WindEvent = "event:/Vehicles/Wind";

    /// <summary>What blocks the camera's view: the arena's ground, walls, ramps, pillars, props and barriers.</summary>
    public const int CameraObstacleMask = (1 << ArenaLayers.Ground) | (1 << ArenaLayers.Wall) | (1 << ArenaLayers.Ramp)
        | (1 << ArenaLayers.Pillar) | (1 << ArenaLayers.Prop) | (1 << ArenaLayers.Barrier);

    private static readonly Color Ink = new(0.95f, 0.96f, 0.98f);
    /// <summary>
    /// The 0.75 opacity lets the scene show through behind the figures.
    /// </summary>
    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.75f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(GameControllerPath, BuildGameController);
        templates.Register(DesktopPath, root => BuildPlayer(root, mobile: false));
        templates.Register(MobilePath, root => BuildPlayer(root, mobile: true));
    }

    private static void BuildGameController(GameObject root)
    {
        var controller = root.AddComponent<GameController>();
        // Order 20 puts the text above the dashboard at 10 and the touch controls at 15.
        var canvas = UIBlocks.Canvas("TimeScaleCanvas", root.Transform, order: 20);
        var text = UIBlocks.Rect("TimeScaleText", canvas, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(320, 36));
        controller.TimeScaleText = UIBlocks.Label(text, "Time scale: 1", 22, Ink);
    }

    /// <summary>
    /// The components have to exist before they can be listed in InitializeObjects, so the list is
    /// written after the three builds. Its order is input, camera, dashboard. The touch controls
    /// aren't in it: they hang under the root and their return value is dropped.
    /// </summary>
    private static void BuildPlayer(GameObject root, bool mobile)
    {
        var player = root.AddComponent<PlayerController>();
        var input = new GameObject("Input", root.Transform).AddComponent<UserInput>();
        var camera = BuildCamera(root.Transform);
        var hud = BuildHud(root.Transform);
        player.InitializeObjects = [input, camera, hud];
        if (mobile)
        {
            TouchLayout.Build(root.Transform);
        }
    }

    /// <summary>
    /// Nests one object per kind of movement: yaw, then pitch, then the view offset, then shake,
    /// with the camera innermost. Every level has its own transform, so a shake or a zoom can be
    /// written without overwriting the rotation, and the camera inherits the sum. Reordering the
    /// chain would change what the offsets are relative to.
    /// </summary>
    private static CameraController BuildCamera(Transform parent)
    {
        var rig = new GameObject("CameraRig", parent);
        var yaw = new GameObject("HorizontalRotation", rig.Transform);
        var pitch = new GameObject("VerticalRotation", yaw.Transform);
        var lens = new GameObject("CameraView", pitch.Transform);
        var shake = new GameObject("CameraShake", lens.Transform);
        var cameraObject = new GameObject("Main Camera", shake.Transform) { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.BackgroundColor = new Color(0.55f, 0.68f, 0.82f);

        var controller = rig.AddComponent<CameraController>();
        controller.HorizontalRotation = yaw.Transform;
        controller.VerticalRotation = pitch.Transform;
        controller.CameraViewTransform = lens.Transform;
        controller.CameraShakeTransform = shake.Transform;
        controller.MainCamera = camera;
        controller.ObstacleMask = CameraObstacleMask;
        // The preset markers are children of the pitch object, as the view transform is, so a
        // marker's local pose can be applied to the view transform as it stands. Top keeps the
        // same 62 degree pitch near and far; just its distance changes.
        controller.CameraPresets =
        [
            Preset(pitch.Transform, "Chase", new Vector3(0f, 1.6f, -5.5f), 8f, new Vector3(0f, 5f, -20f), 10f, rotate: true),
            Preset(pitch.Transform, "Far", new Vector3(0f, 2.6f, -9f), 10f, new Vector3(0f, 7f, -28f), 12f, rotate: true),
            Preset(pitch.Transform, "Top", new Vector3(0f, 14f, -6f), 62f, new Vector3(0f, 30f, -14f), 62f, rotate: false),
        ];
        var wind = rig.AddComponent<AudioEventEmitter>();
        wind.Event = AudioEventRef.FromPath(WindEvent);
        controller.SpeedWindEmitter = wind;
        return controller;
    }

    /// <summary>
    /// Turns two poses into marker objects, the near one as the minimum and the far one as the
    /// maximum, and refers to their transforms; moving a marker therefore moves the preset. The
    /// rotate flag decides three settings together: with false, rotation and the G-force offset are
    /// off and the velocity multiplier is 0 instead of 0.02.
    /// </summary>
    private static CameraPreset Preset(Transform parent, string name, Vector3 near, float nearPitch, Vector3 far, float farPitch, bool rotate)
    {
        var min = new GameObject(name + "Min", parent);
        min.Transform.LocalPosition = near;
        min.Transform.LocalRotation = Rotations.Euler(nearPitch, 0f, 0f);
        var max = new GameObject(name + "Max", parent);
        max.Transform.LocalPosition = far;
        max.Transform.LocalRotation = Rotations.Euler(farPitch, 0f, 0f);
        return new CameraPreset
        {
            PresetName = name,
            MinCameraLocalPosition = min.Transform,
            MaxCameraLocalPosition = max.Transform,
            EnableRotation = rotate,
            EnableGForceOffset = rotate,
            VelocityMultiplier = rotate ? 0.02f : 0f,
        };
    }

    /// <summary>
    /// Builds the dashboard in the lower right corner and gives CarStateUI the parts it changes:
    /// tachometer at the left, speed and gear at the upper right, turbo, boost and the parts map
    /// below. Static captions and scale figures aren't handed over.
    /// </summary>
    private static CarStateUI BuildHud(Transform parent)
    {
        var canvas = UIBlocks.Canvas("HUD", parent, order: 10);
        var panel = UIBlocks.Rect("CarState", canvas, new Vector2(1f, 0f), new Vector2(-20, 20), new Vector2(360, 200));
        UIBlocks.Image(panel, Panel);
        panel.GameObject.AddComponent<Varno.Enemy.HudPanel>();
        var hud = panel.GameObject.AddComponent<CarStateUI>();

        // The tachometer: a dial of 270 degrees from lower left round the top to lower right, its needle at the centre.
        var dial = UIBlocks.Rect("Tachometer", panel, new Vector2(0f, 0f), new Vector2(14, 26), new Vector2(150, 150));
        // One texture serves both the pale face and the coloured fill over it, so their edges
        // coincide.
        var ring = UIBlocks.RingSprite();
        var face = UIBlocks.Image(UIBlocks.Centred("Face", dial, Vector2.Zero, new Vector2(150, 150)), new Color(1f, 1f, 1f, 0.15f));
        face.Sprite = ring;
        face.Type = ImageType.Filled;
        face.FillMethod = FillMethod.Radial360;
        // Three quarters of a full circle are the dial's 270 degrees. MaxRpmFill below has the
        // same value, so a full reading ends where the face ends.
        face.FillAmount = 0.75f;
        face.FillOrigin = 0;
        face.GameObject.Transform.LocalRotation = Rotations.Euler(0f, 0f, -45f);
        var fill = UIBlocks.Image(UIBlocks.Centred("Fill", dial, Vector2.Zero, new Vector2(150, 150)), Color.White);
        fill.Sprite = ring;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 0;
        // Must match the turn of the face, or the coloured arc would start away from the zero end
        // of the scale.
        fill.GameObject.Transform.LocalRotation = Rotations.Euler(0f, 0f, -45f);
        hud.FillTachometrImage = fill;
        hud.ZeroRpmFill = 0f;
        hud.MaxRpmFill = 0.75f;
        var needle = UIBlocks.Rect("Needle", dial, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4, 62));
        // Moves the pivot from the needle's middle, where Rect put it, to its lower end. That end
        // then sits on the dial's centre and the needle turns about it.
        needle.Pivot = new Vector2(0.5f, 0f);
        hud.ArrowRotateTransform = needle;
        hud.ArrowImage = UIBlocks.Image(needle, Color.White);
        // Angles count anticlockwise from straight up, so 135 points to the lower left and -135 to
        // the lower right. The difference is the same 270 degrees that the fill and the figures
        // use; change all three together.
        hud.ZeroRpmArrowAngle = 135f;
        hud.MaxRpmArrowAnle = -135f;
        UIBlocks.Image(UIBlocks.Centred("Hub", dial, Vector2.Zero, new Vector2(12, 12)), Ink);
        UIBlocks.Label(UIBlocks.Centred("Label", dial, new Vector2(0, -60), new Vector2(90, 18)), "RPM x1000", 13, Ink);
        for (var k = 0; k <= 7; k++)
        {
            // Figures at every thousand revolutions of a 7,000 rpm scale, inside the ring.
            var angle = (135f - k * 270f / 7f) * MathF.PI / 180f;
            // Sine is negated because the angle grows anticlockwise from the top. Figure 0 at 135
            // degrees lands at about (-25.5, -25.5) and figure 7 at -135 degrees at (25.5, -25.5).
            // The ring's inner edge is at 20 × 150 / 64, about 47 units, so a radius of 36 stays
            // inside it.
            var at = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * 36f;
            UIBlocks.Label(UIBlocks.Centred($"Mark{k}", dial, at, new Vector2(18, 14)), k.ToString(System.Globalization.CultureInfo.InvariantCulture), 11, Ink);
        }
        hud.LowRpmColor = new Color(0.3f, 0.85f, 0.4f);
        hud.MediumRpmColor = new Color(0.95f, 0.75f, 0.2f);
        hud.HighRpmColor = new Color(0.95f, 0.25f, 0.2f);

        // The right edge is 96 units from the panel's, while the gear takes 14 to 78, so long
        // speeds grow leftwards and keep 18 units clear of the gear.
        hud.CurrentSpeedText = UIBlocks.Label(UIBlocks.Rect("Speed", panel, new Vector2(1f, 1f), new Vector2(-96, -12), new Vector2(110, 56)), "0", 48, Ink, TextAnchor.MiddleRight);
        hud.MeasurementUnits = UIBlocks.Label(UIBlocks.Rect("Units", panel, new Vector2(1f, 1f), new Vector2(-96, -68), new Vector2(110, 20)), "km/h", 16, Ink, TextAnchor.MiddleRight);

        var gear = UIBlocks.Rect("Gear", panel, new Vector2(1f, 1f), new Vector2(-14, -12), new Vector2(64, 56));
        hud.CurrentGearText = UIBlocks.Label(gear, "N", 44, Ink);
        // A strip of 64 by 4 units between the gear, which ends at 68 below the top, and its
        // label, which starts at 76.
        hud.GearCircleImage = UIBlocks.Image(UIBlocks.Rect("GearCircle", panel, new Vector2(1f, 1f), new Vector2(-14, -70), new Vector2(64, 4)), Ink);
        UIBlocks.Label(UIBlocks.Rect("GearLabel", panel, new Vector2(1f, 1f), new Vector2(-14, -76), new Vector2(64, 16)), "GEAR", 12, Ink);

        var turbo = UIBlocks.Rect("Turbo", panel, new Vector2(1f, 0f), new Vector2(-140, 44), new Vector2(50, 50));
        // The label and needle are children of this object, so switching it off removes the whole
        // gauge. BoostStateGO below is arranged the same way.
        hud.TurboStateGO = turbo.GameObject;
        UIBlocks.Label(UIBlocks.Rect("Label", turbo, new Vector2(0.5f, 0f), new Vector2(0, -18), new Vector2(60, 18)), "TURBO", 12, Ink);
        var turboNeedle = UIBlocks.Rect("Needle", turbo, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(3, 22));
        // As with the tachometer, the needle has to turn about its lower end, at the gauge's
        // centre.
        turboNeedle.Pivot = new Vector2(0.5f, 0f);
        UIBlocks.Image(turboNeedle, Color.White);
        hud.TurboArrowTransform = turboNeedle;

        var boost = UIBlocks.Rect("Boost", panel, new Vector2(1f, 0f), new Vector2(-70, 80), new Vector2(100, 10));
        hud.BoostStateGO = boost.GameObject;
        UIBlocks.Image(boost, new Color(1f, 1f, 1f, 0.15f));
        var boostFill = UIBlocks.Image(UIBlocks.Centred("Fill", boost, Vector2.Zero, new Vector2(100, 10)), new Color(0.3f, 0.7f, 1f));
        boostFill.Type = ImageType.Filled;
        hud.BoostFillImage = boostFill;
        UIBlocks.Label(UIBlocks.Rect("Label", boost, new Vector2(0.5f, 1f), new Vector2(0, 16), new Vector2(100, 16)), "BOOST", 12, Ink);

        // A rectangle of one unit that draws nothing and serves as the origin of the map: the
        // wheel image sits on it and the engine image 14 units above.
        var map = UIBlocks.Rect("PartsMap", panel, new Vector2(1f, 0f), new Vector2(-50, 40), new Vector2(1, 1));
        hud.WheelImageRef = UIBlocks.Image(UIBlocks.Centred("Wheel", map, Vector2.Zero, new Vector2(8, 14)), Color.White);
        hud.EngineImage = UIBlocks.Image(UIBlocks.Centred("Engine", map, new Vector2(0, 14), new Vector2(14, 12)), Color.White);
        hud.MaxLocalDistanceBetweenWheels = 26f;
        hud.FullHPPartColor = new Color(0.85f, 0.9f, 0.95f);
        hud.HightHPPartColor = new Color(0.95f, 0.85f, 0.2f);
        hud.LowHPPartColor = new Color(0.95f, 0.3f, 0.15f);
        hud.DeadPartColor = new Color(0.25f, 0.25f, 0.25f);
        return hud;
    }
}
