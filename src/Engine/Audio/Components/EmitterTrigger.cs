namespace Engine.Audio;

/// <summary>When an emitter plays or stops by itself.</summary>
public enum EmitterTrigger
{
    None,
    ObjectStart,
    ObjectDestroy,
    ObjectEnable,
    ObjectDisable,
}
