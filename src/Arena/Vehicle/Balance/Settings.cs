using Engine;

namespace Tavro.GameBalance;

/// <summary>The vehicle package's settings: the game settings and the resource settings, loaded from "Settings".</summary>
public sealed class Settings : DataAsset
{
    public GameSettings? GameSettings;

    public ResourcesSettings? ResourcesSettings;
}
