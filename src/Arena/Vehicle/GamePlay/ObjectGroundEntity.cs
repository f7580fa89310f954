using System.Numerics;

namespace Tavro;

/// <summary>A ground object of one surface throughout.</summary>
public sealed class ObjectGroundEntity : IGroundEntity
{
    public GroundConfig? GroundConfig;

    public override GroundConfig? GetGroundConfig(Vector3 position) => GroundConfig;
}
