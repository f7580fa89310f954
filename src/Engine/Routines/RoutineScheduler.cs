using System.Collections;

namespace Engine;

/// <summary>Keeps the running routines and resumes each at the stage of the frame its wait asks for.</summary>
public sealed class RoutineScheduler
{
    private readonly FrameClock _clock;
    private readonly List<Routine> _routines = new();
    private readonly Stack<Routine> _ended = new();

    internal RoutineScheduler(FrameClock clock) => _clock = clock;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body) => Start(owner, body, new Routine(owner, body));

    /// <summary>Starts a routine nobody keeps a handle of, on a routine that ended before when there is one: effects
    /// start one with every hit.</summary>
    internal void StartUnowned(Component owner, IEnumerator body)
    {
        Routine routine;
        if (_ended.Count > 0)
        {
            routine = _ended.Pop();
            routine.Begin(owner, body);
        }
        else
        {
            routine = new Routine(owner, body) { IsUnowned = true };
        }
        if (!Start(owner, body, routine).IsRunning)
        {
            _ended.Push(routine);
        }
    }

    private Routine Start(Component owner, IEnumerator body, Routine routine)
    {
        if (!owner.IsActiveAndEnabled)
        {
            Log.Warning($"A routine cannot start on {owner.GetType().Name} of '{owner.GameObject.Name}': the component is not active.");
            routine.Stop();
            return routine;
        }
        routine.Advance(_clock);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (ReferenceEquals(r.Owner, owner))
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes the routines that were waiting for this stage when it began.</summary>
    internal void Resume(RoutineStage stage)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning)
            {
                continue;
            }
            if (stage == RoutineStage.Frame
                ? r.IsDue(RoutineStage.Frame, _clock) || r.IsDue(RoutineStage.GameTime, _clock) || r.IsDue(RoutineStage.RealTime, _clock)
                : r.IsDue(stage, _clock))
            {
                r.Advance(_clock);
            }
        }
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning)
            {
                _routines[kept++] = r;
            }
            else if (r.IsUnowned)
            {
                _ended.Push(r);
            }
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
