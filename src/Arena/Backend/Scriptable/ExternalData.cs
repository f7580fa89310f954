namespace Quor.Scriptable;

/// <summary>Base of the assets the editor keeps outside the configuration folder.</summary>
public abstract class ExternalData : QuorScriptable
{
    /// <summary>The editor folder of the asset; only editor tooling reads it.</summary>
    public virtual string EditorPath => "Assets/Quor_External/Resources";

    /// <summary>The asset's file name in the editor: its type name and ".asset".</summary>
    public virtual string EditorAssetName => GetType().Name + ".asset";
}
