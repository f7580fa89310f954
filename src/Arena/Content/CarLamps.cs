using Engine;
using Engine.Rendering;
using Tavro;
using L = Arena.Content.CarModelBuilder.Lamps;

namespace Arena.Content;

/// <summary>
/// Makes a car template's lamps work: each lamp becomes a breakable <see cref="LightObject"/> of its group with a lit
/// material and an animator for its flags, and the root gets the <see cref="CarLighting"/> that drives them. Head
/// lamps fade their glow and carry the point light; the others swap to their lit glass.
/// </summary>
public static class CarLamps
{
    /// <summary>Health of a lamp's glass.</summary>
    public const float LampHealth = 15f;

    /// <summary>Sets up the lamps found under <paramref name="root"/> by their model names.</summary>
    public static void Add(GameObject root, CarStyle style)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(style);
        var head = Lit($"{style.Name} head lamp lit", new Color(1f, 0.98f, 0.9f), new Color(1f, 1f, 0.95f));
        var brake = Lit($"{style.Name} brake lamp lit", new Color(1f, 0.1f, 0.08f), new Color(1.6f, 0.05f, 0.03f));
        var reverse = Lit($"{style.Name} reverse lamp lit", new Color(1f, 1f, 1f), new Color(1.4f, 1.4f, 1.4f));
        var turn = Lit($"{style.Name} turn lamp lit", new Color(1f, 0.6f, 0.05f), new Color(1.6f, 0.7f, 0.02f));
        var broken = new Material($"{style.Name} broken lamp", new Color(0.18f, 0.18f, 0.2f));

        Lamp(root, L.HeadLeft, CarLightType.Main, head, broken, soft: true);
        Lamp(root, L.HeadRight, CarLightType.Main, head, broken, soft: true);
        Lamp(root, L.BrakeLeft, CarLightType.Brake, brake, broken);
        Lamp(root, L.BrakeRight, CarLightType.Brake, brake, broken);
        Lamp(root, L.ReverseLeft, CarLightType.Reverse, reverse, broken);
        Lamp(root, L.ReverseRight, CarLightType.Reverse, reverse, broken);
        Lamp(root, L.TurnFrontLeft, CarLightType.TurnLeft, turn, broken);
        Lamp(root, L.TurnRearLeft, CarLightType.TurnLeft, turn, broken);
        Lamp(root, L.TurnFrontRight, CarLightType.TurnRight, turn, broken);
        Lamp(root, L.TurnRearRight, CarLightType.TurnRight, turn, broken);
        root.AddComponent<CarLighting>();
    }

    private static Material Lit(string name, Color color, Color emission)
        => new(name, color) { EmissionColor = emission };

    private static void Lamp(GameObject root, string name, CarLightType type, Material lit, Material broken, bool soft = false)
    {
        if (root.Transform.Find(name) is not { } found)
        {
            return;
        }
        var go = found.GameObject;
        go.AddComponent<Animator>();
        var lamp = go.AddComponent<LightObject>();
        lamp.Health = LampHealth;
        lamp.DestroyEventRef = CarEffects.GlassEvent;
        lamp.CarLightType = type;
        lamp.OnLightMaterial = lit;
        lamp.BrokenGlassMaterial = broken;
        lamp.IsSoftSwitch = soft;
        lamp.LightGO = found.Find("Light")?.GetComponent<Light>();
    }
}
