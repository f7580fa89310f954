using Engine;
using Tavro;

namespace Arena.Content;

/// <summary>The ground detection a scene gets on its first surface query: asphalt by default.</summary>
public static class GroundDetectionTemplate
{
    public const string Path = "Vehicle/GroundDetection";

    public static void Register(TemplateRegistry templates)
        => templates.Register(Path, root => root.AddComponent<GroundDetection>().DefaultGroundConfig = GroundSurfaces.Make(root, GroundSurfaces.Asphalt));
}
