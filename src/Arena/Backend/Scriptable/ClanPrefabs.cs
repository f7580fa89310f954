using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/ClanPrefabs".</summary>
public sealed class ClanPrefabs : QuorScriptable
{
    /// <summary>Template of the WindowLoader window part.</summary>
    public GameObject? WindowLoader;
    /// <summary>Template of the ClanInviteResult window part.</summary>
    public GameObject? ClanInviteResult;
    /// <summary>Template of the ClanRequestedUser window part.</summary>
    public GameObject? ClanRequestedUser;
    /// <summary>Template of the ClanMember window part.</summary>
    public GameObject? ClanMember;
    /// <summary>Template of the ClanTask window part.</summary>
    public GameObject? ClanTask;
    /// <summary>Template of the ColorButton window part.</summary>
    public GameObject? ColorButton;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/ClanPrefabs";
}
