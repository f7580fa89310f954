/*
 * Adds up late frames and their time until UpdateTime is reached, then writes the rounded average
 * to the Text on the same object and starts over.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>Shows the frames per second, averaged over <see cref="UpdateTime"/>.</summary>
public sealed class FPSCounter : Component
{
    /// <summary>Seconds between two refreshes.</summary>
    public float UpdateTime = 0.3f;

    [NotAuthored] private Text? Text;

    public int FpsCount { get; private set; }

    public float Timer { get; private set; }

    protected override void OnStarted() => Text = GetComponent<Text>();

    protected override void OnLateFrame()
    {
        if (Timer < UpdateTime)
        {
            Timer += Time.Delta;
            FpsCount++;
            return;
        }
        // The refreshing frame adds neither time nor count: 18 frames over 0.3 seconds show 60.
        Text?.Content = (FpsCount / Timer).ToInt().ToString(CultureInfo.InvariantCulture);
        FpsCount = 0;
        Timer = 0f;
    }
}
