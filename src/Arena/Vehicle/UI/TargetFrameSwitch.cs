/*
 * Sets the engine's target frame rate at start, 30 on a mobile platform and 60 elsewhere; a click
 * flips it, and the label is rewritten after either change.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Tavro;

/// <summary>A button that switches the target frame rate between 30 and 60.</summary>
public sealed class TargetFrameSwitch : Component, IPointerClickHandler
{
    public Text? CurrentFpsText;

    protected override void OnStarted()
    {
        Time.TargetFrameRate = GameController.IsMobilePlatform ? 30 : 60;
        Show();
    }

    public void OnPointerClick(PointerEventData data)
    {
        // A rate other than 60, even one set elsewhere, becomes 60.
        Time.TargetFrameRate = Time.TargetFrameRate == 60 ? 30 : 60;
        Show();
    }

    private void Show() => CurrentFpsText?.Content = string.Format(CultureInfo.InvariantCulture, "Max FPS: {0}", Time.TargetFrameRate);
}
