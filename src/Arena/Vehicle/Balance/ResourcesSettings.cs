using Engine;

namespace Tavro.GameBalance;

/// <summary>Templates the vehicle package makes objects from.</summary>
public sealed class ResourcesSettings : DataAsset
{
    /// <summary>The per-player components on a desktop.</summary>
    public GameObject? PlayerControllerPrefab;

    /// <summary>The per-player components on a phone (with on-screen controls).</summary>
    public GameObject? PlayerControllerPrefab_ForMobile;

    /// <summary>The ground detection made on the first surface query of a scene without one.</summary>
    public GameObject? DefaultGroundDetection;
}
