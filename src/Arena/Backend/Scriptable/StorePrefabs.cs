using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/StorePrefabs".</summary>
public sealed class StorePrefabs : QuorScriptable
{
    /// <summary>Template of the StoreWindows window part.</summary>
    public GameObject? StoreWindows;
    /// <summary>Template of the StoreTitle window part.</summary>
    public GameObject? StoreTitle;
    /// <summary>Template of the StoreItem window part.</summary>
    public GameObject? StoreItem;
    /// <summary>Template of the PurchaseButton window part.</summary>
    public GameObject? PurchaseButton;
    /// <summary>Template of the SpecialOfferFrame window part.</summary>
    public GameObject? SpecialOfferFrame;
    /// <summary>Template of the SpecialOfferWindow window part.</summary>
    public GameObject? SpecialOfferWindow;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/StorePrefabs";
}
