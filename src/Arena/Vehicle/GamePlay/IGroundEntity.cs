using System.Numerics;
using Engine;

namespace Tavro;

/// <summary>A ground object that tells which surface lies at a point of it.</summary>
public abstract class IGroundEntity : Component
{
    /// <summary>The surface at <paramref name="position"/> (world space).</summary>
    public abstract GroundConfig? GetGroundConfig(Vector3 position);
}
