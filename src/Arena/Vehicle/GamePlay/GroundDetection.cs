using Engine;

namespace Tavro;

/// <summary>
/// The scene's surface lookup: the default surface, and the ground entity of each ground object, looked up once per
/// object and kept. Made from the settings' template on the first default-surface query of a scene without one.
/// </summary>
public sealed class GroundDetection : Singleton<GroundDetection>
{
    /// <summary>The surface of ground without an entity, and of airborne wheels.</summary>
    public GroundConfig? DefaultGroundConfig = new() { Caption = "Default" };

    // Sized for every object an arena's wheels may roll over (its ground, ramps, props, other cars and their loose
    // parts), so that the first touch of one in the middle of play does not grow it.
    [NotAuthored] private readonly Dictionary<GameObject, IGroundEntity?> _groundsDictionary = new(GroundCapacity, ReferenceEqualityComparer.Instance);

    private const int GroundCapacity = 512;

    /// <summary>The ground entity found for each object looked up so far (none included).</summary>
    public IReadOnlyDictionary<GameObject, IGroundEntity?> GroundsDictionary => _groundsDictionary;

    /// <summary>The registered instance's default surface; makes the instance from the settings' template when there is none.</summary>
    public static GroundConfig? GetDefaultGroundConfig
    {
        get
        {
            if (Instance is null)
            {
                Create();
            }
            return Instance?.DefaultGroundConfig;
        }
    }

    /// <summary>The ground entity of <paramref name="ground"/>, or none; looked up once per object.</summary>
    public static IGroundEntity? GetGroundEntity(GameObject ground)
    {
        if (Instance is not { } detection)
        {
            Log.Error("Scene without GroundDetection");
            return null;
        }
        if (detection._groundsDictionary.TryGetValue(ground, out var cached))
        {
            return cached;
        }
        var entity = ground.GetComponent<IGroundEntity>();
        detection._groundsDictionary[ground] = entity;
        return entity;
    }

    private static void Create()
    {
        if (B.ResourcesSettings?.DefaultGroundDetection is { } template)
        {
            Instantiate(template);
            Log.Info("GroundDetection has been created");
            return;
        }
        // Without a template the scene still gets one, so the query is not repeated (and logged) every step.
        Log.Error("No DefaultGroundDetection template in the settings: a GroundDetection with a plain default surface is made");
        new GameObject("GroundDetection").AddComponent<GroundDetection>();
    }
}
