using System.Collections;
using Engine;

/// <summary>The attention pulse of the lobby's buttons and images: out and back twice, then a rest, forever.</summary>
public static class Pulses
{
    /// <summary>
    /// Drives <paramref name="apply"/> with the pulse's position, 0 at rest and 1 at its height. Each half ends on its
    /// exact end value, so the pulse always comes back to the start, whatever the frame times.
    /// </summary>
    public static IEnumerator Loop(Action<float> apply, Func<float> speed, Func<float> interval)
    {
        while (true)
        {
            for (var pulse = 0; pulse < 2; pulse++)
            {
                for (var t = 0f; t <= 1f; t += Time.Delta * speed())
                {
                    apply(Math.Clamp(t, 0f, 1f));
                    yield return null;
                }
                apply(1f);
                for (var t = 0f; t <= 1f; t += Time.Delta * speed())
                {
                    apply(1f - Math.Clamp(t, 0f, 1f));
                    yield return null;
                }
                apply(0f);
            }
            yield return new WaitForSeconds(interval());
        }
    }
}
