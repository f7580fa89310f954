using Engine;
using Engine.UI;

/// <summary>Draws the eye to an image: two flushes toward a highlight colour, then a rest, for as long as it lives.</summary>
public class PulseColor : Component
{
    public Image? image;
    public Color pulseColor = new(255 / 255f, 189 / 255f, 8 / 255f, 80 / 255f);
    public float pulseSpeed = 2f;
    public float pulseInterval = 7f;

    [NotAuthored] public Color initialColor;

    protected override void OnStarted()
    {
        if ((image ?? GetComponent<Image>()) is not { } target)
        {
            return;
        }
        initialColor = target.Color;
        StartRoutine(Pulses.Loop(t => target.Color = Color.Lerp(initialColor, pulseColor, t), () => pulseSpeed, () => pulseInterval));
    }
}
