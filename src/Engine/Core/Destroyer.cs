namespace Engine;

/// <summary>Holds destroy requests until the end of the frame (or until their delay has run out).</summary>
internal sealed class Destroyer
{
    private readonly FrameClock _clock;
    private readonly List<EngineObject> _now = new();
    private readonly List<(EngineObject Target, double At)> _later = new();

    public Destroyer(FrameClock clock) => _clock = clock;

    public bool DestroyedSomething { get; set; }

    public void Schedule(EngineObject target, float delaySeconds)
    {
        if (delaySeconds > 0)
        {
            _later.Add((target, _clock.Elapsed + delaySeconds));
        }
        else if (!_now.Contains(target))
        {
            _now.Add(target);
        }
    }

    public void Flush()
    {
        for (var i = 0; i < _later.Count; i++)
        {
            if (_later[i].At <= _clock.Elapsed)
            {
                Schedule(_later[i].Target, 0);
                _later.RemoveAt(i--);
            }
        }
        // Destroy callbacks may ask for more destroys; those run in this same pass.
        for (var i = 0; i < _now.Count; i++)
        {
            var target = _now[i];
            if (!target.IsDestroyed)
            {
                target.DestroyNow();
                DestroyedSomething = true;
            }
        }
        _now.Clear();
    }
}
