using Engine.Audio;

namespace Tavro;

/// <summary>The emitter of one scrape event and the game time of its last contact.</summary>
public sealed class FrictionSoundData
{
    public AudioEventEmitter Emitter = null!;

    public float LastFrictionTime;
}
