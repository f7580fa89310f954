using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/AuthPrefabs".</summary>
public sealed class AuthPrefabs : QuorScriptable
{
    /// <summary>Template of the LoginForm window part.</summary>
    public GameObject? LoginForm;
    /// <summary>Template of the RegisterForm window part.</summary>
    public GameObject? RegisterForm;
    /// <summary>Template of the RecoveryForm window part.</summary>
    public GameObject? RecoveryForm;
    /// <summary>Template of the Background window part.</summary>
    public GameObject? Background;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/AuthPrefabs";
}
