/*
 * Creates one material per kind of car surface, once per instance, so the parts that one
 * CarModelBuilder.Build call makes can share them. Only the paint and the bumper take their colour
 * from the style; the other colours are fixed here.
 */
using Engine;
using Engine.Rendering;

namespace Arena.Content;

/// <summary>The materials one car model shares between all its copies.</summary>
public sealed class CarMaterials
{
    public CarMaterials(CarStyle style)
    {
        Paint = new Material($"{style.Name} paint", style.Paint);
        Bumper = new Material($"{style.Name} bumper", style.BumperColor);
        Glass = new Material("Glass", new Color(0.12f, 0.16f, 0.2f));
        Wheel = new Material("Wheel");
        Interior = new Material("Interior", new Color(0.09f, 0.09f, 0.1f));
        // The four lamp colours are for lamps that are switched off; CarLamps makes separate
        // materials for the lit and the broken state.
        HeadLamp = new Material("Head lamp", new Color(0.9f, 0.9f, 0.82f));
        BrakeLamp = new Material("Brake lamp", new Color(0.45f, 0.03f, 0.03f));
        ReverseLamp = new Material("Reverse lamp", new Color(0.8f, 0.8f, 0.8f));
        TurnLamp = new Material("Turn lamp", new Color(0.75f, 0.4f, 0.02f));
    }

    public Material Paint { get; }
    public Material Bumper { get; }
    public Material Glass { get; }
    /// <summary>White: the wheel mesh carries the tyre and rim colours per vertex.</summary>
    public Material Wheel { get; }
    public Material Interior { get; }
    public Material HeadLamp { get; }
    public Material BrakeLamp { get; }
    public Material ReverseLamp { get; }
    public Material TurnLamp { get; }
}
