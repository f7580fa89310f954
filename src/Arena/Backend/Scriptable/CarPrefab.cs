using Engine;

namespace Quor.Scriptable;

/// <summary>Window templates of one feature; loaded from "Scriptable/CarPrefab".</summary>
public sealed class CarPrefab : QuorScriptable
{
    /// <summary>Template of the CarSlider window part.</summary>
    public GameObject? CarSlider;
    /// <summary>Template of the CarSliderSlot window part.</summary>
    public GameObject? CarSliderSlot;
    /// <summary>Template of the CarSliderInfo window part.</summary>
    public GameObject? CarSliderInfo;

    /// <inheritdoc />
    public override string ResourcePath => "Scriptable/CarPrefab";
}
