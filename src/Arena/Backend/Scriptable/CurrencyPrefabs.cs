using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/CurrencyPrefabs".</summary>
public sealed class CurrencyPrefabs : QuorScriptable
{
    /// <summary>Template of the CurrencyPanel window part.</summary>
    public GameObject? CurrencyPanel;
    /// <summary>Template of the CurrencyItem window part.</summary>
    public GameObject? CurrencyItem;
    /// <summary>Template of the CurrencySlot window part.</summary>
    public GameObject? CurrencySlot;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/CurrencyPrefabs";
}
