using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/CommonPrefabs".</summary>
public sealed class CommonPrefabs : QuorScriptable
{
    /// <summary>Template of the Canvas window part.</summary>
    public GameObject? Canvas;
    /// <summary>Template of the BaseTab window part.</summary>
    public GameObject? BaseTab;
    /// <summary>Template of the IconsPanel window part.</summary>
    public GameObject? IconsPanel;
    /// <summary>Template of the PurchaseButton window part.</summary>
    public GameObject? PurchaseButton;
    /// <summary>Template of the SimpleIcon window part.</summary>
    public GameObject? SimpleIcon;
    /// <summary>Template of the GameContext window part.</summary>
    public GameObject? GameContext;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/CommonPrefabs";
}
