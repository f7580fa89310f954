using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/ProfilePrefabs".</summary>
public sealed class ProfilePrefabs : QuorScriptable
{
    /// <summary>Template of the ProfileIcon window part.</summary>
    public GameObject? ProfileIcon;
    /// <summary>Template of the AccountForm window part.</summary>
    public GameObject? AccountForm;
    /// <summary>Template of the AvatarState window part.</summary>
    public GameObject? AvatarState;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/ProfilePrefabs";
}
