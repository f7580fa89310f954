namespace Quor.Scriptable;

/// <summary>Backend options.</summary>
public sealed class PlayfabData : QuorScriptable
{
    /// <summary>Whether the title runs its own cloud-script project.</summary>
    public bool EnableCustomCloudScript;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/Core/PlayfabData";
}
