using System.Numerics;

namespace Engine.Rendering;

/// <summary>Shows a <see cref="Sprite"/> in the world, in the object's xy plane, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The sprite's box in world space; a point at the object without a sprite.</summary>
    public override Bounds Bounds
    {
        get
        {
            var matrix = Transform.LocalToWorldMatrix;
            return Sprite is null ? new Bounds(matrix.Translation, Vector3.Zero) : Sprite.Bounds.Transform(matrix);
        }
    }
}
