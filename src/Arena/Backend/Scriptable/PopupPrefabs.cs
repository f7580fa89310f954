using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/PopupPrefabs".</summary>
public sealed class PopupPrefabs : QuorScriptable
{
    /// <summary>Template of the SimplePopup window part.</summary>
    public GameObject? SimplePopup;
    /// <summary>Template of the YesNoPopup window part.</summary>
    public GameObject? YesNoPopup;
    /// <summary>Template of the EditTextPopup window part.</summary>
    public GameObject? EditTextPopup;
    /// <summary>Template of the ChangeRolePopup window part.</summary>
    public GameObject? ChangeRolePopup;
    /// <summary>Template of the UserInfoForm window part.</summary>
    public GameObject? UserInfoForm;
    /// <summary>Template of the ClanInfoForm window part.</summary>
    public GameObject? ClanInfoForm;
    /// <summary>Template of the LoadingPopup window part.</summary>
    public GameObject? LoadingPopup;
    /// <summary>Template of the RewardPopup window part.</summary>
    public GameObject? RewardPopup;
    /// <summary>Template of the ItemPopup window part.</summary>
    public GameObject? ItemPopup;
    /// <summary>Template of the MessagePopup window part.</summary>
    public GameObject? MessagePopup;
    /// <summary>Template of the StickersPopup window part.</summary>
    public GameObject? StickersPopup;
    /// <summary>Template of the ItemsPopup window part.</summary>
    public GameObject? ItemsPopup;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/PopupPrefabs";
}
