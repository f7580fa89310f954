/*
 * Fades a text to transparent and then destroys the object this component sits on, once a collider
 * enters or leaves the trigger, as Action selects. Both trigger handlers lead to one coroutine.
 */
using System.Collections;
using Engine;
using Engine.Physics;
using Engine.UI;

namespace Tavro;

/// <summary>A text that fades out and goes away when something passes its trigger.</summary>
public sealed class DisappearingText : Component
{
    public Text? Text;

    /// <summary>Length of the fade, seconds.</summary>
    public float DisappearTime = 3f;

    public DisappearAction Action = DisappearAction.OnEnter;

    [NotAuthored] private Routine? _fade;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Action == DisappearAction.OnEnter)
        {
            Disappear();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Action == DisappearAction.OnExit)
        {
            Disappear();
        }
    }

    /// <summary>
    /// The handle is kept once set, so later trigger events neither restart the fade nor run a
    /// second one.
    /// </summary>
    private void Disappear() => _fade ??= StartRoutine(Fade());

    private IEnumerator Fade()
    {
        var timer = DisappearTime;
        while (timer > 0f)
        {
            timer -= Time.Delta;
            if (Text is not null && !IsNull(Text))
            {
                // Alpha is the share of time left: 1.5 of 3 seconds gives 0.5. The clamp keeps the
                // last step from going below zero.
                Text.Color = Text.Color with { A = DisappearTime > 0f ? MathF.Max(timer, 0f) / DisappearTime : 0f };
            }
            yield return null;
        }
        Destroy(GameObject);
    }
}
