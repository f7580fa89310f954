using System.Diagnostics;

namespace Engine.Hosting;

/// <summary>Wall-clock frame times recorded into a fixed buffer (nothing is allocated while recording).</summary>
public sealed class FrameTimes
{
    private readonly double[] _milliseconds;
    private long _start;

    public FrameTimes(int capacity) => _milliseconds = new double[Math.Max(1, capacity)];

    /// <summary>Frames recorded so far (at most the capacity).</summary>
    public int Count { get; private set; }

    internal void BeginFrame() => _start = Stopwatch.GetTimestamp();

    internal void EndFrame()
    {
        if (Count < _milliseconds.Length)
        {
            _milliseconds[Count++] = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        }
    }

    /// <summary>The frame time below which <paramref name="fraction"/> of the frames lie (nearest rank); 0 with no frames.</summary>
    public double Percentile(double fraction)
    {
        if (Count == 0)
        {
            return 0;
        }
        var sorted = _milliseconds.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(Math.Clamp(fraction, 0, 1) * Count) - 1;
        return sorted[Math.Clamp(rank, 0, Count - 1)];
    }

    public double Median => Percentile(0.5);

    public double Mean => Count == 0 ? 0 : _milliseconds.AsSpan(0, Count).ToArray().Average();
}
