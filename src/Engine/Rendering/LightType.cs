namespace Engine.Rendering;

/// <summary>Kinds of light the lit shader knows.</summary>
public enum LightType
{
    /// <summary>Parallel light along the object's forward axis (the sun); the first enabled one lights the scene.</summary>
    Directional,

    /// <summary>Light from the object's position, fading to nothing at <see cref="Light.Range"/> (lamps).</summary>
    Point,
}
