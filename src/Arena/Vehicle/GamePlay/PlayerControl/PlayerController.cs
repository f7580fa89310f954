namespace Tavro;

/// <summary>Root of the per-player template: binding it binds every component in <see cref="InitializeObjects"/>.</summary>
public sealed class PlayerController : InitializePlayer
{
    /// <summary>The components bound with this one, in order.</summary>
    public List<InitializePlayer?> InitializeObjects = new();

    /// <summary>Binds itself and then every listed component; a failed binding destroys the player's object.</summary>
    public override bool Initialize(VehicleController? vehicle)
    {
        if (!base.Initialize(vehicle))
        {
            Destroy(GameObject);
            return false;
        }
        foreach (var entry in InitializeObjects)
        {
            if (entry is not null && !IsNull(entry) && !ReferenceEquals(entry, this))
            {
                entry.Initialize(vehicle);
            }
        }
        return true;
    }
}
